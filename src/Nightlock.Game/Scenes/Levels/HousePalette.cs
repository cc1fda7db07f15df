/*
 * Fixes the tints that the level's building code hands to its shapes and lights, so a value
 * changed here changes wherever its field is used. The values are created once, when the type is
 * initialised. The fields cannot be reassigned, but for the two arrays `readonly` covers only the
 * reference: writing to an element would change that colour for every later reader.
 */
using Nightlock.Platform.Core;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>The shared colours of the house: old wood, yellowed plaster, brass, moonlight and lamplight.</summary>
public static class HousePalette
{
    public static readonly Color ExteriorPlaster = new(0.33f, 0.31f, 0.28f);
    public static readonly Color Ceiling = new(0.52f, 0.49f, 0.43f);
    public static readonly Color Trim = new(0.27f, 0.17f, 0.1f);
    public static readonly Color DarkWood = new(0.24f, 0.15f, 0.09f);
    public static readonly Color MidWood = new(0.4f, 0.27f, 0.16f);
    public static readonly Color PaleWood = new(0.55f, 0.42f, 0.28f);
    public static readonly Color DoorWood = new(0.38f, 0.25f, 0.15f);
    public static readonly Color Brass = new(0.72f, 0.56f, 0.3f);
    public static readonly Color Iron = new(0.16f, 0.16f, 0.17f);
    public static readonly Color Enamel = new(0.78f, 0.77f, 0.72f);
    public static readonly Color Linen = new(0.66f, 0.63f, 0.56f);
    /// <summary>
    /// The one entry with a fourth component, 0.16; the others give three.
    /// </summary>
    public static readonly Color Glass = new(0.55f, 0.66f, 0.8f, 0.16f);
    public static readonly Color NightSky = new(0.05f, 0.07f, 0.13f);
    public static readonly Color Silhouette = new(0.015f, 0.015f, 0.02f);
    public static readonly Color Moonlight = new(0.55f, 0.66f, 0.95f);
    /// <summary>
    /// Colours the light a lamp casts, while the paler Bulb colours its glowing sphere, so the two
    /// are tuned separately.
    /// </summary>
    public static readonly Color Lamplight = new(1f, 0.7f, 0.4f);
    public static readonly Color Bulb = new(1f, 0.86f, 0.6f);
    public static readonly Color Embers = new(1f, 0.42f, 0.12f);
    public static readonly Color Brick = new(0.42f, 0.24f, 0.18f);
    /// <summary>
    /// Also used for the dark edges that frame the view from a hiding spot.
    /// </summary>
    public static readonly Color Soot = new(0.05f, 0.04f, 0.04f);

    /// <summary>Faded fabrics for curtains, sofas and bedding.</summary>
    public static readonly Color[] Fabrics =
    [
        new(0.42f, 0.14f, 0.13f), new(0.2f, 0.28f, 0.22f), new(0.3f, 0.26f, 0.36f),
        new(0.45f, 0.36f, 0.22f), new(0.22f, 0.26f, 0.36f), new(0.36f, 0.3f, 0.27f),
    ];

    /// <summary>Book spines.</summary>
    public static readonly Color[] Books =
    [
        new(0.45f, 0.12f, 0.1f), new(0.15f, 0.25f, 0.18f), new(0.2f, 0.2f, 0.32f), new(0.5f, 0.42f, 0.25f),
        new(0.3f, 0.18f, 0.12f), new(0.55f, 0.5f, 0.42f), new(0.12f, 0.12f, 0.12f),
    ];
}
