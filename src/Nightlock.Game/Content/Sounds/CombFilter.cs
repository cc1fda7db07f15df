namespace Nightlock.Game.Content.Sounds;

/// <summary>A feedback delay with a low-pass in its loop: one family of a room's reflections, darkening as it dies.</summary>
public sealed class CombFilter
{
    private readonly float[] delay;
    private readonly float feedback;
    private readonly float damping;
    private float damped;
    private int index;

    public CombFilter(int delaySamples, float feedback, float damping)
    {
        delay = new float[Math.Max(1, delaySamples)];
        this.feedback = feedback;
        this.damping = damping;
    }

    public float Process(float input)
    {
        float output = delay[index];
        damped = output * (1 - damping) + damped * damping;
        delay[index] = input + damped * feedback;
        if (++index == delay.Length) index = 0;
        return output;
    }
}
