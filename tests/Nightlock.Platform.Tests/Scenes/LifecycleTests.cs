/*
 * Pins down the order in which a frame loop calls component hooks, and how activity, enabling and
 * destruction change it. The tests build a scene through TestLoop.Start, put HookRecorder
 * components on its objects and compare the journal after a few steps. Creation and enable happen
 * when the scene has been built or a component is added later; start and frame need a step.
 */
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Tests.Scenes;

public class LifecycleTests
{
    [Fact]
    public void Scene_start_runs_creation_and_enable_of_all_before_any_start_and_start_before_first_frame()
    {
        var journal = new List<string>();
        var loop = TestLoop.Start(s =>
        {
            s.CreateObject("a").AddComponent<HookRecorder>().Journal = journal;
            s.CreateObject("b").AddComponent<HookRecorder>().Journal = journal;
        });
        // The journal is assigned after AddComponent returns and still holds "a.create", so hooks
        // wait until the builder is done. Creation and enable run as a pair per object, not all
        // creations first.
        Assert.Equal(["a.create", "a.enable", "b.create", "b.enable"], journal);

        loop.Step(0.1f);
        Assert.Equal(["a.create", "a.enable", "b.create", "b.enable", "a.start", "b.start", "a.frame", "b.frame"], journal);
    }

    [Fact]
    public void Inactive_object_gets_no_hooks_until_activated_and_deactivation_disables()
    {
        var journal = new List<string>();
        SceneObject? obj = null;
        var loop = TestLoop.Start(s =>
        {
            obj = s.CreateObject("x");
            obj.AddComponent<HookRecorder>().Journal = journal;
            obj.SetActive(false);
        });
        loop.Step(0.1f);
        // The object was switched off while the scene was still being built, so even its creation
        // hook is held back through a whole step.
        Assert.Empty(journal);

        obj!.SetActive(true);
        Assert.Equal(["x.create", "x.enable"], journal);
        loop.Step(0.1f);
        obj.SetActive(false);
        loop.Step(0.1f);
        obj.SetActive(true);
        // Start is missing after the second enable because it runs once in a component's life.
        // There is one frame entry because the middle step ran while the object was inactive, and
        // no step follows the last activation.
        Assert.Equal(["x.create", "x.enable", "x.start", "x.frame", "x.disable", "x.enable"], journal);
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_children_and_hides_them_from_searches()
    {
        var journal = new List<string>();
        SceneObject? parent = null;
        var loop = TestLoop.Start(s =>
        {
            parent = s.CreateObject("parent");
            s.CreateObject("child", parent).AddComponent<HookRecorder>().Journal = journal;
        });
        loop.Step(0.1f);
        parent!.SetActive(false);
        Assert.Contains("child.disable", journal);
        // The child itself was not switched off; the search leaves it out because its parent is
        // inactive.
        Assert.Empty(loop.ActiveScene!.FindAll<HookRecorder>());
        Assert.Null(loop.ActiveScene.FindFirst<HookRecorder>());
    }

    [Fact]
    public void Disabled_component_keeps_creation_but_waits_with_start_until_enabled()
    {
        var journal = new List<string>();
        HookRecorder? recorder = null;
        var loop = TestLoop.Start(s =>
        {
            recorder = s.CreateObject("c").AddComponent<HookRecorder>();
            recorder.Journal = journal;
            recorder.Enabled = false;
        });
        loop.Step(0.1f);
        Assert.Equal(["c.create"], journal);
        // A search still finds a disabled component as long as its object is active, unlike one on
        // an inactive object.
        Assert.NotNull(loop.ActiveScene!.FindFirst<HookRecorder>());

        recorder!.Enabled = true;
        loop.Step(0.1f);
        Assert.Equal(["c.create", "c.enable", "c.start", "c.frame"], journal);
    }

    [Fact]
    public void Destroyed_object_is_missing_at_once_and_removed_at_the_end_of_the_frame()
    {
        var journal = new List<string>();
        SceneObject? obj = null;
        var loop = TestLoop.Start(s =>
        {
            obj = s.CreateObject("d");
            obj.AddComponent<HookRecorder>().Journal = journal;
            s.CreateObject("child", obj);
        });
        loop.Step(0.1f);
        obj!.Destroy();
        // The child is read after Destroy on purpose: the hierarchy stays intact until the end of
        // the frame, so Single still finds it.
        var child = obj.Transform.Children.Single().SceneObject;

        Assert.False(obj.IsPresent());
        Assert.False(child.IsPresent());
        Assert.Null(loop.ActiveScene!.FindObject("d"));
        Assert.Null(loop.ActiveScene.FindFirst<HookRecorder>());
        Assert.Contains(obj, loop.ActiveScene.Objects);

        loop.Step(0.1f);
        Assert.DoesNotContain(obj, loop.ActiveScene.Objects);
        Assert.DoesNotContain(child, loop.ActiveScene.Objects);
        // The second step adds no "d.frame": a destroyed object is skipped in the frame that
        // removes it, and its disable hook comes before its destroy hook.
        Assert.Equal(["d.create", "d.enable", "d.start", "d.frame", "d.disable", "d.destroy"], journal);
    }

    [Fact]
    public void Component_added_while_running_is_created_at_once_and_started_before_its_first_frame()
    {
        var loop = TestLoop.Start(s => s.CreateObject("host"));
        loop.Step(0.1f);
        // With the scene already running, creation and enable run inside AddComponent, so the
        // recorder's own list is read here instead of one assigned afterwards.
        var recorder = loop.ActiveScene!.FindObject("host")!.AddComponent<HookRecorder>();
        Assert.Equal(["host.create", "host.enable"], recorder.Journal);
        loop.Step(0.1f);
        Assert.Equal(["host.create", "host.enable", "host.start", "host.frame"], recorder.Journal);
    }

    [Fact]
    public void Object_deactivated_by_its_own_creation_hook_gets_no_enable()
    {
        var journal = new List<string>();
        var loop = TestLoop.Start(s =>
        {
            var r = s.CreateObject("shy").AddComponent<HookRecorder>();
            r.Journal = journal;
            // Setting the action after AddComponent is early enough only because hooks wait for
            // the builder to finish. The hook then deactivates its own object between creation and
            // enable, and neither enable, start nor frame may follow.
            r.OnCreateAction = self => self.SceneObject.SetActive(false);
        });
        loop.Step(0.1f);
        Assert.Equal(["shy.create"], journal);
    }
}
