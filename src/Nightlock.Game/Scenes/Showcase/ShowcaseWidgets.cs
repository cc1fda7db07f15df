/*
 * Creates the interface pieces the showcase is assembled from, each as a scene object under a
 * given parent with its components already styled. Screen makes the canvas that the rest hang
 * from, and Place turns a top-left offset into anchors for almost every piece. Label and the
 * captioned Button build on the plain Readout and the named Button, then hand the translated text
 * to UiKit.Show. Controls get their parts and range before their starting value, which is set
 * without notifying, and the component is returned so the caller can attach listeners.
 */
using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Showcase;

/// <summary>
/// Builds the showcase's widgets. Every place is given as the offset of the widget's top-left corner from
/// its parent's top-left corner, x right and y down, in reference pixels, the way a layout is sketched.
/// </summary>
public static class ShowcaseWidgets
{
    /// <summary>
    /// Text is the colour a Readout falls back to when none is given, and it also paints the slider
    /// handle.
    /// </summary>
    public static readonly Color Text = new(0.93f, 0.91f, 0.86f);
    public static readonly Color Muted = new(0.66f, 0.64f, 0.6f);
    public static readonly Color Accent = new(0.95f, 0.6f, 0.2f);
    /// <summary>
    /// Face is the background of buttons, toggle boxes, slider tracks and dropdowns. It is written
    /// as it looks when hovered, because Brighten darkens it at rest.
    /// </summary>
    private static readonly Color Face = new(0.22f, 0.21f, 0.24f, 0.95f);
    private static readonly Color Edge = new(1f, 1f, 1f, 0.18f);

    public static SceneObject Screen(Scene scene)
    {
        var obj = scene.CreateObject("Showcase Canvas");
        obj.AddComponent<Canvas>();
        obj.AddComponent<CanvasScaler>();
        obj.AddComponent<UiRect>();
        return obj;
    }

    /// <summary>
    /// Pins the object to its parent's top-left corner and overwrites any anchors it had. An
    /// existing UiRect is reused, so calling this again moves the widget instead of adding a second
    /// rect.
    /// </summary>
    public static UiRect Place(SceneObject obj, Vector2 topLeft, Vector2 size)
    {
        var rect = obj.GetComponent<UiRect>() ?? obj.AddComponent<UiRect>();
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        // Anchored positions count y upwards from the anchor, while callers count down, so the
        // sign is flipped: an offset of (16, 74) becomes (16, -74).
        rect.AnchoredPosition = new Vector2(topLeft.X, -topLeft.Y);
        rect.Size = size;
        return rect;
    }

    /// <summary>A see-through backing that lets the room show behind the widgets on it.</summary>
    public static SceneObject Panel(Scene scene, SceneObject parent, string name, Vector2 topLeft, Vector2 size)
    {
        var obj = scene.CreateObject(name, parent);
        Place(obj, topLeft, size);
        var image = obj.AddComponent<Image>();
        image.Color = new Color(0.04f, 0.04f, 0.06f, 0.62f);
        image.CornerRadius = 12f;
        image.Outline = new ImageOutline(Edge, 1f);
        // The backing takes no pointer hits, so it does not compete with the widgets on it.
        image.RaycastTarget = false;
        return obj;
    }

    public static TextLabel Label(Scene scene, SceneObject parent, GameText text, Vector2 topLeft, Vector2 size,
        float fontSize = 16f, bool bold = false, Color? color = null, TextAlign align = TextAlign.Left)
    {
        // The object's name is taken from the English text, so it stays the same whichever
        // language is shown. The visible text is set afterwards by UiKit.Show.
        var label = Readout(scene, parent, $"Label {text.English}", topLeft, size, fontSize, bold, color, align);
        UiKit.Show(label, text);
        return label;
    }

    /// <summary>A label whose text the scene or a component writes: a number, a clip's name.</summary>
    public static TextLabel Readout(Scene scene, SceneObject parent, string name, Vector2 topLeft, Vector2 size,
        float fontSize = 16f, bool bold = false, Color? color = null, TextAlign align = TextAlign.Left)
    {
        var obj = scene.CreateObject(name, parent);
        Place(obj, topLeft, size);
        var label = obj.AddComponent<TextLabel>();
        label.FontSize = fontSize;
        label.Bold = bold;
        // A static colour cannot be a default parameter value in C#, so null stands for the usual
        // text colour.
        label.Color = color ?? Text;
        label.Align = align;
        return label;
    }

