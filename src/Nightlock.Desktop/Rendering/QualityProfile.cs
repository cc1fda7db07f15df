namespace Nightlock.Desktop.Rendering;

/// <summary>
/// What each graphics quality level costs: how many lights shade a pixel and at what resolution the 3D
/// view is drawn (above 1 is supersampled anti-aliasing).
/// </summary>
public readonly record struct QualityProfile(string Name, int MaxLights, float ResolutionScale)
{
    public static readonly QualityProfile[] Levels =
    [
        new("Low", 4, 0.5f),
        new("Medium", 8, 0.75f),
        new("High", 12, 1f),
        new("Ultra", 16, 1.5f),
    ];

    public static QualityProfile For(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
