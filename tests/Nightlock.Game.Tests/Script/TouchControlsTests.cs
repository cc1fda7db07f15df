/*
 * Drives an on-screen stick and a look area, both by calling their pointer handlers directly and
 * by feeding touches or a mouse position to a running frame loop. The constructor builds a floor
 * and a player rig, then runs one frame so that the stick's start-up hook is done before a test
 * touches it. Direct handler calls change the stick immediately, while values read from the look
 * area or the controller need a frame to pass. Tests that depend on start-up or hook order build a
 * second level of their own.
 */
using System.Numerics;
using Nightlock.Platform.Input;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Script;

public class TouchControlsTests
{
    private PlayerRig rig = null!;
    private readonly TestLevel level;

    public TouchControlsTests()
    {
        level = TestLevel.Start(s =>
        {
            LevelParts.Floor(s);
            rig = new PlayerRig(s, new Vector3(0f, 4.2f, 0f));
        });
        level.Frames(1);
    }

    /// <summary>
    /// Pointer 0 stands for the first finger; tests that follow the mouse must pass its own id
    /// instead.
    /// </summary>
    private static PointerEvent At(float x, float y, int pointerId = 0) => new() { PointerId = pointerId, Position = new Vector2(x, y) };

    private Vector2 Knob => rig.Stick.joystick!.Rect!.AnchoredPosition;

    /// <summary>
    /// Screen Y grows downwards, so a pointer 50 above the centre gives +0.5. An offset of 100 is
    /// full tilt, and anything longer is cut to length 1 with its direction kept: (-100, 100)
    /// becomes (-0.7071, -0.7071).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(50f, 0f, 0.5f, 0f)]
    [InlineData(0f, -50f, 0f, 0.5f)]
    [InlineData(-100f, 100f, -0.7071f, -0.7071f)]
    [InlineData(300f, 0f, 1f, 0f)]
    [InlineData(300f, -300f, 0.7071f, 0.7071f)]
    public void Stick_maps_the_pointer_to_a_direction_of_at_most_full_tilt(float dx, float dy, float x, float y)
    {
        rig.Stick.OnPointerDown(At(PlayerRig.StickCentre.X + dx, PlayerRig.StickCentre.Y + dy));
        Assert.Equal(x, rig.Stick.InputDirection.X, 3);
        Assert.Equal(y, rig.Stick.InputDirection.Y, 3);
        Assert.Equal(0f, rig.Stick.InputDirection.Z);
        // The knob travels the container's size divided by 2.5, so full tilt on a 200-wide stick
        // moves it 80 and half tilt 40.
        Assert.Equal(new Vector2(x, y) * 200f / 2.5f, Knob, new Vector2Comparer());
    }

    [Fact]
    public void Knob_stops_on_the_ellipse_of_a_wide_stick()
    {
        rig.Stick.jsContainer!.Rect!.Size = new Vector2(300f, 100f);
        rig.Stick.OnDrag(At(PlayerRig.StickCentre.X + 1000f, PlayerRig.StickCentre.Y - 1000f));
        Vector2 knob = Knob;
        Assert.Equal(1f, rig.Stick.InputDirection.Length(), 4);
        // The half-axes are 300 / 2.5 = 120 and 100 / 2.5 = 40. Any direction of length 1 scaled
        // by them satisfies this equation, so the check holds whatever angle the far drag gives.
        Assert.Equal(1f, knob.X * knob.X / (120f * 120f) + knob.Y * knob.Y / (40f * 40f), 3);
    }

    [Fact]
    public void Lifting_the_finger_centres_direction_and_knob_at_once()
    {
        rig.Stick.OnDrag(At(260f, 480f));
        // No frame runs between the lift and the checks, so the reset must happen inside the
        // handler itself.
        rig.Stick.OnPointerUp(At(260f, 480f));
        Assert.Equal(Vector3.Zero, rig.Stick.InputDirection);
        Assert.Equal(Vector2.Zero, Knob);
    }

    [Fact]
    public void A_finger_on_the_stick_in_the_first_frame_is_let_go_until_the_stick_is_set_up()
    {
        PlayerRig fresh = null!;
        var first = TestLevel.Start(s =>
        {
            LevelParts.Floor(s);
            fresh = new PlayerRig(s, new Vector3(0f, 4.2f, 0f));
        });
        var feed = first.Loop.Input.Feed;

        // The press reaches the stick before its start-up hook has found its images.
        feed.SetTouches([new Touch(0, PlayerRig.StickCentre + new Vector2(0f, -50f))]);
        first.Frames(1);
        Assert.Equal(Vector3.Zero, fresh.Stick.InputDirection);

        // The same finger stays down and only moves, so this frame brings no new press. The stick
        // must pick the held finger up now: 60 of 100 gives 0.6.
        feed.SetTouches([new Touch(0, PlayerRig.StickCentre + new Vector2(0f, -60f))]);
        first.Frames(1);
        Assert.Equal(0.6f, fresh.Stick.InputDirection.Y, 3);
    }

