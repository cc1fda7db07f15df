/*
 * Holds the translations to the glossary. Read turns a language's file into entries keyed by
 * concept, the same keys linking the English file to the others. One test finds the English texts
 * that name a concept and looks for an accepted term in their translation; the other searches
 * translations for ruled-out words. Both gather their faults in a list and assert at the end, so
 * one run shows them together.
 */
using System.Text;
using System.Text.RegularExpressions;
using Nightlock.Game.Content.Texts;

namespace Nightlock.Game.Tests.Content;

// The glossary files beside the text table (Content/Texts/Glossary) against the table itself: one term per
// concept in every language, and none of the words a language has ruled out.
public class GlossaryTests
{
    private sealed record Entry(string[] Terms, string[] Not);

    /// <summary>
    /// A line "door: a, b | not: c" gives the concept "door" the terms a and b and rules out c. A
    /// concept listed twice, or a line without a colon, throws and fails the test.
    /// </summary>
    private static Dictionary<string, Entry> Read(Language language)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Glossary", language + ".txt");
        var entries = new Dictionary<string, Entry>(StringComparer.Ordinal);
        foreach (var line in File.ReadAllLines(path).Select(l => l.Trim()).Where(l => l.Length > 0 && !l.StartsWith('#')))
        {
            int colon = line.IndexOf(':');
            var parts = line[(colon + 1)..].Split("| not:");
            entries.Add(line[..colon].Trim(), new Entry(List(parts[0]), parts.Length > 1 ? List(parts[1]) : []));
        }
        return entries;
    }

    /// <summary>
    /// Composed form on both sides lets an accented letter match however it was typed; the
    /// translations are normalized the same way before comparing.
    /// </summary>
    private static string[] List(string words) =>
        words.Split(',').Select(w => w.Trim().Normalize(NormalizationForm.FormC)).Where(w => w.Length > 0).ToArray();

    // A whole word: no letter or combining mark on either side (Devanagari vowel signs are marks, not \w).
    private static Regex Word(string word, bool ignoreCase) =>
        new($@"(?<![\p{{L}}\p{{M}}]){Regex.Escape(word)}(?![\p{{L}}\p{{M}}])", ignoreCase ? RegexOptions.IgnoreCase | RegexOptions.CultureInvariant : RegexOptions.None);

    /// <summary>
    /// Leaves out texts that read the same in each language, as they have no translation to check.
    /// </summary>
    private static IEnumerable<GameText> Translated => TextTable.All.Where(t => t.All.Distinct().Count() > 1);

    public static TheoryData<Language> OtherLanguages => new(Enum.GetValues<Language>().Where(l => l != Language.English));

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void Every_text_that_names_a_concept_uses_the_language_s_term(Language language)
    {
        var english = Read(Language.English);
        var glossary = Read(language);
        var faults = new List<string>();
        foreach (var (concept, marks) in english)
        {
            if (!glossary.TryGetValue(concept, out var entry))
            {
                faults.Add($"no term for '{concept}'");
                continue;
            }
            // In the English file the terms serve as markers: whole words, matched with their
            // case, that show a text names the concept.
            var markers = marks.Terms.Select(w => Word(w, ignoreCase: false)).ToArray();
            foreach (var text in Translated.Where(t => markers.Any(m => m.IsMatch(t.English))))
            {
                string translation = text[language].Normalize(NormalizationForm.FormC);
                // A plain substring is enough here, so a term still counts when the language adds
                // endings to it.
                if (!entry.Terms.Any(term => translation.Contains(term, StringComparison.OrdinalIgnoreCase)))
                    faults.Add($"{text.Id} names '{concept}' without '{string.Join("' or '", entry.Terms)}': {translation}");
            }
        }
        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void No_text_uses_a_word_the_language_has_ruled_out(Language language)
    {
        // Unlike the terms above, these match as whole words only, so a longer word that merely
        // contains one is not reported.
        var ruledOut = Read(language).Values.SelectMany(e => e.Not).Select(w => (w, Word(w, ignoreCase: true))).ToArray();
        var faults =
            from text in Translated
            let translation = text[language].Normalize(NormalizationForm.FormC)
            from word in ruledOut
            where word.Item2.IsMatch(translation)
            select $"{text.Id} has '{word.w}': {translation}";
        Assert.Empty(faults);
    }
}
