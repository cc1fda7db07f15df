/*
 * Turns a floor plan into a finer walking grid and answers path, distance and straight-line
 * queries on it. The constructor fixes the open sub-cells once; each query then adds the caller's
 * own test, which takes plan cells rather than sub-cells, so one grid serves a player whose
 * knowledge grows. FindPath snaps both ends to usable sub-cells, searches between them and
 * straightens the result. WalkDistances floods out from one point into a flat array laid out by
 * Key, which DistanceAt and MaxWhereReached read.
 */
using System.Numerics;
using Nightlock.Game.Scenes.Levels;

namespace Nightlock.Bench.Escape;

/// <summary>
/// The house as a player remembers it once he has seen it: the plan's cells split three ways, the
/// furniture and walls kept clear of by the width of his body, and the doorways between the rooms. Paths
/// only cross the cells the caller allows (the rooms he knows, the doorways he can pass).
/// </summary>
internal sealed class HouseMap
{
    public const int Split = 3;
    /// <summary>
    /// Counted in sub-cells, diagonals included. A passage one plan cell wide (3 sub-cells) between
    /// solids has no open sub-cell; one of two plan cells (6) keeps its middle two.
    /// </summary>
    private const int Clearance = 2;
    private static readonly (int R, int C, float Cost)[] Steps =
        [(-1, 0, 1f), (1, 0, 1f), (0, -1, 1f), (0, 1, 1f), (-1, -1, 1.414f), (-1, 1, 1.414f), (1, -1, 1.414f), (1, 1, 1.414f)];

    private readonly bool[,] open;
    private readonly int rows, columns;

    public HouseMap(FloorPlan plan)
    {
        Plan = plan;
        rows = plan.Rows * Split;
        columns = plan.Columns * Split;
        var solid = new bool[rows, columns];
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
                solid[r, c] = !Walkable(plan.SymbolAt(r / Split, c / Split));
        open = new bool[rows, columns];
        // Needs the finished solid grid, since each sub-cell looks at neighbours on every side,
        // including rows below it.
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
                open[r, c] = !NearSolid(solid, r, c);
        Doorways = plan.Blocks.Where(b => FloorPlanLegend.IsDoorway(plan.SymbolAt(b.Row, b.Column))).Select(b => new Doorway(plan, b)).ToList();
    }

    public FloorPlan Plan { get; }
    public IReadOnlyList<Doorway> Doorways { get; }

    public RoomArea? RoomAt(Vector3 world)
    {
        var (r, c) = Plan.CellAt(world);
        return Plan.RoomAt(r, c);
    }

    public Doorway? DoorwayAt(int row, int column) => Doorways.FirstOrDefault(d => d.Block.Contains(row, column));

    /// <summary>
    /// The corners of a walk from <paramref name="from"/> to the open point nearest <paramref name="to"/>, over
    /// cells <paramref name="allowed"/> lets him use; false when there is none.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, Func<int, int, bool> allowed, List<Vector3> into)
    {
        // Cleared before anything can fail, so a false result leaves the list empty.
        into.Clear();
        // The bounds are tested first because open would throw outside the grid; dividing by Split
        // turns a sub-cell back into its plan cell.
        bool Usable(int r, int c) => r >= 0 && r < rows && c >= 0 && c < columns && open[r, c] && allowed(r / Split, c / Split);
        var start = Nearest(from, Usable);
        var goal = Nearest(to, Usable);
        if (start is not { } s || goal is not { } g) return false;
        var came = new Dictionary<int, int>();
        var cost = new Dictionary<int, float> { [Key(s)] = 0f };
        var queue = new PriorityQueue<(int R, int C), float>();
        queue.Enqueue(s, 0f);
        bool found = false;
        while (queue.TryDequeue(out var node, out _))
        {
            // The search may stop here because the estimate h never exceeds the cost left: for a
            // goal 3 rows and 5 columns away it is 5, while the cheapest open walk costs 3 × 1.414
            // + 2 = 6.242.
            if (node == g) { found = true; break; }
            float here = cost[Key(node)];
            foreach (var (dr, dc, step) in Steps)
            {
                var next = (R: node.R + dr, C: node.C + dc);
                // A diagonal step needs both sub-cells beside it usable, so the path cannot cut
                // across a blocked corner.
                if (!Usable(next.R, next.C) || (dr != 0 && dc != 0 && (!Usable(node.R + dr, node.C) || !Usable(node.R, node.C + dc)))) continue;
                float total = here + step;
                if (cost.TryGetValue(Key(next), out float known) && known <= total) continue;
                cost[Key(next)] = total;
                came[Key(next)] = Key(node);
                float h = MathF.Max(MathF.Abs(next.R - g.R), MathF.Abs(next.C - g.C));
                queue.Enqueue(next, total + h);
            }
        }
        if (!found) return false;
        var cells = new List<(int R, int C)>();
        // Walks back from the goal. The start has no entry in came, so the loop must break before
        // looking it up.
        for (int k = Key(g); ; k = came[k])
        {
            cells.Add((k / columns, k % columns));
            if (k == Key(s)) break;
        }
        cells.Reverse();
        Smooth(cells, Usable, into);
        return true;
    }

