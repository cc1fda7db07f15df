namespace Nightlock.Platform.Physics;

/// <summary>How a collider's Jitter2 body moves: not at all, after its transform, or by the simulation.</summary>
internal enum BindingMotion
{
    Static,
    Kinematic,
    Dynamic,
}
