namespace Nightlock.Platform.Animation;

/// <summary>A named parameter of an animator controller and its value when an animator starts.</summary>
public readonly record struct AnimatorParameter(string Name, AnimatorParameterKind Kind, float Initial);