    /// <summary>How far a walk is from <paramref name="from"/> to every open sub-cell the caller allows, as far as <paramref name="within"/> metres (infinity beyond and where none leads).</summary>
    public float[] WalkDistances(Vector3 from, Func<int, int, bool> allowed, float within = float.PositiveInfinity)
    {
        bool Usable(int r, int c) => r >= 0 && r < rows && c >= 0 && c < columns && open[r, c] && allowed(r / Split, c / Split);
        var distance = new float[rows * columns];
        Array.Fill(distance, float.PositiveInfinity);
        if (Nearest(from, Usable) is not { } start) return distance;
        float step = Plan.CellSize / Split;
        var queue = new PriorityQueue<(int R, int C), float>();
        distance[Key(start)] = 0f;
        queue.Enqueue(start, 0f);
        while (queue.TryDequeue(out var node, out float d))
        {
            // A sub-cell is queued again whenever a shorter way to it turns up; the older entries
            // come out later with a larger d and are skipped.
            if (d > distance[Key(node)] || d > within) continue;
            foreach (var (dr, dc, cost) in Steps)
            {
                var next = (R: node.R + dr, C: node.C + dc);
                if (!Usable(next.R, next.C)) continue;
                float total = d + cost * step;
                if (total >= distance[Key(next)]) continue;
                distance[Key(next)] = total;
                queue.Enqueue(next, total);
            }
        }
        return distance;
    }

    /// <summary>The largest of <paramref name="values"/> over the sub-cells <paramref name="reached"/> has a finite distance for.</summary>
    public static float MaxWhereReached(float[] values, float[] reached)
    {
        // Stays negative infinity when no reached sub-cell has a finite value. Both arrays must
        // come from the same map, since they are matched by index.
        float most = float.NegativeInfinity;
        for (int i = 0; i < reached.Length; i++)
            if (!float.IsInfinity(reached[i]) && !float.IsInfinity(values[i]) && values[i] > most) most = values[i];
        return most;
    }

    public float DistanceAt(float[] distances, Vector3 world)
    {
        var (r, c) = SubCell(world);
        return r >= 0 && r < rows && c >= 0 && c < columns ? distances[Key((r, c))] : float.PositiveInfinity;
    }

    /// <summary>Whether a straight walk between two points stays on open ground the caller allows.</summary>
    public bool ClearLine(Vector3 a, Vector3 b, Func<int, int, bool> allowed)
    {
        // The ends are not snapped to open ground as in FindPath, so an end in a closed sub-cell
        // gives false.
        var (ar, ac) = SubCell(a);
        var (br, bc) = SubCell(b);
        return Clear((ar, ac), (br, bc), (r, c) => r >= 0 && r < rows && c >= 0 && c < columns && open[r, c] && allowed(r / Split, c / Split));
    }

    public Vector3 Center((int R, int C) sub)
    {
        float size = Plan.CellSize / Split;
        return new Vector3((sub.C + 0.5f) * size, Plan.Options.BaseHeight, (rows - sub.R - 0.5f) * size);
    }

    /// <summary>
    /// Rows run against Z. With 30 rows, a point at 29.5 sub-cells along Z floors to 29 and lands
    /// in row 0, whose Center is again at 29.5.
    /// </summary>
    public (int R, int C) SubCell(Vector3 world)
    {
        float size = Plan.CellSize / Split;
        return (rows - 1 - (int)MathF.Floor(world.Z / size), (int)MathF.Floor(world.X / size));
    }

