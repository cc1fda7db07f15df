using System.Globalization;
using System.Text;
using Nightlock.Platform.Core;
using Nightlock.Platform.UI;

namespace Nightlock.Desktop.Text;

/// <summary>
/// The texts a run rasterised first, kept in the cache for the next start of the same scene: its first frames
/// take them from there instead of shaping and rasterising them again (tens of milliseconds of a first frame).
/// Keyed by the font files in use (path, size, time) and the builds of the text code, Skia and HarfBuzz, so
/// another font or build rasterises them anew. A kept list that does not read whole is dropped with one warning.
/// </summary>
public sealed class KeptTexts
{
    /// <summary>At most this many texts, and this many bytes of them, are kept: the first screen's, not a whole run's.</summary>
    public const int MaxTexts = 96;
    public const int MaxBytes = 4 << 20;

    private readonly FileCache cache;
    private readonly string name;
    private readonly byte[] key;
    private readonly Log log;
    private readonly Dictionary<TextRequest, RasterizedText> kept = new();
    private readonly List<(TextRequest Request, RasterizedText Text)> loaded = new();
    private readonly List<(TextRequest Request, RasterizedText Text)> firsts = new();
    private readonly HashSet<TextRequest> seen = new();
    private int firstBytes;

    /// <param name="scene">The first scene of the run: each keeps its own texts.</param>
    public KeptTexts(FileCache cache, string scene, IReadOnlyList<string> fontFiles, Log log)
    {
        this.cache = cache;
        this.log = log;
        name = "first-texts-" + new string(scene.ToLowerInvariant().Where(c => char.IsAsciiLetterOrDigit(c)).ToArray());
        key = KeyOf(fontFiles);
        if (cache.TryGet(name, key) is { } payload) Load(payload);
    }

    /// <summary>Texts read from the cache at start.</summary>
    public int Kept => kept.Count;

    /// <summary>What made the texts: the font files as they are on disk, and the code that shapes and rasterises with them.</summary>
    public static byte[] KeyOf(IReadOnlyList<string> fontFiles)
    {
        var inputs = new List<string>
        {
            "first texts",
            typeof(KeptTexts).Assembly.ManifestModule.ModuleVersionId.ToString(),
            typeof(SkiaSharp.SKTypeface).Assembly.GetName().Version?.ToString() ?? "",
            typeof(HarfBuzzSharp.Font).Assembly.GetName().Version?.ToString() ?? "",
        };
        foreach (string file in fontFiles)
        {
            var info = new FileInfo(file);
            inputs.Add(file);
            inputs.Add(info.Exists ? info.Length.ToString(CultureInfo.InvariantCulture) : "missing");
            inputs.Add(info.Exists ? info.LastWriteTimeUtc.Ticks.ToString(CultureInfo.InvariantCulture) : "");
        }
        return FileCache.Key([.. inputs]);
    }

    /// <summary>A rasteriser that answers kept texts from the cache and notes the run's first ones.</summary>
    public Func<TextRequest, RasterizedText> Around(Func<TextRequest, RasterizedText> rasterize) => request =>
    {
        var text = kept.TryGetValue(request, out var known) ? known : rasterize(request);
        Note(request, text);
        return text;
    };

    /// <summary>Keeps this run's first texts for the next start, unless they are the ones it started with.</summary>
    public void Save()
    {
        if (firsts.Count == 0 || firsts.Select(f => f.Request).SequenceEqual(loaded.Select(l => l.Request))) return;
        cache.Keep(name, key, Serialize(firsts));
    }

    private void Note(TextRequest request, RasterizedText text)
    {
        int bytes = text.Rgba.Length + Encoding.UTF8.GetByteCount(request.Text);
        if (firsts.Count >= MaxTexts || firstBytes + bytes > MaxBytes || !seen.Add(request)) return;
        firsts.Add((request, text));
        firstBytes += bytes;
    }

    private void Load(byte[] payload)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(payload), Encoding.UTF8);
            int count = reader.ReadInt32();
            if (count is < 0 or > MaxTexts) throw new InvalidDataException($"it lists {count} texts");
            for (int i = 0; i < count; i++)
            {
                var request = new TextRequest(reader.ReadString(), reader.ReadSingle(), reader.ReadUInt32(), reader.ReadSingle(),
                    (TextAlign)reader.ReadInt32(), reader.ReadBoolean());
                int width = reader.ReadInt32(), height = reader.ReadInt32();
                float baseline = reader.ReadSingle();
                bool rightToLeft = reader.ReadBoolean();
                if (width is < 0 or > TextRasterizer.MaxSide || height is < 0 or > TextRasterizer.MaxSide || (long)width * height * 4 > payload.Length)
                    throw new InvalidDataException($"a text of {width} by {height} pixels");
                byte[] rgba = reader.ReadBytes(width * height * 4);
                if (!Enum.IsDefined(request.Align) || rgba.Length != width * height * 4) throw new InvalidDataException("a text is cut short");
                var text = width == 0 || height == 0 ? RasterizedText.Empty : new RasterizedText(width, height, rgba, baseline, rightToLeft);
                kept[request] = text;
                loaded.Add((request, text));
            }
        }
        catch (Exception e) when (e is EndOfStreamException or InvalidDataException or IOException or ArgumentException)
        {
            kept.Clear();
            loaded.Clear();
            log.Warning($"The kept texts '{name}' do not read whole ({e.Message}); they are drawn again.");
        }
    }

    private static byte[] Serialize(List<(TextRequest Request, RasterizedText Text)> texts)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(texts.Count);
            foreach (var (request, text) in texts)
            {
                writer.Write(request.Text);
                writer.Write(request.PixelSize);
                writer.Write(request.Rgba);
                writer.Write(request.MaxWidth);
                writer.Write((int)request.Align);
                writer.Write(request.Bold);
                writer.Write(text.Width);
                writer.Write(text.Height);
                writer.Write(text.Baseline);
                writer.Write(text.RightToLeft);
                writer.Write(text.Rgba);
            }
        }
        return stream.ToArray();
    }
}
