namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of the speedrun stopwatch.</summary>
public static class StopwatchTexts
{
    /// <summary>Put before the stopped time on the result label.</summary>
    public static readonly GameText FinalTime = new("stopwatch.final",
        "Final Time: ", "Tiempo final: ", "Итоговое время: ", "最终时间：", "الوقت النهائي: ", "Son süre: ", "Thời gian cuối: ",
        "Timp final: ", "Tempo final: ", "Waktu akhir: ", "Végső idő: ", "अंतिम समय: ");
}
