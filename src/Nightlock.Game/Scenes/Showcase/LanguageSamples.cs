namespace Nightlock.Game.Scenes.Showcase;

/// <summary>One line of the game's premise in each language the game ships with, to check every script draws.</summary>
public static class LanguageSamples
{
    public sealed record Sample(string Language, string Line, bool RightToLeft = false);

    public static IReadOnlyList<Sample> All { get; } =
    [
        new("English", "Five nights to escape the house"),
        new("Español", "Cinco noches para escapar de la casa"),
        new("Русский", "Пять ночей, чтобы сбежать из дома"),
        new("简体中文", "五个夜晚，逃出这座房子"),
        new("العربية", "خمس ليالٍ للهروب من المنزل", RightToLeft: true),
        new("Türkçe", "Evden kaçmak için beş gece"),
        new("Tiếng Việt", "Năm đêm để thoát khỏi ngôi nhà"),
        new("Română", "Cinci nopți ca să scapi din casă"),
        new("Português", "Cinco noites para fugir da casa"),
        new("Bahasa Indonesia", "Lima malam untuk kabur dari rumah"),
        new("Magyar", "Öt éjszaka, hogy megszökj a házból"),
        new("हिन्दी", "इस घर से भागने के लिए तुम्हारे पास पाँच रातें हैं"),
    ];
}
