using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>The level's main-enemy choice: once, at level start, switches Morva and Odrin by "MorvaOdrinSet".</summary>
public sealed class MorvaOdrinManage : Component
{
    public SceneObject? morva;
    public SceneObject? odrin;

    protected override void OnStart() => ApplyChoice(Settings.GetInt(SettingsKeys.MorvaOdrinSet, SettingsDefaults.MorvaOdrinSet));

    private void ApplyChoice(int value) => MainEnemyChoice.Apply(value, morva, odrin);
}
