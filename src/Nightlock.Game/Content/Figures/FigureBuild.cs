using Nightlock.Platform.Core;

namespace Nightlock.Game.Content.Figures;

/// <summary>Proportions, colours and look of a humanoid figure; lengths in world units.</summary>
public sealed record FigureBuild
{
    public float Height { get; init; } = 1.8f;

    /// <summary>Width of shoulders, hips and limbs relative to an average build.</summary>
    public float Bulk { get; init; } = 1f;

    /// <summary>Arm length relative to an average build; long arms read as unsettling.</summary>
    public float ArmLength { get; init; } = 1f;
    public float HeadSize { get; init; } = 1f;

    /// <summary>Neck between the shoulders and the skull, as a fraction of the height.</summary>
    public float NeckLength { get; init; } = 0.02f;

    /// <summary>Forward stoop of the resting torso, in degrees.</summary>
    public float Stoop { get; init; }

    /// <summary>Sideways lean of the head in every pose, in degrees; a head held crooked reads as wrong.</summary>
    public float HeadTilt { get; init; }

    public Color Skin { get; init; } = new(0.75f, 0.68f, 0.6f);
    public Color Clothes { get; init; } = new(0.25f, 0.22f, 0.2f);
    public Color Trousers { get; init; } = new(0.15f, 0.15f, 0.17f);
    public Color Eyes { get; init; } = new(0.9f, 0.85f, 0.7f);

    /// <summary>What the figure wears and what its face looks like.</summary>
    public FigureStyle Style { get; init; } = FigureStyle.Plain;

    /// <summary>Tall and emaciated in a torn dark dress: long arms and fingers, a pale narrow head with hollow eyes.</summary>
    public static FigureBuild Gaunt { get; } = new()
    {
        Height = 2.2f,
        Bulk = 0.62f,
        ArmLength = 1.3f,
        HeadSize = 0.95f,
        NeckLength = 0.05f,
        Stoop = 10f,
        HeadTilt = 12f,
        Skin = new Color(0.74f, 0.74f, 0.69f),
        Clothes = new Color(0.11f, 0.095f, 0.1f),
        Trousers = new Color(0.09f, 0.08f, 0.085f),
        Eyes = new Color(0.85f, 0.9f, 0.6f),
        Style = FigureStyle.Emaciated,
    };

    /// <summary>Broad and stooped under a stitched sack hood, with heavy hands and a red glint in the eye holes.</summary>
    public static FigureBuild Hulking { get; } = new()
    {
        Height = 1.95f,
        Bulk = 1.65f,
        ArmLength = 1.08f,
        HeadSize = 1.12f,
        NeckLength = 0f,
        Stoop = 24f,
        Skin = new Color(0.52f, 0.38f, 0.31f),
        Clothes = new Color(0.3f, 0.27f, 0.22f),
        Trousers = new Color(0.15f, 0.13f, 0.11f),
        Eyes = new Color(0.9f, 0.1f, 0.04f),
        Style = FigureStyle.SackHooded,
    };

    /// <summary>Small and slight in a long nightgown, the porcelain head too big for it and held crooked.</summary>
    public static FigureBuild Porcelain { get; } = new()
    {
        Height = 1.32f,
        Bulk = 0.78f,
        ArmLength = 1.12f,
        HeadSize = 1.45f,
        NeckLength = 0.035f,
        HeadTilt = -17f,
        Skin = new Color(0.8f, 0.8f, 0.82f),
        Clothes = new Color(0.42f, 0.41f, 0.4f),
        Trousers = new Color(0.3f, 0.29f, 0.28f),
        Eyes = new Color(0.7f, 0.85f, 1f),
        Style = FigureStyle.Porcelain,
    };
}
