using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Navigation;

/// <summary>
/// The walkable area of a scene as a fine grid per floor surface, baked on first use from the solid
/// colliders on the layer named <see cref="WalkableLayerName"/> (their tops) and the other solid colliders that block navigation,
/// eroded by the agent radius. Steps the scene's navigation agents in the navigation phase.
/// </summary>
public sealed class NavigationMesh : SceneSystem
{
    /// <summary>The name of the layer whose colliders' tops are walked; the game gives one of its layers this name.</summary>
    public const string WalkableLayerName = "Floor";

    private const float MinCellSize = 0.02f;

    private readonly List<NavigationAgent> agents = new();
    private NavigationGrid? grid;
    private GridPathfinder? pathfinder;
    // A bake running on a pool thread, taken in on this thread by the first use after it.
    private (Task<NavigationGrid> Grid, NavigationBakeSettings Settings)? pending;

    public override FramePhase Phase => FramePhase.Navigation;

    public static NavigationMesh Of(Scene scene) => scene.System<NavigationMesh>();

    /// <summary>Bake settings; the agent radius is raised to the largest radius of the agents present (enabled) at bake time.</summary>
    public NavigationBakeSettings Settings { get; set; } = new();

    /// <summary>Walkable cells of the last bake, over all storeys.</summary>
    public int CellCount
    {
        get
        {
            TakePending();
            return grid?.NodeCount ?? 0;
        }
    }

    /// <summary>
    /// Adds the centre of every walkable cell of the last bake, on its surface, to <paramref name="into"/>
    /// and returns the cell size. Never bakes: before the first bake it adds nothing.
    /// </summary>
    public float GetWalkableCells(List<Vector3> into)
    {
        TakePending();
        if (grid is null) return Settings.CellSize;
        for (int node = 0; node < grid.NodeCount; node++) into.Add(grid.NodePosition(node));
        return grid.CellSize;
    }

    /// <summary>Bakes (again) from the scene's colliders.</summary>
    public void Bake()
    {
        var (walkable, blocking) = Collect();
        Bake(walkable, blocking);
    }

    /// <summary>Bakes from explicit world-space boxes instead of the scene's colliders.</summary>
    public void Bake(IReadOnlyList<NavigationBox> walkable, IReadOnlyList<NavigationBox> blocking)
    {
        pending = null;
        var settings = BakeSettings();
        Use(NavigationGridBaker.Bake(walkable, blocking, settings), settings);
    }

    /// <summary>
    /// Bakes as <see cref="Bake()"/> does, the grid itself on a pool thread: the colliders and agents are read
    /// here, and the baker touches nothing of the scene, so frames go on meanwhile. The first use of the mesh
    /// after it takes the grid in, waiting for it if need be; the task says when it is ready.
    /// </summary>
    public Task BakeInBackground()
    {
        var (walkable, blocking) = Collect();
        var settings = BakeSettings();
        var bake = Task.Run(() => NavigationGridBaker.Bake(walkable, blocking, settings));
        pending = (bake, settings);
        return bake;
    }

    private (List<NavigationBox> Walkable, List<NavigationBox> Blocking) Collect()
    {
        var walkable = new List<NavigationBox>();
        var blocking = new List<NavigationBox>();
        NavigationGeometry.Collect(Scene, walkable, blocking);
        if (walkable.Count == 0)
            Scene.Loop.Log.Warning($"Scene '{Scene.Name}' has no walkable floor (solid colliders on the layer \"Floor\"); navigation agents stay where they are.");
        return (walkable, blocking);
    }

    private NavigationBakeSettings BakeSettings()
    {
        var settings = Settings;
        if (!(settings.CellSize >= MinCellSize))
        {
            Scene.Loop.Log.Warning($"Navigation cell size {settings.CellSize} is below {MinCellSize}; baking with {MinCellSize}.");
            settings = settings with { CellSize = MinCellSize };
        }
        // The agents of a scene built but not running yet have not joined; the enabled ones count all the same.
        foreach (var agent in agents.Concat(Scene.FindAll<NavigationAgent>().Where(a => a.Enabled)))
            if (agent.Radius > settings.AgentRadius) settings = settings with { AgentRadius = agent.Radius };
        return settings;
    }

