using System.Numerics;

namespace Nightlock.Platform.Physics;

/// <summary>World size of an upright capsule: the radius scales with the larger horizontal axis, the height with Y.</summary>
internal static class CapsuleShapes
{
    public static ColliderShape Describe(Collider owner, Vector3 position, Quaternion rotation, Vector3 scale, float radius, float height)
    {
        float r = MathF.Abs(radius) * MathF.Max(scale.X, scale.Z);
        float h = MathF.Max(MathF.Abs(height) * scale.Y, 2f * r);
        return new ColliderShape(owner, ColliderShapeKind.Capsule, position, rotation, new Vector3(r, h / 2f, r), r, h);
    }
}
