namespace Nightlock.Game.Content.Sounds;

/// <summary>
/// Struck sounds built from a pitch-dropping body, filtered contact noise and ringing modes. Each adds into
/// a buffer at a start time in seconds; whatever runs past the buffer's end is dropped.
/// </summary>
internal static class Percussion
{
    private const double Attack = 0.0015;

    // Partial ratios of a plank (wide, fast-dying) and of a small metal bar or key (sparse, long-ringing).
    private static readonly double[] PlankRatios = [1, 1.47, 2.09, 2.56, 3.39, 4.17];
    private static readonly double[] MetalRatios = [1, 2.76, 5.40, 8.93];

    /// <summary>A sine whose pitch drops from <paramref name="fromHz"/> to <paramref name="toHz"/>: the low body of a thud or drum.</summary>
    public static void Thump(float[] buffer, double at, double fromHz, double toHz, double sweep, double t60, float gain)
    {
        int start = Signal.Samples(at);
        int length = Math.Min(buffer.Length - start, Signal.Samples(t60 * 1.2 + Attack));
        var envelope = new PercussiveEnvelope(Attack, t60);
        double glide = fromHz - toHz;
        double glideFactor = Math.Exp(-1 / (sweep * Signal.SampleRate));
        double phase = 0;
        for (int i = 0; i < length; i++)
        {
            phase += (toHz + glide) / Signal.SampleRate;
            glide *= glideFactor;
            buffer[start + i] += (float)Math.Sin(2 * Math.PI * phase) * envelope.Next() * gain;
        }
    }

    /// <summary>A burst of filtered noise: the contact of a surface, the blast of powder, a bow's scratch.</summary>
    public static void NoiseBurst(float[] buffer, double at, NoiseSource noise, FilterMode mode, double hz, double q,
        double attack, double t60, float gain)
    {
        int start = Signal.Samples(at);
        int length = Math.Min(buffer.Length - start, Signal.Samples(t60 * 1.2 + attack));
        var filter = new StateVariableFilter(mode, hz, q);
        var envelope = new PercussiveEnvelope(attack, t60);
        for (int i = 0; i < length; i++)
            buffer[start + i] += filter.Process(noise.White()) * envelope.Next() * gain;
    }

    /// <summary>Decaying sines with random starting phases: the ring of a struck body.</summary>
    public static void Modes(float[] buffer, double at, Random random, IEnumerable<Mode> modes, float gain)
    {
        int start = Signal.Samples(at);
        foreach (var mode in modes)
        {
            if (mode.Hz >= Signal.SampleRate * 0.45) continue;
            int length = Math.Min(buffer.Length - start, Signal.Samples(mode.T60 * 1.2 + Attack));
            var envelope = new PercussiveEnvelope(Attack, mode.T60);
            // A rotating phasor instead of a sine per sample.
            double phase = random.NextDouble() * 2 * Math.PI;
            double cos = Math.Cos(phase), sin = Math.Sin(phase);
            double turnCos = Math.Cos(2 * Math.PI * mode.Hz / Signal.SampleRate);
            double turnSin = Math.Sin(2 * Math.PI * mode.Hz / Signal.SampleRate);
            float level = mode.Gain * gain;
            for (int i = 0; i < length; i++)
            {
                buffer[start + i] += (float)sin * envelope.Next() * level;
                double c = cos;
                cos = c * turnCos - sin * turnSin;
                sin = sin * turnCos + c * turnSin;
            }
        }
    }

    /// <summary>
    /// Something striking the wooden floor or a door. <paramref name="bodyHz"/> is the low thud; the plank
    /// rings a little above it; <paramref name="hardness"/> (0..1) brightens and sharpens the contact.
    /// </summary>
    public static void WoodHit(float[] buffer, double at, Random random, NoiseSource noise, double bodyHz, double hardness,
        double t60, float gain)
    {
        Thump(buffer, at, bodyHz * 1.8, bodyHz, 0.012, t60, gain);
        // The plank's pitch follows from the body's, so repeated blows on one surface sound like one surface.
        double plank = bodyHz * 3;
        Modes(buffer, at, random, PlankRatios.Select((r, k) =>
            new Mode(random.Vary(plank * r, 0.04), t60 * 0.55 / Math.Sqrt(k + 1), 0.45f / (k + 1))), gain * 0.8f);
        NoiseBurst(buffer, at, noise, FilterMode.BandPass, 450 + hardness * 2600, 0.9, 0.0005,
            0.012 + 0.03 * hardness, gain * (float)(0.25 + 0.9 * hardness));
    }

    /// <summary>A small piece of metal struck: a latch, a shell, a slide. <paramref name="hz"/> is its lowest partial.</summary>
    public static void MetalClink(float[] buffer, double at, Random random, NoiseSource noise, double hz, double t60, float gain) =>
        Strike(buffer, at, random, noise, MetalRatios.Select((r, k) =>
            new Mode(random.Vary(hz * r, 0.015), t60 / (1 + 1.2 * k), 1f / (1 + 1.8f * k * k))).ToArray(), gain);

    /// <summary>
    /// The partials of one flat key: the bar's modes plus the cross-wise ones its cuts add, made once per key
    /// so that every strike of the same key sounds like the same key.
    /// </summary>
    public static Mode[] KeyModes(Random random, double hz) =>
        [new(hz, 0.3, 1), new(hz * random.Range(1.5, 1.9), 0.2, 0.5f), new(hz * 2.76, 0.16, 0.4f),
         new(hz * random.Range(3.6, 4.4), 0.1, 0.2f), new(hz * 5.4, 0.07, 0.12f)];

    /// <summary>Strikes a body of known partials, with the tick of the contact on top.</summary>
    public static void Strike(float[] buffer, double at, Random random, NoiseSource noise, Mode[] modes, float gain)
    {
        Modes(buffer, at, random, modes, gain);
        NoiseBurst(buffer, at, noise, FilterMode.HighPass, Math.Min(modes[0].Hz * 2, 9000), 0.7, 0.0003, 0.006, gain * 0.6f);
    }
}
