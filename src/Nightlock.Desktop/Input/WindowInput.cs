using Nightlock.Platform.Input;

namespace Nightlock.Desktop.Input;

/// <summary>
/// Copies what the window's devices report into the platform's input feed before each frame, and applies the
/// cursor lock. A key or button counts as held in a frame when it is down at the poll or was pressed since
/// the previous one, so a tap shorter than a frame is held for exactly one frame.
/// </summary>
public sealed class WindowInput
{
    private static readonly Key[] Keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
    private static readonly GamepadButton[] PadButtons = Enum.GetValues<GamepadButton>();
    private const int MouseButtons = 3;

    private readonly InputState input;
    private readonly IInputDevice device;
    private readonly bool[] held = new bool[Keys.Length + 1];
    private readonly bool[] heldBefore = new bool[Keys.Length + 1];
    private bool cursorLocked;

    public WindowInput(InputState input, IInputDevice device)
    {
        this.input = input;
        this.device = device;
    }

    public void Poll()
    {
        device.BeginPoll();
        var feed = input.Feed;
        feed.SetScreenFocused(device.WindowFocused);
        Array.Copy(held, heldBefore, held.Length);
        foreach (var key in Keys)
        {
            held[(int)key] = device.IsKeyDown(key) || device.KeyPressedSincePoll(key);
            feed.SetKey(key, held[(int)key]);
        }
        feed.SetMousePosition(device.MousePosition);
        feed.AddMouseDelta(device.MouseDelta);
        for (int b = 0; b < MouseButtons; b++)
            feed.SetMouseButton(b, device.IsMouseButtonDown(b) || device.MouseButtonPressedSincePoll(b));
        feed.AddWheel(device.Wheel);

        bool pad = device.GamepadConnected;
        feed.SetGamepad(pad, device.LeftStick, device.RightStick);
        if (pad)
            foreach (var button in PadButtons) feed.SetGamepadButton(button, device.IsGamepadButtonDown(button));
    }

    /// <summary>The key went down at the last poll: for the host's own keys, read outside the frame loop.</summary>
    public bool WentDown(Key key) => held[(int)key] && !heldBefore[(int)key];

    /// <summary>Locks or frees the mouse as the game asks; a window in the background never holds it.</summary>
    public void ApplyCursor()
    {
        bool wanted = input.CursorLocked && device.WindowFocused;
        if (wanted == cursorLocked) return;
        cursorLocked = wanted;
        device.LockCursor(wanted);
    }

    /// <summary>Whether the cursor is locked now: what the host last applied.</summary>
    public bool CursorLocked => cursorLocked;
}
