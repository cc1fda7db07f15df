using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The settings screen's full-screen switch, beside F11: the toggle shows the window mode every frame (F11
/// may change it) and a click changes it and keeps it for the next start.
/// </summary>
public sealed class FullScreenToggle : Component
{
    public Toggle toggle = null!;

    protected override void OnStart() => toggle.OnValueChanged.AddListener(on =>
    {
        Loop.App.FullScreen = on;
        Remember(Loop);
        Settings.Flush();
    });

    protected override void OnFrame() => toggle.SetIsOnWithoutNotify(Loop.App.FullScreen);

    /// <summary>Stores the current window mode (no flush).</summary>
    public static void Remember(FrameLoop loop) => loop.Settings.SetInt(DesktopSettingsKeys.FullScreen, loop.App.FullScreen ? 1 : 0);
}
