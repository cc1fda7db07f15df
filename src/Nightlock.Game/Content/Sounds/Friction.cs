namespace Nightlock.Game.Content.Sounds;

/// <summary>Rubbing sounds: wood creaking under load, metal sliding on metal.</summary>
internal static class Friction
{
    /// <summary>
    /// Stick-slip: the surfaces catch and let go in a train of tiny impulses whose rate wanders with the
    /// pressure, and the impulses ring the body's resonances. Slow rates give a grinding rattle, fast rates
    /// the tonal groan of a hinge or a board.
    /// </summary>
    public static void Creak(float[] buffer, double at, double seconds, Random random, NoiseSource noise,
        double minRate, double maxRate, double[] resonancesHz, float gain, int swells = 1)
    {
        int length = Math.Min(buffer.Length - Signal.Samples(at), Signal.Samples(seconds));
        if (length <= 0) return;
        var creak = new float[length];
        var resonators = resonancesHz
            .Select(hz => new StateVariableFilter(FilterMode.BandPass, random.Vary(hz, 0.05), random.Range(4.0, 8.0)))
            .ToArray();
        var hissTone = OnePoleFilter.LowPass(3000);
        var body = new StateVariableFilter(FilterMode.BandPass, resonancesHz[0] * 0.45, 2.5);
        // A few slow random sines steer the pressure, so no two creaks glide the same way.
        var wanderRates = Enumerable.Range(0, 3).Select(_ => random.Range(0.6, 3.5)).ToArray();
        var wanderPhases = wanderRates.Select(_ => random.NextDouble() * 2 * Math.PI).ToArray();
        double phase = 0;
        double nextPeriodScale = 1;
        for (int i = 0; i < length; i++)
        {
            double t = Signal.Time(i);
            double x = t / seconds;
            double swell = Math.Pow(Math.Sin(Math.PI * Math.Clamp(x * swells % 1, 0, 1)), 0.7);
            double wander = 0;
            for (int w = 0; w < wanderRates.Length; w++) wander += Math.Sin(2 * Math.PI * wanderRates[w] * t + wanderPhases[w]);
            double pressure = Math.Clamp(0.5 + 0.35 * Math.Sin(Math.PI * x) + 0.12 * wander, 0, 1);
            double rate = minRate + (maxRate - minRate) * pressure;
            phase += rate * nextPeriodScale / Signal.SampleRate;
            float excitation = hissTone.Process(noise.White()) * 0.05f;
            if (phase >= 1)
            {
                phase -= 1;
                excitation += random.Range(0.7f, 1f);
                // Only a little irregularity: enough to sound like wood, not so much that the pitch dissolves.
                nextPeriodScale = random.Vary(1, 0.025);
            }
            excitation *= (float)swell;
            float sum = body.Process(excitation) * 0.6f;
            foreach (var resonator in resonators) sum += resonator.Process(excitation);
            creak[i] = sum;
        }
        MixAtPeak(buffer, creak, at, gain);
    }

    /// <summary>Metal sliding on metal: bright, gritty noise whose level flutters with the surface.</summary>
    public static void Scrape(float[] buffer, double at, double seconds, Random random, NoiseSource noise, double hz, float gain)
    {
        int length = Math.Min(buffer.Length - Signal.Samples(at), Signal.Samples(seconds));
        if (length <= 0) return;
        var scrape = new float[length];
        var band = new StateVariableFilter(FilterMode.BandPass, hz, 2.5);
        var ring = new StateVariableFilter(FilterMode.BandPass, hz * random.Range(1.4, 1.7), 25);
        double flutterHz = random.Range(40.0, 70.0);
        for (int i = 0; i < length; i++)
        {
            double t = Signal.Time(i);
            float flutter = (float)(0.6 + 0.4 * Math.Sin(2 * Math.PI * flutterHz * t)) * random.Range(0.5f, 1f);
            float env = Envelope.Swell(t, seconds * 0.3, seconds);
            float grain = noise.White() * flutter * env;
            scrape[i] = band.Process(grain) + ring.Process(grain) * 0.5f;
        }
        MixAtPeak(buffer, scrape, at, gain);
    }

    // Friction is too irregular to predict its level, so each sound is scaled to the peak the caller asked for.
    private static void MixAtPeak(float[] buffer, float[] sound, double at, float peak)
    {
        Signal.NormalisePeak(sound, 0);
        Signal.Mix(buffer, sound, Signal.Samples(at), peak);
    }
}
