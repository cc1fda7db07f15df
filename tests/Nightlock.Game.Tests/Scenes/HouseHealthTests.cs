/*
 * Tests the stalker's cycle of cooldown, follow and attack, the health it drains, and the shotgun
 * from pickup to the enemy getting up again. Tests often shorten the stalker's timings or change
 * its damage on the live VeylaAI component, which must happen before the frames that depend on
 * them. Movement is done by setting the player's transform, while Aim pitches the view through the
 * controller's look input and remembers the angle in a field. Buttons are pressed by invoking
 * OnClick, and prompts need a few frames after aiming before they show.
 */
using System.Numerics;
using Nightlock.Game.Scenes.Parts;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>The stalker, the health bar, the shotgun and the knockout as the house wires them, played headless.</summary>
public class HouseHealthTests
{
    /// <summary>
    /// Height is dropped so that the body only turns about the vertical; tilting the view is left
    /// to Aim.
    /// </summary>
    private static void Face(Transform body, Vector3 target)
    {
        var flat = (target - body.Position) with { Y = 0f };
        body.Rotation = Rotation.LookRotation(flat);
    }

    /// <summary>
    /// The view's pitch in degrees, positive downward, as Aim last left it. It starts at 0 for a
    /// level view, and xUnit makes a new instance for each test case, so nothing carries over.
    /// Tilting the view by other means would put it out of step.
    /// </summary>
    private float pitch;

    /// <summary>Turns the body toward the target and, through the controller's own look input for one frame, pitches the view onto it.</summary>
    private void Aim(HouseRun run, Vector3 target)
    {
        var body = run.Find("Player").Transform;
        Face(body, target);
        var camera = run.Find("Player Camera").Transform;
        var to = target - camera.Position;
        // A target above the eye gives a negative angle, one below a positive: 1 down at 1 away
        // gives 45.
        float wanted = -MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * Rotation.Rad2Deg;
        var control = body.SceneObject.GetComponent<CharacterControl>()!;
        var touch = body.SceneObject.GetComponent<MobileInput>()!;
        // Switched off before LookAxis is set by hand, and it stays off for the rest of the run.
        touch.Enabled = false;
        // Only the change since the last call is sent, divided by the look speed: going from 10 to
        // 40 degrees at speed 2 sends -15.
        control.LookAxis = new Vector2(0f, -(wanted - pitch) / control.lookSpeed);
        run.Loop.Step(HouseRun.FrameTime);
        // The axis must return to zero after its single frame, or the view would keep turning.
        control.LookAxis = Vector2.Zero;
        pitch = wanted;
    }

