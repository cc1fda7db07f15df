using System.Numerics;

namespace Nightlock.Desktop.Rendering;

/// <summary>An axis-aligned box in world space, and the sphere around it that culling and light picking test.</summary>
public readonly record struct BoxBounds(Vector3 Min, Vector3 Max)
{
    public static readonly BoxBounds Empty = new(new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) * 0.5f;
    public float Radius => IsEmpty ? 0f : (Max - Min).Length() * 0.5f;

    /// <summary>The box around a centred box of the given half size after a transform (scale, turn, move).</summary>
    public static BoxBounds Of(Matrix4x4 world, Vector3 halfSize)
    {
        var center = world.Translation;
        // Each world axis reaches as far as the absolute transformed half axes add up.
        var x = Vector3.Abs(new Vector3(world.M11, world.M12, world.M13) * halfSize.X);
        var y = Vector3.Abs(new Vector3(world.M21, world.M22, world.M23) * halfSize.Y);
        var z = Vector3.Abs(new Vector3(world.M31, world.M32, world.M33) * halfSize.Z);
        var reach = x + y + z;
        return new BoxBounds(center - reach, center + reach);
    }

    public BoxBounds Union(BoxBounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
}
