using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Earns a trophy when its scene starts (an ending is only reached by earning it), once for good: the key is
/// written and flushed only while it is not yet set. With a difficulty, only a run at that stored level earns it.
/// </summary>
public sealed class TrophyAward : Component
{
    public string trophy = "";
    public int onlyAtDifficulty = -1;

    protected override void OnStart()
    {
        if (onlyAtDifficulty >= 0 && Settings.GetInt(SettingsKeys.Difficulty, SettingsDefaults.DifficultyForLevel) != onlyAtDifficulty) return;
        TrophyKeys.Earn(Settings, Log, trophy);
    }
}
