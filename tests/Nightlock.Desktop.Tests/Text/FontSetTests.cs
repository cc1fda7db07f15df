/*
 * Checks how FontSet copes with font files that are missing, damaged or lacking characters. The
 * constructor copies the build's fonts to a temporary folder, and a test removes or overwrites
 * copies there before it builds its FontSet, because the set reports problems while it is being
 * made. Warnings go through the callback into a list whose count and wording are then asserted.
 * xUnit makes a new instance for each test, so neither the folder nor the warnings carry over.
 */
using Nightlock.Desktop.Text;
using Nightlock.Platform.UI;

namespace Nightlock.Desktop.Tests.Text;

public sealed class FontSetTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nightlock-fonts-").FullName;
    private readonly List<string> warnings = [];

    public FontSetTests()
    {
        // Tests delete and overwrite these files, so they must work on copies and leave the folder
        // shared with other test classes whole.
        foreach (var file in Directory.GetFiles(FontSet.DefaultFolder))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
    }

    /// <summary>
    /// One non-zero byte in the RGBA pixels is enough: text that left no mark would be zeros
    /// throughout.
    /// </summary>
    private static bool HasInk(FontSet fonts, string text) =>
        new TextRasterizer(fonts).Rasterize(new TextRequest(text, 24, 0xFFFFFFFF, 0, TextAlign.Left, false)).Rgba.Any(b => b != 0);

    [Fact]
    public void AnEmptyFolderWarnsOncePerFontAndTakesTheSystemsCopies()
    {
        var empty = Directory.CreateTempSubdirectory("nightlock-nofonts-").FullName;
        var system = Directory.CreateTempSubdirectory("nightlock-systemfonts-").FullName;
        try
        {
            var nested = Directory.CreateDirectory(Path.Combine(system, "truetype", "noto")).FullName;
            // The pattern takes both .ttf and .otf files. They go two folders deep, so the set
            // finds them only if it searches the system folder recursively.
            foreach (var file in Directory.GetFiles(folder, "*.?tf")) File.Copy(file, Path.Combine(nested, Path.GetFileName(file)));
            using var fonts = new FontSet(empty, warnings.Add, [system]);

            Assert.Equal(7, warnings.Count);
            Assert.All(warnings, warning => Assert.Contains("missing; using the system's " + nested, warning));
            var image = new TextRasterizer(fonts).Rasterize(new TextRequest("Day 1 اليوم 第1天", 24, 0xFFFFFFFF, 100, TextAlign.Center, true));
            Assert.Equal(image.Width * image.Height * 4, image.Rgba.Length);
            Assert.All(["Day 1", "اليوم", "दिन", "第天"], text => Assert.True(HasInk(fonts, text), text));
        }
        finally
        {
            Directory.Delete(empty, recursive: true);
            Directory.Delete(system, recursive: true);
        }
    }

    [Fact]
    public void WithoutAnyLatinFontTheSetCannotBeMadeAndSaysWhichFileIsGone()
    {
        File.Delete(Path.Combine(folder, "NotoSans-Regular.ttf"));

        var error = Assert.Throws<NoFontException>(() => new FontSet(folder, warnings.Add, []));

        Assert.Contains("NotoSans-Regular.ttf is missing", error.Message);
    }

    [Fact]
    public void AScriptWithoutAnyFontOfItsOwnIsDrawnWithTheLatinOneNotLeftBlank()
    {
        // One of the seven fonts stays, which is why six warnings are expected below.
        foreach (var file in Directory.GetFiles(folder).Where(f => !f.EndsWith("NotoSans-Regular.ttf"))) File.Delete(file);

        // The empty list of system folders keeps fonts installed on the machine from standing in
        // for the deleted ones; without it the result would depend on where the test runs.
        using var fonts = new FontSet(folder, warnings.Add, []);

        Assert.Equal(6, warnings.Count);
        Assert.All(Enum.GetValues<TextScript>(), script => Assert.Equal("NotoSans-Regular.ttf", fonts.Face(script, isBold: false).Name));
        // Every label of a Latin-script language, and the digits of the others.
        Assert.True(HasInk(fonts, "Play"));
        Assert.True(HasInk(fonts, "اليوم 1"));
    }

    [Fact]
    public void ADamagedFontIsReportedAndItsScriptFallsBack()
    {
        File.WriteAllBytes(Path.Combine(folder, "NotoSansArabic-Regular.ttf"), [0x00, 0x01, 0x00, 0x00, 0xDE, 0xAD]);

        using var fonts = new FontSet(folder, warnings.Add, []);

        // A single warning also shows that the six intact fonts loaded without complaint.
        var warning = Assert.Single(warnings);
        Assert.Contains("NotoSansArabic-Regular.ttf is not a readable font", warning);
        Assert.Equal("NotoSans-Regular.ttf", fonts.Face(TextScript.Arabic, isBold: false).Name);
        var latin = new TextRasterizer(fonts).Rasterize(new TextRequest("Day 1", 24, 0xFFFFFFFF, 0, TextAlign.Left, false));
        Assert.True(latin.Width > 0);
    }

    [Fact]
    public void AMissingBoldFontEmboldensTheRegularOne()
    {
        File.Delete(Path.Combine(folder, "NotoSans-Bold.ttf"));

        using var fonts = new FontSet(folder, warnings.Add, []);

        Assert.Contains("NotoSans-Bold.ttf is missing", Assert.Single(warnings));
        var bold = fonts.Face(TextScript.Latin, isBold: true);
        Assert.True(bold.Embolden);
        Assert.Equal("NotoSans-Regular.ttf", bold.Name);
    }

    [Fact]
    public void CharactersMissingFromTheScriptsFontComeFromAnother()
    {
        using var fonts = new FontSet(folder, warnings.Add);

        // The Chinese font has no Cyrillic; the Latin one has.
        Assert.Equal("NotoSans-Regular.ttf", fonts.FaceFor('Д', TextScript.Han, isBold: false).Name);
        Assert.Equal("NotoSansSC-Regular.otf", fonts.FaceFor('天', TextScript.Han, isBold: false).Name);
    }

    /// <summary>
    /// The FontSet of a test is disposed when its method returns, before this runs, so the folder
    /// is deleted after the set has let go of its fonts.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);
}
