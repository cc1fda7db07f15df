namespace Nightlock.Game.Content.Texts;

/// <summary>Texts over the level: the day banners, the posture buttons and their key caps.</summary>
public static class HudTexts
{
    /// <summary>The banner at the start of a day; {0} is the day, 1 to 5.</summary>
    public static readonly GameText Day = new("hud.day",
        "Day {0}", "Día {0}", "День {0}", "第{0}天", "اليوم {0}", "{0}. Gün", "Ngày {0}", "Ziua {0}", "Dia {0}", "Hari ke-{0}", "{0}. nap", "दिन {0}");

    public static readonly GameText Run = new("hud.run",
        "Run", "Correr", "Бег", "跑", "اركض", "Koş", "Chạy", "Aleargă", "Correr", "Lari", "Futás", "दौड़ें");

    public static readonly GameText Walk = new("hud.walk",
        "Walk", "Caminar", "Шаг", "走", "امشِ", "Yürü", "Đi bộ", "Mergi", "Andar", "Jalan", "Séta", "चलें");

    public static readonly GameText Crouch = new("hud.crouch",
        "Crouch", "Agacharse", "Присесть", "蹲下", "انحنِ", "Eğil", "Ngồi xuống", "Ghemuire", "Agachar", "Jongkok", "Guggolás", "झुकें");

    public static readonly GameText Stand = new("hud.stand",
        "Stand", "Levantarse", "Встать", "站起", "قف", "Kalk", "Đứng dậy", "Ridică-te", "Levantar", "Berdiri", "Felállás", "खड़े हों");
}
