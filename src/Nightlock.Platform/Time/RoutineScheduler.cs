using System.Collections;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Time;

/// <summary>
/// Runs timed routines and delayed calls on the frame-loop thread. Everything waits in game time, so a
/// time scale of 0 holds it. Entries belong to their component, not to its object's active state: they
/// go on while the object is inactive (a drop button that hides itself still throws its item a frame
/// later) and end when the component is destroyed or stops them.
/// </summary>
public sealed class RoutineScheduler
{
    // Float sums of frame times drift; a wait that is due within this margin counts as due.
    private const double DueMargin = 1e-6;
    private readonly List<RoutineHandle> entries = new();
    private readonly Clock clock;

    internal RoutineScheduler(Clock clock) => this.clock = clock;

    public int Count => entries.Count;

    internal RoutineHandle Start(Component owner, IEnumerator routine)
    {
        var handle = new RoutineHandle(owner, routine, null, null, null);
        entries.Add(handle);
        Advance(handle);
        return handle;
    }

    internal void Schedule(Component owner, string name, Action action, float delay, float? interval)
    {
        var handle = new RoutineHandle(owner, null, name, action, interval is float i ? MathF.Max(i, 0.0001f) : null)
        {
            ResumeAt = clock.Time + MathF.Max(delay, 0f),
        };
        entries.Add(handle);
    }

    internal bool IsPending(Component owner, string name) =>
        entries.Exists(e => e.IsRunning && e.Owner == owner && e.CallName == name);

    internal void Cancel(Component owner, string name)
    {
        foreach (var e in entries)
            if (e.Owner == owner && e.CallName == name) e.IsRunning = false;
    }

    internal void Stop(RoutineHandle handle) => handle.IsRunning = false;

    internal void StopAll(Component owner, bool routinesOnly, bool callsOnly = false)
    {
        foreach (var e in entries)
        {
            if (e.Owner != owner) continue;
            bool isCall = e.Stack is null;
            if (routinesOnly && isCall) continue;
            if (callsOnly && !isCall) continue;
            e.IsRunning = false;
        }
    }

    /// <summary>Resumes every routine and call that is due this frame.</summary>
    internal void Step()
    {
        // Entries started while stepping run their first part at once and wait for a later frame.
        int count = entries.Count;
        for (int i = 0; i < count; i++)
        {
            var e = entries[i];
            if (!e.IsRunning) continue;
            if (e.Stack is null) RunCallIfDue(e);
            else if (IsDue(e)) Advance(e);
        }
        entries.RemoveAll(static e => !e.IsRunning);
    }

    internal void RemoveOwnedBy(Func<Component, bool> predicate)
    {
        foreach (var e in entries)
            if (predicate(e.Owner)) e.IsRunning = false;
        entries.RemoveAll(static e => !e.IsRunning);
    }

    private void RunCallIfDue(RoutineHandle e)
    {
        if (clock.Time + DueMargin < e.ResumeAt) return;
        if (e.Interval is float interval) e.ResumeAt += interval;
        else e.IsRunning = false;
        e.Call!();
    }

    private bool IsDue(RoutineHandle e)
    {
        if (e.Condition is { } condition) return condition.IsOver();
        return clock.FrameCount >= e.ResumeFrame && clock.Time + DueMargin >= e.ResumeAt;
    }

    private void Advance(RoutineHandle e)
    {
        e.Condition = null;
        var stack = e.Stack!;
        while (e.IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case Wait.SecondsWait s:
                    e.ResumeAt = clock.Time + s.Duration;
                    e.ResumeFrame = clock.FrameCount + 1;
                    return;
                case Wait.ConditionWait c:
                    if (c.IsOver()) continue;
                    e.Condition = c;
                    return;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                default:
                    e.ResumeAt = clock.Time;
                    e.ResumeFrame = clock.FrameCount + 1;
                    return;
            }
        }
        e.IsRunning = false;
    }
}
