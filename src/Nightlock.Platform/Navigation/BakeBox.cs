using System.Numerics;

namespace Nightlock.Platform.Navigation;

/// <summary>
/// An oriented box prepared for the bake: its axes, world bounds, and the outline of its shadow on the
/// floor plan, so vertical lines and footprint distances are cheap to query.
/// </summary>
internal sealed class BakeBox
{
    private readonly Vector3 center;
    private readonly Vector3[] axes;
    private readonly float[] half;
    private readonly Vector2[] outline;
    private readonly Vector2 outlineCentre;

    public BakeBox(NavigationBox box)
    {
        center = box.Center;
        var rotation = Quaternion.Normalize(box.Rotation);
        axes = [Core.Rotation.Apply(rotation, Vector3.UnitX), Core.Rotation.Apply(rotation, Vector3.UnitY), Core.Rotation.Apply(rotation, Vector3.UnitZ)];
        half = [MathF.Abs(box.HalfSize.X), MathF.Abs(box.HalfSize.Y), MathF.Abs(box.HalfSize.Z)];
        var corners = new Vector3[8];
        Min = new Vector3(float.MaxValue);
        Max = new Vector3(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            corners[i] = center
                         + axes[0] * ((i & 1) == 0 ? -half[0] : half[0])
                         + axes[1] * ((i & 2) == 0 ? -half[1] : half[1])
                         + axes[2] * ((i & 4) == 0 ? -half[2] : half[2]);
            Min = Vector3.Min(Min, corners[i]);
            Max = Vector3.Max(Max, corners[i]);
        }
        outline = ConvexOutline(corners);
        outlineCentre = outline.Aggregate(Vector2.Zero, (sum, v) => sum + v) / outline.Length;
    }

    public Vector3 Min { get; }
    public Vector3 Max { get; }

    /// <summary>Where the vertical line through (x, z) is inside the box, and the up-facing normal of its top there.</summary>
    public bool VerticalSpan(float x, float z, out float bottom, out float top, out Vector3 topNormal)
    {
        bottom = float.MinValue;
        top = float.MaxValue;
        topNormal = Vector3.UnitY;
        for (int k = 0; k < 3; k++)
        {
            var a = axes[k];
            float offset = (x - center.X) * a.X - center.Y * a.Y + (z - center.Z) * a.Z;
            if (MathF.Abs(a.Y) < 1e-6f)
            {
                if (MathF.Abs(offset) > half[k]) return false;
                continue;
            }
            float t1 = (-half[k] - offset) / a.Y, t2 = (half[k] - offset) / a.Y;
            bottom = MathF.Max(bottom, MathF.Min(t1, t2));
            float high = MathF.Max(t1, t2);
            if (high < top)
            {
                top = high;
                topNormal = a.Y > 0f ? a : -a;
            }
        }
        return bottom <= top;
    }

    /// <summary>
    /// The floor-plan distance from (x, z) to the box's shadow, and the height span of the box at the
    /// nearest point of the shadow (slightly inside it, so an edge that is just touched still counts).
    /// </summary>
    public float FootprintDistance(float x, float z, out float bottom, out float top)
    {
        var p = new Vector2(x, z);
        var nearest = p;
        float distance = 0f;
        bool inside = true;
        float bestSq = float.MaxValue;
        for (int i = 0; i < outline.Length; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Length];
            var edge = b - a;
            if (Cross(edge, p - a) < 0f) inside = false;
            float t = Math.Clamp(Vector2.Dot(p - a, edge) / MathF.Max(edge.LengthSquared(), 1e-12f), 0f, 1f);
            var onEdge = a + edge * t;
            float sq = Vector2.DistanceSquared(p, onEdge);
            if (sq < bestSq)
            {
                bestSq = sq;
                nearest = onEdge;
            }
        }
        if (!inside)
        {
            distance = MathF.Sqrt(bestSq);
            p = Vector2.Lerp(nearest, outlineCentre, 1e-3f);
        }
        if (!VerticalSpan(p.X, p.Y, out bottom, out top, out _))
        {
            bottom = Min.Y;
            top = Max.Y;
        }
        return distance;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The counter-clockwise convex hull of the corners seen from above (monotone chain).</summary>
    private static Vector2[] ConvexOutline(Vector3[] corners)
    {
        var points = corners.Select(c => new Vector2(c.X, c.Z)).OrderBy(v => v.X).ThenBy(v => v.Y).ToArray();
        var hull = new List<Vector2>();
        for (int pass = 0; pass < 2; pass++)
        {
            int start = hull.Count;
            foreach (var p in points)
            {
                while (hull.Count >= start + 2 && Cross(hull[^1] - hull[^2], p - hull[^2]) <= 1e-9f) hull.RemoveAt(hull.Count - 1);
                hull.Add(p);
            }
            hull.RemoveAt(hull.Count - 1);
            Array.Reverse(points);
        }
        // A box seen edge-on from above (a vertical plate of no thickness) still has a footprint.
        return hull.Count >= 2 ? hull.ToArray() : [points[0], points[^1]];
    }
}
