namespace Nightlock.Game.Content.Sounds;

/// <summary>The stalker: whispers that are too many and too close, and a sound that pulls backwards out of the room.</summary>
internal static class StalkerSounds
{
    private const double PresenceLoopSeconds = 8;
    private const double LoopOverlapSeconds = 0.75;

    /// <summary>
    /// Looped while it drains the player: overlapping whispers, driven into distortion and ring-modulated,
    /// over a low rumble and a thin fluttering hiss.
    /// </summary>
    public static float[] Presence(Random random)
    {
        var noise = new NoiseSource(random);
        double seconds = PresenceLoopSeconds + LoopOverlapSeconds;
        var whispers = Signal.Silence(seconds);
        for (int voice = 0; voice < 3; voice++)
        {
            Voices.Whisper(whispers, 0, seconds, random, noise, 1f, syllablesPerSecond: random.Range(4.0, 7.0),
                formantScale: random.Range(0.85, 1.2));
        }
        Signal.SoftClip(whispers, 4f);
        var buffer = Signal.Silence(seconds);
        double ringHz = random.Range(33.0, 41.0);
        var rumble = new StateVariableFilter(FilterMode.LowPass, 120, 0.8);
        var hiss = new StateVariableFilter(FilterMode.HighPass, 6000, 0.7);
        for (int i = 0; i < buffer.Length; i++)
        {
            double t = Signal.Time(i);
            float ring = (float)Math.Sin(2 * Math.PI * ringHz * t);
            float flutter = (float)(0.5 + 0.5 * Math.Sin(2 * Math.PI * 17 * t));
            buffer[i] = whispers[i] * (0.7f + 0.3f * ring)
                + rumble.Process(noise.Brown()) * 0.5f
                + hiss.Process(noise.White()) * 0.05f * flutter;
        }
        Signal.LowPass(buffer, 7000);
        RoomReverb.WoodenRoom().Apply(buffer, 0.3f);
        return Signal.CrossfadeIntoLoop(buffer, Signal.Samples(PresenceLoopSeconds));
    }

    /// <summary>
    /// It vanishes when looked away from: a breath and a rush rendered forwards with their echo, then played
    /// backwards, so the room's tail swells first and everything is sucked into a sudden stop.
    /// </summary>
    public static float[] LookAway(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(1.4);
        Rush(buffer, random, noise, fromHz: 3200, toHz: 250, seconds: 0.9, gain: 1f);
        Voices.Whisper(buffer, 0, 0.5, random, noise, 0.6f, syllablesPerSecond: 3);
        Percussion.Thump(buffer, 0, 110, 40, 0.05, 0.5, 0.6f);
        RoomReverb.WholeHouse().Apply(buffer, 0.6f);
        Signal.Reverse(buffer);
        return buffer;
    }

    /// <summary>When an attack begins: a low reversed swell that lands on a sharp breath behind the player.</summary>
    public static float[] Appear(Random random)
    {
        var noise = new NoiseSource(random);
        var swell = Signal.Silence(1.2);
        Rush(swell, random, noise, fromHz: 900, toHz: 120, seconds: 1.0, gain: 1f);
        RoomReverb.WholeHouse().Apply(swell, 0.5f);
        Signal.Reverse(swell);
        var buffer = Signal.Silence(2.2);
        Signal.Mix(buffer, swell, 0);
        int breathAt = swell.Length;
        var breath = Signal.Silence(1.0);
        new FormantVoice(random, noise, roughness: 0.5f).Render(breath, 0, 0.6, t =>
            new VoiceFrame(140, 0.1f, 1f, Envelope.Percussive(t, 0.02, 0.5), Vowel.Lerp(Vowel.A, Vowel.I, t / 0.6)), 1.5f);
        Percussion.Thump(breath, 0, 90, 35, 0.05, 0.7, 0.7f);
        RoomReverb.WoodenRoom().Apply(breath, 0.35f);
        Signal.Mix(buffer, breath, breathAt);
        return buffer;
    }

    // A burst of noise that falls in pitch and fades: the forward half of a reversed whoosh.
    private static void Rush(float[] buffer, Random random, NoiseSource noise, double fromHz, double toHz, double seconds, float gain)
    {
        int length = Math.Min(buffer.Length, Signal.Samples(seconds));
        var band = new StateVariableFilter(FilterMode.BandPass, fromHz, 1.1);
        var low = new StateVariableFilter(FilterMode.LowPass, 400, 0.7);
        double spin = random.Range(5.0, 9.0);
        for (int i = 0; i < length; i++)
        {
            double t = Signal.Time(i);
            band.Tune(fromHz * Math.Pow(toHz / fromHz, t / seconds), 1.1);
            float env = Envelope.Percussive(t, 0.004, seconds) * (float)(0.8 + 0.2 * Math.Sin(2 * Math.PI * spin * t));
            float n = noise.White();
            buffer[i] += (band.Process(n) + low.Process(n) * 0.5f) * env * gain;
        }
    }
}
