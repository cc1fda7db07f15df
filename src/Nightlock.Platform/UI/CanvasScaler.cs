using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.UI;

/// <summary>
/// Scales a canvas so a layout made for <see cref="ReferenceResolution"/> fits the real screen. The scale
/// blends the width ratio and the height ratio in log2 space by <see cref="Match"/>, so doubling one side
/// and halving the other cancels out at 0.5.
/// </summary>
public sealed class CanvasScaler : Component
{
    public CanvasScaleMode Mode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;
    public Vector2 ReferenceResolution { get; set; } = new(1280f, 720f);

    /// <summary>0 follows the width, 1 the height.</summary>
    public float Match { get; set; } = 0.5f;

    public float ScaleFactor => Mode == CanvasScaleMode.ConstantPixelSize
        ? 1f
        : ScaleFor(new Vector2(Loop.App.ScreenWidth, Loop.App.ScreenHeight), ReferenceResolution, Match);

    internal static float ScaleFor(Vector2 screen, Vector2 reference, float match)
    {
        if (!(reference.X > 0f && reference.Y > 0f && screen.X > 0f && screen.Y > 0f)) return 1f;
        float t = float.IsFinite(match) ? Math.Clamp(match, 0f, 1f) : 0.5f;
        float logWidth = MathF.Log2(screen.X / reference.X);
        float logHeight = MathF.Log2(screen.Y / reference.Y);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * t);
    }
}
