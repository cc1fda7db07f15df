/*
 * Checks that EBOX, on a trigger volume, takes the stand button from a crouched player who enters
 * and gives it back when the player leaves. The constructor builds a floor, a player outside and
 * the volume, then runs two frames. Go moves the body in or out, and the tests read the button
 * through the crouch field.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Script;

public class EBOXTests
{
    private static readonly Vector3 Inside = new(10f, 4.2f, 0f);
    private static readonly Vector3 Outside = new(0f, 4.2f, 0f);
    private PlayerRig rig = null!;
    private SceneObject crouch = null!;
    private readonly TestLevel level;

    public EBOXTests()
    {
        level = TestLevel.Start(s =>
        {
            LevelParts.Floor(s);
            rig = new PlayerRig(s, Outside, withTouch: false);
            var volume = s.CreateObject("Low ceiling");
            // With a size of 4 the box spans x from 8 to 12 and y from 0 to 4, so Outside, at x 0,
            // is well clear of it.
            volume.Transform.Position = new Vector3(10f, 2f, 0f);
            var box = volume.AddComponent<BoxCollider>();
            box.Size = new Vector3(4f, 4f, 4f);
            box.IsTrigger = true;
            var ebox = volume.AddComponent<EBOX>();
            ebox.CROUCH = crouch = rig.Control.stand_button;
            ebox.characterControl = rig.Control;
        });
        level.Frames(2);
    }

    private void Go(Vector3 where)
    {
        // The body is set down directly, and the frames after it let the trigger notice the entry
        // or exit before a test looks.
        rig.Body.Position = where;
        level.Frames(2);
    }

    [Fact]
    public void A_crouched_player_loses_the_stand_button_inside_and_gets_it_back_outside()
    {
        rig.Control.Crouch();
        Go(Inside with { Y = 2.2f });
        Assert.False(crouch.ActiveSelf);
        Go(Outside with { Y = 2.2f });
        Assert.True(crouch.ActiveSelf);
    }

    [Fact]
    public void A_standing_player_changes_nothing()
    {
        Go(Inside);
        Assert.False(crouch.ActiveSelf);
        // Switched on by hand, because the button is already hidden for a standing player and only
        // a visible one can show that leaving does not touch it.
        crouch.SetActive(true);
        Go(Outside);
        Assert.True(crouch.ActiveSelf);
    }

    [Fact]
    public void Running_inside_still_gives_the_stand_button_back_on_leaving()
    {
        rig.Control.Crouch();
        Go(Inside with { Y = 2.2f });
        rig.Control.Run();
        Go(Outside with { Y = 2.2f });
        Assert.True(crouch.ActiveSelf);
    }

    [Fact]
    public void Other_colliders_are_ignored()
    {
        rig.Control.Crouch();
        var stranger = level.Scene.CreateObject("Stranger");
        stranger.Transform.Position = Inside;
        // The mover gives the stranger a body within the volume. The player is crouched meanwhile,
        // the state in which the player's own entry would hide the button.
        stranger.AddComponent<CharacterMover>();
        level.Frames(2);
        Assert.True(crouch.ActiveSelf);
    }
}
