namespace Nightlock.Platform.Animation;

/// <summary>
/// A move from one state (or from any state) to another when every condition holds and, if it has an
/// exit time, once the source state's normalised time has reached it.
/// </summary>
public sealed class StateTransition
{
    internal StateTransition(string? from, string to, Condition[] conditions)
    {
        From = from;
        To = to;
        Conditions = conditions;
    }

    /// <summary>The source state; null for an any-state transition.</summary>
    public string? From { get; }
    public string To { get; }
    public IReadOnlyList<Condition> Conditions { get; }

    /// <summary>Normalised time of the source state from which the transition may fire; null for none.</summary>
    public float? ExitTime { get; set; }

    /// <summary>Seconds over which the old pose blends into the new state.</summary>
    public float FadeDuration { get; set; }

    /// <summary>
    /// The new state starts as far in as the old one had left to go, for clips that play each other
    /// backwards (a closing door that is opened again turns back from where it is).
    /// </summary>
    public bool StartsWhereSourceLeftOff { get; set; }

    /// <summary>Whether an any-state transition may restart the state it would leave.</summary>
    public bool CanTransitionToSelf { get; set; }

    public StateTransition WithExitTime(float normalizedTime)
    {
        ExitTime = normalizedTime;
        return this;
    }

    public StateTransition Reversing()
    {
        StartsWhereSourceLeftOff = true;
        return this;
    }

    public StateTransition WithFade(float seconds)
    {
        FadeDuration = seconds;
        return this;
    }
}
