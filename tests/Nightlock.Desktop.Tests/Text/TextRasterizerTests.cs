/*
 * Checks the bitmaps that TextRasterizer produces and the TextLayout line geometry behind them,
 * using the real fonts. The fixture loads the fonts once and shares them among the tests of this
 * class. Colour, size and clipping are read from the RGBA bytes, while wrapping, newlines and
 * alignment are read from the layout, where widths and positions are available as numbers. Each
 * layout is disposed by the test that creates it.
 */
using Nightlock.Desktop.Text;
using Nightlock.Platform.UI;

namespace Nightlock.Desktop.Tests.Text;

public sealed class TextRasterizerTests(FontSetFixture fixture) : IClassFixture<FontSetFixture>
{
    /// <summary>
    /// Packed as red, green, blue, alpha from the highest byte down. The three colour channels
    /// differ, so a swapped order would show.
    /// </summary>
    private const uint Colour = 0x336699FF;

    [Theory]
    [InlineData("Day 1")]
    [InlineData("Día 1")]
    [InlineData("День 1")]
    [InlineData("第1天")]
    [InlineData("اليوم 1")]
    [InlineData("1. Gün")]
    [InlineData("Ngày 1")]
    [InlineData("Ziua 1")]
    [InlineData("Dia 1")]
    [InlineData("Hari 1")]
    [InlineData("1. nap")]
    [InlineData("दिन 1")]
    public void EveryLanguageDrawsVisibleTextInTheRequestedColour(string text)
    {
        // Texts with an even number of chars are drawn bold and the others regular, so both
        // weights get covered: "День 1" has 6 and is bold, "Day 1" has 5 and is not.
        var image = Rasterize(text, bold: text.Length % 2 == 0);

        Assert.Equal(image.Width * image.Height * 4, image.Rgba.Length);
        Assert.InRange(image.Baseline, 1, image.Height - 1);
        var pixels = image.Rgba.Chunk(4).ToList();
        Assert.All(pixels, pixel => Assert.Equal([0x33, 0x66, 0x99], pixel[..3])); // straight alpha: colour everywhere
        // At least one pixel must be fully covered, which rules out a bitmap that holds the colour
        // but no visible text.
        Assert.Contains(pixels, pixel => pixel[3] == 255);
        Assert.Contains(pixels, pixel => pixel[3] is > 0 and < 255); // antialiased edges
    }

    [Fact]
    public void ColourAlphaScalesCoverage()
    {
        var image = fixture.Rasterizer.Rasterize(new TextRequest("Day 1", 24, 0xFFFFFF80, 0, TextAlign.Left, false));

        // Every fourth byte is an alpha. A fully covered pixel takes the alpha of the colour, 0x80
        // or 128, and no pixel may exceed it.
        Assert.Equal(128, image.Rgba.Where((_, index) => index % 4 == 3).Max());
    }

    [Theory]
    [InlineData("The door is locked. Find the key before night falls.", 150)]
    [InlineData("门锁上了。在天黑之前找到钥匙，快跑！", 100)]
    [InlineData("الباب مقفل. ابحث عن المفتاح قبل حلول الليل.", 120)]
    [InlineData("दरवाज़ा बंद है। रात होने से पहले चाबी ढूँढो।", 120)]
    [InlineData("Supercalifragilisticexpialidocious", 60)] // no place to break: cut between letters
    public void WrapsToTheMaximumWidth(string text, float maxWidth)
    {
        using var layout = TextLayout.Create(fixture.Fonts, new TextRequest(text, 20, Colour, maxWidth, TextAlign.Left, false));
        // A maximum width of 0 turns wrapping off. This layout proves that the text really is
        // wider than the limit, so the wrapped one had something to do.
        using var unwrapped = TextLayout.Create(fixture.Fonts, new TextRequest(text, 20, Colour, 0, TextAlign.Left, false));

        Assert.True(layout.Lines.Count > 1);
        // The lower bound of 1 also rejects empty lines left behind by a break.
        Assert.All(layout.Lines, line => Assert.InRange(line.Width, 1, maxWidth));
        Assert.Single(unwrapped.Lines);
        Assert.True(unwrapped.Width > maxWidth);
        // Sorting must change nothing: the lines are listed from top to bottom.
        Assert.Equal(layout.Lines.Select(line => line.Baseline).Order(), layout.Lines.Select(line => line.Baseline));
    }

