namespace Nightlock.Game.Content.Sounds;

/// <summary>Phrases for the formant voice: whispers, breaths, groans and screams.</summary>
internal static class Voices
{
    /// <summary>
    /// Unvoiced, speech-like murmur: syllables of breath whose formants glide between random vowels, so it
    /// sounds like words without being any.
    /// </summary>
    public static void Whisper(float[] buffer, double at, double seconds, Random random, NoiseSource noise,
        float gain, double syllablesPerSecond = 5, double formantScale = 1)
    {
        var syllables = new List<(double Start, double Length, Vowel From, Vowel To, float Level)>();
        for (double t = random.Range(0.0, 0.1); t < seconds - 0.08;)
        {
            double length = random.Range(0.6, 1.4) / syllablesPerSecond;
            var from = Vowel.All[random.Next(Vowel.All.Length)].Scaled(formantScale);
            var to = Vowel.All[random.Next(Vowel.All.Length)].Scaled(formantScale);
            syllables.Add((t, Math.Min(length, seconds - t), from, to, random.Range(0.5f, 1f)));
            // Now and then a pause, as between words.
            t += length * (random.NextDouble() < 0.2 ? random.Range(1.5, 2.5) : random.Range(1.0, 1.15));
        }
        int current = 0;
        new FormantVoice(random, noise).Render(buffer, at, seconds, t =>
        {
            while (current < syllables.Count - 1 && t >= syllables[current + 1].Start) current++;
            var s = syllables[current];
            double x = Math.Clamp((t - s.Start) / s.Length, 0, 1);
            float loud = t < s.Start ? 0 : Envelope.Swell(t - s.Start, s.Length * 0.3, s.Length) * s.Level;
            // The hiss of a consonant at the syllable's start.
            float sibilance = x < 0.2 ? 1.6f : 1f;
            return new VoiceFrame(100, 0, sibilance, loud, Vowel.Lerp(s.From, s.To, x));
        }, gain);
    }

    /// <summary>A long breathy exhale that sinks into a low, tired groan.</summary>
    public static void Sigh(float[] buffer, double at, double seconds, Random random, NoiseSource noise, float gain)
    {
        double pitch = random.Range(90.0, 105.0);
        var from = Vowel.A.Scaled(0.8);
        var to = Vowel.U.Scaled(0.8);
        new FormantVoice(random, noise, roughness: 0.3f).Render(buffer, at, seconds, t =>
        {
            double x = t / seconds;
            float loud = Envelope.Swell(t, seconds * 0.18, seconds);
            return new VoiceFrame(pitch * (1 - 0.3 * x), 0.35f * Envelope.Rise(t, seconds * 0.1, seconds * 0.4),
                1f - 0.4f * (float)x, loud, Vowel.Lerp(from, to, x));
        }, gain);
    }

    /// <summary>A low, rough groan with a slow rise and fall of pitch: something not quite human.</summary>
    public static void Groan(float[] buffer, double at, double seconds, Random random, NoiseSource noise, float gain,
        double pitchHz, Vowel from, Vowel to)
    {
        double wobbleHz = random.Range(3.0, 6.0);
        new FormantVoice(random, noise, roughness: 0.7f).Render(buffer, at, seconds, t =>
        {
            double x = t / seconds;
            double contour = 1 + 0.12 * Math.Sin(Math.PI * Math.Min(1, x * 1.4)) - 0.18 * x * x;
            double wobble = 1 + 0.02 * Math.Sin(2 * Math.PI * wobbleHz * t);
            float loud = Envelope.Swell(t, seconds * 0.25, seconds);
            return new VoiceFrame(pitchHz * contour * wobble, 1f, 0.35f, loud, Vowel.Lerp(from, to, x).Scaled(0.75));
        }, gain);
    }

    /// <summary>A strained high scream: a pitch that shoots up, shakes with fast vibrato and cracks.</summary>
    public static void Scream(float[] buffer, double at, double seconds, Random random, NoiseSource noise, float gain,
        double pitchHz)
    {
        double vibratoHz = random.Range(8.0, 12.0);
        double vibratoPhase = random.NextDouble() * 2 * Math.PI;
        var vowel = Vowel.A.Scaled(random.Range(1.15, 1.3));
        new FormantVoice(random, noise, roughness: 0.6f).Render(buffer, at, seconds, t =>
        {
            double rise = Envelope.Sweep(t, pitchHz * 0.6, pitchHz, 0.05);
            double vibrato = Math.Pow(2, 0.7 * Math.Sin(2 * Math.PI * vibratoHz * t + vibratoPhase) / 12);
            float loud = Envelope.Adsr(t, 0.02, 0.2, 0.85, seconds * 0.7, seconds * 0.3);
            return new VoiceFrame(rise * vibrato * (1 - 0.08 * t / seconds), 1f, 0.6f, loud, vowel);
        }, gain);
    }
}
