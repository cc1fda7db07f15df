/*
 * Drives a door through a small level in which flat plates stand ahead of a fixed eye. Build turns
 * a layout string into plates, wires the door's texts, button, sounds and masks, and runs one
 * frame, after which the tests read the door's state. From there they press the button through its
 * click event, turn the eye or move a trigger volume, and advance the level by frames or seconds
 * before checking again. The door, eye and level fields are shared by the helpers and are filled
 * by Build, so it has to come first in each test.
 */
using System.Numerics;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Script;
using Nightlock.Game.Tests.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Interaction;

public class DoorsTests
{
    /// <summary>
    /// Build puts this layer into the door's ignoreLayer mask, which is what makes a pane something
    /// to look through.
    /// </summary>
    private const int GlassLayer = 14;
    private Doors door = null!;
    private Camera eye = null!;
    private TestLevel level = null!;

    /// <param name="layout">Plates ahead of the eye: "D0.8" the door at 0.8, "P0.3" a pane on the ignored
    /// layer, "B0.5" a plate on neither mask, "C0.5" a child of the door on the door's layer.</param>
    private void Build(string layout, bool withEnemyTrigger = false, float swingSeconds = 1f)
    {
        level = TestLevel.Start(s =>
        {
            eye = InteractionRig.Eye(s);
            SceneObject? leaf = null;
            foreach (var item in layout.Split(' '))
            {
                float distance = float.Parse(item[1..], System.Globalization.CultureInfo.InvariantCulture);
                switch (item[0])
                {
                    case 'D':
                        var hinge = s.CreateObject("Hinge");
                        leaf = InteractionRig.Plate(s, "Leaf", distance, GameLayers.Door, hinge);
                        door = leaf.AddComponent<Doors>();
                        door.door = DoorSwing.AddTo(hinge, openAngle: 0f, seconds: swingSeconds); // a leaf that stays in view
                        break;
                    // The leaf is the parent, so "C" has to come after "D" in the layout; before
                    // it, leaf is still null and the plate would be no child of the door.
                    case 'C': InteractionRig.Plate(s, "Child", distance, GameLayers.Door, leaf); break;
                    case 'P': InteractionRig.Plate(s, "Pane", distance, GlassLayer); break;
                    default: InteractionRig.Plate(s, "Board", distance, Layers.Default); break;
                }
            }
            if (withEnemyTrigger)
            {
                // The volume is 0.6 deep against the plate's 0.05, so it reaches 0.3 to either
                // side of the leaf's centre and a capsule standing at the door overlaps it.
                var volume = leaf!.AddComponent<BoxCollider>();
                volume.IsTrigger = true;
                volume.Size = new Vector3(1f, 2f, 0.6f);
            }
            door.openText = InteractionRig.Thing(s, "Open Text");
            door.DoorButton = InteractionRig.Button(s, "Door Button");
            door.doorOpenSound = InteractionRig.Source(leaf!);
            door.doorOpenSound.Clip = InteractionRig.Clip("opens");
            door.doorCloseSound = InteractionRig.Source(s.CreateObject("Close Sound", leaf));
            door.doorCloseSound.Clip = InteractionRig.Clip("closes");
            door.playerCamera = eye;
            door.interactableLayer = LayerMask.Of(GameLayers.Door);
            door.ignoreLayer = LayerMask.Of(GlassLayer);
        });
        // Reach, prompt and button are worked out while the level runs, so one frame has to pass
        // before a test can read them.
        level.Frames(1);
    }

    private bool Prompt => door.openText.ActiveSelf;
    private bool ButtonShown => door.DoorButton.SceneObject.ActiveSelf;
    /// <summary>
    /// Raises the click event itself, whether or not the button is showing, so tests can also send
    /// presses to a hidden button.
    /// </summary>
    private void Press() => door.DoorButton.OnClick.Invoke();

