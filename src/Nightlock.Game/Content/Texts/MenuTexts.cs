/*
 * Holds the main menu's words as static GameText entries, each an id with its wording per
 * language. TextTable.Collect finds them by reflection, so a new public static GameText or
 * GameText[] field here joins the table without being registered anywhere.
 */
namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of the main menu.</summary>
public static class MenuTexts
{
    // The game's name is its brand and stays in its own letters everywhere.
    public static readonly GameText Title = GameText.Invariant("menu.title", "Nightlock");

    /// <summary>
    /// The strings follow one fixed language order: English, Spanish, Russian, Chinese, Arabic,
    /// Turkish, Vietnamese, Romanian, Portuguese, Indonesian, Hungarian, Hindi. A swapped pair
    /// still compiles and shows the wrong language. The tenth, "Main", is Indonesian for play.
    /// </summary>
    public static readonly GameText Play = new("menu.play",
        "Play", "Jugar", "Играть", "开始游戏", "العب", "Oyna", "Chơi", "Joacă", "Jogar", "Main", "Játék", "खेलें");

    /// <summary>The difficulty levels 0..4, in level order.</summary>
    public static readonly GameText[] Difficulties =
    [
        new("menu.difficulty.practice",
            "Practice", "Práctica", "Тренировка", "练习", "تدريب", "Alıştırma", "Luyện tập", "Antrenament", "Treino", "Latihan", "Gyakorlás", "अभ्यास"),
        new("menu.difficulty.easy",
            "Easy", "Fácil", "Легко", "简单", "سهل", "Kolay", "Dễ", "Ușor", "Fácil", "Mudah", "Könnyű", "आसान"),
        new("menu.difficulty.normal",
            "Normal", "Normal", "Нормально", "普通", "عادي", "Normal", "Thường", "Normal", "Normal", "Normal", "Normál", "सामान्य"),
        new("menu.difficulty.hard",
            "Hard", "Difícil", "Сложно", "困难", "صعب", "Zor", "Khó", "Greu", "Difícil", "Sulit", "Nehéz", "कठिन"),
        new("menu.difficulty.extreme",
            "Extreme", "Extremo", "Экстрим", "极限", "صعب للغاية", "Ekstrem", "Cực khó", "Extrem", "Extremo", "Ekstrem", "Extrém", "अत्यंत कठिन"),
    ];
}
