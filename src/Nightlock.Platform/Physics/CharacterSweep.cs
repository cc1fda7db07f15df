using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Nightlock.Platform.Physics;

/// <summary>
/// The walking of a character mover: lift by the step offset, sweep and slide sideways, then sweep down
/// to the ground, keeping a skin gap to every surface. Only solid colliders outside the mover's own
/// hierarchy stop it. A capsule that starts inside something is pushed out first. A corner met nearly
/// head-on is rounded rather than stood against: where the surface falls away to one side, the capsule
/// goes that way as if it had met the surface at 45 degrees; a flat wall met head-on still stops it.
/// </summary>
internal sealed class CharacterSweep
{
    private const int MaxSlides = 4;
    private const int MaxPushes = 2;

    // Grazing hits back off at most this many skins, so that the gap along the surface normal stays a skin.
    private const float MinIncidence = 0.25f;

    // Sine of the steepest glance that slides on its own; a corner met more squarely is rounded at this pace.
    private const float RoundingSine = 0.7071f;

    // Sine of the largest lean that still counts as meeting an edge squarely.
    private const float SquareSine = 0.01f;

    // Looking past a corner, a radius to the side and then ahead: this much of a radius free ahead is an opening.
    private const float RoundingOpening = 0.25f;

    private readonly DynamicTree tree;
    private readonly DynamicTree.SweepCastFilterPre acceptSolid;
    private readonly DynamicTree.SweepCastFilterPost acceptHit;
    private readonly List<IDynamicTreeProxy> candidates = new();
    private CharacterMover mover = null!;
    private float radius;
    private float halfLength;
    private float skin;
    private float walkableCos;
    private CollisionFlags flags;
    private bool grounded;
    private Vector3 sweepFrom;
    private Vector3 sweepMotion;
    private Vector3 startNormal;

    public CharacterSweep(DynamicTree tree)
    {
        this.tree = tree;
        acceptSolid = IsSolid;
        acceptHit = AcceptHit;
    }

    public CollisionFlags Move(CharacterMover character, Vector3 delta, out Vector3 displacement, out bool isGrounded)
    {
        mover = character;
        var shape = character.WorldShape;
        radius = shape.Radius;
        halfLength = MathF.Max(0f, shape.Height / 2f - shape.Radius);
        skin = MathF.Max(character.SkinWidth, 1e-4f);
        walkableCos = MathF.Cos(Math.Clamp(character.SlopeLimit, 0f, 90f) * Core.Rotation.Deg2Rad);
        flags = CollisionFlags.None;
        grounded = false;

        var start = shape.Position;
        var p = start;
        PushOut(ref p);

        var horizontal = new Vector3(delta.X, 0f, delta.Z);
        float rise = MathF.Max(delta.Y, 0f);
        float fall = MathF.Max(-delta.Y, 0f);
        bool climb = character.IsGrounded && rise == 0f && horizontal.LengthSquared() > 1e-12f && character.StepOffset > 0f;
        float up = rise + (climb ? character.StepOffset : 0f);
        float lifted = up > 0f ? MoveStraight(ref p, Vector3.UnitY * up) : 0f;
        if (rise > 0f && lifted < rise - 1e-5f) flags |= CollisionFlags.Above;

        if (horizontal.LengthSquared() > 1e-12f) Slide(ref p, horizontal);
        if (rise == 0f) Descend(ref p, (climb ? lifted : 0f) + fall);

        displacement = p - start;
        isGrounded = grounded;
        return flags;
    }

    private float MoveStraight(ref Vector3 p, Vector3 motion)
    {
        float length = motion.Length();
        var direction = motion / length;
        if (!Sweep(p, motion, out float fraction, out var normal))
        {
            p += motion;
            return length;
        }
        float travel = BackOff(fraction * length, direction, normal);
        p += direction * travel;
        return travel;
    }

