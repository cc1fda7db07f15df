namespace Nightlock.Game.Content.Texts;

/// <summary>The small day counter that stays on screen in the house.</summary>
public static class DayCounterTexts
{
    /// <summary>{0} is the day, 1 to 5; {1} the number of days.</summary>
    public static readonly GameText DayOf = new("hud.day-of",
        "Day {0} of {1}", "Día {0} de {1}", "День {0} из {1}", "第{0}天（共{1}天）", "اليوم {0} من {1}", "{1} günün {0}. günü",
        "Ngày {0}/{1}", "Ziua {0} din {1}", "Dia {0} de {1}", "Hari ke-{0} dari {1}", "{0}. nap (összesen {1})", "{1} में से दिन {0}");
}
