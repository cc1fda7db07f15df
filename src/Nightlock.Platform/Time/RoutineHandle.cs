/*
 * Carries one entry's state between scheduler steps: a routine's enumerator stack, or a delayed
 * call's name, action and interval.
 */
using System.Collections;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Time;

/// <summary>A running timed routine or scheduled call, owned by a component.</summary>
public sealed class RoutineHandle
{
    internal RoutineHandle(Component owner, IEnumerator? routine, string? callName, Action? call, float? interval)
    {
        Owner = owner;
        Stack = routine is null ? null : new Stack<IEnumerator>(new[] { routine });
        CallName = callName;
        Call = call;
        Interval = interval;
    }

    public Component Owner { get; }
    public bool IsRunning { get; internal set; } = true;

    /// <summary>
    /// Null marks a delayed call; otherwise the innermost nested routine is on top and runs first.
    /// </summary>
    internal Stack<IEnumerator>? Stack { get; }
    internal string? CallName { get; }
    internal Action? Call { get; }
    internal float? Interval { get; }
    internal double ResumeAt { get; set; }
    internal long ResumeFrame { get; set; }
    /// <summary>
    /// While set, this alone decides when to resume.
    /// </summary>
    internal Wait.ConditionWait? Condition { get; set; }
}
