using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The menu's main-enemy dropdown: presets it from "MorvaOdrinSet", stores each choice (no flush) and shows
/// the chosen previews. A stored value that is no option (3, say) leaves the dropdown, the key and both
/// previews as they are, rather than being clamped to the last option and stored as that.
/// </summary>
public sealed class MorvaOdrinOnly : Component
{
    public SceneObject menuMorva = null!;
    public SceneObject menuOdrin = null!;
    public Dropdown dropdown = null!;

    protected override void OnStart()
    {
        dropdown.OnValueChanged.AddListener(OnDropdownValueChanged);
        int value = Settings.GetInt(SettingsKeys.MorvaOdrinSet, SettingsDefaults.MorvaOdrinSet);
        if (value >= 0 && value < dropdown.Options.Count) dropdown.Value = value;
        UpdateMenuObjects(value);
    }

    private void OnDropdownValueChanged(int value)
    {
        Settings.SetInt(SettingsKeys.MorvaOdrinSet, value);
        UpdateMenuObjects(value);
    }

    private void UpdateMenuObjects(int value) => MainEnemyChoice.Apply(value, menuMorva, menuOdrin);
}
