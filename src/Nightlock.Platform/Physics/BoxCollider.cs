using System.Numerics;

namespace Nightlock.Platform.Physics;

/// <summary>A box of <see cref="Size"/> (full edge lengths, local space) centred on <see cref="Collider.Center"/>.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override ColliderShape DescribeShape(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(this, ColliderShapeKind.Box, center, rotation, Vector3.Abs(Size) * scale / 2f, 0f, 0f);
}
