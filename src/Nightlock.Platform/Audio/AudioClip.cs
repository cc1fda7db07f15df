namespace Nightlock.Platform.Audio;

/// <summary>
/// A sound held in memory as 32-bit float PCM, interleaved when it has more than one channel. Its samples
/// may be made on first use: a scene can hold clips whose sound is still being made elsewhere, and only
/// what reads the samples (or their length) waits for them.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]>? making;
    private float[]? samples;
    private int preparing;
    private volatile bool settled;
    private float peak = -1f;

    public AudioClip(string name, float[] samples, int sampleRate, int channels = 1)
        : this(name, sampleRate, channels) => this.samples = samples;

    /// <summary>
    /// A clip whose samples <paramref name="makeSamples"/> makes when they are first read, on whichever thread
    /// reads first; other threads reading meanwhile wait for that one.
    /// </summary>
    public AudioClip(string name, Func<float[]> makeSamples, int sampleRate, int channels = 1)
        : this(name, sampleRate, channels) => making = new Lazy<float[]>(makeSamples, LazyThreadSafetyMode.ExecutionAndPublication);

    private AudioClip(string name, int sampleRate, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }
    public float[] Samples => samples ??= making!.Value;

    /// <summary>True when reading the samples does not wait: they are made, or making them failed.</summary>
    public bool IsReady => samples is not null || making is null || settled || making.IsValueCreated;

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
                float largest = 0f;
                foreach (float s in Samples) largest = MathF.Max(largest, MathF.Abs(s));
                peak = largest;
            }
            return peak;
        }
    }

    public int FrameCount => Samples.Length / Channels;
    public float Length => (float)FrameCount / SampleRate;
}
