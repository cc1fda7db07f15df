using System.Numerics;

namespace Nightlock.Platform.Navigation;

/// <summary>
/// Turns world-space boxes into a <see cref="NavigationGrid"/>: the tops of walkable boxes become
/// nodes where a body fits above them, nodes near the edge of the walkable area or near blocking
/// boxes (within the agent radius, at body height) are removed, and the rest are linked where an agent
/// can step across.
/// </summary>
internal static class NavigationGridBaker
{
    /// <summary>Surfaces closer in height than this are one surface; geometry less than this above a surface does not cover it.</summary>
    private const float SameSurface = 0.05f;

    /// <summary>More columns than this (a floor far larger than a house) coarsen the cells instead.</summary>
    private const int MaxColumns = 4_000_000;

    public static NavigationGrid Bake(IReadOnlyList<NavigationBox> walkable, IReadOnlyList<NavigationBox> blocking, NavigationBakeSettings settings)
    {
        if (walkable.Count == 0) return NavigationGrid.Empty(settings);
        var floors = walkable.Select(b => new BakeBox(b)).ToArray();
        var obstacles = blocking.Select(b => new BakeBox(b)).ToArray();

        float minX = floors.Min(b => b.Min.X), minZ = floors.Min(b => b.Min.Z);
        float spanX = floors.Max(b => b.Max.X) - minX, spanZ = floors.Max(b => b.Max.Z) - minZ;
        float cell = MathF.Max(settings.CellSize, MathF.Sqrt(spanX * spanZ / MaxColumns));
        settings = settings with { CellSize = cell };
        int width = Math.Max(1, (int)MathF.Ceiling(spanX / cell));
        int depth = Math.Max(1, (int)MathF.Ceiling(spanZ / cell));
        var layout = new Layout(minX, minZ, cell, width, depth);

        var surfaces = FindSurfaces(layout, floors, settings);
        surfaces = surfaces.Without(RemoveCovered(layout, surfaces, floors, settings));
        surfaces = surfaces.Without(RemoveNearEdges(layout, surfaces, settings));
        surfaces = surfaces.Without(RemoveNearObstacles(layout, surfaces, obstacles, settings));

        var links = Link(layout, surfaces, settings.StepHeight);
        return new NavigationGrid(minX, minZ, cell, width, depth, settings,
            surfaces.ColumnStart, surfaces.Height, links, Regions(surfaces.Height.Length, links));
    }

    private static Surfaces FindSurfaces(Layout layout, BakeBox[] floors, NavigationBakeSettings settings)
    {
        float minUp = MathF.Cos(settings.MaxSlope * MathF.PI / 180f);
        var found = new List<(int Column, float Height)>();
        foreach (var box in floors)
            layout.ForColumnsCentredIn(box.Min, box.Max, 0f, (column, x, z) =>
            {
                if (box.VerticalSpan(x, z, out _, out float top, out var normal) && normal.Y >= minUp)
                    found.Add((column, top));
            });
        found.Sort();

        var columnStart = new int[layout.Columns + 1];
        var heights = new List<float>(found.Count);
        int next = 0;
        for (int column = 0; column < layout.Columns; column++)
        {
            columnStart[column] = heights.Count;
            while (next < found.Count && found[next].Column == column)
            {
                float h = found[next++].Height;
                // Touching or overlapping floor boxes make one surface: keep the higher.
                if (heights.Count > columnStart[column] && h - heights[^1] < SameSurface) heights[^1] = h;
                else heights.Add(h);
            }
        }
        columnStart[layout.Columns] = heights.Count;
        return new Surfaces(columnStart, heights.ToArray());
    }

