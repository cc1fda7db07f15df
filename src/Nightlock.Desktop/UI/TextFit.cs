using Nightlock.Desktop.Text;
using Nightlock.Platform.UI;

namespace Nightlock.Desktop.UI;

/// <summary>
/// Keeps a label's text inside its rectangle whatever the language: the label's own size when the text fits,
/// otherwise the largest smaller size, down to a floor, at which it fits on one line or wrapped within the
/// rectangle's height without cutting a word (a label that wraps anyway only shrinks to fit). A text that fits
/// at no size is wrapped at the floor, so it never runs past the sides. Decisions are remembered per text and box.
/// </summary>
public sealed class TextFit(Func<TextRequest, TextMeasure> measure)
{
    private const int Capacity = 2048;
    // Pixel sizes are asked for in half pixels (the text cache rounds them so), a step at a time.
    private const float Step = 0.5f;
    private readonly Dictionary<Box, Fitted> decided = [];

    /// <summary>A size and a wrap width (zero: one line) to ask the text cache for; not <paramref name="Inside"/> when it fits at no size.</summary>
    public readonly record struct Fitted(float PixelSize, float WrapWidth, bool Inside = true);

    /// <summary>A label never shrinks below this share of its size (nor below the readable minimum); past it the text wraps instead.</summary>
    public const float SmallestShare = 0.6f;

    /// <summary>How to draw a label's text in <paramref name="area"/> (its rectangle, or the part of it left free).</summary>
    public Fitted Fit(TextLabel label, PixelRect area)
    {
        float size = label.DrawFontSize;
        float floor = MathF.Max(TextLabel.MinimumFontSize * (label.Rect?.ScaleFactor ?? 1f), size * SmallestShare);
        return Fit(label.Text, size, floor, area.Width, area.Height, label.Wrap, label.Bold);
    }

    public Fitted Fit(string text, float pixelSize, float floor, float width, float height, bool wrap, bool bold)
    {
        var box = new Box(text, Round(pixelSize), Round(Math.Min(floor, pixelSize)), MathF.Round(width), MathF.Round(height), wrap, bold);
        if (decided.TryGetValue(box, out var known)) return known;
        if (decided.Count >= Capacity) decided.Clear();
        return decided[box] = Decide(box);
    }

    private Fitted Decide(Box box)
    {
        if (box.Width <= 0f) return new Fitted(box.Size, box.Wrap ? box.Width : 0f, Inside: false);
        for (float size = box.Size; size >= box.Floor; size -= Step)
        {
            if (!box.Wrap && Fits(box, size, 0f)) return new Fitted(size, 0f);
            if (Fits(box, size, box.Width)) return new Fitted(size, box.Width);
        }
        return new Fitted(box.Floor, box.Width, Inside: false);
    }

    // A wrapped text fits when its lines fit the height and no word had to be cut; a single line never has to
    // fit the height, as a rectangle lower than one line (a tight caption) only ever overflowed up and down,
    // and shrinking it would not help the sides.
    private bool Fits(Box box, float size, float wrapWidth)
    {
        var (w, h, cut) = Measure(box, size, wrapWidth);
        // One pixel of slack: a bitmap is rounded up to whole pixels.
        return w <= box.Width + 1f && (wrapWidth <= 0f || !cut && (h <= box.Height + 1f || h <= Measure(box, size, 0f).Height));
    }

    private TextMeasure Measure(Box box, float size, float wrapWidth) =>
        measure(new TextRequest(box.Text, size, 0xFFFFFFFF, wrapWidth, TextAlign.Left, box.Bold));

    private static float Round(float size) => MathF.Round(size * 2f) / 2f;

    private readonly record struct Box(string Text, float Size, float Floor, float Width, float Height, bool Wrap, bool Bold);
}
