/*
 * Checks that the first texts of a scene are drawn once, kept on disk and handed back unchanged at
 * the next start. Run plays one start: it builds a KeptTexts over the cache folder, draws the
 * requests through its wrapper and saves. A fake rasterizer records each request that reaches it,
 * so an empty record means the texts came from the cache. Calling Run twice in a test plays two
 * starts, which share the folder and the log.
 */
using Nightlock.Desktop.Text;
using Nightlock.Platform.Core;
using Nightlock.Platform.UI;

namespace Nightlock.Desktop.Tests.Text;

public sealed class KeptTextsTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "nightlock-kept-texts-" + Guid.NewGuid().ToString("N"));
    private readonly Log log = new();
    private readonly List<TextRequest> rasterized = new();

    public KeptTextsTests()
    {
        // The key is made from the font files, so one must exist before Run; its content need not
        // be a real font, as the rasterizer here never opens it.
        Directory.CreateDirectory(folder);
        File.WriteAllText(Font, "a font");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Font => Path.Combine(folder, "Sans.ttf");
    private string CacheFolder => Path.Combine(folder, "cache");

    private static readonly TextRequest[] Requests =
    [
        new("Day 1", 48f, 0xFFFFFFFF, 0f, TextAlign.Center, true),
        new("Run", 20f, 0xFFFFFFFF, 200f, TextAlign.Left, false),
        new("", 20f, 0xFFFFFFFF, 0f, TextAlign.Left, false),
        new("يوم ١", 48f, 0xFFFFFFFF, 0f, TextAlign.Start, true),
    ];

    /// <summary>
    /// Derives the pixels from the request, so that mixed-up entries would show. "Day 1" at 48
    /// gives 15 by 48 pixels, 2880 bytes starting at 5, and a baseline of 38.4.
    /// </summary>
    private RasterizedText Rasterize(TextRequest request)
    {
        rasterized.Add(request);
        // Must come before the direction check below, which reads the first character.
        if (request.Text.Length == 0) return RasterizedText.Empty;
        int width = request.Text.Length * 3, height = (int)request.PixelSize;
        var rgba = Enumerable.Range(0, width * height * 4).Select(i => (byte)(i + request.Text.Length)).ToArray();
        return new RasterizedText(width, height, rgba, request.PixelSize * 0.8f, rightToLeft: request.Text[0] > 0x600);
    }

    private (KeptTexts Kept, List<RasterizedText> Drawn) Run(string scene = "MainGame")
    {
        var kept = new KeptTexts(new FileCache(CacheFolder, log), scene, [Font], log);
        var rasterize = kept.Around(Rasterize);
        // ToList forces the drawing now; a lazy Select would leave Save with nothing drawn.
        var drawn = Requests.Select(rasterize).ToList();
        kept.Save();
        return (kept, drawn);
    }

    [Fact]
    public void The_next_start_of_the_scene_takes_its_first_texts_from_the_cache_as_they_were_drawn()
    {
        var (_, first) = Run();
        rasterized.Clear();
        var (kept, second) = Run();

        Assert.Equal(Requests.Length, kept.Kept);
        Assert.Empty(rasterized);
        for (int i = 0; i < first.Count; i++)
        {
            Assert.Equal(first[i].Rgba, second[i].Rgba);
            Assert.Equal((first[i].Width, first[i].Height, first[i].Baseline, first[i].RightToLeft), (second[i].Width, second[i].Height, second[i].Baseline, second[i].RightToLeft));
        }
        Assert.Empty(log.Recent);
    }

    [Fact]
    public void Another_scene_or_a_changed_font_file_rasterises_them_anew()
    {
        Run();
        rasterized.Clear();
        Assert.Equal(0, Run("Menu").Kept.Kept);
        Assert.Equal(Requests.Length, rasterized.Count);

        File.WriteAllText(Font, "another font, longer");
        rasterized.Clear();
        Assert.Equal(0, Run().Kept.Kept);
        Assert.Equal(Requests.Length, rasterized.Count);
    }

    [Fact]
    public void A_kept_list_that_does_not_read_whole_is_dropped_with_one_warning_and_kept_again()
    {
        var cache = new FileCache(CacheFolder, log);
        // The entry has the right name and the current font key, so it is found and fails only
        // when its content is read.
        cache.Keep("first-texts-maingame", KeptTexts.KeyOf([Font]), [2, 0, 0, 0, 200, 1]);

        Assert.Equal(0, Run().Kept.Kept);
        Assert.Equal(Requests.Length, rasterized.Count);
        Assert.Single(log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains("do not read whole", StringComparison.Ordinal));
        Assert.Equal(Requests.Length, Run().Kept.Kept);
    }
}
