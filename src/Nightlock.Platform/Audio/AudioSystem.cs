using System.Numerics;
using Nightlock.Platform.Core;

namespace Nightlock.Platform.Audio;

/// <summary>
/// Every voice that plays, for the whole game (sources of objects kept across scene loads play on).
/// The frame loop advances playback in real time, so the pause menu's time scale of 0 does not stop
/// sounds and tests see clips end; the desktop asks <see cref="Mix"/> for what the device plays.
/// Everything runs on the frame loop's thread. A clip whose samples are still unmade when it is played is
/// made on a pool thread; its voice waits at the start, silent, until they exist, so no frame waits for a sound.
/// </summary>
public sealed class AudioSystem
{
    public const int MaxVoices = 64;

    // A released voice the device has not played out by then is dropped (no device, or a stalled one).
    private const float ReleaseGraceSeconds = 0.5f;
    private const float FadeSeconds = 0.005f;

    private readonly Log log;
    private readonly Voice[] voices = new Voice[MaxVoices];
    private readonly List<AudioListener> listeners = new();
    private int voiceCount;
    private long startCount;
    private readonly OnceLog once;
    private readonly MixLimiter limiter = new();

    public AudioSystem(Log log)
    {
        this.log = log;
        once = new OnceLog(log);
        Mixer = new AudioMixer(log);
        for (int i = 0; i < voices.Length; i++) voices[i] = new Voice();
    }

    public AudioMixer Mixer { get; }

    /// <summary>The most any sample of the mix reaches: -1.5 dB below full scale.</summary>
    public static float PeakCeiling => MixLimiter.Ceiling;

    /// <summary>What tells the mix about walls between spatial sounds and the listener; none: every sound is in the open.</summary>
    public ISoundObstruction? Obstruction { get; set; }

    /// <summary>The listener spatial sources are heard from: the one enabled last.</summary>
    public AudioListener? Listener => listeners.Count > 0 ? listeners[^1] : null;

    /// <summary>Clips playing now, main clips and one-shots.</summary>
    public int VoiceCount
    {
        get
        {
            int live = 0;
            for (int i = 0; i < voiceCount; i++)
                if (voices[i].IsLive) live++;
            return live;
        }
    }

    public bool IsPlaying(AudioClip clip)
    {
        for (int i = 0; i < voiceCount; i++)
            if (voices[i].IsLive && voices[i].Clip == clip) return true;
        return false;
    }

    /// <summary>
    /// Renders every voice into interleaved stereo at <paramref name="sampleRate"/>, replacing what
    /// <paramref name="stereoOut"/> held: clips resampled, volume, pitch, distance, walls and pan, mixer volume,
    /// and a limiter that keeps the sum under <see cref="PeakCeiling"/>.
    /// </summary>
    public void Mix(Span<float> stereoOut, int sampleRate)
    {
        if (stereoOut.Length % 2 != 0) throw new ArgumentException("Stereo buffers hold pairs of samples.", nameof(stereoOut));
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        stereoOut.Clear();
        if (stereoOut.Length == 0) return;
        float master = Mixer.Gain;
        for (int i = 0; i < voiceCount; i++)
        {
            var v = voices[i];
            if (v.MixFinished || (!v.IsLive && !v.Rendered) || !v.Clip.IsReady) continue;
            VoiceMixer.Render(v, stereoOut, sampleRate, master, FadeSeconds);
        }
        limiter.Apply(stereoOut, sampleRate);
    }

    internal void Step(float realSeconds)
    {
        var listener = Listener;
        for (int i = 0; i < voiceCount; i++)
        {
            var v = voices[i];
            if (v.IsLive) Advance(v, realSeconds, listener);
            else v.ReleasedFor += realSeconds;
            if (!v.IsLive && (v.MixFinished || !v.Rendered || v.ReleasedFor > ReleaseGraceSeconds))
                Free(i--);
        }
    }

    /// <summary>Starts a voice; the <paramref name="main"/> one is the source's own clip, the rest are one-shots.</summary>
    internal Voice? Start(AudioSource source, AudioClip clip, float volumeScale, bool main)
    {
        if (!clip.IsReady) clip.Prepare();
        else if (clip.FrameCount == 0)
        {
            ReportEmpty(clip);
            return null;
        }
        if (voiceCount == MaxVoices && !FreeOldestVoice()) return null;
        var v = voices[voiceCount++];
        v.Begin(source, clip, volumeScale, startCount++);
        source.LiveVoices++;
        if (main) source.MainVoice = v;
        FollowSource(v, Listener);
        return v;
    }

    internal void Release(Voice v, VoiceRelease how)
    {
        if (!v.IsLive) return;
        v.Release = how;
        v.Source.LiveVoices--;
        if (v.Source.MainVoice == v) v.Source.MainVoice = null;
    }

    internal void ReleaseAll(AudioSource source)
    {
        for (int i = 0; i < voiceCount; i++)
            if (voices[i].Source == source) Release(voices[i], VoiceRelease.Fade);
    }

