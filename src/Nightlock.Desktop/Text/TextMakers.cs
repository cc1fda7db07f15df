using Nightlock.Platform.Core;

namespace Nightlock.Desktop.Text;

/// <summary>
/// What makes text rasters, none of it on the GPU: the fonts, the rasteriser and the first scene's kept
/// texts. Opening the fonts and reading the kept texts takes a window's start tens of milliseconds, so the
/// window host opens them on a pool thread while the window opens.
/// </summary>
public sealed class TextMakers(FontSet fonts, TextRasterizer rasterizer, KeptTexts? kept)
{
    public FontSet Fonts { get; } = fonts;
    public TextRasterizer Rasterizer { get; } = rasterizer;

    /// <summary>The first scene's texts from the last run; null without a cache.</summary>
    public KeptTexts? Kept { get; } = kept;

    /// <param name="cache">Where the first scene's texts are kept between runs; null to rasterise every text each run.</param>
    /// <param name="firstScene">The scene the run starts in: each keeps its own first texts.</param>
    /// <exception cref="NoFontException">No Latin font, not even the system's.</exception>
    public static TextMakers Open(Log log, FileCache? cache = null, string firstScene = "")
    {
        var fonts = new FontSet(FontSet.DefaultFolder, log.Warning);
        var kept = cache is null ? null : new KeptTexts(cache, firstScene, fonts.Sources, log);
        return new TextMakers(fonts, new TextRasterizer(fonts), kept);
    }

    /// <summary><see cref="Open"/> on a pool thread; a missing font is thrown where the task is waited for.</summary>
    public static Task<TextMakers> OpenBeside(Log log, FileCache cache, string firstScene) =>
        Task.Run(() => Open(log, cache, firstScene));
}
