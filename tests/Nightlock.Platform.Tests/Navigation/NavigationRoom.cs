/*
 * Test fixture that starts a frame loop with one empty scene and collects floor and wall boxes for
 * its navigation mesh. The layout methods just fill two lists and return the room itself, so calls
 * can be chained. The lists reach the mesh when Bake hands them over, so boxes added afterwards
 * need another Bake. Path, AddAgent and Step then work on the running scene, and Length measures
 * the paths found.
 */
using System.Numerics;
using Nightlock.Platform.Navigation;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Tests.Navigation;

/// <summary>A running empty scene whose navigation mesh is baked from boxes the test lays out.</summary>
internal sealed class NavigationRoom
{
    public const float Frame = 1f / 30f;

    private readonly List<NavigationBox> floors = new();
    private readonly List<NavigationBox> walls = new();

    public NavigationRoom()
    {
        Loop = new FrameLoop(new SceneCatalog().Add("Room", _ => { }), seed: 1);
        TestLayers.Define(Loop.Layers);
        Loop.LoadSceneNow("Room");
    }

    public FrameLoop Loop { get; }
    public Scene Scene => Loop.ActiveScene!;
    public NavigationMesh Mesh => NavigationMesh.Of(Scene);
    public IReadOnlyList<NavigationBox> Floors => floors;
    public IReadOnlyList<NavigationBox> Walls => walls;

    /// <summary>A floor slab 0.2 thick whose top is at <paramref name="top"/>.</summary>
    public NavigationRoom Floor(float minX, float minZ, float maxX, float maxZ, float top = 0f) =>
        AddFloor(new Vector3(minX, top - 0.2f, minZ), new Vector3(maxX, top, maxZ));

    public NavigationRoom AddFloor(Vector3 min, Vector3 max)
    {
        // Axis takes a centre and a full size: corners (0, -0.2, 0) and (10, 0, 10) become centre
        // (5, -0.1, 5) and size (10, 0.2, 10).
        floors.Add(NavigationBox.Axis((min + max) / 2f, max - min));
        return this;
    }

    public NavigationRoom AddFloor(NavigationBox box)
    {
        floors.Add(box);
        return this;
    }

    /// <summary>A wall 2.5 high standing on the ground between two corners of its footprint.</summary>
    public NavigationRoom Wall(float minX, float minZ, float maxX, float maxZ, float bottom = 0f) =>
        Block(new Vector3(minX, bottom, minZ), new Vector3(maxX, bottom + 2.5f, maxZ));

    public NavigationRoom Block(Vector3 min, Vector3 max)
    {
        walls.Add(NavigationBox.Axis((min + max) / 2f, max - min));
        return this;
    }

    public NavigationMesh Bake()
    {
        Mesh.Bake(floors, walls);
        return Mesh;
    }

    /// <summary>
    /// The list is new for each query. It can hold points even when reached is false, because the
    /// route may end short of the target.
    /// </summary>
    public List<Vector3> Path(Vector3 from, Vector3 to, out bool reached)
    {
        var path = new List<Vector3>();
        reached = Mesh.FindPath(from, to, path);
        return path;
    }

    public NavigationAgent AddAgent(Vector3 position)
    {
        var obj = Scene.CreateObject("Walker");
        obj.Transform.Position = position;
        return obj.AddComponent<NavigationAgent>();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Loop.Step(Frame);
    }

    /// <summary>
    /// Adds up the legs between neighbouring points in three dimensions, so climbing counts. An
    /// empty or one-point path gives 0.
    /// </summary>
    public static float Length(IReadOnlyList<Vector3> path)
    {
        float sum = 0f;
        for (int i = 1; i < path.Count; i++) sum += Vector3.Distance(path[i - 1], path[i]);
        return sum;
    }
}
