using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Nightlock.Platform.Physics;

/// <summary>
/// Drops contacts that must not push: trigger volumes, pairs where neither side is simulated, and a
/// ragdoll's bones against each other and against the rest of the figure they belong to, and the parts of
/// one body (with the mover on its object) against each other.
/// </summary>
internal sealed class ContactFilter : INarrowPhaseFilter
{
    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (ColliderBinding.Of(shapeA) is not { } a || ColliderBinding.Of(shapeB) is not { } b) return true;
        if (a.Collider.IsTrigger || b.Collider.IsTrigger) return false;
        if (a.ShapeMotion != BindingMotion.Dynamic && b.ShapeMotion != BindingMotion.Dynamic) return false;
        // A body's parts and the mover beside it on its object never push one another.
        if (a.Assembly is not null && a.Assembly == b.Assembly) return false;
        return !PartOfSameRagdoll(a, b) && !PartOfSameRagdoll(b, a);
    }

    private static bool PartOfSameRagdoll(ColliderBinding bone, ColliderBinding other)
    {
        if (bone.Ragdoll is null) return false;
        var root = bone.Ragdoll.Transform;
        for (var t = other.Collider.Transform; t is not null; t = t.Parent)
            if (t == root) return true;
        return false;
    }
}
