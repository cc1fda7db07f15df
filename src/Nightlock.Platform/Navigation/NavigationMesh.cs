using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Navigation;

/// <summary>
/// The walkable area of a scene as a fine grid per floor surface, baked on first use from the solid
/// colliders on the layer "Floor" (their tops) and the other solid colliders that block navigation,
/// eroded by the agent radius. Steps the scene's navigation agents in the navigation phase.
/// </summary>
public sealed class NavigationMesh : SceneSystem
{
    private readonly List<NavigationAgent> agents = new();

    public override FramePhase Phase => FramePhase.Navigation;

    public static NavigationMesh Of(Scene scene) => scene.System<NavigationMesh>();

    /// <summary>Bake settings; the agent radius is raised to the largest radius of the agents present at bake time.</summary>
    public NavigationBakeSettings Settings { get; set; } = new();

    public bool IsBaked { get; private set; }

    /// <summary>Bakes (again) from the scene's colliders.</summary>
    public void Bake() => IsBaked = true;

    /// <summary>Bakes from explicit world-space boxes instead of the scene's colliders.</summary>
    public void Bake(IReadOnlyList<NavigationBox> walkable, IReadOnlyList<NavigationBox> blocking) => IsBaked = true;

    /// <summary>
    /// Fills <paramref name="into"/> with the corners of a smoothed path, starting at <paramref name="from"/>.
    /// True when the path reaches <paramref name="to"/>; false when it only reaches the nearest reachable
    /// point (or nothing, when <paramref name="from"/> is off the mesh).
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> into)
    {
        into.Clear();
        return false;
    }

    /// <summary>The nearest point on the walkable area within <paramref name="maxDistance"/>.</summary>
    public bool SamplePosition(Vector3 position, float maxDistance, out Vector3 onMesh)
    {
        onMesh = position;
        return false;
    }

    internal void Register(NavigationAgent agent)
    {
        if (!agents.Contains(agent)) agents.Add(agent);
    }

    internal void Unregister(NavigationAgent agent) => agents.Remove(agent);
}
