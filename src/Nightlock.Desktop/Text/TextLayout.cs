using Nightlock.Platform.UI;
using SkiaSharp;

namespace Nightlock.Desktop.Text;

/// <summary>
/// Lays a request out: paragraphs at "\n", runs per font and direction, each run shaped, paragraphs
/// wrapped to the maximum width, and each line's runs placed in visual order and aligned. A paragraph
/// takes its direction from its first strong character; aligned to its start, a right-to-left paragraph
/// stands flush right. Owns the sized fonts of its runs until disposed.
/// </summary>
internal sealed class TextLayout : IDisposable
{
    private readonly FontSet fonts;
    private readonly TextRequest request;
    private readonly string text;
    private readonly Dictionary<FontFace, SKFont> sizedFonts = [];
    private readonly List<(List<ShapedRun> Runs, float Width, float Ascent, float Descent, bool RightToLeft)> unaligned = [];

    private TextLayout(FontSet fonts, TextRequest request)
    {
        this.fonts = fonts;
        this.request = request;
        text = request.Text ?? "";
        Lines = [];
    }

    public IReadOnlyList<TextLine> Lines { get; private set; }

    /// <summary>The widest line.</summary>
    public float Width { get; private set; }

    public float Height { get; private set; }

    /// <summary>The first paragraph reads right to left, so the block's start is its right edge.</summary>
    public bool RightToLeft { get; private set; }

    /// <summary>Whether wrapping had to cut a word wider than the line.</summary>
    public bool CutWord { get; private set; }

    /// <summary>Where the glyphs put paint, in block coordinates; it may reach past the block's edges.</summary>
    public SKRect Ink { get; private set; }

    /// <summary>A size that is not a positive finite number lays out nothing.</summary>
    public static TextLayout Create(FontSet fonts, TextRequest request)
    {
        var layout = new TextLayout(fonts, request);
        if (float.IsFinite(request.PixelSize) && request.PixelSize > 0)
            layout.Build();
        return layout;
    }

    public void Dispose()
    {
        foreach (var font in sizedFonts.Values)
            font.Dispose();
        sizedFonts.Clear();
    }

    private void Build()
    {
        for (var start = 0; ;)
        {
            var newline = text.IndexOf('\n', start);
            var end = newline < 0 ? text.Length : newline;
            LayOutParagraph(start, end > start && text[end - 1] == '\r' ? end - 1 : end);
            if (newline < 0)
                break;
            start = newline + 1;
        }
        Align();
    }

    private void LayOutParagraph(int start, int end)
    {
        var runs = TextItemizer.Itemize(text, start, end, fonts, request.Bold, out bool rightToLeft)
            .Select(run => ShapedRun.Shape(text, run, FontOf(run.Face)))
            .ToList();
        if (unaligned.Count == 0)
            RightToLeft = rightToLeft;
        if (request.MaxWidth <= 0 || runs.Sum(run => run.Width) <= request.MaxWidth)
        {
            AddLine(runs, rightToLeft);
            return;
        }

        var advances = new float[end - start];
        var clusterStarts = new bool[end - start];
        foreach (var run in runs)
            run.AccumulateAdvances(start, advances, clusterStarts);
        var lines = LineBreaker.Break(text, start, end, advances, clusterStarts, request.MaxWidth, out bool cut);
        CutWord |= cut;
        foreach (var (lineStart, lineEnd) in lines)
        {
            var pieces = new List<ShapedRun>();
            foreach (var run in runs)
            {
                int from = Math.Max(run.Run.Start, lineStart), to = Math.Min(run.Run.End, lineEnd);
                if (from >= to)
                    continue;
                // Pieces of a run are shaped again: the glyphs at a cut may differ from the whole run's.
                pieces.Add(from == run.Run.Start && to == run.Run.End
                    ? run
                    : ShapedRun.Shape(text, run.Run with { Start = from, Length = to - from }, run.Font));
            }
            AddLine(pieces, rightToLeft);
        }
    }

    private void AddLine(List<ShapedRun> logicalRuns, bool rightToLeft)
    {
        // Every line gets at least the Latin font's height, so labels in all languages space alike; a
        // line grows only where its glyphs reach further (stacked marks, deep descenders). The fonts' own
        // line heights differ too much for that: the Arabic one is half as tall again.
        var latin = FontOf(fonts.Face(TextScript.Latin, request.Bold)).Metrics;
        float ascent = -latin.Ascent, descent = latin.Descent;
        foreach (var run in logicalRuns.Where(run => !run.Ink.IsEmpty))
        {
            ascent = Math.Max(ascent, -run.Ink.Top);
            descent = Math.Max(descent, run.Ink.Bottom);
        }
        var visual = new List<ShapedRun>(logicalRuns);
        BidiResolver.ReorderVisually(visual, run => run.Run.Level);
        unaligned.Add((visual, visual.Sum(run => run.Width), ascent, descent, rightToLeft));
    }

    private void Align()
    {
        Width = unaligned.Count == 0 ? 0 : unaligned.Max(line => line.Width);
        var lines = new List<TextLine>();
        var top = 0f;
        foreach (var (runs, width, ascent, descent, rightToLeft) in unaligned)
        {
            var x = request.Align switch
            {
                TextAlign.Center => (Width - width) / 2,
                TextAlign.Right => Width - width,
                TextAlign.Start when rightToLeft => Width - width,
                _ => 0,
            };
            var placed = new List<PlacedRun>();
            // Whole-pixel baselines keep horizontal strokes crisp.
            var baseline = MathF.Round(top + ascent);
            foreach (var run in runs)
            {
                placed.Add(new PlacedRun(run, x));
                if (!run.Ink.IsEmpty)
                {
                    var ink = run.Ink;
                    ink.Offset(x, baseline);
                    Ink = Ink.IsEmpty ? ink : SKRect.Union(Ink, ink);
                }
                x += run.Width;
            }
            lines.Add(new TextLine(placed, width, baseline, descent));
            top = baseline + descent;
        }
        Lines = lines;
        Height = MathF.Ceiling(top);
    }

    private SKFont FontOf(FontFace face)
    {
        if (!sizedFonts.TryGetValue(face, out var font))
        {
            font = face.CreateFont(request.PixelSize);
            sizedFonts.Add(face, font);
        }
        return font;
    }
}
