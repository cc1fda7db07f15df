using System.Numerics;

namespace Nightlock.Platform.Input;

/// <summary>The first gamepad as seen this frame. A missing gamepad reads as centred sticks and no buttons.</summary>
public sealed class GamepadState
{
    private readonly bool[] held = new bool[InputFeed.GamepadButtonCount];
    private readonly bool[] previous = new bool[InputFeed.GamepadButtonCount];

    internal GamepadState() { }

    public bool IsConnected { get; private set; }

    /// <summary>-1..1 per axis, +x right, +y up; raw, without a dead zone.</summary>
    public Vector2 LeftStick { get; private set; }
    public Vector2 RightStick { get; private set; }

    public bool IsButtonDown(GamepadButton button) => Valid(button) && held[(int)button];
    public bool WentDown(GamepadButton button) => Valid(button) && held[(int)button] && !previous[(int)button];
    public bool WentUp(GamepadButton button) => Valid(button) && !held[(int)button] && previous[(int)button];

    internal void Capture(InputFeed feed)
    {
        bool live = feed.GamepadConnected && feed.ScreenFocused;
        IsConnected = feed.GamepadConnected;
        LeftStick = live ? feed.LeftStick : Vector2.Zero;
        RightStick = live ? feed.RightStick : Vector2.Zero;
        for (int i = 0; i < held.Length; i++) held[i] = live && feed.GamepadButtons[i];
    }

    internal void EndFrame() => Array.Copy(held, previous, held.Length);

    private static bool Valid(GamepadButton button) => button >= 0 && (int)button < InputFeed.GamepadButtonCount;
}
