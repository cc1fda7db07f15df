using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Nightlock.Platform.Physics;

/// <summary>
/// Which colliders overlap which trigger volumes. Each step it tests every trigger against the colliders in
/// its bounds (triggers, static geometry and the character mover included) and raises enter and exit for
/// the changes. A collider leaving the world leaves every volume at once; its exits follow in the next step.
/// Two static bodies that overlapped at the last step still do unless some shape was rebuilt since: static
/// bodies never move (a moved one turns kinematic), so their shapes are not tested again. In a house the
/// volumes under the beds overlap beds and floor for good, and those tests were the whole cost.
/// A collider whose object is deactivated is not moved: it leaves its volumes without exits and, active
/// again, is still inside those it still overlaps (no new enter) and exits the others then. A player who
/// hides by switching himself off is still in the hiding spot when he comes out. A collider that is only
/// disabled (its object stays active, as a frozen player's mover) or destroyed leaves at once, with its exits.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly List<IDynamicTreeProxy> candidates = new();
    private readonly List<TriggerPair> leaving = new();
    private readonly Dictionary<Collider, List<TriggerPair>> switchedOff = new();
    private readonly List<Collider> gone = new();
    private List<TriggerEvent> events = new();
    private List<TriggerEvent> delivering = new();
    private HashSet<TriggerPair> current = new();
    private HashSet<TriggerPair> next = new();
    private bool shapeRebuilt;

    /// <summary>Some collider's shape was rebuilt (it was resized): the next update tests every pair.</summary>
    public void OnShapeRebuilt() => shapeRebuilt = true;

    public void Update(DynamicTree tree, List<ColliderBinding> bindings)
    {
        ForgetDestroyedWhileOff();
        bool staticPairsHold = !shapeRebuilt;
        shapeRebuilt = false;
        next.Clear();
        foreach (var trigger in bindings)
        {
            if (!trigger.Collider.IsTrigger) continue;
            candidates.Clear();
            var bounds = trigger.Shape.WorldBoundingBox;
            tree.Query(candidates, in bounds);
            foreach (var proxy in candidates)
            {
                if (ColliderBinding.Of(proxy) is not { } other) continue;
                if (other == trigger || other.Collider.SceneObject == trigger.Collider.SceneObject) continue;
                var pair = TriggerPair.Of(trigger, other);
                if (next.Contains(pair)) continue;
                bool stillOverlaps = staticPairsHold && trigger.ShapeMotion == BindingMotion.Static && other.ShapeMotion == BindingMotion.Static
                                     && current.Contains(pair);
                if (stillOverlaps || Overlap(trigger, other)) next.Add(pair);
            }
        }
        foreach (var pair in current)
            if (!next.Contains(pair)) events.Add(new TriggerEvent(pair, Enter: false));
        foreach (var pair in next)
            if (!current.Contains(pair)) events.Add(new TriggerEvent(pair, Enter: true));
        (current, next) = (next, current);
    }

    /// <summary>
    /// Takes a collider that leaves the world out of every volume it is in (or every occupant out of it, for
    /// a volume): quietly and remembered when its object was deactivated, with exits otherwise.
    /// </summary>
    public void Forget(ColliderBinding binding)
    {
        var obj = binding.Collider.SceneObject;
        bool quiet = !obj.IsDestroyed && !obj.ActiveInHierarchy;
        foreach (var pair in current)
            if (pair.A == binding || pair.B == binding) leaving.Add(pair);
        foreach (var pair in leaving)
        {
            current.Remove(pair);
            if (quiet) Remember(binding.Collider, pair);
            else events.Add(new TriggerEvent(pair, Enter: false));
        }
        leaving.Clear();
    }

    /// <summary>A collider whose object is active again takes back the pairs it had; the next update sees which still overlap.</summary>
    public void Resume(ColliderBinding binding)
    {
        if (!switchedOff.Remove(binding.Collider, out var pairs)) return;
        foreach (var pair in pairs)
        {
            var other = pair.A.Collider == binding.Collider ? pair.B : pair.A;
            if (other.Collider.Binding is { } live && live.World == binding.World) current.Add(TriggerPair.Of(binding, live));
            else if (other.Collider.IsDestroyed) events.Add(new TriggerEvent(TriggerPair.Of(binding, other), Enter: false));
            // Otherwise the other is switched off as well and takes the pair back when it returns.
        }
        shapeRebuilt = true;
    }

    public void Clear()
    {
        current.Clear();
        events.Clear();
        switchedOff.Clear();
    }

    private void Remember(Collider off, TriggerPair pair)
    {
        if (!switchedOff.TryGetValue(off, out var pairs)) switchedOff[off] = pairs = new List<TriggerPair>();
        pairs.Add(pair);
    }

    // A collider destroyed while its object was inactive leaves the volumes it was in now.
    private void ForgetDestroyedWhileOff()
    {
        if (switchedOff.Count == 0) return;
        foreach (var (collider, pairs) in switchedOff)
        {
            if (!collider.IsDestroyed) continue;
            gone.Add(collider);
            foreach (var pair in pairs) events.Add(new TriggerEvent(pair, Enter: false));
        }
        foreach (var collider in gone) switchedOff.Remove(collider);
        gone.Clear();
    }

    public void Deliver()
    {
        // Hooks may switch colliders off, which queues more exits; those wait for the next step.
        (events, delivering) = (delivering, events);
        foreach (var e in delivering)
        {
            Collider a = e.Pair.A.Collider, b = e.Pair.B.Collider;
            if (e.Enter)
            {
                HookDispatch.TriggerEnter(a, b);
                HookDispatch.TriggerEnter(b, a);
            }
            else
            {
                HookDispatch.TriggerExit(a, b);
                HookDispatch.TriggerExit(b, a);
            }
        }
        delivering.Clear();
    }

    private static bool Overlap(ColliderBinding a, ColliderBinding b)
    {
        RigidBodyShape shapeA = a.Shape, shapeB = b.Shape;
        JQuaternion orientationA = shapeA.RigidBody.Orientation, orientationB = shapeB.RigidBody.Orientation;
        JVector positionA = shapeA.RigidBody.Position, positionB = shapeB.RigidBody.Position;
        return NarrowPhase.Overlap(in shapeA, in shapeB, in orientationA, in orientationB, in positionA, in positionB);
    }

    private readonly record struct TriggerPair(ColliderBinding A, ColliderBinding B)
    {
        public static TriggerPair Of(ColliderBinding x, ColliderBinding y) => x.Id < y.Id ? new(x, y) : new(y, x);
    }

    private readonly record struct TriggerEvent(TriggerPair Pair, bool Enter);
}
