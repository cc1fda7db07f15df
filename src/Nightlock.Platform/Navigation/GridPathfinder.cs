using System.Numerics;

namespace Nightlock.Platform.Navigation;

/// <summary>
/// Path queries on a <see cref="NavigationGrid"/>: shortest paths over the eight-way links (jump point
/// search with the octile distance), then string pulling, which keeps a corner only where the straight
/// line to a later one would leave the walkable nodes. Reuses its buffers, so a query allocates nothing.
/// </summary>
internal sealed class GridPathfinder
{
    private const float DiagonalFactor = 1.41421356f;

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
    private readonly int[] heapNode;
    private readonly float[] heapKey;
    private readonly int[] heapSlot;
    private int heapCount;
    private int search;
    private int searchGoal;

    public GridPathfinder(NavigationGrid grid)
    {
        this.grid = grid;
        int n = grid.NodeCount;
        cost = new float[n];
        parent = new int[n];
        openedIn = new int[n];
        closedIn = new int[n];
        heapNode = new int[n];
        heapKey = new float[n];
        heapSlot = new int[n];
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

    /// <summary>
    /// Jump point search: A* that, instead of opening every neighbour, runs along straight and diagonal
    /// lines of links and opens only the nodes where a way around a blocked cell begins (or the goal).
    /// The paths are as short as plain A* finds, with a small fraction of the open-list work.
    /// </summary>
    private void Search(int start, int goal)
    {
        raw.Clear();
        if (++search == int.MaxValue)
        {
            Array.Clear(openedIn);
            Array.Clear(closedIn);
            search = 1;
        }
        searchGoal = goal;
        heapCount = 0;
        cost[start] = 0f;
        parent[start] = NavigationGrid.NoNode;
        openedIn[start] = search;
        Enqueue(start, 0f);
        while (heapCount > 0)
        {
            int n = Dequeue();
            closedIn[n] = search;
            if (n == goal) break;
            int from = parent[n];
            if (from == NavigationGrid.NoNode)
            {
                for (int d = 0; d < 8; d++) Open(n, d);
                continue;
            }
            int dx = Math.Sign(grid.NodeX[n] - grid.NodeX[from]), dz = Math.Sign(grid.NodeZ[n] - grid.NodeZ[from]);
            if (dx != 0 && dz != 0)
            {
                Open(n, Straight(dx, 0));
                Open(n, Straight(0, dz));
                Open(n, Diagonal(dx, dz));
                continue;
            }
            Open(n, Straight(dx, dz));
            // Either side may open up past the corner that made this a jump point.
            for (int side = -1; side <= 1; side += 2)
            {
                int sx = dz != 0 ? side : 0, sz = dx != 0 ? side : 0;
                if (grid.Links[n * 8 + Straight(sx, sz)] == NavigationGrid.NoNode) continue;
                Open(n, Straight(sx, sz));
                Open(n, Diagonal(dx + sx, dz + sz));
            }
        }
        // Regions are connected both ways, so the goal is always reached; should it not be, stay put.
        if (closedIn[goal] != search) goal = start;
        LastCost = cost[goal];
        Unroll(goal);
    }

    /// <summary>Length of the last searched path before smoothing.</summary>
    internal float LastCost { get; private set; }

    private void Open(int n, int direction)
    {
        int j = direction < 4 ? JumpStraight(n, direction) : JumpDiagonal(n, direction);
        if (j == NavigationGrid.NoNode || closedIn[j] == search) return;
        int dx = Math.Abs(grid.NodeX[j] - grid.NodeX[n]), dz = Math.Abs(grid.NodeZ[j] - grid.NodeZ[n]);
        float ng = cost[n] + Octile(dx, dz);
        bool isOpen = openedIn[j] == search;
        if (isOpen && ng >= cost[j]) return;
        cost[j] = ng;
        parent[j] = n;
        float key = ng + Octile(Math.Abs(grid.NodeX[j] - grid.NodeX[searchGoal]), Math.Abs(grid.NodeZ[j] - grid.NodeZ[searchGoal])) * TieBreak;
        if (isOpen) SiftUp(heapSlot[j], j, key);
        else
        {
            openedIn[j] = search;
            Enqueue(j, key);
        }
    }

    /// <summary>Runs straight on from n until the goal, a dead end, or a cell where a side opens that was closed one cell back.</summary>
    private int JumpStraight(int n, int direction)
    {
        var links = grid.Links;
        // The two sides of the run: north and south of an east-west run, east and west of a north-south one.
        int sideA = direction < 2 ? 2 : 0, sideB = sideA + 1;
        int previous = n, current = links[n * 8 + direction];
        while (current != NavigationGrid.NoNode)
        {
            if (current == searchGoal) return current;
            int c = current * 8, p = previous * 8;
            if ((links[c + sideA] >= 0 && links[p + sideA] < 0) || (links[c + sideB] >= 0 && links[p + sideB] < 0)) return current;
            previous = current;
            current = links[c + direction];
        }
        return NavigationGrid.NoNode;
    }

    /// <summary>Runs diagonally from n until the goal, a dead end, or a cell from which a straight run finds something.</summary>
    private int JumpDiagonal(int n, int direction)
    {
        var (dx, dz) = NavigationGrid.Directions[direction];
        int alongX = Straight(dx, 0), alongZ = Straight(0, dz);
        int current = grid.Links[n * 8 + direction];
        while (current != NavigationGrid.NoNode)
        {
            if (current == searchGoal
                || JumpStraight(current, alongX) != NavigationGrid.NoNode
                || JumpStraight(current, alongZ) != NavigationGrid.NoNode) return current;
            current = grid.Links[current * 8 + direction];
        }
        return NavigationGrid.NoNode;
    }

    /// <summary>Fills the raw path with every node between the jump points, start first.</summary>
    private void Unroll(int goal)
    {
        for (int n = goal; n != NavigationGrid.NoNode; n = parent[n]) raw.Add(n);
        raw.Reverse();
        int jumps = raw.Count;
        raw.Add(raw[0]);
        for (int i = 1; i < jumps; i++)
        {
            int from = raw[i - 1], to = raw[i];
            int dx = grid.NodeX[to] - grid.NodeX[from], dz = grid.NodeZ[to] - grid.NodeZ[from];
            int direction = Math.Abs(dx) > 0 && Math.Abs(dz) > 0 ? Diagonal(dx, dz) : Straight(dx, dz);
            for (int k = Math.Max(Math.Abs(dx), Math.Abs(dz)), n = from; k > 0; k--)
            {
                n = grid.Links[n * 8 + direction];
                raw.Add(n);
            }
        }
        raw.RemoveRange(0, jumps);
    }

    private float Octile(int dx, int dz) => (dx + dz + (DiagonalFactor - 2f) * Math.Min(dx, dz)) * grid.CellSize;

    private static int Straight(int dx, int dz) => dx > 0 ? 0 : dx < 0 ? 1 : dz > 0 ? 2 : 3;
    private static int Diagonal(int dx, int dz) => dx > 0 ? (dz > 0 ? 4 : 5) : (dz > 0 ? 6 : 7);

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

    // The open list: a binary heap on the estimated total cost, which knows where each node sits in it
    // so a cheaper way to an open node moves it up instead of adding it twice.

    private void Enqueue(int node, float key) => SiftUp(heapCount++, node, key);

    private void SiftUp(int i, int node, float key)
    {
        while (i > 0)
        {
            int up = (i - 1) >> 1;
            if (heapKey[up] <= key) break;
            Place(i, heapNode[up], heapKey[up]);
            i = up;
        }
        Place(i, node, key);
    }

    private int Dequeue()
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
            Place(i, heapNode[child], heapKey[child]);
            i = child;
        }
        if (heapCount > 0) Place(i, lastNode, lastKey);
        return top;
    }

    private void Place(int i, int node, float key)
    {
        heapNode[i] = node;
        heapKey[i] = key;
        heapSlot[node] = i;
    }
}
