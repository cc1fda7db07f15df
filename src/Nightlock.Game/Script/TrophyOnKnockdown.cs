using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>On a knocked-out enemy's ragdoll, which stays switched off until a shot drops it: earns "Lights out" when it first shows.</summary>
public sealed class TrophyOnKnockdown : Component
{
    protected override void OnEnable() => TrophyKeys.Earn(Settings, Log, TrophyKeys.LightsOut);
}
