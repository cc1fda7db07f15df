using System.Text.RegularExpressions;
using Nightlock.Game.Content.Texts;

namespace Nightlock.Game.Tests.Content;

public partial class TextTableTests
{
    [Fact]
    public void Every_entry_has_a_unique_id_and_a_text_in_every_language()
    {
        var entries = TextTable.All;

        Assert.NotEmpty(entries);
        Assert.Equal(entries.Count, entries.Select(e => e.Id).Distinct().Count());
        Assert.All(entries, e => Assert.Equal(GameText.LanguageCount, e.All.Count));
        Assert.All(entries, e => Assert.All(e.All, text => Assert.False(string.IsNullOrWhiteSpace(text), $"{e.Id} has an empty text")));
        Assert.Same(HudTexts.Run, TextTable.Find("hud.run"));
        Assert.Null(TextTable.Find("no.such.text"));
    }

    // A text copied in English into a column of another script is a translation left undone: it would show
    // Latin letters in a Russian, Chinese, Arabic or Hindi menu. Texts that read the same everywhere (names,
    // key caps) are the same in every column and are not translations.
    [Fact]
    public void Every_translated_text_is_written_in_the_script_of_each_non_latin_language()
    {
        Language[] otherScripts = [Language.Russian, Language.Chinese, Language.Arabic, Language.Hindi];
        var untranslated =
            from entry in TextTable.All
            where entry.All.Distinct().Count() > 1
            from language in otherScripts
            where entry[language] == entry.English
            select $"{entry.Id} in {language}";
        Assert.Empty(untranslated);
    }

    // A translation that drops or renumbers a placeholder would show a raw brace or lose the number.
    [Fact]
    public void Every_language_has_the_placeholders_of_the_english_text()
    {
        foreach (var entry in TextTable.All)
        {
            var english = Placeholders(entry.English);
            foreach (var language in Enum.GetValues<Language>())
                Assert.True(english.SetEquals(Placeholders(entry[language])), $"{entry.Id} in {language}: '{entry[language]}'");
        }
    }

    [Theory]
    [InlineData(Language.English, "Day 3")]
    [InlineData(Language.Turkish, "3. Gün")]
    [InlineData(Language.Chinese, "第3天")]
    [InlineData(Language.Arabic, "اليوم 3")]
    public void A_formatted_text_fills_its_placeholder_in_every_language(Language language, string expected)
    {
        var day = HudTexts.Day.Format(3);

        Assert.Equal(expected, day[language]);
        Assert.Null(TextTable.Find(day.Id));
    }

    [Theory]
    [InlineData(Language.English, "From the strongbox: Front door key")]
    [InlineData(Language.Russian, "Из сейфа: Ключ от входной двери")]
    [InlineData(Language.Hindi, "तिजोरी से: मुख्य दरवाज़े की चाबी")]
    public void A_text_filled_into_a_text_takes_the_same_language(Language language, string expected) =>
        Assert.Equal(expected, HouseNoticeTexts.StrongboxGave.Format(InteractionTexts.FrontDoorKey)[language]);

    [Fact]
    public void The_language_names_follow_the_language_order()
    {
        Assert.Equal(GameText.LanguageCount, LanguageTexts.Names.Length);
        Assert.Equal("English", LanguageTexts.NameOf(Language.English).English);
        Assert.Equal("हिन्दी", LanguageTexts.NameOf(Language.Hindi)[Language.Arabic]);
    }

    private static HashSet<string> Placeholders(string text) => PlaceholderPattern().Matches(text).Select(m => m.Groups[1].Value).ToHashSet();

    // "{0}" and "{0:plural:...}" both place argument 0.
    [GeneratedRegex(@"\{(\d+)[:}]")]
    private static partial Regex PlaceholderPattern();
}