    private void Use(NavigationGrid baked, NavigationBakeSettings settings)
    {
        grid = baked;
        pathfinder = new GridPathfinder(baked);
        if (baked.CellSize > settings.CellSize)
            Scene.Loop.Log.Warning($"Scene '{Scene.Name}' has a floor too large for navigation cells of {settings.CellSize}; baked with {baked.CellSize:0.###}.");
    }

    private void TakePending()
    {
        if (pending is not { } bake) return;
        pending = null;
        Use(bake.Grid.GetAwaiter().GetResult(), bake.Settings);
    }

    /// <summary>
    /// Fills <paramref name="into"/> with the corners of a smoothed path, starting on the mesh at
    /// <paramref name="from"/>. True when the path reaches <paramref name="to"/>; false when it only
    /// reaches the reachable point nearest to it (or nothing, when <paramref name="from"/> is off the mesh).
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> into)
    {
        EnsureBaked();
        return pathfinder!.FindPath(from, to, into);
    }

    /// <summary>The nearest point on the walkable area within <paramref name="maxDistance"/>.</summary>
    public bool SamplePosition(Vector3 position, float maxDistance, out Vector3 onMesh)
    {
        EnsureBaked();
        int node = grid!.NodeUnder(position);
        if (node != NavigationGrid.NoNode && MathF.Abs(grid.Height[node] - position.Y) <= maxDistance)
        {
            onMesh = position with { Y = grid.Height[node] };
            return true;
        }
        node = grid.Nearest(position, maxDistance);
        onMesh = node == NavigationGrid.NoNode ? position : grid.NodePosition(node);
        return node != NavigationGrid.NoNode;
    }

    /// <summary>
    /// The point on the surface right under (or just above) <paramref name="position"/>. Over ground that is
    /// not walkable (in a wall, on a bed) it is the nearest walkable point within <see cref="WarpReach"/>, since
    /// an agent cannot stand there; farther from any, the point itself.
    /// </summary>
    internal Vector3 OnSurface(Vector3 position)
    {
        EnsureBaked();
        int node = grid!.NodeUnder(position);
        if (node != NavigationGrid.NoNode) return position with { Y = grid.Height[node] };
        node = grid.Nearest(position, WarpReach);
        return node == NavigationGrid.NoNode ? position : grid.NodePosition(node);
    }

    /// <summary>
    /// The walkable point nearest to <paramref name="position"/> within <see cref="WarpReach"/> whose horizontal
    /// distance from <paramref name="centre"/> is at least <paramref name="radius"/>; none, the point itself.
    /// </summary>
    internal Vector3 OnSurfaceClearOf(Vector3 position, Vector3 centre, float radius)
    {
        EnsureBaked();
        int node = grid!.Nearest(position, WarpReach, clearOf: centre, clearRadius: radius);
        return node == NavigationGrid.NoNode ? position : grid.NodePosition(node);
    }

    /// <summary>How far a warp off the walkable ground looks for a place to stand.</summary>
    public const float WarpReach = 2f;

    internal void EnsureBaked()
    {
        TakePending();
        if (grid is null) Bake();
    }

    internal void Register(NavigationAgent agent)
    {
        if (!agents.Contains(agent)) agents.Add(agent);
    }

    internal void Unregister(NavigationAgent agent) => agents.Remove(agent);

    protected internal override void Step(float deltaTime)
    {
        if (agents.Count == 0) return;
        EnsureBaked();
        for (int i = 0; i < agents.Count; i++) agents[i].Advance(this, deltaTime);
    }

    protected internal override void OnSceneEnd() => agents.Clear();
}
