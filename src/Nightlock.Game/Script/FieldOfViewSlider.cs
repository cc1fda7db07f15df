using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The field-of-view slider: sets the vertical field of view of its cameras (the player's eyes) from the
/// stored value at start-up and from every slider change, which it saves at once. A stored value that is
/// not a number within the slider's range is warned about once and the cameras keep their own.
/// </summary>
public sealed class FieldOfViewSlider : Component
{
    public Slider slider = null!;
    public List<Camera> cameras = new();

    protected override void OnStart()
    {
        if (StoredDegrees(Loop) is { } stored)
        {
            slider.SetValueWithoutNotify(stored);
            Apply(stored);
        }
        slider.OnValueChanged.AddListener(value =>
        {
            Apply(value);
            Settings.SetFloat(DesktopSettingsKeys.FieldOfView, value);
            Settings.Flush();
        });
    }

    /// <summary>The stored field of view, or none when nothing usable is stored.</summary>
    public static float? StoredDegrees(FrameLoop loop) =>
        loop.Settings.TryGetFloat(DesktopSettingsKeys.FieldOfView, SettingsRanges.MinFieldOfView, SettingsRanges.MaxFieldOfView, loop.Log,
            out float degrees) ? degrees : null;

    private void Apply(float degrees)
    {
        foreach (var camera in cameras)
            if (camera.IsPresent()) camera.FieldOfView = degrees;
    }
}
