using System.Globalization;

namespace Nightlock.Desktop.Text;

/// <summary>What the layout needs to know about a code point: its script, bidi class and line-break rules.</summary>
internal static class CharacterTraits
{
    /// <summary>The script that picks the font, or null for characters that follow their neighbours (spaces, digits, punctuation).</summary>
    public static TextScript? ScriptOf(int codePoint)
    {
        if (IsArabic(codePoint))
            return TextScript.Arabic;
        if (codePoint is >= 0x0900 and <= 0x097F or >= 0xA8E0 and <= 0xA8FF or >= 0x1CD0 and <= 0x1CFF)
            return TextScript.Devanagari;
        if (IsHan(codePoint))
            return TextScript.Han;
        return IsLetter(CharUnicodeInfo.GetUnicodeCategory(codePoint)) ? TextScript.Latin : null;
    }

    /// <summary>Marks and joiners, which must stay in the font and run of the character before them.</summary>
    public static bool IsCombining(int codePoint) => CharUnicodeInfo.GetUnicodeCategory(codePoint)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark
        or UnicodeCategory.Format;

    public static BidiType BidiTypeOf(int codePoint)
    {
        // The invisible direction marks are strong characters: a translation that opens with a Latin key name
        // starts with a right-to-left mark so that its paragraph still reads right to left.
        if (codePoint is 0x200E)
            return BidiType.LeftToRight;
        if (codePoint is 0x200F or 0x061C)
            return BidiType.RightToLeft;
        var category = CharUnicodeInfo.GetUnicodeCategory(codePoint);
        if (IsCombining(codePoint))
            return BidiType.NonSpacing;
        if (category == UnicodeCategory.DecimalDigitNumber)
            return BidiType.Number;
        if (!IsLetter(category))
            return BidiType.Neutral;
        // Hebrew, Arabic, Syriac, Thaana, N'Ko and their presentation forms.
        return codePoint is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF
            or >= 0x10800 and <= 0x10FFF or >= 0x1E800 and <= 0x1EFFF
            ? BidiType.RightToLeft
            : BidiType.LeftToRight;
    }

    /// <summary>Spaces a line may break after; no-break spaces are not among them.</summary>
    public static bool IsBreakingSpace(char c) => c is ' ' or '\t' or '\u3000' or >= '\u2000' and <= '\u200A' and not '\u2007';

    /// <summary>Han, kana and CJK punctuation: text in them may break between any two characters.</summary>
    public static bool IsHan(int codePoint) => codePoint is >= 0x2E80 and <= 0x2FDF or >= 0x3000 and <= 0x312F
        or >= 0x31A0 and <= 0x31FF or >= 0x3200 and <= 0x32FF or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF
        or >= 0xF900 and <= 0xFAFF or >= 0xFE30 and <= 0xFE4F or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF;

    /// <summary>Closing punctuation that must not begin a line.</summary>
    public static bool IsNoBreakBefore(char c) => "、。，．：；！？）」』】〕〉》〗〙〛～・ー々…,.:;!?)]}”’".Contains(c);

    /// <summary>Opening punctuation that must not end a line.</summary>
    public static bool IsNoBreakAfter(char c) => "（「『【〔〈《〖〘〚［｛([{“‘".Contains(c);

    private static bool IsArabic(int codePoint) => codePoint is >= 0x0600 and <= 0x06FF or >= 0x0750 and <= 0x077F
        or >= 0x08A0 and <= 0x08FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF;

    private static bool IsLetter(UnicodeCategory category) => category
        is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
        or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter;
}
