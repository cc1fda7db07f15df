/*
 * Checks building a scene in steps while another one runs. PrepareScene names the scene, and each
 * Step then advances its builder after the frame hooks, within PreparationBudget, until
 * PreparedScene is set. A load takes over the prepared scene, finishes a half-built one, or drops
 * it when another scene is asked for. The hooks of the new objects wait until the scene is loaded.
 * Most tests read the order of events from one journal that the builders and hook recorders share.
 */
using System.Collections;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Tests.Scenes;

public class ScenePreparationTests
{
    /// <summary>A scene of three objects, one a step, each with a recorder on the shared journal.</summary>
    private static IEnumerable ThreeSteps(Scene scene, List<string> journal)
    {
        // The iterator runs lazily: each advance builds one object and stops at the yield. A
        // fourth advance is needed to find that the sequence has ended.
        for (int i = 1; i <= 3; i++)
        {
            journal.Add($"built {i}");
            scene.CreateObject($"new{i}").AddComponent<HookRecorder>().Journal = journal;
            yield return null;
        }
    }

    private static (FrameLoop Loop, List<string> Journal) Start()
    {
        var journal = new List<string>();
        var catalog = new SceneCatalog()
            .Add("Test", s => s.CreateObject("old").AddComponent<HookRecorder>().Journal = journal)
            .AddInSteps("Next", s => ThreeSteps(s, journal))
            .Add("Other", _ => journal.Add("built other"));
        // With no time to spare, a frame still takes one build step but no second one, which makes
        // the journal predictable.
        var loop = new FrameLoop(catalog, seed: 1) { PreparationBudget = TimeSpan.Zero };
        loop.LoadSceneNow("Test");
        // The first frame gets the old scene's create, enable and start hooks out of the way, so
        // that after the clear it adds just old.frame per step.
        loop.Step(0.1f);
        journal.Clear();
        return (loop, journal);
    }

    [Fact]
    public void A_prepared_scene_is_built_a_step_a_frame_behind_the_running_one_and_starts_only_when_loaded()
    {
        var (loop, journal) = Start();
        loop.PrepareScene("Next");
        // Four frames of 0.1 cover the three objects and the advance that finds the end, so the
        // scene is ready before the load.
        loop.Run(0.4f);
        var prepared = loop.PreparedScene;
        loop.LoadScene("Next");
        loop.Step(0.1f);
        loop.Step(0.1f);

        Assert.Equal(
            [
                "old.frame", "built 1", "old.frame", "built 2", "old.frame", "built 3", "old.frame", "old.frame",
                "old.disable", "old.destroy", "new1.create", "new1.enable", "new2.create", "new2.enable", "new3.create", "new3.enable",
                "new1.start", "new2.start", "new3.start", "new1.frame", "new2.frame", "new3.frame",
            ],
            journal);
        Assert.Same(prepared, loop.ActiveScene);
        // Three steps that build plus the one that finds the end; loading the finished scene adds
        // none.
        Assert.Equal(4, loop.SceneBuildSteps);
    }

    [Fact]
    public void A_load_before_the_preparation_is_done_finishes_the_build_at_once()
    {
        var (loop, journal) = Start();
        loop.PrepareScene("Next");
        loop.Step(0.1f);
        Assert.Null(loop.PreparedScene);
        loop.LoadScene("Next");
        loop.Step(0.1f);

        // The loading frame first takes its usual step, built 2. The old scene then ends, and the
        // remaining step, built 3, runs before any new hook.
        Assert.Equal(["old.frame", "built 1", "old.frame", "built 2", "old.disable", "old.destroy", "built 3", "new1.create"], journal.Take(8));
        Assert.Equal(3, loop.ActiveScene!.Objects.Count);
    }

    /// <summary>A step that hands work to another thread and yields it, then a step after it.</summary>
    private static IEnumerable HandsOff(Scene scene, Task work, List<string> journal)
    {
        journal.Add("handed off");
        yield return work;
        // Records whether the work was finished when the builder was resumed, so resuming too
        // early shows up in the journal.
        journal.Add($"after the work ({(work.IsCompleted ? "done" : "not done")})");
        yield return null;
    }

    [Fact]
    public void A_step_that_yields_work_on_another_thread_holds_the_build_until_it_is_done()
    {
        var journal = new List<string>();
        var work = new TaskCompletionSource();
        var loop = new FrameLoop(new SceneCatalog().Add("Test", _ => { }).AddInSteps("Next", s => HandsOff(s, work.Task, journal)))
        {
            // Far more time than these frames need, so the unfinished task, not the budget, is
            // what holds the build back.
            PreparationBudget = TimeSpan.FromSeconds(10),
        };
        loop.LoadSceneNow("Test");
        loop.PrepareScene("Next");
        loop.Run(0.3f);
        // However long the budget, the frames go on without the step after the work.
        Assert.Equal(["handed off"], journal);
        Assert.Null(loop.PreparedScene);

        work.SetResult();
        // One frame is enough for both the step after the work and the end of the sequence, as the
        // budget allows several steps.
        loop.Step(0.1f);
        Assert.Equal(["handed off", "after the work (done)"], journal);
        Assert.NotNull(loop.PreparedScene);
    }

