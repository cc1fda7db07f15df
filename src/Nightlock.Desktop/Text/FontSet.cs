using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Nightlock.Desktop.Text;

/// <summary>
/// The game's typefaces, one regular and one bold per script, loaded from a folder of font files. A missing
/// or unreadable file is reported once and looked for among the system's fonts (the same file, and for Latin
/// text a common sans-serif one); a script still without a font uses the Latin one. Skia's own default
/// typeface is no fallback: without the system's font configuration it has no glyphs and draws nothing.
/// Without any Latin font no text could be read, and the set cannot be made (<see cref="NoFontException"/>).
/// </summary>
public sealed class FontSet : IDisposable
{
    // Each with a letter of its script: a font without it (a symbol font under a borrowed name) cannot stand in.
    private static readonly (TextScript Script, string Regular, string? Bold, char Letter)[] Files =
    [
        (TextScript.Latin, "NotoSans-Regular.ttf", "NotoSans-Bold.ttf", 'A'),
        (TextScript.Arabic, "NotoSansArabic-Regular.ttf", "NotoSansArabic-Bold.ttf", '\u0627'),
        (TextScript.Devanagari, "NotoSansDevanagari-Regular.ttf", "NotoSansDevanagari-Bold.ttf", '\u0915'),
        // A bold Chinese font would double the download for a few titles; it is emboldened instead.
        (TextScript.Han, "NotoSansSC-Regular.otf", null, '\u5929'),
    ];

    /// <summary>Sans-serif fonts that come with common systems, for Latin text when the game's own is gone.</summary>
    private static readonly string[] SystemLatinFiles =
        ["NotoSans-Regular.ttf", "DejaVuSans.ttf", "LiberationSans-Regular.ttf", "arial.ttf", "Arial.ttf", "Helvetica.ttc", "segoeui.ttf"];

    private readonly FontFace[] regular = new FontFace[Files.Length];
    private readonly FontFace[] bold = new FontFace[Files.Length];
    private readonly List<IDisposable> owned = [];
    private readonly List<string> sources = [];
    private readonly IReadOnlyList<string> systemFolders;
    private Dictionary<string, string>? systemFiles;

    /// <param name="systemFolders">Where the system keeps fonts; <see cref="SystemFolders"/> unless a test says otherwise.</param>
    public FontSet(string folder, Action<string> warn, IReadOnlyList<string>? systemFolders = null)
    {
        this.systemFolders = systemFolders ?? SystemFolders;
        foreach (var (script, regularFile, boldFile, letter) in Files)
        {
            var candidates = script == TextScript.Latin ? [regularFile, .. SystemLatinFiles] : new[] { regularFile };
            var regularFace = Load(folder, regularFile, candidates, letter, warn, out string trouble);
            if (regularFace is null)
            {
                if (script == TextScript.Latin)
                    throw new NoFontException($"Nightlock cannot draw its text: the font file {Path.Combine(folder, regularFile)} {trouble} and the system has no font to use instead; reinstalling the game puts it back.");
                // What the Latin font has of the script (digits, punctuation) stays readable.
                var latin = regular[(int)TextScript.Latin];
                regularFace = new FontFace(latin.Name, latin.Typeface, latin.Shaper, embolden: false);
                warn($"Font file {Path.Combine(folder, regularFile)} {trouble} and the system has no copy; {script} text is drawn with {latin.Name}.");
            }
            regular[(int)script] = regularFace;
            FontFace? boldFace = null;
            if (boldFile is not null && (boldFace = Load(folder, boldFile, [boldFile], letter, warn, out trouble)) is null)
                warn($"Font file {Path.Combine(folder, boldFile)} {trouble} and the system has no copy; bold {script} text is emboldened.");
            bold[(int)script] = boldFace ?? new FontFace(regularFace.Name, regularFace.Typeface, regularFace.Shaper, embolden: true);
        }
    }

    /// <summary>The folder the desktop build copies the font files to.</summary>
    /// <summary>The font files in use, in the order they were opened: what any text drawn with the set depends on.</summary>
    public IReadOnlyList<string> Sources => sources;

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "Fonts");

    /// <summary>The usual font folders of Linux, Windows and macOS that exist here.</summary>
    public static IReadOnlyList<string> SystemFolders
    {
        get
        {
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            string[] all =
            [
                "/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local/share/fonts"), Path.Combine(home, ".fonts"),
                Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
                "/System/Library/Fonts", "/Library/Fonts", Path.Combine(home, "Library/Fonts"),
            ];
            return [.. all.Where(f => f.Length > 0 && Directory.Exists(f)).Distinct()];
        }
    }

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

    /// <summary>
    /// The game's own file, else the first of <paramref name="candidates"/> among the system's fonts (said once);
    /// null with what is wrong with the game's file when neither is there.
    /// </summary>
    private FontFace? Load(string folder, string file, IEnumerable<string> candidates, char letter, Action<string> warn, out string trouble)
    {
        var path = Path.Combine(folder, file);
        trouble = File.Exists(path) ? "is not a readable font" : "is missing";
        if (File.Exists(path) && Open(path, file, letter) is { } own) return own;
        foreach (var candidate in candidates)
        {
            if (!SystemFiles().TryGetValue(candidate, out var systemPath) || Open(systemPath, candidate, letter) is not { } found) continue;
            warn($"Font file {path} {trouble}; using the system's {systemPath} instead.");
            return found;
        }
        return null;
    }

    private FontFace? Open(string path, string name, char letter)
    {
        var typeface = SKTypeface.FromFile(path);
        if (typeface is null) return null;
        var shaper = new SKShaper(typeface);
        var face = new FontFace(name, typeface, shaper, embolden: false);
        if (!face.HasGlyph(letter))
        {
            face.Dispose();
            shaper.Dispose();
            typeface.Dispose();
            return null;
        }
        owned.Add(shaper);
        owned.Add(typeface);
        sources.Add(path);
        return face;
    }

    /// <summary>Every font file under the system folders by its name, the first found for each; read once, when a file is missing.</summary>
    private Dictionary<string, string> SystemFiles()
    {
        if (systemFiles is not null) return systemFiles;
        systemFiles = new Dictionary<string, string>(StringComparer.Ordinal);
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, AttributesToSkip = FileAttributes.None };
        foreach (var root in systemFolders)
        {
            foreach (var path in Directory.EnumerateFiles(root, "*", options))
                systemFiles.TryAdd(Path.GetFileName(path), path);
        }
        return systemFiles;
    }
}
