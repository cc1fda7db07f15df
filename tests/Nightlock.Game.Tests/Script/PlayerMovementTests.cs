/*
 * Drives a PlayerMovement through simulated frames and checks jumping, crouching, looking,
 * footsteps and locked children from the outside. xUnit creates a new instance of the class for
 * each test, so the constructor gives each one a fresh level and fills the fields inside the build
 * callback. Tests feed input through Feed, run frames to let it act, and read the result from the
 * mover, the camera or the audio source. Durations become whole frames of 1/64 s, which decides on
 * which side of a time limit a check falls.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Script;

public class PlayerMovementTests
{
    private PlayerMovement walker = null!;
    private CharacterMover mover = null!;
    private AudioSource source = null!;
    private Camera camera = null!;
    private readonly TestLevel level;

    public PlayerMovementTests()
    {
        level = TestLevel.Start(s =>
        {
            LevelParts.Floor(s);
            mover = LevelParts.Player(s, new Vector3(0f, 0.01f, 0f));
            // With height 2 and centre 1 the capsule's bottom is at the pivot, so Body.Position.Y
            // reads as the height of the feet.
            mover.Height = 2f;
            mover.Center = new Vector3(0f, 1f, 0f);
            source = mover.SceneObject.AddComponent<AudioSource>();
            camera = s.CreateObject("Camera", mover.SceneObject).AddComponent<Camera>();
            camera.Transform.LocalPosition = new Vector3(0f, 1.7f, 0f);
            walker = mover.SceneObject.AddComponent<PlayerMovement>();
            walker.playerCamera = camera;
            walker.jumpPower = 4f;
            (walker.footstepSound1, walker.footstepSound2, walker.footstepSound3) =
                (Sounds.Silence("step 1", 0.5f), Sounds.Silence("step 2", 0.5f), Sounds.Silence("step 3", 0.5f));
        });
        // Lets the body come down onto the floor and the scripts run their first frames, so that
        // tests begin grounded.
        level.Frames(10);
    }

    private InputFeed Feed => level.Loop.Input.Feed;
    private Transform Body => mover.Transform;

    /// <summary>
    /// Releases the key without running another frame, so the game can see the release only in the
    /// next frame the test steps.
    /// </summary>
    private void Press(Key key)
    {
        Feed.SetKey(key, true);
        level.Frames(1);
        Feed.SetKey(key, false);
    }

    [Fact]
    public void The_first_frame_captures_and_hides_the_cursor()
    {
        Assert.True(level.Loop.Input.CursorLocked);
        Assert.False(level.Loop.Input.CursorVisible);
    }

    [Fact]
    public void Holding_jump_jumps_from_the_ground_and_again_at_each_landing()
    {
        Feed.SetKey(Key.Space, true);
        var takeOffs = 0;
        // The constructor left the body on the floor, so starting from true counts the first jump
        // as well.
        bool wasGrounded = true;
        float top = 0f;
        for (int i = 0; i < 200; i++)
        {
            level.Frames(1);
            top = MathF.Max(top, Body.Position.Y);
            if (wasGrounded && !mover.IsGrounded) takeOffs++;
            wasGrounded = mover.IsGrounded;
        }
        // v^2 / 2g: 0.8 high; about 0.8 s between take-offs, so three in a bit over three seconds.
        Assert.InRange(top, 0.7f, 0.85f);
        Assert.InRange(takeOffs, 3, 4);
    }

    /// <summary>
    /// The speeds start at 2 and 6, so the 3.5 at the end shows that standing up writes its own
    /// value and does not restore the earlier ones.
    /// </summary>
    [Fact]
    public void C_toggles_the_crouch_lowering_at_once_and_standing_up_after_a_tenth_with_both_speeds_back_to_3_5()
    {
        (walker.walkSpeed, walker.runSpeed) = (2f, 6f);
        float standY = Body.Position.Y;
        Press(Key.C);
        Assert.Equal((1f, 1f, 1f), (mover.Height, walker.walkSpeed, walker.runSpeed));
        Assert.Equal(standY - 0.5f, Body.Position.Y, 0.05f);

        level.Seconds(1f);
        Press(Key.C);
        Assert.Equal(1f, mover.Height);
        // 0.05 s rounds to 3 frames and 0.06 s to 4, so the checks fall 0.047 s and 0.109 s after
        // the press, on either side of the tenth.
        level.Seconds(0.05f);
        Assert.Equal(1f, mover.Height);
        level.Seconds(0.06f);
        Assert.Equal((2f, 3.5f, 3.5f), (mover.Height, walker.walkSpeed, walker.runSpeed));
    }

    [Fact]
    public void Crouching_again_within_the_tenth_applies_at_once_and_the_pending_stand_up_still_lands_afterwards()
    {
        Press(Key.C);
        level.Seconds(1f);
        Press(Key.C);
        Press(Key.C);
        Assert.Equal(1f, mover.Height);
        // 13 frames, or 0.203 s, outlast the delay: the stand-up asked for by the second press is
        // not cancelled by the third.
        level.Seconds(0.2f);
        Assert.Equal((2f, 3.5f, 3.5f), (mover.Height, walker.walkSpeed, walker.runSpeed));
    }

    [Fact]
    public void The_mouse_pitches_the_camera_up_to_ninety_degrees_and_turns_the_body_without_limit()
    {
        Feed.AddMouseDelta(new Vector2(0f, -5000f));
        level.Frames(1);
        Assert.True(Rotation.AngleBetween(Rotation.Euler(-90f, 0f, 0f), camera.Transform.LocalRotation) < 0.01f);
        for (int i = 0; i < 5; i++)
        {
            Feed.AddMouseDelta(new Vector2(1000f, 0f));
            level.Frames(1);
        }
        // Yaw has no clamp, so the five frames add up; comparing rotations makes whole turns
        // irrelevant.
        Assert.True(Rotation.AngleBetween(Rotation.Euler(0f, 5 * 1000f * InputState.MouseAxisPerPixel * 2f, 0f), Body.Rotation) < 0.01f);
    }

    [Fact]
    public void Footsteps_come_every_second_standing_and_every_two_crouched_and_a_still_player_is_silenced_at_once()
    {
        level.Seconds(3f);
        Assert.False(source.IsPlaying);

        Feed.SetKey(Key.W, true);
        level.Seconds(0.5f);
        Assert.False(source.IsPlaying);
        // Clips last 0.5 s, so a playing source means a recent step. 32 + 38 frames make 1.09 s of
        // walking, just past the step at 1 s.
        level.Seconds(0.6f);
        Assert.True(source.IsPlaying);

        Press(Key.C);
        level.Seconds(1.5f);
        Assert.False(source.IsPlaying);
        level.Seconds(0.6f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Objects_to_lock_join_the_camera_without_moving_in_the_world_and_then_face_its_way()
    {
        var lantern = level.Scene.CreateObject("Lantern");
        lantern.Transform.Position = new Vector3(0.3f, 1.2f, 0.5f);
        lantern.Transform.Rotation = Rotation.Euler(0f, 45f, 0f);
        walker.childrenToLock.Add(lantern);
        level.Frames(1);
        Assert.Same(camera.Transform, lantern.Transform.Parent);
        Assert.True(Vector3.Distance(new Vector3(0.3f, 1.2f, 0.5f), lantern.Transform.Position) < 0.02f);
        Assert.True(Rotation.AngleBetween(camera.Transform.Rotation, lantern.Transform.Rotation) < 0.01f);
    }
}
