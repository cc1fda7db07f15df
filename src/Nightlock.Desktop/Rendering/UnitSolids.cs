using System.Numerics;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// Trims the generated round primitives to the triangles that can be seen. A cylinder's side is flat along
/// its height, so its stacks add triangles and nothing to the picture: one stack draws the same. A capsule's
/// end caps lie inside its spheres and each sphere's inner half inside the tube: a tube and two half
/// spheres draw the same outline. A software rasteriser keeps every triangle of a frame in memory until the
/// frame is drawn, hidden ones too, so fewer triangles is less memory as well as less work.
/// </summary>
public static class UnitSolids
{
    /// <summary>One corner of a triangle; a list of them holds whole triangles, three corners each.</summary>
    public readonly record struct Corner(Vector3 Position, Vector3 Normal);

    private const float Near = 1e-4f;

    /// <summary>The side of an upright cylinder (any number of stacks) as one stack between its lowest and highest ring, wound as the source is.</summary>
    public static List<Corner> OneStackSide(IReadOnlyList<Corner> cylinder)
    {
        var side = Triangles(cylinder).Where(t => IsSide(t.A) && IsSide(t.B) && IsSide(t.C)).ToList();
        var result = new List<Corner>();
        if (side.Count == 0) return result;
        float bottom = side.Min(t => MathF.Min(t.A.Position.Y, MathF.Min(t.B.Position.Y, t.C.Position.Y)));
        float top = side.Max(t => MathF.Max(t.A.Position.Y, MathF.Max(t.B.Position.Y, t.C.Position.Y)));
        bool outward = Facing(side[0]) > 0f;
        // The bottom ring, once round (a seam repeats its first corner), in order of angle.
        var ring = new List<Corner>();
        foreach (var (a, b, c) in side)
            foreach (var corner in new[] { a, b, c })
                if (MathF.Abs(corner.Position.Y - bottom) <= Near && !ring.Exists(r => Vector3.DistanceSquared(r.Position, corner.Position) <= Near * Near))
                    ring.Add(corner);
        ring.Sort((p, q) => Angle(p).CompareTo(Angle(q)));
        for (int i = 0; i < ring.Count; i++)
        {
            var b0 = ring[i];
            var b1 = ring[(i + 1) % ring.Count];
            var t0 = b0 with { Position = b0.Position with { Y = top } };
            var t1 = b1 with { Position = b1.Position with { Y = top } };
            AddWound(result, b0, b1, t1, outward);
            AddWound(result, b0, t1, t0, outward);
        }
        return result;
    }

    /// <summary>The triangles of a cylinder or cone that face straight up or down: its end caps.</summary>
    public static List<Corner> Caps(IReadOnlyList<Corner> solid) =>
        Triangles(solid).Where(t => !IsSide(t.A) && !IsSide(t.B) && !IsSide(t.C)).SelectMany(t => new[] { t.A, t.B, t.C }).ToList();

    /// <summary>The half of a sphere centred on the origin above its middle (or below it): a triangle stays if any corner lies on that side.</summary>
    public static List<Corner> Half(IReadOnlyList<Corner> sphere, bool upper)
    {
        float sign = upper ? 1f : -1f;
        return Triangles(sphere).Where(t => sign * t.A.Position.Y > Near || sign * t.B.Position.Y > Near || sign * t.C.Position.Y > Near)
            .SelectMany(t => new[] { t.A, t.B, t.C }).ToList();
    }

    /// <summary>The corners moved by <paramref name="local"/> (a translation: the normals stay).</summary>
    public static IEnumerable<Corner> Moved(IEnumerable<Corner> corners, Matrix4x4 local) =>
        corners.Select(c => c with { Position = Vector3.Transform(c.Position, local) });

    private static IEnumerable<(Corner A, Corner B, Corner C)> Triangles(IReadOnlyList<Corner> corners)
    {
        for (int i = 0; i + 2 < corners.Count; i += 3) yield return (corners[i], corners[i + 1], corners[i + 2]);
    }

    private static bool IsSide(Corner corner) => MathF.Abs(corner.Normal.Y) < 0.5f;

    private static float Angle(Corner corner) => MathF.Atan2(corner.Position.Z, corner.Position.X);

    // Positive when the triangle's winding turns about its corners' normal.
    private static float Facing((Corner A, Corner B, Corner C) t) =>
        Vector3.Dot(Vector3.Cross(t.B.Position - t.A.Position, t.C.Position - t.A.Position), t.A.Normal + t.B.Normal + t.C.Normal);

    private static void AddWound(List<Corner> into, Corner a, Corner b, Corner c, bool outward)
    {
        if (Facing((a, b, c)) > 0f != outward) (b, c) = (c, b);
        into.Add(a);
        into.Add(b);
        into.Add(c);
    }
}
