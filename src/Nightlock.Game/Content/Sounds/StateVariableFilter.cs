namespace Nightlock.Game.Content.Sounds;

/// <summary>
/// A two-pole state-variable filter (trapezoidal integration). It stays stable and quiet while its cutoff
/// moves every sample, which the sweeps, formants and creak resonances rely on. The band-pass has unity
/// gain at its centre, so a high Q rings longer without getting louder.
/// </summary>
public sealed class StateVariableFilter
{
    private readonly FilterMode mode;
    private double g, k, a1, a2, a3;
    private double ic1, ic2;

    public StateVariableFilter(FilterMode mode, double cutoffHz, double q = 0.7071)
    {
        this.mode = mode;
        Tune(cutoffHz, q);
    }

    public void Tune(double cutoffHz, double q)
    {
        double cutoff = Math.Clamp(cutoffHz, 10, Signal.SampleRate * 0.49);
        g = Math.Tan(Math.PI * cutoff / Signal.SampleRate);
        k = 1 / Math.Max(q, 0.05);
        a1 = 1 / (1 + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float Process(float input)
    {
        double v3 = input - ic2;
        double v1 = a1 * ic1 + a2 * v3;
        double v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        return (float)(mode switch
        {
            FilterMode.LowPass => v2,
            FilterMode.BandPass => k * v1,
            _ => input - k * v1 - v2,
        });
    }
}
