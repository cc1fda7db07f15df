namespace Nightlock.Game.Content.Sounds;

/// <summary>The three lowest formants of a vowel, in Hz, for an adult male voice.</summary>
public readonly record struct Vowel(double F1, double F2, double F3)
{
    public static readonly Vowel A = new(730, 1090, 2440);
    public static readonly Vowel E = new(530, 1840, 2480);
    public static readonly Vowel I = new(300, 2200, 2960);
    public static readonly Vowel O = new(570, 840, 2410);
    public static readonly Vowel U = new(440, 1020, 2240);
    public static readonly Vowel[] All = [A, E, I, O, U];

    /// <summary>Scales every formant: below 1 a bigger throat, above 1 a smaller or strained one.</summary>
    public Vowel Scaled(double factor) => new(F1 * factor, F2 * factor, F3 * factor);

    public static Vowel Lerp(Vowel from, Vowel to, double x) =>
        new(from.F1 + (to.F1 - from.F1) * x, from.F2 + (to.F2 - from.F2) * x, from.F3 + (to.F3 - from.F3) * x);
}
