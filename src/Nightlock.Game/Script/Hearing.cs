using Nightlock.Platform.Audio;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// What the player hears, read from the mix itself: every voice loud enough at the listener after source
/// volume, distance, walls and mixer volume, with its direction as the listener faces. The captions and the
/// escape player both listen through it, so neither can know of a sound the mix does not carry. One per
/// level, a per-run single instance; the list is made again on the first read of each frame.
/// </summary>
public sealed class Hearing : Component
{
    /// <summary>Quieter than this at the nearer ear (dB re full scale) and a sound counts as unheard.</summary>
    public const float AudibleDecibels = -50f;

    private readonly List<VoiceLevel> voices = new();
    private readonly List<HeardSound> heard = new();
    private long madeInFrame = -1;

    /// <summary>The instance of the running level, kept by the frame loop on this thread.</summary>
    public static Hearing? Instance => SingleInstance.Get<Hearing>();

    /// <summary>What the listener hears this frame, loudest first.</summary>
    public IReadOnlyList<HeardSound> Heard
    {
        get
        {
            if (madeInFrame != Loop.Clock.FrameCount) Listen();
            return heard;
        }
    }

    protected override void OnCreate() => SingleInstance.Claim(this);

    /// <summary>0 ahead, +90 right, -90 left, ±180 behind, for a direction in the listener's frame.</summary>
    public static float Bearing(System.Numerics.Vector3 direction) =>
        direction.X == 0f && direction.Z == 0f ? 0f : MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI;

    private void Listen()
    {
        madeInFrame = Loop.Clock.FrameCount;
        heard.Clear();
        Loop.Audio.CollectVoices(voices);
        foreach (var voice in voices)
        {
            // A voice whose clip is still being made plays nothing yet; asking for its peak would make the clip
            // here, and the frame would wait for it.
            if (voice.Gain <= 0f) continue;
            float level = voice.Gain * voice.Clip.Peak;
            if (level <= 0f) continue;
            float decibels = 20f * MathF.Log10(level);
            if (decibels < AudibleDecibels) continue;
            heard.Add(new HeardSound(voice.Clip.Name, decibels, voice.Spatial ? Bearing(voice.Direction) : 0f, voice.Spatial, voice.Obstacles > 0));
        }
        heard.Sort(static (a, b) => b.Decibels.CompareTo(a.Decibels));
    }
}