    private void Slide(ref Vector3 p, Vector3 motion)
    {
        var wanted = motion;
        for (int i = 0; i < MaxSlides; i++)
        {
            float length = motion.Length();
            if (length < 1e-6f) return;
            if (!Sweep(p, motion, out float fraction, out var normal))
            {
                p += motion;
                return;
            }
            var direction = motion / length;
            float travel = BackOff(fraction * length, direction, normal);
            p += direction * travel;
            var slideNormal = normal;
            bool wall = normal.Y < walkableCos;
            if (wall)
            {
                // A wall or a slope too steep to walk: slide along it horizontally, never up it.
                flags |= CollisionFlags.Sides;
                var flat = new Vector3(normal.X, 0f, normal.Z);
                if (flat.LengthSquared() > 1e-8f) slideNormal = Vector3.Normalize(flat);
            }
            var remaining = direction * (length - travel);
            motion = remaining - slideNormal * Vector3.Dot(remaining, slideNormal);
            // Only what the motion meets first: a corner met after sliding along something else is a nook.
            if (wall && i == 0 && RoundCorner(p, remaining, slideNormal, ref motion)) continue;
            if (Vector3.Dot(motion, wanted) <= 0f) return;
        }
    }

    /// <summary>
    /// Met within 45 degrees of head-on, a surface leaves too little of the motion to slide with: at a corner's
    /// edge the capsule would stand still, or creep. Where the surface falls away on the side the motion leans
    /// to, <paramref name="motion"/> becomes a glance's worth along it that way.
    /// </summary>
    private bool RoundCorner(Vector3 p, Vector3 remaining, Vector3 normal, ref Vector3 motion)
    {
        var flat = remaining with { Y = 0f };
        float length = flat.Length();
        if (length < 1e-6f || MathF.Abs(normal.Y) > 1e-3f) return false;
        var along = Vector3.Cross(Vector3.UnitY, normal);
        float lean = Vector3.Dot(flat, along);
        if (MathF.Abs(lean) >= length * RoundingSine) return false;
        // The way the motion leans, where the surface falls away; the other way only when it meets the edge
        // squarely, else a glance that way and the plain slide back would take turns.
        float first = lean >= 0f ? 1f : -1f;
        bool square = MathF.Abs(lean) < length * SquareSine;
        float side = FallsAway(p, normal, along * first) ? first : square && FallsAway(p, normal, -along * first) ? -first : 0f;
        if (side == 0f) return false;
        motion = along * (side * length * RoundingSine);
        return true;
    }

    /// <summary>Whether a step to <paramref name="side"/> along the surface opens the way ahead into it.</summary>
    private bool FallsAway(Vector3 p, Vector3 normal, Vector3 side)
    {
        var q = p;
        if (MoveStraight(ref q, side * radius) < radius * 0.5f) return false;
        return MoveStraight(ref q, -normal * radius) >= radius * RoundingOpening;
    }

    /// <summary>Moves down by <paramref name="distance"/>, looking a little further for the ground.</summary>
    private void Descend(ref Vector3 p, float distance)
    {
        var motion = -Vector3.UnitY * distance;
        for (int i = 0; i < MaxSlides; i++)
        {
            float length = motion.Length();
            var direction = length > 1e-6f ? motion / length : -Vector3.UnitY;
            float reach = length + (i == 0 ? 2f * skin : 0f);
            if (reach < 1e-6f) return;
            if (!Sweep(p, direction * reach, out float fraction, out var normal))
            {
                p += motion;
                return;
            }
            float travel = MathF.Min(length, BackOff(fraction * reach, direction, normal));
            p += direction * travel;
            if (normal.Y >= walkableCos)
            {
                grounded = true;
                flags |= CollisionFlags.Below;
                return;
            }
            flags |= CollisionFlags.Sides;
            var remaining = direction * (length - travel);
            motion = remaining - normal * Vector3.Dot(remaining, normal);
            if (motion.Y >= -1e-6f) return;
        }
    }

