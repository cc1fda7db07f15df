using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Earns a trophy when its scene starts (an ending is only reached by earning it), once for good: the key is
/// written and flushed only while it is not yet set. With a difficulty, only a run at that stored level earns it;
/// a trophy for getting out is not earned when the house played last was the practice one.
/// </summary>
public sealed class TrophyAward : Component
{
    public string trophy = "";
    public int onlyAtDifficulty = -1;
    /// <summary>A trophy for getting out, which the practice house does not earn.</summary>
    public bool forEscape;

    protected override void OnStart()
    {
        if (forEscape && PlayedLevel.WasPractice) return;
        if (onlyAtDifficulty >= 0 && Settings.GetInt(SettingsKeys.Difficulty, SettingsDefaults.DifficultyForLevel) != onlyAtDifficulty) return;
        TrophyKeys.Earn(Settings, Log, trophy);
    }
}
