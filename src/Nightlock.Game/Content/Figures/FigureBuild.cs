using Nightlock.Platform.Core;

namespace Nightlock.Game.Content.Figures;

/// <summary>Proportions and colours of a humanoid figure; lengths in world units.</summary>
public sealed record FigureBuild
{
    public float Height { get; init; } = 1.8f;

    /// <summary>Width of shoulders, hips and limbs relative to an average build.</summary>
    public float Bulk { get; init; } = 1f;

    /// <summary>Arm length relative to an average build; long arms read as unsettling.</summary>
    public float ArmLength { get; init; } = 1f;
    public float HeadSize { get; init; } = 1f;

    /// <summary>Forward stoop of the resting torso, in degrees.</summary>
    public float Stoop { get; init; }

    public Color Skin { get; init; } = new(0.75f, 0.68f, 0.6f);
    public Color Clothes { get; init; } = new(0.25f, 0.22f, 0.2f);
    public Color Trousers { get; init; } = new(0.15f, 0.15f, 0.17f);
    public Color Eyes { get; init; } = new(0.9f, 0.85f, 0.7f);

    /// <summary>Tall, thin and stooped, with long arms and pale grey skin.</summary>
    public static FigureBuild Gaunt { get; } = new()
    {
        Height = 2.15f,
        Bulk = 0.7f,
        ArmLength = 1.25f,
        HeadSize = 0.9f,
        Stoop = 12f,
        Skin = new Color(0.62f, 0.63f, 0.6f),
        Clothes = new Color(0.12f, 0.11f, 0.12f),
        Trousers = new Color(0.09f, 0.09f, 0.1f),
        Eyes = new Color(0.95f, 0.95f, 0.85f),
    };

    /// <summary>Broad and heavy, with a small head and ruddy skin.</summary>
    public static FigureBuild Hulking { get; } = new()
    {
        Height = 1.95f,
        Bulk = 1.6f,
        ArmLength = 1.05f,
        HeadSize = 0.85f,
        Stoop = 6f,
        Skin = new Color(0.66f, 0.45f, 0.38f),
        Clothes = new Color(0.3f, 0.24f, 0.16f),
        Trousers = new Color(0.2f, 0.18f, 0.15f),
        Eyes = new Color(0.85f, 0.2f, 0.1f),
    };
}
