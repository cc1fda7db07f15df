/*
 * Checks how WindowInput carries device state into the loop's input, frame by frame. Each round
 * scripts the device through Set, calls Poll, then steps the loop, in that order, so the Probe
 * component inside the scene reads what that poll delivered. Probe writes one string per frame,
 * and the tests compare those strings with the expected pattern. The cursor test uses the same
 * device but needs no frames.
 */
using Nightlock.Desktop.Input;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Tests.Input;

public class WindowInputTests
{
    /// <summary>
    /// Set scripts these keys and buttons and Probe reads them, in the same order, so a new entry
    /// is covered without other changes.
    /// </summary>
    private static readonly Key[] Keys = [Key.W, Key.LeftShift, Key.F3, Key.F11];
    private static readonly int[] Buttons = [0, 1, 2];

    private readonly FrameLoop loop = new(new SceneCatalog().Add("Probe", s => s.CreateObject("Probe").AddComponent<Probe>()), seed: 1);
    private readonly ScriptedDevice device = new();
    private readonly WindowInput input;

    public WindowInputTests()
    {
        // The scene must be active before the first step, or there is no Probe to record that
        // frame.
        loop.LoadSceneNow("Probe");
        input = new WindowInput(loop.Input, device);
    }

    /// <summary>Writes down, from inside each frame, what game code reads of the keys and buttons.</summary>
    private sealed class Probe : Component
    {
        public readonly List<string> Frames = new();

        protected override void OnFrame()
        {
            var i = Loop.Input;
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
        // One poll and one step per letter. For "T..." the key is never reported down, yet the
        // game must see 'v' in the first frame and '^' in the second, so a quick tap is not lost.
        foreach (char poll in polls)
        {
            Set(poll, Keys, Buttons);
            input.Poll();
            loop.Step(1f / 60f);
        }
        // All four keys and three buttons must behave alike, so each expected letter is repeated
        // seven times: 'v' becomes "vvvvvvv".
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
            // Read after the poll and before the step, so a host key is seen without waiting for
            // the game's frame.
            seen += input.WentDown(Key.F3) ? '1' : '0';
            loop.Step(1f / 60f);
        }
        // The expected text may be shorter than the polls: "PHH." gives four digits, of which the
        // first three are compared.
        Assert.Equal(wentDown, seen.Substring(0, wentDown.Length));
    }

    [Fact]
    public void The_cursor_lock_follows_the_game_and_is_let_go_in_the_background()
    {
        loop.Input.CursorLocked = true;
        input.ApplyCursor();
        Assert.True(device.LastLock);
        // The game still asks for the lock here; losing focus alone must release it, and
        // input.CursorLocked must report the released state.
        device.WindowFocused = false;
        input.ApplyCursor();
        Assert.False(device.LastLock);
        Assert.False(input.CursorLocked);
    }

    private void Set(char poll, Key[] keys, int[] buttons)
    {
        // The device keeps its sets between polls, so without clearing, the last letter's keys
        // would leak into this one.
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
    /// The order of the tests matters: a key that has just gone down is usually held too, and must
    /// show as 'v' rather than '='.
    /// </summary>
    private static char Seen(bool held, bool wentDown, bool wentUp) =>
        wentDown ? 'v' : wentUp ? '^' : held ? '=' : '_';
}
