using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Patrolling guests that only walk the house from a difficulty up: once, at level start and after the
/// menu's choices have been applied, each guest below its level is switched off, so a guest the player let in
/// makes the harder levels harder without closing the easier ones. A guest left out stays out.
/// </summary>
public sealed class GuestsFromLevel : Component
{
    public SceneObject?[] guests = [];
    public int[] fromLevel = [];

    protected override void OnStart()
    {
        int level = Settings.GetInt(SettingsKeys.Difficulty, SettingsDefaults.DifficultyForLevel);
        for (int i = 0; i < guests.Length && i < fromLevel.Length; i++)
            if (level < fromLevel[i] && guests[i].IsPresent()) guests[i]!.SetActive(false);
    }
}
