using System.Numerics;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.UI;

/// <summary>
/// Keyboard and gamepad on the screen UI. On a <see cref="Canvas.Navigable"/> canvas the arrows, the D-pad
/// and the left stick move the focus to the nearest widget in that direction (holding repeats), Enter and
/// the gamepad's South button use it (click a button, flip a toggle, open a dropdown), and Left/Right move
/// a focused slider. An open dropdown takes Up/Down, Enter and Esc for its list. Esc and Start press the
/// topmost cancel button (<see cref="Button.IsCancelButton"/>) anywhere; East does so while a navigable
/// screen is up. Only widgets that a pointer could hit at their centre take focus, so a screen laid over
/// another keeps the focus on itself, and a screen shown again gets its focus back where it left it. The focus
/// shows from the first key until the mouse is pressed.
/// </summary>
internal sealed class UiNavigation
{
    private const float StickThreshold = 0.5f;
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.12f;
    private const int SliderSteps = 20;
    private const int Remembered = 8;

    private readonly List<Selectable> candidates = new();
    private readonly List<SceneObject> objects = new();
    private readonly List<Selectable> earlier = new();
    private Vector2 heldDirection;
    private float heldFor;
    private float nextRepeat;
    private Selectable? focused;
    private Selectable? shown;
    private bool visible;

    public Selectable? Focused => focused;

    public void Step(InputState input, float realSeconds, IReadOnlyList<Canvas> canvases, Dropdown? openList,
        Func<Vector2, SceneObject?> topmostAt)
    {
        if (input.GetMouseButtonDown(0)) visible = false;
        CollectCandidates(canvases, topmostAt);
        if (focused is not null && !candidates.Contains(focused)) Focus(visible ? Returning() ?? FirstInReadingOrder() : null);

        var direction = RepeatedDirection(input, realSeconds);
        bool submit = input.GetKeyDown(Key.Enter)
                      || (candidates.Count > 0 && input.Gamepad.WentDown(GamepadButton.South));
        bool cancel = input.GetKeyDown(Key.Escape) || input.Gamepad.WentDown(GamepadButton.Start)
                      || ((candidates.Count > 0 || openList is not null) && input.Gamepad.WentDown(GamepadButton.East));

        if (openList is not null) StepOpenList(openList, direction, submit, cancel);
        else if (cancel) PressCancelButton(canvases);
        else if (direction != Vector2.Zero || submit) StepFocus(direction, submit);
        ShowFocus();
    }

    public void Clear()
    {
        if (shown is not null) shown.ShowsFocus = false;
        shown = focused = null;
        earlier.Clear();
        visible = false;
        heldDirection = Vector2.Zero;
    }

    private void StepFocus(Vector2 direction, bool submit)
    {
        if (candidates.Count == 0) return;
        if (focused is null || !visible)
        {
            if (focused is null) Focus(FirstInReadingOrder());
            visible = true;
            return;
        }
        if (submit)
        {
            Submit(focused);
            return;
        }
        if (focused is Slider slider && direction.Y == 0f)
        {
            float step = slider.WholeNumbers ? 1f : (slider.MaxValue - slider.MinValue) / SliderSteps;
            slider.Value += step * direction.X;
            return;
        }
        Focus(Nearest(focused, direction) ?? focused);
    }

    private void Focus(Selectable? next)
    {
        if (next == focused) return;
        if (focused is not null)
        {
            earlier.Remove(focused);
            earlier.Add(focused);
            if (earlier.Count > Remembered) earlier.RemoveAt(0);
        }
        focused = next;
    }

    /// <summary>The widget focused last among those shown again: back on a screen, the focus is where it left.</summary>
    private Selectable? Returning()
    {
        for (int i = earlier.Count - 1; i >= 0; i--)
            if (candidates.Contains(earlier[i])) return earlier[i];
        return null;
    }

    private static void Submit(Selectable widget)
    {
        switch (widget)
        {
            case Button button:
                button.OnClick.Invoke();
                break;
            case Toggle toggle:
                toggle.IsOn = !toggle.IsOn;
                break;
            case Dropdown dropdown:
                dropdown.Show();
                dropdown.HoveredItem = dropdown.Value;
                break;
        }
    }