    [Theory]
    [InlineData("Day 1\nNight 1", 2)]
    [InlineData("Day 1\r\nNight 1", 2)]
    [InlineData("Day 1\n\nNight 1", 3)] // an empty line keeps its height
    [InlineData("Day 1\n", 2)]
    public void NewlinesStartNewLines(string text, int lines)
    {
        using var layout = TextLayout.Create(fixture.Fonts, new TextRequest(text, 20, Colour, 0, TextAlign.Left, false));
        using var oneLine = TextLayout.Create(fixture.Fonts, new TextRequest("Day 1", 20, Colour, 0, TextAlign.Left, false));

        Assert.Equal(lines, layout.Lines.Count);
        // Heights may differ by one pixel per line for rounding, so three lines may be off by 3.
        Assert.Equal(oneLine.Height * lines, layout.Height, tolerance: lines);
    }

    [Theory]
    [InlineData(TextAlign.Left, 0f)]
    [InlineData(TextAlign.Center, 0.5f)]
    [InlineData(TextAlign.Right, 1f)]
    public void AlignsShorterLinesInsideTheWidestOne(TextAlign align, float share)
    {
        using var layout = TextLayout.Create(fixture.Fonts, new TextRequest("A much longer first line\nshort", 20, Colour, 0, align, false));
        var shortLine = layout.Lines[1];

        // The free space beside the short line is shared out by alignment: with a widest line of
        // 200 and a short one of 50, centring starts it at 75 and right alignment at 150.
        Assert.Equal((layout.Width - shortLine.Width) * share, shortLine.Runs[0].X, tolerance: 0.01);
    }

    [Theory]
    [InlineData("", 24)]
    [InlineData(null, 24)]
    [InlineData("Day 1", 0)]
    [InlineData("Day 1", -3)]
    [InlineData("Day 1", float.NaN)]
    [InlineData("Day 1", float.PositiveInfinity)]
    public void NothingToDrawGivesTheEmptyBitmap(string? text, float pixelSize)
    {
        // The null text is passed on purpose, hence the null-forgiving operator. NaN needs its own
        // case because every ordering comparison with it is false, so a plain test for sizes of
        // zero or less lets it through.
        var image = fixture.Rasterizer.Rasterize(new TextRequest(text!, pixelSize, Colour, 0, TextAlign.Left, false));

        Assert.Same(RasterizedText.Empty, image);
    }

    [Fact]
    public void InkPastTheAdvanceBoxIsNotClipped()
    {
        // The vowel sign of "कि" is drawn before its consonant and reaches left of the pen start; stacked
        // Vietnamese marks rise above the Latin ascent.
        foreach (var text in new[] { "कि", "Ễ" })
        {
            using var layout = TextLayout.Create(fixture.Fonts, new TextRequest(text, 40, Colour, 0, TextAlign.Left, false));
            var image = Rasterize(text, bold: false, pixelSize: 40);

            // The ink box measures the drawn shapes rather than the advances, so a bitmap sized by
            // advances alone could be smaller than it.
            Assert.True(image.Width >= layout.Ink.Width && image.Height >= layout.Ink.Height, text);
        }
    }

    [Fact]
    public void OverlongTextIsClippedToTheLargestBitmap()
    {
        // The helper asks for no wrapping, so all 1000 letters stay on one line and the bitmap's
        // width has to be cut.
        var image = Rasterize(new string('W', 1000), bold: false);

        Assert.Equal(TextRasterizer.MaxSide, image.Width);
    }

    private RasterizedText Rasterize(string text, bool bold, float pixelSize = 24) =>
        fixture.Rasterizer.Rasterize(new TextRequest(text, pixelSize, Colour, 0, TextAlign.Left, bold));
}
