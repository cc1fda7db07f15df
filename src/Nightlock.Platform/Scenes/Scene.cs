namespace Nightlock.Platform.Scenes;

/// <summary>
/// The objects of one loaded scene, the lists the frame loop walks, and the scene's systems.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> objects = new();
    private readonly List<Component> pendingStart = new();
    private readonly List<Component?> frameReceivers = new();
    private readonly List<SceneObject> destroyed = new();
    private readonly List<SceneSystem> systems = new();
    private readonly Dictionary<Type, SceneSystem> systemsByType = new();
    private bool frameReceiversHaveGaps;

    internal Scene(FrameLoop loop, string name)
    {
        Loop = loop;
        Name = name;
    }

    public string Name { get; }
    public FrameLoop Loop { get; }

    /// <summary>True once the scene is activated; before that, builders set objects up without hooks.</summary>
    public bool IsRunning { get; private set; }
    public bool HasEnded { get; private set; }
    public IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>
    /// Changes whenever a component joins the scene's objects (added, or carried in from another scene) or
    /// leaves it with its destroyed object, so a search for components of a kind can be kept until then.
    /// </summary>
    public int ComponentsVersion { get; private set; }
    public IReadOnlyList<SceneSystem> Systems => systems;

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(this, name);
        objects.Add(obj);
        if (parent is not null) obj.Transform.SetParent(parent.Transform, keepWorldPlacement: false);
        return obj;
    }

    /// <summary>The scene's system of the given type, created on first use.</summary>
    public T System<T>() where T : SceneSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var existing)) return (T)existing;
        var system = new T { Scene = this };
        systemsByType[typeof(T)] = system;
        systems.Add(system);
        system.OnAttached();
        return system;
    }

    public T? TryGetSystem<T>() where T : SceneSystem =>
        systemsByType.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public SceneObject? FindObject(string name)
    {
        foreach (var o in objects)
            if (!o.IsDestroyed && o.Name == name) return o;
        return null;
    }

    /// <summary>The first component of the type on an active object.</summary>
    public T? FindFirst<T>() where T : class
    {
        foreach (var o in objects)
        {
            if (!o.ActiveInHierarchy) continue;
            var c = o.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>Every component of the type on active objects, enabled or not.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        FindAll(found);
        return found;
    }

    public void FindAll<T>(List<T> into) where T : class
    {
        foreach (var o in objects)
            if (o.ActiveInHierarchy) o.GetComponents(into);
    }

    internal void Activate()
    {
        IsRunning = true;
        // Snapshot: creation hooks may create objects, which activate themselves as they are added.
        foreach (var obj in objects.ToArray())
            if (obj.Transform.Parent is null) ActivateTree(obj);
    }

    private static void ActivateTree(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return;
        foreach (var c in obj.Components.ToArray()) c.OnObjectActivated();
        foreach (var child in obj.Transform.Children.ToArray()) ActivateTree(child.SceneObject);
    }

    internal void OnComponentAdded(Component component)
    {
        ComponentsVersion++;
        if (IsRunning && component.SceneObject.ActiveInHierarchy) component.OnObjectActivated();
    }

    internal void OnComponentEnabled(Component component)
    {
        if (!component.Started) pendingStart.Add(component);
        else if (component.ReceivesFrames) frameReceivers.Add(component);
    }

    internal void OnComponentDisabled(Component component)
    {
        if (!component.ReceivesFrames || !component.Started) return;
        int i = frameReceivers.IndexOf(component);
        if (i < 0) return;
        frameReceivers[i] = null;
        frameReceiversHaveGaps = true;
    }

    internal void OnObjectDestroyed(SceneObject obj)
    {
        destroyed.Add(obj);
        foreach (var s in systems) s.OnObjectDestroyed(obj);
    }

    internal void RunStartHooks()
    {
        // Start-up hooks may enable more components; those start in this same pass.
        for (int i = 0; i < pendingStart.Count; i++)
        {
            var c = pendingStart[i];
            if (c.Started || !c.IsActiveAndEnabled) continue;
            c.RunStart();
            if (c.ReceivesFrames && c.IsActiveAndEnabled) frameReceivers.Add(c);
        }
        pendingStart.Clear();
    }

    internal void RunFrameHooks()
    {
        int count = frameReceivers.Count;
        for (int i = 0; i < count; i++)
        {
            var c = frameReceivers[i];
            if (c is not null && c.IsActiveAndEnabled) c.RunFrame();
        }
        if (frameReceiversHaveGaps)
        {
            frameReceivers.RemoveAll(static c => c is null);
            frameReceiversHaveGaps = false;
        }
    }

    internal void StepSystems(FramePhase phase, float dt)
    {
        for (int i = 0; i < systems.Count; i++)
            if (systems[i].Phase == phase) systems[i].Step(dt);
    }

    internal void RemoveDestroyed()
    {
        if (destroyed.Count == 0) return;
        // Destroy hooks may destroy more objects; those are removed in the same pass.
        for (int i = 0; i < destroyed.Count; i++)
        {
            var obj = destroyed[i];
            foreach (var c in obj.Components.ToArray()) c.RunDestroy();
            obj.Transform.SetParent(null, keepWorldPlacement: false);
        }
        var gone = new HashSet<SceneObject>(destroyed);
        objects.RemoveAll(gone.Contains);
        destroyed.Clear();
        ComponentsVersion++;
    }

    internal void End(IReadOnlySet<SceneObject> survivors)
    {
        foreach (var obj in objects)
        {
            if (survivors.Contains(obj)) continue;
            foreach (var c in obj.Components)
            {
                c.OnObjectDeactivated();
                c.RunDestroy();
            }
            obj.MarkGoneWithScene();
        }
        foreach (var s in systems) s.OnSceneEnd();
        HasEnded = true;
        IsRunning = false;
    }

    /// <summary>
    /// Moves a surviving root object, with its children, into this scene. The scene is not running yet: the
    /// objects its builder adds get their hooks when it is activated, after their fields are set.
    /// </summary>
    internal void Adopt(SceneObject root)
    {
        ComponentsVersion++;
        var stack = new Stack<SceneObject>();
        stack.Push(root);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            o.Scene = this;
            objects.Add(o);
            foreach (var c in o.Components)
                if (c.IsActiveAndEnabled) OnComponentEnabled(c);
            foreach (var child in o.Transform.Children) stack.Push(child.SceneObject);
        }
    }

    internal void AnnounceArrivals(SceneObject root)
    {
        var stack = new Stack<SceneObject>();
        stack.Push(root);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            foreach (var s in systems) s.OnObjectArrived(o);
            foreach (var child in o.Transform.Children) stack.Push(child.SceneObject);
        }
    }

    public override string ToString() => Name;
}
