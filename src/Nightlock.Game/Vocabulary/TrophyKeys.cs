namespace Nightlock.Game.Vocabulary;

/// <summary>
/// Keys of the settings store for the trophies, in the order the trophies screen lists them; each an integer,
/// 1 once earned, flushed when written and never cleared by the game.
/// </summary>
public static class TrophyKeys
{
    public const string Daybreak = "TrophyDaybreak";
    public const string Unseen = "TrophyUnseen";
    public const string IronNerves = "TrophyIronNerves";
    public const string LightsOut = "TrophyLightsOut";
    public const string WrongDoor = "TrophyWrongDoor";

    /// <summary>Difficulty level (<see cref="SettingsKeys.Difficulty"/>) that earns <see cref="IronNerves"/>.</summary>
    public const int IronNervesDifficulty = 4;

    public static readonly IReadOnlyList<string> All = [Daybreak, Unseen, IronNerves, LightsOut, WrongDoor];

    public static bool IsEarned(Platform.Settings.SettingsStore settings, string key) => settings.GetInt(key, 0) == 1;

    /// <summary>
    /// Earns <paramref name="key"/> for good: written and flushed only while it is not yet set, and only in a
    /// run that played a level (<see cref="Script.PlayedLevel"/>).
    /// </summary>
    public static void Earn(Platform.Settings.SettingsStore settings, Platform.Core.Log log, string key)
    {
        if (IsEarned(settings, key)) return;
        if (!Script.PlayedLevel.InThisRun)
        {
            log.Info($"Trophy {key} is not earned: this run did not play a level to get here.");
            return;
        }
        settings.SetInt(key, 1);
        settings.Flush();
        log.Info($"Trophy earned: {key}.");
    }
}
