/*
 * Follows a run's time from the running stopwatch to the line on a result screen. Stopwatch counts
 * and writes its text; stopping it leaves the formatted time in the static finalTimeFormatted,
 * which outlives the scene. StopwatchResultDisplay, in a scene loaded later, puts that value after
 * a prefix in the chosen language. MenuRun's frames of 1/64 s let the waits add up to exact times.
 */
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Menu;

public class StopwatchTests
{
    /// <summary>
    /// Minutes are padded to two digits but not capped or carried into hours: 75.5 s gives 1
    /// minute, 15 seconds and 500 ms, and 6000 s gives 100 minutes.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00:000")]
    [InlineData(59.5f, "00:59:500")]
    [InlineData(60f, "01:00:000")]
    [InlineData(75.5f, "01:15:500")]
    [InlineData(90.5f, "01:30:500")]
    [InlineData(6000f, "100:00:000")]
    public void Times_read_as_minutes_seconds_and_milliseconds(float seconds, string shown) =>
        Assert.Equal(shown, Stopwatch.FormatTime(seconds));

    [Fact]
    public void It_counts_game_time_holds_while_paused_and_a_later_scene_shows_the_stopped_time()
    {
        Stopwatch watch = null!;
        TextLabel result = null!;
        var run = new MenuRun(scene =>
        {
            // The builder runs inside MenuRun's constructor, so watch is set by the time the
            // constructor returns.
            watch = scene.CreateObject("Stopwatch").AddComponent<Stopwatch>();
            watch.timeText = watch.SceneObject.AddComponent<TextLabel>();
        });
        run.Seconds(1.5f);
        Assert.Equal("00:01:500", watch.timeText.Text);
        // At time scale 0 the 192 frames stepped here add nothing. The count then goes on from 1.5
        // s and reaches 2 s after 32 more frames.
        run.Loop.Clock.TimeScale = 0f;
        run.Seconds(3f);
        Assert.Equal("00:01:500", watch.timeText.Text);
        run.Loop.Clock.TimeScale = 1f;
        run.Seconds(0.5f);
        watch.StopStopwatch();
        run.Seconds(1f);
        // A second stop, one second after the first, must not replace the time already kept.
        watch.StopStopwatch();
        Assert.Equal("00:02:000", watch.timeText.Text);
        Assert.Equal("00:02:000", Stopwatch.finalTimeFormatted);

        run.Loop.LoadSceneNow(SceneNames.Menu);
        var resultObject = run.Scene.CreateObject("Result");
        result = resultObject.AddComponent<TextLabel>();
        resultObject.AddComponent<StopwatchResultDisplay>().resultText = result;
        run.Frames(1);
        Assert.Equal("Final Time: 00:02:000", result.Text);
    }

    /// <summary>
    /// Nothing is stopped in this run, so there is no final time and the display must still cope
    /// and show its prefix.
    /// </summary>
    [Fact]
    public void A_result_scene_reached_without_a_stop_shows_the_prefix_alone()
    {
        TextLabel result = null!;
        var run = new MenuRun(scene =>
        {
            result = scene.CreateObject("Result").AddComponent<TextLabel>();
            result.SceneObject.AddComponent<StopwatchResultDisplay>().resultText = result;
        });
        run.Frames(1);
        Assert.Equal("Final Time: ", result.Text);
    }

    [Theory]
    [InlineData(null, "Final Time: 00:02:000")]
    [InlineData("Spanish", "Tiempo final: 00:02:000")]
    [InlineData("Russian", "Итоговое время: 00:02:000")]
    [InlineData("Chinese", "最终时间：00:02:000")]
    [InlineData("Arabic", "الوقت النهائي: 00:02:000")]
    public void The_result_reads_in_the_chosen_language(string? language, string shown)
    {
        Stopwatch watch = null!;
        LSelect select = null!;
        var run = new MenuRun(scene =>
        {
            watch = scene.CreateObject("Stopwatch").AddComponent<Stopwatch>();
            watch.timeText = watch.SceneObject.AddComponent<TextLabel>();
            select = scene.CreateObject("Languages").AddComponent<LSelect>();
            (select.Menu, select.Language) = (scene.CreateObject("Menu"), scene.CreateObject("Language"));
        });
        // The setter is found by name, so "Spanish" calls SetSpanish; a language without such a
        // method would fail the test here. With null no language is chosen, and the English prefix
        // is expected.
        if (language is not null) typeof(LSelect).GetMethod("Set" + language)!.Invoke(select, null);
        run.Seconds(2f);
        watch.StopStopwatch();

        run.Loop.LoadSceneNow(SceneNames.Menu);
        var result = run.Scene.CreateObject("Result").AddComponent<TextLabel>();
        result.SceneObject.AddComponent<StopwatchResultDisplay>().resultText = result;
        run.Frames(1);
        Assert.Equal(shown, result.Text);
    }
}
