namespace Nightlock.Platform.Animation;

/// <summary>
/// The state machine an animator runs, built in scene data: states with clips, transitions on parameter
/// conditions or exit time, any-state transitions. Parameters named by conditions are declared with them.
/// One controller can serve many animators; each keeps its own state and parameter values.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> states = new();
    private readonly Dictionary<string, AnimatorParameter> parameters = new();
    private readonly List<StateTransition> transitions = new();
    private readonly List<StateTransition> anyStateTransitions = new();

    public AnimatorController(string name = "controller") => Name = name;

    public string Name { get; }

    /// <summary>The state an animator starts in; the first state added unless set.</summary>
    public string? DefaultState { get; set; }

    public IReadOnlyList<StateTransition> Transitions => transitions;
    public IReadOnlyList<StateTransition> AnyStateTransitions => anyStateTransitions;
    public IReadOnlyDictionary<string, AnimatorParameter> Parameters => parameters;

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        var state = new AnimatorState(name, clip);
        states[name] = state;
        DefaultState ??= name;
        return state;
    }

    public AnimatorState? GetState(string name) => states.GetValueOrDefault(name);

    public StateTransition AddTransition(string from, string to, params Condition[] conditions)
    {
        var transition = new StateTransition(from, to, conditions);
        transitions.Add(transition);
        Declare(conditions);
        return transition;
    }

    public StateTransition AddAnyStateTransition(string to, params Condition[] conditions)
    {
        var transition = new StateTransition(null, to, conditions);
        anyStateTransitions.Add(transition);
        Declare(conditions);
        return transition;
    }

    /// <summary>Declares a parameter that no condition uses (the game sets it for its own reasons).</summary>
    public void AddTrigger(string name) => parameters[name] = new(name, AnimatorParameterKind.Trigger, 0f);
    public void AddBool(string name, bool initial = false) => parameters[name] = new(name, AnimatorParameterKind.Bool, initial ? 1f : 0f);
    public void AddFloat(string name, float initial = 0f) => parameters[name] = new(name, AnimatorParameterKind.Float, initial);

    private void Declare(Condition[] conditions)
    {
        foreach (var c in conditions)
        {
            if (parameters.ContainsKey(c.Parameter)) continue;
            var kind = c.Kind switch
            {
                ConditionKind.Trigger => AnimatorParameterKind.Trigger,
                ConditionKind.Bool => AnimatorParameterKind.Bool,
                _ => AnimatorParameterKind.Float,
            };
            parameters[c.Parameter] = new(c.Parameter, kind, 0f);
        }
    }
}
