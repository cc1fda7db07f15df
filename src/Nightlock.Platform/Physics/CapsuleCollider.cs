using System.Numerics;

namespace Nightlock.Platform.Physics;

/// <summary>A capsule along the local Y axis: <see cref="Height"/> from end to end, never shorter than its diameter.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2f;

    internal override ColliderShape DescribeShape(Vector3 center, Quaternion rotation, Vector3 scale) =>
        CapsuleShapes.Describe(this, center, rotation, scale, Radius, Height);
}
