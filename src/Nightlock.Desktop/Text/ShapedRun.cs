using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Nightlock.Desktop.Text;

/// <summary>
/// A run turned into glyphs by HarfBuzz. Glyphs are in visual order (left to right), positioned from the
/// run's left edge on a baseline at y = 0; clusters are UTF-16 indexes into the whole text.
/// </summary>
internal sealed class ShapedRun
{
    private ShapedRun(TextRun run, SKFont font, ushort[] glyphs, uint[] clusters, SKPoint[] positions, float[] advances, float width)
    {
        Run = run;
        Font = font;
        Glyphs = glyphs;
        Clusters = clusters;
        Positions = positions;
        Advances = advances;
        Width = width;
        Ink = InkOf(glyphs, positions, font);
    }

    public TextRun Run { get; }

    public SKFont Font { get; }

    public ushort[] Glyphs { get; }

    public uint[] Clusters { get; }

    public SKPoint[] Positions { get; }

    public float[] Advances { get; }

    public float Width { get; }

    /// <summary>Where the glyphs actually put paint, relative to the run's origin; empty for blank runs.</summary>
    public SKRect Ink { get; }

    public static ShapedRun Shape(string text, TextRun run, SKFont font) => ShapeWithHarfBuzz(text, run, font);

    /// <summary>Adds each glyph's advance to the character that starts its cluster, and marks those characters.</summary>
    public void AccumulateAdvances(int paragraphStart, Span<float> advances, Span<bool> clusterStarts)
    {
        for (var i = 0; i < Glyphs.Length; i++)
        {
            var index = (int)Clusters[i] - paragraphStart;
            advances[index] += Advances[i];
            clusterStarts[index] = true;
        }
    }

    private static SKRect InkOf(ushort[] glyphs, SKPoint[] positions, SKFont font)
    {
        var bounds = new SKRect[glyphs.Length];
        font.GetGlyphWidths(glyphs, Span<float>.Empty, bounds, null);
        var ink = SKRect.Empty;
        for (var i = 0; i < bounds.Length; i++)
        {
            if (bounds[i].IsEmpty)
                continue;
            var placed = bounds[i];
            placed.Offset(positions[i]);
            ink = ink.IsEmpty ? placed : SKRect.Union(ink, placed);
        }
        return ink;
    }

    private static ShapedRun ShapeWithHarfBuzz(string text, TextRun run, SKFont font)
    {
        using var buffer = new Buffer();
        // The whole text goes in as context, so letters at the edge of a run still join correctly.
        buffer.AddUtf16(text, run.Start, run.Length);
        buffer.Direction = run.IsRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        var result = run.Face.Shaper.Shape(buffer, 0, 0, font);

        // The shaper reports pixel positions but leaves advances in its own units in the buffer; the
        // total width gives the scale between the two.
        var units = buffer.GetGlyphPositionSpan();
        var totalUnits = 0;
        foreach (var position in units)
            totalUnits += position.XAdvance;
        var scale = totalUnits == 0 ? 0 : result.Width / totalUnits;
        var advances = new float[units.Length];
        for (var i = 0; i < advances.Length; i++)
            advances[i] = units[i].XAdvance * scale;

        var glyphs = Array.ConvertAll(result.Codepoints, glyph => (ushort)glyph);
        return new ShapedRun(run, font, glyphs, result.Clusters, result.Points, advances, result.Width);
    }
}
