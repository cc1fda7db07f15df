using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Audio;

/// <summary>Plays clips from its object's position.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public new bool Loop { get; set; }
    public bool PlayOnStart { get; set; }
    public bool Spatial { get; set; }
    public AudioRolloff Rolloff { get; set; } = AudioRolloff.Inverse;
    public float MinDistance { get; set; } = 1f;
    public float MaxDistance { get; set; } = 20f;
    public bool IsPlaying => false;
    public new float Time { get; set; }

    public void Play() { }
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) { }
    public void Stop() { }
}
