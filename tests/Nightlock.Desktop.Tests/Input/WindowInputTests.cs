/*
 * Checks the way from a device to the game: WindowInput.Poll takes over the ScriptedDevice's
 * state, then FrameLoop.Step runs a frame in which the Probe component records what Loop.Input
 * shows. The order matters, as a frame sees the state of the poll before it. Host keys are read
 * from WindowInput between the two, and the cursor lock goes the other way, from the game's input
 * to the device.
 */
using System.Numerics;
using Nightlock.Desktop.Input;
using Nightlock.Desktop.Rendering;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Tests.Input;

public class WindowInputTests
{
    /// <summary>
    /// Tests give these four keys and three buttons one state at a time, so a recorded frame is
    /// seven equal characters when they behave alike.
    /// </summary>
    private static readonly Key[] Keys = [Key.W, Key.LeftShift, Key.F3, Key.F11];
    private static readonly int[] Buttons = [0, 1, 2];

    private readonly FrameLoop loop = new(new SceneCatalog().Add("Probe", s => s.CreateObject("Probe").AddComponent<Probe>()), seed: 1);
    private readonly ScriptedDevice device = new();
    private readonly WindowInput input;

    public WindowInputTests()
    {
        loop.LoadSceneNow("Probe");
        input = new WindowInput(loop.Input, device);
    }

    /// <summary>Writes down, from inside each frame, what game code reads of the keys and buttons.</summary>
    private sealed class Probe : Component
    {
        public readonly List<string> Frames = new();
        public readonly List<string> Pointers = new();

        protected override void OnFrame()
        {
            var i = Loop.Input;
            // Lists the held buttons in the enum's order, which the expected text has to follow,
            // and ends in a space when none is held.
            Pointers.Add($"{i.MousePosition} {i.MouseDelta} {i.MouseWheel} {i.Gamepad.IsConnected} {i.Gamepad.LeftStick} {i.Gamepad.RightStick} "
                         + string.Join(",", Enum.GetValues<GamepadButton>().Where(i.Gamepad.IsButtonDown)));
            Frames.Add(string.Concat(Keys.Select(k => Seen(i.GetKey(k), i.GetKeyDown(k), i.GetKeyUp(k))))
                       + string.Concat(Buttons.Select(b => Seen(i.GetMouseButton(b), i.GetMouseButtonDown(b), i.GetMouseButtonUp(b)))));
        }
    }

    // Each poll: 'P' pressed since the last poll and still down, 'H' down and held from before, 'T' pressed and
    // released between the two polls, '.' up. Each frame the game sees: 'v' went down, '=' held, '^' went up,
    // '_' up.
    [Theory]
    [InlineData("PHHH", "v===")]
    [InlineData("T...", "v^__")]
    [InlineData("PH..", "v=^_")]
    [InlineData("P.P.", "v^v^")]
    [InlineData("T.T.", "v^v^")]
    [InlineData("PHHHHHHHHHHHHHHHHHHHHHHHHHHHHH.", "v=============================^")]
    public void Keys_and_buttons_reach_the_game_as_the_hand_pressed_them(string polls, string seen)
    {
        foreach (char poll in polls)
        {
            Set(poll, Keys, Buttons);
            input.Poll();
            loop.Step(1f / 60f);
        }
        // Widens each frame's character to all keys and buttons: 'v' becomes 'vvvvvvv'. A tap has
        // to show as down in one frame and up in the next, though the device never reports it as
        // down.
        var expected = seen.Select(c => new string(c, Keys.Length + Buttons.Length));
        Assert.Equal(expected, loop.ActiveScene!.FindFirst<Probe>()!.Frames);
    }

    [Theory]
    [InlineData("PHH.", "100")]
    [InlineData("T..", "100")]
    [InlineData("T.T", "101")]
    public void Host_keys_went_down_once_per_press_even_when_tapped_between_frames(string polls, string wentDown)
    {
        var seen = "";
        foreach (char poll in polls)
        {
            Set(poll, [Key.F3], []);
            input.Poll();
            // A tap counts although the key is up again at the poll: 'T.T' gives 1, 0, 1.
            seen += input.WentDown(Key.F3) ? '1' : '0';
            loop.Step(1f / 60f);
        }
        Assert.Equal(wentDown, seen.Substring(0, wentDown.Length));
    }

