using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.UI;

/// <summary>Text drawn inside the widget's <see cref="UiRect"/>, vertically centred.</summary>
public sealed class TextLabel : Component
{
    /// <summary>Smallest size drawn, in reference pixels, so text stays readable on a phone.</summary>
    public const float MinimumFontSize = 12f;

    public string Text { get; set; } = "";

    /// <summary>In reference pixels.</summary>
    public float FontSize { get; set; } = 16f;
    public Color Color { get; set; } = Color.White;
    public TextAlign Align { get; set; } = TextAlign.Left;
    public bool Bold { get; set; }
    public bool Wrap { get; set; }

    public UiRect? Rect => SceneObject.GetComponent<UiRect>();

    /// <summary>The size to draw in screen pixels: at least the minimum, scaled by the canvas.</summary>
    public float DrawFontSize => ScaledFontSize(FontSize, Rect?.ScaleFactor ?? SceneObject.GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f);

    internal static float ScaledFontSize(float referenceSize, float scale) =>
        (float.IsFinite(referenceSize) ? Math.Max(referenceSize, MinimumFontSize) : MinimumFontSize) * scale;
}
