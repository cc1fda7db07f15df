/*
 * Runs once per Language value, takes the characters of that language's texts and asks the font
 * set which face it would use for each. Those the chosen face lacks are listed by code point.
 */
using System.Text;
using Nightlock.Desktop.Text;
using Nightlock.Game.Content.Texts;

namespace Nightlock.Desktop.Tests.Text;

/// <summary>The committed font subsets cover every character of the game's texts, so no text shows a missing-glyph box.</summary>
public sealed class TextTableGlyphTests(FontSetFixture fixture) : IClassFixture<FontSetFixture>
{
    public static TheoryData<Language> Languages => new(Enum.GetValues<Language>());

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_character_of_a_language_has_a_glyph(Language language)
    {
        // White space and combining marks are skipped. Characters with no script of their own are
        // looked up as Latin, and only the regular weight is checked.
        var missing = TextTable.Characters(language).EnumerateRunes()
            .Where(rune => !Rune.IsWhiteSpace(rune) && !CharacterTraits.IsCombining(rune.Value))
            .Where(rune => !fixture.Fonts.FaceFor(rune.Value, CharacterTraits.ScriptOf(rune.Value) ?? TextScript.Latin, isBold: false).HasGlyph(rune.Value))
            .Select(rune => $"{rune} U+{rune.Value:X4}")
            .ToList();

        Assert.Empty(missing);
        Assert.Empty(fixture.Warnings);
    }
}
