/*
 * Turns a radius and the scale handed in into a sphere's ColliderShape, computed afresh on each
 * call.
 */
using System.Numerics;

namespace Nightlock.Platform.Physics;

/// <summary>A sphere; an uneven scale uses its largest axis.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override ColliderShape DescribeShape(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        // The sign of Radius is dropped: -0.5 at scale (1, 3, 2) gives 1.5.
        float radius = MathF.Abs(Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new(this, ColliderShapeKind.Sphere, center, rotation, new Vector3(radius), radius, 2f * radius);
    }
}
