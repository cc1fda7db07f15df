namespace Nightlock.Game.Content.Sounds;

/// <summary>Heavy old wooden doors with iron hinges and a brass latch.</summary>
internal static class DoorSounds
{
    private static readonly double[] HingeResonances = [640, 1380, 2450];

    /// <summary>The handle turns, the latch lets go, and the hinges groan as the door swings.</summary>
    public static float[] Open(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(2.0);
        Handle(buffer, 0.01, random, noise);
        Percussion.WoodHit(buffer, 0.15, random, noise, 150, 0.3, 0.08, 0.25f);
        Friction.Creak(buffer, 0.22, 1.25, random, noise, 35, 150, HingeResonances, 1f);
        RoomReverb.WoodenRoom().Apply(buffer, 0.3f);
        return buffer;
    }

    /// <summary>A push of air, the leaf slamming into the frame, the latch snapping home.</summary>
    public static float[] Close(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(1.6);
        Swing(buffer, 0, 0.3, noise, 0.12f);
        Percussion.WoodHit(buffer, 0.28, random, noise, 72, 0.6, 0.28, 1f);
        Percussion.Thump(buffer, 0.28, 90, 48, 0.03, 0.35, 0.6f);
        Percussion.MetalClink(buffer, 0.305, random, noise, 2200, 0.07, 0.45f);
        Percussion.MetalClink(buffer, 0.34, random, noise, 3100, 0.04, 0.12f);
        RoomReverb.WoodenRoom().Apply(buffer, 0.35f);
        return buffer;
    }

    /// <summary>The handle jiggled against a bolt that will not give: metal clacks and the leaf knocking in its frame.</summary>
    public static float[] Locked(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(1.0);
        int jiggles = random.Next(4, 6);
        double t = 0.01;
        for (int k = 0; k < jiggles; k++)
        {
            float level = k == 0 ? 1f : random.Range(0.55f, 0.9f);
            Percussion.MetalClink(buffer, t, random, noise, random.Range(1300.0, 1800.0), 0.08, 0.6f * level);
            Percussion.WoodHit(buffer, t + 0.008, random, noise, random.Range(150.0, 180.0), 0.75, 0.06, 0.55f * level);
            Friction.Scrape(buffer, t + 0.02, 0.04, random, noise, 3200, 0.15f * level);
            t += random.Range(0.09, 0.14);
        }
        RoomReverb.WoodenRoom().Apply(buffer, 0.22f);
        return buffer;
    }

    /// <summary>A key slides in past the pins, turns, and the bolt shoots back.</summary>
    public static float[] Unlock(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(0.9);
        Friction.Scrape(buffer, 0.02, 0.14, random, noise, 4200, 0.2f);
        for (int pin = 0; pin < 3; pin++)
            Percussion.MetalClink(buffer, 0.04 + pin * 0.035, random, noise, random.Range(3800.0, 4600.0), 0.03, 0.15f);
        Percussion.MetalClink(buffer, 0.3, random, noise, 2600, 0.04, 0.25f);
        Percussion.MetalClink(buffer, 0.36, random, noise, 2300, 0.04, 0.3f);
        Percussion.MetalClink(buffer, 0.45, random, noise, 1200, 0.12, 1f);
        Percussion.MetalClink(buffer, 0.452, random, noise, 1750, 0.08, 0.6f);
        Percussion.WoodHit(buffer, 0.455, random, noise, 150, 0.7, 0.08, 0.6f);
        RoomReverb.WoodenRoom().Apply(buffer, 0.2f);
        return buffer;
    }

    /// <summary>An enemy shoves a door open: the latch gives, the hinges shriek and the leaf hits the wall.</summary>
    public static float[] Bang(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(2.2);
        Percussion.MetalClink(buffer, 0, random, noise, 1500, 0.06, 0.6f);
        Percussion.NoiseBurst(buffer, 0, noise, FilterMode.BandPass, 1500, 0.6, 0.0005, 0.05, 0.5f);
        Percussion.WoodHit(buffer, 0.008, random, noise, 85, 0.5, 0.12, 0.6f);
        Swing(buffer, 0.02, 0.28, noise, 0.3f);
        Friction.Creak(buffer, 0.03, 0.26, random, noise, 200, 420, HingeResonances, 0.3f);
        Percussion.WoodHit(buffer, 0.3, random, noise, 65, 0.85, 0.35, 1.3f);
        Percussion.Thump(buffer, 0.3, 70, 36, 0.04, 0.5, 0.8f);
        // The leaf bounces back a little off the wall and rattles in its hinges.
        Percussion.WoodHit(buffer, 0.42, random, noise, 90, 0.5, 0.1, 0.3f);
        Percussion.MetalClink(buffer, 0.31, random, noise, 1250, 0.1, 0.25f);
        Percussion.MetalClink(buffer, 0.45, random, noise, 1350, 0.06, 0.12f);
        Signal.SoftClip(buffer, 1.5f);
        RoomReverb.WholeHouse().Apply(buffer, 0.38f);
        return buffer;
    }

    // The handle's spindle turning: two small metallic ticks.
    private static void Handle(float[] buffer, double at, Random random, NoiseSource noise)
    {
        Percussion.MetalClink(buffer, at, random, noise, 1500, 0.05, 0.2f);
        Percussion.MetalClink(buffer, at + 0.1, random, noise, 1900, 0.06, 0.3f);
    }

    // Air pushed ahead of a swinging door leaf: low, soft, rising.
    private static void Swing(float[] buffer, double at, double seconds, NoiseSource noise, float gain)
    {
        int start = Signal.Samples(at);
        int length = Math.Min(buffer.Length - start, Signal.Samples(seconds));
        var filter = new StateVariableFilter(FilterMode.LowPass, 300, 0.7);
        for (int i = 0; i < length; i++)
        {
            double t = Signal.Time(i);
            filter.Tune(200 + 500 * t / seconds, 0.7);
            buffer[start + i] += filter.Process(noise.Pink()) * Envelope.Swell(t, seconds * 0.8, seconds) * gain;
        }
    }
}