    [Fact]
    public void The_pointer_the_wheel_the_sticks_and_the_gamepad_buttons_reach_the_game()
    {
        device.MousePosition = new Vector2(320f, 180f);
        device.MouseDelta = new Vector2(4f, -3f);
        device.Wheel = 1f;
        device.GamepadConnected = true;
        device.LeftStick = new Vector2(0f, 0.9f);
        device.RightStick = new Vector2(-0.5f, 0f);
        device.PadButtonsDown.UnionWith([GamepadButton.South, GamepadButton.RightTrigger]);
        for (int frame = 0; frame < 2; frame++)
        {
            input.Poll();
            loop.Step(1f / 60f);
            // The second frame must show no left-over movement. The sticks and pad buttons keep
            // their values on the device, so their zeros come from the disconnected gamepad alone.
            device.MouseDelta = Vector2.Zero;
            device.Wheel = 0f;
            device.GamepadConnected = false;
        }
        Assert.Equal(
        [
            "<320, 180> <4, -3> 1 True <0, 0.9> <-0.5, 0> South,RightTrigger",
            "<320, 180> <0, 0> 0 False <0, 0> <0, 0> ",
        ], loop.ActiveScene!.FindFirst<Probe>()!.Pointers);
    }

    [Theory]
    [InlineData("F11", true, false)]
    [InlineData("F3", false, true)]
    [InlineData("W", false, false)]
    public void F11_switches_full_screen_and_F3_the_debug_view(string key, bool fullScreen, bool debugView)
    {
        var debug = new DebugView();
        device.KeysDown.Add(Enum.Parse<Key>(key));
        // Down and pressed together make a fresh press, as 'P' does in Set. W is the row that must
        // switch nothing.
        device.KeysPressed.Add(Enum.Parse<Key>(key));
        input.Poll();
        HostKeys.Apply(input, loop.App, debug);
        try
        {
            Assert.Equal((fullScreen, debugView), (loop.App.FullScreen, debug.Enabled));
            // Held on, it switches nothing more; pressed again, it switches back.
            device.KeysPressed.Clear();
            input.Poll();
            HostKeys.Apply(input, loop.App, debug);
            Assert.Equal((fullScreen, debugView), (loop.App.FullScreen, debug.Enabled));
            device.KeysDown.Clear();
            // This poll lets the key be seen up, so that the next press is a new one. That press
            // is a tap, with the key not down at the poll, and it must still switch back.
            input.Poll();
            device.KeysPressed.Add(Enum.Parse<Key>(key));
            input.Poll();
            HostKeys.Apply(input, loop.App, debug);
            Assert.Equal((false, false), (loop.App.FullScreen, debug.Enabled));
        }
        finally
        {
            debug.Enabled = false;
        }
    }

    [Fact]
    public void A_window_in_the_background_gives_the_game_no_keys_and_each_poll_drains_the_device()
    {
        device.WindowFocused = false;
        Set('P', Keys, Buttons);
        input.Poll();
        // The keys are down on the device, yet this frame must show them up. When focus returns
        // with the same keys still set, they arrive as newly down.
        loop.Step(1f / 60f);
        Assert.Equal(1, device.Polls);
        Assert.Equal([new string('_', Keys.Length + Buttons.Length)], loop.ActiveScene!.FindFirst<Probe>()!.Frames);

        device.WindowFocused = true;
        input.Poll();
        loop.Step(1f / 60f);
        Assert.Equal(2, device.Polls);
        Assert.Equal(new string('v', Keys.Length + Buttons.Length), loop.ActiveScene!.FindFirst<Probe>()!.Frames[^1]);
    }

    [Fact]
    public void The_cursor_lock_follows_the_game_and_is_let_go_in_the_background()
    {
        loop.Input.CursorLocked = true;
        input.ApplyCursor();
        Assert.True(device.LastLock);
        device.WindowFocused = false;
        input.ApplyCursor();
        // The game's own CursorLocked is still true, so losing focus alone releases the lock. A
        // null LastLock would fail here too.
        Assert.False(device.LastLock);
        Assert.False(input.CursorLocked);
    }

    private void Set(char poll, Key[] keys, int[] buttons)
    {
        // Clearing first makes each poll's character replace the last: 'P' fills the down and
        // pressed sets, 'H' only the down ones, 'T' only the pressed ones, and '.' leaves all four
        // empty.
        device.KeysDown.Clear();
        device.KeysPressed.Clear();
        device.ButtonsDown.Clear();
        device.ButtonsPressed.Clear();
        bool down = poll is 'P' or 'H', pressed = poll is 'P' or 'T';
        foreach (var k in keys)
        {
            if (down) device.KeysDown.Add(k);
            if (pressed) device.KeysPressed.Add(k);
        }
        foreach (var b in buttons)
        {
            if (down) device.ButtonsDown.Add(b);
            if (pressed) device.ButtonsPressed.Add(b);
        }
    }

    /// <summary>
    /// The order of the tests decides: a key that went down can also be held in that frame, and
    /// must read 'v' rather than '='.
    /// </summary>
    private static char Seen(bool held, bool wentDown, bool wentUp) =>
        wentDown ? 'v' : wentUp ? '^' : held ? '=' : '_';
}
