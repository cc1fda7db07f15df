using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Game.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes;

/// <summary>
/// Widgets for scene builders. Rectangles are anchored at a point of the parent ((0,0) bottom left,
/// (1,1) top right) and placed by their centre's offset from it, in reference pixels of a 1280 x 720 screen.
/// </summary>
public static class UiKit
{
    public static SceneObject Canvas(Scene scene, string name, int sortOrder = 0)
    {
        var obj = scene.CreateObject(name);
        obj.AddComponent<Canvas>().SortOrder = sortOrder;
        obj.AddComponent<CanvasScaler>();
        obj.AddComponent<UiRect>().Stretch();
        return obj;
    }

    public static UiRect Rect(Scene scene, SceneObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var obj = scene.CreateObject(name, parent);
        var rect = obj.AddComponent<UiRect>();
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = offset;
        rect.Size = size;
        return rect;
    }

    /// <summary>A rectangle that fills the span between two anchors of its parent.</summary>
    public static UiRect Span(Scene scene, SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax)
    {
        var rect = Rect(scene, parent, name, anchorMin, Vector2.Zero, Vector2.Zero);
        rect.AnchorMax = anchorMax;
        return rect;
    }

    public static Image Panel(Scene scene, SceneObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Color color, float cornerRadius = 0f)
    {
        var image = Rect(scene, parent, name, anchor, offset, size).SceneObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        return image;
    }

    /// <summary>
    /// Puts a text of the table into a label. Every label of the game gets its text here, so this is the one
    /// place that decides which language a label shows: English until the player chooses a language, then the
    /// chosen one, in this scene and every later one (<see cref="LanguageTextUpdater"/>).
    /// </summary>
    public static void Show(TextLabel label, GameText text)
    {
        label.Text = text.English;
        var follower = label.SceneObject.GetComponent<LanguageTextUpdater>() ?? label.SceneObject.AddComponent<LanguageTextUpdater>();
        follower.targetText = label;
        (follower.englishText, follower.spanishText, follower.russianText, follower.chineseText) =
            (text[Language.English], text[Language.Spanish], text[Language.Russian], text[Language.Chinese]);
        (follower.arabicText, follower.turkishText, follower.vietnameseText, follower.romanianText) =
            (text[Language.Arabic], text[Language.Turkish], text[Language.Vietnamese], text[Language.Romanian]);
        (follower.portugueseText, follower.indonesianText, follower.hungarianText, follower.hindiText) =
            (text[Language.Portuguese], text[Language.Indonesian], text[Language.Hungarian], text[Language.Hindi]);
        // A label built while a language is chosen shows it from its first drawn frame, not one frame late.
        follower.UpdateLanguageText();
    }

    /// <summary>Puts texts of the table into a dropdown's options; like <see cref="Show(TextLabel, GameText)"/>, the one place for options.</summary>
    public static void Show(Dropdown dropdown, IEnumerable<GameText> options)
    {
        var texts = options.ToArray();
        int chosen = LSelect.ChosenIndex;
        dropdown.AddOptions(texts.Select(o => chosen < 0 ? o.English : o[(Language)chosen]));
        var follower = dropdown.SceneObject.GetComponent<LanguageOptionsUpdater>() ?? dropdown.SceneObject.AddComponent<LanguageOptionsUpdater>();
        follower.dropdown = dropdown;
        follower.options = [.. follower.options, .. texts];
    }

    public static TextLabel Label(Scene scene, SceneObject parent, string name, GameText text, Vector2 anchor, Vector2 offset, Vector2 size,
        float fontSize, Color color, bool bold = false, TextAlign align = TextAlign.Center)
    {
        var label = Rect(scene, parent, name, anchor, offset, size).SceneObject.AddComponent<TextLabel>();
        Show(label, text);
        label.FontSize = fontSize;
        label.Color = color;
        label.Bold = bold;
        label.Align = align;
        return label;
    }

    /// <summary>A label whose text a component writes (a number, a line naming the bound keys): nothing from the table is shown in it.</summary>
    public static TextLabel Written(Scene scene, SceneObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, float fontSize,
        Color color, TextAlign align = TextAlign.Center)
    {
        var label = Rect(scene, parent, name, anchor, offset, size).SceneObject.AddComponent<TextLabel>();
        (label.FontSize, label.Color, label.Align) = (fontSize, color, align);
        return label;
    }

