/*
 * Checks the held, pressed and released states of keys, mouse buttons and named buttons. Each test
 * changes the feed and then steps the InputRig, whose probe reads the state inside the frame. The
 * pressed and released edges belong to a single frame, so the order and number of steps are part
 * of what is tested: an extra step would use up an edge.
 */
using Nightlock.Platform.Input;

namespace Nightlock.Platform.Tests.Input;

public class KeyAndButtonEdgeTests
{
    private readonly InputRig rig = new();

    /// <summary>
    /// The three flags are read in one frame, and every call steps once, so successive calls show
    /// successive frames.
    /// </summary>
    private (bool held, bool down, bool up) KeyC() => rig.Step(i => (i.GetKey(Key.C), i.GetKeyDown(Key.C), i.GetKeyUp(Key.C)));

    [Fact]
    public void KeyDownAndUpLastExactlyOneFrame()
    {
        rig.Feed.SetKey(Key.C, true);
        Assert.Equal((true, true, false), KeyC());
        Assert.Equal((true, false, false), KeyC());
        rig.Feed.SetKey(Key.C, false);
        Assert.Equal((false, false, true), KeyC());
        Assert.Equal((false, false, false), KeyC());
    }

    [Fact]
    public void EdgesAreGoneOnceTheFrameEnds()
    {
        rig.Feed.SetKey(Key.Escape, true);
        // The loop is stepped directly because the checks are about the state after the frame, not
        // what the probe sees during it.
        rig.Loop.Step(InputRig.Frame);

        // Code running between frames (a scene being built) must not see the press that caused it.
        Assert.True(rig.Loop.Input.GetKey(Key.Escape));
        Assert.False(rig.Loop.Input.GetKeyDown(Key.Escape));
    }

    [Fact]
    public void LosingFocusReleasesEverythingHeld()
    {
        rig.Feed.SetKey(Key.LeftShift, true);
        rig.Feed.SetMouseButton(0, true);
        // This frame registers the key and button as held, so that the loss of focus has something
        // to release. No release is fed for either of them.
        rig.Step(i => i.GetKey(Key.LeftShift));

        rig.Feed.SetScreenFocused(false);
        var (shiftUp, mouseUp, shiftHeld) = rig.Step(i => (i.GetKeyUp(Key.LeftShift), i.GetMouseButtonUp(0), i.GetKey(Key.LeftShift)));

        Assert.True(shiftUp);
        Assert.True(mouseUp);
        Assert.False(shiftHeld);
    }

    [Fact]
    public void MouseButtonsHaveTheirOwnEdges()
    {
        rig.Feed.SetMouseButton(1, true);
        // Button 7 was not pressed, and asking for it simply gives false.
        var seen = rig.Step(i => (i.GetMouseButtonDown(0), i.GetMouseButtonDown(1), i.GetMouseButton(1), i.GetMouseButton(7)));
        Assert.Equal((false, true, true, false), seen);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void JumpIsSpaceOrTheGamepadSouthButton(bool space, bool south)
    {
        rig.Feed.SetGamepad(true, default, default);
        rig.Feed.SetKey(Key.Space, space);
        rig.Feed.SetGamepadButton(GamepadButton.South, south);
        Assert.Equal((true, true), rig.Step(i => (i.GetButton("Jump"), i.GetButtonDown("Jump"))));
        Assert.Equal((true, false), rig.Step(i => (i.GetButton("Jump"), i.GetButtonDown("Jump"))));

        // Both inputs are let go whichever one the case used, so the combined button drops to
        // released.
        rig.Feed.SetKey(Key.Space, false);
        rig.Feed.SetGamepadButton(GamepadButton.South, false);
        Assert.True(rig.Step(i => i.GetButtonUp("Jump")));
    }

    [Fact]
    public void ReleasingOneOfTwoJumpInputsIsNoRelease()
    {
        rig.Feed.SetGamepad(true, default, default);
        rig.Feed.SetKey(Key.Space, true);
        rig.Feed.SetGamepadButton(GamepadButton.South, true);
        rig.Step(i => i.GetButton("Jump"));

        rig.Feed.SetKey(Key.Space, false);
        // Jump is held while either input is, and its edges come from that combined state: South
        // still holds it, so letting go of Space gives no release.
        Assert.Equal((true, false), rig.Step(i => (i.GetButton("Jump"), i.GetButtonUp("Jump"))));
    }

    [Fact]
    public void UnknownButtonNamesReadReleasedAndAreLoggedOnce()
    {
        // Space is held so that falling back to a known button would show up as true.
        rig.Feed.SetKey(Key.Space, true);
        Assert.False(rig.Step(i => i.GetButton("Fire1")));
        rig.Step(i => i.GetButton("Fire1"));

        Assert.Single(rig.Loop.Log.Recent, e => e.Message.Contains("'Fire1'"));
    }
}
