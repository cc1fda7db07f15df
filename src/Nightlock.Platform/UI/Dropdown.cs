using System.Numerics;
using Nightlock.Platform.Core;

namespace Nightlock.Platform.UI;

/// <summary>
/// A choice of one text among <see cref="Options"/>. A click opens the list of items below the widget
/// (above it when the screen ends first); the opaque open list lies over every canvas, and the next press picks
/// the item under it or, anywhere else, just closes the list.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    private int value;
    private TextLabel? caption;

    public List<string> Options { get; } = new();
    public UiEvent<int> OnValueChanged { get; } = new();

    /// <summary>The chosen index, kept within the options; <see cref="OnValueChanged"/> runs only on a change.</summary>
    public int Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The label that shows the chosen option's text.</summary>
    public TextLabel? Caption
    {
        get => caption;
        set
        {
            caption = value;
            RefreshShownValue();
        }
    }

    public bool IsOpen { get; private set; }

    /// <summary>Height of one item in reference pixels; 0 uses the widget's own height.</summary>
    public float ItemHeight { get; set; }
    public float ItemFontSize { get; set; } = 16f;
    public Color ListColor { get; set; } = new(0.12f, 0.12f, 0.14f);
    public Color ItemTextColor { get; set; } = Color.White;
    public Color ItemHighlightColor { get; set; } = new(1f, 1f, 1f, 0.15f);

    /// <summary>The item under the mouse while the list is open, or -1.</summary>
    public int HoveredItem { get; internal set; } = -1;

    public float DrawItemFontSize => TextLabel.ScaledFontSize(ItemFontSize, Rect?.ScaleFactor ?? 1f);

    public void SetValueWithoutNotify(int index) => Set(index, notify: false);

    public void AddOptions(IEnumerable<string> texts)
    {
        Options.AddRange(texts);
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        Options.Clear();
        value = 0;
        RefreshShownValue();
    }

    /// <summary>Writes the chosen option's text into the caption (after changing <see cref="Options"/> by hand).</summary>
    public void RefreshShownValue()
    {
        if (caption is not null) caption.Text = value < Options.Count ? Options[value] : "";
    }

    public void Show()
    {
        if (Interactable && Options.Count > 0 && IsActiveAndEnabled) IsOpen = true;
    }

    public void Hide()
    {
        IsOpen = false;
        HoveredItem = -1;
    }

    /// <summary>The whole open list in screen pixels.</summary>
    public PixelRect ListRect
    {
        get
        {
            var first = GetItemRect(0);
            return first with { Height = first.Height * Options.Count };
        }
    }

    /// <summary>Item <paramref name="index"/> of the open list, in screen pixels.</summary>
    public PixelRect GetItemRect(int index)
    {
        var own = Rect?.ScreenRect ?? default;
        float height = ItemHeight > 0f ? ItemHeight * (Rect?.ScaleFactor ?? 1f) : own.Height;
        float listHeight = height * Options.Count;
        bool fitsBelow = own.Bottom + listHeight <= Loop.App.ScreenHeight || own.Y - listHeight < 0f;
        float top = fitsBelow ? own.Bottom : own.Y - listHeight;
        return new PixelRect(own.X, top + height * index, own.Width, height);
    }

    /// <summary>The item of the open list under a screen point, or -1.</summary>
    public int ItemAt(Vector2 screenPoint)
    {
        if (!IsOpen) return -1;
        for (int i = 0; i < Options.Count; i++)
            if (GetItemRect(i).Contains(screenPoint)) return i;
        return -1;
    }

    /// <summary>Chooses an item of the open list and closes it.</summary>
    internal void Pick(int index)
    {
        Hide();
        Value = index;
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsOpen) Hide();
        else Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    private void Set(int index, bool notify)
    {
        int next = Options.Count == 0 ? 0 : Math.Clamp(index, 0, Options.Count - 1);
        bool changed = next != value;
        value = next;
        RefreshShownValue();
        if (changed && notify) OnValueChanged.Invoke(next);
    }
}
