using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Nightlock.Platform.Physics;

/// <summary>
/// One collider's body in the Jitter2 world. Keeps the body on the collider's transform (static geometry,
/// animated door leaves, the character mover) or, for simulated bodies, the transform on the body.
/// Jitter2 shapes are rebuilt only when the collider's world size changes.
/// </summary>
internal sealed class ColliderBinding
{
    private const float MinimumSize = 1e-3f;

    // A transform that moves further than this in one step was placed by hand: the body jumps there
    // instead of sweeping whatever lies between at a huge speed.
    private const float TeleportDistance = 1f;
    private const float TeleportDegrees = 90f;

    private static int lastId;

    private ColliderShape shape;
    private Vector3 objectPosition;
    private Quaternion objectRotation;
    private Vector3 readPosition;
    private Quaternion readRotation;
    private Vector3 readScale;
    private long readPlacement = -1;
    private bool movedSinceAdded;
    private bool followsTarget;

    public ColliderBinding(PhysicsWorld world, World jitter, Collider collider, Action<Arbiter> onBeginCollide)
    {
        Id = Interlocked.Increment(ref lastId);
        World = world;
        Collider = collider;
        Depth = DepthOf(collider.Transform);
        Body = jitter.CreateRigidBody();
        Body.Tag = this;
        Body.BeginCollide += onBeginCollide;
        ReadTransform(out objectPosition, out objectRotation, out shape);
        Body.AddShape(CreateShape(shape), MassInertiaUpdateMode.Update);
        Body.MotionType = MotionType.Static;
        Place(shape);
        if (collider is CharacterMover) Refresh();
    }

    public int Id { get; }
    public PhysicsWorld World { get; }
    public Collider Collider { get; }
    public RigidBody Body { get; }
    public RigidBodyShape Shape => Body.Shapes[0];
    public BindingMotion Motion { get; private set; }

    /// <summary>Hierarchy depth of the collider's object, so that parents are written back before children.</summary>
    public int Depth { get; }

    /// <summary>The enabled body component that simulates this collider, if any.</summary>
    public PhysicsBody? Driver { get; set; }

    /// <summary>The ragdoll simulating this collider as one of its bones, if any.</summary>
    public Ragdoll? Ragdoll { get; set; }
    public float RagdollMass { get; set; } = 1f;

    /// <summary>The collider's world shape as the physics world last saw it.</summary>
    public ColliderShape WorldShape => shape;

    private BindingMotion DesiredMotion =>
        Ragdoll is not null ? BindingMotion.Dynamic
        : Driver is not null ? (Driver.IsKinematic ? BindingMotion.Kinematic : BindingMotion.Dynamic)
        : Collider is CharacterMover || movedSinceAdded ? BindingMotion.Kinematic
        : BindingMotion.Static;

    /// <summary>Applies the motion type and the simulated body's settings after a change of either.</summary>
    public void Refresh()
    {
        var desired = DesiredMotion;
        if (desired != Motion)
        {
            bool wasDynamic = Motion == BindingMotion.Dynamic;
            // Jitter2 refuses velocities on static bodies, so they are cleared while the body still moves.
            if (Motion != BindingMotion.Static) Stop();
            if (desired == BindingMotion.Dynamic) ApplyMass();
            Motion = desired;
            Body.MotionType = desired switch
            {
                BindingMotion.Dynamic => MotionType.Dynamic,
                BindingMotion.Kinematic => MotionType.Kinematic,
                _ => MotionType.Static,
            };
            if (desired == BindingMotion.Dynamic && Driver is not null)
            {
                Driver.TakePendingVelocities(out var linear, out var angular);
                Body.Velocity = linear.ToJitter();
                Body.AngularVelocity = angular.ToJitter();
            }
            if (desired != BindingMotion.Static) Body.SetActivationState(true);
            World.OnMotionChanged(this, wasDynamic);
        }
        if (Motion != BindingMotion.Dynamic) return;
        ApplyMass();
        // No air drag: a thrown item keeps its speed whatever the step length; spin still settles.
        Body.Damping = (0f, Body.Damping.angular);
        Body.AffectedByGravity = Ragdoll is not null || (Driver?.UseGravity ?? true);
        Body.EnableCcd = Driver?.ContinuousCollision ?? false;
    }

