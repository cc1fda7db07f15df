using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.UI;

/// <summary>
/// Draws the widgets under its object faded toward a faint outline: at <see cref="Amount"/> 0 as they are, at
/// 1 with no fill, their text and key hints faint, and a thin <see cref="OutlineColor"/> line around each image.
/// It changes only how they are drawn; what they hit and do stays the same.
/// </summary>
public sealed class UiFade : Component
{
    private float amount;

    /// <summary>0 drawn as they are .. 1 a faint outline.</summary>
    public float Amount
    {
        get => amount;
        set => amount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    public Color OutlineColor { get; set; } = new(1f, 1f, 1f, 0.35f);

    /// <summary>How much of a text's or key hint's opacity is left at full fade.</summary>
    public float FaintText { get; set; } = 0.3f;

    /// <summary>A fill colour at this fade.</summary>
    public Color Fill(Color color) => color with { A = color.A * (1f - amount) };

    /// <summary>A text or hint colour at this fade.</summary>
    public Color Text(Color color) => color with { A = color.A * (1f - amount * (1f - FaintText)) };

    /// <summary>The line around an image at this fade, from its own line (or none) toward the faint outline.</summary>
    public ImageOutline Line(ImageOutline? own, float width)
    {
        var from = own ?? new ImageOutline(OutlineColor with { A = 0f }, width);
        var to = OutlineColor;
        var color = new Color(from.Color.R + (to.R - from.Color.R) * amount, from.Color.G + (to.G - from.Color.G) * amount,
            from.Color.B + (to.B - from.Color.B) * amount, from.Color.A + (to.A - from.Color.A) * amount);
        return new ImageOutline(color, MathF.Max(from.Width, width));
    }

    /// <summary>The fade that applies to an object: the nearest among it and its parents, when enabled and above 0.</summary>
    public static UiFade? Over(SceneObject obj) => obj.GetComponentInParent<UiFade>() is { IsActiveAndEnabled: true, Amount: > 0f } fade ? fade : null;
}
