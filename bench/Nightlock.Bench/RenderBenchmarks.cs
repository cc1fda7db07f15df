using BenchmarkDotNet.Attributes;
using Nightlock.Desktop.Text;
using Nightlock.Game.Developer;
using Nightlock.Game.Scenes.Showcase;
using Nightlock.Platform.UI;

namespace Nightlock.Bench;

/// <summary>
/// The CPU side of a text label as the desktop draws it: a running stopwatch whose string changes every
/// frame (shaped and rasterised anew, an old entry pushed out of the cache) against the same string every
/// frame (a cache hit). Whole frames in a window, GPU upload included, are timed by the game itself:
/// <c>Nightlock --scene Showcase --bench-frames 300</c>.
/// </summary>
[MemoryDiagnoser, MedianColumn]
public class RenderBenchmarks
{
    private FontSet fonts = null!;
    private TextCache cache = null!;
    private double clock;

    [GlobalSetup]
    public void Setup()
    {
        fonts = LoadFonts();
        cache = new TextCache(384, new TextRasterizer(fonts).Rasterize);
    }

    [GlobalCleanup]
    public void Cleanup() => fonts.Dispose();

    /// <summary>The game's fonts; a missing one would time the fallback instead, so it stops the run.</summary>
    internal static FontSet LoadFonts() => new(FontSet.DefaultFolder, message => throw new InvalidOperationException(message));

    /// <summary>A 20 px bold white label, as the showcase draws its stopwatch.</summary>
    internal static TextRequest Label(string text) => new(text, 20f, 0xFFFFFFFF, 0f, TextAlign.Left, true);

    [Benchmark]
    public RasterizedText StopwatchChangingEveryFrame() => cache.Get(Label(StopwatchLabel.Format(clock += 1.0 / 60.0)));

    [Benchmark(Baseline = true)]
    public RasterizedText StopwatchStill() => cache.Get(Label("00:12.34"));
}
