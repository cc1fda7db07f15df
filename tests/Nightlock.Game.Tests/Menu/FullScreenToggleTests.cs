/*
 * Follows the full-screen switch both ways: setting the toggle changes the window mode and saves
 * it at once, and a mode changed elsewhere reaches the toggle on the next frame.
 */
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Menu;

public class FullScreenToggleTests
{
    [Fact]
    public void The_switch_sets_the_window_mode_keeps_it_on_disk_and_follows_F11()
    {
        Toggle toggle = null!;
        var run = new MenuRun(scene =>
        {
            toggle = scene.CreateObject("Full Screen").AddComponent<Toggle>();
            toggle.SceneObject.AddComponent<FullScreenToggle>().toggle = toggle;
        });
        run.Frames(1);
        toggle.IsOn = true;
        Assert.True(run.Loop.App.FullScreen);
        // The fallback is the opposite of the expected value, here and below, so a missing key
        // fails the check.
        Assert.Equal(1, run.Settings.GetInt(DesktopSettingsKeys.FullScreen, 0));
        Assert.False(run.Settings.HasUnflushedChanges);

        run.Loop.App.FullScreen = false;
        run.Frames(1);
        Assert.False(toggle.IsOn);
        FullScreenToggle.Remember(run.Loop);
        Assert.Equal(0, run.Settings.GetInt(DesktopSettingsKeys.FullScreen, 1));
    }
}
