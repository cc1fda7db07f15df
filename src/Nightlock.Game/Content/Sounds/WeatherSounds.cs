namespace Nightlock.Game.Content.Sounds;

/// <summary>Outside the house: the night's rain and thunder, and the birds that come with the dawn.</summary>
internal static class WeatherSounds
{
    private const double RainLoopSeconds = 12;
    private const double BirdLoopSeconds = 14;
    private const double OverlapSeconds = 1;

    /// <summary>
    /// Steady rain: a hiss of countless drops in the leaves, a softer wash below it, and single drops
    /// ticking on the porch boards and dripping from the gutter, close and far.
    /// </summary>
    public static float[] RainLoop(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(RainLoopSeconds + OverlapSeconds);
        var hiss = new StateVariableFilter(FilterMode.BandPass, 3200, 0.5);
        var wash = new StateVariableFilter(FilterMode.LowPass, 700, 0.7);
        for (int i = 0; i < buffer.Length; i++)
        {
            double cycle = 2 * Math.PI * Signal.Time(i) / RainLoopSeconds;
            float gusting = (float)(0.8 + 0.2 * Math.Sin(cycle * 2) + 0.08 * Math.Sin(cycle * 7));
            buffer[i] = (hiss.Process(noise.White()) * 0.5f + wash.Process(noise.Pink()) * 0.35f) * gusting;
        }
        int drops = (int)(RainLoopSeconds * 24);
        for (int d = 0; d < drops; d++)
        {
            double at = random.Range(0.0, RainLoopSeconds);
            float near = (float)Math.Pow(random.NextDouble(), 3);
            Percussion.NoiseBurst(buffer, at, noise, FilterMode.BandPass, random.Range(2500.0, 7000.0), 3, 0.0005, 0.02, 0.25f + near);
        }
        for (int d = 0; d < (int)(RainLoopSeconds * 1.5); d++)
            Percussion.WoodHit(buffer, random.Range(0.0, RainLoopSeconds), random, noise, random.Range(380.0, 620.0), 0.9, 0.05, 0.12f);
        RoomReverb.WoodenRoom().Apply(buffer, 0.15f);
        Signal.HighPass(buffer, 60);
        return Signal.CrossfadeIntoLoop(buffer, Signal.Samples(RainLoopSeconds));
    }

    /// <summary>A near strike: a tearing crack, then a rumble that rolls off in three waves over the hills.</summary>
    public static float[] Thunder(Random random)
    {
        var noise = new NoiseSource(random);
        const double seconds = 7;
        var buffer = Signal.Silence(seconds);
        Percussion.NoiseBurst(buffer, 0.02, noise, FilterMode.HighPass, 1800, 0.7, 0.002, 0.35, 0.9f);
        Percussion.NoiseBurst(buffer, 0.05, noise, FilterMode.BandPass, 700, 0.6, 0.01, 0.6, 0.8f);
        var rumble = new StateVariableFilter(FilterMode.LowPass, 160, 0.9);
        var body = new StateVariableFilter(FilterMode.LowPass, 420, 0.7);
        double[] waves = [0.35, random.Range(1.6, 2.2), random.Range(3.3, 4.0)];
        for (int i = 0; i < buffer.Length; i++)
        {
            double t = Signal.Time(i);
            float roll = 0;
            for (int w = 0; w < waves.Length; w++)
                roll += Envelope.Swell(t - waves[w] + 0.3, 0.3, 2.6 + w) * (1f - 0.22f * w);
            float n = noise.Brown();
            buffer[i] += (rumble.Process(n) * 2.2f + body.Process(noise.Pink()) * 0.25f) * roll;
        }
        Signal.HighPass(buffer, 22);
        return buffer;
    }

    /// <summary>
    /// First light: a few small birds calling back and forth, near and far, each call a run of quick
    /// whistled sweeps, over a faint morning breeze.
    /// </summary>
    public static float[] DawnBirds(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(BirdLoopSeconds + OverlapSeconds);
        var breeze = new StateVariableFilter(FilterMode.BandPass, 500, 0.5);
        for (int i = 0; i < buffer.Length; i++) buffer[i] = breeze.Process(noise.Pink()) * 0.05f;

        double at = 0.3;
        while (at < BirdLoopSeconds)
        {
            float distance = random.Range(0.25f, 1f);
            double baseHz = random.Range(2600.0, 4200.0);
            int notes = random.Next(3, 8);
            for (int n = 0; n < notes; n++)
            {
                Chirp(buffer, at, random.Range(0.05, 0.11), baseHz * random.Range(0.9, 1.15), random.Range(-0.45, 0.35), 0.5f * distance);
                at += random.Range(0.09, 0.16);
            }
            at += random.Range(0.6, 1.8);
        }
        RoomReverb.WholeHouse().Apply(buffer, 0.2f);
        Signal.HighPass(buffer, 120);
        return Signal.CrossfadeIntoLoop(buffer, Signal.Samples(BirdLoopSeconds));
    }

    // One whistled note: a sine sweeping by a fraction of its pitch, with a quick rise and fall.
    private static void Chirp(float[] buffer, double at, double length, double hz, double bend, float gain)
    {
        int start = Signal.Samples(at);
        int count = Math.Min(buffer.Length - start, Signal.Samples(length));
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            double x = (double)i / count;
            phase += hz * (1 + bend * x) / Signal.SampleRate;
            float shape = (float)Math.Sin(Math.PI * x);
            buffer[start + i] += (float)Math.Sin(2 * Math.PI * phase) * shape * shape * gain;
        }
    }
}
