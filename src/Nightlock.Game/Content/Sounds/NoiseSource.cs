namespace Nightlock.Game.Content.Sounds;

/// <summary>White, pink (-3 dB per octave) and brown (-6 dB per octave) noise from one seeded generator.</summary>
public sealed class NoiseSource
{
    private readonly Random random;
    private double p0, p1, p2, p3, p4, p5, p6;
    private double brown;

    public NoiseSource(Random random) => this.random = random;

    public float White() => (float)(random.NextDouble() * 2 - 1);

    public float Pink()
    {
        // Sum of leaky integrators at spread rates: a close fit to a 1/f spectrum across the audio band.
        double w = random.NextDouble() * 2 - 1;
        p0 = 0.99886 * p0 + w * 0.0555179;
        p1 = 0.99332 * p1 + w * 0.0750759;
        p2 = 0.96900 * p2 + w * 0.1538520;
        p3 = 0.86650 * p3 + w * 0.3104856;
        p4 = 0.55000 * p4 + w * 0.5329522;
        p5 = -0.7616 * p5 - w * 0.0168980;
        double pink = p0 + p1 + p2 + p3 + p4 + p5 + p6 + w * 0.5362;
        p6 = w * 0.115926;
        return (float)(pink * 0.11);
    }

    public float Brown()
    {
        // A leaky integrator rather than a pure one, so the walk cannot drift away into a DC offset.
        brown = (brown + 0.02 * (random.NextDouble() * 2 - 1)) / 1.02;
        return (float)(brown * 3.5);
    }
}
