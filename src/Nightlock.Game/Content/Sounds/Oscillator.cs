namespace Nightlock.Game.Content.Sounds;

/// <summary>
/// A phase-accumulating oscillator. Saw and square are band-limited with a polynomial step correction so
/// high notes and fast pitch sweeps do not alias into a gritty fizz.
/// </summary>
public struct Oscillator
{
    private double phase;

    public Oscillator(Waveform shape, double startPhase = 0)
    {
        Shape = shape;
        phase = startPhase - Math.Floor(startPhase);
    }

    public Waveform Shape { get; }

    /// <summary>The current value, then the phase advances by one sample at <paramref name="frequency"/>.</summary>
    public float Next(double frequency)
    {
        double step = Math.Abs(frequency) / Signal.SampleRate;
        double value = Shape switch
        {
            Waveform.Sine => Math.Sin(2 * Math.PI * phase),
            Waveform.Saw => 2 * phase - 1 - StepCorrection(phase, step),
            Waveform.Square => (phase < 0.5 ? 1 : -1) + StepCorrection(phase, step) - StepCorrection(Wrap(phase + 0.5), step),
            _ => 1 - 4 * Math.Abs(Wrap(phase + 0.25) - 0.5),
        };
        phase = Wrap(phase + step);
        return (float)value;
    }

    private static double Wrap(double p) => p - Math.Floor(p);

    // Smooths the ideal waveform's jump over the sample either side of it.
    private static double StepCorrection(double p, double step)
    {
        if (step <= 0) return 0;
        if (p < step)
        {
            double x = p / step;
            return x + x - x * x - 1;
        }
        if (p > 1 - step)
        {
            double x = (p - 1) / step;
            return x * x + x + x + 1;
        }
        return 0;
    }
}
