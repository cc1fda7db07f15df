using Nightlock.Platform.Audio;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>Plays one of <see cref="sounds"/> at random on its object's audio source 15 s in, then every 30 s.</summary>
public sealed class RandomSoundPlayer : Component
{
    private const float FirstDelay = 15f;
    private const float Interval = 30f;

    public AudioClip[] sounds = [];

    private AudioSource audioSource = null!;

    protected override void OnStart()
    {
        audioSource = SceneObject.GetComponent<AudioSource>()!;
        CallRepeating(nameof(PlayRandomSound), PlayRandomSound, FirstDelay, Interval);
    }

    private void PlayRandomSound()
    {
        if (sounds.Length == 0)
        {
            Log.Warning("No audio clips assigned to play!");
            return;
        }
        audioSource.Clip = sounds[Random.Range(0, sounds.Length)];
        audioSource.Play();
    }
}
