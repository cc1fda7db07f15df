namespace Nightlock.Game.Content.Sounds;

/// <summary>Pitched sounds: bowed strings, ostinatos, stabs.</summary>
internal static class Tones
{
    /// <summary>
    /// A small section of detuned oscillators (saws by default: string-like) with a little vibrato, through a
    /// low-pass that follows <paramref name="cutoffHz"/> over time: the body of stingers, ostinatos and stabs.
    /// </summary>
    public static void Ensemble(float[] buffer, double at, double seconds, double hz, Random random,
        Func<double, float> amplitude, Func<double, double> cutoffHz, float gain,
        int voices = 3, double detuneCents = 10, double vibratoHz = 5.5, double vibratoCents = 8, Waveform shape = Waveform.Saw)
    {
        int start = Signal.Samples(at);
        int length = Math.Min(buffer.Length - start, Signal.Samples(seconds));
        var oscillators = Enumerable.Range(0, voices).Select(_ => new Oscillator(shape, random.NextDouble())).ToArray();
        var detune = Enumerable.Range(0, voices)
            .Select(v => Math.Pow(2, (voices == 1 ? 0 : detuneCents * (2.0 * v / (voices - 1) - 1)) / 1200))
            .ToArray();
        // Each voice's vibrato is a slowly rotating phasor (cheaper than a sine per voice per sample);
        // at a few cents, a linear pitch deviation is indistinguishable from an exponential one.
        var vibratoPhase = Enumerable.Range(0, voices).Select(_ => random.NextDouble() * 2 * Math.PI).ToArray();
        var vibratoCos = vibratoPhase.Select(Math.Cos).ToArray();
        var vibratoSin = vibratoPhase.Select(Math.Sin).ToArray();
        double turnCos = Math.Cos(2 * Math.PI * vibratoHz / Signal.SampleRate);
        double turnSin = Math.Sin(2 * Math.PI * vibratoHz / Signal.SampleRate);
        double depth = Math.Log(2) * vibratoCents / 1200;
        var filter = new StateVariableFilter(FilterMode.LowPass, cutoffHz(0), 0.9);
        float voiceGain = 1f / MathF.Sqrt(voices);
        for (int i = 0; i < length; i++)
        {
            double t = Signal.Time(i);
            float sum = 0;
            for (int v = 0; v < voices; v++)
            {
                sum += oscillators[v].Next(hz * detune[v] * (1 + depth * vibratoSin[v]));
                double c = vibratoCos[v];
                vibratoCos[v] = c * turnCos - vibratoSin[v] * turnSin;
                vibratoSin[v] = vibratoSin[v] * turnCos + c * turnSin;
            }
            if ((i & 15) == 0) filter.Tune(cutoffHz(t), 0.9);
            buffer[start + i] += filter.Process(sum * voiceGain) * amplitude(t) * gain;
        }
    }
}
