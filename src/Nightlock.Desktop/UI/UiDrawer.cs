using System.Numerics;
using Nightlock.Desktop.Rendering;
using Nightlock.Desktop.Text;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;
using Raylib_cs;
using Color = Nightlock.Platform.Core.Color;
using Image = Nightlock.Platform.UI.Image;

namespace Nightlock.Desktop.UI;

/// <summary>
/// Draws every screen canvas of a scene over the 3D view: images (rounded, outlined), shaped text, key hints
/// on buttons, a dropdown's arrow, the ring of the widget that the keyboard or gamepad focused, and open
/// dropdown lists on top of their canvas.
/// </summary>
public sealed class UiDrawer : IDisposable
{
    private static readonly Color HintBack = new(0f, 0f, 0f, 0.55f);
    private static readonly Color HintText = new(1f, 1f, 1f, 0.85f);
    internal static readonly Color FocusRing = new(1f, 0.82f, 0.45f);
    private static readonly Color ArrowColor = new(0.92f, 0.89f, 0.84f);
    private readonly TextTextures text;
    private readonly TextFit fit;
    private readonly UiQuadBatch quads = new();
    private readonly List<Canvas> canvases = new();
    private readonly List<SceneObject> objects = new();
    private readonly List<Dropdown> openLists = new();

    /// <summary>With the game's fonts, rasterising every text each run.</summary>
    public UiDrawer(Log log) : this(TextMakers.Open(log))
    {
    }

    public UiDrawer(TextMakers makers)
    {
        text = new TextTextures(makers);
        fit = new TextFit(text.Measure);
        text.AtlasEmptying += quads.Flush;
    }

    /// <summary>Keeps the texts this run rasterised first for the next start.</summary>
    public void KeepFirstTexts() => text.KeepFirstTexts();

    public void Draw(Scene scene)
    {
        quads.Begin(text.Atlas);
        UiDrawOrder.Canvases(scene, canvases);
        foreach (var canvas in canvases)
        {
            // Cleared for each canvas, so an open list covers its own canvas but is itself covered
            // by the canvases that come after.
            openLists.Clear();
            UiDrawOrder.Objects(canvas, objects);
            foreach (var obj in objects) DrawObject(obj);
            foreach (var dropdown in openLists) DrawOpenList(dropdown);
        }
        quads.End();
    }

    /// <summary>Draws a line of text from its top-left corner, for overlays that have no widgets (the debug view).</summary>
    public void DrawLabel(string value, Vector2 topLeft, float pixelSize, Color color)
    {
        // Begin sets the batch's count to zero, so a call between Draw's Begin and End would drop
        // the quads still queued there.
        quads.Begin(text.Atlas);
        DrawSprite(text.Get(value, pixelSize, 0f, TextAlign.Left, false), topLeft, color);
        quads.End();
    }

    public void Dispose()
    {
        text.Dispose();
        quads.Dispose();
    }

    private void DrawObject(SceneObject obj)
    {
        var rect = obj.GetComponent<UiRect>();
        // Without a UiRect there is no area to draw in, so the object's other components are
        // skipped too.
        if (rect is null) return;
        var area = rect.ScreenRect;
        float scale = rect.ScaleFactor;
        var fade = UiFade.Over(obj);

        // These checks run from back to front: the image lies under the ring, the text over both,
        // and the key badge and arrow on top.
        if (obj.GetComponent<Image>() is { Enabled: true } image) DrawImage(image, area, scale, fade);
        if (obj.GetComponent<Selectable>() is { ShowsFocus: true } focused) DrawFocusRing(focused, area, scale);
        if (obj.GetComponent<TextLabel>() is { Enabled: true } label && label.Text.Length > 0) DrawText(label, area, fade);
        if (obj.GetComponent<Button>() is { Enabled: true, KeyHint: { Length: > 0 } hint }) DrawKeyHint(hint, area, scale, fade);
        if (obj.GetComponent<Dropdown>() is { Enabled: true } dropdown)
        {
            DrawArrow(area, scale, dropdown.IsOpen);
            // Only noted here; Draw paints the list once the canvas's last object is queued, or
            // later widgets would cover it.
            if (dropdown.IsOpen) openLists.Add(dropdown);
        }
    }

    private const float FadedLineWidth = 1.5f;

