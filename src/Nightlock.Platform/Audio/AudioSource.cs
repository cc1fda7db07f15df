using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Audio;

/// <summary>
/// Plays clips from its object's position: one main clip (<see cref="Play"/>) and any number of
/// overlapping one-shots. Deactivating or destroying the object stops everything it plays.
/// </summary>
public sealed class AudioSource : Component
{
    public const float MaxPitch = 4f;
    private const float ClosestMinDistance = 0.01f;

    private float volume = 1f;
    private float pitch = 1f;
    private float minDistance = 1f;

    public AudioClip? Clip { get; set; }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : volume;
    }

    /// <summary>Playback speed, which also raises or lowers the tone: 1 as recorded, 0..<see cref="MaxPitch"/>.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = float.IsFinite(value) ? Math.Clamp(value, 0f, MaxPitch) : pitch;
    }

    /// <summary>The main clip starts over when it ends (one-shots never loop).</summary>
    public new bool Loop { get; set; }

    /// <summary>Plays the main clip each time the source becomes active, its first start-up included.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>Heard from the listener: quieter with distance, panned to the side it is on.</summary>
    public bool Spatial { get; set; }

    public AudioRolloff Rolloff { get; set; } = AudioRolloff.Inverse;

    /// <summary>Up to this distance a spatial source is heard at full volume.</summary>
    public float MinDistance
    {
        get => minDistance;
        set => minDistance = float.IsFinite(value) ? Math.Max(value, ClosestMinDistance) : minDistance;
    }

    /// <summary>Past this distance a spatial source gets no quieter (linear rolloff: is silent).</summary>
    public float MaxDistance { get; set; } = 20f;

    /// <summary>True while the main clip or any one-shot of this source plays.</summary>
    public bool IsPlaying => LiveVoices > 0;

    /// <summary>Position of the main clip in seconds (0 when it is not playing); setting it seeks.</summary>
    public new float Time
    {
        get => MainVoice is { } v ? (float)v.Position : 0f;
        set
        {
            if (MainVoice is { } v && float.IsFinite(value)) v.Seek(value);
        }
    }

    internal Voice? MainVoice { get; set; }
    internal int LiveVoices { get; set; }

    private AudioSystem Audio => base.Loop.Audio;

    /// <summary>Plays <see cref="Clip"/> from the start, replacing the main clip if it was playing.</summary>
    public void Play()
    {
        if (!CanPlay(Clip, "Play")) return;
        if (MainVoice is { } playing) Audio.Release(playing, VoiceRelease.Fade);
        Audio.Start(this, Clip!, 1f, main: true);
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever this source already plays.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!CanPlay(clip, "PlayOneShot")) return;
        Audio.Start(this, clip, float.IsFinite(volumeScale) ? Math.Max(volumeScale, 0f) : 1f, main: false);
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        if (!IsDestroyed) Audio.ReleaseAll(this);
    }

    protected override void OnEnable()
    {
        if (PlayOnStart) Play();
    }

    protected override void OnDisable() => Audio.ReleaseAll(this);

    private bool CanPlay(AudioClip? clip, string action)
    {
        if (IsDestroyed) return false;
        if (!IsActiveAndEnabled)
        {
            if (LogOnce.First("inactive")) Log.Warning($"Audio source on '{Name}' is inactive or disabled; {action} is ignored.");
            return false;
        }
        if (clip is null)
        {
            if (LogOnce.First("no clip")) Log.Warning($"Audio source on '{Name}' has no clip; {action} is ignored.");
            return false;
        }
        return true;
    }
}
