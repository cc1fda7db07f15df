using System.Globalization;

namespace Nightlock.Game.Content.Texts;

/// <summary>The plural categories a whole number can take, in the order a text lists its forms.</summary>
public enum PluralCategory
{
    Zero,
    One,
    Two,
    Few,
    Many,
    Other,
}

/// <summary>
/// Which plural form a whole number takes in each language (the common cardinal rules for integers), and
/// the formatting that picks it: a placeholder <c>{0:plural:# second|# seconds}</c> lists one form per
/// category of the language, in <see cref="PluralCategory"/> order, and <c>#</c> in a form stands for the
/// number.
/// </summary>
public static class PluralRules
{
    public const string FormatPrefix = "plural:";

    private static readonly PluralCategory[] OneOther = [PluralCategory.One, PluralCategory.Other];

    /// <summary>The categories the language tells apart, in the order its forms are written.</summary>
    public static IReadOnlyList<PluralCategory> Categories(Language language) => language switch
    {
        Language.Chinese or Language.Vietnamese or Language.Indonesian => [PluralCategory.Other],
        Language.Russian => [PluralCategory.One, PluralCategory.Few, PluralCategory.Many],
        Language.Arabic => [PluralCategory.Zero, PluralCategory.One, PluralCategory.Two, PluralCategory.Few, PluralCategory.Many, PluralCategory.Other],
        Language.Romanian => [PluralCategory.One, PluralCategory.Few, PluralCategory.Other],
        _ => OneOther,
    };

    public static PluralCategory CategoryOf(Language language, long number)
    {
        long n = Math.Abs(number);
        long lastTwo = n % 100;
        return language switch
        {
            Language.Chinese or Language.Vietnamese or Language.Indonesian => PluralCategory.Other,
            Language.Russian => (n % 10, lastTwo) switch
            {
                (1, not 11) => PluralCategory.One,
                ( >= 2 and <= 4, < 12 or > 14) => PluralCategory.Few,
                _ => PluralCategory.Many,
            },
            Language.Arabic => n switch
            {
                0 => PluralCategory.Zero,
                1 => PluralCategory.One,
                2 => PluralCategory.Two,
                _ when lastTwo is >= 3 and <= 10 => PluralCategory.Few,
                _ when lastTwo >= 11 => PluralCategory.Many,
                _ => PluralCategory.Other,
            },
            Language.Romanian => n == 1 ? PluralCategory.One : n == 0 || lastTwo is >= 1 and <= 19 ? PluralCategory.Few : PluralCategory.Other,
            // Zero and one share the singular in Portuguese and Hindi.
            Language.Portuguese or Language.Hindi => n <= 1 ? PluralCategory.One : PluralCategory.Other,
            _ => n == 1 ? PluralCategory.One : PluralCategory.Other,
        };
    }

    /// <summary>Formats a text's placeholders for one language: plural placeholders pick their form, the rest read as invariant.</summary>
    public static IFormatProvider Formatter(Language language) => formatters[(int)language];

    private static readonly PluralFormatter[] formatters = Enum.GetValues<Language>().Select(l => new PluralFormatter(l)).ToArray();

    private sealed class PluralFormatter(Language language) : IFormatProvider, ICustomFormatter
    {
        public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

        public string Format(string? format, object? arg, IFormatProvider? formatProvider)
        {
            if (format is null || !format.StartsWith(FormatPrefix, StringComparison.Ordinal) || !TryWhole(arg, out long number))
                return arg is IFormattable formattable ? formattable.ToString(format, CultureInfo.InvariantCulture) : arg?.ToString() ?? "";
            string[] forms = format[FormatPrefix.Length..].Split('|');
            int index = Categories(language).ToList().IndexOf(CategoryOf(language, number));
            // A text with too few forms falls back to its last one rather than failing on screen.
            string form = forms[Math.Clamp(index, 0, forms.Length - 1)];
            return form.Replace("#", number.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }

        private static bool TryWhole(object? arg, out long number)
        {
            switch (arg)
            {
                case int or long or short or byte or uint or ushort or sbyte:
                    number = Convert.ToInt64(arg, CultureInfo.InvariantCulture);
                    return true;
                case float or double or decimal when Convert.ToDouble(arg, CultureInfo.InvariantCulture) is var d && d == Math.Floor(d) && Math.Abs(d) < 1e15:
                    number = (long)Convert.ToDouble(arg, CultureInfo.InvariantCulture);
                    return true;
                default:
                    number = 0;
                    return false;
            }
        }
    }
}