    private void DrawImage(Image image, PixelRect area, float scale, UiFade? fade)
    {
        var color = image.DrawColor;
        var r = ToRectangle(area);
        float radius = image.CornerRadius * scale;
        var line = image.Outline;
        // An image with neither fill nor outline bypasses the fade and so draws nothing.
        if (fade is not null && (color.A > 0f || line is not null))
        {
            color = fade.Fill(color);
            line = fade.Line(line, FadedLineWidth);
        }
        // One Shape call queues both outline and fill. The outline keeps at least one pixel: width
        // 1 at scale 0.5 gives 0.5, raised to 1.
        if (line is { Width: > 0f } outline)
            quads.Shape(r, radius, color, MathF.Max(1f, outline.Width * scale), outline.Color);
        else if (color.A > 0f)
            FillRect(r, radius, color);
    }

    private void DrawText(TextLabel label, PixelRect area, UiFade? fade)
    {
        var align = label.Align;
        var (sprite, _) = FittedText(label, area);
        // Tests the placed text, not the whole area, so a short caption that clears the badge
        // keeps its place and size.
        if (KeyHintOf(label) is { } badge && Overlaps(Placed(sprite, area, align), badge))
        {
            // The badge keeps its corner and the text moves out of its way: into the room left of it, or, where
            // the text does not fit there (a long word on a small button), under it.
            float gap = 4f * label.Rect!.ScaleFactor;
            // With a button from x 0 and a badge at x 170, scale 1, this leaves 166 pixels. A
            // width clamped to 0 makes TextFit report that nothing fits, which selects the room
            // under the badge.
            var left = area with { Width = MathF.Max(0f, badge.X - gap - area.X) };
            var under = area with { Y = badge.Y + badge.Height, Height = MathF.Max(0f, area.Bottom - badge.Y - badge.Height) };
            // The text is fitted anew for the narrower room and may shrink or wrap. The room under
            // the badge is the last resort, used whether or not the text fits there.
            var (leftSprite, inside) = FittedText(label, left);
            (area, sprite) = inside ? (left, leftSprite) : (under, FittedText(label, under).Sprite);
        }
        if (sprite.IsEmpty) return;
        var color = fade?.Text(label.Color) ?? label.Color;
        DrawSprite(sprite, Placed(sprite, area, align).Position, color);
    }

    private (TextSprite Sprite, bool Inside) FittedText(TextLabel label, PixelRect area)
    {
        var fitted = fit.Fit(label, area);
        return (text.Get(label.Text, fitted.PixelSize, fitted.WrapWidth, label.Align, label.Bold), fitted.Inside);
    }

    /// <summary>
    /// Where a text sprite stands in its area: aligned across (to its start: the right edge for right-to-left
    /// text), centred up and down, on whole pixels.
    /// </summary>
    internal static (Vector2 Position, Rectangle Box) Placed(TextSprite sprite, PixelRect area, TextAlign align)
    {
        var raster = sprite.Raster;
        float x = align switch
        {
            TextAlign.Center => area.X + (area.Width - raster.Width) / 2f,
            TextAlign.Right => area.Right - raster.Width,
            TextAlign.Start when raster.RightToLeft => area.Right - raster.Width,
            _ => area.X,
        };
        float y = area.Y + (area.Height - raster.Height) / 2f;
        var at = new Vector2(MathF.Round(x), MathF.Round(y));
        return (at, new Rectangle(at.X, at.Y, raster.Width, raster.Height));
    }

    /// <summary>The key badge of the button a label captions, if it has one.</summary>
    private Rectangle? KeyHintOf(TextLabel label)
    {
        // Looks only at the direct parent; a label on the button's own object gets no badge to
        // avoid.
        if (label.SceneObject.Transform.Parent?.SceneObject is not { } parent) return null;
        if (parent.GetComponent<Button>() is not { Enabled: true, KeyHint: { Length: > 0 } hint }) return null;
        if (parent.GetComponent<UiRect>() is not { } rect) return null;
        return KeyBadge(hint, rect.ScreenRect, rect.ScaleFactor).Badge;
    }

    /// <summary>
    /// Comparisons are strict, so boxes that merely touch do not overlap.
    /// </summary>
    private static bool Overlaps((Vector2 Position, Rectangle Box) text, Rectangle badge) =>
        text.Box.Width > 0 && text.Box.X < badge.X + badge.Width && badge.X < text.Box.X + text.Box.Width
        && text.Box.Y < badge.Y + badge.Height && badge.Y < text.Box.Y + text.Box.Height;

