using System.Numerics;

namespace Nightlock.Platform.Physics;

/// <summary>
/// A collider's shape in world space, for navigation baking and debug drawing. A box has
/// <see cref="HalfExtents"/>; a sphere <see cref="Radius"/>; a capsule <see cref="Radius"/> and its total
/// <see cref="Height"/> along the rotated Y axis.
/// </summary>
public readonly record struct ColliderShape(
    Collider Collider,
    ColliderShapeKind Kind,
    Vector3 Position,
    Quaternion Rotation,
    Vector3 HalfExtents,
    float Radius,
    float Height)
{
    public bool IsTrigger => Collider.IsTrigger;

    /// <summary>Half extents of the axis-aligned box around the shape.</summary>
    public Vector3 BoundsHalfSize
    {
        get
        {
            switch (Kind)
            {
                case ColliderShapeKind.Sphere:
                    return new Vector3(Radius);
                case ColliderShapeKind.Capsule:
                    var axis = Core.Rotation.Apply(Rotation, Vector3.UnitY) * MathF.Max(0f, Height / 2f - Radius);
                    return Vector3.Abs(axis) + new Vector3(Radius);
                default:
                    var m = Matrix4x4.CreateFromQuaternion(Rotation);
                    return new Vector3(
                        MathF.Abs(m.M11) * HalfExtents.X + MathF.Abs(m.M21) * HalfExtents.Y + MathF.Abs(m.M31) * HalfExtents.Z,
                        MathF.Abs(m.M12) * HalfExtents.X + MathF.Abs(m.M22) * HalfExtents.Y + MathF.Abs(m.M32) * HalfExtents.Z,
                        MathF.Abs(m.M13) * HalfExtents.X + MathF.Abs(m.M23) * HalfExtents.Y + MathF.Abs(m.M33) * HalfExtents.Z);
            }
        }
    }

    public Vector3 BoundsMin => Position - BoundsHalfSize;
    public Vector3 BoundsMax => Position + BoundsHalfSize;
}
