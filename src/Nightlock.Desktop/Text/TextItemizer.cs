using System.Text;

namespace Nightlock.Desktop.Text;

/// <summary>Splits a paragraph into runs that each have one font and one direction, in logical order.</summary>
internal static class TextItemizer
{
    /// <summary>The runs; <paramref name="rightToLeft"/> tells the paragraph's direction, from its first strong character.</summary>
    public static List<TextRun> Itemize(string text, int start, int end, FontSet fonts, bool bold, out bool rightToLeft)
    {
        var length = end - start;
        var codePoints = new int[length];
        var types = new BidiType[length];
        var scripts = new TextScript?[length];
        var combining = new bool[length];
        for (var i = 0; i < length;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(start + i, length - i), out var rune, out var units);
            codePoints[i] = rune.Value;
            types[i] = CharacterTraits.BidiTypeOf(rune.Value);
            scripts[i] = CharacterTraits.ScriptOf(rune.Value);
            combining[i] = CharacterTraits.IsCombining(rune.Value);
            // The second half of a surrogate pair rides with the first, like a mark.
            for (var unit = 1; unit < units; unit++)
            {
                types[i + unit] = BidiType.NonSpacing;
                combining[i + unit] = true;
            }
            i += units;
        }

        var levels = new byte[length];
        rightToLeft = BidiResolver.ResolveLevels(types, levels) == 1;
        var resolvedScripts = ResolveCommonScripts(scripts, levels);

        var faces = new FontFace[length];
        for (var i = 0; i < length; i++)
        {
            faces[i] = combining[i] && i > 0
                ? faces[i - 1]
                : fonts.FaceFor(codePoints[i], resolvedScripts[i], bold);
        }

        var runs = new List<TextRun>();
        for (var runStart = 0; runStart < length;)
        {
            var runEnd = runStart + 1;
            while (runEnd < length && levels[runEnd] == levels[runStart] && faces[runEnd] == faces[runStart])
                runEnd++;
            runs.Add(new TextRun(start + runStart, runEnd - runStart, levels[runStart], faces[runStart]));
            runStart = runEnd;
        }
        return runs;
    }

    // Spaces, digits and punctuation take the script of their neighbours on the same level: the one
    // before ("第1天" stays in the Chinese font), else the next one ("12 night" after Arabic turns back to
    // Latin at the space), else the one before on any level.
    private static TextScript[] ResolveCommonScripts(TextScript?[] scripts, byte[] levels)
    {
        var next = new TextScript?[scripts.Length];
        for (var i = scripts.Length - 1; i >= 0; i--)
            next[i] = scripts[i] ?? (i + 1 < scripts.Length && levels[i + 1] == levels[i] ? next[i + 1] : null);

        var resolved = new TextScript[scripts.Length];
        TextScript? first = Array.Find(scripts, script => script is not null);
        for (var i = 0; i < scripts.Length; i++)
        {
            var sameLevelBefore = i > 0 && levels[i - 1] == levels[i];
            resolved[i] = scripts[i]
                ?? (sameLevelBefore ? resolved[i - 1] : next[i] ?? (i > 0 ? resolved[i - 1] : first ?? TextScript.Latin));
        }
        return resolved;
    }
}
