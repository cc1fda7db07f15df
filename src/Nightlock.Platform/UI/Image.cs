using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.UI;

/// <summary>
/// A filled rectangle (optionally textured, rounded, outlined) on the widget's <see cref="UiRect"/>.
/// It is also what pointers hit: an enabled image with <see cref="RaycastTarget"/> catches them.
/// </summary>
public sealed class Image : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>In reference pixels; 0 for square corners.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Name of a texture the renderer knows; none for a flat colour.</summary>
    public string? Texture { get; set; }

    public bool RaycastTarget { get; set; } = true;
    public ImageOutline? Outline { get; set; }

    public UiRect? Rect => SceneObject.GetComponent<UiRect>();

    /// <summary>The widget whose look (hover, pressed, disabled) tints this image.</summary>
    internal Selectable? TintedBy { get; set; }

    /// <summary>The colour to draw: <see cref="Color"/> times the current look of the widget it belongs to.</summary>
    public Color DrawColor
    {
        get
        {
            var widget = TintedBy ?? SceneObject.GetComponent<Selectable>();
            return widget is not null && widget.IsActiveAndEnabled && widget.TargetImage == this
                ? Multiply(Color, widget.CurrentColor)
                : Color;
        }
    }

    private static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