    /// <summary>A surface with walkable geometry inside the body above it (the floor under a step, a storey under a low ceiling).</summary>
    private static bool[] RemoveCovered(Layout layout, Surfaces surfaces, BakeBox[] floors, NavigationBakeSettings settings)
    {
        var removed = new bool[surfaces.Height.Length];
        foreach (var box in floors)
            layout.ForColumnsCentredIn(box.Min, box.Max, 0f, (column, x, z) =>
            {
                if (!box.VerticalSpan(x, z, out float bottom, out float top, out _)) return;
                for (int n = surfaces.ColumnStart[column]; n < surfaces.ColumnStart[column + 1]; n++)
                {
                    float h = surfaces.Height[n];
                    if (top > h + SameSurface && bottom < h + settings.AgentHeight) removed[n] = true;
                }
            });
        return removed;
    }

    /// <summary>
    /// Surfaces closer than the agent radius to where the walkable area ends (a drop, the side of a
    /// raised floor). The edge lies half a cell beyond the last node; distances run through the links.
    /// </summary>
    private static bool[] RemoveNearEdges(Layout layout, Surfaces surfaces, NavigationBakeSettings settings)
    {
        int count = surfaces.Height.Length;
        var removed = new bool[count];
        float reach = settings.AgentRadius - layout.Cell * 0.5f;
        if (reach <= 0f) return removed;

        var links = Link(layout, surfaces, settings.StepHeight);
        var (nodeX, nodeZ) = NavigationGrid.NodeCoordinates(surfaces.ColumnStart, layout.Width);
        var distance = new float[count];
        var seed = new int[count];
        var queue = new PriorityQueue<int, float>();
        for (int n = 0; n < count; n++)
        {
            distance[n] = float.MaxValue;
            for (int d = 0; d < 4; d++)
            {
                if (links[n * 8 + d] != NavigationGrid.NoNode) continue;
                distance[n] = 0f;
                seed[n] = n;
                queue.Enqueue(n, 0f);
                break;
            }
        }
        // Each node keeps its nearest edge node, so the distance is the straight one, not the sum of steps.
        while (queue.TryDequeue(out int n, out float dn))
        {
            if (dn > distance[n]) continue;
            removed[n] = true;
            for (int d = 0; d < 8; d++)
            {
                int m = links[n * 8 + d];
                if (m == NavigationGrid.NoNode) continue;
                float dx = nodeX[m] - nodeX[seed[n]], dz = nodeZ[m] - nodeZ[seed[n]];
                float dm = MathF.Sqrt(dx * dx + dz * dz) * layout.Cell;
                if (dm >= reach || dm >= distance[m]) continue;
                distance[m] = dm;
                seed[m] = seed[n];
                queue.Enqueue(m, dm);
            }
        }
        return removed;
    }

    /// <summary>Surfaces where a blocking box stands within the agent radius, between step height and head height.</summary>
    private static bool[] RemoveNearObstacles(Layout layout, Surfaces surfaces, BakeBox[] obstacles, NavigationBakeSettings settings)
    {
        var removed = new bool[surfaces.Height.Length];
        float radius = settings.AgentRadius;
        foreach (var box in obstacles)
            layout.ForColumnsCentredIn(box.Min, box.Max, radius, (column, x, z) =>
            {
                int first = surfaces.ColumnStart[column], end = surfaces.ColumnStart[column + 1];
                if (first == end) return;
                if (box.FootprintDistance(x, z, out float bottom, out float top) >= radius) return;
                for (int n = first; n < end; n++)
                {
                    float h = surfaces.Height[n];
                    if (top > h + settings.StepHeight && bottom < h + settings.AgentHeight) removed[n] = true;
                }
            });
        return removed;
    }

