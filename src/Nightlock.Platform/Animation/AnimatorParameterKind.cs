/*
 * Kinds of animator parameter, whose starting values are all stored as floats.
 */
namespace Nightlock.Platform.Animation;

public enum AnimatorParameterKind { Trigger, Bool, Float }
