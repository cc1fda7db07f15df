/*
 * Tests the first-person control through PlayerRig on a plain floor: looking, turning, crouching,
 * standing, walking, running, falling and the sensitivity setting. Level starts a level with a
 * fresh rig and its own settings in memory. Tests then set axes or call the control's methods and
 * advance frames. Many expected values are sums over frames, so they depend on the look speed of 2
 * that applies when nothing is saved and on the walking speed of 4. Changes that take effect at
 * the call are checked before any frame runs, and eased ones after counted frames.
 */
using System.Numerics;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Script;

public class CharacterControlTests
{
    private const float Frame = TestLevel.FrameTime;
    /// <summary>
    /// The height at which the body rests on the floor at scale 1. A rig of another scale rests at
    /// 4.2 times that scale, so tests that change the scale pass a matching start height.
    /// </summary>
    private static readonly Vector3 Feet = new(0f, 4.2f, 0f);

    private PlayerRig rig = null!;
    private Slider? slider;

    private TestLevel Level(float? savedSensitivity = null, bool withSlider = false, float feetHeight = 4.2f, float scale = 1f)
    {
        var settings = SettingsStore.InMemory();
        // Has to be stored before the level starts, so that the control finds it there. With null
        // the key stays absent and the control falls back to its default.
        if (savedSensitivity is float saved) settings.SetFloat(SettingsKeys.Sensitivity, saved);
        return TestLevel.Start(s =>
        {
            LevelParts.Floor(s);
            rig = new PlayerRig(s, Feet with { Y = feetHeight }, withTouch: false, scale: scale);
            if (!withSlider) return;
            var widget = s.CreateObject("Sensitivity slider");
            widget.AddComponent<UiRect>();
            slider = widget.AddComponent<Slider>();
            slider.MinValue = 0.1f;
            slider.MaxValue = 10f;
            // Handed over while the scene is built, so the control has its slider from the first
            // frame. The range of 0.1 to 10 holds every value the tests use.
            rig.Control.sensitivitySlider = slider;
        }, settings);
    }

    /// <summary>
    /// Height of the camera's parent within the rig: 0 when standing, -1.6 when fully crouched.
    /// </summary>
    private float CameraHeight => rig.CameraParent.Transform.LocalPosition.Y;

    /// <summary>
    /// Compares by the angle between the two, because a quaternion and its negative are the same
    /// rotation and would differ component by component.
    /// </summary>
    private static void AssertRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(Rotation.AngleBetween(expected, actual) < 0.01f, $"{Rotation.ToEuler(actual)} is not {Rotation.ToEuler(expected)}");

    /// <summary>
    /// Each frame adds the axis times the look speed of 2, and looking up makes the pitch negative:
    /// 1 x 2 x 3 frames gives -6, and -2 x 2 x 2 gives 8. The axis value 37.5 lands exactly on the
    /// limit of 75 in one frame; ten frames of 10 would make 200 and are held at 75.
    /// </summary>
    [Theory]
    [InlineData(10f, 10, -75f)]
    [InlineData(-10f, 10, 75f)]
    [InlineData(37.5f, 1, -75f)]
    [InlineData(1f, 3, -6f)]
    [InlineData(-2f, 2, 8f)]
    public void Look_up_and_down_stops_at_the_pitch_limit(float lookY, int frames, float pitch)
    {
        var level = Level();
        level.Frames(1);
        for (int i = 0; i < frames; i++)
        {
            rig.Control.LookAxis = new Vector2(0f, lookY);
            level.Frames(1);
        }
        AssertRotation(Rotation.Euler(pitch, 0f, 0f), rig.Camera.Transform.LocalRotation);
    }

    [Fact]
    public void Turning_has_no_limit_and_leaves_the_camera_unturned()
    {
        var level = Level();
        level.Frames(1);
        // 50 x 2 x 4 frames makes 400 degrees, past a full circle. A limit anywhere on the way
        // would leave a different heading.
        rig.Control.LookAxis = new Vector2(50f, 0f);
        level.Frames(4);
        AssertRotation(Rotation.Euler(0f, 400f), rig.Body.Rotation);
        AssertRotation(Quaternion.Identity, rig.Camera.Transform.LocalRotation);
    }

    [Fact]
    public void Without_canMove_the_player_neither_turns_nor_pitches()
    {
        var level = Level();
        level.Frames(1);
        rig.Control.canMove = false;
        rig.Control.LookAxis = new Vector2(30f, 30f);
        level.Frames(5);
        AssertRotation(Quaternion.Identity, rig.Body.Rotation);
        AssertRotation(Quaternion.Identity, rig.Camera.Transform.LocalRotation);
    }

