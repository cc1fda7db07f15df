using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Applies the stored difficulty once at level start: switches the enemy group, shows the level's indicator
/// and gives every active <see cref="EnemyAI"/> the level's chase speed.
/// Each <see cref="EnemyAI"/> also writes its own chase speed at start-up; whichever start-up hook runs last
/// wins. Start-up hooks run in the order the components were enabled, so a level builds this controller's
/// object after its enemies to make these tuned speeds the ones in force. Enemies that this controller
/// activates start up after it and keep their own table's speed.
/// Unset entries of <see cref="gameEnemies"/> and unset indicators are skipped, with one warning.
/// </summary>
public sealed class GameSettingsController : Component
{
    public float easyChaseSpeed;
    public float normalChaseSpeed;
    public float hardChaseSpeed;
    public float extremeChaseSpeed;

    private float selectedChaseSpeed;

    public SceneObject?[] gameEnemies = [];
    public SceneObject? Prac;
    public SceneObject? Easy;
    public SceneObject? Norm;
    public SceneObject? Hard;
    public SceneObject? Extr;

    protected override void OnStart() => ApplyDifficultySettings();

    private void ApplyDifficultySettings()
    {
        int level = Settings.GetInt(SettingsKeys.Difficulty, SettingsDefaults.DifficultyForLevel);
        if (level is < 0 or > 4) return;
        ActivateEnemies(level != 0);
        SceneObject?[] indicators = [Prac, Easy, Norm, Hard, Extr];
        if (level == 0)
        {
            ShowIndicators(indicators, 0);
            return;
        }
        selectedChaseSpeed = level switch
        {
            1 => easyChaseSpeed,
            2 => normalChaseSpeed,
            3 => hardChaseSpeed,
            _ => extremeChaseSpeed,
        };
        ShowIndicators(indicators, level);
        SetEnemyProperties(selectedChaseSpeed);
    }

    private void ActivateEnemies(bool isActive)
    {
        foreach (var enemy in gameEnemies) SetShown(enemy, isActive);
    }

    private void ShowIndicators(SceneObject?[] indicators, int level)
    {
        for (int i = 0; i < indicators.Length; i++) SetShown(indicators[i], i == level);
    }

    private void SetEnemyProperties(float chaseSpeed)
    {
        foreach (var enemy in Scene.FindAll<EnemyAI>()) enemy.chaseSpeed = chaseSpeed;
    }

    private void SetShown(SceneObject? obj, bool active)
    {
        if (obj.IsPresent())
        {
            obj!.SetActive(active);
            return;
        }
        LogOnce.Warning("unset", $"GameSettingsController on '{Name}' has an unset enemy or indicator reference; it is skipped.");
    }
}
