using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Nightlock.Desktop.Text;

/// <summary>
/// Draws a text request into an RGBA bitmap: shaped, bidi-ordered, wrapped and antialiased. Glyph coverage
/// is drawn into an alpha-only bitmap, then every pixel gets the text colour with coverage as alpha.
/// </summary>
public sealed class TextRasterizer(FontSet fonts)
{
    /// <summary>The largest bitmap side; wider or taller text is clipped rather than failing to allocate.</summary>
    public const int MaxSide = 16384;

    public RasterizedText Rasterize(TextRequest request)
    {
        using var layout = TextLayout.Create(fonts, request);
        if (layout.Width <= 0)
            return RasterizedText.Empty;

        var (left, top, width, height) = Bitmap(layout);

        using var coverage = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(coverage))
        using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.White })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-left, -top);
            foreach (var line in layout.Lines)
            {
                foreach (var (run, x) in line.Runs)
                {
                    using var builder = new SKTextBlobBuilder();
                    builder.AddPositionedRun(run.Glyphs, run.Font, run.Positions);
                    using var blob = builder.Build();
                    if (blob is not null)
                        canvas.DrawText(blob, x, line.Baseline, paint);
                }
            }
        }
        return new RasterizedText(width, height, Colourise(coverage, request.Rgba), layout.Lines[0].Baseline - top, layout.RightToLeft);
    }

    /// <summary>The size of the bitmap <see cref="Rasterize"/> makes for a request, without drawing it, and whether wrapping cut a word.</summary>
    public TextMeasure Measure(TextRequest request)
    {
        using var layout = TextLayout.Create(fonts, request);
        if (layout.Width <= 0)
            return default;
        var (_, _, width, height) = Bitmap(layout);
        return new TextMeasure(width, height, layout.CutWord);
    }

    // Glyph ink may reach past the advance box (a leading vowel sign, a deep descender): the bitmap grows to
    // hold it, by whole pixels so the layout stays where it was put.
    private static (float Left, float Top, int Width, int Height) Bitmap(TextLayout layout)
    {
        var ink = layout.Ink;
        var left = MathF.Floor(Math.Min(0, ink.Left));
        var top = MathF.Floor(Math.Min(0, ink.Top));
        var width = (int)Math.Min(MaxSide, MathF.Ceiling(Math.Max(layout.Width, ink.Right)) - left);
        var height = (int)Math.Min(MaxSide, MathF.Ceiling(Math.Max(layout.Height, ink.Bottom)) - top);
        return (left, top, width, height);
    }

    private static byte[] Colourise(SKBitmap coverage, uint rgba)
    {
        // Pixels are written whole: bytes R, G, B, A in memory are one little- or big-endian word.
        var colour = BitConverter.IsLittleEndian ? BinaryPrimitives.ReverseEndianness(rgba & 0xFFFFFF00) : rgba & 0xFFFFFF00;
        var alphaShift = BitConverter.IsLittleEndian ? 24 : 0;
        var alpha = rgba & 0xFF;
        var pixels = new byte[coverage.Width * coverage.Height * 4];
        var target = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        var source = coverage.GetPixelSpan();
        for (var y = 0; y < coverage.Height; y++)
        {
            var row = source.Slice(y * coverage.RowBytes, coverage.Width);
            var line = target.Slice(y * coverage.Width, coverage.Width);
            for (var x = 0; x < row.Length; x++)
                line[x] = colour | ((row[x] * alpha + 127) / 255) << alphaShift;
        }
        return pixels;
    }
}
