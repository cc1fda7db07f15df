namespace Nightlock.Game.Scenes.Showcase;

/// <summary>One line of the game's premise in each language the game ships with, to check every script draws.</summary>
public static class LanguageSamples
{
    /// <param name="Name">The language's name in English, a stable key for tools.</param>
    /// <param name="NativeName">The language's name in itself, as the showcase shows it.</param>
    public sealed record Sample(string Name, string NativeName, string Line, bool RightToLeft = false);

    public static IReadOnlyList<Sample> All { get; } =
    [
        new("English", "English", "Five nights to escape the house"),
        new("Spanish", "Español", "Cinco noches para escapar de la casa"),
        new("Russian", "Русский", "Пять ночей, чтобы сбежать из дома"),
        new("Chinese (Simplified)", "简体中文", "五个夜晚，逃出这座房子"),
        new("Arabic", "العربية", "خمس ليالٍ للهروب من المنزل", RightToLeft: true),
        new("Turkish", "Türkçe", "Evden kaçmak için beş gece"),
        new("Vietnamese", "Tiếng Việt", "Năm đêm để thoát khỏi ngôi nhà"),
        new("Romanian", "Română", "Cinci nopți ca să scapi din casă"),
        new("Portuguese", "Português", "Cinco noites para fugir da casa"),
        new("Indonesian", "Bahasa Indonesia", "Lima malam untuk kabur dari rumah"),
        new("Hungarian", "Magyar", "Öt éjszaka, hogy megszökj a házból"),
        new("Hindi", "हिन्दी", "इस घर से भागने के लिए तुम्हारे पास पाँच रातें हैं"),
    ];
}
