/*
 * Answers the questions of IInputDevice by translating between the platform's keys and buttons and
 * Raylib's. BeginPoll has to run first in each poll: it refills the set of pressed keys and the
 * raw mouse clicks, which then stay as they are until the next BeginPoll. The other readings, such
 * as held keys, mouse motion and sticks, are asked of Raylib at the moment of the call. LockCursor
 * also affects input, since the lock state decides whether a raw click must lie over the window to
 * count.
 */
using System.Numerics;
using Nightlock.Platform.Input;
using Raylib_cs;
using GamepadButton = Nightlock.Platform.Input.GamepadButton;

namespace Nightlock.Desktop.Input;

/// <summary>
/// The window's keyboard, mouse and first gamepad through Raylib. Raylib keeps only the last state of a key
/// or button, so a tap shorter than a frame would be lost: its queue of pressed keys still has the keys, and
/// on X11 the server's raw button events have the clicks (<see cref="X11RawButtons"/>); both are drained at
/// every poll.
/// </summary>
public sealed class RaylibDevice : IInputDevice, IDisposable
{
    /// <summary>
    /// Must stay above ByRaylibKey: static fields are initialised in the order they are written,
    /// and the reverse map is built from this one.
    /// </summary>
    private static readonly Dictionary<Key, KeyboardKey> KeyMap = BuildKeyMap();
    /// <summary>
    /// Turns codes from Raylib's key queue back into platform keys. ToDictionary throws on a
    /// repeated key, so two platform keys must not share one Raylib key.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> ByRaylibKey = KeyMap.ToDictionary(p => p.Value, p => p.Key);

    /// <summary>
    /// A button without an entry here reads as not pressed.
    /// </summary>
    private static readonly Dictionary<GamepadButton, Raylib_cs.GamepadButton> PadMap = new()
    {
        [GamepadButton.South] = Raylib_cs.GamepadButton.RightFaceDown,
        [GamepadButton.East] = Raylib_cs.GamepadButton.RightFaceRight,
        [GamepadButton.West] = Raylib_cs.GamepadButton.RightFaceLeft,
        [GamepadButton.North] = Raylib_cs.GamepadButton.RightFaceUp,
        [GamepadButton.LeftShoulder] = Raylib_cs.GamepadButton.LeftTrigger1,
        [GamepadButton.RightShoulder] = Raylib_cs.GamepadButton.RightTrigger1,
        [GamepadButton.Back] = Raylib_cs.GamepadButton.MiddleLeft,
        [GamepadButton.Start] = Raylib_cs.GamepadButton.MiddleRight,
        [GamepadButton.LeftStickPress] = Raylib_cs.GamepadButton.LeftThumb,
        [GamepadButton.RightStickPress] = Raylib_cs.GamepadButton.RightThumb,
        [GamepadButton.DPadUp] = Raylib_cs.GamepadButton.LeftFaceUp,
        [GamepadButton.DPadDown] = Raylib_cs.GamepadButton.LeftFaceDown,
        [GamepadButton.DPadLeft] = Raylib_cs.GamepadButton.LeftFaceLeft,
        [GamepadButton.DPadRight] = Raylib_cs.GamepadButton.LeftFaceRight,
        [GamepadButton.RightTrigger] = Raylib_cs.GamepadButton.RightTrigger2,
    };

    private readonly HashSet<Key> pressedSincePoll = new();
    /// <summary>
    /// Null where raw X events are not available; clicks then come from Raylib alone.
    /// </summary>
    private readonly X11RawButtons? rawButtons = X11RawButtons.Open();
    /// <summary>
    /// Remembers the last LockCursor call for the click test, which skips the pointer position
    /// while locked.
    /// </summary>
    private bool cursorLocked;

    public bool WindowFocused => Raylib.IsWindowFocused();

    public void BeginPoll()
    {
        // Emptied first, so a tap counts in one poll only.
        pressedSincePoll.Clear();
        // Each call takes one key off Raylib's queue, and 0 means it is empty. Keys without a
        // platform counterpart are dropped, and several taps of one key count as one.
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            if (ByRaylibKey.TryGetValue((KeyboardKey)code, out var key)) pressedSincePoll.Add(key);
        rawButtons?.Drain();
    }

