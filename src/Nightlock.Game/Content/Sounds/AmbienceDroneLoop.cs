namespace Nightlock.Game.Content.Sounds;

/// <summary>
/// The house at rest: a dark rumble, two low tones beating against each other, moving air, and a faint high
/// interval that comes and goes. Every slow movement completes whole cycles over the loop, and the overhang
/// is cross-faded into the start.
/// </summary>
internal static class AmbienceDroneLoop
{
    private const double LoopSeconds = 16;
    private const double OverlapSeconds = 1.5;

    public static float[] Render(Random random)
    {
        var noise = new NoiseSource(random);
        var buffer = Signal.Silence(LoopSeconds + OverlapSeconds);
        var rumble = new StateVariableFilter(FilterMode.LowPass, 110, 0.8);
        var air = new StateVariableFilter(FilterMode.BandPass, 420, 0.6);
        var low = new Oscillator(Waveform.Triangle, random.NextDouble());
        var beating = new Oscillator(Waveform.Sine, random.NextDouble());
        var fifth = new Oscillator(Waveform.Sine, random.NextDouble());
        var eerieLow = new Oscillator(Waveform.Sine, random.NextDouble());
        var eerieHigh = new Oscillator(Waveform.Sine, random.NextDouble());
        double phase = random.NextDouble() * 2 * Math.PI;
        float beatLevel = 0, fifthLevel = 0, eerieLevel = 0, airLevel = 0;
        for (int i = 0; i < buffer.Length; i++)
        {
            // The slow movements are updated every 32 samples (under a millisecond): far faster than they change.
            if ((i & 31) == 0)
            {
                double cycle = 2 * Math.PI * Signal.Time(i) / LoopSeconds;
                rumble.Tune(110 + 45 * Math.Sin(cycle * 2 + phase), 0.8);
                beatLevel = 0.35f * (float)(0.6 + 0.4 * Math.Sin(cycle * 3 + phase));
                fifthLevel = 0.15f * (float)(0.5 + 0.5 * Math.Sin(cycle * 5));
                eerieLevel = 0.012f * (float)Math.Pow(Math.Sin(cycle / 2 + phase), 4);
                airLevel = 0.12f * (float)(0.6 + 0.4 * Math.Sin(cycle * 4 - phase));
            }
            float tones = low.Next(41.2) * 0.5f + beating.Next(41.9) * beatLevel + fifth.Next(61.7) * fifthLevel;
            float eerie = (eerieLow.Next(659.26) + eerieHigh.Next(698.46)) * eerieLevel;
            buffer[i] = rumble.Process(noise.Brown()) * 1.1f + tones * 0.4f + air.Process(noise.Pink()) * airLevel + eerie;
        }
        RoomReverb.WholeHouse().Apply(buffer, 0.3f);
        Signal.HighPass(buffer, 25);
        return Signal.CrossfadeIntoLoop(buffer, Signal.Samples(LoopSeconds));
    }
}