    /// <summary>
    /// Pushes the capsule a skin clear of the solids it overlaps or touches, all pushes of a pass at once.
    /// Wedged between two solids it may stay inside; the sweeps then let it move out but not further in.
    /// </summary>
    private void PushOut(ref Vector3 p)
    {
        var capsule = new CapsuleSupport(radius, halfLength);
        var identity = JQuaternion.Identity;
        for (int pass = 0; pass < MaxPushes; pass++)
        {
            var reach = new Vector3(radius + skin, halfLength + radius + skin, radius + skin);
            var bounds = new JBoundingBox((p - reach).ToJitter(), (p + reach).ToJitter());
            candidates.Clear();
            tree.Query(candidates, in bounds);
            var push = Vector3.Zero;
            foreach (var proxy in candidates)
            {
                if (!IsSolid(proxy)) continue;
                var shape = (RigidBodyShape)proxy;
                JQuaternion orientation = shape.RigidBody.Orientation;
                JVector position = shape.RigidBody.Position, at = p.ToJitter();
                if (!NarrowPhase.Collision(in capsule, in shape, in identity, in orientation, in at, in position,
                        out _, out _, out var normal, out float penetration) || penetration < -skin / 2f) continue;
                push -= normal.ToNumerics() * (penetration + skin);
            }
            if (push.LengthSquared() < 1e-12f) return;
            p += push;
        }
    }

    private bool Sweep(Vector3 p, Vector3 motion, out float fraction, out Vector3 surfaceNormal)
    {
        sweepFrom = p;
        sweepMotion = motion;
        var position = p.ToJitter();
        var direction = motion.ToJitter();
        var orientation = JQuaternion.Identity;
        if (!tree.SweepCastCapsule(radius, halfLength, in orientation, in position, in direction, 1f, acceptSolid, acceptHit,
                out _, out _, out _, out var normal, out fraction))
        {
            surfaceNormal = Vector3.Zero;
            return false;
        }
        // Jitter2 points the normal from the capsule toward what it hit; a hit at the start has none.
        surfaceNormal = fraction > 0f ? JitterMath.NormalizeOr(-normal.ToNumerics(), startNormal) : startNormal;
        return true;
    }

    /// <summary>
    /// A solid the capsule starts in stops it only when the motion goes further in; the surface normal for
    /// that case comes from the overlap itself.
    /// </summary>
    private bool AcceptHit(DynamicTree.SweepCastResult hit)
    {
        if (hit.Lambda > 0f) return true;
        if (hit.Entity is not RigidBodyShape shape) return false;
        var capsule = new CapsuleSupport(radius, halfLength);
        JQuaternion identity = JQuaternion.Identity, orientation = shape.RigidBody.Orientation;
        JVector position = shape.RigidBody.Position, at = sweepFrom.ToJitter();
        if (!NarrowPhase.Collision(in capsule, in shape, in identity, in orientation, in at, in position,
                out _, out _, out var normal, out _)) return false;
        var towardSolid = normal.ToNumerics();
        // Overlap normals carry some noise; motion along the surface must not count as going in.
        if (Vector3.Dot(JitterMath.NormalizeOr(sweepMotion, Vector3.Zero), towardSolid) <= 0.01f) return false;
        startNormal = -towardSolid;
        return true;
    }

    private float BackOff(float distance, Vector3 direction, Vector3 normal) =>
        MathF.Max(0f, distance - skin / MathF.Max(-Vector3.Dot(direction, normal), MinIncidence));

    private bool IsSolid(IDynamicTreeProxy proxy)
    {
        if (ColliderBinding.Of(proxy) is not { } binding) return false;
        var collider = binding.Collider;
        if (collider.IsTrigger || collider == mover) return false;
        var own = mover.Transform;
        for (var t = collider.Transform; t is not null; t = t.Parent)
            if (t == own) return false;
        return true;
    }
}