    internal void AddListener(AudioListener listener)
    {
        listeners.Remove(listener);
        listeners.Add(listener);
    }

    internal void RemoveListener(AudioListener listener) => listeners.Remove(listener);

    /// <summary>
    /// Fills <paramref name="into"/> (cleared first) with every live voice as the mix plays it now: the
    /// gains on each ear, mixer volume included, and where the sound comes from as the listener faces.
    /// The numbers are the ones the mixer renders with, so what is reported heard is what plays.
    /// </summary>
    public void CollectVoices(List<VoiceLevel> into)
    {
        into.Clear();
        float master = Mixer.Gain;
        for (int i = 0; i < voiceCount; i++)
        {
            var v = voices[i];
            if (!v.IsLive) continue;
            // A voice waiting for its clip to be made plays nothing yet.
            float audible = v.Clip.IsReady ? master : 0f;
            into.Add(new VoiceLevel(v.Clip, v.Source, v.TargetLeft * audible, v.TargetRight * audible, v.Pan,
                v.Spatial, v.Direction, v.Distance, v.Obstacles));
        }
    }

    private void ReportEmpty(AudioClip clip)
    {
        if (once.First(clip)) log.Warning($"Audio clip '{clip.Name}' holds no sound; nothing plays.");
    }

    private void Advance(Voice v, float realSeconds, AudioListener? listener)
    {
        FollowSource(v, listener);
        if (!v.Clip.IsReady) return;
        if (v.Clip.FrameCount == 0)
        {
            // Made empty while the voice waited for it.
            ReportEmpty(v.Clip);
            Release(v, VoiceRelease.Drain);
            v.MixFinished = true;
            return;
        }
        if (v.JustStarted) v.JustStarted = false;
        else v.Position += realSeconds * v.Pitch;

        double length = v.Clip.Length;
        if (v.Position >= length)
        {
            if (!v.Looping)
            {
                v.Position = length;
                Release(v, VoiceRelease.Drain);
                return;
            }
            v.Position %= length;
        }
    }

    /// <summary>Takes the source's current settings and place: they may change while it plays.</summary>
    private void FollowSource(Voice v, AudioListener? listener)
    {
        var source = v.Source;
        v.Looping = source.Loop && source.MainVoice == v;
        v.Pitch = source.Pitch;
        float gain = source.Volume * v.VolumeScale;
        float pan = 0f;
        v.Spatial = false;
        v.Direction = Vector3.Zero;
        v.Distance = 0f;
        v.Obstacles = 0;
        if (source.Spatial)
        {
            if (listener is null) ReportNoListener(source);
            else
            {
                var ears = listener.Transform;
                var offset = source.Transform.Position - ears.Position;
                float distance = offset.Length();
                gain *= AudioFalloff.Gain(source.Rolloff, distance, source.MinDistance, source.MaxDistance);
                pan = AudioFalloff.Pan(offset, distance, ears.Right, source.MinDistance);
                v.Spatial = true;
                v.Distance = distance;
                v.Direction = distance > 1e-4f ? ears.InverseTransformDirection(offset / distance) : Vector3.Zero;
                if (Obstruction is { } walls)
                {
                    v.Obstacles = Math.Clamp(walls.ObstaclesBetween(source.Transform.Position, ears.Position), 0, AudioFalloff.MostObstacles);
                    gain *= AudioFalloff.ThroughObstacles(v.Obstacles);
                }
            }
        }
        v.Pan = pan;
        v.TargetCutoff = AudioFalloff.CutoffBehind(v.Obstacles);
        (v.TargetLeft, v.TargetRight) = AudioFalloff.Balance(gain, pan);
    }

    /// <summary>Makes room for a new voice: a released one first, else the oldest that does not loop.</summary>
    private bool FreeOldestVoice()
    {
        int oldest = -1;
        for (int pass = 0; pass < 2 && oldest < 0; pass++)
        {
            for (int i = 0; i < voiceCount; i++)
            {
                var v = voices[i];
                bool candidate = pass == 0 ? !v.IsLive : !v.Looping;
                if (candidate && (oldest < 0 || v.StartOrder < voices[oldest].StartOrder)) oldest = i;
            }
        }
        if (oldest < 0)
        {
            once.Warning($"All {MaxVoices} voices are looping; further sounds are dropped.");
            return false;
        }
        Release(voices[oldest], VoiceRelease.Fade);
        Free(oldest);
        return true;
    }

    private void Free(int index)
    {
        var freed = voices[index];
        freed.Source = null!;
        freed.Clip = null!;
        voices[index] = voices[--voiceCount];
        voices[voiceCount] = freed;
    }

    private void ReportNoListener(AudioSource source)
    {
        if (once.First(nameof(ReportNoListener)))
            log.Warning($"No audio listener is active; spatial sound from '{source.Name}' plays at full level.");
    }
}
