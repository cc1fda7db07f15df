/*
 * Checks the brightness screen in the menu, the stored brightness and the darker nights' look. The
 * screen tests run the real menu scene in a HouseRun, drive it with simulated mouse clicks and
 * read the active screens, captions and settings. The last test needs no scene and compares
 * DisplayCurve results for two SceneLook objects.
 */
using Nightlock.Game.Scenes;
using Nightlock.Game.Script;
using Nightlock.Game.Tests.Scenes;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Menu;

public class BrightnessScreenTests
{
    private static void Click(HouseRun run, string name) => Click(run, run.Find(name));

    /// <summary>
    /// Moves, presses and releases in separate frames, so the UI sees the pointer arrive before the
    /// press and sees the press before the release. The widget needs a UiRect, whose centre is the
    /// click point.
    /// </summary>
    private static void Click(HouseRun run, SceneObject widget)
    {
        var at = widget.GetComponent<UiRect>()!.ScreenRect.Center;
        run.Loop.Input.Feed.SetMousePosition(at);
        run.Seconds(HouseRun.FrameTime);
        run.Loop.Input.Feed.SetMouseButton(0, true);
        run.Seconds(HouseRun.FrameTime);
        run.Loop.Input.Feed.SetMouseButton(0, false);
        run.Seconds(HouseRun.FrameTime);
    }

    /// <summary>
    /// Searches below the brightness screen's first child instead of the whole scene, so a Back
    /// button on another screen cannot be picked by mistake.
    /// </summary>
    private static SceneObject Back(HouseRun run) =>
        run.Find("Brightness Screen").Transform.Children[0].SceneObject.Transform.Find("Back")!.SceneObject;

    private static string Caption(SceneObject button) => button.GetComponentInChildren<TextLabel>()!.Text;

    [Fact]
    public void The_first_start_opens_on_the_brightness_screen_once_and_its_continue_leads_to_the_main_screen()
    {
        var run = new HouseRun(SceneNames.Menu, firstStart: true);
        run.Seconds(HouseRun.FrameTime);
        Assert.True(run.Find("Brightness Screen").ActiveInHierarchy);
        Assert.Equal("Continue", Caption(Back(run)));
        Assert.False(run.Find("Main Screen").ActiveInHierarchy);
        // Already stored while the screen is still open, before Continue is clicked; the fallback
        // of 0 would expose a missing write.
        Assert.Equal(1, run.Loop.Settings.GetInt(DesktopSettingsKeys.BrightnessShown, 0));

        Click(run, Back(run));
        Assert.True(run.Find("Main Screen").ActiveInHierarchy);
        Assert.False(run.Find("Brightness Screen").ActiveInHierarchy);
        // Reached through the settings, the same button reads Back and returns there instead of to
        // the main screen.
        Click(run, "Settings Button");
        Click(run, "Brightness Button");
        Assert.Equal("Back", Caption(Back(run)));
        Click(run, Back(run));
        Assert.True(run.Find("Settings Screen").ActiveInHierarchy);

        // Reloads the menu within the same run and settings, so the stored mark has to keep the
        // brightness screen from opening again.
        run.Loop.LoadSceneNow(SceneNames.Menu);
        run.Seconds(HouseRun.FrameTime);
        Assert.True(run.Find("Main Screen").ActiveInHierarchy);
    }

    [Fact]
    public void From_the_settings_the_slider_brightens_the_view_keeps_the_value_and_back_returns_to_the_settings()
    {
        var run = new HouseRun(SceneNames.Menu);
        run.Seconds(HouseRun.FrameTime);
        Click(run, "Settings Button");
        Click(run, "Brightness Button");
        Assert.True(run.Find("Brightness Screen").ActiveInHierarchy);
        var faint = run.Find("Faint Mark").GetComponent<Image>()!;
        // Read before the slider moves, as the reference for the brightened mark below.
        float before = faint.Color.R;

        run.Find("Brightness").GetComponent<Slider>()!.Value = 1.5f;
        run.Seconds(HouseRun.FrameTime);
        Assert.Equal(1.5f, run.Loop.App.Brightness);
        Assert.Equal(1.5f, run.Loop.Settings.GetFloat(DesktopSettingsKeys.Brightness, 0f));
        // The value must have been flushed by now, not merely set in memory.
        Assert.False(run.Loop.Settings.HasUnflushedChanges);
        Assert.True(faint.Color.R > before * 2f, $"the faint mark went from {before} to {faint.Color.R}");

        Assert.Equal("Back", Caption(Back(run)));
        Click(run, Back(run));
        Assert.True(run.Find("Settings Screen").ActiveInHierarchy);
    }

    /// <summary>
    /// Values outside the slider's range, and NaN, give the default 1 and are not clamped: 9
    /// becomes 1, not the maximum.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 1.4f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(9f, 1f)]
    [InlineData(0.1f, 1f)]
    public void The_program_starts_with_the_stored_brightness_when_the_slider_allows_it(float stored, float expected)
    {
        var run = new HouseRun(SceneNames.Menu);
        // The run has already started when the value is stored, so ApplyStored is called by hand
        // to read it.
        run.Loop.Settings.SetFloat(DesktopSettingsKeys.Brightness, stored);
        BrightnessSlider.ApplyStored(run.Loop);
        Assert.Equal(expected, run.Loop.App.Brightness);
    }

    // Every shade of the view, at every brightness the slider allows, is drawn at most 70 % as bright on a
    // darker night: the dimming comes after the player's curve, so no brightness undoes it.
    [Fact]
    public void Darker_nights_stay_darker_at_every_brightness()
    {
        // Repeated adding of 0.05 gathers rounding error; the small margin keeps the last step at
        // the maximum from being skipped.
        for (float brightness = SettingsRanges.MinBrightness; brightness <= SettingsRanges.MaxBrightness + 1e-4f; brightness += 0.05f)
            foreach (float shade in new[] { 0.02f, 0.1f, 0.3f, 0.7f })
            {
                var normal = new SceneLook();
                var darker = new SceneLook();
                DarkerNights.Apply(normal, false);
                DarkerNights.Apply(darker, true);
                // Both results use the same shade and brightness, so only the exposure set by
                // DarkerNights.Apply separates them.
                float lit = DisplayCurve.Apply(shade, brightness, normal.Exposure), dim = DisplayCurve.Apply(shade, brightness, darker.Exposure);
                Assert.True(darker.FogEnabled && !normal.FogEnabled);
                Assert.True(dim <= 0.7f * lit, $"brightness {brightness}, shade {shade}: {dim} against {lit}");
            }
    }
}
