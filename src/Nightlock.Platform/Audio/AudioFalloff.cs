using System.Numerics;

namespace Nightlock.Platform.Audio;

/// <summary>Distance gain and stereo balance of a spatial source as heard from the listener.</summary>
internal static class AudioFalloff
{
    // A source straight to one side still reaches the far ear a little, as it does for real.
    private const float PanWidth = 0.8f;

    /// <summary>Past this many walls a sound gets no quieter: it is near silence by then.</summary>
    public const int MostObstacles = 3;

    // Each wall or shut door takes 9 dB and more of the highs: a thud through two walls is a dull knock.
    private const float ObstacleGain = 0.355f;
    private static readonly float[] MuffledCutoffs = [0f, 1200f, 650f, 400f];

    /// <summary>The gain left after <paramref name="obstacles"/> walls.</summary>
    public static float ThroughObstacles(int obstacles) => MathF.Pow(ObstacleGain, Math.Clamp(obstacles, 0, MostObstacles));

    /// <summary>The low-pass corner in Hz behind <paramref name="obstacles"/> walls; 0 leaves the sound open.</summary>
    public static float CutoffBehind(int obstacles) => MuffledCutoffs[Math.Clamp(obstacles, 0, MostObstacles)];

    public static float Gain(AudioRolloff rolloff, float distance, float minDistance, float maxDistance)
    {
        if (distance <= minDistance) return 1f;
        float max = MathF.Max(maxDistance, minDistance);
        float d = MathF.Min(distance, max);
        return rolloff switch
        {
            AudioRolloff.Linear => max > minDistance ? 1f - (d - minDistance) / (max - minDistance) : 0f,
            AudioRolloff.Fading => max > minDistance ? minDistance / d * (1f - Square((d - minDistance) / (max - minDistance))) : 0f,
            _ => minDistance / d,
        };
    }

    private static float Square(float x) => x * x;

    /// <summary>-1 full left .. 1 full right; a source inside its minimum distance drifts to the centre.</summary>
    public static float Pan(Vector3 offset, float distance, Vector3 listenerRight, float minDistance)
    {
        if (distance < 1e-4f) return 0f;
        float side = Vector3.Dot(offset, listenerRight) / distance;
        return Math.Clamp(side, -1f, 1f) * PanWidth * MathF.Min(1f, distance / minDistance);
    }

    /// <summary>Balance law: the centre keeps full level on both sides, a pan only takes from the far side.</summary>
    public static (float Left, float Right) Balance(float gain, float pan) =>
        (pan > 0f ? gain * (1f - pan) : gain, pan < 0f ? gain * (1f + pan) : gain);
}
