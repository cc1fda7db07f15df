namespace Nightlock.Game.Content.Sounds;

/// <summary>Amplitude and pitch shapes over time, in seconds. Every shape is zero before time 0.</summary>
public static class Envelope
{
    private const double SixtyDecibels = 6.907755278982137;

    /// <summary>Exponential decay that falls by 60 dB after <paramref name="t60"/> seconds.</summary>
    public static float Decay(double t, double t60) => t < 0 ? 0 : (float)Math.Exp(-SixtyDecibels * t / t60);

    /// <summary>A linear rise over <paramref name="attack"/>, then an exponential decay.</summary>
    public static float Percussive(double t, double attack, double t60)
    {
        if (t < 0) return 0;
        if (t < attack) return (float)(t / attack);
        return Decay(t - attack, t60);
    }

    /// <summary>Attack, decay to the sustain level, hold until the gate closes, then release.</summary>
    public static float Adsr(double t, double attack, double decay, double sustain, double gate, double release)
    {
        if (t < 0) return 0;
        if (t < gate) return (float)Held(t);
        return (float)Math.Max(0, Held(gate) * (1 - (t - gate) / release));

        double Held(double x) => x < attack ? x / attack
            : x < attack + decay ? 1 - (1 - sustain) * (x - attack) / decay
            : sustain;
    }

    /// <summary>A smooth 0→1 step between two times.</summary>
    public static float Rise(double t, double from, double to)
    {
        if (t <= from) return 0;
        if (t >= to) return 1;
        double x = (t - from) / (to - from);
        return (float)(x * x * (3 - 2 * x));
    }

    /// <summary>A smooth bump: rises to 1 at <paramref name="peak"/>, back to 0 at <paramref name="length"/>.</summary>
    public static float Swell(double t, double peak, double length)
    {
        if (t <= 0 || t >= length) return 0;
        return t < peak ? Rise(t, 0, peak) : 1 - Rise(t, peak, length);
    }

    /// <summary>A pitch that glides exponentially from one frequency towards another.</summary>
    public static double Sweep(double t, double fromHz, double toHz, double timeConstant) =>
        toHz + (fromHz - toHz) * Math.Exp(-Math.Max(0, t) / timeConstant);
}
