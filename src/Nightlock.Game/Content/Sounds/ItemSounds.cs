namespace Nightlock.Game.Content.Sounds;

/// <summary>Handling things: keys, shells, loose objects, clothes.</summary>
internal static class ItemSounds
{
    private static readonly double[] KeyPitches = [2500.0, 3200.0, 4000.0];

    /// <summary>A ring of three keys scooped up: a cluster of bright clinks that thins out.</summary>
    public static float[] KeyPickup(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(0.9);
        var keys = KeyPitches.Select(hz => Percussion.KeyModes(random, random.Vary(hz, 0.08))).ToArray();
        Rustle(buffer, 0, 0.25, random, noise, 0.12f);
        int clinks = random.Next(8, 12);
        for (int k = 0; k < clinks; k++)
        {
            double at = 0.01 + 0.4 * Math.Pow(random.NextDouble(), 1.6);
            Percussion.Strike(buffer, at, random, noise, keys[random.Next(keys.Length)], random.Range(0.25f, 1f));
        }
        RoomReverb.WoodenRoom().Apply(buffer, 0.15f);
        return buffer;
    }

    /// <summary>Picking something up: a soft lift off a surface and a swish of the hand.</summary>
    public static float[] Pickup(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(0.45);
        Percussion.WoodHit(buffer, 0.005, random, noise, 210, 0.12, 0.05, 0.3f);
        Rustle(buffer, 0.02, 0.28, random, noise, 0.5f);
        Signal.LowPass(buffer, 6000);
        RoomReverb.WoodenRoom().Apply(buffer, 0.15f);
        return buffer;
    }

    /// <summary>Something dropped on the boards: the hit and a couple of smaller bounces.</summary>
    public static float[] Drop(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(1.0);
        double bodyHz = random.Range(100.0, 130.0);
        double at = 0.005;
        double gap = random.Range(0.13, 0.16);
        float level = 1f;
        for (int bounce = 0; bounce < 4; bounce++)
        {
            Percussion.WoodHit(buffer, at, random, noise, random.Vary(bodyHz, 0.05), 0.45, 0.15, level);
            at += gap;
            gap *= 0.62;
            level *= 0.42f;
        }
        RoomReverb.WoodenRoom().Apply(buffer, 0.25f);
        return buffer;
    }

    /// <summary>A couple of shotgun shells knocking together: small, hollow brass clinks.</summary>
    public static float[] ShellPickup(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(0.5);
        Percussion.MetalClink(buffer, 0.01, random, noise, random.Range(2900.0, 3300.0), 0.12, 1f);
        Percussion.MetalClink(buffer, 0.07, random, noise, random.Range(2500.0, 2800.0), 0.1, 0.6f);
        Percussion.MetalClink(buffer, 0.105, random, noise, random.Range(3000.0, 3400.0), 0.07, 0.25f);
        Rustle(buffer, 0.0, 0.15, random, noise, 0.08f);
        RoomReverb.WoodenRoom().Apply(buffer, 0.12f);
        return buffer;
    }

    /// <summary>Going down on one knee: clothes folding and a board taking the weight.</summary>
    public static float[] Crouch(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(0.6);
        Rustle(buffer, 0, 0.3, random, noise, 0.7f);
        Percussion.WoodHit(buffer, 0.22, random, noise, 110, 0.2, 0.1, 0.45f);
        Friction.Creak(buffer, 0.24, 0.18, random, noise, 60, 140, [480, 1150], 0.15f);
        RoomReverb.WoodenRoom().Apply(buffer, 0.2f);
        return buffer;
    }

    /// <summary>Getting up: clothes stretching and a board letting go.</summary>
    public static float[] Stand(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(0.6);
        Friction.Creak(buffer, 0.0, 0.2, random, noise, 80, 190, [520, 1250], 0.18f);
        Rustle(buffer, 0.05, 0.35, random, noise, 0.7f);
        RoomReverb.WoodenRoom().Apply(buffer, 0.2f);
        return buffer;
    }

    /// <summary>Cloth and hands: pink noise in a band that brushes upward, with the small crackle of fabric.</summary>
    public static void Rustle(float[] buffer, double at, double seconds, Random random, NoiseSource noise, float gain)
    {
        int start = Signal.Samples(at);
        int length = Math.Min(buffer.Length - start, Signal.Samples(seconds));
        var band = new StateVariableFilter(FilterMode.BandPass, 800, 0.9);
        double from = random.Range(500.0, 800.0);
        double to = random.Range(1800.0, 2600.0);
        for (int i = 0; i < length; i++)
        {
            double t = Signal.Time(i);
            band.Tune(from + (to - from) * t / seconds, 0.9);
            float crackle = random.NextDouble() < 0.003 ? random.Range(-1.2f, 1.2f) : 0;
            buffer[start + i] += band.Process(noise.Pink() + crackle) * Envelope.Swell(t, seconds * 0.35, seconds) * gain;
        }
    }
}
