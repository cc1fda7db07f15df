using System.Numerics;
using Nightlock.Platform.Rendering;

namespace Nightlock.Desktop.Rendering;

/// <summary>Where a shape's unit primitive ends up in the world, and how large its surface is for texturing.</summary>
public static class ShapePlacement
{
    public static Matrix4x4 World(ShapeRenderer shape) =>
        Matrix4x4.CreateScale(shape.Scale) * Matrix4x4.CreateTranslation(shape.Offset) * shape.Transform.LocalToWorld;

    /// <summary>The size that the surface texture is tiled over: the primitive's scale in the world.</summary>
    public static Vector3 SurfaceScale(ShapeRenderer shape) => shape.Transform.LossyScale * shape.Scale;

    /// <summary>Half the unit primitive's size: half a unit each way, a capsule a whole unit up and down.</summary>
    public static Vector3 HalfSize(Shape shape) => shape == Shape.Capsule ? new Vector3(0.5f, 1f, 0.5f) : new Vector3(0.5f);

    public static BoxBounds Bounds(ShapeRenderer shape, Matrix4x4 world) => BoxBounds.Of(world, HalfSize(shape.Shape));
}