    /// <summary>
    /// The limit lies near 1. Behind one pane a door at 1.005 still counts and one at 1.03 does
    /// not, while behind two panes 1.015 does. A board on neither mask blocks the look instead of
    /// being skipped, and a child on the door's layer takes the hit without counting as the door.
    /// </summary>
    [Theory]
    [InlineData("D0.8", true)]
    [InlineData("D1.2", false)]
    [InlineData("P0.3 D0.9", true)]
    [InlineData("P0.3 D1.005", true)]
    [InlineData("P0.3 D1.03", false)]
    [InlineData("P0.2 P0.4 D1.015", true)]
    [InlineData("B0.5 D0.8", false)]
    [InlineData("D0.8 C0.5", false)]
    public void The_door_is_in_reach_only_when_its_own_collider_is_the_first_interactable_hit(string layout, bool inReach)
    {
        Build(layout);
        Assert.Equal(inReach, door.isInReach);
        Assert.Equal(inReach, Prompt);
        Assert.Equal(inReach, ButtonShown);
        // Exactly one listener while in reach: a second would make one press act twice, and one
        // left behind would keep a distant door listening.
        Assert.Equal(inReach ? 1 : 0, door.DoorButton.OnClick.ListenerCount);
    }

    [Fact]
    public void A_level_starts_with_every_door_closed_and_its_interface_hidden()
    {
        // At 1.5 the door is out of reach, so nothing but the starting state could show the prompt
        // or button.
        Build("D1.5");
        Assert.False(door.isDoorOpen || door.isCooldown || Prompt || ButtonShown);
        Assert.False(door.door.GetBool("Open"));
    }

    [Fact]
    public void A_press_opens_the_door_and_rests_the_button_until_the_swing_has_played_through()
    {
        Build("D0.8");
        Press();
        Assert.True(door.isDoorOpen && door.isCooldown);
        Assert.True(door.door.GetBool("Open"));
        Assert.False(door.door.GetBool("Close"));
        Assert.True(level.Loop.Audio.IsPlaying(door.doorOpenSound.Clip!));
        Assert.False(ButtonShown);
        Assert.True(Prompt);

        Press(); // a listener left over from before the cooldown is ignored
        Assert.True(door.isDoorOpen);

        level.Seconds(0.9f);
        Assert.False(ButtonShown);
        // Now 2.4 seconds after the press, well past the one-second swing. The eye has not moved,
        // so the button has to come back by itself.
        level.Seconds(1.5f);
        Assert.False(door.isCooldown);
        Assert.True(ButtonShown);
        Press();
        Assert.False(door.isDoorOpen);
        Assert.True(door.door.GetBool("Close"));
        Assert.True(level.Loop.Audio.IsPlaying(door.doorCloseSound.Clip!));
    }

    // The button rests for a second after a press, and longer while a slow leaf is still swinging.
    [Theory]
    [InlineData(2f, 1.5f, 2.6f)]
    [InlineData(0.3f, 0.9f, 1.1f)]
    public void The_button_rests_for_the_longer_of_the_swing_and_a_second(float swing, float stillResting, float back)
    {
        // With a 2 second swing the button is still down at 1.5, when a fixed second would be
        // over, and is back by 2.6. With a 0.3 second swing the full second decides: down at 0.9,
        // back by 1.1.
        Build("D0.8", swingSeconds: swing);
        Press();
        level.Seconds(stillResting);
        Assert.False(ButtonShown);
        level.Seconds(back - stillResting);
        Assert.True(ButtonShown);
    }

    [Fact]
    public void A_closed_door_swings_shut_and_stays_shut_and_opened_again_stays_open()
    {
        Build("D0.8");
        Press();
        // Lets the cooldown run out; a press during it would be ignored and the door would stay
        // open.
        level.Seconds(2.5f);
        Press();
        Assert.False(door.door.GetBool("Open"));
        level.Seconds(1.5f);
        Assert.True(door.door.IsInState(DoorSwing.ClosedState));
        // Waiting on in the closed state shows that no flag left set swings the leaf open again.
        level.Seconds(3f);
        Assert.True(door.door.IsInState(DoorSwing.ClosedState));
        Assert.False(door.isDoorOpen);

        Press();
        // Opening has to clear the flag that closing set, or the leaf could fall shut again after
        // the swing.
        Assert.False(door.door.GetBool("Close"));
        level.Seconds(4f);
        Assert.True(door.door.IsInState(DoorSwing.OpenState));
    }

