using Nightlock.Platform.Audio;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>The volume and graphics-quality controls: applied at once, not saved.</summary>
public sealed class SettingsMenu : Component
{
    public AudioMixer audioMixer = null!;

    /// <summary>In the mixer's own unit (decibels), passed through unchanged.</summary>
    public void SetVolume(float volume) => audioMixer.SetFloat(AudioMixer.VolumeParameter, volume);

    public void SetQuality(int qualityIndex) => Loop.App.QualityLevel = qualityIndex;
}
