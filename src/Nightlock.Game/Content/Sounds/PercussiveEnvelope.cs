namespace Nightlock.Game.Content.Sounds;

/// <summary>
/// <see cref="Envelope.Percussive"/> stepped sample by sample: a linear attack, then a decay by a constant
/// factor per sample. Struck sounds are made of thousands of these, and a multiply is far cheaper than an
/// exponential per sample.
/// </summary>
public struct PercussiveEnvelope
{
    private readonly int attackSamples;
    private readonly double decayFactor;
    private double level;
    private int sample;

    public PercussiveEnvelope(double attack, double t60)
    {
        attackSamples = Math.Max(1, Signal.Samples(attack));
        decayFactor = Math.Exp(-6.907755278982137 / (t60 * Signal.SampleRate));
        level = 0;
        sample = 0;
    }

    public float Next()
    {
        if (sample < attackSamples) level = (double)sample / attackSamples;
        else level = sample == attackSamples ? 1 : level * decayFactor;
        sample++;
        return (float)level;
    }
}
