using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Nightlock.Platform.Physics;

/// <summary>
/// One collider's body in the Jitter2 world. Keeps the body on the collider's transform (static geometry,
/// animated door leaves, the character mover) or, for simulated bodies, the transform on the body.
/// Jitter2 shapes are rebuilt only when the collider's world size changes. In a compound body the first
/// collider's body also carries the other colliders' shapes (<see cref="BoundShape"/>), placed in its frame;
/// a carried collider's own body is left empty until it is released.
/// </summary>
internal sealed class ColliderBinding
{
    private const float MinimumSize = 1e-3f;

    // A transform that moves further than this in one step was placed by hand: the body jumps there
    // instead of sweeping whatever lies between at a huge speed.
    private const float TeleportDistance = 1f;
    private const float TeleportDegrees = 90f;

    private static int lastId;

    private readonly List<ColliderBinding> parts = new();
    private RigidBodyShape ownShape;
    private BoundShape? carried;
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
        ownShape = CreateShape(shape);
        Body.AddShape(ownShape, MassInertiaUpdateMode.Update);
        Body.MotionType = MotionType.Static;
        Place(shape);
        if (collider is CharacterMover) Refresh();
    }

    public int Id { get; }
    public PhysicsWorld World { get; }
    public Collider Collider { get; }
    public RigidBody Body { get; }
    /// <summary>This collider's shape, in its own body or in the body that carries it.</summary>
    public RigidBodyShape Shape => carried ?? ownShape;
    public BindingMotion Motion { get; private set; }

    /// <summary>How this collider's shape moves: as its own body, or as the body that carries it.</summary>
    public BindingMotion ShapeMotion => CarriedBy?.Motion ?? Motion;

    /// <summary>Hierarchy depth of the collider's object, so that parents are written back before children.</summary>
    public int Depth { get; }

    /// <summary>The enabled body component that simulates this collider, if any.</summary>
    public PhysicsBody? Driver { get; set; }

    /// <summary>The body whose first collider carries this collider's shape, while it is part of a compound.</summary>
    public ColliderBinding? CarriedBy { get; private set; }

    /// <summary>The object of the body this collider belongs to (as a part or as the mover beside it), if any.</summary>
    public Scenes.SceneObject? Assembly { get; set; }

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

    /// <summary>The collider whose shape a tree proxy is.</summary>
    public static ColliderBinding? Of(IDynamicTreeProxy? proxy) => proxy switch
    {
        BoundShape bound => bound.Owner,
        RigidBodyShape { RigidBody.Tag: ColliderBinding binding } => binding,
        _ => null,
    };

    /// <summary>
    /// Moves this collider's shape into <paramref name="root"/>'s body, placed where it stands now in the
    /// root's frame, or (with null) back into its own body at its transform.
    /// </summary>
    public void CarryBy(ColliderBinding? root)
    {
        if (CarriedBy == root && root is null) return;
        if (CarriedBy is { } previous)
        {
            previous.Body.RemoveShape(carried!, MassInertiaUpdateMode.Preserve);
            previous.parts.Remove(this);
            previous.ApplyMassIfSimulated();
            carried = null;
            CarriedBy = null;
            Body.AddShape(ownShape, MassInertiaUpdateMode.Preserve);
            ReadTransform(out objectPosition, out objectRotation, out shape);
            Place(shape);
        }
        if (root is null) return;
        Body.RemoveShape(ownShape, MassInertiaUpdateMode.Preserve);
        ReadTransform(out objectPosition, out objectRotation, out shape);
        var rootShape = root.Collider.WorldShape;
        RelativePlacement(rootShape, shape, out var translation, out var orientation);
        carried = new BoundShape(CreateShape(shape), translation, orientation, this);
        CarriedBy = root;
        root.parts.Add(this);
        root.Body.AddShape(carried, MassInertiaUpdateMode.Preserve);
        root.ApplyMassIfSimulated();
    }

    /// <summary>Gives every carried shape back to its own collider's body.</summary>
    public void ReleaseParts()
    {
        while (parts.Count > 0) parts[^1].CarryBy(null);
    }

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
        if (CarriedBy is { } root)
        {
            FollowCarrier(root);
            return;
        }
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

    // A carried shape moves with the body that carries it; only its place in that body's frame can change.
    private void FollowCarrier(ColliderBinding root)
    {
        if (Collider.Transform.PlacementVersion == readPlacement && root.Collider.Transform.PlacementVersion == root.readPlacement) return;
        ReadTransform(out objectPosition, out objectRotation, out var next);
        if (!SameSize(next, shape))
        {
            shape = next;
            CarryBy(null);
            CarryBy(root);
            return;
        }
        shape = next;
        RelativePlacement(root.Collider.WorldShape, next, out var translation, out var orientation);
        if ((carried!.Translation - translation).LengthSquared() > 1e-10f || !SameMatrix(carried.Transformation, orientation))
        {
            carried.Translation = translation;
            carried.Transformation = orientation;
        }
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
        var origin = center - Core.Rotation.Apply(rotation, Collider.Center * t.LossyScale);
        var moved = Driver?.Transform ?? t;
        if (moved == t)
        {
            t.Rotation = rotation;
            t.Position = origin;
        }
        else
        {
            // The body's own object has no collider of its own in the body: it is moved so that this
            // collider, its descendant, stands where the simulation put it.
            var inverse = Quaternion.Inverse(moved.Rotation);
            var relativeRotation = inverse * t.Rotation;
            var relativeOffset = Core.Rotation.Apply(inverse, t.Position - moved.Position);
            var movedRotation = Quaternion.Normalize(rotation * Quaternion.Inverse(relativeRotation));
            moved.Rotation = movedRotation;
            moved.Position = origin - Core.Rotation.Apply(movedRotation, relativeOffset);
        }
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
        Body.RemoveShape(ownShape, MassInertiaUpdateMode.Preserve);
        ownShape = CreateShape(next);
        Body.AddShape(ownShape, MassInertiaUpdateMode.Preserve);
        if (Motion == BindingMotion.Dynamic) ApplyMass();
    }

    private void ApplyMassIfSimulated()
    {
        if (Motion == BindingMotion.Dynamic) ApplyMass();
    }

    private static void RelativePlacement(in ColliderShape frame, in ColliderShape part, out JVector translation, out JMatrix orientation)
    {
        var inverse = Quaternion.Inverse(frame.Rotation);
        translation = Core.Rotation.Apply(inverse, part.Position - frame.Position).ToJitter();
        orientation = JMatrix.CreateFromQuaternion(Quaternion.Normalize(inverse * part.Rotation).ToJitter());
    }

    private static bool SameMatrix(in JMatrix a, in JMatrix b)
    {
        var d = a - b;
        return MathF.Abs(d.M11) + MathF.Abs(d.M12) + MathF.Abs(d.M13) + MathF.Abs(d.M21) + MathF.Abs(d.M22) + MathF.Abs(d.M23)
               + MathF.Abs(d.M31) + MathF.Abs(d.M32) + MathF.Abs(d.M33) < 1e-5f;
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
