namespace Nightlock.Game.Content.Sounds;

/// <summary>
/// The chase loop: eight bars at 140 beats a minute over a low drum that pounds like a heart, a staccato
/// string ostinato on minor seconds and tritones, a low cluster stab every four bars and a high, trembling
/// cluster that swells over the second half. Every event sits on the grid and the ring-out of the last bar
/// is folded onto the first, so the loop joins without a seam.
/// </summary>
internal static class ChaseMusicLoop
{
    private const int SamplesPerBeat = Signal.SampleRate * 60 / 140;
    private const int SamplesPerStep = SamplesPerBeat / 4;
    private const int StepsPerBar = 16;
    private const int Bars = 8;
    private const double RootHz = 82.41;

    // Drum velocity per sixteenth: the pounding downbeats, a push before beat three, a pickup into the next bar.
    private static readonly float[] Drum = [1f, 0, 0, 0.45f, 0.8f, 0, 0.35f, 0, 0.95f, 0, 0, 0.45f, 0.8f, 0, 0.5f, 0.35f];
    // Ostinato in semitones above E3 (an octave over the drum, so the two do not mask each other),
    // a sixteenth each; null rests.
    private static readonly int?[] Ostinato = [0, 0, 1, 0, 0, 6, 0, 1, 0, 0, 1, 0, 7, 6, 1, null];

    public static float[] Render(Random random)
    {
        var noise = new NoiseSource(random);
        int loopLength = SamplesPerStep * StepsPerBar * Bars;
        var render = new float[loopLength + Signal.Samples(2.5)];
        for (int bar = 0; bar < Bars; bar++)
        {
            // The second half climbs a semitone: the same figure, one notch tighter.
            int lift = bar >= Bars / 2 ? 1 : 0;
            bool lastBar = bar == Bars - 1;
            for (int step = 0; step < StepsPerBar; step++)
            {
                double at = Signal.Time((bar * StepsPerBar + step) * SamplesPerStep);
                float drum = lastBar && step >= 12 ? 0.6f + 0.1f * (step - 12) : Drum[step];
                if (drum > 0) DrumHit(render, at, random, noise, drum);
                Tick(render, at, noise, step % 4 == 2 ? 0.14f : 0.06f);
                if (Ostinato[step] is int semitone) OstinatoNote(render, at, random, 2 * RootHz * Math.Pow(2, (semitone + lift) / 12.0));
            }
            if (bar % 4 == 0) Stab(render, Signal.Time(bar * StepsPerBar * SamplesPerStep), random, lift);
        }
        HighCluster(render, Signal.Time(loopLength / 2), Signal.Time(loopLength / 2), random);
        Signal.SoftClip(render, 1.3f);
        RoomReverb.WoodenRoom().Apply(render, 0.25f);
        Signal.HighPass(render, 25);
        return Signal.WrapIntoLoop(render, loopLength);
    }

    // A big low drum: a pitch-dropping skin and the slap of the stick.
    private static void DrumHit(float[] buffer, double at, Random random, NoiseSource noise, float velocity)
    {
        Percussion.Thump(buffer, at, 150, 48, 0.03, 0.45, velocity);
        Percussion.NoiseBurst(buffer, at, noise, FilterMode.LowPass, 900, 0.7, 0.0015, 0.05, 0.35f * velocity);
        Percussion.Modes(buffer, at, random, [new Mode(random.Vary(210, 0.03), 0.15, 1)], 0.12f * velocity);
    }

    // A dry, metallic tick on every sixteenth, louder on the off-beats, for drive.
    private static void Tick(float[] buffer, double at, NoiseSource noise, float gain) =>
        Percussion.NoiseBurst(buffer, at, noise, FilterMode.HighPass, 6500, 0.8, 0.0015, 0.03, gain);

    private static void OstinatoNote(float[] buffer, double at, Random random, double hz)
    {
        const double length = 0.12;
        Tones.Ensemble(buffer, at, length + 0.05, hz, random, t => Envelope.Adsr(t, 0.003, 0.06, 0.5f, length, 0.04),
            t => 700 + 3200 * Envelope.Decay(t, 0.12), 0.4f, voices: 2, detuneCents: 9, vibratoCents: 0);
        Tones.Ensemble(buffer, at, length + 0.05, hz / 2, random, t => Envelope.Adsr(t, 0.003, 0.05, 0.6f, length, 0.04),
            _ => 400, 0.2f, voices: 1, vibratoCents: 0, shape: Waveform.Square);
    }

    // A low, brassy cluster (root, minor second, tritone) that hits on the downbeat and rings for a bar.
    private static void Stab(float[] buffer, double at, Random random, int lift)
    {
        foreach (int semitone in new[] { -12, -11, -6 })
        {
            Tones.Ensemble(buffer, at + 0.002, 1.8, RootHz * Math.Pow(2, (semitone + lift) / 12.0), random,
                t => Envelope.Percussive(t, 0.01, 1.6), t => 180 + 1400 * Envelope.Decay(t, 0.7), 0.35f,
                voices: 3, detuneCents: 12, vibratoCents: 4);
        }
    }

    // High violins on a minor second, tremolo in sixteenths, swelling in and out over four bars.
    private static void HighCluster(float[] buffer, double at, double seconds, Random random)
    {
        double stepSeconds = Signal.Time(SamplesPerStep);
        foreach (double hz in new[] { 659.26, 698.46, 987.77 })
        {
            Tones.Ensemble(buffer, at, seconds, hz, random,
                t => (float)(Math.Pow(Math.Sin(Math.PI * t / seconds), 2) * (0.55 + 0.45 * Math.Cos(2 * Math.PI * t / stepSeconds))),
                _ => 3000, 0.07f, voices: 3, detuneCents: 10, vibratoHz: 6, vibratoCents: 10);
        }
    }
}
