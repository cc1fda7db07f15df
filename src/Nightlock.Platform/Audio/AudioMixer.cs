using Nightlock.Platform.Core;

namespace Nightlock.Platform.Audio;

/// <summary>
/// Named float parameters applied to everything that plays. "volume" is an attenuation in decibels:
/// 0 is full level, -80 (or below) is silence.
/// </summary>
public sealed class AudioMixer
{
    public const string VolumeParameter = "volume";
    public const float SilentDecibels = -80f;
    public const float MaxDecibels = 20f;

    private readonly Log log;
    private float volumeDecibels;

    private readonly OnceLog once;

    internal AudioMixer(Log log)
    {
        this.log = log;
        once = new OnceLog(log);
    }

    /// <summary>Linear gain of the "volume" parameter, read by the mixer.</summary>
    internal float Gain { get; private set; } = 1f;

    /// <returns>False (and a warning) for an unknown name or a value that is not a number.</returns>
    public bool SetFloat(string name, float value)
    {
        if (name != VolumeParameter)
        {
            ReportUnknown(name);
            return false;
        }
        if (!float.IsFinite(value))
        {
            log.Warning($"Audio mixer: '{name}' cannot be set to {value}; it stays at {volumeDecibels} dB.");
            return false;
        }
        volumeDecibels = Math.Clamp(value, SilentDecibels, MaxDecibels);
        Gain = volumeDecibels <= SilentDecibels ? 0f : MathF.Pow(10f, volumeDecibels / 20f);
        return true;
    }

    public bool GetFloat(string name, out float value)
    {
        if (name == VolumeParameter)
        {
            value = volumeDecibels;
            return true;
        }
        ReportUnknown(name);
        value = 0f;
        return false;
    }

    private void ReportUnknown(string name)
    {
        if (once.First(name))
            log.Warning($"Audio mixer has no parameter '{name}' (known: '{VolumeParameter}').");
    }
}
