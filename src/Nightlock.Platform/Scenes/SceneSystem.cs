using Nightlock.Platform.Core;

namespace Nightlock.Platform.Scenes;

/// <summary>When in the frame a scene system steps; see ARCHITECTURE.md for the whole order.</summary>
public enum FramePhase
{
    Input,
    Physics,
    Navigation,
    Animation,
    Late,
}

/// <summary>
/// A per-scene service (physics world, navigation, animators, UI events). Created on first use with the
/// scene, stepped in its phase, told about destroyed objects, and ended with the scene.
/// </summary>
public abstract class SceneSystem
{
    private OnceLog? logOnce;

    public Scene Scene { get; internal set; } = null!;
    public virtual FramePhase Phase => FramePhase.Late;

    /// <summary>This system's own once-only log: each kind of trouble it reports is written once.</summary>
    protected OnceLog LogOnce => logOnce ??= new OnceLog(Scene.Loop.Log);

    /// <summary>Called once, right after the system joins its scene.</summary>
    protected internal virtual void OnAttached() { }
    protected internal virtual void Step(float deltaTime) { }

    /// <summary>An object was destroyed (called at once, before its removal at the end of the frame).</summary>
    protected internal virtual void OnObjectDestroyed(SceneObject obj) { }

    /// <summary>An object moved into this scene from another one (it survives scene loads).</summary>
    protected internal virtual void OnObjectArrived(SceneObject obj) { }
    protected internal virtual void OnSceneEnd() { }
}
