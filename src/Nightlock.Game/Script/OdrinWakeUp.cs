using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>The player walking in wakes the sleeper: the awake enemy comes, the sleeping one goes.</summary>
public sealed class OdrinWakeUp : Component
{
    public SceneObject odrin = null!;
    public SceneObject odrinSleeping = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != "Player") return;
        odrin.SetActive(true);
        odrinSleeping.SetActive(false);
    }
}