    /// <summary>A button with a caption from the table; <see cref="Button(Scene, SceneObject, string, Vector2, Vector2, float, Color?)"/> for one the scene writes.</summary>
    public static Button Button(Scene scene, SceneObject parent, GameText text, Vector2 topLeft, Vector2 size,
        GameText? keyHint = null, float fontSize = 16f, Color? face = null)
    {
        // The overload for plain names builds the whole button and adds a Caption child, which is
        // why the lookup below can rely on finding a label. The English text serves as the
        // object's name and is not written to the caption here.
        var button = Button(scene, parent, text.English, topLeft, size, fontSize, face, keyHint?.English);
        UiKit.Show(button.SceneObject.GetComponentInChildren<TextLabel>()!, text);
        return button;
    }

    /// <summary>A button named after <paramref name="name"/> whose caption the scene or a component writes.</summary>
    public static Button Button(Scene scene, SceneObject parent, string name, Vector2 topLeft, Vector2 size,
        float fontSize = 16f, Color? face = null, string? keyHint = null)
    {
        var obj = scene.CreateObject($"Button {name}", parent);
        Place(obj, topLeft, size);
        var image = obj.AddComponent<Image>();
        image.Color = face ?? Face;
        image.CornerRadius = 6f;
        image.Outline = new ImageOutline(Edge, 1f);
        var button = obj.AddComponent<Button>();
        button.KeyHint = keyHint;
        Brighten(button);
        // The key hint badge sits at the right end, so the caption keeps clear of it.
        float hintRoom = keyHint is null ? 0f : 10f + 9f * keyHint.Length;
        // The caption keeps 6 on each side and gives up the badge's room on the right. A button
        // 172 wide with a one-letter hint reserves 10 + 9 = 19, leaving 172 - 12 - 19 = 141 for
        // the caption. Without a hint it gets 160.
        Readout(scene, obj, "Caption", new Vector2(6f, 0f), new Vector2(size.X - 12f - hintRoom, size.Y), fontSize, align: TextAlign.Center);
        return button;
    }

    public static Toggle Toggle(Scene scene, SceneObject parent, GameText text, Vector2 topLeft, float width, bool isOn)
    {
        var obj = scene.CreateObject($"Toggle {text.English}", parent);
        Place(obj, topLeft, new Vector2(width, 26f));
        // This image draws nothing but covers the full row, so the pointer can hit the label's
        // side of the toggle as well as the small box.
        obj.AddComponent<Image>().Color = Color.Clear;
        var toggle = obj.AddComponent<Toggle>();

        var box = scene.CreateObject("Box", obj);
        // A box of 22 placed 2 down is centred in the row of 26, and the mark of 12 placed 5 in is
        // centred in the box. Changing one size means changing its offset too.
        Place(box, new Vector2(0f, 2f), new Vector2(22f, 22f));
        var boxImage = box.AddComponent<Image>();
        boxImage.Color = Face;
        boxImage.CornerRadius = 5f;
        boxImage.Outline = new ImageOutline(Edge, 1f);

        var mark = scene.CreateObject("Checkmark", box);
        Place(mark, new Vector2(5f, 5f), new Vector2(12f, 12f));
        var markImage = mark.AddComponent<Image>();
        markImage.Color = Accent;
        markImage.CornerRadius = 3f;

        // The hover and press tints must go to the visible box, because tinting the clear row
        // image would show nothing. The checkmark is assigned before the state is set, so the
        // starting state has a mark to act on.
        toggle.TargetImage = boxImage;
        toggle.Checkmark = markImage;
        toggle.SetIsOnWithoutNotify(isOn);
        Brighten(toggle);
        Label(scene, obj, text, new Vector2(32f, 0f), new Vector2(width - 32f, 26f));
        return toggle;
    }

