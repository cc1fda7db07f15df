using Nightlock.Platform.Core;

namespace Nightlock.Game.Content.Figures;

/// <summary>The looks of the optional characters (the stalker's is <see cref="FigureBuild.Porcelain"/>): each its own build, so none reads as a recoloured hunter.</summary>
public static class HouseGuests
{
    /// <summary>Hesper: very tall and long-armed in a grey house dress, searching with a slight stoop.</summary>
    public static FigureBuild Hesper { get; } = new()
    {
        Height = 2.05f, Bulk = 0.82f, ArmLength = 1.18f, HeadSize = 0.98f, NeckLength = 0.06f, Stoop = 8f,
        Skin = new Color(0.68f, 0.66f, 0.62f), Clothes = new Color(0.34f, 0.34f, 0.36f), Trousers = new Color(0.28f, 0.28f, 0.3f),
        Eyes = new Color(0.95f, 0.82f, 0.5f), Style = FigureStyle.Emaciated,
    };

    /// <summary>Tallow: a waxen, slumped man in a brown work coat, a candle's orange where his eyes should be.</summary>
    public static FigureBuild Tallow { get; } = new()
    {
        Height = 1.85f, Bulk = 1.05f, HeadSize = 1.12f, Stoop = 10f, HeadTilt = -9f,
        Skin = new Color(0.86f, 0.8f, 0.6f), Clothes = new Color(0.3f, 0.22f, 0.15f), Trousers = new Color(0.2f, 0.16f, 0.12f),
        Eyes = new Color(1f, 0.58f, 0.12f), Style = FigureStyle.Plain,
    };

    /// <summary>Bram: short and broad in blue overalls, heavy-footed, with a ruddy face.</summary>
    public static FigureBuild Bram { get; } = new()
    {
        Height = 1.7f, Bulk = 1.45f, ArmLength = 1.05f, HeadSize = 1.05f,
        Skin = new Color(0.72f, 0.52f, 0.42f), Clothes = new Color(0.2f, 0.27f, 0.4f), Trousers = new Color(0.17f, 0.23f, 0.35f),
        Eyes = new Color(0.95f, 0.92f, 0.62f), Style = FigureStyle.Plain,
    };

    /// <summary>Rook: a hooded night watchman in a long black coat, two pale points in the hood.</summary>
    public static FigureBuild Rook { get; } = new()
    {
        Height = 1.9f, Bulk = 1.2f, ArmLength = 1.04f, HeadSize = 1.05f, Stoop = 12f,
        Skin = new Color(0.4f, 0.33f, 0.28f), Clothes = new Color(0.07f, 0.07f, 0.08f), Trousers = new Color(0.06f, 0.06f, 0.07f),
        Eyes = new Color(0.85f, 0.9f, 1f), Style = FigureStyle.SackHooded,
    };

    /// <summary>Pim: a small girl in a long pale nightgown, her head too big and held crooked.</summary>
    public static FigureBuild Pim { get; } = new()
    {
        Height = 1.1f, Bulk = 0.55f, ArmLength = 1.05f, HeadSize = 1.3f, NeckLength = 0.03f, HeadTilt = 18f,
        Skin = new Color(0.84f, 0.79f, 0.75f), Clothes = new Color(0.8f, 0.78f, 0.72f), Trousers = new Color(0.76f, 0.74f, 0.68f),
        Eyes = new Color(0.95f, 0.95f, 0.9f), Style = FigureStyle.Emaciated,
    };

    /// <summary>The Lodger: a stooped man in a dark green raincoat who only stands and watches, eyes a sickly green.</summary>
    public static FigureBuild Lodger { get; } = new()
    {
        Height = 1.9f, Bulk = 0.95f, HeadSize = 0.96f, Stoop = 14f, HeadTilt = 6f,
        Skin = new Color(0.55f, 0.56f, 0.52f), Clothes = new Color(0.15f, 0.2f, 0.14f), Trousers = new Color(0.11f, 0.11f, 0.11f),
        Eyes = new Color(0.6f, 1f, 0.55f), Style = FigureStyle.Plain,
    };
}
