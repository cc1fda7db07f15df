/*
 * Checks that single instances, run values, layer names and the trigger switch follow the loop
 * that is current on the calling thread. The tests write through these static entry points under
 * one loop, then make another loop current or move to another thread and read again. Starting a
 * loop or loading a scene into it makes it current, while constructing one does not. Where no loop
 * has run, the reads must throw.
 */
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Tests.Scenes;

/// <summary>What a game keeps process-wide lives per frame loop: loops on other threads, or made later, keep their own.</summary>
public class RunStateTests
{
    private sealed class Watch : Component
    {
        public static Watch? Instance
        {
            get => SingleInstance.Get<Watch>();
            set => SingleInstance.Set(value);
        }

        /// <summary>
        /// Claiming in the creation hook means the instance is in place once the starting scene is
        /// up, before any frame is stepped.
        /// </summary>
        protected override void OnCreate() => SingleInstance.Claim(this);
    }

    private sealed class Choice
    {
        public int Value;
    }

    [Fact]
    public void Loops_on_two_threads_each_see_their_own_instance_value_layers_and_switches()
    {
        // Neither thread goes on to step and read until both have written, so storage shared
        // between them would show the other's value.
        using var bothBuilt = new Barrier(2);
        string? Run(int id)
        {
            var loop = TestLoop.Start(s => s.CreateObject($"watch {id}").AddComponent<Watch>());
            RunState.OfCurrentRun<Choice>().Value = id;
            loop.Layers.Define(20, $"Layer {id}");
            // True on thread 1 and false on thread 2, so a shared switch would be wrong for one of
            // them.
            PhysicsWorld.QueriesHitTriggers = id == 1;
            bothBuilt.SignalAndWait();
            for (int frame = 0; frame < 50; frame++) loop.Step(TestLoop.Frame);
            // Mismatches are returned as text, because an assertion that throws on a plain thread
            // would end the process rather than fail the test.
            if (Watch.Instance?.Name != $"watch {id}") return $"thread {id} sees {Watch.Instance?.Name}";
            if (RunState.OfCurrentRun<Choice>().Value != id) return $"thread {id} reads {RunState.OfCurrentRun<Choice>().Value}";
            if (Layers.NameToLayer($"Layer {id}") != 20) return $"thread {id} lost its layer name";
            if (PhysicsWorld.QueriesHitTriggers != (id == 1)) return $"thread {id} sees the other trigger switch";
            return null;
        }

        // Three slots let ids 1 and 2 index directly; slot 0 stays null and passes. Each thread
        // writes its own slot, and the joins come before the read.
        var faults = new string?[3];
        var threads = new[] { 1, 2 }.Select(id => new Thread(() => faults[id] = Run(id))).ToArray();
        foreach (var thread in threads) thread.Start();
        foreach (var thread in threads) thread.Join();

        Assert.All(faults, Assert.Null);
    }

    [Fact]
    public void A_new_loop_starts_with_no_instance_and_fresh_values()
    {
        TestLoop.Start(s => s.CreateObject("old").AddComponent<Watch>());
        RunState.OfCurrentRun<Choice>().Value = 5;

        // The same thread now has a second loop as its current one, so the value 5 and the old
        // instance must be out of reach.
        var loop = TestLoop.Start(_ => { });

        Assert.Null(Watch.Instance);
        Assert.Equal(0, RunState.OfCurrentRun<Choice>().Value);
        Assert.Same(loop, FrameLoop.Current);
    }

    [Fact]
    public void A_loop_made_beside_a_running_one_takes_nothing_of_its_run_until_it_loads()
    {
        var running = TestLoop.Start(s => s.CreateObject("running").AddComponent<Watch>());
        RunState.OfCurrentRun<Choice>().Value = 5;

        // Construction alone must leave the running loop current; the switch comes with
        // LoadSceneNow below.
        var beside = new FrameLoop(new SceneCatalog().Add("Other", _ => { }), seed: 1);

        Assert.Same(running, FrameLoop.Current);
        Assert.Equal("running", Watch.Instance?.Name);
        Assert.Equal(5, RunState.OfCurrentRun<Choice>().Value);
        beside.LoadSceneNow("Other");
        Assert.Same(beside, FrameLoop.Current);
        Assert.Null(Watch.Instance);
    }

    [Fact]
    public void Reading_a_run_s_value_where_no_loop_ran_is_an_error_not_a_shared_fallback()
    {
        var faults = new List<string>();
        // A new thread is needed because the test's own thread may still have a current loop from
        // an earlier test.
        var thread = new Thread(() =>
        {
            // A read that throws nothing gives a null exception, which also counts as a fault, so
            // a silent default fails the test too.
            foreach (var (what, read) in new (string, Action)[]
                     {
                         ("a run value", () => RunState.OfCurrentRun<Choice>()),
                         ("a single instance", () => _ = Watch.Instance),
                         ("a layer name", () => Layers.NameToLayer("Floor")),
                         ("a physics switch", () => _ = PhysicsWorld.QueriesHitTriggers),
                     })
                if (Record.Exception(read) is not InvalidOperationException) faults.Add(what);
        });
        thread.Start();
        thread.Join();

        Assert.Empty(faults);
    }
}
