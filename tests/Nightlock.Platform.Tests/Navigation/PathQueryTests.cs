/*
 * Checks path finding and point sampling on meshes baked from hand-placed boxes. Each test lays
 * out a NavigationRoom, bakes it, then asks the mesh for a path or a nearby point and compares the
 * answer with plain geometry. The expected numbers rest on agents keeping about 0.35 away from
 * walls, so a different default margin would shift them.
 */
using System.Numerics;

namespace Nightlock.Platform.Tests.Navigation;

public class PathQueryTests
{
    /// <summary>
    /// Tests the footprint alone: height is ignored, and a point exactly on the widened edge counts
    /// as outside.
    /// </summary>
    private static bool InMargin(Vector3 p, Vector3 min, Vector3 max, float margin) =>
        p.X > min.X - margin && p.X < max.X + margin && p.Z > min.Z - margin && p.Z < max.Z + margin;

    [Fact]
    public void A_path_bends_around_an_obstacle_in_few_straight_legs()
    {
        var room = new NavigationRoom().Floor(0, 0, 10, 10);
        room.Block(new Vector3(4, 0, 2), new Vector3(6, 1, 8));
        room.Bake();

        var path = room.Path(new Vector3(2, 0, 5), new Vector3(8, 0, 5), out bool reached);

        Assert.True(reached);
        Assert.Equal(new Vector3(2, 0, 5), path[0]);
        Assert.Equal(new Vector3(8, 0, 5), path[^1]);
        // Start and end plus one to three bends; a path left as a chain of grid cells would have
        // far more points.
        Assert.InRange(path.Count, 3, 5);
        // The tested margin of 0.3 is a little under the 0.35 the path keeps, which leaves room
        // for rounding to the grid.
        foreach (var p in path) Assert.False(InMargin(p, new(4, 0, 2), new(6, 1, 8), 0.3f), $"{p} is in the obstacle's margin");
        // Round the 6-long block past its ends with 0.35 to spare: about 10.2.
        Assert.InRange(NavigationRoom.Length(path), 10.1f, 10.5f);
    }

    [Fact]
    public void A_path_between_rooms_goes_through_the_doorway()
    {
        // Two rooms side by side; the wall between them at x = 5 has a 1-wide gap from z = 6 to 7.
        var room = new NavigationRoom().Floor(0, 0, 10, 10);
        room.Wall(4.9f, 0, 5.1f, 6).Wall(4.9f, 7, 5.1f, 10);
        room.Bake();

        var path = room.Path(new Vector3(2, 0, 1), new Vector3(8, 0, 1), out bool reached);

        Assert.True(reached);
        for (int i = 1; i < path.Count; i++)
        {
            var (a, b) = (path[i - 1], path[i]);
            // The product is negative just when the leg's ends lie on opposite sides of x = 5.
            // That also makes b.X differ from a.X, so the division below cannot be by zero.
            if ((a.X - 5) * (b.X - 5) >= 0) continue;
            // Interpolates z where the leg crosses the wall plane: from (4, 6) to (6, 7) it gives
            // 6 + 1 * 1 / 2 = 6.5.
            float z = a.Z + (b.Z - a.Z) * (5 - a.X) / (b.X - a.X);
            Assert.InRange(z, 6.3f, 6.7f);
        }
        // The straight line is 6 long, but the detour to the gap near z = 6.3 takes about 6.1 on
        // either side of the wall.
        Assert.True(NavigationRoom.Length(path) > 12f);
    }

    [Fact]
    public void An_unreachable_target_gives_the_path_to_the_nearest_reachable_point()
    {
        // A closed closet in the corner of the room.
        var room = new NavigationRoom().Floor(0, 0, 10, 10);
        room.Wall(6, 6, 9, 6.2f).Wall(6, 8.8f, 9, 9).Wall(6, 6, 6.2f, 9).Wall(8.8f, 6, 9, 9);
        room.Bake();

        // The closet is 2.6 wide inside, so the target stands on open floor that is merely cut off
        // from the start.
        var path = room.Path(new Vector3(1, 0, 1), new Vector3(7.5f, 0, 7.5f), out bool reached);

        Assert.False(reached);
        Assert.NotEmpty(path);
        // Outside the middle of a closet wall, with the agent margin: 1.5 + 0.35 from the target.
        var end = path[^1];
        Assert.InRange(Vector2.Distance(new(end.X, end.Z), new(7.5f, 7.5f)), 1.8f, 2.0f);
    }

    [Fact]
    public void A_path_from_off_the_mesh_is_empty()
    {
        var room = new NavigationRoom().Floor(0, 0, 4, 4);
        room.Bake();

        var path = room.Path(new Vector3(20, 0, 20), new Vector3(2, 0, 2), out bool reached);

        Assert.False(reached);
        Assert.Empty(path);
    }

    [Fact]
    public void A_scene_without_floor_has_no_paths()
    {
        var room = new NavigationRoom();
        room.Bake();

        Assert.Empty(room.Path(Vector3.Zero, Vector3.One, out bool reached));
        Assert.False(reached);
        Assert.False(room.Mesh.SamplePosition(Vector3.Zero, 5f, out _));
    }

    /// <summary>
    /// NaN needs its own row because it compares false with everything, so a check for sizes of
    /// zero or less would not catch it.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    public void An_unusable_cell_size_is_reported_and_replaced(float cellSize)
    {
        var room = new NavigationRoom().Floor(0, 0, 2, 2);
        room.Mesh.Settings = room.Mesh.Settings with { CellSize = cellSize };

        room.Bake();

        Assert.True(room.Mesh.CellCount > 0);
        Assert.Contains(room.Loop.Log.Recent, e => e.Level == Core.LogLevel.Warning && e.Message.Contains("cell size"));
    }

    /// <summary>
    /// In the second row the wall's face at 5.1 plus the 0.35 margin gives 5.45. In the third the
    /// floor ends at x = 10, 2 away and beyond the 1.5 search range, so ex and ez go unused.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0.5f, 0.5f, true, 1.0f, 0.5f)] // on the floor: straight down onto it
    [InlineData(5.2f, 0.0f, 2.0f, true, 5.45f, 2.0f)] // in the wall: beside it, outside the agent margin
    [InlineData(12f, 0.0f, 2.0f, false, 0, 0)]      // far outside the house
    public void Sampling_finds_the_nearest_walkable_point(float x, float y, float z, bool found, float ex, float ez)
    {
        var room = new NavigationRoom().Floor(0, 0, 10, 4);
        room.Wall(4.9f, 0, 5.1f, 4);
        room.Bake();

        bool hit = room.Mesh.SamplePosition(new Vector3(x, y, z), 1.5f, out var onMesh);

        Assert.Equal(found, hit);
        if (!found) return;
        // An integer third argument means decimal places, while the 0.1f below is an absolute
        // tolerance.
        Assert.Equal(0f, onMesh.Y, 3);
        Assert.Equal(ex, onMesh.X, 0.1f);
        Assert.Equal(ez, onMesh.Z, 0.1f);
    }
}
