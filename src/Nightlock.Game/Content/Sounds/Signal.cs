namespace Nightlock.Game.Content.Sounds;

/// <summary>Whole-buffer operations on mono float PCM at the library's sample rate.</summary>
public static class Signal
{
    public const int SampleRate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Time(int sample) => (double)sample / SampleRate;

    public static float[] Silence(double seconds) => new float[Samples(seconds)];

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> from <paramref name="offset"/> on; what overhangs is dropped.</summary>
    public static void Mix(float[] target, float[] source, int offset, float gain = 1)
    {
        int end = Math.Min(source.Length, target.Length - offset);
        for (int i = Math.Max(0, -offset); i < end; i++) target[offset + i] += source[i] * gain;
    }

    public static void Scale(float[] buffer, float gain)
    {
        for (int i = 0; i < buffer.Length; i++) buffer[i] *= gain;
    }

    public static float Peak(ReadOnlySpan<float> buffer)
    {
        float peak = 0;
        foreach (float s in buffer) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>Scales so the loudest sample sits at <paramref name="decibelsFullScale"/>; silence stays silent.</summary>
    public static void NormalisePeak(float[] buffer, double decibelsFullScale)
    {
        float peak = Peak(buffer);
        if (peak > 0) Scale(buffer, (float)(Math.Pow(10, decibelsFullScale / 20) / peak));
    }

    /// <summary>
    /// Saturates: the buffer is first scaled to a peak of 1, so <paramref name="drive"/> means the same for any
    /// input, then bent through a curve that keeps ±1 at ±1 and rounds off the peaks instead of cutting them.
    /// </summary>
    public static void SoftClip(float[] buffer, float drive)
    {
        NormalisePeak(buffer, 0);
        float norm = 1 / MathF.Tanh(drive);
        for (int i = 0; i < buffer.Length; i++) buffer[i] = MathF.Tanh(buffer[i] * drive) * norm;
    }

    public static void LowPass(float[] buffer, double cutoffHz)
    {
        var filter = OnePoleFilter.LowPass(cutoffHz);
        for (int i = 0; i < buffer.Length; i++) buffer[i] = filter.Process(buffer[i]);
    }

    public static void HighPass(float[] buffer, double cutoffHz)
    {
        var filter = OnePoleFilter.HighPass(cutoffHz);
        for (int i = 0; i < buffer.Length; i++) buffer[i] = filter.Process(buffer[i]);
    }

    public static void Reverse(float[] buffer) => Array.Reverse(buffer);

    /// <summary>Adds decaying repeats, each darker than the last: the slap of a far wall.</summary>
    public static void Echo(float[] buffer, double delaySeconds, float feedback, double lowPassHz)
    {
        int delay = Samples(delaySeconds);
        var filter = OnePoleFilter.LowPass(lowPassHz);
        for (int i = delay; i < buffer.Length; i++) buffer[i] += filter.Process(buffer[i - delay]) * feedback;
    }

    /// <summary>Drops the tail once it has stayed below <paramref name="belowPeakDb"/> under the peak to the end.</summary>
    public static float[] TrimSilentTail(float[] buffer, double belowPeakDb = -70)
    {
        float threshold = Peak(buffer) * (float)Math.Pow(10, belowPeakDb / 20);
        int end = buffer.Length;
        while (end > 1 && Math.Abs(buffer[end - 1]) <= threshold) end--;
        return end == buffer.Length ? buffer : buffer[..end];
    }

    /// <summary>
    /// Ramps both edges to zero and leaves the mean at exactly zero. The mean is taken out in proportion to
    /// the fade window so the edges stay at zero afterwards.
    /// </summary>
    public static void FadeEdgesWithoutOffset(float[] buffer, double fadeInSeconds, double fadeOutSeconds)
    {
        int fadeIn = Math.Min(Samples(fadeInSeconds), buffer.Length / 2);
        int fadeOut = Math.Min(Samples(fadeOutSeconds), buffer.Length / 2);
        var window = new float[buffer.Length];
        for (int i = 0; i < buffer.Length; i++)
        {
            float w = 1;
            if (i < fadeIn) w = RaisedCosine((i + 0.5) / fadeIn);
            int fromEnd = buffer.Length - 1 - i;
            if (fromEnd < fadeOut) w = Math.Min(w, RaisedCosine((fromEnd + 0.5) / fadeOut));
            window[i] = w;
        }
        double sum = 0, weight = 0;
        for (int i = 0; i < buffer.Length; i++)
        {
            buffer[i] *= window[i];
            sum += buffer[i];
            weight += window[i];
        }
        float offset = weight > 0 ? (float)(sum / weight) : 0;
        for (int i = 0; i < buffer.Length; i++) buffer[i] -= offset * window[i];
    }

    public static void RemoveMean(float[] buffer)
    {
        double sum = 0;
        foreach (float s in buffer) sum += s;
        float mean = (float)(sum / Math.Max(1, buffer.Length));
        for (int i = 0; i < buffer.Length; i++) buffer[i] -= mean;
    }

    /// <summary>
    /// Folds a render of periodic events (each cycle's sounds plus the ring-out after the last one) into one
    /// cycle: the ring-out lands on the start, exactly as it would on the next pass of the loop.
    /// </summary>
    public static float[] WrapIntoLoop(float[] render, int loopLength)
    {
        var loop = new float[loopLength];
        for (int i = 0; i < render.Length; i++) loop[i % loopLength] += render[i];
        return loop;
    }

    /// <summary>
    /// Turns a continuous render longer than the loop into a seamless loop: the overhang after
    /// <paramref name="loopLength"/> is cross-faded (equal power, for uncorrelated noise) into the start, so the
    /// last sample runs straight on into the first.
    /// </summary>
    public static float[] CrossfadeIntoLoop(float[] render, int loopLength)
    {
        int overlap = render.Length - loopLength;
        if (overlap <= 0) throw new ArgumentException("The render must run past the loop length.", nameof(render));
        var loop = render[..loopLength];
        for (int i = 0; i < overlap; i++)
        {
            double x = (i + 0.5) / overlap * Math.PI / 2;
            loop[i] = (float)(render[i] * Math.Sin(x) + render[loopLength + i] * Math.Cos(x));
        }
        return loop;
    }

    private static float RaisedCosine(double x) => (float)(0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(x, 0, 1)));
}
