using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The difficulty dropdown: its index is written under "Difficulty" and flushed on every frame and on every
/// change. It never reads the key, so from its first frame the dropdown's option overwrites what was stored;
/// the menu presets the dropdown from the store when it builds it.
/// </summary>
public sealed class MenuManager : Component
{
    public Dropdown difficultyDropdown = null!;

    protected override void OnFrame() => SetDifficulty();

    public void OnDifficultyChanged() => SetDifficulty();

    private void SetDifficulty()
    {
        Settings.SetInt(SettingsKeys.Difficulty, difficultyDropdown.Value);
        Settings.Flush();
    }
}
