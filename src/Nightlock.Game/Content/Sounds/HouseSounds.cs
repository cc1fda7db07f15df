namespace Nightlock.Game.Content.Sounds;

/// <summary>The house itself: boards settling, and the sounds of the scripted encounters from somewhere else in it.</summary>
internal static class HouseSounds
{
    /// <summary>A board or beam creaking on its own: a slow floorboard grind, a tonal beam, or a creak in two pulls.</summary>
    public static float[] Creak(Random random, int variant)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(2.0);
        switch (variant)
        {
            case 0:
                Friction.Creak(buffer, 0.01, random.Range(0.9, 1.1), random, noise, 22, 75, [310, 720, 1500], 0.6f);
                break;
            case 1:
                Friction.Creak(buffer, 0.01, random.Range(0.6, 0.8), random, noise, 120, 320, [880, 1750, 3100], 0.45f);
                break;
            default:
                Friction.Creak(buffer, 0.01, random.Range(1.2, 1.4), random, noise, 45, 170, [520, 1150, 2300], 0.5f, swells: 2);
                break;
        }
        RoomReverb.WholeHouse().Apply(buffer, 0.35f);
        return buffer;
    }

    /// <summary>Three knocks on a door somewhere else in the house, muffled by the walls between.</summary>
    public static float[] DistantKnock(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(2.2);
        double at = 0.01;
        foreach (float level in new[] { 1f, 0.85f, 0.95f })
        {
            Percussion.WoodHit(buffer, at, random, noise, random.Range(105.0, 115.0), 0.55, 0.12, level);
            at += random.Range(0.26, 0.32);
        }
        Signal.LowPass(buffer, 900);
        Signal.LowPass(buffer, 1400);
        RoomReverb.WholeHouse().Apply(buffer, 0.6f);
        return buffer;
    }

    /// <summary>A whispered phrase from the next room.</summary>
    public static float[] Whisper(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(2.3);
        Voices.Whisper(buffer, 0.02, 1.6, random, noise, 1f, syllablesPerSecond: 5.5);
        Signal.HighPass(buffer, 250);
        Signal.LowPass(buffer, 5000);
        RoomReverb.WholeHouse().Apply(buffer, 0.45f);
        return buffer;
    }

    /// <summary>Wind leaning on the house: a rising, falling rush with a thin whistle through a gap, and a window rattling.</summary>
    public static float[] WindGust(Random random)
    {
        var noise = new NoiseSource(random);
        const double seconds = 3.6;
        var buffer = Signal.Silence(seconds + 0.4);
        var rush = new StateVariableFilter(FilterMode.BandPass, 400, 0.8);
        var whistle = new StateVariableFilter(FilterMode.BandPass, 900, 30);
        double whistleHz = random.Range(800.0, 1100.0);
        double peak = random.Range(1.1, 1.6);
        for (int i = 0; i < Signal.Samples(seconds); i++)
        {
            double t = Signal.Time(i);
            float gust = Envelope.Swell(t, peak, seconds) * (float)(0.85 + 0.15 * Math.Sin(2 * Math.PI * 1.7 * t));
            rush.Tune(300 + 600 * gust, 0.8);
            whistle.Tune(whistleHz * (0.9 + 0.2 * gust), 30);
            float n = noise.Pink();
            buffer[i] = (rush.Process(n) + whistle.Process(n) * 4f * gust) * gust;
        }
        for (int rattle = 0; rattle < 5; rattle++)
            Percussion.WoodHit(buffer, peak - 0.2 + rattle * random.Range(0.07, 0.1), random, noise, 230, 0.5, 0.04, 0.05f);
        RoomReverb.WoodenRoom().Apply(buffer, 0.2f);
        return buffer;
    }

    /// <summary>Something heavy falling over upstairs: a deep thud through the ceiling, a smaller one after.</summary>
    public static float[] DistantThud(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(2.6);
        Percussion.Thump(buffer, 0.01, 70, 34, 0.05, 0.6, 1f);
        Percussion.WoodHit(buffer, 0.01, random, noise, 60, 0.5, 0.3, 0.8f);
        Percussion.WoodHit(buffer, 0.33, random, noise, 85, 0.4, 0.15, 0.35f);
        Signal.LowPass(buffer, 450);
        Signal.LowPass(buffer, 700);
        RoomReverb.WholeHouse().Apply(buffer, 0.55f);
        return buffer;
    }
}
