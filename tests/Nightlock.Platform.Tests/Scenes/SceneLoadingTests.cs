/*
 * Checks how a loop changes scenes: when the load takes effect, what becomes of the old scene's
 * objects, and which state is reset. LoadScene only records the request, and the next Step runs
 * its frame in the old scene before switching. Keeper covers objects that survive a load: the
 * first one claims the single instance and is kept, and copies built by later scenes give way to
 * it. The instance is looked up through the current loop, so the loop started or stepped last
 * decides which Keeper is seen.
 */
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Tests.Scenes;

public class SceneLoadingTests
{
    private sealed class Keeper : Component
    {
        public static Keeper? Instance
        {
            get => SingleInstance.Get<Keeper>();
            set => SingleInstance.Set(value);
        }
        public int Count;

        protected override void OnCreate()
        {
            // Claim is true for the component that becomes the instance, so a losing copy is not
            // carried over to later scenes.
            if (SingleInstance.Claim(this)) SceneObject.Scene.Loop.KeepAcrossLoads(SceneObject);
        }

        /// <summary>
        /// Counts the frames this component lived through, which shows whether a load skips or
        /// repeats one.
        /// </summary>
        protected override void OnFrame() => Count++;
    }

    private static void WithKeeper(Scene s) => s.CreateObject("keeper").AddComponent<Keeper>();

    /// <summary>Notes in its creation hook the value its scene gave it after adding it.</summary>
    private sealed class Wired : Component
    {
        public string? Value;
        public string? SeenAtCreation;

        protected override void OnCreate() => SeenAtCreation = Value;
    }

    [Fact]
    public void Load_is_deferred_to_the_end_of_the_frame_and_ends_the_old_scene()
    {
        var journal = new List<string>();
        var loop = TestLoop.Start(s => s.CreateObject("old").AddComponent<HookRecorder>().Journal = journal,
            ("Next", s => s.CreateObject("new").AddComponent<HookRecorder>().Journal = journal));
        loop.Step(0.1f);
        loop.LoadScene("Next");
        Assert.Equal("Test", loop.ActiveScene!.Name);
        loop.Step(0.1f);
        Assert.Equal("Next", loop.ActiveScene!.Name);
        // The second old.frame belongs to the step that carries out the load. There is no
        // new.start yet, since start hooks wait for the new scene's first frame.
        Assert.Equal(["old.create", "old.enable", "old.start", "old.frame", "old.frame", "old.disable", "old.destroy", "new.create", "new.enable"], journal);
    }

    [Fact]
    public void Objects_of_a_scene_that_was_left_count_as_missing()
    {
        SceneObject? old = null;
        var loop = TestLoop.Start(s => old = s.CreateObject("old"), ("Next", _ => { }));
        loop.LoadScene("Next");
        loop.Step(0.1f);
        // The variable still refers to the object, so presence has to reflect the object's life
        // and not a null reference.
        Assert.False(old.IsPresent());
    }

    [Fact]
    public void A_new_scene_starts_with_a_free_mouse()
    {
        var loop = TestLoop.Start(_ => { }, ("Next", _ => { }));
        // The input belongs to the loop and outlives the scene, so the lock would carry over
        // unless the load cleared it.
        loop.Input.CursorLocked = true;
        loop.LoadScene("Next");
        loop.Step(0.1f);
        Assert.False(loop.Input.CursorLocked);
    }

    [Fact]
    public void Unknown_scene_name_is_logged_and_changes_nothing()
    {
        var loop = TestLoop.Start(_ => { });
        loop.LoadScene("Nowhere");
        loop.Step(0.1f);
        Assert.Equal("Test", loop.ActiveScene!.Name);
        // The message names both the scene asked for and the one that stays, and the test depends
        // on its exact wording.
        Assert.True(loop.Log.Contains(LogLevel.Error, "Scene 'Nowhere' does not exist; staying in 'Test'."));
    }

    [Fact]
    public void Surviving_object_carries_over_two_loads_and_the_later_copies_destroy_themselves()
    {
        var loop = TestLoop.Start(WithKeeper, ("A", WithKeeper), ("B", WithKeeper));
        var first = Keeper.Instance!;
        loop.Step(0.1f);
        loop.LoadScene("A");
        loop.Step(0.1f);
        loop.Step(0.1f);
        loop.LoadScene("B");
        loop.Step(0.1f);
        loop.Step(0.1f);

        Assert.Same(first, Keeper.Instance);
        Assert.True(first.IsPresent());
        Assert.Equal("B", first.SceneObject.Scene.Name);
        Assert.Single(loop.ActiveScene!.FindAll<Keeper>());
        // Five steps give five frames: two in Test, two in A and one in B, because each load
        // happens at the end of a step that still ran the scene being left.
        Assert.Equal(5, first.Count);
    }

    [Fact]
    public void A_scene_that_a_survivor_comes_into_is_built_before_its_hooks_run()
    {
        Wired? wired = null;
        var loop = TestLoop.Start(WithKeeper, ("Next", s =>
        {
            wired = s.CreateObject("wired").AddComponent<Wired>();
            // Set after AddComponent returns. If the creation hook ran inside AddComponent,
            // SeenAtCreation would be null.
            wired.Value = "set by the scene";
        }
        ));
        loop.Step(0.1f);
        loop.LoadScene("Next");
        loop.Step(0.1f);
        Assert.Equal("Next", loop.ActiveScene!.Name);
        Assert.Equal("set by the scene", wired!.SeenAtCreation);
        Assert.True(Keeper.Instance.IsPresent());
    }

    [Fact]
    public void Each_loop_has_its_own_instance()
    {
        var first = TestLoop.Start(WithKeeper);
        var firstKeeper = Keeper.Instance!;
        var second = TestLoop.Start(WithKeeper);
        var secondKeeper = Keeper.Instance!;

        Assert.NotSame(firstKeeper, secondKeeper);
        Assert.True(firstKeeper.IsPresent() && secondKeeper.IsPresent());
        // Stepping a loop makes it current again, so the lookup moves back to the first keeper
        // although the second loop was started later.
        first.Step(0.1f);
        Assert.Same(firstKeeper, Keeper.Instance);
        second.Step(0.1f);
        Assert.Same(secondKeeper, Keeper.Instance);
    }

    [Fact]
    public void Destroyed_instance_counts_as_absent_for_the_single_instance_rule()
    {
        var loop = TestLoop.Start(WithKeeper);
        var first = Keeper.Instance!;
        // No frame is stepped before the next claim, so the destroyed keeper must count as gone at
        // once and not at the end of a frame.
        first.SceneObject.Destroy();
        var second = loop.ActiveScene!.CreateObject("second").AddComponent<Keeper>();
        Assert.Same(second, Keeper.Instance);
        var third = loop.ActiveScene.CreateObject("third").AddComponent<Keeper>();
        // Here the hook runs during AddComponent, as the scene is already live, so the losing copy
        // is destroyed by the time the call returns.
        Assert.True(third.IsDestroyed);
        Assert.Same(second, Keeper.Instance);
    }
}
