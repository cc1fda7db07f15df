namespace Nightlock.Platform.Audio;

/// <summary>
/// Keeps the finished mix under <see cref="Ceiling"/>: where the sum would go over, the gain drops at once to
/// just what fits, then recovers over about a sixth of a second, so a door, a scream and the music together
/// duck for a moment instead of clipping at the device.
/// </summary>
internal sealed class MixLimiter
{
    /// <summary>-1.5 dBFS: a little under -1, so the device's own resampling cannot push a peak over.</summary>
    public static readonly float Ceiling = MathF.Pow(10f, -1.5f / 20f);

    private const float ReleaseSeconds = 0.15f;

    private float gain = 1f;

    public void Apply(Span<float> stereo, int sampleRate)
    {
        float release = 1f - MathF.Exp(-1f / (ReleaseSeconds * sampleRate));
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            float fits = peak > Ceiling ? Ceiling / peak : 1f;
            gain = MathF.Min(gain + (1f - gain) * release, fits);
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
