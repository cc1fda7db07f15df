namespace Nightlock.Game.Content.Sounds;

/// <summary>
/// Parallel combs into series all-passes. The house is small rooms of bare wood: short, absorbent and dark,
/// so the presets keep the tail brief and damp its highs hard.
/// </summary>
public sealed class RoomReverb
{
    // Mutually prime delays (at 44.1 kHz) so the echoes do not pile up on one pitch.
    private static readonly int[] CombDelays = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllpassDelays = [556, 441, 341, 225];
    private const float InputGain = 0.045f;

    private readonly CombFilter[] combs;
    private readonly AllpassFilter[] allpasses;
    private readonly int preDelay;

    /// <param name="size">0..1: the room's size and how long its tail lasts.</param>
    /// <param name="damping">0..1: how quickly the highs die in the tail.</param>
    public RoomReverb(double size, double damping)
    {
        double scale = 0.55 + 0.6 * size;
        float feedback = (float)(0.7 + 0.28 * size);
        combs = CombDelays.Select(d => new CombFilter((int)(d * scale), feedback, (float)(damping * 0.6))).ToArray();
        allpasses = AllpassDelays.Select(d => new AllpassFilter((int)(d * scale))).ToArray();
        preDelay = Signal.Samples(0.004 + 0.012 * size);
    }

    /// <summary>The wooden rooms the player walks through.</summary>
    public static RoomReverb WoodenRoom() => new(0.45, 0.55);

    /// <summary>The whole house heard from a distance, or a loud sound filling it.</summary>
    public static RoomReverb WholeHouse() => new(0.8, 0.45);

    /// <summary>Adds the room's answer to <paramref name="buffer"/> in place; the buffer must leave room for the tail.</summary>
    public void Apply(float[] buffer, float wet)
    {
        var dry = (float[])buffer.Clone();
        for (int i = 0; i < buffer.Length; i++)
        {
            float input = i >= preDelay ? dry[i - preDelay] * InputGain : 0;
            float sum = 0;
            foreach (var comb in combs) sum += comb.Process(input);
            foreach (var allpass in allpasses) sum = allpass.Process(sum);
            buffer[i] += sum * wet;
        }
    }
}
