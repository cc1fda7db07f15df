/*
 * Checks shaping and layout with the real fonts: joined Arabic letters, Devanagari conjuncts, the
 * font chosen for a text, the visual order of mixed-direction runs and paragraph alignment. Most
 * tests lay out a string through Lay and inspect the runs of the resulting lines. Within a run,
 * Glyphs, Clusters and Positions are parallel arrays, and a cluster is the index of the character
 * a glyph came from. The fixture's fonts are shared by the class, while each layout belongs to the
 * test that made it and is disposed there.
 */
using Nightlock.Desktop.Text;
using Nightlock.Platform.UI;

namespace Nightlock.Desktop.Tests.Text;

public sealed class TextShapingTests(FontSetFixture fixture) : IClassFixture<FontSetFixture>
{
    /// <summary>
    /// The fixture only collects warnings, so without this test a missing font would surface merely
    /// as odd failures elsewhere.
    /// </summary>
    [Fact]
    public void CommittedFontsAllLoad() => Assert.Empty(fixture.Warnings);

    [Fact]
    public void ArabicIsDrawnRightToLeftWithTheFirstLetterRightmost()
    {
        using var layout = Lay("سلام");
        var run = Assert.Single(Assert.Single(layout.Lines).Runs).Run;

        Assert.True(run.Run.IsRightToLeft);
        // Glyphs are stored from left to right on screen, so in right-to-left text the character
        // indices fall, and index 0, the first letter, has the greatest X.
        Assert.Equal(run.Clusters.OrderByDescending(cluster => cluster), run.Clusters);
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

        // A letter that joins its neighbours must differ from the glyph it gets when laid out
        // alone. The word has to keep the tested letter in a cluster of its own: if a ligature
        // swallowed it, IndexOf would return -1 and the lookup would throw.
        Assert.NotEqual(IsolatedGlyph(word[letter].ToString()), joined.Glyphs[Array.IndexOf(joined.Clusters, (uint)letter)]);
    }

    [Fact]
    public void DevanagariFormsConjuncts()
    {
        const string kshatriya = "क्षत्रिय";
        using var layout = Lay(kshatriya);
        var glyphs = layout.Lines[0].Runs.SelectMany(placed => placed.Run.Glyphs).ToList();

        // The word has eight code points, two of them viramas that bind consonants together, so
        // fewer than eight glyphs means conjuncts were formed.
        Assert.True(glyphs.Count < kshatriya.EnumerateRunes().Count(), $"{glyphs.Count} glyphs for {kshatriya.Length} code points");
        // Glyph 0 is the font's "missing character" box.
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

        // Digits, spaces and punctuation are held to this too: the 1 in "第1天" must come from the
        // Chinese font and not from the Latin one.
        Assert.All(runs, run => Assert.Equal(fontFile, run.Run.Face.Name));
        Assert.All(runs, run => Assert.DoesNotContain((ushort)0, run.Glyphs));
    }

    [Theory]
    [InlineData("اليوم 12", "12|اليوم ")] // the number reads left to right at the left end
    [InlineData("Day سلام 12 night", "Day |12|سلام | night")]
    [InlineData("سلام Day 1 كلب", " كلب|Day 1|سلام ")] // an Arabic paragraph places its runs right to left
    [InlineData("Day 1: 第1天", "Day 1: |第1天")]
    [InlineData("اليوم 2 من 5", "5| من |2|اليوم ")] // digits inside Arabic: each number at its place from the right
    [InlineData("اضغط F11 للشاشة الكاملة", " للشاشة الكاملة|F11|اضغط ")] // a key with digits is one left-to-right run
    [InlineData("الحركة: W A S D أو العصا", " أو العصا|W A S D|الحركة: ")]
    [InlineData("Shift للركض و C للانحناء", "Shift |للركض و| C |للانحناء")] // a Latin start makes the paragraph left to right
    [InlineData("\u200FShift للركض و C للانحناء", " للانحناء|C| للركض و |Shift|\u200F")] // unless a right-to-left mark opens it
    public void RunsArePlacedInVisualOrder(string text, string expectedLeftToRight)
    {
        using var layout = Lay(text);
        var runs = Assert.Single(layout.Lines).Runs;

        // Runs are listed as they stand on screen, but each is cut from the text in reading order.
        // "اليوم 12" gives the number first, since it stands at the left end, then the word with
        // its trailing space.
        Assert.Equal(expectedLeftToRight, string.Join("|", runs.Select(placed => text.Substring(placed.Run.Run.Start, placed.Run.Run.Length))));
        // Confirms that list order really is screen order; otherwise the comparison above would
        // prove nothing about placement.
        Assert.Equal(runs.Select(placed => placed.X).Order(), runs.Select(placed => placed.X));
    }

    [Theory]
    [InlineData("أمامك خمسة أيام للخروج من المنزل. في كل مرة يمسكون بك يضيع يوم.", TextAlign.Start, true, true)]
    [InlineData("\u200FShift للركض و C للانحناء. اقترب من باب أو مفتاح أو مخبأ واضغط الزر الذي يظهر.", TextAlign.Start, true, true)]
    [InlineData("You have five days to get out of the house. Each time they catch you, a day is gone.", TextAlign.Start, false, false)]
    [InlineData("12 345 678 901 234 567 890 123 456 789", TextAlign.Start, false, false)]
    [InlineData("أمامك خمسة أيام للخروج من المنزل. في كل مرة يمسكون بك يضيع يوم.", TextAlign.Left, true, false)] // left stays left
    public void AParagraphAlignedToItsStartStandsWhereItsDirectionStarts(string text, TextAlign align, bool rightToLeft, bool flushRight)
    {
        using var layout = TextLayout.Create(fixture.Fonts, new TextRequest(text, 24, 0xFFFFFFFF, 200, align, false));

        // Wrapping matters: on a single line as wide as the layout, both edges would coincide and
        // the test could not tell left from right.
        Assert.True(layout.Lines.Count > 1, $"{layout.Lines.Count} line");
        Assert.Equal(rightToLeft, layout.RightToLeft);
        Assert.All(layout.Lines, line =>
        {
            float left = line.Runs[0].X, right = line.Runs[^1].X + line.Runs[^1].Run.Width;
            Assert.Equal(flushRight ? layout.Width : line.Width, right, tolerance: 0.01);
            Assert.Equal(flushRight ? layout.Width - line.Width : 0f, left, tolerance: 0.01);
        });
    }

    [Fact]
    public void LatinInsideArabicKeepsItsLetterOrder()
    {
        using var layout = Lay("سلام Day كلب");
        // Single also fails if the Latin word was split into several runs or merged into the
        // Arabic.
        var day = layout.Lines[0].Runs.Single(placed => !placed.Run.Run.IsRightToLeft).Run;

        Assert.Equal(day.Clusters.Order(), day.Clusters);
        Assert.Equal(day.Positions.Select(point => point.X).Order(), day.Positions.Select(point => point.X));
    }

    /// <summary>
    /// Width 0 leaves the text unwrapped, and Left keeps alignment from shifting the runs. The
    /// caller disposes the layout.
    /// </summary>
    private TextLayout Lay(string text) => TextLayout.Create(fixture.Fonts, new TextRequest(text, 24, 0xFFFFFFFF, 0, TextAlign.Left, false));

    private ushort IsolatedGlyph(string letter)
    {
        using var layout = Lay(letter);
        return Assert.Single(Assert.Single(layout.Lines[0].Runs).Run.Glyphs);
    }
}