    private void DrawFocusRing(Selectable widget, PixelRect area, float scale)
    {
        float gap = 3f * scale;
        var ring = new Rectangle(area.X - gap, area.Y - gap, area.Width + gap * 2f, area.Height + gap * 2f);
        // Adding the gap keeps the ring's corners concentric with the widget's. At scale 1 the
        // ring starts 3 pixels out and is 2.5 wide inwards, leaving half a pixel free.
        float radius = (widget.TargetImage?.CornerRadius ?? 0f) * scale + gap;
        quads.Shape(ring, radius, Color.Clear, MathF.Max(2f, 2.5f * scale), FocusRing);
    }

    /// <summary>The chevron at a dropdown's right end: down while closed, up while its list is open.</summary>
    private void DrawArrow(PixelRect area, float scale, bool open)
    {
        // Low widgets limit the arrow: at scale 1, a height of 30 gives 5.4 instead of 7.
        float half = MathF.Min(7f * scale, area.Height * 0.18f);
        var centre = new Vector2(area.Right - half * 2.6f, area.Y + area.Height / 2f);
        // Screen y grows downwards, so a positive tip points down; the two wings sit equally far
        // on the other side of the centre.
        float tip = open ? -half * 0.6f : half * 0.6f;
        var left = centre + new Vector2(-half, -tip);
        var right = centre + new Vector2(half, -tip);
        var point = centre + new Vector2(0f, tip);
        if (open) quads.Triangle(left, right, point, ArrowColor);
        else quads.Triangle(left, point, right, ArrowColor);
    }

    private void DrawKeyHint(string hint, PixelRect area, float scale, UiFade? fade)
    {
        var (sprite, badge) = KeyBadge(hint, area, scale);
        if (sprite.IsEmpty) return;
        FillRect(badge, 4f * scale, fade?.Text(HintBack) ?? HintBack);
        // The inset must equal the pad in KeyBadge, or the text is off centre in its badge.
        DrawSprite(sprite, new Vector2(badge.X + 4f * scale, badge.Y), fade?.Text(HintText) ?? HintText);
    }

    /// <summary>A key hint's text and its badge in the button's top right corner.</summary>
    private (TextSprite Sprite, Rectangle Badge) KeyBadge(string hint, PixelRect area, float scale)
    {
        float size = MathF.Max(TextLabel.MinimumFontSize, 13f) * scale;
        var sprite = text.Get(hint, size, 0f, TextAlign.Left, true);
        var raster = sprite.Raster;
        float pad = 4f * scale;
        // Two pads surround the text and the third is the margin to the button's edge: at scale 1,
        // right edge 200 and text 18 wide, the badge runs from 170 to 196.
        return (sprite, new Rectangle(area.Right - raster.Width - pad * 3f, area.Y + pad, raster.Width + pad * 2f, raster.Height));
    }

    private void DrawOpenList(Dropdown dropdown)
    {
        FillRect(ToRectangle(dropdown.ListRect), 4f, dropdown.ListColor);
        for (int i = 0; i < dropdown.Options.Count; i++)
        {
            var item = dropdown.GetItemRect(i);
            if (i == dropdown.HoveredItem || i == dropdown.Value) FillRect(ToRectangle(item), 0f, dropdown.ItemHighlightColor);
            var sprite = text.Get(dropdown.Options[i], dropdown.DrawItemFontSize, 0f, TextAlign.Left, false);
            if (sprite.IsEmpty) continue;
            DrawSprite(sprite, ItemTextAt(sprite, item), dropdown.ItemTextColor);
        }
    }

    /// <summary>
    /// Where an open list's item text stands: a little in from the left, in the middle of its row, on whole
    /// pixels as every label is; between two, the filtering reaches past the text's edges and draws a faint
    /// line above or below it.
    /// </summary>
    internal static Vector2 ItemTextAt(TextSprite sprite, PixelRect item) =>
        Placed(sprite, item with { X = item.X + 10f, Width = item.Width - 10f }, TextAlign.Left).Position;

    private void FillRect(Rectangle r, float radius, Color color) => quads.Shape(r, radius, color, 0f, Color.Clear);

    private void DrawSprite(TextSprite sprite, Vector2 topLeft, Color tint)
    {
        // An empty sprite carries a default texture of zero width, by which the batch would
        // divide.
        if (!sprite.IsEmpty) quads.Sprite(sprite.Texture, sprite.Source, topLeft, tint);
    }

    private static Rectangle ToRectangle(PixelRect r) => new(r.X, r.Y, r.Width, r.Height);
}
