/*
 * Times path finding and baking on a generated house. Setup fills the floor and wall lists once,
 * bakes them into the scene's mesh and proves that a path exists; the path benchmark then queries
 * that mesh, while the bake benchmark rebuilds it from the same unchanged lists. Both return a
 * count, so the work has a result that is used.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Nightlock.Platform.Navigation;
using Nightlock.Platform.Scenes;

namespace Nightlock.Bench;

/// <summary>
/// Navigation on a house-sized floor (30 x 20, a 6 x 4 grid of 5 x 5 rooms with a doorway in every inner
/// wall, furniture in every room: about 280 boxes): one path query from corner room to corner room, and
/// the bake itself.
/// </summary>
[MemoryDiagnoser, MedianColumn]
public class NavigationBenchmarks
{
    private const int RoomsX = 6, RoomsZ = 4;
    private const float RoomSize = 5f;

    private readonly List<NavigationBox> floors = new();
    private readonly List<NavigationBox> walls = new();
    private readonly List<Vector3> path = new();
    private NavigationMesh mesh = null!;

    [GlobalSetup]
    public void Setup()
    {
        var loop = new FrameLoop(new SceneCatalog().Add("Bench", _ => { }), seed: 1);
        loop.LoadSceneNow("Bench");
        mesh = NavigationMesh.Of(loop.ActiveScene!);
        LayOutHouse(new Random(11));
        mesh.Bake(floors, walls);
        // Without this check a layout that cut off a corner would leave the benchmark timing a
        // failed search. The end points lie 1 unit in from the outer walls, clear of furniture,
        // which starts 1.2 units in.
        if (!mesh.FindPath(new Vector3(1, 0, 1), new Vector3(29, 0, 19), path))
            throw new InvalidOperationException("The benchmark house has no path from corner to corner.");
    }

    [Benchmark]
    public int PathAcrossTheHouse()
    {
        mesh.FindPath(new Vector3(1, 0, 1), new Vector3(29, 0, 19), path);
        return path.Count;
    }

    [Benchmark]
    public int BakeTheHouse()
    {
        mesh.Bake(floors, walls);
        return mesh.CellCount;
    }

    /// <summary>
    /// Walls and furniture draw from one seeded generator, so changing the order or number of draws
    /// gives a different house and timings that can't be compared with earlier ones.
    /// </summary>
    private void LayOutHouse(Random random)
    {
        float width = RoomsX * RoomSize, depth = RoomsZ * RoomSize;
        floors.Add(Box(new Vector3(0, -0.2f, 0), new Vector3(width, 0, depth)));
        walls.Add(Box(new Vector3(-0.2f, 0, 0), new Vector3(0, 2.6f, depth)));
        walls.Add(Box(new Vector3(width, 0, 0), new Vector3(width + 0.2f, 2.6f, depth)));
        walls.Add(Box(new Vector3(0, 0, -0.2f), new Vector3(width, 2.6f, 0)));
        walls.Add(Box(new Vector3(0, 0, depth), new Vector3(width, 2.6f, depth + 0.2f)));
        // Inner walls along x and z, each room side with a 1-wide doorway somewhere along it.
        for (int i = 1; i < RoomsX; i++)
            for (int j = 0; j < RoomsZ; j++)
                WallWithDoor(random, i * RoomSize, j * RoomSize, alongZ: true);
        for (int j = 1; j < RoomsZ; j++)
            for (int i = 0; i < RoomsX; i++)
                WallWithDoor(random, i * RoomSize, j * RoomSize, alongZ: false);
        for (int i = 0; i < RoomsX; i++)
            for (int j = 0; j < RoomsZ; j++)
                for (int k = 0; k < 8; k++)
                {
                    var size = new Vector3(Next(random, 0.4f, 1.0f), Next(random, 0.5f, 2f), Next(random, 0.4f, 1.0f));
                    // Subtracting the size from the upper bound keeps the far side within 3.8 of
                    // the room's 5 units, so a strip about 1.2 wide stays open along each wall and
                    // furniture can't block a doorway.
                    var min = new Vector3(i * RoomSize + Next(random, 1.2f, RoomSize - 1.2f - size.X), 0,
                        j * RoomSize + Next(random, 1.2f, RoomSize - 1.2f - size.Z));
                    walls.Add(Box(min, min + size));
                }
    }

    private void WallWithDoor(Random random, float x, float z, bool alongZ)
    {
        // The gap starts between 0.8 and 3.2, leaving at least 0.8 of wall on either side. With
        // door = 2 the two parts cover 0 to 2 and 3 to 5.
        float door = Next(random, 0.8f, RoomSize - 1.8f);
        for (int part = 0; part < 2; part++)
        {
            float from = part == 0 ? 0f : door + 1f, to = part == 0 ? door : RoomSize;
            walls.Add(alongZ
                ? Box(new Vector3(x - 0.08f, 0, z + from), new Vector3(x + 0.08f, 2.6f, z + to))
                : Box(new Vector3(x + from, 0, z - 0.08f), new Vector3(x + to, 2.6f, z + 0.08f)));
        }
    }

    private static NavigationBox Box(Vector3 min, Vector3 max) => NavigationBox.Axis((min + max) / 2f, max - min);

    private static float Next(Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);
}
