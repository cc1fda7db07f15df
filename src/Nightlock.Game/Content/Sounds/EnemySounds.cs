namespace Nightlock.Game.Content.Sounds;

/// <summary>The patrol enemies: the hit when they spot the player, their sigh when he gets away, groans, a fall.</summary>
internal static class EnemySounds
{
    // Minor seconds stacked over a tritone: the harshest cluster a string section can play.
    private static readonly double[] StingerChord = [110.0, 116.54, 155.56, 311.13, 329.63, 466.16, 493.88];

    /// <summary>
    /// Strings attacking a dissonant cluster as hard as they can, with a low hit under it; the cluster
    /// trembles on for a moment and dies into the room.
    /// </summary>
    public static float[] Spot(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(2.6);
        const double held = 2.0;
        foreach (double hz in StingerChord)
        {
            double tremoloHz = random.Range(11.0, 14.0);
            Tones.Ensemble(buffer, 0.002, held + 0.4, hz, random,
                t => Envelope.Adsr(t, 0.006, 0.3, 0.3f, held * 0.6, held * 0.5)
                    * (float)(1 - 0.35 * Envelope.Rise(t, 0.2, 0.5) * (0.5 + 0.5 * Math.Sin(2 * Math.PI * tremoloHz * t))),
                t => 900 + 6000 * Envelope.Decay(t, 0.6), 0.3f, detuneCents: 14, vibratoCents: 12);
        }
        // The bows biting into the strings.
        Percussion.NoiseBurst(buffer, 0.002, noise, FilterMode.BandPass, 2600, 0.8, 0.002, 0.15, 0.5f);
        Percussion.Thump(buffer, 0, 95, 38, 0.06, 1.1, 0.55f);
        Percussion.NoiseBurst(buffer, 0, noise, FilterMode.LowPass, 220, 0.7, 0.003, 0.5, 0.5f);
        Signal.SoftClip(buffer, 1.6f);
        RoomReverb.WholeHouse().Apply(buffer, 0.4f);
        return buffer;
    }

    /// <summary>A low, breathy exhale as the enemy gives up the chase.</summary>
    public static float[] Lose(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(2.2);
        Voices.Sigh(buffer, 0.01, 1.8, random, noise, 1f);
        Signal.HighPass(buffer, 60);
        RoomReverb.WoodenRoom().Apply(buffer, 0.3f);
        return buffer;
    }

    public static float[] Groan(Random random, int variant)
    {
        var (from, to) = variant == 0 ? (Vowel.O, Vowel.A) : (Vowel.U, Vowel.O);
        return Groan(random, variant == 0 ? 1.7 : 2.2, random.Range(62.0, 80.0), from, to);
    }

    /// <summary>A sleeper coming to on the floor: shorter and lower than his groans awake, opening up as he rises.</summary>
    public static float[] Wake(Random random) => Groan(random, 1.3, random.Range(52.0, 58.0), Vowel.U, Vowel.A);

