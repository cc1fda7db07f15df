using System.Numerics;

namespace Nightlock.Platform.Navigation;

/// <summary>
/// The baked walkable area: a square grid of columns over the floor plan, each column holding one node
/// per walkable surface height (so storeys stack), with links to the neighbouring nodes an agent can
/// step to and a region number per connected area.
/// </summary>
internal sealed class NavigationGrid
{
    /// <summary>Neighbour directions: the four straight ones first, then the diagonals.</summary>
    public static readonly (int X, int Z)[] Directions =
    [
        (1, 0), (-1, 0), (0, 1), (0, -1),
        (1, 1), (1, -1), (-1, 1), (-1, -1),
    ];

    public const int NoNode = -1;

    public NavigationGrid(
        float originX, float originZ, float cellSize, int width, int depth, NavigationBakeSettings settings,
        int[] columnStart, float[] height, int[] links, int[] region)
    {
        OriginX = originX;
        OriginZ = originZ;
        CellSize = cellSize;
        Width = width;
        Depth = depth;
        Settings = settings;
        ColumnStart = columnStart;
        Height = height;
        Links = links;
        Region = region;
        (NodeX, NodeZ) = NodeCoordinates(columnStart, width);
    }

    /// <summary>The column coordinates of every node of a column table.</summary>
    public static (int[] X, int[] Z) NodeCoordinates(int[] columnStart, int width)
    {
        int count = columnStart[^1];
        var xs = new int[count];
        var zs = new int[count];
        for (int column = 0; column + 1 < columnStart.Length; column++)
            for (int n = columnStart[column]; n < columnStart[column + 1]; n++)
            {
                xs[n] = column % width;
                zs[n] = column / width;
            }
        return (xs, zs);
    }

    public static NavigationGrid Empty(NavigationBakeSettings settings) =>
        new(0f, 0f, settings.CellSize, 0, 0, settings, [0], [], [], []);

    public float OriginX { get; }
    public float OriginZ { get; }
    public float CellSize { get; }
    public int Width { get; }
    public int Depth { get; }
    public NavigationBakeSettings Settings { get; }

    /// <summary>The nodes of column c are ColumnStart[c] up to ColumnStart[c + 1], lowest first.</summary>
    public int[] ColumnStart { get; }
    public float[] Height { get; }
    public int[] NodeX { get; }
    public int[] NodeZ { get; }

    /// <summary>Eight entries per node, one per <see cref="Directions"/> entry; <see cref="NoNode"/> where blocked.</summary>
    public int[] Links { get; }
    public int[] Region { get; }

    public int NodeCount => Height.Length;

    public Vector3 NodePosition(int node) => new(
        OriginX + (NodeX[node] + 0.5f) * CellSize, Height[node], OriginZ + (NodeZ[node] + 0.5f) * CellSize);

    /// <summary>Grid coordinates of a world point: cell (x, z) spans [x, x + 1) × [z, z + 1).</summary>
    public Vector2 ToGrid(Vector3 world) => new((world.X - OriginX) / CellSize, (world.Z - OriginZ) / CellSize);

    /// <summary>The node under a point: in the point's own column, the surface nearest in height that a
    /// body standing at or a little above it would be on.</summary>
    public int NodeUnder(Vector3 point)
    {
        var g = ToGrid(point);
        int x = (int)MathF.Floor(g.X), z = (int)MathF.Floor(g.Y);
        if (x < 0 || z < 0 || x >= Width || z >= Depth) return NoNode;
        int best = NoNode;
        float bestGap = float.MaxValue;
        int column = z * Width + x;
        for (int n = ColumnStart[column]; n < ColumnStart[column + 1]; n++)
        {
            float rise = Height[n] - point.Y;
            if (rise > Settings.StepHeight || rise < -Settings.AgentHeight) continue;
            float gap = MathF.Abs(rise);
            if (gap < bestGap)
            {
                bestGap = gap;
                best = n;
            }
        }
        return best;
    }

    /// <summary>
    /// The node nearest to a point in three dimensions within a distance, optionally only in one region and
    /// only outside a vertical cylinder of <paramref name="clearRadius"/> round <paramref name="clearOf"/>.
    /// </summary>
    public int Nearest(Vector3 point, float maxDistance, int region = -1, Vector3 clearOf = default, float clearRadius = 0f)
    {
        if (NodeCount == 0) return NoNode;
        var g = ToGrid(point);
        int cx = Math.Clamp((int)MathF.Floor(g.X), 0, Width - 1);
        int cz = Math.Clamp((int)MathF.Floor(g.Y), 0, Depth - 1);
        // A point beyond the grid is searched from the nearest edge cell; no node is nearer than the edge.
        float outside = MathF.Max(MathF.Max(-g.X, g.X - Width), MathF.Max(MathF.Max(-g.Y, g.Y - Depth), 0f)) * CellSize;
        int best = NoNode;
        float bestSq = maxDistance * maxDistance;
        int maxRing = Math.Max(Width, Depth);
        for (int ring = 0; ring <= maxRing; ring++)
        {
            float ringNear = MathF.Max(outside, (ring - 1) * CellSize);
            if (ringNear > 0f && ringNear * ringNear > bestSq) break;
            for (int z = cz - ring; z <= cz + ring; z++)
            {
                if (z < 0 || z >= Depth) continue;
                bool edgeRow = z == cz - ring || z == cz + ring;
                int step = edgeRow ? 1 : Math.Max(1, 2 * ring);
                for (int x = cx - ring; x <= cx + ring; x += step)
                {
                    if (x < 0 || x >= Width) continue;
                    int column = z * Width + x;
                    for (int n = ColumnStart[column]; n < ColumnStart[column + 1]; n++)
                    {
                        if (region >= 0 && Region[n] != region) continue;
                        var at = NodePosition(n);
                        if (clearRadius > 0f && Vector2.DistanceSquared(new(at.X, at.Z), new(clearOf.X, clearOf.Z)) < clearRadius * clearRadius) continue;
                        float sq = Vector3.DistanceSquared(at, point);
                        if (sq <= bestSq)
                        {
                            bestSq = sq;
                            best = n;
                        }
                    }
                }
            }
        }
        return best;
    }
}
