/*
 * Holds a test as plain data without evaluating it. Each factory sets only the operand its kind
 * uses, leaving the other at its default.
 */
namespace Nightlock.Platform.Animation;

/// <summary>
/// AnimatorController.Declare maps every kind other than Trigger and Bool to a Float parameter.
/// </summary>
public enum ConditionKind { Trigger, Bool, FloatAbove, FloatBelow }

/// <summary>A test on one animator parameter that a transition needs to pass.</summary>
public readonly record struct Condition(ConditionKind Kind, string Parameter, bool BoolValue = false, float Threshold = 0f)
{
    public static Condition Trigger(string name) => new(ConditionKind.Trigger, name);
    public static Condition Bool(string name, bool value) => new(ConditionKind.Bool, name, BoolValue: value);
    public static Condition FloatAbove(string name, float threshold) => new(ConditionKind.FloatAbove, name, Threshold: threshold);
    public static Condition FloatBelow(string name, float threshold) => new(ConditionKind.FloatBelow, name, Threshold: threshold);
}
