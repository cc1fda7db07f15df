using System.Numerics;

namespace Nightlock.Platform.Audio;

/// <summary>Distance gain and stereo balance of a spatial source as heard from the listener.</summary>
internal static class AudioFalloff
{
    // A source straight to one side still reaches the far ear a little, as it does for real.
    private const float PanWidth = 0.8f;

    public static float Gain(AudioRolloff rolloff, float distance, float minDistance, float maxDistance)
    {
        if (distance <= minDistance) return 1f;
        float max = MathF.Max(maxDistance, minDistance);
        float d = MathF.Min(distance, max);
        return rolloff switch
        {
            AudioRolloff.Linear => max > minDistance ? 1f - (d - minDistance) / (max - minDistance) : 0f,
            _ => minDistance / d,
        };
    }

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
