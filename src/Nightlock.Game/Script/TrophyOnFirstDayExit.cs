using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>On the exit volume beside the way out: earns "Unseen" when the player walks out before his first capture.</summary>
public sealed class TrophyOnFirstDayExit : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == "Player" && GameManager.Instance is { day: 0 }) TrophyKeys.Earn(Settings, Log, TrophyKeys.Unseen);
    }
}
