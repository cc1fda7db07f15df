namespace Nightlock.Platform.Scenes;

/// <summary>
/// An object of a scene: a name, a tag, a physics layer, a transform and components. Its own active flag
/// and those of its parents decide whether it gets hooks and is found by scene searches.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    private int layer;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }
    public Scene Scene { get; internal set; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>Physics layer 0..31.</summary>
    public int Layer
    {
        get => layer;
        set => layer = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);

    /// <summary>Destroyed objects count as missing at once; they leave the scene at the end of the frame.</summary>
    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed) return;
        bool wasActive = ActiveInHierarchy;
        activeSelf = active;
        OnHierarchyActivityMayHaveChanged(wasActive);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        components.Add(component);
        Scene.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T match) return match;
        return null;
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in components)
            if (c is T match) into.Add(match);
    }

    /// <summary>The first component of the type on this object or any descendant, active or not.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.SceneObject.GetComponentInChildren<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        bool wasActive = ActiveInHierarchy;
        foreach (var child in Transform.Children.ToArray()) child.SceneObject.Destroy();
        IsDestroyed = true;
        OnHierarchyActivityMayHaveChanged(wasActive);
        Scene.OnObjectDestroyed(this);
    }

    internal void OnHierarchyActivityMayHaveChanged(bool wasActive)
    {
        bool isActive = ActiveInHierarchy;
        if (wasActive == isActive) return;
        if (Scene.IsRunning)
        {
            // Components added during these hooks are handled by AddComponent itself.
            int count = components.Count;
            for (int i = 0; i < count && i < components.Count; i++)
            {
                if (isActive) components[i].OnObjectActivated();
                else components[i].OnObjectDeactivated();
            }
        }
        foreach (var child in Transform.Children.ToArray())
        {
            // A child whose own flag is off was inactive before and stays so.
            if (child.SceneObject.activeSelf) child.SceneObject.OnHierarchyActivityMayHaveChanged(wasActive);
        }
    }

    /// <summary>The scene that held this object has ended: the object counts as missing from now on.</summary>
    internal void MarkGoneWithScene() => IsDestroyed = true;

    public override string ToString() => Name;
}
