namespace Nightlock.Game.Content.Sounds;

/// <summary>A Schroeder all-pass: smears the comb echoes into a dense tail without colouring it.</summary>
public sealed class AllpassFilter
{
    private const float Feedback = 0.5f;
    private readonly float[] delay;
    private int index;

    public AllpassFilter(int delaySamples) => delay = new float[Math.Max(1, delaySamples)];

    public float Process(float input)
    {
        float delayed = delay[index];
        delay[index] = input + delayed * Feedback;
        if (++index == delay.Length) index = 0;
        return delayed - input;
    }
}
