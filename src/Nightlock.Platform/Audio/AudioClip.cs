namespace Nightlock.Platform.Audio;

/// <summary>
/// A sound held in memory as 16-bit PCM, interleaved when it has more than one channel: made as floats, it
/// is kept in half their memory (the game's sounds are 22 MB as floats), and 16 bits are what the sound
/// device plays. Its samples may be made on first use: a scene can hold clips whose sound is still being
/// made elsewhere, and only what reads the samples (or their length) waits for them.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The PCM value of full scale: a sample of 1.0 would be this (kept as one step below), so halves and quarters stay exact.</summary>
    public const float FullScale = 32768f;

    private readonly Lazy<short[]>? making;
    private short[]? pcm;
    private int preparing;
    private volatile bool settled;
    private float peak = -1f;

    /// <param name="samples">Within -1..1 (beyond is clipped).</param>
    public AudioClip(string name, float[] samples, int sampleRate, int channels = 1)
        : this(name, sampleRate, channels) => pcm = ToPcm(samples);

    /// <summary>
    /// A clip whose samples <paramref name="makeSamples"/> makes when they are first read, on whichever thread
    /// reads first; other threads reading meanwhile wait for that one.
    /// </summary>
    public AudioClip(string name, Func<float[]> makeSamples, int sampleRate, int channels = 1)
        : this(name, sampleRate, channels) => making = new Lazy<short[]>(() => ToPcm(makeSamples()), LazyThreadSafetyMode.ExecutionAndPublication);

    private AudioClip(string name, int sampleRate, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }
    /// <summary>The samples as 16-bit PCM (<see cref="FullScale"/> for 1.0), made first if need be.</summary>
    public short[] Pcm => pcm ??= making!.Value;

    /// <summary>The samples as floats, -1..1: a copy made at each call, for checks and for tools.</summary>
    public float[] ToSamples() => Array.ConvertAll(Pcm, static s => s / FullScale);

    /// <summary>True when reading the samples does not wait: they are made, or making them failed.</summary>
    public bool IsReady => pcm is not null || making is null || settled || making.IsValueCreated;

    /// <summary>Starts making the samples on a pool thread, unless they are made or being made; returns at once.</summary>
    public void Prepare()
    {
        if (IsReady || Interlocked.Exchange(ref preparing, 1) != 0) return;
        ThreadPool.UnsafeQueueUserWorkItem(static clip =>
        {
            // A failure is kept by the maker and thrown again to the thread that reads the samples.
            try { _ = clip.making!.Value; }
            catch (Exception) { }
            finally { clip.settled = true; }
        }, this, preferLocal: false);
    }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>The largest sample magnitude, 0..1 for a clip within full scale; read once, then kept.</summary>
    public float Peak
    {
        get
        {
            if (peak < 0f)
            {
                int largest = 0;
                foreach (short s in Pcm) largest = Math.Max(largest, Math.Abs((int)s));
                peak = largest / FullScale;
            }
            return peak;
        }
    }

    public int FrameCount => Pcm.Length / Channels;
    public float Length => (float)FrameCount / SampleRate;

    private static short[] ToPcm(float[] samples) =>
        Array.ConvertAll(samples, static s => (short)Math.Clamp(MathF.Round(s * FullScale), short.MinValue, short.MaxValue));
}