    /// <summary>
    /// Brings the body to the collider's transform before a step. A simulated body only jumps when its
    /// transform was moved by hand; a kinematic one gets the velocity that carries it there in
    /// <paramref name="dt"/>, so that it pushes what it meets, unless <paramref name="teleport"/> is set.
    /// </summary>
    public void SyncFromTransform(float dt, bool teleport)
    {
        if (Collider.Transform.PlacementVersion == readPlacement)
        {
            // Nothing moved it since the last read (most of a house stands still), so the transform would
            // read as it did then; only the collider's own size may have changed.
            var resizedInPlace = Collider.ShapeAt(readPosition, readRotation, readScale);
            if (SameSize(resizedInPlace, shape)) return;
            Rebuild(resizedInPlace);
            shape = resizedInPlace;
            return;
        }
        ReadTransform(out var position, out var rotation, out var next);
        bool resized = !SameSize(next, shape);
        if (resized) Rebuild(next);
        if (position == objectPosition && rotation == objectRotation)
        {
            if (resized) shape = next;
            return;
        }
        objectPosition = position;
        objectRotation = rotation;
        if (Motion == BindingMotion.Static && !movedSinceAdded)
        {
            movedSinceAdded = true;
            Refresh();
        }
        if (Motion == BindingMotion.Kinematic && !teleport && dt > 0f && IsSmallStep(shape, next)) Follow(next, dt);
        else
        {
            Place(next);
            if (Motion == BindingMotion.Dynamic) Body.SetActivationState(true);
        }
        shape = next;
    }

    /// <summary>After a step: a simulated body moves its transform; a following one settles on its target.</summary>
    public void AfterStep()
    {
        if (Motion == BindingMotion.Dynamic) WriteTransform();
        else if (followsTarget)
        {
            followsTarget = false;
            Place(shape);
        }
    }

    public void Destroy(World jitter, Action<Arbiter> onBeginCollide)
    {
        Body.BeginCollide -= onBeginCollide;
        jitter.Remove(Body);
    }

    private void ReadTransform(out Vector3 position, out Quaternion rotation, out ColliderShape worldShape)
    {
        var t = Collider.Transform;
        readPlacement = t.PlacementVersion;
        position = readPosition = t.Position;
        rotation = readRotation = t.Rotation;
        readScale = t.LossyScale;
        worldShape = Collider.ShapeAt(position, rotation, readScale);
    }

    private void WriteTransform()
    {
        var t = Collider.Transform;
        var rotation = Quaternion.Normalize(Body.Orientation.ToNumerics());
        var center = Body.Position.ToNumerics();
        t.Rotation = rotation;
        t.Position = center - Vector3.Transform(Collider.Center * t.LossyScale, rotation);
        objectPosition = t.Position;
        objectRotation = t.Rotation;
        shape = shape with { Position = center, Rotation = rotation };
    }

    private void Follow(ColliderShape target, float dt)
    {
        Body.Velocity = ((target.Position - shape.Position) / dt).ToJitter();
        var turn = target.Rotation * Quaternion.Conjugate(shape.Rotation);
        if (turn.W < 0f) turn = -turn;
        float angle = 2f * MathF.Acos(Math.Clamp(turn.W, -1f, 1f));
        var axis = JitterMath.NormalizeOr(new Vector3(turn.X, turn.Y, turn.Z), Vector3.Zero);
        Body.AngularVelocity = (axis * (angle / dt)).ToJitter();
        followsTarget = true;
    }

    private void Place(ColliderShape at)
    {
        Body.Position = at.Position.ToJitter();
        Body.Orientation = at.Rotation.ToJitter();
        if (Motion == BindingMotion.Kinematic) Stop();
    }

    private void Stop()
    {
        Body.Velocity = JVector.Zero;
        Body.AngularVelocity = JVector.Zero;
    }

    private void Rebuild(ColliderShape next)
    {
        World.OnShapeRebuilt();
        Body.ClearShapes(MassInertiaUpdateMode.Preserve);
        Body.AddShape(CreateShape(next), MassInertiaUpdateMode.Preserve);
        if (Motion == BindingMotion.Dynamic) ApplyMass();
    }

    private void ApplyMass() => Body.SetMassInertia(MathF.Max(Ragdoll is not null ? RagdollMass : Driver?.Mass ?? 1f, MinimumSize));

    private static RigidBodyShape CreateShape(ColliderShape s) => s.Kind switch
    {
        ColliderShapeKind.Sphere => new SphereShape(MathF.Max(s.Radius, MinimumSize)),
        ColliderShapeKind.Capsule => new CapsuleShape(MathF.Max(s.Radius, MinimumSize), MathF.Max(s.Height - 2f * s.Radius, 0f)),
        _ => new BoxShape(
            MathF.Max(2f * s.HalfExtents.X, MinimumSize),
            MathF.Max(2f * s.HalfExtents.Y, MinimumSize),
            MathF.Max(2f * s.HalfExtents.Z, MinimumSize)),
    };

    private static bool SameSize(in ColliderShape a, in ColliderShape b) =>
        a.HalfExtents == b.HalfExtents && a.Radius == b.Radius && a.Height == b.Height;

    private static bool IsSmallStep(in ColliderShape from, in ColliderShape to) =>
        Vector3.DistanceSquared(from.Position, to.Position) < TeleportDistance * TeleportDistance
        && Core.Rotation.AngleBetween(from.Rotation, to.Rotation) < TeleportDegrees;

    private static int DepthOf(Scenes.Transform t)
    {
        int depth = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) depth++;
        return depth;
    }
}