    private static float[] Groan(Random random, double seconds, double pitch, Vowel from, Vowel to)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(seconds + 0.5);
        Voices.Groan(buffer, 0.01, seconds, random, noise, 1f, pitch, from, to);
        Signal.SoftClip(buffer, 2f);
        Signal.HighPass(buffer, 45);
        RoomReverb.WoodenRoom().Apply(buffer, 0.3f);
        return buffer;
    }

    /// <summary>A knocked-out body going down: knees, then the torso slamming the boards, then an arm.</summary>
    public static float[] KnockoutThud(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(1.6);
        ItemSounds.Rustle(buffer, 0, 0.25, random, noise, 0.3f);
        Percussion.WoodHit(buffer, 0.06, random, noise, 95, 0.35, 0.12, 0.55f);
        Percussion.Thump(buffer, 0.22, 75, 36, 0.05, 0.5, 1.1f);
        Percussion.WoodHit(buffer, 0.22, random, noise, 68, 0.45, 0.3, 0.9f);
        Percussion.WoodHit(buffer, 0.38, random, noise, 130, 0.3, 0.08, 0.35f);
        Percussion.WoodHit(buffer, 0.5, random, noise, 120, 0.2, 0.06, 0.15f);
        Friction.Creak(buffer, 0.3, 0.35, random, noise, 40, 110, [380, 900], 0.15f);
        RoomReverb.WoodenRoom().Apply(buffer, 0.28f);
        return buffer;
    }

    /// <summary>The player is struck: a dull punch into the body with a wet slap on top.</summary>
    public static float[] PlayerHit(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(0.6);
        Percussion.Thump(buffer, 0, 170, 55, 0.02, 0.2, 1f);
        Percussion.NoiseBurst(buffer, 0.001, noise, FilterMode.BandPass, 1200, 0.9, 0.0005, 0.05, 0.9f);
        Percussion.NoiseBurst(buffer, 0.0, noise, FilterMode.LowPass, 400, 0.7, 0.002, 0.12, 0.6f);
        Crackle(buffer, 0.004, 0.05, random, noise, 2400, 0.5f);
        Signal.SoftClip(buffer, 2f);
        RoomReverb.WoodenRoom().Apply(buffer, 0.12f);
        return buffer;
    }

    /// <summary>A blade swiped through the air and into flesh, with a faint ring of steel.</summary>
    public static float[] Slash(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(0.8);
        int length = Signal.Samples(0.2);
        var band = new StateVariableFilter(FilterMode.BandPass, 500, 1.3);
        for (int i = 0; i < length; i++)
        {
            double t = Signal.Time(i);
            band.Tune(500 * Math.Pow(9, t / 0.2), 1.3);
            buffer[i] += band.Process(noise.White()) * Envelope.Swell(t, 0.15, 0.2) * 0.8f;
        }
        Percussion.NoiseBurst(buffer, 0.14, noise, FilterMode.HighPass, 2800, 0.8, 0.001, 0.08, 0.6f);
        Crackle(buffer, 0.145, 0.07, random, noise, 1500, 0.6f);
        Percussion.Modes(buffer, 0.14, random, [new Mode(2950, 0.5, 1), new Mode(4180, 0.35, 0.6f), new Mode(6230, 0.2, 0.4f)], 0.08f);
        RoomReverb.WoodenRoom().Apply(buffer, 0.15f);
        return buffer;
    }

    /// <summary>The face in the jumpscare: three strained voices screaming over a hit, driven into distortion.</summary>
    public static float[] Scream(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(1.8);
        const double seconds = 1.4;
        foreach (double pitch in new[] { random.Range(500.0, 540.0), random.Range(600.0, 650.0), random.Range(760.0, 820.0) })
            Voices.Scream(buffer, 0.005, seconds, random, noise, 1f, pitch);
        Tones.Ensemble(buffer, 0.005, seconds, random.Range(1150.0, 1250.0), random,
            t => Envelope.Adsr(t, 0.02, 0.2, 0.6f, seconds * 0.7, seconds * 0.3),
            _ => 4000, 0.15f, voices: 2, detuneCents: 40, vibratoHz: 11, vibratoCents: 60);
        Percussion.NoiseBurst(buffer, 0, noise, FilterMode.LowPass, 7000, 0.7, 0.001, 0.25, 0.5f);
        Percussion.Thump(buffer, 0, 130, 40, 0.04, 0.5, 0.8f);
        Signal.SoftClip(buffer, 5f);
        RoomReverb.WoodenRoom().Apply(buffer, 0.2f);
        return buffer;
    }

    // Sparse sharp grains through a band: crunch, tearing.
    private static void Crackle(float[] buffer, double at, double seconds, Random random, NoiseSource noise, double hz, float gain)
    {
        int start = Signal.Samples(at);
        int length = Math.Min(buffer.Length - start, Signal.Samples(seconds));
        var band = new StateVariableFilter(FilterMode.BandPass, hz, 1.2);
        for (int i = 0; i < length; i++)
        {
            float grain = random.NextDouble() < 0.03 ? random.Range(-1f, 1f) * 4 : noise.White() * 0.15f;
            buffer[start + i] += band.Process(grain) * Envelope.Decay(Signal.Time(i), seconds) * gain;
        }
    }
}
