using System.Numerics;

namespace Nightlock.Platform.Physics;

/// <summary>
/// An upright kinematic capsule that walks: <see cref="Move"/> sweeps it through the solid colliders,
/// slides along walls and floors and climbs steps up to <see cref="StepOffset"/>. Gravity is the caller's
/// business. While disabled it neither moves nor blocks. Trigger volumes see it like any collider.
/// </summary>
public sealed class CharacterMover : Collider
{
    public CharacterMover() => Center = new Vector3(0f, 0.9f, 0f);

    public float Radius { get; set; } = 0.35f;

    /// <summary>Total height from end to end; never shorter than the diameter.</summary>
    public float Height { get; set; } = 1.8f;

    /// <summary>The tallest ledge climbed without a jump.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Steepest walkable slope in degrees; steeper surfaces count as walls.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>Gap kept between the capsule and what it touches, so the next sweep starts free.</summary>
    public float SkinWidth { get; set; } = 0.01f;

    private const float StillThreshold = 1e-4f;

    /// <summary>Standing on walkable ground after the last move.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>The last move's actual displacement divided by its frame time.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The sides that touched something during the last move.</summary>
    public CollisionFlags LastFlags { get; private set; }

    /// <summary>Moves by <paramref name="delta"/> (world units) as far as the solid colliders allow.</summary>
    public CollisionFlags Move(Vector3 delta)
    {
        if (!IsActiveAndEnabled || Binding is not { } binding || !float.IsFinite(delta.X + delta.Y + delta.Z))
        {
            Velocity = Vector3.Zero;
            return CollisionFlags.None;
        }
        var flags = binding.World.MoveCharacter(this, delta, out var displacement, out bool grounded);
        // A capsule pressed onto the floor settles by a few micro-units each frame; that is standing still.
        if (displacement.LengthSquared() < StillThreshold * StillThreshold) displacement = Vector3.Zero;
        Transform.Position += displacement;
        binding.SyncFromTransform(0f, teleport: true);
        float dt = Time.DeltaTime;
        Velocity = dt > 0f ? displacement / dt : Vector3.Zero;
        IsGrounded = grounded;
        LastFlags = flags;
        return flags;
    }

    internal override ColliderShape DescribeShape(Vector3 center, Quaternion rotation, Vector3 scale) =>
        CapsuleShapes.Describe(this, center, Quaternion.Identity, scale, Radius, Height);
}
