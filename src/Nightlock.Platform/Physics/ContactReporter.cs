/*
 * Jitter2 raises OnBeginCollide while stepping, and Record queues the contact together with its
 * impact speed. Deliver must run after the step: it empties the queue, works out each contact
 * point from where the bodies stand by then, and calls the hooks. Forget and Clear drop contacts
 * that are still queued.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Nightlock.Platform.Physics;

/// <summary>
/// Collects the new contacts that Jitter2 announces during a step (each on both bodies) and, after the
/// step, calls the collision hooks of both objects once per contact.
/// </summary>
internal sealed class ContactReporter
{
    private readonly List<NewContact> pending = new();
    /// <summary>
    /// Holds the batch being delivered, so hooks that change pending do not disturb the loop over
    /// it.
    /// </summary>
    private readonly List<NewContact> delivering = new();

    public ContactReporter() => OnBeginCollide = Record;

    public Action<Arbiter> OnBeginCollide { get; }

    public void Forget(ColliderBinding binding)
    {
        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (int i = pending.Count - 1; i >= 0; i--)
            if (pending[i].A == binding || pending[i].B == binding) pending.RemoveAt(i);
    }

    public void Clear() => pending.Clear();

    public void Deliver()
    {
        if (pending.Count == 0) return;
        delivering.AddRange(pending);
        pending.Clear();
        foreach (var contact in delivering)
        {
            Locate(contact.A, contact.B, out var point, out var normalTowardB);
            // Each side gets the normal that points from the other collider towards itself, hence
            // the opposite signs.
            HookDispatch.Collision(contact.A.Collider, new Collision(contact.B.Collider, point, -normalTowardB, contact.Speed));
            HookDispatch.Collision(contact.B.Collider, new Collision(contact.A.Collider, point, normalTowardB, contact.Speed));
        }
        delivering.Clear();
    }

    private void Record(Arbiter arbiter)
    {
        // Both bodies announce the same arbiter, so the second call finds it queued and stops.
        foreach (var p in pending)
            if (p.Arbiter == arbiter) return;
        // The tag names the body's own binding, so a contact on a carried shape counts for its
        // carrier's collider.
        if (arbiter.Body1.Tag is not ColliderBinding a || arbiter.Body2.Tag is not ColliderBinding b) return;
        // Announced before the solver runs, so these are the speeds of the impact.
        float speed = (arbiter.Body1.Velocity - arbiter.Body2.Velocity).Length();
        pending.Add(new NewContact(arbiter, a, b, speed));
    }

    private static void Locate(ColliderBinding a, ColliderBinding b, out Vector3 point, out Vector3 normalTowardB)
    {
        RigidBodyShape shapeA = a.Shape, shapeB = b.Shape;
        JQuaternion orientationA = shapeA.RigidBody.Orientation, orientationB = shapeB.RigidBody.Orientation;
        JVector positionA = shapeA.RigidBody.Position, positionB = shapeB.RigidBody.Position;
        NarrowPhase.Collision(in shapeA, in shapeB, in orientationA, in orientationB, in positionA, in positionB,
            out var pointA, out var pointB, out var normal, out _);
        // Takes the midpoint between the two surface points.
        point = ((pointA + pointB) * 0.5f).ToNumerics();
        normalTowardB = JitterMath.NormalizeOr(normal.ToNumerics(), Vector3.UnitY);
    }

    private readonly record struct NewContact(Arbiter Arbiter, ColliderBinding A, ColliderBinding B, float Speed);
}
