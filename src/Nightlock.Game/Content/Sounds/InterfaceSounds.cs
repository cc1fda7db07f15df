namespace Nightlock.Game.Content.Sounds;

/// <summary>Menu and pause sounds: short, dry and soft, so they never startle.</summary>
internal static class InterfaceSounds
{
    /// <summary>A dull wooden click with a faint pitched body.</summary>
    public static float[] Click(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(0.07);
        Percussion.Modes(buffer, 0, random, [new Mode(1900, 0.03, 1), new Mode(980, 0.025, 0.6f)], 0.6f);
        Percussion.NoiseBurst(buffer, 0, noise, FilterMode.BandPass, 4000, 0.8, 0.0003, 0.004, 0.5f);
        return buffer;
    }

    /// <summary>A tiny tick as the pointer crosses a button.</summary>
    public static float[] Hover(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(0.04);
        Percussion.Modes(buffer, 0, random, [new Mode(3200, 0.015, 1)], 0.5f);
        Percussion.NoiseBurst(buffer, 0, noise, FilterMode.HighPass, 5000, 0.7, 0.0003, 0.003, 0.25f);
        return buffer;
    }

    /// <summary>A sheet of paper handled: crisp crackles over a soft swish.</summary>
    public static float[] Paper(Random random)
    {
        var noise = new NoiseSource(random);
        const double seconds = 0.45;
        var buffer = Signal.Silence(seconds + 0.05);
        var crackleBand = new StateVariableFilter(FilterMode.BandPass, 3500, 0.8);
        var swish = new StateVariableFilter(FilterMode.HighPass, 1500, 0.7);
        for (int i = 0; i < Signal.Samples(seconds); i++)
        {
            double t = Signal.Time(i);
            float env = Envelope.Swell(t, seconds * 0.3, seconds);
            float crackle = random.NextDouble() < 0.05 * env ? random.Range(-1f, 1f) * 3 : 0;
            buffer[i] = crackleBand.Process(crackle) * env + swish.Process(noise.White()) * 0.15f * env;
        }
        RoomReverb.WoodenRoom().Apply(buffer, 0.08f);
        return buffer;
    }
}