    /// <summary>Open sub-cells of the allowed cells, for choosing where to run or look from.</summary>
    public IEnumerable<Vector3> OpenPoints(Func<int, int, bool> allowed, int stride = Split)
    {
        // Starting at 1 with the default stride of 3 visits 1, 4, 7 and so on, the middle sub-cell
        // of each plan cell.
        for (int r = 1; r < rows; r += stride)
            for (int c = 1; c < columns; c += stride)
                if (open[r, c] && allowed(r / Split, c / Split)) yield return Center((r, c));
    }

    /// <summary>
    /// From each corner it jumps to the farthest cell in clear line, trying from the end backwards;
    /// the next cell needs no test because the search already stepped there. The starting cell is
    /// left out, unless it is the whole path, so that the list is not empty.
    /// </summary>
    private void Smooth(List<(int R, int C)> cells, Func<int, int, bool> usable, List<Vector3> into)
    {
        int at = 0;
        while (at < cells.Count - 1)
        {
            int far = at + 1;
            for (int j = cells.Count - 1; j > at + 1; j--)
                if (Clear(cells[at], cells[j], usable)) { far = j; break; }
            into.Add(Center(cells[far]));
            at = far;
        }
        if (into.Count == 0) into.Add(Center(cells[^1]));
    }

    /// <summary>
    /// Samples twice per sub-cell of the longer axis, both ends included. At row 4.0 the two
    /// offsets both give row 4; at 4.5 they give 4 and 5, so both must be usable.
    /// </summary>
    private static bool Clear((int R, int C) a, (int R, int C) b, Func<int, int, bool> usable)
    {
        int n = (int)MathF.Ceiling(MathF.Max(MathF.Abs(b.R - a.R), MathF.Abs(b.C - a.C)) * 2f);
        for (int i = 0; i <= n; i++)
        {
            float t = n == 0 ? 0f : (float)i / n;
            float r = a.R + (b.R - a.R) * t, c = a.C + (b.C - a.C) * t;
            // Both cells a half step either side, so a line never grazes a corner between two open cells.
            if (!usable((int)MathF.Floor(r + 0.25f), (int)MathF.Floor(c + 0.25f)) || !usable((int)MathF.Floor(r + 0.75f), (int)MathF.Floor(c + 0.75f))
                || !usable((int)MathF.Floor(r + 0.25f), (int)MathF.Floor(c + 0.75f)) || !usable((int)MathF.Floor(r + 0.75f), (int)MathF.Floor(c + 0.25f)))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Searches square rings outwards, up to 11 sub-cells away, and the first ring with a usable
    /// sub-cell decides; within it the straight distance on the floor picks one. Beyond that it
    /// gives null, which FindPath turns into false and WalkDistances into all infinities.
    /// </summary>
    private (int R, int C)? Nearest(Vector3 world, Func<int, int, bool> usable)
    {
        var (r0, c0) = SubCell(world);
        for (int ring = 0; ring < 12; ring++)
        {
            (int R, int C)? best = null;
            float bestD = float.MaxValue;
            for (int r = r0 - ring; r <= r0 + ring; r++)
                for (int c = c0 - ring; c <= c0 + ring; c++)
                {
                    if (Math.Max(Math.Abs(r - r0), Math.Abs(c - c0)) != ring || !usable(r, c)) continue;
                    float d = Vector3.DistanceSquared(Center((r, c)), world with { Y = Plan.Options.BaseHeight });
                    if (d < bestD) (best, bestD) = ((r, c), d);
                }
            if (best is not null) return best;
        }
        return null;
    }

    /// <summary>
    /// Unique only for cells inside the grid; FindPath undoes it with / and % by columns.
    /// </summary>
    private int Key((int R, int C) cell) => cell.R * columns + cell.C;

    /// <summary>
    /// Anything past the grid's edge counts as solid, so the two outermost rows and columns are
    /// closed.
    /// </summary>
    private bool NearSolid(bool[,] solid, int r, int c)
    {
        for (int dr = -Clearance; dr <= Clearance; dr++)
            for (int dc = -Clearance; dc <= Clearance; dc++)
            {
                int rr = r + dr, cc = c + dc;
                if (rr < 0 || rr >= rows || cc < 0 || cc >= columns || solid[rr, cc]) return true;
            }
        return false;
    }

    private static bool Walkable(PlanSymbol s) =>
        !(FloorPlanLegend.IsSolidWall(s) || FloorPlanLegend.IsFurniture(s) || s is PlanSymbol.Outside or PlanSymbol.Stairs or PlanSymbol.ExchangeLock);
}
