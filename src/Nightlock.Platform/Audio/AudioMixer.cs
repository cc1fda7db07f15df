namespace Nightlock.Platform.Audio;

/// <summary>Named float parameters applied to everything that plays.</summary>
public sealed class AudioMixer
{
    public bool SetFloat(string name, float value) => false;

    public bool GetFloat(string name, out float value)
    {
        value = 0f;
        return false;
    }
}
