using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The brightness slider: shows the stored brightness and sets the 3D view's brightness from every change,
/// which it saves at once. The program applies the stored value when it starts (<see cref="ApplyStored"/>),
/// so every scene is drawn with it; a stored value outside the slider's range is warned about and ignored.
/// </summary>
public sealed class BrightnessSlider : Component
{
    public Slider slider = null!;

    protected override void OnStart()
    {
        slider.SetValueWithoutNotify(Loop.App.Brightness);
        slider.OnValueChanged.AddListener(value =>
        {
            Loop.App.Brightness = value;
            Settings.SetFloat(DesktopSettingsKeys.Brightness, value);
            Settings.Flush();
        });
    }

    public static void ApplyStored(FrameLoop loop)
    {
        if (loop.Settings.TryGetFloat(DesktopSettingsKeys.Brightness, SettingsRanges.MinBrightness, SettingsRanges.MaxBrightness, loop.Log,
                out float stored))
            loop.App.Brightness = stored;
    }
}
