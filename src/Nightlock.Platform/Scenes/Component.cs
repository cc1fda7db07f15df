using System.Collections;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Settings;
using Nightlock.Platform.Time;

namespace Nightlock.Platform.Scenes;

/// <summary>
/// A behaviour attached to a scene object. The frame loop calls the hooks: creation when the object is
/// first active, enable/disable as it is switched, start-up once before its first frame, then per frame.
/// </summary>
public abstract class Component
{
    private SceneObject? sceneObject;
    private bool enabled = true;
    private OnceLog? logOnce;

    internal bool Created { get; private set; }
    internal bool HookEnabled { get; private set; }
    internal bool Started { get; private set; }
    internal bool Removed { get; private set; }
    internal bool ReceivesFrames { get; private set; }

    public SceneObject SceneObject => sceneObject ?? throw new InvalidOperationException("Component is not attached.");
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (!Created || !SceneObject.ActiveInHierarchy || !SceneObject.Scene.IsRunning) return;
            if (value) RaiseEnable();
            else RaiseDisable();
        }
    }

    /// <summary>True while the object is active and this component enabled: the state in which it gets hooks.</summary>
    public bool IsActiveAndEnabled => HookEnabled;

    /// <summary>Missing components: destroyed with their object.</summary>
    public bool IsDestroyed => sceneObject is null || sceneObject.IsDestroyed;

    protected FrameLoop Loop => SceneObject.Scene.Loop;
    protected Scene Scene => SceneObject.Scene;
    protected Clock Time => Loop.Clock;
    protected Log Log => Loop.Log;
    protected GameRandom Random => Loop.Random;
    protected SettingsStore Settings => Loop.Settings;

    /// <summary>This component's own once-only log: each kind of trouble it reports is written once.</summary>
    protected OnceLog LogOnce => logOnce ??= new OnceLog(Log);

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnFrame() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollision(Collision collision) { }

    /// <summary>Starts a timed routine; it runs at once up to its first wait.</summary>
    public RoutineHandle StartRoutine(IEnumerator routine) => Loop.Routines.Start(this, routine);

    public void StopRoutine(RoutineHandle? handle)
    {
        if (handle is not null) Loop.Routines.Stop(handle);
    }

    public void StopAllRoutines() => Loop.Routines.StopAll(this, routinesOnly: true);

    /// <summary>Runs <paramref name="action"/> once after <paramref name="delay"/> seconds of game time.</summary>
    public void CallAfter(string name, Action action, float delay) => Loop.Routines.Schedule(this, name, action, delay, null);

    /// <summary>Runs <paramref name="action"/> after <paramref name="delay"/> seconds, then every <paramref name="interval"/> seconds.</summary>
    public void CallRepeating(string name, Action action, float delay, float interval) =>
        Loop.Routines.Schedule(this, name, action, delay, interval);

    public bool IsCallPending(string name) => Loop.Routines.IsPending(this, name);
    public void CancelCall(string name) => Loop.Routines.Cancel(this, name);
    public void CancelAllCalls() => Loop.Routines.StopAll(this, routinesOnly: false, callsOnly: true);

    internal void Attach(SceneObject owner)
    {
        sceneObject = owner;
        ReceivesFrames = FrameHookCache.Overrides(GetType());
    }

    internal void OnObjectActivated()
    {
        if (Removed) return;
        if (!Created)
        {
            Created = true;
            OnCreate();
            // The creation hook may have destroyed or deactivated the object.
            if (!SceneObject.ActiveInHierarchy) return;
        }
        if (enabled) RaiseEnable();
    }

    internal void OnObjectDeactivated()
    {
        if (HookEnabled) RaiseDisable();
    }

    internal void RunStart()
    {
        Started = true;
        OnStart();
    }

    internal void RunFrame() => OnFrame();

    internal void RunDestroy()
    {
        if (Removed) return;
        Removed = true;
        Loop.Routines.StopAll(this, routinesOnly: false);
        if (Created) OnDestroy();
    }

    private void RaiseEnable()
    {
        if (HookEnabled) return;
        HookEnabled = true;
        SceneObject.Scene.OnComponentEnabled(this);
        OnEnable();
    }

    private void RaiseDisable()
    {
        HookEnabled = false;
        SceneObject.Scene.OnComponentDisabled(this);
        OnDisable();
    }
}

/// <summary>Null-safe presence checks: a destroyed object or component counts as missing.</summary>
public static class Presence
{
    public static bool IsPresent(this SceneObject? obj) => obj is not null && !obj.IsDestroyed;
    public static bool IsPresent(this Component? component) => component is not null && !component.IsDestroyed;
    public static bool IsPresent(this Transform? transform) => transform is not null && !transform.SceneObject.IsDestroyed;
}
