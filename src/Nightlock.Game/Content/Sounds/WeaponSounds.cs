namespace Nightlock.Game.Content.Sounds;

/// <summary>The pump shotgun: a blast that fills the house, and its slide.</summary>
internal static class WeaponSounds
{
    /// <summary>
    /// A hard crack on the first millisecond, a roaring burst and a deep boom, saturated like a blast too loud
    /// for the ear, then the rooms answer and a far wall slaps it back.
    /// </summary>
    public static float[] Shot(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(2.4);
        Percussion.NoiseBurst(buffer, 0, noise, FilterMode.HighPass, 3000, 0.7, 0.0002, 0.006, 2f);
        Percussion.NoiseBurst(buffer, 0.0005, noise, FilterMode.LowPass, 5500, 0.7, 0.0008, 0.22, 1.8f);
        Percussion.NoiseBurst(buffer, 0.0005, noise, FilterMode.BandPass, 1700, 0.7, 0.0005, 0.07, 1.1f);
        Percussion.Thump(buffer, 0, 150, 45, 0.03, 0.35, 1.0f);
        Percussion.Thump(buffer, 0, 320, 110, 0.01, 0.16, 0.6f);
        Signal.SoftClip(buffer, 3f);
        Signal.Echo(buffer, 0.11, 0.22f, 1800);
        RoomReverb.WholeHouse().Apply(buffer, 0.5f);
        return buffer;
    }

    /// <summary>A shell pushed into the tube, then the pump racked back and slammed forward.</summary>
    public static float[] Pump(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(1.0);
        Percussion.MetalClink(buffer, 0.02, random, noise, 1700, 0.05, 0.45f);
        Percussion.NoiseBurst(buffer, 0.02, noise, FilterMode.BandPass, 3000, 1.2, 0.0003, 0.012, 0.3f);
        Slide(buffer, 0.4, 0.07, random, noise, 0.6f);
        Slide(buffer, 0.6, 0.055, random, noise, 1f);
        RoomReverb.WoodenRoom().Apply(buffer, 0.14f);
        return buffer;
    }

    // The fore-end running along its rails and stopping hard: a scrape, a clack, the wooden grip.
    private static void Slide(float[] buffer, double at, double seconds, Random random, NoiseSource noise, float gain)
    {
        Friction.Scrape(buffer, at, seconds, random, noise, 2600, 0.35f * gain);
        Percussion.MetalClink(buffer, at + seconds, random, noise, random.Range(900.0, 1200.0), 0.08, gain);
        Percussion.MetalClink(buffer, at + seconds + 0.002, random, noise, random.Range(1500.0, 1900.0), 0.05, 0.5f * gain);
        Percussion.WoodHit(buffer, at + seconds, random, noise, 190, 0.85, 0.05, 0.5f * gain);
    }
}
