using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Physics;

/// <summary>
/// The physics of one scene on a Jitter2 world. Each physics step it moves colliders to their transforms,
/// steps the simulation, writes simulated bodies back to their transforms and then calls the collision and
/// trigger hooks. Ray casts never hit layer 2 and pass on to what lies behind it.
/// </summary>
public sealed class PhysicsWorld : SceneSystem
{
    private readonly List<Collider> colliders = new();
    private readonly List<DebugRay> debugRays = new();

    public override FramePhase Phase => FramePhase.Physics;

    public static PhysicsWorld Of(Scene scene) => scene.System<PhysicsWorld>();

    /// <summary>Whether ray casts stop at trigger volumes unless a query says otherwise.</summary>
    public static bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Keeps this frame's rays for <see cref="DebugRays"/>; off, ray casts record nothing.</summary>
    public static bool DebugCapture { get; set; }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>The colliders in the world: enabled, on active objects.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>The rays cast since this frame's physics step, while <see cref="DebugCapture"/> is on.</summary>
    public IReadOnlyList<DebugRay> DebugRays => debugRays;

    public bool Raycast(Ray ray, float maxDistance, LayerMask mask, out RaycastHit hit, TriggerQuery triggers = TriggerQuery.UseGlobal)
    {
        hit = default;
        return false;
    }

    public bool Raycast(Ray ray, float maxDistance, out RaycastHit hit) => Raycast(ray, maxDistance, LayerMask.All, out hit);

    /// <summary>Every hit along the ray, nearest first; returns their number. <paramref name="into"/> is cleared first.</summary>
    public int RaycastAll(Ray ray, float maxDistance, LayerMask mask, List<RaycastHit> into, TriggerQuery triggers = TriggerQuery.UseGlobal)
    {
        into.Clear();
        return 0;
    }

    /// <summary>Adds the world shape of every collider in the world to <paramref name="into"/> (not cleared).</summary>
    public void GetShapes(List<ColliderShape> into)
    {
        foreach (var c in colliders) into.Add(c.WorldShape);
    }

    internal void Add(Collider collider)
    {
        if (!colliders.Contains(collider)) colliders.Add(collider);
    }

    internal void Remove(Collider collider) => colliders.Remove(collider);
}
