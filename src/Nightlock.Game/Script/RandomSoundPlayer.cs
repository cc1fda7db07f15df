using Nightlock.Platform.Audio;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Plays one of <see cref="sounds"/> at random on its object's audio source 15 s in, then every 30 s. An object
/// without an audio source is reported once at start-up and stays silent.
/// </summary>
public sealed class RandomSoundPlayer : Component
{
    private const float FirstDelay = 15f;
    private const float Interval = 30f;

    public AudioClip[] sounds = [];

    private AudioSource? audioSource;

    protected override void OnStart()
    {
        audioSource = SceneObject.GetComponent<AudioSource>();
        if (audioSource is null) Log.Error($"RandomSoundPlayer on '{Name}' has no audio source on its object; it stays silent.");
        CallRepeating(nameof(PlayRandomSound), PlayRandomSound, FirstDelay, Interval);
    }

    private void PlayRandomSound()
    {
        if (sounds.Length == 0)
        {
            Log.Warning("No audio clips assigned to play!");
            return;
        }
        if (audioSource is null) return;
        audioSource.Clip = sounds[Random.Range(0, sounds.Length)];
        audioSource.Play();
    }
}