    /// <summary>
    /// A key missing from the map reads as up instead of throwing.
    /// </summary>
    public bool IsKeyDown(Key key) => KeyMap.TryGetValue(key, out var k) && Raylib.IsKeyDown(k);
    public bool KeyPressedSincePoll(Key key) => pressedSincePoll.Contains(key);

    /// <summary>
    /// The cast works because Raylib numbers its buttons the same way as the interface: 0 left, 1
    /// right, 2 middle.
    /// </summary>
    public bool IsMouseButtonDown(int button) => Raylib.IsMouseButtonDown((MouseButton)button);

    // The server reports presses anywhere on the screen: only those over the window, or with the cursor
    // locked to it, count.
    public bool MouseButtonPressedSincePoll(int button) =>
        Raylib.IsMouseButtonPressed((MouseButton)button)
        || (rawButtons is not null && rawButtons.Pressed(button) && Raylib.IsWindowFocused() && (cursorLocked || PointerOverWindow()));

    /// <summary>
    /// Left and top edges are inside, right and bottom are outside: in a window 1280 wide, x = 0
    /// and x = 1279 count, x = 1280 does not.
    /// </summary>
    private static bool PointerOverWindow()
    {
        var p = Raylib.GetMousePosition();
        return p.X >= 0f && p.Y >= 0f && p.X < Raylib.GetScreenWidth() && p.Y < Raylib.GetScreenHeight();
    }

    public Vector2 MousePosition => Raylib.GetMousePosition();
    public Vector2 MouseDelta => Raylib.GetMouseDelta();
    public float Wheel => Raylib.GetMouseWheelMove();

    public bool GamepadConnected => Raylib.IsGamepadAvailable(0);
    /// <summary>
    /// Raylib gives a negative Y for a stick pushed up. The sign is turned, so a reading of -0.8
    /// becomes 0.8 and up is positive.
    /// </summary>
    public Vector2 LeftStick => new(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
    public Vector2 RightStick => new(Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightY));
    public bool IsGamepadButtonDown(GamepadButton button) => PadMap.TryGetValue(button, out var b) && Raylib.IsGamepadButtonDown(0, b);

    public void LockCursor(bool locked)
    {
        cursorLocked = locked;
        if (locked) Raylib.DisableCursor();
        else Raylib.EnableCursor();
    }

    /// <summary>
    /// Closes the X connection that the raw button reader opened for itself; the window is not
    /// affected.
    /// </summary>
    public void Dispose() => rawButtons?.Dispose();

    private static Dictionary<Key, KeyboardKey> BuildKeyMap()
    {
        var map = new Dictionary<Key, KeyboardKey>();
        // The three loops rely on letters, digits and function keys being consecutive in both
        // enums: Key.A + 2 pairs with KeyboardKey.A + 2, which is C in each. A gap in either enum
        // would shift the keys after it.
        for (int i = 0; i < 26; i++) map[Key.A + i] = KeyboardKey.A + i;
        for (int i = 0; i < 10; i++) map[Key.Digit0 + i] = KeyboardKey.Zero + i;
        for (int i = 0; i < 12; i++) map[Key.F1 + i] = KeyboardKey.F1 + i;
        (Key, KeyboardKey)[] named =
        [
            (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Tab, KeyboardKey.Tab), (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete),
            (Key.Insert, KeyboardKey.Insert), (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
            (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt), (Key.CapsLock, KeyboardKey.CapsLock),
            (Key.Minus, KeyboardKey.Minus), (Key.Equals, KeyboardKey.Equal), (Key.Comma, KeyboardKey.Comma),
            (Key.Period, KeyboardKey.Period), (Key.Slash, KeyboardKey.Slash), (Key.Backslash, KeyboardKey.Backslash),
            (Key.Semicolon, KeyboardKey.Semicolon), (Key.Apostrophe, KeyboardKey.Apostrophe),
            (Key.LeftBracket, KeyboardKey.LeftBracket), (Key.RightBracket, KeyboardKey.RightBracket), (Key.Grave, KeyboardKey.Grave),
        ];
        // Assigning through the indexer replaces an earlier entry for the same platform key
        // instead of throwing.
        foreach (var (key, raylib) in named) map[key] = raylib;
        return map;
    }
}
