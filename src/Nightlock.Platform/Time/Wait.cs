/*
 * Gives routines wait objects whose type tells RoutineScheduler.Advance which resume time, frame
 * or condition to set.
 */
namespace Nightlock.Platform.Time;

/// <summary>What a timed routine yields. Yielding null waits one frame as well.</summary>
public abstract class Wait
{
    public static readonly Wait NextFrame = new FrameWait();

    public static Wait Seconds(float seconds) => new SecondsWait(seconds);
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, true);
    public static Wait While(Func<bool> condition) => new ConditionWait(condition, false);

    /// <summary>
    /// Has no case in Advance, so it takes the default branch, like null.
    /// </summary>
    internal sealed class FrameWait : Wait;

    internal sealed class SecondsWait(float seconds) : Wait
    {
        public float Duration { get; } = seconds;
    }

    internal sealed class ConditionWait(Func<bool> condition, bool until) : Wait
    {
        /// <summary>
        /// Until ends on true, While on false; one already over costs no frame.
        /// </summary>
        public bool IsOver() => condition() == until;
    }
}