    private static void StepOpenList(Dropdown list, Vector2 direction, bool submit, bool cancel)
    {
        if (cancel)
        {
            list.Hide();
            return;
        }
        int item = list.HoveredItem < 0 ? list.Value : list.HoveredItem;
        if (submit)
        {
            list.Pick(item);
            return;
        }
        if (direction.Y != 0f) list.HoveredItem = Math.Clamp(item + (int)direction.Y, 0, list.Options.Count - 1);
    }

    private void PressCancelButton(IReadOnlyList<Canvas> canvases)
    {
        Button? topmost = null;
        foreach (var canvas in canvases)
        {
            UiDrawOrder.Objects(canvas, objects);
            foreach (var obj in objects)
                if (obj.GetComponent<Button>() is { IsCancelButton: true, IsActiveAndEnabled: true, Interactable: true } button)
                    topmost = button;
        }
        topmost?.OnClick.Invoke();
    }

    private void CollectCandidates(IReadOnlyList<Canvas> canvases, Func<Vector2, SceneObject?> topmostAt)
    {
        candidates.Clear();
        foreach (var canvas in canvases)
        {
            if (!canvas.Navigable) continue;
            UiDrawOrder.Objects(canvas, objects);
            foreach (var obj in objects)
            {
                if (obj.GetComponent<Selectable>() is not { IsActiveAndEnabled: true, Interactable: true, Rect: { } rect } widget) continue;
                var hit = topmostAt(rect.ScreenRect.Center);
                if (hit is not null && hit.GetComponentInParent<Selectable>() == widget) candidates.Add(widget);
            }
        }
    }

    private Selectable? FirstInReadingOrder()
    {
        Selectable? first = null;
        foreach (var c in candidates)
        {
            if (first is null) { first = c; continue; }
            var a = c.Rect!.ScreenRect;
            var b = first.Rect!.ScreenRect;
            if (a.Y < b.Y - 1f || (MathF.Abs(a.Y - b.Y) <= 1f && a.X < b.X)) first = c;
        }
        return first;
    }

    /// <summary>The candidate ahead in the direction, preferring those straight ahead over those off to the side.</summary>
    private Selectable? Nearest(Selectable from, Vector2 direction)
    {
        var origin = from.Rect!.ScreenRect.Center;
        Selectable? best = null;
        float bestScore = float.MaxValue;
        foreach (var c in candidates)
        {
            if (c == from) continue;
            var offset = c.Rect!.ScreenRect.Center - origin;
            float ahead = Vector2.Dot(offset, direction);
            if (ahead <= 1f) continue;
            float aside = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            float score = ahead + 2f * aside;
            if (score < bestScore)
            {
                bestScore = score;
                best = c;
            }
        }
        return best;
    }

    /// <summary>The direction pressed this frame in screen terms (y down): once on the press, then again while held.</summary>
    private Vector2 RepeatedDirection(InputState input, float realSeconds)
    {
        var held = HeldDirection(input);
        if (held != heldDirection)
        {
            heldDirection = held;
            heldFor = 0f;
            nextRepeat = RepeatDelay;
            return held;
        }
        if (held == Vector2.Zero) return held;
        heldFor += realSeconds;
        if (heldFor < nextRepeat) return Vector2.Zero;
        nextRepeat += RepeatInterval;
        return held;
    }

    private static Vector2 HeldDirection(InputState input)
    {
        var pad = input.Gamepad;
        var stick = pad.LeftStick;
        if (input.GetKey(Key.Up) || pad.IsButtonDown(GamepadButton.DPadUp) || stick.Y > StickThreshold) return new Vector2(0f, -1f);
        if (input.GetKey(Key.Down) || pad.IsButtonDown(GamepadButton.DPadDown) || stick.Y < -StickThreshold) return new Vector2(0f, 1f);
        if (input.GetKey(Key.Left) || pad.IsButtonDown(GamepadButton.DPadLeft) || stick.X < -StickThreshold) return new Vector2(-1f, 0f);
        if (input.GetKey(Key.Right) || pad.IsButtonDown(GamepadButton.DPadRight) || stick.X > StickThreshold) return new Vector2(1f, 0f);
        return Vector2.Zero;
    }

    private void ShowFocus()
    {
        var now = visible ? focused : null;
        if (now == shown) return;
        if (shown is not null) shown.ShowsFocus = false;
        if (now is not null) now.ShowsFocus = true;
        shown = now;
    }
}
