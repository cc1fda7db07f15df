using System.Numerics;
using Nightlock.Platform.Input;

namespace Nightlock.Desktop.Input;

/// <summary>
/// What the window's devices report at one poll. "Pressed since the last poll" is kept apart from "down
/// now", so a press and release that both fall between two polls is still seen.
/// </summary>
public interface IInputDevice
{
    bool WindowFocused { get; }

    /// <summary>Called once per poll before anything else is read; a device that queues events drains them here.</summary>
    void BeginPoll();

    bool IsKeyDown(Key key);
    bool KeyPressedSincePoll(Key key);

    /// <summary>0 left, 1 right, 2 middle.</summary>
    bool IsMouseButtonDown(int button);
    bool MouseButtonPressedSincePoll(int button);

    Vector2 MousePosition { get; }
    Vector2 MouseDelta { get; }
    float Wheel { get; }

    bool GamepadConnected { get; }
    Vector2 LeftStick { get; }
    Vector2 RightStick { get; }
    bool IsGamepadButtonDown(GamepadButton button);

    /// <summary>Locked: the cursor is hidden and kept in the window, and only motion is reported.</summary>
    void LockCursor(bool locked);
}
