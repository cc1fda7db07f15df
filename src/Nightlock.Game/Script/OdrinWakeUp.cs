using Nightlock.Platform.Audio;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// The player walking in wakes the sleeper: the awake enemy comes, the sleeping one goes, and the first time
/// he groans awake through <see cref="voice"/>.
/// </summary>
public sealed class OdrinWakeUp : Component
{
    public SceneObject odrin = null!;
    public SceneObject odrinSleeping = null!;
    public AudioSource? voice;
    public AudioClip? wakeSound;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != "Player") return;
        bool asleep = odrinSleeping.ActiveSelf;
        odrin.SetActive(true);
        odrinSleeping.SetActive(false);
        if (asleep && voice is not null && wakeSound is not null) voice.PlayOneShot(wakeSound);
    }
}
