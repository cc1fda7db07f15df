/*
 * Checks how TextLayout turns text into glyph runs: script, direction, joined forms, font choice
 * and visual order. Each test lays out a short string with Lay and inspects the runs of its lines,
 * without drawing any pixels. A run's Clusters tie each glyph to the index of the char it came
 * from, which is how the tests find a letter again after shaping has reordered or merged glyphs.
 */
using Nightlock.Desktop.Text;
using Nightlock.Platform.UI;

namespace Nightlock.Desktop.Tests.Text;

public sealed class TextShapingTests(FontSetFixture fixture) : IClassFixture<FontSetFixture>
{
    /// <summary>
    /// The fixture has collected the warnings by the time its constructor returns. If this fails,
    /// other failures in the class may only be the result of fallback fonts.
    /// </summary>
    [Fact]
    public void CommittedFontsAllLoad() => Assert.Empty(fixture.Warnings);

    [Fact]
    public void ArabicIsDrawnRightToLeftWithTheFirstLetterRightmost()
    {
        using var layout = Lay("سلام");
        var run = Assert.Single(Assert.Single(layout.Lines).Runs).Run;

        Assert.True(run.Run.IsRightToLeft);
        // Glyphs are stored from left to right, so in a right-to-left run the text indexes must
        // fall.
        Assert.Equal(run.Clusters.OrderByDescending(cluster => cluster), run.Clusters);
        // Cluster 0 belongs to the first letter of the word, and its glyph must have the largest
        // X.
        var firstLetter = Array.IndexOf(run.Clusters, 0u);
        Assert.Equal(run.Positions.Max(point => point.X), run.Positions[firstLetter].X);
    }

    [Theory]
    [InlineData("سلام", 0)] // initial seen
    [InlineData("كلب", 1)] // medial lam
    [InlineData("كلب", 2)] // final beh
    public void ArabicLettersTakeTheirJoinedForms(string word, int letter)
    {
        using var layout = Lay(word);
        var joined = Assert.Single(layout.Lines[0].Runs).Run;

        // The letter laid out alone gives its isolated form. A different glyph inside the word
        // shows that its neighbours were taken into account; for the middle letter of "كلب" the
        // glyph with cluster 1 is compared.
        Assert.NotEqual(IsolatedGlyph(word[letter].ToString()), joined.Glyphs[Array.IndexOf(joined.Clusters, (uint)letter)]);
    }

    [Fact]
    public void DevanagariFormsConjuncts()
    {
        const string kshatriya = "क्षत्रिय";
        using var layout = Lay(kshatriya);
        var glyphs = layout.Lines[0].Runs.SelectMany(placed => placed.Run.Glyphs).ToList();

        // The word has 8 code points, so 7 glyphs or fewer show that some were merged. Glyph 0 is
        // a font's missing-glyph box.
        Assert.True(glyphs.Count < kshatriya.EnumerateRunes().Count(), $"{glyphs.Count} glyphs for {kshatriya.Length} code points");
        Assert.DoesNotContain((ushort)0, glyphs);
    }

    [Theory]
    [InlineData("第1天", "NotoSansSC-Regular.otf")]
    [InlineData("门锁上了。“快跑！”（１２）", "NotoSansSC-Regular.otf")]
    [InlineData("Ngày Cửa đã bị khóa", "NotoSans-Regular.ttf")]
    [InlineData("Nga\u0300y", "NotoSans-Regular.ttf")] // decomposed: the grave accent stays with its letter
    [InlineData("День 1. Дверь заперта.", "NotoSans-Regular.ttf")]
    [InlineData("Ușa încuiată, știință, țară", "NotoSans-Regular.ttf")]
    [InlineData("1. Gün: İğdır, ışık, şüphe", "NotoSans-Regular.ttf")]
    [InlineData("Őrült tűz, mielőtt", "NotoSans-Regular.ttf")]
    [InlineData("Ação, coração, Día, ¿qué?", "NotoSans-Regular.ttf")]
    [InlineData("दिन १। क्षत्रिय, श्री", "NotoSansDevanagari-Regular.ttf")]
    [InlineData("اليوم ١٢، الباب مقفل؟", "NotoSansArabic-Regular.ttf")]
    public void EveryLanguageHasItsGlyphsInItsFont(string text, string fontFile)
    {
        using var layout = Lay(text);
        var runs = layout.Lines.SelectMany(line => line.Runs).Select(placed => placed.Run).ToList();

        // This covers digits, spaces and punctuation as well: the 1 in "第1天" must come from the
        // Chinese font, not switch to the Latin one in the middle of the text.
        Assert.All(runs, run => Assert.Equal(fontFile, run.Run.Face.Name));
        Assert.All(runs, run => Assert.DoesNotContain((ushort)0, run.Glyphs));
    }

    [Theory]
    [InlineData("اليوم 12", "12|اليوم ")] // the number reads left to right at the left end
    [InlineData("Day سلام 12 night", "Day |12|سلام | night")]
    [InlineData("سلام Day 1 كلب", " كلب|Day 1|سلام ")] // an Arabic paragraph places its runs right to left
    [InlineData("Day 1: 第1天", "Day 1: |第1天")]
    public void RunsArePlacedInVisualOrder(string text, string expectedLeftToRight)
    {
        using var layout = Lay(text);
        var runs = Assert.Single(layout.Lines).Runs;

        // Each run is cut from the source text by its start and length, so the letters inside a
        // piece stay in reading order while the pieces appear in screen order.
        Assert.Equal(expectedLeftToRight, string.Join("|", runs.Select(placed => text.Substring(placed.Run.Run.Start, placed.Run.Run.Length))));
        Assert.Equal(runs.Select(placed => placed.X).Order(), runs.Select(placed => placed.X));
    }

    [Fact]
    public void LatinInsideArabicKeepsItsLetterOrder()
    {
        using var layout = Lay("سلام Day كلب");
        var day = layout.Lines[0].Runs.Single(placed => !placed.Run.Run.IsRightToLeft).Run;

        // Rising clusters and rising positions together mean that "Day" is still read from left to
        // right between the Arabic words.
        Assert.Equal(day.Clusters.Order(), day.Clusters);
        Assert.Equal(day.Positions.Select(point => point.X).Order(), day.Positions.Select(point => point.X));
    }

    private TextLayout Lay(string text) => TextLayout.Create(fixture.Fonts, new TextRequest(text, 24, 0xFFFFFFFF, 0, TextAlign.Left, false));

    /// <summary>
    /// Needs a letter that shapes to exactly one glyph; the assertions fail for anything else.
    /// </summary>
    private ushort IsolatedGlyph(string letter)
    {
        using var layout = Lay(letter);
        return Assert.Single(Assert.Single(layout.Lines[0].Runs).Run.Glyphs);
    }
}