    /// <summary>A track with a fill of <paramref name="fillColor"/> and a round handle at the fill's end.</summary>
    public static Slider Slider(Scene scene, SceneObject parent, string name, Vector2 topLeft, float width,
        float min, float max, float value, Color fillColor)
    {
        var obj = scene.CreateObject($"Slider {name}", parent);
        Place(obj, topLeft, new Vector2(width, 10f));
        var track = obj.AddComponent<Image>();
        track.Color = Face;
        track.CornerRadius = 5f;
        var slider = obj.AddComponent<Slider>();

        var fill = scene.CreateObject("Fill", obj);
        // The fill and the handle skip Place because the slider positions them along the track
        // from its value. The fill starts out stretched over the track, with its pivot at the
        // lower left corner.
        var fillRect = fill.AddComponent<UiRect>();
        fillRect.Stretch();
        fillRect.Pivot = Vector2.Zero;
        var fillImage = fill.AddComponent<Image>();
        fillImage.Color = fillColor;
        fillImage.CornerRadius = 5f;
        fillImage.RaycastTarget = false;

        var handle = scene.CreateObject("Handle", obj);
        var handleRect = handle.AddComponent<UiRect>();
        handleRect.AnchorMin = new Vector2(0f, 0f);
        handleRect.AnchorMax = new Vector2(0f, 1f);
        // The handle's anchors span the track's height, so its height here is an addition: 10 + 8
        // = 18, equal to its width. With a corner radius of 9 that makes a circle, and a different
        // track height would need a new number here.
        handleRect.Size = new Vector2(18f, 8f);
        var handleImage = handle.AddComponent<Image>();
        handleImage.Color = Text;
        handleImage.CornerRadius = 9f;
        handleImage.Outline = new ImageOutline(new Color(0f, 0f, 0f, 0.5f), 1f);

        // The range, fill and handle are set before the value, so the value is judged against this
        // range and the parts exist when it is applied.
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.Fill = fillImage;
        slider.Handle = handleRect;
        slider.SetValueWithoutNotify(value);
        Brighten(slider);
        return slider;
    }

    public static Dropdown Dropdown(Scene scene, SceneObject parent, string name, Vector2 topLeft, Vector2 size,
        IEnumerable<GameText> options, int value)
    {
        var obj = scene.CreateObject($"Dropdown {name}", parent);
        Place(obj, topLeft, size);
        var image = obj.AddComponent<Image>();
        image.Color = Face;
        image.CornerRadius = 6f;
        image.Outline = new ImageOutline(Edge, 1f);
        var dropdown = obj.AddComponent<Dropdown>();
        // The options go in first because the value below is an index into them. The caption label
        // is also assigned before the value, so there is a place for the chosen name.
        UiKit.Show(dropdown, options);
        dropdown.ItemHeight = 26f;
        // The caption starts 10 in and is 36 narrower than the box, which leaves 26 free at the
        // right end. In a box 120 wide it runs from 10 to 94.
        dropdown.Caption = Readout(scene, obj, "Caption", new Vector2(10f, 0f), new Vector2(size.X - 36f, size.Y));
        dropdown.SetValueWithoutNotify(value);
        Brighten(dropdown);
        return dropdown;
    }

    /// <summary>A plain image, to show corner rounding and outlines.</summary>
    public static Image Swatch(Scene scene, SceneObject parent, string name, Vector2 topLeft, Vector2 size,
        Color color, float cornerRadius, ImageOutline? outline)
    {
        var obj = scene.CreateObject($"Swatch {name}", parent);
        Place(obj, topLeft, size);
        var image = obj.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        // A null outline is accepted and leaves the swatch without a border.
        image.Outline = outline;
        image.RaycastTarget = false;
        return image;
    }

    // The image colours are authored at the hovered look; at rest a widget sits a little darker.
    private static void Brighten(Selectable widget)
    {
        // These are tints over the image's own colour: white on hover leaves it as authored, and
        // 0.82 at rest takes a face value of 0.22 down to about 0.18.
        widget.NormalColor = new Color(0.82f, 0.82f, 0.82f);
        widget.HoverColor = Color.White;
        widget.PressedColor = new Color(0.6f, 0.6f, 0.6f);
    }
}
