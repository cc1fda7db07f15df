/*
 * Moves keyboard, mouse and gamepad readings from Raylib straight into the feed of an InputState.
 * Poll walks two static tables that pair platform keys and buttons with Raylib's, and passes key
 * and mouse button readings through Held, which keeps one tap flag for each of them between polls.
 * ApplyCursor works the other way, from the game's wish to the window, and remembers what it last
 * applied. Poll is meant to run once a frame, because both the tap flags and the mouse motion
 * depend on it.
 */
using System.Numerics;
using Nightlock.Platform.Input;
using Raylib_cs;
using GamepadButton = Nightlock.Platform.Input.GamepadButton;

namespace Nightlock.Desktop.Input;

/// <summary>Copies what Raylib reports into the platform's input feed before each frame, and applies the cursor lock.</summary>
public sealed class RaylibInput
{
    /// <summary>
    /// An array, not a dictionary, because a key's position here is also its index in keyTapped.
    /// </summary>
    private static readonly (Key key, KeyboardKey raylib)[] KeyMap = BuildKeyMap();

    /// <summary>
    /// Only ever walked from start to end, so pairs are enough; a button not listed is not sent to
    /// the feed.
    /// </summary>
    private static readonly (GamepadButton button, Raylib_cs.GamepadButton raylib)[] PadMap =
    [
        (GamepadButton.South, Raylib_cs.GamepadButton.RightFaceDown),
        (GamepadButton.East, Raylib_cs.GamepadButton.RightFaceRight),
        (GamepadButton.West, Raylib_cs.GamepadButton.RightFaceLeft),
        (GamepadButton.North, Raylib_cs.GamepadButton.RightFaceUp),
        (GamepadButton.LeftShoulder, Raylib_cs.GamepadButton.LeftTrigger1),
        (GamepadButton.RightShoulder, Raylib_cs.GamepadButton.RightTrigger1),
        (GamepadButton.Back, Raylib_cs.GamepadButton.MiddleLeft),
        (GamepadButton.Start, Raylib_cs.GamepadButton.MiddleRight),
        (GamepadButton.LeftStickPress, Raylib_cs.GamepadButton.LeftThumb),
        (GamepadButton.RightStickPress, Raylib_cs.GamepadButton.RightThumb),
        (GamepadButton.DPadUp, Raylib_cs.GamepadButton.LeftFaceUp),
        (GamepadButton.DPadDown, Raylib_cs.GamepadButton.LeftFaceDown),
        (GamepadButton.DPadLeft, Raylib_cs.GamepadButton.LeftFaceLeft),
        (GamepadButton.DPadRight, Raylib_cs.GamepadButton.LeftFaceRight),
    ];

    private readonly InputState input;
    /// <summary>
    /// True at an index when the last poll reported that key as held only because of a tap. The
    /// length follows KeyMap, so a new key needs no change here.
    /// </summary>
    private readonly bool[] keyTapped = new bool[KeyMap.Length];
    /// <summary>
    /// One flag for each of Raylib's first three buttons: 0 left, 1 right, 2 middle.
    /// </summary>
    private readonly bool[] buttonTapped = new bool[3];
    private bool cursorLocked;

    public RaylibInput(InputState input) => this.input = input;

    public void Poll()
    {
        var feed = input.Feed;
        bool focused = Raylib.IsWindowFocused();
        // Sent ahead of the keys and buttons, and they are sent whether the window has the focus
        // or not.
        feed.SetScreenFocused(focused);
        for (int i = 0; i < KeyMap.Length; i++)
        {
            var (key, raylib) = KeyMap[i];
            // Held changes the flag it is given, so it must run once per key and poll: a second
            // call in the same poll would find the flag set and drop the tap.
            feed.SetKey(key, Held(ref keyTapped[i], Raylib.IsKeyDown(raylib), Raylib.IsKeyPressed(raylib)));
        }
        feed.SetMousePosition(Raylib.GetMousePosition());
        // Motion since the last frame, unlike the absolute position above. Raylib keeps the same
        // delta until it next collects events, so a second Poll within a frame would hand the
        // motion over twice.
        feed.AddMouseDelta(Raylib.GetMouseDelta());
        for (int b = 0; b < buttonTapped.Length; b++)
        {
            var button = (MouseButton)b;
            feed.SetMouseButton(b, Held(ref buttonTapped[b], Raylib.IsMouseButtonDown(button), Raylib.IsMouseButtonPressed(button)));
        }
        feed.AddWheel(Raylib.GetMouseWheelMove());

        bool pad = Raylib.IsGamepadAvailable(0);
        // Y is negated because Raylib reports a stick pushed up as negative: -0.5 is passed on as
        // 0.5. Without a gamepad both sticks are zero.
        var left = pad ? new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY)) : Vector2.Zero;
        var right = pad ? new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightY)) : Vector2.Zero;
        feed.SetGamepad(pad, left, right);
        // Without a gamepad no button states are sent; the feed only learns from SetGamepad that
        // none is connected.
        if (pad)
            foreach (var (button, raylib) in PadMap) feed.SetGamepadButton(button, Raylib.IsGamepadButtonDown(0, raylib));
    }

    // A press and release between two frames would never be seen as held; it is held for one frame instead.
    private static bool Held(ref bool tapped, bool down, bool pressedThisFrame)
    {
        if (down) return tapped = false;
        // Covers a key that was pressed but is already up again. The first such poll sets the flag
        // and returns true; the next finds the flag set, falls through, clears it and returns
        // false, so one tap lasts one poll.
        if (pressedThisFrame && !tapped) return tapped = true;
        tapped = false;
        return false;
    }

    /// <summary>Locks or frees the mouse as the game asks; a window in the background never holds it.</summary>
    public void ApplyCursor()
    {
        // The focus is read again on each call, so the mouse is freed when the window loses it and
        // locked again when it returns, if the game still wants the lock.
        bool wanted = input.CursorLocked && Raylib.IsWindowFocused();
        // Raylib is called only on a change, not in every frame.
        if (wanted == cursorLocked) return;
        cursorLocked = wanted;
        if (wanted) Raylib.DisableCursor();
        else Raylib.EnableCursor();
    }

    private static (Key, KeyboardKey)[] BuildKeyMap()
    {
        var map = new List<(Key, KeyboardKey)>();
        // Adding the same offset to both enums needs their letters to be consecutive; the same
        // holds for the digits and function keys below, where Key.F1 + 11 pairs with F12.
        for (int i = 0; i < 26; i++) map.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) map.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) map.Add((Key.F1 + i, KeyboardKey.F1 + i));
        // These keys have no common run in the two enums to count along, so each pair is spelled
        // out. A key listed twice would be sent to the feed twice in each poll.
        map.AddRange(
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
        ]);
        // The order is fixed from here on, which is what lets the tap flags be matched by index.
        return map.ToArray();
    }
}
