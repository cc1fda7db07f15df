/*
 * Checks the plural rules and the placeholders that depend on them. A placeholder such as
 * "{1:plural:# day|# days}" names an argument and lists one form per plural category of its
 * language; PluralRules picks the category and Format puts the number in place of #. The tests go
 * from the categories alone, through finished sentences and the fallback for short lists, to a
 * scan of the whole text table.
 */
using System.Text.RegularExpressions;
using Nightlock.Game.Content.Texts;

namespace Nightlock.Game.Tests.Content;

public partial class PluralRulesTests
{
    /// <summary>
    /// The numbers sit where rules change. In Russian 21 takes One like 1, but 11 and 111 take
    /// Many; in Arabic 102 is Other while 103 returns to Few.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "1:One 2:Other 5:Other 11:Other 21:Other 101:Other 0:Other")]
    [InlineData(Language.Russian, "1:One 2:Few 5:Many 11:Many 12:Many 14:Many 21:One 22:Few 25:Many 101:One 111:Many 0:Many")]
    [InlineData(Language.Arabic, "0:Zero 1:One 2:Two 3:Few 10:Few 11:Many 21:Many 99:Many 100:Other 101:Other 102:Other 103:Few 111:Many")]
    [InlineData(Language.Romanian, "0:Few 1:One 2:Few 5:Few 11:Few 19:Few 20:Other 21:Other 101:Few 119:Few 120:Other")]
    [InlineData(Language.Portuguese, "0:One 1:One 2:Other 21:Other")]
    [InlineData(Language.Hindi, "0:One 1:One 2:Other 101:Other")]
    [InlineData(Language.Chinese, "1:Other 2:Other 21:Other")]
    public void Numbers_take_their_language_s_plural_category(Language language, string cases)
    {
        foreach (var pair in cases.Split(' '))
        {
            var (number, expected) = (long.Parse(pair.Split(':')[0]), Enum.Parse<PluralCategory>(pair.Split(':')[1]));
            Assert.True(expected == PluralRules.CategoryOf(language, number), $"{number} in {language}: {PluralRules.CategoryOf(language, number)}, not {expected}");
            // A category that can be chosen must also be listed, because the table scan below
            // counts forms by that list.
            Assert.Contains(expected, PluralRules.Categories(language));
        }
    }

    /// <summary>
    /// Only the end of the line is compared. Arabic writes 1 and 2 as words without a numeral, and
    /// Romanian puts "de" after 21 but not after 101, so a form may differ by more than its noun.
    /// </summary>
    [Theory]
    [InlineData(Language.English, 1, "It wakes in 1 second.")]
    [InlineData(Language.English, 20, "It wakes in 20 seconds.")]
    [InlineData(Language.Russian, 1, "Очнётся через 1 секунду.")]
    [InlineData(Language.Russian, 2, "Очнётся через 2 секунды.")]
    [InlineData(Language.Russian, 5, "Очнётся через 5 секунд.")]
    [InlineData(Language.Russian, 11, "Очнётся через 11 секунд.")]
    [InlineData(Language.Russian, 21, "Очнётся через 21 секунду.")]
    [InlineData(Language.Russian, 101, "Очнётся через 101 секунду.")]
    [InlineData(Language.Arabic, 1, "يستيقظ بعد ثانية واحدة.")]
    [InlineData(Language.Arabic, 2, "يستيقظ بعد ثانيتين.")]
    [InlineData(Language.Arabic, 5, "يستيقظ بعد 5 ثوانٍ.")]
    [InlineData(Language.Arabic, 11, "يستيقظ بعد 11 ثانية.")]
    [InlineData(Language.Arabic, 101, "يستيقظ بعد 101 ثانية.")]
    [InlineData(Language.Romanian, 1, "Se trezește în 1 secundă.")]
    [InlineData(Language.Romanian, 5, "Se trezește în 5 secunde.")]
    [InlineData(Language.Romanian, 21, "Se trezește în 21 de secunde.")]
    [InlineData(Language.Romanian, 101, "Se trezește în 101 secunde.")]
    [InlineData(Language.Spanish, 1, "Despierta en 1 segundo.")]
    [InlineData(Language.Chinese, 5, "5秒后醒来。")]
    public void The_knockout_line_puts_the_seconds_in_the_right_form(Language language, int seconds, string ending) =>
        Assert.EndsWith(ending, WeaponTexts.KnockedOut.Format(seconds)[language]);

    [Fact]
    public void A_text_without_plural_forms_formats_as_before_and_a_short_list_falls_back_to_its_last_form()
    {
        // With 5 as argument 1, English picks Other, its second form, giving "5 days". Russian
        // wants Many, but the list has one form, so that last one is used and gives "5 день".
        var text = new GameText("test.plural", "{0} of {1:plural:# day|# days}", "", "{1:plural:# день}", "", "", "", "", "", "", "", "", "");
        var filled = text.Format(2, 5);
        Assert.Equal("2 of 5 days", filled.English);
        Assert.Equal("5 день", filled[Language.Russian]);
    }

    // Every plural placeholder lists exactly one form per category of its language; a language whose nouns
    // change with the number (stated here) writes plural forms wherever the English does.
    [Fact]
    public void Every_plural_placeholder_of_the_table_has_its_language_s_forms()
    {
        // Languages left out may write a bare number where English has plural forms, but any
        // placeholder they do use must still have the right number of forms.
        Language[] nounsInflect = [Language.English, Language.Spanish, Language.Russian, Language.Arabic, Language.Romanian, Language.Portuguese];
        var faults = new List<string>();
        foreach (var entry in TextTable.All)
        {
            bool englishPlural = PluralPlaceholder().IsMatch(entry.English);
            foreach (var language in Enum.GetValues<Language>())
            {
                // No match is a fault only under the second check; the loop over matches then
                // simply does nothing.
                var found = PluralPlaceholder().Matches(entry[language]);
                foreach (Match m in found)
                    if (m.Groups[1].Value.Split('|').Length != PluralRules.Categories(language).Count)
                        faults.Add($"{entry.Id} in {language}: '{m.Value}' wants {PluralRules.Categories(language).Count} forms");
                if (englishPlural && found.Count == 0 && nounsInflect.Contains(language))
                    faults.Add($"{entry.Id} in {language} has no plural forms");
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// Group 1 holds the forms between "plural:" and the first closing brace, so a form cannot
    /// itself contain one. "# day|# days" splits into two forms.
    /// </summary>
    [GeneratedRegex(@"\{\d+:plural:([^}]*)\}")]
    private static partial Regex PluralPlaceholder();
}
