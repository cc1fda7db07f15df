using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The settings screen's switch for the automatic render scale, beside the quality: it shows the run's
/// choice, and a click changes it at once and keeps it for the next start.
/// </summary>
public sealed class AutoRenderScaleSwitch : Component
{
    public Toggle toggle = null!;

    protected override void OnStart()
    {
        toggle.SetIsOnWithoutNotify(Loop.App.AutoRenderScale);
        toggle.OnValueChanged.AddListener(on =>
        {
            Loop.App.AutoRenderScale = on;
            Settings.SetInt(DesktopSettingsKeys.AutoRenderScale, on ? 1 : 0);
            Settings.Flush();
        });
    }

    /// <summary>The stored choice: on when missing; 0 is off, 1 on, anything else on with one warning.</summary>
    public static bool Stored(SettingsStore settings, Log log)
    {
        int value = settings.GetInt(DesktopSettingsKeys.AutoRenderScale, 1);
        if (value is 0 or 1) return value == 1;
        log.Warning($"The stored automatic render scale {value} is neither 0 nor 1; it is on.");
        return true;
    }
}
