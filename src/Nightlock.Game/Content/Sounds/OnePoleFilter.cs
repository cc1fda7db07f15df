/*
 * Runs a one-pole low-pass sample by sample, and gives the high-pass as the input minus that
 * low-pass; the struct holds its own history, so one signal must stay on one variable, not a copy.
 */
namespace Nightlock.Game.Content.Sounds;

/// <summary>A gentle 6 dB per octave low- or high-pass: muffling through walls, DC blocking, tilting noise.</summary>
public struct OnePoleFilter
{
    private readonly bool highPass;
    private double coefficient;
    private double state;

    private OnePoleFilter(bool highPass, double cutoffHz)
    {
        this.highPass = highPass;
        coefficient = 0;
        state = 0;
        Tune(cutoffHz);
    }

    public static OnePoleFilter LowPass(double cutoffHz) => new(false, cutoffHz);
    public static OnePoleFilter HighPass(double cutoffHz) => new(true, cutoffHz);

    /// <summary>
    /// Only the coefficient changes, so retuning keeps the state. For example, 1000 Hz gives
    /// exp(-0.1425), about 0.867.
    /// </summary>
    public void Tune(double cutoffHz) =>
        coefficient = Math.Exp(-2 * Math.PI * Math.Clamp(cutoffHz, 1, Signal.SampleRate * 0.45) / Signal.SampleRate);

    public float Process(float input)
    {
        // The state keeps that fraction of its distance from the input.
        state = input + coefficient * (state - input);
        return (float)(highPass ? input - state : state);
    }
}