    [Fact]
    public void Crouch_eases_the_camera_down_over_a_fifth_of_a_second_and_switches_capsule_speed_and_buttons()
    {
        var level = Level();
        level.Frames(1);
        rig.Control.Crouch();
        // Capsule, speed, buttons and sound change within the call, before any frame; only the
        // camera takes time.
        Assert.Equal(2f, rig.Mover.Height);
        Assert.Equal(new Vector3(0f, -1.18f, 0f), rig.Mover.Center);
        Assert.Equal(rig.Control.crouchSpeed, rig.Control.walkingSpeed);
        Assert.True(rig.Control.stand_button.ActiveSelf);
        Assert.False(rig.Control.crouch_Button.ActiveSelf);
        Assert.True(rig.Mover.SceneObject.GetComponent<AudioSource>()!.IsPlaying);

        level.Frames(6);
        // The easing is linear: the share covered is the elapsed time over 0.2 seconds. After
        // twelve frames it must still be short of the end, and the thirteenth has to land on -1.6
        // exactly, so that check allows no tolerance.
        Assert.Equal(-1.6f * 6 * Frame / 0.2f, CameraHeight, 4);
        level.Frames(6);
        Assert.True(CameraHeight > -1.6f);
        level.Frames(1);
        Assert.Equal(-1.6f, CameraHeight);
    }

