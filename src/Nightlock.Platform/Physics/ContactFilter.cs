using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Nightlock.Platform.Physics;

/// <summary>
/// Drops contacts that must not push: trigger volumes, pairs where neither side is simulated, and a
/// ragdoll's bones against each other and against the rest of the figure they belong to, and the parts of
/// one body (with the mover on its object) against each other.
/// </summary>
internal sealed class ContactFilter : INarrowPhaseFilter, IBroadPhaseFilter
{
    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration) =>
        Pushes(ColliderBinding.Of(shapeA), ColliderBinding.Of(shapeB));

    // The same test before the narrow phase: a ragdoll's limbs overlap their neighbours all the time, and
    // working out each of those contacts only to drop it cost more than the rest of the ragdoll's step.
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => Pushes(ColliderBinding.Of(proxyA), ColliderBinding.Of(proxyB));

    private static bool Pushes(ColliderBinding? a, ColliderBinding? b)
    {
        if (a is null || b is null) return true;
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