    [Fact]
    public void Stick_and_look_area_reach_the_controller_through_real_touches()
    {
        var feed = level.Loop.Input.Feed;
        feed.SetTouches([new Touch(0, PlayerRig.StickCentre), new Touch(1, new Vector2(800f, 300f))]);
        level.Frames(1);
        // The look finger moves 10 right and 10 up, and up counts as positive, hence (10, 10).
        feed.SetTouches([new Touch(0, PlayerRig.StickCentre + new Vector2(0f, -50f)), new Touch(1, new Vector2(810f, 290f))]);
        level.Frames(1);
        Assert.Equal(new Vector2(0f, 0.5f), rig.Control.RunAxis);
        Assert.Equal(new Vector2(10f, 10f), rig.Control.LookAxis);
        // The touches stay as they were, so the look axis falls back to zero: it is the movement
        // since the last frame and not the distance from the press.
        level.Frames(1);
        Assert.Equal(Vector2.Zero, rig.Control.LookAxis);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_frame_of_a_push_or_a_swipe_already_moves_and_turns_whichever_hook_runs_first(bool touchFirst)
    {
        var ordered = TestLevel.Start(s =>
        {
            LevelParts.Floor(s);
            rig = new PlayerRig(s, new Vector3(0f, 4.2f, 0f), touchFirst: touchFirst);
        });
        // Half a second lets the body settle, so that the start position is not taken during a
        // fall.
        ordered.Seconds(0.5f);
        var start = rig.Body.Position;
        var feed = ordered.Loop.Input.Feed;
        // Both fingers land without any offset first; only the next frame holds a push and a
        // swipe, and that one frame has to show both results.
        feed.SetTouches([new Touch(0, PlayerRig.StickCentre), new Touch(1, new Vector2(800f, 300f))]);
        ordered.Frames(1);
        feed.SetTouches([new Touch(0, PlayerRig.StickCentre + new Vector2(0f, -100f)), new Touch(1, new Vector2(810f, 300f))]);
        ordered.Frames(1);
        // Full tilt moves the body at 4 units a second, so one frame covers 4 times the frame
        // time. A result of zero would mean that the input arrived a frame late.
        Assert.Equal(4f * TestLevel.FrameTime, rig.Body.Position.Z - start.Z, 3);
        Assert.Equal(new Vector2(10f, 0f), rig.Control.LookAxis);
        Assert.True(Platform.Core.Rotation.ToEuler(rig.Body.Rotation).Y > 1f);
    }

    [Fact]
    public void Look_follows_its_own_finger_when_the_stick_finger_lifts()
    {
        var feed = level.Loop.Input.Feed;
        feed.SetTouches([new Touch(0, PlayerRig.StickCentre), new Touch(1, new Vector2(800f, 300f))]);
        level.Frames(1);
        // With the stick finger gone, finger 1 becomes the first entry in the list. The look area
        // must therefore find its finger by id and not by position, or the distance would be
        // wrong.
        feed.SetTouches([new Touch(1, new Vector2(800f, 300f))]);
        level.Frames(2);
        feed.SetTouches([new Touch(1, new Vector2(803f, 300f))]);
        level.Frames(1);
        Assert.Equal(new Vector2(3f, 0f), rig.LookArea.TouchDist);
        Assert.Equal(Vector3.Zero, rig.Stick.InputDirection);
    }

    [Fact]
    public void Look_area_gives_nothing_without_a_press_and_follows_the_mouse_pointer()
    {
        var feed = level.Loop.Input.Feed;
        // A drag on the stick and a moving mouse are both present here, yet neither is a press on
        // the look area, so its distance must stay zero.
        rig.Stick.OnDrag(At(300f, 520f));
        feed.SetMousePosition(new Vector2(640f, 360f));
        level.Frames(3);
        Assert.Equal(Vector2.Zero, rig.LookArea.TouchDist);

        rig.LookArea.OnPointerDown(At(640f, 360f, PointerEvent.MousePointerId));
        // The pointer goes 10 left and 20 down; down counts as negative, which gives (-10, -20).
        feed.SetMousePosition(new Vector2(630f, 380f));
        level.Frames(1);
        Assert.Equal(new Vector2(-10f, -20f), rig.LookArea.TouchDist);
        rig.LookArea.OnPointerUp(At(630f, 380f, PointerEvent.MousePointerId));
        level.Frames(1);
        Assert.Equal(Vector2.Zero, rig.LookArea.TouchDist);
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        /// <summary>
        /// Knob positions come from rounded values such as 0.7071, so points closer than 0.01 count
        /// as equal. This relation has no matching hash, hence the constant one below.
        /// </summary>
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;
        public int GetHashCode(Vector2 v) => 0;
    }
}
