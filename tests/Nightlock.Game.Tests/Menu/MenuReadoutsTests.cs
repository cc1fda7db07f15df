/*
 * Checks the menu's text readouts: the difficulty line, the values beside the sliders and the
 * names of the figures in the lineup. Each test starts the menu scene through Menu, switches
 * screens by setting them active, changes a control or a figure, and lets a frame pass before
 * reading the result. That frame is needed because labels and names are refreshed by the running
 * scene.
 */
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Scenes;
using Nightlock.Game.Script;
using Nightlock.Game.Tests.Scenes;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Menu;

public class MenuReadoutsTests
{
    private static HouseRun Menu()
    {
        var run = new HouseRun(SceneNames.Menu);
        run.Seconds(HouseRun.FrameTime);
        return run;
    }

    /// <summary>
    /// A null marks the level whose line must not mention seconds at all.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "120 seconds")]
    [InlineData(2, "60 seconds")]
    [InlineData(3, "30 seconds")]
    [InlineData(4, "20 seconds")]
    public void Each_difficulty_says_what_it_changes_with_the_knockout_time_it_gives(int level, string? knockout)
    {
        var run = Menu();
        run.Find("Main Screen").SetActive(false);
        run.Find("Game Mode Screen").SetActive(true);
        run.Find("Difficulty").GetComponent<Dropdown>()!.Value = level;
        run.Seconds(HouseRun.FrameTime);
        string line = run.Find("Difficulty Line").GetComponent<TextLabel>()!.Text;
        // Builds the expected line from the game's own text and knockout tables. A text without a
        // placeholder ignores the number, so level 0 passes here too; the literals below then pin
        // the actual seconds.
        Assert.Equal(string.Format(DifficultyTexts.Lines[level].English, UnconTimer.KnockoutSeconds[level]), line);
        if (knockout is null) Assert.DoesNotContain("seconds", line);
        else Assert.Contains(knockout, line);
    }

    [Fact]
    public void The_difficulty_line_follows_the_chosen_language()
    {
        var run = Menu();
        // Set before the screen opens, so the line has to appear in Spanish from the start.
        LSelect.Spanish = 1;
        run.Find("Main Screen").SetActive(false);
        run.Find("Game Mode Screen").SetActive(true);
        run.Seconds(HouseRun.FrameTime);
        Assert.Contains("segundos", run.Find("Difficulty Line").GetComponent<TextLabel>()!.Text);
    }

    [Theory]
    [InlineData("Settings Screen", "Look Sensitivity Value", "2.00")]
    [InlineData("Settings Screen", "Field Of View Value", "62°")]
    [InlineData("Settings Screen", "Volume Value", "0 dB")]
    [InlineData("Brightness Screen", "Brightness Value", "1.00")]
    public void Every_slider_shows_its_value_and_follows_it(string screen, string readout, string shown)
    {
        var run = Menu();
        run.Find("Main Screen").SetActive(false);
        run.Find(screen).SetActive(true);
        run.Seconds(HouseRun.FrameTime);
        var label = run.Find(readout).GetComponent<TextLabel>()!;
        Assert.Equal(shown, label.Text);
        // Dropping " Value" from the readout's name gives the slider's name: "Volume Value" leads
        // to "Volume".
        var slider = run.Find(readout[..^" Value".Length]).GetComponent<Slider>()!;
        // Goes to the maximum unless the slider is already there, then to the minimum, so the
        // value really changes in every case.
        slider.Value = slider.Value == slider.MaxValue ? slider.MinValue : slider.MaxValue;
        run.Seconds(HouseRun.FrameTime);
        Assert.NotEqual(shown, label.Text);
    }

    // Each name is shown exactly while its figure is, and stands over the figure as the room's camera sees it.
    [Theory]
    [InlineData("Ilse Preview", "Ilse Name")]
    [InlineData("Morva Preview", "Morva Name")]
    [InlineData("Lodger Preview", "The Lodger Name")]
    public void The_lineup_names_each_figure_where_it_stands(string figureName, string nameName)
    {
        var run = Menu();
        var figure = run.Find(figureName);
        var name = run.Find(nameName);
        var camera = run.Find("Menu Camera").GetComponent<Camera>()!;
        // Going on, off and on again checks that the name both disappears and comes back. The last
        // step leaves the figure shown for the position checks below.
        foreach (bool shown in new[] { true, false, true })
        {
            figure.SetActive(shown);
            run.Seconds(HouseRun.FrameTime);
            Assert.Equal(shown, name.ActiveSelf);
        }
        var feet = camera.WorldToScreenPoint(figure.Transform.Position)!.Value;
        var plate = name.GetComponent<UiRect>()!.ScreenRect;
        // The figure's feet must fall between the left and right edges of its name plate on
        // screen.
        Assert.InRange(feet.X, plate.X, plate.Right);
        // The plate must lie wholly on one side of the feet's height, with one unit of slack, so
        // it does not cut across that line.
        Assert.True(plate.Bottom <= feet.Y + 1f || plate.Y >= feet.Y - 1f, $"the name {plate} stands off the figure's line at {feet}");
    }

    [Fact]
    public void A_screen_whose_panel_covers_the_lineup_hides_the_names_it_would_cover()
    {
        var run = Menu();
        // Confirms that the name shows first, so its absence later comes from opening the controls
        // screen.
        Assert.True(run.Find("Morva Name").ActiveSelf);
        run.Find("Main Screen").SetActive(false);
        run.Find("Controls Screen").SetActive(true);
        run.Seconds(HouseRun.FrameTime);
        Assert.False(run.Find("Morva Name").ActiveSelf);
        Assert.False(run.Find("Ilse Name").ActiveSelf);
    }
}
