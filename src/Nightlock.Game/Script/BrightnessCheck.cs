using Nightlock.Game.Content.Texts;
using Nightlock.Game.Menu;
using Nightlock.Game.Scenes;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The way into and out of the brightness screen: from the settings and back to them, and once, at the very
/// first start, in place of the main screen (then nothing came before it, so its button reads Continue and
/// leads on to the main screen). The first showing is stored at once, so a player who quits on it is not
/// asked again.
/// </summary>
public sealed class BrightnessCheck : Component
{
    public MainMenu menu = null!;
    public SceneObject brightnessScreen = null!;
    public SceneObject settingsScreen = null!;
    public SceneObject mainScreen = null!;
    public TextLabel leaveCaption = null!;

    private bool firstStart;

    protected override void OnStart()
    {
        if (Settings.GetInt(DesktopSettingsKeys.BrightnessShown, 0) == 1) return;
        Settings.SetInt(DesktopSettingsKeys.BrightnessShown, 1);
        Settings.Flush();
        firstStart = true;
        UiKit.Show(leaveCaption, FirstStartTexts.Continue);
        mainScreen.SetActive(false);
        brightnessScreen.SetActive(true);
    }

    public void Open()
    {
        menu.PlayButtonClickSound();
        settingsScreen.SetActive(false);
        brightnessScreen.SetActive(true);
    }

    public void Leave()
    {
        menu.PlayButtonClickSound();
        brightnessScreen.SetActive(false);
        (firstStart ? mainScreen : settingsScreen).SetActive(true);
        if (firstStart) UiKit.Show(leaveCaption, MenuScreenTexts.Back);
        firstStart = false;
    }
}
