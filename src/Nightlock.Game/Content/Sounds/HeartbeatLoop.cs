/*
 * Layers thumps and low-passed noise into four beats, filters the whole render, then wraps it to
 * loop length.
 */
namespace Nightlock.Game.Content.Sounds;

/// <summary>A fast, frightened heartbeat heard from inside the chest: lub-dub, muffled, four beats a loop.</summary>
internal static class HeartbeatLoop
{
    /// <summary>
    /// Multiplying first matters, as 60 / 80 alone is 0 in integers; a beat lasts 0.75 s.
    /// </summary>
    private const int SamplesPerBeat = Signal.SampleRate * 60 / 80;
    private const int Beats = 4;

    public static float[] Render(Random random)
    {
        var noise = new NoiseSource(random);
        int loopLength = SamplesPerBeat * Beats;
        // The extra 0.6 s leaves room for sound ringing past the 3 s loop.
        var render = new float[loopLength + Signal.Samples(0.6)];
        for (int beat = 0; beat < Beats; beat++)
        {
            double at = Signal.Time(beat * SamplesPerBeat) + 0.01;
            // One draw scales all four layers, so the second thump stays at 0.7 of the first.
            float lub = random.Range(0.92f, 1f);
            Percussion.Thump(render, at, 80, 42, 0.025, 0.22, lub);
            Percussion.NoiseBurst(render, at, noise, FilterMode.LowPass, 160, 0.7, 0.004, 0.08, 0.5f * lub);
            Percussion.Thump(render, at + 0.27, 95, 52, 0.02, 0.17, 0.7f * lub);
            Percussion.NoiseBurst(render, at + 0.27, noise, FilterMode.LowPass, 180, 0.7, 0.004, 0.06, 0.35f * lub);
        }
        Signal.LowPass(render, 220);
        Signal.HighPass(render, 25);
        return Signal.WrapIntoLoop(render, loopLength);
    }
}
