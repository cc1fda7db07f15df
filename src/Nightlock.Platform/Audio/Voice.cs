using System.Numerics;

namespace Nightlock.Platform.Audio;

/// <summary>
/// One clip playing on a source. <see cref="Position"/> is the playback state the game sees, advanced by
/// the frame loop in real time; <see cref="MixCursor"/> is where the mixer is, advanced as the device asks
/// for sound. Fields rather than properties: the mixer reads them for every frame of sound.
/// </summary>
internal sealed class Voice
{
    public AudioSource Source = null!;
    public AudioClip Clip = null!;
    public float VolumeScale;
    public bool Looping;
    public float Pitch;
    public long StartOrder;

    /// <summary>Playback position in clip seconds.</summary>
    public double Position;

    /// <summary>True until the first frame-loop step after the start, so a voice starts at 0 like the mix.</summary>
    public bool JustStarted;

    public VoiceRelease Release;
    public float ReleasedFor;

    /// <summary>Mixer position in clip frames.</summary>
    public double MixCursor;
    public bool Rendered;
    public bool MixFinished;
    public float FadeGain;

    // What the frame loop asks for and what the mixer last rendered; the mixer ramps between them per buffer.
    public float TargetLeft;
    public float TargetRight;
    public float RenderedLeft;
    public float RenderedRight;

    // Where the frame loop last placed the voice, for the hearing query.
    public float Pan;
    public bool Spatial;
    public Vector3 Direction;
    public float Distance;
    public int Obstacles;

    // The low-pass that muffles a sound behind walls: the corner asked for (0: open), the coefficient last
    // rendered, and two one-pole stages per ear.
    public float TargetCutoff;
    public float RenderedFilter;
    public float LowLeft1, LowLeft2, LowRight1, LowRight2;

    public bool IsLive => Release == VoiceRelease.None;

    public void Begin(AudioSource source, AudioClip clip, float volumeScale, long startOrder)
    {
        Source = source;
        Clip = clip;
        VolumeScale = volumeScale;
        Looping = false;
        Pitch = 1f;
        StartOrder = startOrder;
        Position = 0;
        JustStarted = true;
        Release = VoiceRelease.None;
        ReleasedFor = 0f;
        MixCursor = 0;
        Rendered = false;
        MixFinished = false;
        FadeGain = 1f;
        RenderedFilter = 1f;
        LowLeft1 = LowLeft2 = LowRight1 = LowRight2 = 0f;
    }

    public void Seek(double seconds)
    {
        Position = Math.Clamp(seconds, 0, Clip.Length);
        MixCursor = Position * Clip.SampleRate;
        MixFinished = false;
    }
}
