/*
 * Checks how keys, sticks and mouse motion become axis values. A test puts raw device state into
 * the rig's feed, then calls Step, which runs one frame and returns what a component inside the
 * scene read during it. Held keys and stick positions last until changed, whereas mouse motion
 * counts for one frame only.
 */
using System.Numerics;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;

namespace Nightlock.Platform.Tests.Input;

public class AxisTests
{
    private readonly InputRig rig = new();

    /// <summary>
    /// Both axes come from the same frame, and each call advances the loop by one.
    /// </summary>
    private (float h, float v) MoveAxes() => rig.Step(i => (i.GetAxis("Horizontal"), i.GetAxis("Vertical")));

    [Theory]
    [InlineData(new Key[0], 0f, 0f)]
    [InlineData(new[] { Key.D }, 1f, 0f)]
    [InlineData(new[] { Key.A, Key.W }, -1f, 1f)]
    [InlineData(new[] { Key.Left, Key.Down }, -1f, -1f)]
    [InlineData(new[] { Key.A, Key.D }, 0f, 0f)]
    [InlineData(new[] { Key.W, Key.Up }, 0f, 1f)]
    public void MovementKeysGiveMinusOneZeroOrOne(Key[] held, float horizontal, float vertical)
    {
        // Opposite keys cancel to 0, and two keys for the same direction still give 1, not 2.
        foreach (var key in held) rig.Feed.SetKey(key, true);
        Assert.Equal((horizontal, vertical), MoveAxes());
    }

    [Theory]
    [InlineData(0.15f, 0f, 0f, 0f)]      // inside the dead zone
    [InlineData(0.6f, 0f, 0.5f, 0f)]     // (0.6 - 0.2) / (1 - 0.2)
    [InlineData(0f, -1f, 0f, -1f)]       // full tilt stays full
    [InlineData(0.6f, 0.8f, 0.6f, 0.8f)] // length 1, direction kept
    public void LeftStickIsRescaledPastItsDeadZone(float x, float y, float horizontal, float vertical)
    {
        // The dead zone applies to the stick's length, not to each axis: (0.6, 0.8) has length 1
        // and comes through unchanged, where scaling per axis would give (0.5, 0.75).
        rig.Feed.SetGamepad(true, new Vector2(x, y), default);
        var (h, v) = MoveAxes();
        Assert.Equal(horizontal, h, 5);
        Assert.Equal(vertical, v, 5);
    }

    [Fact]
    public void KeysAndStickTogetherStayWithinOne()
    {
        rig.Feed.SetKey(Key.D, true);
        rig.Feed.SetGamepad(true, new Vector2(1f, 0f), default);
        Assert.Equal(1f, MoveAxes().h);
    }

    [Fact]
    public void MouseAxesAreTheFramesMotionScaledWithYUp()
    {
        // The two motions add up to (20, 20); a scale of 0.1 and the flipped Y turn that into (2,
        // -2).
        rig.Feed.AddMouseDelta(new Vector2(30f, 10f));
        rig.Feed.AddMouseDelta(new Vector2(-10f, 10f));
        var (x, y) = rig.Step(i => (i.GetAxis("Mouse X"), i.GetAxis("Mouse Y")));
        Assert.Equal(2f, x, 5);
        Assert.Equal(-2f, y, 5);

        Assert.Equal((0f, 0f), rig.Step(i => (i.GetAxis("Mouse X"), i.GetAxis("Mouse Y"))));
    }

    [Fact]
    public void RightStickLooksByRateTimesRealFrameTime()
    {
        // With scaled time at zero, a look rate multiplied by scaled frame time would read 0
        // instead of 50 * 0.02 = 1.
        rig.Loop.Clock.TimeScale = 0f;
        rig.Feed.SetGamepad(true, default, new Vector2(0f, 1f));
        rig.Loop.Input.GamepadLookRate = 50f;
        var (x, y) = rig.Step(i => (i.GetAxis("Mouse X"), i.GetAxis("Mouse Y")));
        Assert.Equal(0f, x);
        Assert.Equal(50f * InputRig.Frame, y, 5);
    }

    [Fact]
    public void UnpluggedGamepadReadsCentred()
    {
        rig.Feed.SetGamepad(true, new Vector2(1f, 1f), new Vector2(1f, 1f));
        // The tilt passed along with the disconnect must be ignored.
        rig.Feed.SetGamepad(false, new Vector2(1f, 1f), new Vector2(1f, 1f));
        Assert.Equal((0f, 0f), MoveAxes());
        Assert.Equal(Vector2.Zero, rig.Loop.Input.Gamepad.LeftStick);
    }

    [Fact]
    public void UnknownAxisReadsZeroAndIsLoggedOnce()
    {
        // D is held, so a lookup that ignored case would return 1 here.
        rig.Feed.SetKey(Key.D, true);
        Assert.Equal(0f, rig.Step(i => i.GetAxis("horizontal")));
        rig.Step(i => i.GetAxis("horizontal"));

        Assert.Single(rig.Loop.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains("'horizontal'"));
    }
}