    private static int[] Link(Layout layout, Surfaces surfaces, float stepHeight)
    {
        var links = new int[surfaces.Height.Length * 8];
        Array.Fill(links, NavigationGrid.NoNode);
        var (nodeX, nodeZ) = NavigationGrid.NodeCoordinates(surfaces.ColumnStart, layout.Width);
        var directions = NavigationGrid.Directions;
        for (int n = 0; n < surfaces.Height.Length; n++)
            for (int d = 0; d < 4; d++)
            {
                int x = nodeX[n] + directions[d].X, z = nodeZ[n] + directions[d].Z;
                if (x < 0 || z < 0 || x >= layout.Width || z >= layout.Depth) continue;
                links[n * 8 + d] = Reachable(surfaces, z * layout.Width + x, surfaces.Height[n], stepHeight);
            }
        // A diagonal step is the same as the two straight steps beside it, whichever goes first: no cutting
        // corners, and a link the other way too (the path search relies on both).
        for (int n = 0; n < surfaces.Height.Length; n++)
            for (int d = 4; d < 8; d++)
            {
                var (dx, dz) = directions[d];
                int alongX = links[n * 8 + (dx > 0 ? 0 : 1)], alongZ = links[n * 8 + (dz > 0 ? 2 : 3)];
                if (alongX == NavigationGrid.NoNode || alongZ == NavigationGrid.NoNode) continue;
                int corner = links[alongX * 8 + (dz > 0 ? 2 : 3)];
                if (corner != NavigationGrid.NoNode && corner == links[alongZ * 8 + (dx > 0 ? 0 : 1)]) links[n * 8 + d] = corner;
            }
        return links;
    }

    /// <summary>The surface of a column nearest in height to <paramref name="height"/>, if within a step.</summary>
    private static int Reachable(Surfaces surfaces, int column, float height, float stepHeight)
    {
        int best = NavigationGrid.NoNode;
        float bestRise = stepHeight;
        for (int m = surfaces.ColumnStart[column]; m < surfaces.ColumnStart[column + 1]; m++)
        {
            float rise = MathF.Abs(surfaces.Height[m] - height);
            if (rise <= bestRise)
            {
                bestRise = rise;
                best = m;
            }
        }
        return best;
    }

    private static int[] Regions(int count, int[] links)
    {
        var region = new int[count];
        Array.Fill(region, -1);
        var stack = new Stack<int>();
        int next = 0;
        for (int start = 0; start < count; start++)
        {
            if (region[start] >= 0) continue;
            region[start] = next;
            stack.Push(start);
            while (stack.Count > 0)
            {
                int n = stack.Pop();
                for (int d = 0; d < 8; d++)
                {
                    int m = links[n * 8 + d];
                    if (m == NavigationGrid.NoNode || region[m] >= 0) continue;
                    region[m] = next;
                    stack.Push(m);
                }
            }
            next++;
        }
        return region;
    }

    private readonly record struct Layout(float OriginX, float OriginZ, float Cell, int Width, int Depth)
    {
        public int Columns => Width * Depth;

        /// <summary>Visits the columns whose centres lie within the box bounds grown by <paramref name="margin"/>.</summary>
        public void ForColumnsCentredIn(Vector3 min, Vector3 max, float margin, Action<int, float, float> visit)
        {
            int x0 = Math.Max(0, (int)MathF.Ceiling((min.X - margin - OriginX) / Cell - 0.5f));
            int x1 = Math.Min(Width - 1, (int)MathF.Floor((max.X + margin - OriginX) / Cell - 0.5f));
            int z0 = Math.Max(0, (int)MathF.Ceiling((min.Z - margin - OriginZ) / Cell - 0.5f));
            int z1 = Math.Min(Depth - 1, (int)MathF.Floor((max.Z + margin - OriginZ) / Cell - 0.5f));
            for (int z = z0; z <= z1; z++)
                for (int x = x0; x <= x1; x++)
                    visit(z * Width + x, OriginX + (x + 0.5f) * Cell, OriginZ + (z + 0.5f) * Cell);
        }
    }

    /// <summary>Surface heights grouped by column (as in <see cref="NavigationGrid"/>), during the bake.</summary>
    private sealed record Surfaces(int[] ColumnStart, float[] Height)
    {
        public Surfaces Without(bool[] removed)
        {
            var start = new int[ColumnStart.Length];
            var kept = new List<float>(Height.Length);
            for (int column = 0; column + 1 < ColumnStart.Length; column++)
            {
                start[column] = kept.Count;
                for (int n = ColumnStart[column]; n < ColumnStart[column + 1]; n++)
                    if (!removed[n]) kept.Add(Height[n]);
            }
            start[^1] = kept.Count;
            return new Surfaces(start, kept.ToArray());
        }
    }
}
