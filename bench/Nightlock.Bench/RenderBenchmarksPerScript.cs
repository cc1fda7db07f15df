using BenchmarkDotNet.Attributes;
using Nightlock.Desktop.Text;
using Nightlock.Game.Content.Texts;

namespace Nightlock.Bench;

/// <summary>A label shown for the first time, in each script the game ships: shaping, bidi and rasterising, no cache.</summary>
[MemoryDiagnoser, MedianColumn]
public class RenderBenchmarksPerScript
{
    private FontSet fonts = null!;
    private TextRasterizer rasterizer = null!;
    private TextRequest request;

    // English names: the benchmark runner cannot pass other scripts on its command line.
    [Params("English", "Arabic", "Hindi", "Chinese", "Vietnamese")]
    public string Language { get; set; } = "English";

    [GlobalSetup]
    public void Setup()
    {
        fonts = RenderBenchmarks.LoadFonts();
        rasterizer = new TextRasterizer(fonts);
        request = RenderBenchmarks.Label(DeveloperTexts.Premise[Enum.Parse<Language>(Language)]);
    }

    [GlobalCleanup]
    public void Cleanup() => fonts.Dispose();

    [Benchmark]
    public RasterizedText NewLabel() => rasterizer.Rasterize(request);
}
