using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.UI;

/// <summary>
/// The placement of a widget inside its parent's rectangle. Anchors are fractions of the parent
/// ((0,0) its bottom left, (1,1) its top right); the anchored position is the pivot's offset from the
/// anchor point and <see cref="Size"/> is added to the span between the anchors, both in reference pixels
/// with +y up. The transform's own position, rotation and scale play no part in UI placement.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    public Vector2 AnchorMin { get; set; } = Middle;
    public Vector2 AnchorMax { get; set; } = Middle;
    public Vector2 Pivot { get; set; } = Middle;
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Added to the span between the anchors: the whole size when both anchors meet.</summary>
    public Vector2 Size { get; set; } = new(100f, 100f);

    /// <summary>The canvas this widget belongs to, or none.</summary>
    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>();

    public float ScaleFactor => Canvas?.ScaleFactor ?? 1f;

    /// <summary>Where the widget is on the screen, in pixels (top-left origin, y down).</summary>
    public PixelRect ScreenRect
    {
        get
        {
            var (min, size) = PlaceOnScreen();
            return new PixelRect(min.X, ScreenHeight - (min.Y + size.Y), size.X, size.Y);
        }
    }

    /// <summary>The rectangle's width and height in reference pixels (what local points are measured in).</summary>
    public Vector2 RectSize => PlaceOnScreen().Size / SafeScale(ScaleFactor);

    /// <summary>Makes the widget fill its parent exactly.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        Size = Vector2.Zero;
    }

    /// <summary>
    /// Converts a screen point (pixels, y down) into a point relative to the rectangle's pivot, in
    /// reference pixels with +y up. False (and a zero point) only when there is no rectangle.
    /// </summary>
    public static bool ScreenPointToLocalPoint(UiRect? rect, Vector2 screenPoint, out Vector2 local)
    {
        if (rect is null || rect.IsDestroyed)
        {
            local = Vector2.Zero;
            return false;
        }
        var (min, size) = rect.PlaceOnScreen();
        var pointUp = new Vector2(screenPoint.X, rect.ScreenHeight - screenPoint.Y);
        local = (pointUp - (min + size * rect.Pivot)) / SafeScale(rect.ScaleFactor);
        return true;
    }

    private float ScreenHeight => Loop.App.ScreenHeight;

    /// <summary>Bottom-left corner and size in screen pixels, measured with +y up from the screen's bottom.</summary>
    private (Vector2 Min, Vector2 Size) PlaceOnScreen()
    {
        var screen = new Vector2(Loop.App.ScreenWidth, Loop.App.ScreenHeight);
        if (SceneObject.GetComponent<Canvas>() is not null) return (Vector2.Zero, screen);

        var (parentMin, parentSize) = ParentRect() is { } parent ? parent.PlaceOnScreen() : (Vector2.Zero, screen);
        float scale = ScaleFactor;
        var anchorLow = parentMin + AnchorMin * parentSize;
        var anchorHigh = parentMin + AnchorMax * parentSize;
        var span = anchorHigh - anchorLow;
        var size = span + Size * scale;
        var pivotPoint = anchorLow + span * Pivot + AnchoredPosition * scale;
        return (pivotPoint - size * Pivot, size);
    }

    /// <summary>The nearest rectangle above this one; none when a canvas (the whole screen) comes first.</summary>
    private UiRect? ParentRect()
    {
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            var obj = t.SceneObject;
            if (obj.GetComponent<Canvas>() is not null) return null;
            if (obj.GetComponent<UiRect>() is { } rect) return rect;
        }
        return null;
    }

    private static float SafeScale(float scale) => scale > 1e-6f ? scale : 1f;
}
