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
/// another keeps the focus on itself, and a screen shown again gets its focus back where it left it (on the
/// button that opened the screen that just closed). The arrows prefer a widget in line with the focused one:
/// on its row going sideways, in its column going up or down. The focus shows from the first key until the
/// mouse is pressed; the widget pressed takes it, unseen.
/// </summary>
internal sealed class UiNavigation
{
    private const float StickThreshold = 0.5f;
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.12f;
    private const int SliderSteps = 20;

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
        CollectCandidates(canvases, topmostAt);
        if (input.GetMouseButtonDown(0))
        {
            // The widget the mouse presses takes the focus, unseen: the keys go on from there, and back on
            // its screen the focus returns to it.
            visible = false;
            if (topmostAt(input.MousePosition)?.GetComponentInParent<Selectable>() is { } pressed && candidates.Contains(pressed)) Focus(pressed);
        }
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
            if (focused is null) Focus(Returning() ?? FirstInReadingOrder());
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
            // Each widget once, the latest last; however long the walk on a screen, the widget that opened
            // it is still there when the screen closes.
            earlier.Remove(focused);
            earlier.Add(focused);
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

    /// <summary>
    /// The candidate ahead in the direction: one in line with the widget (on its row going left or right, in
    /// its column going up or down) before any off to the side, then the nearest, straight ahead before aside.
    /// </summary>
    private Selectable? Nearest(Selectable from, Vector2 direction)
    {
        var source = from.Rect!.ScreenRect;
        var origin = source.Center;
        Selectable? best = null;
        (bool InLine, float Score) bestRank = (false, float.MaxValue);
        foreach (var c in candidates)
        {
            if (c == from) continue;
            var rect = c.Rect!.ScreenRect;
            var offset = rect.Center - origin;
            float ahead = Vector2.Dot(offset, direction);
            if (ahead <= 1f) continue;
            float aside = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            bool inLine = direction.X != 0f
                ? rect.Y < source.Bottom && source.Y < rect.Bottom
                : rect.X < source.Right && source.X < rect.Right;
            var rank = (inLine, ahead + 2f * aside);
            if ((rank.inLine && !bestRank.InLine) || (rank.inLine == bestRank.InLine && rank.Item2 < bestRank.Score))
            {
                bestRank = rank;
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
