/*
 * Drives PauseMenu in a small scene of three bare objects and checks, after each call, which of
 * them is active and what the clock's time scale is. The constructor builds the scene, and since
 * xUnit creates a new instance for each test, no pause state carries over. The tests step one
 * frame first, then call the menu's methods directly and read the outcome through Shown().
 */
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Menu;

public class PauseMenuTests
{
    private PauseMenu pause = null!;
    private readonly MenuRun run;

    public PauseMenuTests() => run = new MenuRun(scene =>
    {
        pause = scene.CreateObject("Pause Menu").AddComponent<PauseMenu>();
        pause.Analog = scene.CreateObject("Analog");
        pause.PauseScreen = scene.CreateObject("Pause Screen");
        pause.WarningScreen = scene.CreateObject("Warning Screen");
        pause.PauseScreen.SetActive(false);
        pause.WarningScreen.SetActive(false);
    });

    /// <summary>
    /// Joins the names of the active screens in a fixed order, so one string comparison proves both
    /// that the expected screen is up and that the other two are hidden. Two at once would read
    /// "Analog Pause Screen".
    /// </summary>
    private string Shown() => string.Join(" ", new[] { pause.Analog, pause.PauseScreen, pause.WarningScreen }.Where(o => o.ActiveSelf).Select(o => o.Name));

    [Fact]
    public void Pausing_stops_game_time_and_hides_the_controls_and_resuming_restores_both()
    {
        run.Frames(1);
        pause.PauseGame();
        Assert.Equal(0f, run.Loop.Clock.TimeScale);
        Assert.Equal("Pause Screen", Shown());
        double before = run.Loop.Clock.Time;
        run.Seconds(2f);
        Assert.Equal(before, run.Loop.Clock.Time);

        pause.ResumeGame();
        Assert.Equal(1f, run.Loop.Clock.TimeScale);
        Assert.Equal("Analog", Shown());
    }

    [Fact]
    public void The_warnings_cancel_returns_to_the_pause_screen_still_paused()
    {
        run.Frames(1);
        pause.PauseGame();
        pause.EscapeWarn();
        Assert.Equal("Warning Screen", Shown());
        pause.EscapeCancel();
        Assert.Equal("Pause Screen", Shown());
        Assert.Equal(0f, run.Loop.Clock.TimeScale);
    }

    [Fact]
    public void Leaving_restores_normal_time_and_loads_the_menu_in_the_same_frame()
    {
        run.Frames(1);
        pause.PauseGame();
        pause.EscapeWarn();
        pause.EscapeConfirm();
        Assert.Equal(1f, run.Loop.Clock.TimeScale);
        run.Frames(1);
        Assert.Equal(SceneNames.Menu, run.Scene.Name);
    }
}
