using System.Numerics;

namespace Nightlock.Platform.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, shown left to right: the fill
/// image's rectangle spans the filled fraction and the handle sits at its end. Pressing or dragging sets
/// the value from the pointer's place along the track (the handle's or the fill's parent, else the slider).
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float minValue;
    private float maxValue = 1f;
    private float value;
    private bool wholeNumbers;
    private Image? fill;
    private UiRect? handle;

    public UiEvent<float> OnValueChanged { get; } = new();

    public float MinValue
    {
        get => minValue;
        set
        {
            if (!float.IsFinite(value)) return;
            minValue = value;
            Set(this.value, notify: true);
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            if (!float.IsFinite(value)) return;
            maxValue = value;
            Set(this.value, notify: true);
        }
    }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Set(this.value, notify: true);
        }
    }

    /// <summary>Kept within the range (and whole if asked); <see cref="OnValueChanged"/> runs only on a change.</summary>
    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>0 at the minimum, 1 at the maximum: the filled fraction of the bar.</summary>
    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : Math.Clamp((value - minValue) / (maxValue - minValue), 0f, 1f);
        set
        {
            if (float.IsFinite(value)) Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
        }
    }

    /// <summary>The bar's filled part; its colour is the fill colour.</summary>
    public Image? Fill
    {
        get => fill;
        set
        {
            fill = value;
            ShowValue();
        }
    }

    public UiRect? Handle
    {
        get => handle;
        set
        {
            handle = value;
            ShowValue();
        }
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    protected override void OnPress(PointerEvent pointer) => SetFromPointer(pointer.Position);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (Interactable && IsPressedBy(pointer.PointerId)) SetFromPointer(pointer.Position);
    }

    private void Set(float requested, bool notify)
    {
        if (!float.IsFinite(requested)) return;
        float low = Math.Min(minValue, maxValue), high = Math.Max(minValue, maxValue);
        float next = Math.Clamp(requested, low, high);
        if (wholeNumbers)
        {
            float whole = MathF.Round(next, MidpointRounding.AwayFromZero);
            next = whole < low ? MathF.Ceiling(low) : whole > high ? MathF.Floor(high) : whole;
        }
        bool changed = next != value;
        value = next;
        ShowValue();
        if (changed && notify) OnValueChanged.Invoke(next);
    }

    private void SetFromPointer(Vector2 screenPoint)
    {
        var track = TrackRect();
        if (track is null) return;
        var area = track.ScreenRect;
        if (area.Width <= 0f) return;
        NormalizedValue = (screenPoint.X - area.X) / area.Width;
    }

    private UiRect? TrackRect() =>
        handle?.Transform.Parent?.SceneObject.GetComponent<UiRect>()
        ?? fill?.Transform.Parent?.SceneObject.GetComponent<UiRect>()
        ?? Rect;

    private void ShowValue()
    {
        float f = NormalizedValue;
        if (fill?.Rect is { } fillRect)
        {
            fillRect.AnchorMin = fillRect.AnchorMin with { X = 0f };
            fillRect.AnchorMax = fillRect.AnchorMax with { X = f };
        }
        if (handle is not null)
        {
            handle.AnchorMin = handle.AnchorMin with { X = f };
            handle.AnchorMax = handle.AnchorMax with { X = f };
        }
    }
}
