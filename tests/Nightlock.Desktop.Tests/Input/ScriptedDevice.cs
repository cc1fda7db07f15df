/*
 * Stands in for the window's devices in input tests: the test fills the sets and properties, and
 * the polling code reads them back through IInputDevice. Nothing here clears itself, so a press or
 * mouse movement is reported again at the next poll unless the test removes it.
 */
using System.Numerics;
using Nightlock.Desktop.Input;
using Nightlock.Platform.Input;

namespace Nightlock.Desktop.Tests.Input;

/// <summary>A device whose report at the next poll the test sets: what is down now and what was pressed since.</summary>
internal sealed class ScriptedDevice : IInputDevice
{
    public readonly HashSet<Key> KeysDown = new();
    public readonly HashSet<Key> KeysPressed = new();
    public readonly HashSet<int> ButtonsDown = new();
    public readonly HashSet<int> ButtonsPressed = new();
    /// <summary>
    /// Null until LockCursor is first called, which tells no call apart from a call with false.
    /// </summary>
    public bool? LastLock { get; private set; }

    public bool WindowFocused { get; set; } = true;
    public int Polls { get; private set; }
    /// <summary>
    /// Only counts, so that a test can see how often the device was drained.
    /// </summary>
    public void BeginPoll() => Polls++;
    public bool IsKeyDown(Key key) => KeysDown.Contains(key);
    public bool KeyPressedSincePoll(Key key) => KeysPressed.Contains(key);
    public bool IsMouseButtonDown(int button) => ButtonsDown.Contains(button);
    public bool MouseButtonPressedSincePoll(int button) => ButtonsPressed.Contains(button);
    public Vector2 MousePosition { get; set; }
    public Vector2 MouseDelta { get; set; }
    public float Wheel { get; set; }
    public readonly HashSet<GamepadButton> PadButtonsDown = new();
    public bool GamepadConnected { get; set; }
    public Vector2 LeftStick { get; set; }
    public Vector2 RightStick { get; set; }
    public bool IsGamepadButtonDown(GamepadButton button) => PadButtonsDown.Contains(button);
    public void LockCursor(bool locked) => LastLock = locked;
}