    [Fact]
    public void Crouch_during_the_stand_easing_eases_down_from_where_the_camera_is()
    {
        var level = Level();
        level.Frames(1);
        rig.Control.Crouch();
        level.Frames(13);
        rig.Control.Stand();
        level.Frames(5);
        float reached = CameraHeight;
        Assert.Equal(-1.6f + 1.6f * 5 * Frame / 0.2f, reached, 4);
        rig.Control.Crouch();
        level.Frames(1);
        // The new easing starts from the height reached, not from 0, and takes the full 0.2
        // seconds for the shorter way. A start from 0 would make the camera jump.
        Assert.Equal(reached + (-1.6f - reached) * Frame / 0.2f, CameraHeight, 4);
        float previous = CameraHeight;
        // With the frame above this makes thirteen, enough to finish the easing, and on none of
        // them may the camera rise.
        for (int i = 0; i < 12; i++)
        {
            level.Frames(1);
            Assert.True(CameraHeight <= previous);
            previous = CameraHeight;
        }
        Assert.Equal(-1.6f, CameraHeight);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.3f)]
    public void Stand_lifts_the_player_two_of_his_own_units_every_time_and_plays_its_sound(float scale)
    {
        var level = Level(feetHeight: 4.2f * scale, scale: scale);
        level.Frames(1);
        var source = rig.Mover.SceneObject.GetComponent<AudioSource>()!;
        // Silences the source first, so that IsPlaying further down can only come from Stand.
        source.Stop();
        float y = rig.Body.Position.Y;
        rig.Control.Stand();
        Assert.Equal(y + 2f * scale, rig.Body.Position.Y, 4);
        Assert.Equal(6f, rig.Mover.Height);
        Assert.Equal(rig.Control.normalSpeed, rig.Control.walkingSpeed);
        Assert.True(source.IsPlaying);
        // Standing up while already standing lifts again, so two calls add up to four units, or
        // 1.2 at scale 0.3.
        rig.Control.Stand();
        Assert.Equal(y + 4f * scale, rig.Body.Position.Y, 4);
    }

    [Fact]
    public void Crouching_and_standing_over_and_over_keeps_the_feet_on_the_floor_and_the_fall_speed_from_growing()
    {
        const float scale = 0.3f;
        var level = Level(feetHeight: 4.2f * scale, scale: scale);
        level.Seconds(0.5f);
        float standing = rig.Body.Position.Y;
        for (int i = 0; i < 6; i++)
        {
            rig.Control.Crouch();
            level.Seconds(0.5f);
            // Crouched, the body rests 2 x 0.3 = 0.6 lower. Stand's lift is the same 0.6, so it is
            // back at standing height before a frame has run. If the two differed, each round
            // would push the feet into the floor or leave them above it.
            Assert.Equal(standing - 2f * scale, rig.Body.Position.Y, 2);
            rig.Control.Stand();
            Assert.Equal(standing, rig.Body.Position.Y, 2);
            level.Seconds(0.5f);
            Assert.True(rig.Mover.IsGrounded);
            Assert.Equal(standing, rig.Body.Position.Y, 2);
            Assert.Equal(0f, rig.Control.MoveDirection.Y);
        }
    }

    [Fact]
    public void After_a_fall_the_player_lands_and_the_fall_speed_starts_again_from_zero()
    {
        // Starts 2.8 above the resting height, so there is a real fall before the landing.
        var level = Level(feetHeight: 7f);
        level.Seconds(1.5f);
        Assert.True(rig.Mover.IsGrounded);
        Assert.Equal(0f, rig.Control.MoveDirection.Y);
        rig.Control.RunAxis = new Vector2(0f, 1f);
        level.Seconds(1f);
        Assert.True(rig.Mover.IsGrounded);
        // One second at the walking speed of 4 covers about 4 units from Z = 0, which shows that
        // walking works normally after the landing.
        Assert.InRange(rig.Body.Position.Z, 3.8f, 4.2f);
    }

    [Fact]
    public void Run_and_walk_switch_the_speed_and_the_walk_button()
    {
        var level = Level();
        rig.Control.runningSpeed = 7f;
        level.Frames(1);
        rig.Control.Run();
        Assert.Equal(7f, rig.Control.walkingSpeed);
        Assert.True(rig.Control.walk_Btn.ActiveSelf);
        rig.Control.Walk();
        Assert.Equal(rig.Control.normalSpeed, rig.Control.walkingSpeed);
        Assert.False(rig.Control.walk_Btn.ActiveSelf);
    }

    /// <summary>
    /// Without a saved value the look speed is 2, the number the pitch and turning tests count on.
    /// </summary>
    [Theory]
    [InlineData(null, 2f)]
    [InlineData(3.5f, 3.5f)]
    public void Saved_sensitivity_sets_the_look_speed_and_the_slider(float? saved, float lookSpeed)
    {
        var level = Level(saved, withSlider: true);
        level.Frames(1);
        Assert.Equal(lookSpeed, rig.Control.lookSpeed);
        Assert.Equal(lookSpeed, slider!.Value);
    }

    [Fact]
    public void Moving_the_slider_saves_its_own_key_at_once()
    {
        var level = Level(withSlider: true);
        level.Frames(1);
        slider!.Value = 4.5f;
        Assert.Equal(4.5f, rig.Control.lookSpeed);
        // The fallback is 0, so reading 4.5 proves the value was stored. The other sensitivity key
        // must stay untouched, and nothing may be left waiting to be flushed.
        Assert.Equal(4.5f, level.Settings.GetFloat(SettingsKeys.Sensitivity, 0f));
        Assert.False(level.Settings.HasKey(SettingsKeys.LookSensitivity));
        Assert.False(level.Settings.HasUnflushedChanges);
    }

    [Fact]
    public void Holding_shift_runs_at_running_speed_and_leaves_the_walking_speed()
    {
        var level = Level();
        rig.Control.runningSpeed = 8f;
        level.Seconds(0.5f);
        // Measured after half a second of settling, so only the run itself counts: one second at 8
        // covers about 8 units, where walking would cover 4. Unlike Run, holding the key must not
        // alter walkingSpeed.
        float start = rig.Body.Position.Z;
        rig.Control.RunAxis = new Vector2(0f, 1f);
        level.Loop.Input.Feed.SetKey(Key.LeftShift, true);
        level.Seconds(1f);
        Assert.InRange(rig.Body.Position.Z - start, 7.8f, 8.2f);
        Assert.Equal(4f, rig.Control.walkingSpeed);
    }

    [Fact]
    public void Without_canMove_the_player_still_falls_but_does_not_walk()
    {
        var level = Level(feetHeight: 6f);
        rig.Control.canMove = false;
        rig.Control.RunAxis = new Vector2(1f, 1f);
        level.Seconds(1.5f);
        Assert.True(rig.Mover.IsGrounded);
        // From 6 the body drops to its resting height near 4.2, so gravity still works while both
        // walking directions stay at zero.
        Assert.InRange(rig.Body.Position.Y, 4.1f, 4.3f);
        Assert.Equal(0f, rig.Body.Position.X, 3);
        Assert.Equal(0f, rig.Body.Position.Z, 3);
    }

    [Fact]
    public void Walking_bobs_the_camera_and_letting_go_puts_it_at_rest_in_the_same_frame()
    {
        var level = Level();
        level.Seconds(0.5f);
        rig.Control.RunAxis = new Vector2(0f, 1f);
        level.Seconds(0.5f);
        var camera = rig.Camera.Transform;
        // The player is standing, so CameraHeight is 0 here and any upward bob exceeds it.
        Assert.True(camera.LocalPosition.Y > CameraHeight);
        Assert.True(Rotation.AngleBetween(Quaternion.Identity, camera.LocalRotation) > 0.01f);
        rig.Control.RunAxis = Vector2.Zero;
        level.Frames(1);
        Assert.Equal(new Vector3(0f, CameraHeight, 0f), camera.LocalPosition);
        AssertRotation(Quaternion.Identity, camera.LocalRotation);
    }

    [Fact]
    public void While_the_mover_is_switched_off_the_look_still_turns_the_player()
    {
        var level = Level();
        level.Seconds(0.5f);
        rig.Mover.Enabled = false;
        rig.Control.RunAxis = new Vector2(0f, 1f);
        rig.Control.LookAxis = new Vector2(10f, 0f);
        var position = rig.Body.Position;
        level.Frames(3);
        // 10 x 2 x 3 frames makes 60 degrees of turning, while the position has to stay exactly
        // the same although the run axis is held.
        AssertRotation(Rotation.Euler(0f, 60f), rig.Body.Rotation);
        Assert.Equal(position, rig.Body.Position);
    }
}