    /// <summary>A label that fills its parent.</summary>
    public static TextLabel Caption(Scene scene, SceneObject parent, GameText text, float fontSize, Color color, bool bold = false)
    {
        var label = Caption(scene, parent, fontSize, color, bold);
        Show(label, text);
        return label;
    }

    /// <summary>An empty label that fills its parent, for a widget that writes its own text.</summary>
    public static TextLabel Caption(Scene scene, SceneObject parent, float fontSize, Color color, bool bold = false)
    {
        var label = Span(scene, parent, "Text", Vector2.Zero, Vector2.One).SceneObject.AddComponent<TextLabel>();
        label.FontSize = fontSize;
        label.Color = color;
        label.Bold = bold;
        label.Align = TextAlign.Center;
        return label;
    }

    /// <summary>A rounded button with a caption; the scene wires what it does with <c>OnClick.AddPersistentListener</c>.</summary>
    public static Button Button(Scene scene, SceneObject parent, string name, GameText text, Vector2 anchor, Vector2 offset, Vector2 size,
        Color face, float fontSize = 20f)
    {
        var image = Panel(scene, parent, name, anchor, offset, size, face, Math.Min(size.X, size.Y) / 4f);
        var button = image.SceneObject.AddComponent<Button>();
        Caption(scene, image.SceneObject, text, fontSize, new Color(0.92f, 0.89f, 0.84f), bold: true);
        return button;
    }

    /// <summary>A dropdown with its caption; options are set before the value, which the dropdown clamps to them.</summary>
    public static Dropdown Dropdown(Scene scene, SceneObject parent, string name, IEnumerable<GameText> options, int value,
        Vector2 anchor, Vector2 offset, Vector2 size, Color face, float fontSize = 22f)
    {
        var image = Panel(scene, parent, name, anchor, offset, size, face, Math.Min(size.X, size.Y) / 4f);
        var dropdown = image.SceneObject.AddComponent<Dropdown>();
        Show(dropdown, options);
        dropdown.ItemHeight = size.Y * 0.8f;
        dropdown.ItemFontSize = fontSize * 0.85f;
        dropdown.Caption = Caption(scene, image.SceneObject, fontSize, new Color(0.92f, 0.89f, 0.84f));
        dropdown.SetValueWithoutNotify(value);
        return dropdown;
    }

    /// <summary>A track with a fill and a round handle at the fill's end; the scene sets the range before the value.</summary>
    public static Slider Slider(Scene scene, SceneObject parent, string name, Vector2 anchor, Vector2 offset, float width,
        float min, float max, float value, Color track, Color fill)
    {
        var image = Panel(scene, parent, name, anchor, offset, new Vector2(width, 12f), track, 6f);
        var slider = image.SceneObject.AddComponent<Slider>();
        var fillRect = Span(scene, image.SceneObject, "Fill", Vector2.Zero, Vector2.One);
        fillRect.Pivot = Vector2.Zero;
        var fillImage = fillRect.SceneObject.AddComponent<Image>();
        fillImage.Color = fill;
        fillImage.CornerRadius = 6f;
        fillImage.RaycastTarget = false;
        var handle = Rect(scene, image.SceneObject, "Handle", Vector2.Zero, Vector2.Zero, new Vector2(22f, 22f));
        handle.AnchorMax = new Vector2(0f, 1f);
        handle.Size = new Vector2(22f, 10f);
        var handleImage = handle.SceneObject.AddComponent<Image>();
        handleImage.Color = new Color(0.92f, 0.89f, 0.84f);
        handleImage.CornerRadius = 11f;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.Fill = fillImage;
        slider.Handle = handle;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>A box with a check mark; the whole rectangle (box and whatever the caller puts beside it) flips it.</summary>
    public static Toggle Toggle(Scene scene, SceneObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size,
        Color box, Color mark, bool isOn)
    {
        var area = Panel(scene, parent, name, anchor, offset, size, Color.Clear, 8f);
        var toggle = area.SceneObject.AddComponent<Toggle>();
        var boxImage = Panel(scene, area.SceneObject, "Box", new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(28f, 28f), box, 6f);
        boxImage.RaycastTarget = false;
        var markImage = Panel(scene, boxImage.SceneObject, "Checkmark", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(16f, 16f), mark, 4f);
        markImage.RaycastTarget = false;
        toggle.TargetImage = boxImage;
        toggle.Checkmark = markImage;
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }
}
