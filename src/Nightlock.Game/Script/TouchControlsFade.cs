using System.Numerics;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// Fades the on-screen stick and buttons under its object to a faint outline while the player plays with the
/// keyboard, the captured mouse or a gamepad, and brings them back at full strength when the free pointer
/// rests on or presses one of them, or a finger touches the screen. A new scene starts with them at full
/// strength. Only their drawing changes (the <see cref="UiFade"/> beside it): they still take presses while faded.
/// </summary>
public sealed class TouchControlsFade : Component
{
    /// <summary>Seconds of real time for a full fade either way; the pause menu does not hold it.</summary>
    public const float FadeSeconds = 0.35f;

    private static readonly Key[] Keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
    private static readonly GamepadButton[] PadButtons = Enum.GetValues<GamepadButton>();

    private UiFade fade = null!;
    private float target;

    protected override void OnCreate() => fade = SceneObject.GetComponent<UiFade>()!;

    protected override void OnFrame()
    {
        if (HandOnControls()) target = 0f;
        else if (DevicesInUse()) target = 1f;
        float step = Time.UnscaledDeltaTime / FadeSeconds;
        fade.Amount = fade.Amount < target ? Math.Min(target, fade.Amount + step) : Math.Max(target, fade.Amount - step);
    }

    private bool HandOnControls()
    {
        var input = Loop.Input;
        foreach (var touch in input.Touches)
            if (touch.Phase == TouchPhase.Began) return true;
        if (input.CursorLocked) return false;
        for (var t = UiEventSystem.Of(Scene).HitTest(input.MousePosition)?.Transform; t is not null; t = t.Parent)
            if (t == Transform) return true;
        return false;
    }

    private bool DevicesInUse()
    {
        var input = Loop.Input;
        if (input.CursorLocked) return true;
        foreach (var key in Keys)
            if (input.GetKeyDown(key)) return true;
        var pad = input.Gamepad;
        if (!pad.IsConnected) return false;
        if (input.WithDeadZone(pad.LeftStick) != Vector2.Zero || input.WithDeadZone(pad.RightStick) != Vector2.Zero) return true;
        foreach (var button in PadButtons)
            if (pad.WentDown(button)) return true;
        return false;
    }
}
