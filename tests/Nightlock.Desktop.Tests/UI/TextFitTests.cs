/*
 * Checks that TextFit picks a size and wrap width that keep a text in its box, and that it does
 * not shrink the text more than needed. Fit measures through the delegate it is given, and the
 * tests measure its answer again with the same rasteriser. Widths and heights may exceed the box
 * by one pixel.
 */
using Nightlock.Desktop.Tests.Text;
using Nightlock.Desktop.Text;
using Nightlock.Desktop.UI;
using Nightlock.Platform.UI;

namespace Nightlock.Desktop.Tests.UI;

/// <summary>Labels keep inside their rectangles in every language, measured with the game's own fonts.</summary>
public sealed class TextFitTests(FontSetFixture fixture) : IClassFixture<FontSetFixture>
{
    private const string LongRussian = "Классическая ходьба: мышь — обзор, пробел — прыжок, C — присесть";

    private TextMeasure Measure(string text, float size, float wrapWidth, bool bold = false) =>
        fixture.Rasterizer.Measure(new TextRequest(text, size, 0xFFFFFFFF, wrapWidth, TextAlign.Left, bold));

    public static TheoryData<string, float, float, float, bool> Boxes() => new()
    {
        // text, size, box width, box height, wraps
        { "Back", 22f, 240f, 48f, false },
        { LongRussian, 21f, 610f, 44f, false },
        { LongRussian, 21f, 300f, 44f, false },
        { "Người thuê trọ", 22f, 150f, 44f, false },
        { "Присесть", 22f, 86f, 64f, false },
        { string.Join(' ', Enumerable.Repeat("Thrown things draw them to the noise.", 6)), 20f, 600f, 60f, true },
        { "घर में और कौन है — आपके पीछे प्रकट होती है। उसे देखने से आपकी सेहत घटती है।", 20f, 260f, 50f, false },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void A_text_is_drawn_at_the_largest_size_that_keeps_it_inside_its_box(string text, float size, float width, float height, bool wrap)
    {
        var fit = new TextFit(fixture.Rasterizer.Measure);
        // The smallest size allowed is 60 percent of the requested one, so 13.2 for a size of 22.
        float floor = size * 0.6f;

        var fitted = fit.Fit(text, size, floor, width, height, wrap, bold: false);
        var (w, h, cutWord) = Measure(text, fitted.PixelSize, fitted.WrapWidth);

        Assert.InRange(fitted.PixelSize, floor, size);
        Assert.True(w <= width + 1f, $"{w} px wide in {width}");
        // Above the floor, a wrapped text must fit in height without cutting a word. A single line
        // is not held to the height, and at the floor neither rule applies.
        if (fitted.PixelSize > floor) Assert.True(fitted.WrapWidth <= 0f || h <= height + 1f && !cutWord, $"{h} px high in {height}, a word cut: {cutWord}");
        if (fitted.PixelSize < size)
        {
            // Half a pixel larger it would not have fitted, on one line or wrapped.
            var (oneLine, _, _) = Measure(text, fitted.PixelSize + 0.5f, 0f);
            var (wrappedWidth, wrappedHeight, cut) = Measure(text, fitted.PixelSize + 0.5f, width);
            // A label that does not wrap by choice must also have been too wide as a single line
            // at the larger size.
            Assert.True(wrap || oneLine > width + 1f);
            Assert.True(cut || wrappedWidth > width + 1f || wrappedHeight > height + 1f);
        }
        // "Back" is the only row that fits untouched. Each of the others has to shrink or wrap, so
        // a box made too roomy to test anything fails here.
        Assert.Equal(text == "Back", fitted.PixelSize == size && fitted.WrapWidth == 0f);
    }

    [Fact]
    public void A_line_lower_than_its_box_keeps_its_size_and_a_text_that_fits_nowhere_wraps_at_the_floor()
    {
        var fit = new TextFit(fixture.Rasterizer.Measure);

        // The box is only 20 high for a size of 40, yet height alone does not shrink a single
        // line.
        Assert.Equal(new TextFit.Fitted(40f, 0f), fit.Fit("Nightlock", 40f, 24f, 400f, 20f, wrap: false, bold: true));
        // Even at the floor of 12 the text does not fit, so it wraps at the box width and Inside
        // reports the overflow.
        Assert.Equal(new TextFit.Fitted(12f, 80f, Inside: false), fit.Fit(LongRussian, 20f, 12f, 80f, 20f, wrap: false, bold: false));
    }
}
