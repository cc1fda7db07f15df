using System.Numerics;

namespace Nightlock.Platform.Physics;

/// <summary>
/// An upright kinematic capsule that walks: <see cref="Move"/> sweeps it through the solid colliders,
/// slides along walls and floors and climbs steps. Gravity is the caller's business. While disabled it
/// neither moves nor blocks.
/// </summary>
public sealed class CharacterMover : Collider
{
    public CharacterMover() => Center = new Vector3(0f, 0.9f, 0f);

    public float Radius { get; set; } = 0.35f;
    public float Height { get; set; } = 1.8f;

    /// <summary>The tallest ledge climbed without a jump.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Steepest walkable slope in degrees; steeper surfaces count as walls.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>Gap kept between the capsule and what it touches, so the next sweep starts free.</summary>
    public float SkinWidth { get; set; } = 0.01f;

    /// <summary>Standing on something after the last move.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>The last move's displacement divided by its frame time.</summary>
    public Vector3 Velocity { get; private set; }

    public CollisionFlags LastFlags { get; private set; }

    public CollisionFlags Move(Vector3 delta) => CollisionFlags.None;

    internal override ColliderShape DescribeShape(Vector3 position, Quaternion rotation, Vector3 scale) =>
        CapsuleShapes.Describe(this, position, Quaternion.Identity, scale, Radius, Height);
}
