/*
 * Steps a house through four captures and reads the counter before and after each change of day.
 * Shown collects the texts of the counter's active children, and the time steps are placed just
 * before and just after the moment when the text should change.
 */
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>The day counter in the corner of the house's screen, through the captures that take the days.</summary>
public class DayCounterTests
{
    /// <summary>
    /// Returns every active line, so comparing with a one-element list also proves that no second
    /// day shows.
    /// </summary>
    private static string[] Shown(HouseRun run) =>
        [.. run.Find("Day Counter").Transform.Children.Where(t => t.SceneObject.ActiveSelf).Select(t => t.SceneObject.GetComponent<TextLabel>()!.Text)];

    [Theory]
    [InlineData(SceneNames.MainGame)]
    [InlineData(SceneNames.GamePractice)]
    public void The_counter_shows_the_day_from_the_start_and_after_every_capture(string scene)
    {
        var run = new HouseRun(scene, difficulty: 2);
        run.Seconds(0.1f);
        Assert.True(run.Find("Day Counter").ActiveInHierarchy);
        Assert.Equal(["Day 1 of 5"], Shown(run));
        run.Seconds(6f);
        Assert.Equal(["Day 1 of 5"], Shown(run));

        foreach (int day in new[] { 2, 3, 4, 5 })
        {
            GameManager.Instance!.TriggerCaught(null);
            // The change must fall between 4.9 and 5.1 s after the capture. In the first round
            // "Day 1 of 5" still stands at 4.9 s and "Day 2 of 5" has replaced it at 5.1 s.
            run.Seconds(4.9f);
            Assert.Equal([$"Day {day - 1} of 5"], Shown(run));
            run.Seconds(0.2f);
            Assert.Equal([$"Day {day} of 5"], Shown(run));
            run.Seconds(6f);
        }
    }
}
