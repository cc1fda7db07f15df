/*
 * Answers nearest-hit and all-hits ray casts against the tree passed in. Both methods first store
 * the mask and trigger choice in fields, which AcceptCollider reads while candidates are filtered,
 * so an instance serves one query at a time. Raycast hands its filters to the tree; RaycastAll
 * gathers candidates and applies the same tests itself, so a rule changed in one path must change
 * in the other.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Nightlock.Platform.Physics;

/// <summary>
/// Ray casts through the Jitter2 tree. Colliders on layer 2, outside the mask, or triggers when they are not
/// wanted are skipped and the ray goes on behind them; so is a collider the ray starts inside.
/// </summary>
internal sealed class RayQueries
{
    // Far enough for any house; keeps the tree's arithmetic finite for an endless ray.
    private const float LongestRay = 1e5f;

    private static readonly Comparison<RaycastHit> ByDistance = static (a, b) => a.Distance.CompareTo(b.Distance);

    private readonly DynamicTree.RayCastFilterPre acceptCollider;
    private readonly DynamicTree.RayCastFilterPost acceptHit;
    private readonly List<IDynamicTreeProxy> candidates = new();
    private int maskBits;
    private bool hitTriggers;

    public RayQueries()
    {
        acceptCollider = AcceptCollider;
        // A hit at distance zero is a ray starting inside the shape; rejecting it lets the search
        // go on.
        acceptHit = static result => result.Lambda > 0f;
    }

    public bool Raycast(DynamicTree tree, Ray ray, float maxDistance, LayerMask mask, bool triggers, out RaycastHit hit)
    {
        hit = default;
        // Written as a negation so that NaN is rejected along with zero and negative distances.
        if (!(maxDistance > 0f)) return false;
        maskBits = mask.Bits;
        hitTriggers = triggers;
        var origin = ray.Origin.ToJitter();
        var direction = ray.Direction.ToJitter();
        if (!tree.RayCast(origin, direction, MathF.Min(maxDistance, LongestRay), acceptCollider, acceptHit,
                out var proxy, out var normal, out float distance)) return false;
        // AcceptCollider has already refused proxies without a binding, so the lookup cannot be
        // null here.
        var collider = ColliderBinding.Of(proxy!)!.Collider;
        hit = new RaycastHit(ray.GetPoint(distance), distance, JitterMath.NormalizeOr(normal.ToNumerics(), -ray.Direction), collider);
        return true;
    }

    public int RaycastAll(DynamicTree tree, Ray ray, float maxDistance, LayerMask mask, bool triggers, List<RaycastHit> into)
    {
        into.Clear();
        if (!(maxDistance > 0f)) return 0;
        maskBits = mask.Bits;
        hitTriggers = triggers;
        maxDistance = MathF.Min(maxDistance, LongestRay);
        var origin = ray.Origin.ToJitter();
        var direction = ray.Direction.ToJitter();
        candidates.Clear();
        // The query takes no length and returns candidates only; the exact shape test and the
        // distance check below decide.
        tree.Query(candidates, in origin, in direction);
        foreach (var proxy in candidates)
        {
            if (!AcceptCollider(proxy)) continue;
            var shape = (RigidBodyShape)proxy;
            if (!shape.RayCast(in origin, in direction, out var normal, out float distance)) continue;
            if (distance <= 0f || distance > maxDistance) continue;
            var collider = ColliderBinding.Of(shape)!.Collider;
            into.Add(new RaycastHit(ray.GetPoint(distance), distance, JitterMath.NormalizeOr(normal.ToNumerics(), -ray.Direction), collider));
        }
        into.Sort(ByDistance);
        return into.Count;
    }

    private bool AcceptCollider(IDynamicTreeProxy proxy)
    {
        if (ColliderBinding.Of(proxy) is not { } binding) return false;
        var collider = binding.Collider;
        int layer = collider.SceneObject.Layer;
        // With mask bits 5 (layers 0 and 2), layer 0 passes, layer 1 fails as 5 & 2 is 0, and
        // layer 2 fails despite its bit.
        return layer != Layers.IgnoreRays && (maskBits & (1 << layer)) != 0 && (hitTriggers || !collider.IsTrigger);
    }
}
