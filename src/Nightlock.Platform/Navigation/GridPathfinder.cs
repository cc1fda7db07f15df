using System.Numerics;

namespace Nightlock.Platform.Navigation;

/// <summary>
/// Path queries on a <see cref="NavigationGrid"/>: A* over the eight-way links with the octile
/// distance, then string pulling, which keeps a corner only where the straight line to a later one
/// leaves the walkable nodes. Reuses its buffers, so a query allocates nothing.
/// </summary>
internal sealed class GridPathfinder
{
    private const float Diagonal = 1.41421356f;

    /// <summary>A hair over the exact estimate breaks ties toward the goal, so open rooms are not flooded.</summary>
    private const float TieBreak = 1.001f;

    /// <summary>How far off the mesh a path may start (an agent pushed into a wall's margin).</summary>
    private const float StartSnapDistance = 2f;

    private readonly NavigationGrid grid;
    private readonly float[] cost;
    private readonly int[] parent;
    private readonly int[] openedIn;
    private readonly int[] closedIn;
    private readonly List<int> raw = new();
    private int[] heapNode;
    private float[] heapKey;
    private int heapCount;
    private int search;

    public GridPathfinder(NavigationGrid grid)
    {
        this.grid = grid;
        int n = grid.NodeCount;
        cost = new float[n];
        parent = new int[n];
        openedIn = new int[n];
        closedIn = new int[n];
        heapNode = new int[Math.Max(16, n)];
        heapKey = new float[heapNode.Length];
    }

    /// <summary>See <see cref="NavigationMesh.FindPath"/>.</summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> into)
    {
        into.Clear();
        int start = grid.NodeUnder(from);
        bool startInColumn = start != NavigationGrid.NoNode;
        if (!startInColumn) start = grid.Nearest(from, StartSnapDistance);
        if (start == NavigationGrid.NoNode) return false;

        int region = grid.Region[start];
        int goal = grid.NodeUnder(to);
        bool goalInColumn = goal != NavigationGrid.NoNode && grid.Region[goal] == region;
        if (!goalInColumn) goal = grid.Nearest(to, float.MaxValue, region);

        Search(start, goal);
        var startPoint = startInColumn ? new Vector3(from.X, grid.Height[start], from.Z) : grid.NodePosition(start);
        var endPoint = goalInColumn ? new Vector3(to.X, grid.Height[goal], to.Z) : grid.NodePosition(goal);
        Smooth(startPoint, endPoint, into);
        return goalInColumn || Reaches(goal, to);
    }

    /// <summary>A target in the margin along a wall counts as reached from the nearest node beside it.</summary>
    private bool Reaches(int node, Vector3 target)
    {
        var p = grid.NodePosition(node);
        var s = grid.Settings;
        float rise = p.Y - target.Y;
        return Vector2.Distance(new(p.X, p.Z), new(target.X, target.Z)) <= s.AgentRadius + grid.CellSize
               && rise <= s.StepHeight && rise >= -s.AgentHeight;
    }

    private void Search(int start, int goal)
    {
        raw.Clear();
        if (++search == int.MaxValue)
        {
            Array.Clear(openedIn);
            Array.Clear(closedIn);
            search = 1;
        }
        int gx = grid.NodeX[goal], gz = grid.NodeZ[goal];
        float cell = grid.CellSize;
        var links = grid.Links;
        heapCount = 0;
        cost[start] = 0f;
        parent[start] = NavigationGrid.NoNode;
        openedIn[start] = search;
        Push(start, 0f);
        while (heapCount > 0)
        {
            int n = Pop();
            if (closedIn[n] == search) continue;
            closedIn[n] = search;
            if (n == goal) break;
            float g = cost[n];
            int linkBase = n * 8;
            for (int d = 0; d < 8; d++)
            {
                int m = links[linkBase + d];
                if (m < 0 || closedIn[m] == search) continue;
                float ng = g + (d < 4 ? cell : cell * Diagonal);
                if (openedIn[m] == search && ng >= cost[m]) continue;
                cost[m] = ng;
                parent[m] = n;
                openedIn[m] = search;
                int dx = Math.Abs(grid.NodeX[m] - gx), dz = Math.Abs(grid.NodeZ[m] - gz);
                float h = (dx + dz + (Diagonal - 2f) * Math.Min(dx, dz)) * cell * TieBreak;
                Push(m, ng + h);
            }
        }
        for (int n = goal; n != NavigationGrid.NoNode; n = parent[n]) raw.Add(n);
        raw.Reverse();
    }

