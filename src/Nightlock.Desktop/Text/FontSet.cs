using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Nightlock.Desktop.Text;

/// <summary>
/// The game's typefaces, one regular and one bold per script, loaded from a folder of font files.
/// A missing or unreadable file is reported once and its script falls back to the default typeface.
/// </summary>
public sealed class FontSet : IDisposable
{
    private static readonly (TextScript Script, string Regular, string? Bold)[] Files =
    [
        (TextScript.Latin, "NotoSans-Regular.ttf", "NotoSans-Bold.ttf"),
        (TextScript.Arabic, "NotoSansArabic-Regular.ttf", "NotoSansArabic-Bold.ttf"),
        (TextScript.Devanagari, "NotoSansDevanagari-Regular.ttf", "NotoSansDevanagari-Bold.ttf"),
        // A bold Chinese font would double the download for a few titles; it is emboldened instead.
        (TextScript.Han, "NotoSansSC-Regular.otf", null),
    ];

    private readonly FontFace[] regular = new FontFace[Files.Length];
    private readonly FontFace[] bold = new FontFace[Files.Length];
    private readonly List<IDisposable> owned = [];

    public FontSet(string folder, Action<string> warn)
    {
        foreach (var (script, regularFile, boldFile) in Files)
        {
            var fallback = $"{script} text falls back to the default typeface";
            var regularFace = Load(folder, regularFile, warn, fallback) ?? DefaultFace();
            regular[(int)script] = regularFace;
            bold[(int)script] = (boldFile is null ? null : Load(folder, boldFile, warn, $"bold {script} text is emboldened"))
                ?? new FontFace(regularFace.Name, regularFace.Typeface, regularFace.Shaper, embolden: true);
        }
    }

    /// <summary>The folder the desktop build copies the font files to.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "Fonts");

    internal FontFace Face(TextScript script, bool isBold) => (isBold ? bold : regular)[(int)script];

    /// <summary>
    /// The script's face if it has the character, else the first other face of that weight that has it,
    /// else the script's face anyway (it draws its missing-glyph box).
    /// </summary>
    internal FontFace FaceFor(int codePoint, TextScript script, bool isBold)
    {
        var preferred = Face(script, isBold);
        if (preferred.HasGlyph(codePoint))
            return preferred;
        foreach (var face in isBold ? bold : regular)
        {
            if (face.HasGlyph(codePoint))
                return face;
        }
        return preferred;
    }

    public void Dispose()
    {
        foreach (var face in regular.Concat(bold))
            face.Dispose();
        foreach (var resource in owned)
            resource.Dispose();
        owned.Clear();
    }

    private FontFace? Load(string folder, string file, Action<string> warn, string fallback)
    {
        var path = Path.Combine(folder, file);
        if (!File.Exists(path))
        {
            warn($"Font file {path} is missing; {fallback}.");
            return null;
        }
        var typeface = SKTypeface.FromFile(path);
        if (typeface is null)
        {
            warn($"Font file {path} is not a readable font; {fallback}.");
            return null;
        }
        var shaper = new SKShaper(typeface);
        owned.Add(shaper);
        owned.Add(typeface);
        return new FontFace(file, typeface, shaper, embolden: false);
    }

    private static FontFace DefaultFace() => new("default typeface", SKTypeface.Default, shaper: null, embolden: false);
}
