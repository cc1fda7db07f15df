namespace Nightlock.Game.Content.Sounds;

/// <summary>
/// A source-filter voice: a buzzing glottal pulse and breath noise through three formant resonators. Pitch
/// jitter and per-period shimmer keep it from sounding like a machine; roughness adds the irregular,
/// period-doubling rattle of a strained or inhuman throat.
/// </summary>
internal sealed class FormantVoice
{
    private static readonly float[] FormantGains = [1f, 0.7f, 0.35f];

    private readonly Random random;
    private readonly NoiseSource noise;
    private readonly float roughness;

    public FormantVoice(Random random, NoiseSource noise, float roughness = 0)
    {
        this.random = random;
        this.noise = noise;
        this.roughness = roughness;
    }

    /// <summary>Adds the phrase into the buffer with its loudest moment at <paramref name="gain"/>.</summary>
    public void Render(float[] buffer, double at, double seconds, Func<double, VoiceFrame> contour, float gain)
    {
        int length = Math.Min(buffer.Length - Signal.Samples(at), Signal.Samples(seconds));
        if (length <= 0) return;
        var voice = new float[length];
        var formants = FormantGains.Select(_ => new StateVariableFilter(FilterMode.BandPass, 500, 5)).ToArray();
        var glottis = new Oscillator(Waveform.Saw, random.NextDouble());
        var glottalTone = OnePoleFilter.LowPass(1800);
        double jitter = 1;
        float shimmer = 1;
        double cycle = 0;
        bool oddPeriod = false;
        for (int i = 0; i < length; i++)
        {
            double t = Signal.Time(i);
            var frame = contour(t);
            double pitch = frame.PitchHz * jitter;
            cycle += pitch / Signal.SampleRate;
            if (cycle >= 1)
            {
                cycle -= 1;
                oddPeriod = !oddPeriod;
                jitter = random.Vary(1, 0.012 + 0.05 * roughness);
                shimmer = (float)random.Vary(1, 0.1 + 0.4 * roughness) * (oddPeriod ? 1 - 0.5f * roughness : 1);
            }
            float buzz = glottalTone.Process(glottis.Next(pitch)) * shimmer * frame.Voicing;
            float breath = noise.White() * frame.Breath * 0.6f;
            float source = buzz + breath;
            // Formants move at the pace of speech; retuning every few samples is plenty.
            if ((i & 7) == 0)
            {
                var vowel = frame.Vowel;
                formants[0].Tune(vowel.F1, vowel.F1 / 90);
                formants[1].Tune(vowel.F2, vowel.F2 / 110);
                formants[2].Tune(vowel.F3, vowel.F3 / 160);
            }
            float sum = 0;
            for (int f = 0; f < formants.Length; f++) sum += formants[f].Process(source) * FormantGains[f];
            voice[i] = sum * frame.Loudness;
        }
        // Formant gains swing with the vowel and the breath mix, so the phrase is scaled to the peak asked for.
        Signal.NormalisePeak(voice, 0);
        Signal.Mix(buffer, voice, Signal.Samples(at), gain);
    }
}