    [Fact]
    public void Looking_away_takes_the_button_down_and_a_press_it_still_gets_does_nothing()
    {
        Build("D0.8");
        Assert.True(ButtonShown);
        InteractionRig.LookToward(eye, 90f);
        level.Frames(1);
        Assert.False(Prompt || ButtonShown);
        Press();
        Assert.False(door.isDoorOpen);
    }

    [Fact]
    public void Looking_away_during_the_cooldown_brings_the_prompt_back_at_once_and_the_button_only_after_it()
    {
        Build("D0.8");
        Press();
        InteractionRig.LookToward(eye, 90f);
        level.Frames(1);
        Assert.False(Prompt || ButtonShown);
        InteractionRig.LookToward(eye, 0f);
        level.Frames(1);
        Assert.True(Prompt);
        Assert.False(ButtonShown);

        // This time the cooldown ends while the eye is turned away. Its end alone must not show
        // the button; that waits until the door is looked at again.
        InteractionRig.LookToward(eye, 90f);
        level.Seconds(3f);
        Assert.False(door.isCooldown);
        Assert.False(ButtonShown);
        InteractionRig.LookToward(eye, 0f);
        level.Frames(1);
        Assert.True(ButtonShown);
    }

    [Fact]
    public void An_enemy_walking_in_opens_a_closed_door_without_a_cooldown_and_the_players_next_press_closes_it()
    {
        Build("D1.5", withEnemyTrigger: true);
        // Starts 3 to the side, outside the trigger, and a frame passes there, so the later move
        // is a real entry.
        var enemy = InteractionRig.HitVolume(level.Scene, new Vector3(3f, 0f, 1.5f));
        level.Frames(1);
        Assert.False(door.isDoorOpen);
        enemy.Transform.Position = new Vector3(0f, 0f, 1.5f);
        level.Frames(1);
        Assert.True(door.isDoorOpen);
        Assert.False(door.isCooldown);
        Assert.True(level.Loop.Audio.IsPlaying(door.doorOpenSound.Clip!));

        // The enemy leaves, and the eye steps up to 0.5, which puts the leaf's front at 1.5
        // exactly 1 ahead and in reach. The press works at once because the enemy's opening
        // started no cooldown.
        enemy.Transform.Position = new Vector3(3f, 0f, 3f);
        eye.Transform.Position = new Vector3(0f, 1f, 0.5f);
        level.Frames(1);
        Press();
        Assert.False(door.isDoorOpen);
    }

    [Fact]
    public void Only_an_enemy_opens_a_door_by_walking_in()
    {
        Build("D1.5", withEnemyTrigger: true);
        // Shape, layer and path are those of the enemy test; only the tag differs, so the tag is
        // what decides.
        var visitor = InteractionRig.HitVolume(level.Scene, new Vector3(3f, 0f, 1.5f), tag: "Player");
        level.Frames(1);
        visitor.Transform.Position = new Vector3(0f, 0f, 1.5f);
        level.Frames(2);
        Assert.False(door.isDoorOpen);
    }

    [Fact]
    public void An_enemy_entering_an_open_door_changes_nothing()
    {
        Build("D0.8", withEnemyTrigger: true);
        Press();
        // With the cooldown over, a toggle or a second opening by the enemy would show up in the
        // checks below.
        level.Seconds(3f);
        InteractionRig.HitVolume(level.Scene, new Vector3(0f, 0f, 0.8f));
        level.Frames(2);
        Assert.True(door.isDoorOpen);
        Assert.True(door.door.GetBool("Open"));
    }
}
