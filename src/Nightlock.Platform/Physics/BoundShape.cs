using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Nightlock.Platform.Physics;

/// <summary>
/// A collider's shape carried by another collider's body, placed in that body's frame: a part of a
/// compound body. It remembers whose shape it is, so queries and hooks name the right collider.
/// </summary>
internal sealed class BoundShape(RigidBodyShape shape, JVector translation, JMatrix orientation, ColliderBinding owner)
    : TransformedShape(shape, translation, orientation)
{
    public ColliderBinding Owner { get; } = owner;
}