    [Fact]
    public void A_load_waits_for_the_work_a_step_handed_off()
    {
        var journal = new List<string>();
        var work = new TaskCompletionSource();
        var loop = new FrameLoop(new SceneCatalog().Add("Test", _ => { }).AddInSteps("Next", s => HandsOff(s, work.Task, journal)));
        loop.LoadSceneNow("Test");
        loop.PrepareScene("Next");
        loop.Step(0.1f);
        // Done on another thread a little after the load asks for the scene.
        var finisher = new Thread(() =>
        {
            // The delay makes it likely that the load is already waiting. The assertions hold in
            // either order, because the load must not resume the builder before the work is done.
            Thread.Sleep(50);
            work.SetResult();
        });
        finisher.Start();

        loop.LoadScene("Next");
        // Blocks this thread until the finisher completes the task, unlike a plain preparation
        // frame, which goes on without it.
        loop.Step(0.1f);

        Assert.Equal(["handed off", "after the work (done)"], journal);
        Assert.Equal("Next", loop.ActiveScene?.Name);
    }

    [Fact]
    public void Loading_another_scene_drops_the_preparation_and_builds_that_one()
    {
        var (loop, journal) = Start();
        loop.PrepareScene("Next");
        // Five frames are more than the four that Next needs, so a complete prepared scene is what
        // the next load drops.
        loop.Run(0.5f);
        loop.LoadScene("Other");
        loop.Step(0.1f);
        loop.LoadScene("Next");
        loop.Step(0.1f);

        Assert.Equal("Next", loop.ActiveScene!.Name);
        // The first three lines come from the dropped preparation. Next is built again from its
        // first step after Other, so no discarded objects are reused.
        Assert.Equal(["built other", "built 1", "built 2", "built 3"], journal.Where(line => line.StartsWith("built", StringComparison.Ordinal)).Skip(3));
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_nothing_is_prepared()
    {
        var (loop, _) = Start();
        loop.PrepareScene("Nowhere");
        loop.Step(0.1f);
        Assert.True(loop.Log.Contains(LogLevel.Error, "Scene 'Nowhere' does not exist; nothing to prepare."));
        Assert.Null(loop.PreparedScene);
        Assert.Equal(0, loop.SceneBuildSteps);
    }

    [Fact]
    public void A_builder_that_throws_is_reported_once_and_not_tried_again_every_frame()
    {
        int tries = 0;
        // The unreachable yield break makes this an iterator, so the exception comes when the
        // first step is taken, not when the builder is called.
        IEnumerable Broken(Scene _)
        {
            tries++;
            throw new InvalidOperationException("broken builder");
#pragma warning disable CS0162
            yield break;
#pragma warning restore CS0162
        }
        var loop = new FrameLoop(new SceneCatalog().Add("Test", _ => { }).AddInSteps("Broken", Broken));
        loop.LoadSceneNow("Test");
        loop.PrepareScene("Broken");

        // The exception leaves Step and reaches the caller. The three frames after it must neither
        // throw nor start the builder again.
        Assert.Throws<InvalidOperationException>(() => loop.Step(0.1f));
        loop.Run(0.3f);
        Assert.Equal(1, tries);
        Assert.Equal("Test", loop.ActiveScene!.Name);
    }

    [Fact]
    public void A_first_scene_built_on_another_thread_resolves_the_run_there_and_starts_on_the_loops_thread()
    {
        var journal = new List<string>();
        FrameLoop? seenByBuilder = null;
        IEnumerable Steps(Scene scene)
        {
            // Read inside the iterator, so it shows the loop that is current on the thread running
            // the build steps.
            seenByBuilder = FrameLoop.Current;
            foreach (var step in ThreeSteps(scene, journal)) yield return step;
        }
        var loop = new FrameLoop(new SceneCatalog().AddInSteps("First", Steps), seed: 1);
        loop.PrepareScene("First");
        // Starts as the loop and not null, so the null seen later proves that the worker got past
        // FinishPreparation and found no loop left current there.
        FrameLoop? leftOnWorker = loop;
        var worker = new Thread(() =>
        {
            loop.FinishPreparation();
            leftOnWorker = FrameLoop.Current;
        });
        worker.Start();
        // The worker is done before this thread touches the loop again, so the two do not use it
        // at once.
        worker.Join();

        Assert.Same(loop, seenByBuilder);
        Assert.Null(leftOnWorker);
        Assert.Equal(["built 1", "built 2", "built 3"], journal);
        Assert.NotNull(loop.PreparedScene);
        loop.LoadSceneNow("First");
        loop.Step(0.1f);
        // The hooks follow the three built lines directly, which shows that the load took the
        // prepared scene and did not build it again.
        Assert.Equal(["new1.create", "new1.enable", "new2.create", "new2.enable", "new3.create", "new3.enable", "new1.start"], journal.Skip(3).Take(7));
        Assert.Same(loop, FrameLoop.Current);
    }
}