    private static readonly (string, int)[] StalkerOn = [(SettingsKeys.Veyla, 1)];

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(null, false)]
    public void The_stalker_takes_part_when_its_optional_character_key_says_so(int? key, bool present)
    {
        // A null key stores nothing, which stands for a player who has never touched the setting;
        // that must count as off, like 0.
        var run = new HouseRun(difficulty: 2, stored: key is int k ? [(SettingsKeys.Veyla, k)] : null);
        run.Seconds(0.1f);
        Assert.Equal(present, run.Find("Ilse").ActiveSelf);
    }

    [Fact]
    public void The_stalker_appears_behind_the_player_drains_him_while_looked_at_and_vanishes_when_he_looks_away()
    {
        var run = new HouseRun(difficulty: 2, stored: StalkerOn);
        var stalker = run.Find("Ilse").GetComponent<VeylaAI>()!;
        // Cut to one second so that the 1.2 s below reach the follow state.
        stalker.cooldownTime = 1;
        var health = run.Find("Health Bar").GetComponent<Slider>()!;
        var body = run.Find("Player").Transform;
        run.Seconds(1.2f);
        Assert.Equal(VeylaAI.State.Follow, stalker.currentState);
        var behind = body.Position - body.Forward * stalker.lagDistance;
        // Compared on the floor plane only, with 0.6 of slack for a spot that had to be shifted;
        // the height has its own check below.
        Assert.InRange(Vector3.Distance(behind with { Y = 0f }, stalker.Transform.Position with { Y = 0f }), 0f, 0.6f);
        // With its feet on the floor, even where the spot behind him is a wall or a bed.
        Assert.Equal(PlayerPivot(), stalker.Transform.Position.Y, 2);

        // A half turn brings the stalker, who stood behind, into view, which moves it from Follow
        // to Attack.
        body.Rotation *= Rotation.Euler(0f, 180f, 0f);
        run.Seconds(3.5f);
        Assert.Equal(VeylaAI.State.Attack, stalker.currentState);
        float drained = health.Value;
        // Works out to 76 to 92: the drain comes in random portions, so only a range can be
        // asserted.
        Assert.InRange(drained, 100f - 4 * 6, 100f - 4 * 3 + 4f);
        Assert.Equal(HealthBar.BarColor(health.Value), health.Fill!.Color);

        body.Rotation *= Rotation.Euler(0f, 180f, 0f);
        run.Seconds(0.1f);
        Assert.Equal(VeylaAI.State.Cooldown, stalker.currentState);
        // In cooldown the stalker is kept far below the floor, not deactivated.
        Assert.True(stalker.Transform.Position.Y < -10f);
        run.Seconds(5f);
        Assert.True(health.Value > drained + 4f);
    }

    [Fact]
    public void The_stalker_stays_away_forty_seconds_from_the_start()
    {
        var run = new HouseRun(difficulty: 2, stored: StalkerOn);
        var stalker = run.Find("Ilse").GetComponent<VeylaAI>()!;
        // The cooldown is left as the house sets it here, and the two checks at 39.9 and 40.1 s
        // close in on its end.
        run.Seconds(39.9f);
        Assert.Equal(VeylaAI.State.Cooldown, stalker.currentState);
        Assert.True(stalker.Transform.Position.Y < -10f);
        run.Seconds(0.2f);
        Assert.Equal(VeylaAI.State.Follow, stalker.currentState);
    }

    /// <summary>In the stairwell with the back to the north wall, to the boarded stairs, to the west wall.</summary>
    [Theory]
    [InlineData(16.2f, 5.5f, 180f)]
    [InlineData(18.3f, 5f, 0f)]
    [InlineData(22f, 1.2f, 90f)]
    public void The_stalker_never_stands_in_the_players_head_with_his_back_to_a_wall(float row, float column, float yaw)
    {
        var run = new HouseRun(difficulty: 2, stored: StalkerOn);
        var hand = new HouseHand(run);
        var stalker = run.Find("Ilse").GetComponent<VeylaAI>()!;
        stalker.cooldownTime = 1;
        // With both ends of the damage range at zero the looking costs no health, so the long turn
        // does not end in the knockout.
        stalker.damageTimeLeast = stalker.damageTimeMost = 0;
        hand.StandAt(row, column, yaw);
        // A local function, so each call measures anew; height is ignored because only the
        // distance across the floor matters.
        float Clearance() => Vector2.Distance(new(stalker.Transform.Position.X, stalker.Transform.Position.Z),
            new(hand.Eye.Position.X, hand.Eye.Position.Z));

        // Guards against an empty pass: if the stalker stayed in cooldown, the loop would skip its
        // assertion on every frame.
        bool faced = false;
        // Frames 91 to 319 turn the player 229 times by 1.5°, about 343° in all, so the spot
        // behind him comes into view on the way.
        for (int frame = 0; frame < 5 * 64; frame++)
        {
            // Stand, then turn round a little each frame, as a player looking for her does.
            if (frame > 90) hand.Body.Rotation *= Rotation.Euler(0f, 1.5f, 0f);
            run.Loop.Step(HouseRun.FrameTime);
            // In cooldown the stalker is parked out of the house, where its distance says nothing.
            if (stalker.currentState == VeylaAI.State.Cooldown) continue;
            faced |= stalker.currentState == VeylaAI.State.Attack;
            Assert.True(Clearance() >= StalkerPart.ClearOfEye - 0.01f, $"{Clearance():0.00} from the eye in {stalker.currentState}");
        }
        Assert.True(faced, "turning round finds her");
    }

    [Fact]
    public void Looking_at_the_stalker_long_enough_ends_in_the_fall_and_the_game_over_scene()
    {
        var run = new HouseRun(difficulty: 2, stored: StalkerOn);
        var stalker = run.Find("Ilse").GetComponent<VeylaAI>()!;
        stalker.cooldownTime = 0;
        // A fixed 40 per portion empties a full bar of 100 in three, which fits in the 2.2 s of
        // looking below.
        stalker.damageTimeLeast = stalker.damageTimeMost = 40;
        var camera = run.Find("Player Camera").Transform;
        run.Seconds(0.2f);
        // Taken before the fall, as the height the camera is later compared with.
        float eye = camera.Position.Y;
        run.Find("Player").Transform.Rotation *= Rotation.Euler(0f, 180f, 0f);
        run.Seconds(2.2f);
        Assert.True(stalker.isDead);
        Assert.False(run.Find("Main UI").ActiveSelf);
        Assert.True(run.Find("Blood").ActiveSelf);
        Assert.Equal("Dead", run.Find("Player").GetComponent<Platform.Animation.Animator>()!.CurrentStateName);
        run.Seconds(2f);
        // The head has carried the body down: the view is near the floor.
        Assert.True(camera.Position.Y < eye - 1f, $"the camera stayed at {camera.Position.Y}");
        run.Seconds(3.5f);
        Assert.Equal(SceneNames.GameOver, run.Scene.Name);
    }

    [Fact]
    public void The_player_takes_the_shotgun_and_a_shell_and_a_shot_drops_an_enemy_that_gets_up_again()
    {
        var run = new HouseRun(difficulty: 4);
        run.Seconds(0.5f);
        var body = run.Find("Player").Transform;
        var mover = body.SceneObject.GetComponent<CharacterMover>()!;

        var gun = run.Find("Shotgun");
        // Aim works from the body's position, so the player has to be placed first.
        StandBeside(run, gun.Transform.Position, 0.7f);
        Aim(run, gun.Transform.Position);
        // The prompt follows what the view rests on, so frames must pass before it is read.
        run.Seconds(0.1f);
        var take = run.Find("Shotgun Pick Up");
        Assert.True(take.ActiveSelf, $"looking at {RaycastManager.Instance!.GetLookedAtObject()?.Name} from {run.Find("Player Camera").Transform.Position} to {gun.Transform.Position}");
        take.Transform.Find("Button")!.SceneObject.GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(run.Find("Held Shotgun").ActiveSelf);
        Assert.False(gun.ActiveSelf);
        // Its name in the hand slot, as a held key's.
        Assert.True(run.Find("Shotgun In Hand").ActiveInHierarchy);

        var shells = run.Find("Shells 1");
        StandBeside(run, shells.Transform.Position, 0.7f);
        Aim(run, shells.Transform.Position + new Vector3(0f, 0.05f, 0f));
        run.Seconds(0.1f);
        var takeShells = run.Find("Shells Pick Up 1");
        Assert.True(takeShells.ActiveSelf);
        takeShells.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(1, AmmoManager.Instance!.shotgunAmmo);
        run.Seconds(0.1f);
        Assert.True(run.Find("Shoot Button").ActiveSelf);
        Assert.True(run.Find("Shell Icon A").ActiveSelf);
        var button = run.Find("Shoot Button").GetComponent<UiRect>()!.ScreenRect;
        foreach (var icon in new[] { "Shell Icon A", "Shell Icon B" })
        {
            var shell = run.Find(icon).GetComponent<UiRect>()!.ScreenRect;
            // At least 8 pixels must lie between the icons and the button; a larger Y is lower on
            // the screen.
            Assert.True(shell.Bottom + 8f <= button.Y, $"{icon} reaches {shell.Bottom}, the shoot button's top is {button.Y}");
        }

        // Morva comes up the room toward the player; he turns and fires.
        var morva = run.Find("Morva");
        var ahead = body.Position + body.Forward * 3f;
        // Warp takes a point on the floor, while the body's position is its pivot, hence the
        // subtraction.
        morva.GetComponent<Platform.Navigation.NavigationAgent>()!.Warp(ahead with { Y = body.Position.Y - PlayerPivot() });
        Aim(run, morva.Transform.Position + new Vector3(0f, 0.3f, 0f));
        run.Find("Shoot Button").GetComponent<Button>()!.OnClick.Invoke();
        // No frame has run since the click: the shot swaps Morva for the ragdoll, earns the trophy
        // and spends the shell within the call.
        Assert.False(morva.ActiveSelf);
        var ragdoll = run.Find("Morva Ragdoll");
        Assert.True(ragdoll.ActiveSelf);
        Assert.True(TrophyKeys.IsEarned(run.Loop.Settings, TrophyKeys.LightsOut));
        Assert.Equal(0, AmmoManager.Instance.shotgunAmmo);
        var pelvis = ragdoll.Transform.Find("Body")!;
        float standing = pelvis.Position.Y;
        run.Seconds(2f);
        Assert.True(pelvis.Position.Y < standing - 0.4f, $"the pelvis stayed at {pelvis.Position.Y}, standing {standing}");
        Assert.False(run.Find("Shoot Button").ActiveSelf);

        // With the two seconds above, this is 20.2 s after the shot, by which time Morva must be
        // back and the ragdoll gone.
        run.Seconds(18.2f);
        Assert.True(morva.ActiveSelf);
        Assert.False(ragdoll.ActiveSelf);
        run.Seconds(1f);
        // Being active is not enough; a second later the enemy must be moving again.
        Assert.True(morva.GetComponent<EnemyAI>()!.walking || morva.GetComponent<EnemyAI>()!.chasing);

        run.Find("Shotgun Throw").GetComponent<Button>()!.OnClick.Invoke();
        run.Seconds(0.1f);
        Assert.False(run.Find("Held Shotgun").ActiveSelf);
        Assert.False(run.Find("Shotgun In Hand").ActiveSelf);
    }

    private static float PlayerPivot() => Game.Scenes.PlayerBuilder.PivotHeight;

    /// <summary>Puts the player where the item can be reached from, on the floor beside it.</summary>
    private static void StandBeside(HouseRun run, Vector3 item, float distance)
    {
        // Tries the four sides of the item in turn and takes the first with walkable floor within
        // 0.05 of the point. For an item at (2, 0.8, 5) and distance 0.7 that is first (2.7, 0,
        // 5), with the body then raised by the pivot height. No frame is stepped and the facing is
        // left alone, so Aim must follow.
        var body = run.Find("Player").Transform;
        var mesh = Platform.Navigation.NavigationMesh.Of(run.Scene);
        foreach (var direction in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var feet = item with { Y = 0f } + direction * distance;
            if (!mesh.SamplePosition(feet, 0.05f, out _)) continue;
            body.Position = feet + new Vector3(0f, PlayerPivot(), 0f);
            return;
        }
        // Stops the test here with the position, since a player left where he was would fail later
        // and less clearly.
        throw new InvalidOperationException($"No floor beside {item}.");
    }
}
