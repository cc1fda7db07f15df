/*
 * Selects which size fields of a ColliderShape apply and which Jitter2 shape is built.
 */
namespace Nightlock.Platform.Physics;

public enum ColliderShapeKind
{
    Box,
    Sphere,
    Capsule,
}
