using System.Numerics;

namespace Nightlock.Platform.Input;

/// <summary>A finger on the screen. Position in screen pixels, top-left origin, y down.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase = TouchPhase.Stationary);
