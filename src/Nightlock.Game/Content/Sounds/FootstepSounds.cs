namespace Nightlock.Game.Content.Sounds;

/// <summary>Steps on the house's wooden floor: a heel, then the roll onto the toe, and now and then a board that gives.</summary>
internal static class FootstepSounds
{
    public static float[] Walk(Random random, int variant) =>
        Step(random, variant, bodyHz: random.Range(95.0, 125.0), hardness: 0.3, heelToToe: random.Range(0.055, 0.08),
            toeLevel: 0.45f, ring: 0.11, creakLevel: 0.2f, reverb: 0.22f, brightness: 3500);

    public static float[] Run(Random random, int variant) =>
        Step(random, variant, bodyHz: random.Range(90.0, 115.0), hardness: 0.65, heelToToe: random.Range(0.022, 0.035),
            toeLevel: 0.7f, ring: 0.13, creakLevel: 0.15f, reverb: 0.25f, brightness: 6500);

    /// <summary>The patrol enemies are big and wear boots: a deeper, longer thud that shakes the boards.</summary>
    public static float[] Enemy(Random random, int variant) =>
        Step(random, variant, bodyHz: random.Range(58.0, 70.0), hardness: 0.5, heelToToe: random.Range(0.07, 0.09),
            toeLevel: 0.55f, ring: 0.24, creakLevel: 0.25f, reverb: 0.32f, brightness: 2800, seconds: 0.7);

    private static float[] Step(Random random, int variant, double bodyHz, double hardness, double heelToToe,
        float toeLevel, double ring, float creakLevel, float reverb, double brightness, double seconds = 0.45)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(seconds);
        const double heel = 0.004;
        // A short scuff of the sole before the heel lands.
        Percussion.NoiseBurst(buffer, 0, noise, FilterMode.BandPass, 1800, 0.7, 0.003, 0.02, 0.08f);
        Percussion.WoodHit(buffer, heel, random, noise, bodyHz, hardness, ring, 1f);
        Percussion.WoodHit(buffer, heel + heelToToe, random, noise, bodyHz * random.Range(1.15, 1.35),
            hardness * 0.8, ring * 0.8, toeLevel);
        // Every other variant lands on a board that creaks softly under the weight.
        if (variant % 2 == 1)
        {
            Friction.Creak(buffer, heel + 0.02, random.Range(0.16, 0.24), random, noise, random.Range(60.0, 90.0),
                random.Range(160.0, 260.0), [random.Range(420.0, 650.0), random.Range(1000.0, 1400.0)], creakLevel);
        }
        // Soft soles and heavy boots take the edge off the contact; a running step keeps more of it.
        Signal.LowPass(buffer, brightness);
        RoomReverb.WoodenRoom().Apply(buffer, reverb);
        return buffer;
    }
}