    /// <summary>
    /// From each corner, the farthest later node of the raw path in straight view becomes the next
    /// corner. View along a path is nearly always a prefix of it, so a galloping then halving search
    /// finds that node with few line tests.
    /// </summary>
    private void Smooth(Vector3 startPoint, Vector3 endPoint, List<Vector3> into)
    {
        int last = raw.Count - 1;
        into.Add(startPoint);
        int anchor = 0;
        while (anchor < last)
        {
            int seen = anchor + 1, hidden = last + 1;
            for (int step = 1; seen < last; step *= 2)
            {
                int probe = Math.Min(seen + step, last);
                if (!Sees(anchor, probe))
                {
                    hidden = probe;
                    break;
                }
                seen = probe;
            }
            while (hidden - seen > 1)
            {
                int middle = (seen + hidden) / 2;
                if (Sees(anchor, middle)) seen = middle;
                else hidden = middle;
            }
            into.Add(Point(seen));
            anchor = seen;
        }
        if (last == 0) into.Add(endPoint);
        return;

        Vector3 Point(int i) => i == 0 ? startPoint : i == last ? endPoint : grid.NodePosition(raw[i]);
        bool Sees(int from, int to) => Visible(raw[from], Point(from), raw[to], Point(to));
    }

    /// <summary>
    /// Whether the straight line from a to b stays on linked nodes, cell by cell, from node a to node b,
    /// and on a surface that rises or falls evenly along it (so heights can be interpolated along the line).
    /// </summary>
    private bool Visible(int nodeA, Vector3 a, int nodeB, Vector3 b)
    {
        var ga = grid.ToGrid(a);
        var gb = grid.ToGrid(b);
        int x = (int)MathF.Floor(ga.X), z = (int)MathF.Floor(ga.Y);
        int ex = (int)MathF.Floor(gb.X), ez = (int)MathF.Floor(gb.Y);
        float dx = gb.X - ga.X, dz = gb.Y - ga.Y;
        int sx = Math.Sign(dx), sz = Math.Sign(dz);
        float deltaX = sx != 0 ? 1f / MathF.Abs(dx) : float.PositiveInfinity;
        float deltaZ = sz != 0 ? 1f / MathF.Abs(dz) : float.PositiveInfinity;
        float nextX = sx > 0 ? (x + 1 - ga.X) * deltaX : sx < 0 ? (ga.X - x) * deltaX : float.PositiveInfinity;
        float nextZ = sz > 0 ? (z + 1 - ga.Y) * deltaZ : sz < 0 ? (ga.Y - z) * deltaZ : float.PositiveInfinity;
        float tolerance = grid.Settings.StepHeight * 0.5f;
        int node = nodeA;
        int stepsLeft = Math.Abs(ex - x) + Math.Abs(ez - z);
        var links = grid.Links;
        while (x != ex || z != ez)
        {
            if (stepsLeft-- <= 0) return false;
            int direction;
            float enter;
            if (MathF.Abs(nextX - nextZ) < 1e-5f)
            {
                // Through a corner exactly: a diagonal link, which exists only when both sides are open.
                direction = sx > 0 ? (sz > 0 ? 4 : 5) : (sz > 0 ? 6 : 7);
                enter = nextX;
                x += sx;
                z += sz;
                nextX += deltaX;
                nextZ += deltaZ;
                stepsLeft--;
            }
            else if (nextX < nextZ)
            {
                direction = sx > 0 ? 0 : 1;
                enter = nextX;
                x += sx;
                nextX += deltaX;
            }
            else
            {
                direction = sz > 0 ? 2 : 3;
                enter = nextZ;
                z += sz;
                nextZ += deltaZ;
            }
            node = links[node * 8 + direction];
            if (node < 0) return false;
            float middle = (enter + MathF.Min(MathF.Min(nextX, nextZ), 1f)) * 0.5f;
            if (MathF.Abs(grid.Height[node] - (a.Y + (b.Y - a.Y) * middle)) > tolerance) return false;
        }
        return node == nodeB;
    }

    private void Push(int node, float key)
    {
        if (heapCount == heapNode.Length)
        {
            Array.Resize(ref heapNode, heapCount * 2);
            Array.Resize(ref heapKey, heapCount * 2);
        }
        int i = heapCount++;
        while (i > 0)
        {
            int up = (i - 1) >> 1;
            if (heapKey[up] <= key) break;
            heapNode[i] = heapNode[up];
            heapKey[i] = heapKey[up];
            i = up;
        }
        heapNode[i] = node;
        heapKey[i] = key;
    }

    private int Pop()
    {
        int top = heapNode[0];
        int lastNode = heapNode[--heapCount];
        float lastKey = heapKey[heapCount];
        int i = 0;
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= heapCount) break;
            if (child + 1 < heapCount && heapKey[child + 1] < heapKey[child]) child++;
            if (heapKey[child] >= lastKey) break;
            heapNode[i] = heapNode[child];
            heapKey[i] = heapKey[child];
            i = child;
        }
        heapNode[i] = lastNode;
        heapKey[i] = lastKey;
        return top;
    }
}
