/*
 * Checks the menu switch for automatic render scale: its starting state, what changing it writes,
 * and how a stored number is read. One test runs the toggle in a scene through MenuRun, while the
 * other calls AutoRenderScaleSwitch.Stored on an in-memory store and searches the log.
 */
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Settings;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Menu;

public class AutoRenderScaleSwitchTests
{
    [Fact]
    public void TheSwitchShowsTheRunsChoiceAndAClickChangesItAndKeepsIt()
    {
        Toggle toggle = null!;
        var run = new MenuRun(scene =>
        {
            toggle = scene.CreateObject("Automatic Render Scale").AddComponent<Toggle>();
            toggle.SceneObject.AddComponent<AutoRenderScaleSwitch>().toggle = toggle;
        });
        run.Frames(1);
        Assert.True(toggle.IsOn);

        toggle.IsOn = false;
        Assert.False(run.Loop.App.AutoRenderScale);
        // The fallback is 1, so a key that was never written would fail here. The change is
        // expected at once, with no frame in between.
        Assert.Equal(0, run.Settings.GetInt(DesktopSettingsKeys.AutoRenderScale, 1));
        Assert.False(run.Settings.HasUnflushedChanges);
    }

    [Theory]
    [InlineData(null, true, false)]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(7, true, true)]
    [InlineData(-1, true, true)]
    public void TheStoredChoiceIsOnWhenMissingAndAnythingButZeroOrOneIsOnWithAWarning(int? stored, bool on, bool warned)
    {
        var settings = SettingsStore.InMemory();
        // A null case leaves the key unset, which keeps "missing" (on) apart from a stored 0
        // (off).
        if (stored is int value) settings.SetInt(DesktopSettingsKeys.AutoRenderScale, value);
        var log = new Log();

        Assert.Equal(on, AutoRenderScaleSwitch.Stored(settings, log));
        Assert.Equal(warned, log.Recent.Any(e => e.Level == LogLevel.Warning && e.Message.Contains("automatic render scale")));
    }
}
