using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.UI;

/// <summary>
/// What the interactive widgets share: the interactable flag, and a look (normal, hover, pressed,
/// disabled) whose colour tints <see cref="TargetImage"/>, by default the image on the same object.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    private readonly HashSet<int> pressingPointers = new();
    private Image? targetImage;
    private bool targetChosen;
    private bool interactable = true;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (!value) pressingPointers.Clear();
        }
    }

    public Color NormalColor { get; set; } = Color.White;
    // Above 1 brightens: the dark faces of a horror game's widgets need a clear lift under the mouse.
    public Color HoverColor { get; set; } = new(1.5f, 1.5f, 1.5f);
    public Color PressedColor { get; set; } = new(0.62f, 0.62f, 0.62f);
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>The image that shows the look; the one on the same object unless set.</summary>
    public Image? TargetImage
    {
        get
        {
            // Not settled while the object has no image yet: builders may add it after the widget.
            if (!targetChosen && SceneObject.GetComponent<Image>() is { } own) TargetImage = own;
            return targetImage;
        }
        set
        {
            if (targetImage is not null && targetImage.TintedBy == this) targetImage.TintedBy = null;
            targetImage = value;
            targetChosen = true;
            if (value is not null) value.TintedBy = this;
        }
    }

    /// <summary>The mouse is over the widget (set by the event system; touches do not hover).</summary>
    public bool IsHovered { get; internal set; }
    public bool IsPressed => pressingPointers.Count > 0;

    /// <summary>Keyboard or gamepad focus is on the widget and shown (set by the event system's navigation).</summary>
    public bool ShowsFocus { get; internal set; }
    protected bool IsPressedBy(int pointerId) => pressingPointers.Contains(pointerId);

    public WidgetLook Look => !Interactable ? WidgetLook.Disabled
        : IsPressed ? WidgetLook.Pressed
        : IsHovered || ShowsFocus ? WidgetLook.Hover
        : WidgetLook.Normal;

    public Color CurrentColor => Look switch
    {
        WidgetLook.Disabled => DisabledColor,
        WidgetLook.Pressed => PressedColor,
        WidgetLook.Hover => HoverColor,
        _ => NormalColor,
    };

    public UiRect? Rect => SceneObject.GetComponent<UiRect>();

    protected override void OnDisable()
    {
        pressingPointers.Clear();
        IsHovered = false;
        ShowsFocus = false;
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable) return;
        pressingPointers.Add(pointer.PointerId);
        OnPress(pointer);
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => pressingPointers.Remove(pointer.PointerId);

    /// <summary>An interactable widget was pressed.</summary>
    protected virtual void OnPress(PointerEvent pointer) { }
}
