using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes;

/// <summary>Stores the difficulty chosen on the dropdown beside it, at once and on disk, until the real menu arrives.</summary>
public sealed class DifficultyPicker : Component
{
    protected override void OnStart() =>
        SceneObject.GetComponent<Dropdown>()?.OnValueChanged.AddListener(level =>
        {
            Settings.SetInt(SettingsKeys.Difficulty, level);
            Settings.Flush();
        });
}
