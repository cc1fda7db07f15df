/*
 * Checks routines and named delayed calls against the loop's game clock. Build gives a started
 * Runner, whose Sequence passes through a timed wait, a one-frame wait and a nested routine,
 * noting each stage in Steps. The tests then advance the loop in frames of 0.1 s and compare the
 * stages reached, so their expected lists depend on exact frame counts.
 */
using System.Collections;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Time;

namespace Nightlock.Platform.Tests.Scenes;

public class RoutineTests
{
    private sealed class Runner : Component
    {
        public List<string> Steps { get; } = new();

        public IEnumerator Sequence()
        {
            Steps.Add("begin");
            yield return Wait.Seconds(1f);
            Steps.Add("after 1 s");
            yield return null;
            Steps.Add("next frame");
            yield return Nested();
            Steps.Add("end");
        }

        private IEnumerator Nested()
        {
            yield return Wait.Seconds(0.5f);
            Steps.Add("nested");
        }
    }

    /// <summary>
    /// Steps once so that the component is created and started before the test begins; the clock
    /// therefore stands at 0.1 s, not at zero.
    /// </summary>
    private static (FrameLoop loop, Runner runner) Build()
    {
        Runner? runner = null;
        var loop = TestLoop.Start(s => runner = s.CreateObject("r").AddComponent<Runner>());
        loop.Step(0.1f);
        return (loop, runner!);
    }

    [Fact]
    public void Routine_runs_to_its_first_wait_at_once_then_resumes_in_game_time()
    {
        var (loop, runner) = Build();
        runner.StartRoutine(runner.Sequence());
        Assert.Equal(["begin"], runner.Steps);
        // Nine frames of 0.1 s leave the wait of 1 s unfinished; the tenth, below, completes it.
        loop.Run(0.9f);
        Assert.Equal(["begin"], runner.Steps);
        loop.Step(0.1f);
        Assert.Equal(["begin", "after 1 s"], runner.Steps);
        loop.Step(0.1f);
        Assert.Equal(["begin", "after 1 s", "next frame"], runner.Steps);
        loop.Run(0.5f);
        // Five frames are just the 0.5 s that Nested waits, so the outer routine must go on to
        // "end" without spending another frame.
        Assert.Equal(["begin", "after 1 s", "next frame", "nested", "end"], runner.Steps);
    }

    [Fact]
    public void Time_scale_zero_holds_routines_and_delayed_calls()
    {
        var (loop, runner) = Build();
        int calls = 0;
        runner.StartRoutine(runner.Sequence());
        runner.CallAfter("later", () => calls++, 0.5f);
        loop.Clock.TimeScale = 0f;
        // A hundred frames pass at scale zero, yet neither wait gets shorter: the call still needs
        // its 0.5 s and the routine its full second afterwards.
        loop.Run(10f);
        Assert.Equal(["begin"], runner.Steps);
        Assert.Equal(0, calls);
        loop.Clock.TimeScale = 1f;
        loop.Run(1f);
        Assert.Equal(1, calls);
        Assert.Contains("after 1 s", runner.Steps);
    }

    [Fact]
    public void Repeating_call_runs_after_its_delay_then_every_interval_until_cancelled()
    {
        var (loop, runner) = Build();
        var times = new List<double>();
        runner.CallRepeating("tick", () => times.Add(Math.Round(loop.Clock.Time, 3)), 1f, 2f);
        loop.Run(5.5f);
        // The call is made at 0.1 s, so the delay of 1 s gives 1.1 and the interval of 2 s gives
        // 3.1 and 5.1; the run ends at 5.6. Rounding hides the error of summed float steps.
        Assert.Equal([1.1, 3.1, 5.1], times);
        Assert.True(runner.IsCallPending("tick"));
        runner.CancelCall("tick");
        loop.Run(3f);
        Assert.Equal(3, times.Count);
        Assert.False(runner.IsCallPending("tick"));
    }

    [Fact]
    public void Stopping_by_handle_ends_only_that_routine()
    {
        var (loop, runner) = Build();
        var first = runner.StartRoutine(runner.Sequence());
        var second = runner.StartRoutine(runner.Sequence());
        runner.StopRoutine(first);
        loop.Run(1f);
        Assert.False(first.IsRunning);
        Assert.True(second.IsRunning);
        // Both routines note "begin" inside StartRoutine; the single "after 1 s" comes from the
        // second one.
        Assert.Equal(["begin", "begin", "after 1 s"], runner.Steps);
    }

    [Fact]
    public void Routines_of_an_inactive_object_go_on_and_end_with_the_component()
    {
        var (loop, runner) = Build();
        var handle = runner.StartRoutine(runner.Sequence());
        runner.SceneObject.SetActive(false);
        loop.Run(1.2f);
        // Twelve frames: the tenth ends the first wait, the eleventh notes "next frame", and the
        // twelfth falls inside the wait of Nested. Destroying the object then means "nested" is
        // not reached, even after 2 s more.
        Assert.Equal(["begin", "after 1 s", "next frame"], runner.Steps);

        runner.SceneObject.Destroy();
        loop.Step(0.1f);
        loop.Run(2f);
        Assert.False(handle.IsRunning);
        Assert.Equal(["begin", "after 1 s", "next frame"], runner.Steps);
    }

    [Fact]
    public void Scene_change_ends_every_routine_of_the_old_scene()
    {
        Runner? runner = null;
        var loop = TestLoop.Start(s => runner = s.CreateObject("r").AddComponent<Runner>(), ("Other", _ => { }));
        loop.Step(0.1f);
        var handle = runner!.StartRoutine(runner.Sequence());
        loop.LoadScene("Other");
        loop.Step(0.1f);
        loop.Run(3f);
        Assert.Equal("Other", loop.ActiveScene!.Name);
        Assert.False(handle.IsRunning);
        Assert.Equal(["begin"], runner.Steps);
        Assert.Equal(0, loop.Routines.Count);
    }

    [Fact]
    public void Long_frames_are_clamped()
    {
        var (loop, _) = Build();
        double before = loop.Clock.Time;
        loop.Step(5f);
        // Build has already advanced the clock, so the step is measured as a difference.
        Assert.Equal(Clock.MaxFrameTime, loop.Clock.Time - before, 5);
    }
}
