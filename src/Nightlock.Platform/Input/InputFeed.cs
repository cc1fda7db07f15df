using System.Numerics;
using Nightlock.Platform.Core;

namespace Nightlock.Platform.Input;

/// <summary>
/// Where the host writes what the devices report: the desktop from its window backend before each frame,
/// tests from a script. <see cref="InputState"/> takes a snapshot at the start of every frame; edges
/// (went down, went up) come from comparing that snapshot with the previous frame's.
/// </summary>
public sealed class InputFeed
{
    internal const int MouseButtonCount = 3;
    internal static readonly int KeyCount = Enum.GetValues<Key>().Length;
    internal static readonly int GamepadButtonCount = Enum.GetValues<GamepadButton>().Length;

    private readonly OnceLog warnings;

    internal InputFeed(OnceLog warnings) => this.warnings = warnings;

    internal bool[] Keys { get; } = new bool[KeyCount];
    internal bool[] MouseButtons { get; } = new bool[MouseButtonCount];
    internal bool[] GamepadButtons { get; } = new bool[GamepadButtonCount];
    internal List<Touch> Touches { get; } = new();
    internal Vector2 MousePosition { get; private set; }
    internal bool GamepadConnected { get; private set; }
    internal Vector2 LeftStick { get; private set; }
    internal Vector2 RightStick { get; private set; }

    /// <summary>False while the window is in the background: everything then reads as released.</summary>
    public bool ScreenFocused { get; private set; } = true;

    private Vector2 pendingMouseDelta;
    private float pendingWheel;

    public void SetKey(Key key, bool held)
    {
        if (key <= Key.None || (int)key >= KeyCount)
        {
            warnings.Warning($"Input feed: unknown key {(int)key} ignored.");
            return;
        }
        Keys[(int)key] = held;
    }

    /// <summary>Screen pixels, top-left origin, y down.</summary>
    public void SetMousePosition(Vector2 position)
    {
        if (float.IsFinite(position.X) && float.IsFinite(position.Y)) MousePosition = position;
    }

    /// <summary>Adds device motion in pixels (y down); several calls between frames add up.</summary>
    public void AddMouseDelta(Vector2 delta)
    {
        if (float.IsFinite(delta.X) && float.IsFinite(delta.Y)) pendingMouseDelta += delta;
    }

    /// <summary>0 left, 1 right, 2 middle.</summary>
    public void SetMouseButton(int button, bool held)
    {
        if (button is < 0 or >= MouseButtonCount)
        {
            warnings.Warning($"Input feed: unknown mouse button {button} ignored.");
            return;
        }
        MouseButtons[button] = held;
    }

    /// <summary>Wheel notches, positive away from the user; several calls between frames add up.</summary>
    public void AddWheel(float notches)
    {
        if (float.IsFinite(notches)) pendingWheel += notches;
    }

    /// <summary>
    /// The fingers on the screen now. Only ids and positions are read: phases are worked out by comparing
    /// with the previous frame, so a host needs to report nothing but what it sees.
    /// </summary>
    public void SetTouches(IEnumerable<Touch> touches)
    {
        Touches.Clear();
        foreach (var t in touches)
        {
            if (Touches.Exists(existing => existing.FingerId == t.FingerId))
            {
                warnings.Warning($"Input feed: finger id {t.FingerId} reported twice; the first one counts.");
                continue;
            }
            Touches.Add(t with { Phase = TouchPhase.Stationary });
        }
    }

    /// <summary>The first gamepad. Sticks -1..1 with +x right and +y up (pushed away from the player).</summary>
    public void SetGamepad(bool connected, Vector2 leftStick, Vector2 rightStick)
    {
        GamepadConnected = connected;
        LeftStick = connected ? ClampStick(leftStick) : Vector2.Zero;
        RightStick = connected ? ClampStick(rightStick) : Vector2.Zero;
        if (!connected) Array.Clear(GamepadButtons);
    }

    public void SetGamepadButton(GamepadButton button, bool held)
    {
        if (button < 0 || (int)button >= GamepadButtonCount)
        {
            warnings.Warning($"Input feed: unknown gamepad button {(int)button} ignored.");
            return;
        }
        GamepadButtons[(int)button] = held;
    }

    public void SetScreenFocused(bool focused) => ScreenFocused = focused;

    internal Vector2 PendingMouseDelta => pendingMouseDelta;
    internal float PendingWheel => pendingWheel;

    internal Vector2 TakeMouseDelta()
    {
        var d = pendingMouseDelta;
        pendingMouseDelta = Vector2.Zero;
        return d;
    }

    internal float TakeWheel()
    {
        float w = pendingWheel;
        pendingWheel = 0f;
        return w;
    }

    private static Vector2 ClampStick(Vector2 v) =>
        new(float.IsFinite(v.X) ? Math.Clamp(v.X, -1f, 1f) : 0f, float.IsFinite(v.Y) ? Math.Clamp(v.Y, -1f, 1f) : 0f);
}
