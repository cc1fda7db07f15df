using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Animation;

/// <summary>
/// Runs an animator controller on its object: parameters (triggers, booleans, floats), the current
/// state and its normalised time, and the current clip's pose on the transforms below. Each step first
/// takes at most one transition (a trigger is used up by the transition that needs it), then advances
/// the state's time and poses the transforms, blending from the old pose during a cross-fade.
/// Disabling the animator sends it back to its default state and drops pending triggers; a trigger set
/// while it is off is missed (it would otherwise fire, out of place, whenever the object comes back).
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> values = new();
    private readonly Dictionary<AnimationClip, Transform?[]> bindings = new();
    private AnimatorController? boundController;
    private AnimatorState? state;
    private float stateSeconds;
    private Vector3[] fadeFromPosition = [];
    private Quaternion[] fadeFromRotation = [];
    private float fadeSeconds;
    private float fadeDuration;

    public AnimatorController? Controller { get; set; }

    /// <summary>Playback rate of everything this animator plays.</summary>
    public float Speed { get; set; } = 1f;

    public string CurrentStateName
    {
        get
        {
            Bind();
            return state?.Name ?? "";
        }
    }

    /// <summary>Time in the current state divided by its duration; grows past 1 in looping states, stops at 1 otherwise.</summary>
    public float NormalizedTime
    {
        get
        {
            Bind();
            return state is null ? 0f : Normalized(state, stateSeconds);
        }
    }

    public bool IsInState(string name) => CurrentStateName == name;

    public void SetTrigger(string name)
    {
        if (Known(name, AnimatorParameterKind.Trigger) && IsActiveAndEnabled) values[name] = 1f;
    }

    public void ResetTrigger(string name) => Set(name, AnimatorParameterKind.Trigger, 0f);
    public void SetBool(string name, bool value) => Set(name, AnimatorParameterKind.Bool, value ? 1f : 0f);
    public bool GetBool(string name) => Get(name, AnimatorParameterKind.Bool) != 0f;
    public void SetFloat(string name, float value) => Set(name, AnimatorParameterKind.Float, value);
    public float GetFloat(string name) => Get(name, AnimatorParameterKind.Float);

    internal void Advance(float deltaTime)
    {
        Bind();
        if (state is null) return;
        var transition = FindTransition(state);
        if (transition is not null) Take(transition);
        float dt = MathF.Max(0f, deltaTime * Speed);
        stateSeconds += dt * state.Speed;
        fadeSeconds += dt;
        Pose();
    }

    protected override void OnEnable() => AnimatorSystem.Of(Scene).Register(this);

    protected override void OnDisable()
    {
        AnimatorSystem.Of(Scene).Unregister(this);
        if (boundController is null) return;
        foreach (var p in boundController.Parameters.Values)
            if (p.Kind == AnimatorParameterKind.Trigger) values[p.Name] = 0f;
        Enter(boundController.DefaultState, 0f);
    }

    /// <summary>Takes up the controller (again, when it was replaced): parameters at their initial values, the default state.</summary>
    private void Bind()
    {
        if (ReferenceEquals(boundController, Controller)) return;
        boundController = Controller;
        values.Clear();
        bindings.Clear();
        state = null;
        if (boundController is null) return;
        foreach (var p in boundController.Parameters.Values) values[p.Name] = p.Initial;
        Enter(boundController.DefaultState, 0f);
    }

    // Indexed loops here and below: a foreach over the controller's read-only lists would allocate an
    // enumerator on every step.
    private StateTransition? FindTransition(AnimatorState current)
    {
        var controller = boundController!;
        bool anyStateAllowed = !current.PlaysToEnd || Normalized(current, stateSeconds) >= 1f;
        if (anyStateAllowed)
        {
            var fromAny = controller.AnyStateTransitions;
            for (int i = 0; i < fromAny.Count; i++)
            {
                var t = fromAny[i];
                if (!Holds(t, current)) continue;
                if (t.To != current.Name || t.CanTransitionToSelf) return t;
                // Asked for the state it is in: the triggers are used up and nothing restarts.
                ConsumeTriggers(t);
            }
        }
        var transitions = controller.Transitions;
        for (int i = 0; i < transitions.Count; i++)
            if (transitions[i].From == current.Name && Holds(transitions[i], current)) return transitions[i];
        return null;
    }

    private bool Holds(StateTransition t, AnimatorState current)
    {
        if (t.ExitTime is { } exit && Normalized(current, stateSeconds) < exit) return false;
        var conditions = t.Conditions;
        for (int i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            float v = values.GetValueOrDefault(c.Parameter);
            bool holds = c.Kind switch
            {
                ConditionKind.Trigger => v != 0f,
                ConditionKind.Bool => (v != 0f) == c.BoolValue,
                ConditionKind.FloatAbove => v > c.Threshold,
                _ => v < c.Threshold,
            };
            if (!holds) return false;
        }
        return true;
    }

    private void Take(StateTransition t)
    {
        float left = 1f - MathF.Min(1f, Normalized(state!, stateSeconds));
        ConsumeTriggers(t);
        Enter(t.To, t.FadeDuration);
        if (t.StartsWhereSourceLeftOff) stateSeconds = left * state!.Duration;
    }

    private void ConsumeTriggers(StateTransition t)
    {
        var conditions = t.Conditions;
        for (int i = 0; i < conditions.Count; i++)
            if (conditions[i].Kind == ConditionKind.Trigger) values[conditions[i].Parameter] = 0f;
    }

    private void Enter(string? name, float fade)
    {
        var next = name is null ? null : boundController!.GetState(name);
        if (next is null)
        {
            LogOnce.Warning($"state:{name}", $"Animator on '{SceneObject.Name}': controller '{boundController!.Name}' has no state '{name}'.");
            return;
        }
        state = next;
        stateSeconds = 0f;
        fadeSeconds = 0f;
        fadeDuration = fade;
        if (fade <= 0f || next.Clip is null) return;
        // The pose the fade starts from is wherever the new clip's transforms stand now.
        var targets = Targets(next.Clip);
        if (fadeFromPosition.Length < targets.Length)
        {
            fadeFromPosition = new Vector3[targets.Length];
            fadeFromRotation = new Quaternion[targets.Length];
        }
        for (int i = 0; i < targets.Length; i++)
        {
            if (targets[i] is not { } t) continue;
            fadeFromPosition[i] = t.LocalPosition;
            fadeFromRotation[i] = t.LocalRotation;
        }
    }

    private void Pose()
    {
        var clip = state!.Clip;
        if (clip is null) return;
        var targets = Targets(clip);
        float time = clip.TimeAt(stateSeconds);
        float weight = fadeDuration > 0f ? MathF.Min(1f, fadeSeconds / fadeDuration) : 1f;
        for (int i = 0; i < targets.Length; i++)
        {
            if (targets[i] is not { } target) continue;
            var track = clip.Tracks[i];
            if (track.HasPositions)
            {
                var p = track.SamplePosition(time);
                target.LocalPosition = weight < 1f ? Vector3.Lerp(fadeFromPosition[i], p, weight) : p;
            }
            if (track.HasRotations)
            {
                var r = track.SampleRotation(time);
                target.LocalRotation = weight < 1f ? Quaternion.Slerp(fadeFromRotation[i], r, weight) : r;
            }
        }
    }

    /// <summary>The transforms a clip's tracks drive, found once per clip by their relative paths.</summary>
    private Transform?[] Targets(AnimationClip clip)
    {
        if (bindings.TryGetValue(clip, out var found)) return found;
        found = new Transform?[clip.Tracks.Count];
        for (int i = 0; i < found.Length; i++)
        {
            string path = clip.Tracks[i].Path;
            found[i] = Resolve(path);
            if (found[i] is null)
                LogOnce.Warning($"path:{clip.Name}:{path}", $"Animator on '{SceneObject.Name}': clip '{clip.Name}' animates '{path}', which is not below it.");
        }
        bindings[clip] = found;
        return found;
    }

    private Transform? Resolve(string path)
    {
        Transform? t = Transform;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            t = t.Find(part);
            if (t is null) return null;
        }
        return t;
    }

    private void Set(string name, AnimatorParameterKind kind, float value)
    {
        if (Known(name, kind)) values[name] = value;
    }

    private float Get(string name, AnimatorParameterKind kind) => Known(name, kind) ? values[name] : 0f;

    private bool Known(string name, AnimatorParameterKind kind)
    {
        Bind();
        if (boundController is null)
        {
            LogOnce.Warning($"parameter:{name}", $"Animator on '{SceneObject.Name}' has no controller; parameter '{name}' is ignored.");
            return false;
        }
        if (!boundController.Parameters.TryGetValue(name, out var p))
        {
            LogOnce.Warning($"parameter:{name}", $"Animator on '{SceneObject.Name}': controller '{boundController.Name}' has no parameter '{name}'.");
            return false;
        }
        if (p.Kind == kind) return true;
        LogOnce.Warning($"parameter:{name}", $"Animator on '{SceneObject.Name}': parameter '{name}' is a {p.Kind}, not a {kind}.");
        return false;
    }

    private static float Normalized(AnimatorState s, float seconds)
    {
        float n = seconds / s.Duration;
        return s.Clip is { Loop: false } ? MathF.Min(n, 1f) : n;
    }
}
