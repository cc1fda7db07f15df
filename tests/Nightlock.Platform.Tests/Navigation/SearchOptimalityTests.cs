/*
 * Compares the grid search with a simple exhaustive one that is easy to trust by reading. Grid
 * turns a layout name into a baked grid, either a floor strewn with random boxes or a house from
 * StoreyTests. One test checks that the links are symmetric. The other runs Dijkstra once from a
 * fixed start, then searches from there to random goals and compares costs. Both searches must
 * read the same links and costs for this to mean anything.
 */
using System.Numerics;
using Nightlock.Platform.Navigation;

namespace Nightlock.Platform.Tests.Navigation;

/// <summary>The jump point search against a plain Dijkstra over the same links, on cluttered floors and stairs.</summary>
public class SearchOptimalityTests
{
    private static NavigationGrid ClutteredFloor(int seed)
    {
        // The seed fixes the sequence of draws, so a layout repeats between runs. Adding or
        // reordering NextDouble calls changes every box after that point.
        var random = new Random(seed);
        var blocks = new List<NavigationBox>();
        for (int i = 0; i < 40; i++)
        {
            var size = new Vector3(0.2f + (float)random.NextDouble() * 2f, 1f, 0.2f + (float)random.NextDouble() * 2f);
            var centre = new Vector3((float)random.NextDouble() * 12f, 0.5f, (float)random.NextDouble() * 8f);
            // This constructor takes half sizes, unlike Axis below. Centre height 0.5 and height 1
            // stand the block on the floor, whose top is at 0.
            blocks.Add(new NavigationBox(centre, size / 2f, Quaternion.CreateFromAxisAngle(Vector3.UnitY, (float)random.NextDouble())));
        }
        return NavigationGridBaker.Bake([NavigationBox.Axis(new Vector3(6, -0.1f, 4), new Vector3(12, 0.2f, 8))], blocks, new NavigationBakeSettings());
    }

    /// <summary>
    /// Gives the cheapest cost from start to each node; nodes that cannot be reached keep
    /// float.MaxValue.
    /// </summary>
    private static float[] Dijkstra(NavigationGrid grid, int start)
    {
        var distance = Enumerable.Repeat(float.MaxValue, grid.NodeCount).ToArray();
        var queue = new PriorityQueue<int, float>();
        distance[start] = 0f;
        queue.Enqueue(start, 0f);
        while (queue.TryDequeue(out int n, out float d))
        {
            // The queue cannot lower an entry's priority, so a node is queued again when a shorter
            // way turns up. Entries left over from longer ways are dropped here.
            if (d > distance[n]) continue;
            for (int k = 0; k < 8; k++)
            {
                int m = grid.Links[n * 8 + k];
                // The first four directions are straight and the last four diagonal, so this
                // depends on the order of the link slots.
                float dm = d + grid.CellSize * (k < 4 ? 1f : MathF.Sqrt(2f));
                // A negative link means no neighbour and must be tested first, before m is used as
                // an index.
                if (m < 0 || dm >= distance[m]) continue;
                distance[m] = dm;
                queue.Enqueue(m, dm);
            }
        }
        return distance;
    }

    private static NavigationGrid Grid(string layout)
    {
        // The last character is the seed: "clutter 2" gives '2' - '0' = 2, so seeds are limited to
        // one digit.
        if (layout.StartsWith("clutter")) return ClutteredFloor(layout[^1] - '0');
        var room = StoreyTests.House(layout);
        return NavigationGridBaker.Bake(room.Floors, room.Walls, new NavigationBakeSettings());
    }

    [Theory]
    [InlineData("clutter 1")]
    [InlineData("clutter 2")]
    [InlineData("clutter 3")]
    [InlineData("steps")]
    [InlineData("ramp")]
    public void Links_run_both_ways(string layout)
    {
        var grid = Grid(layout);

        for (int n = 0; n < grid.NodeCount; n++)
            for (int d = 0; d < 8; d++)
            {
                int m = grid.Links[n * 8 + d];
                if (m < 0) continue;
                var (dx, dz) = NavigationGrid.Directions[d];
                // Finds the slot of the opposite direction, such as (-1, 0) for (1, 0); the
                // neighbour's link in that slot must lead back to n.
                int back = Array.IndexOf(NavigationGrid.Directions, (-dx, -dz));
                Assert.Equal(n, grid.Links[m * 8 + back]);
            }
    }

    [Theory]
    [InlineData("clutter 1")]
    [InlineData("clutter 2")]
    [InlineData("clutter 3")]
    [InlineData("steps")]
    public void Searched_paths_are_as_short_as_the_shortest_over_the_links(string layout)
    {
        var grid = Grid(layout);
        int seed = layout.Length;
        var search = new GridPathfinder(grid);
        var random = new Random(seed);
        var path = new List<Vector3>();
        int start = grid.Nearest(new Vector3(0.5f, 0, 0.5f), 3f);
        var shortest = Dijkstra(grid, start);

        for (int i = 0; i < 30; i++)
        {
            int goal = random.Next(grid.NodeCount);
            // A goal in another region has no route to compare, so the draw is skipped and fewer
            // than 30 goals may be checked.
            if (grid.Region[goal] != grid.Region[start]) continue;
            Assert.True(search.FindPath(grid.NodePosition(start), grid.NodePosition(goal), path));
            // The tolerance grows with the distance to absorb rounding in long sums: a cost of 10
            // allows 0.0201. The fixed part covers a goal equal to the start, where the cost is 0.
            Assert.Equal(shortest[goal], search.LastCost, shortest[goal] * 0.002f + 1e-4f);
            // The search measures across the floor plan; so does this.
            var flat = path.Select(p => p with { Y = 0f }).ToList();
            Assert.True(NavigationRoom.Length(flat) <= search.LastCost + 1e-3f, "smoothing never lengthens the path");
        }
    }
}
