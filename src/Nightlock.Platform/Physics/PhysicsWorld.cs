using System.Numerics;
using Jitter2;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Physics;

/// <summary>
/// The physics of one scene on a Jitter2 world. Each physics step it moves bodies to their colliders'
/// transforms, steps the simulation, writes simulated bodies back to their transforms and then calls the
/// trigger and collision hooks. Ray casts never hit layer 2 and pass on to what lies behind it.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "The Jitter world is disposed when the scene ends (OnSceneEnd), the end of this system's life.")]
public sealed class PhysicsWorld : SceneSystem
{
    // Long frames are split so that contacts and joints stay stable at the loop's 0.1 s clamp.
    private const float MaxStep = 1f / 60f;

    private readonly World jitter = new();
    private readonly List<Collider> colliders = new();
    private readonly List<ColliderBinding> bindings = new();
    private readonly List<ColliderBinding> simulated = new();
    private readonly List<RagdollRig> ragdolls = new();
    private readonly List<DebugRay> debugRays = new();
    private readonly List<ColliderBinding> parts = new();
    private readonly ContactReporter contacts = new();
    private readonly TriggerTracker triggers = new();
    private readonly RayQueries rays = new();
    private readonly CharacterSweep sweep;
    private bool ended;
    private PhysicsSettings? runSettings;

    public PhysicsWorld()
    {
        var filter = new ContactFilter();
        jitter.NarrowPhaseFilter = filter;
        jitter.BroadPhaseFilter = filter;
        sweep = new CharacterSweep(jitter.DynamicTree);
    }

    public override FramePhase Phase => FramePhase.Physics;

    public static PhysicsWorld Of(Scene scene) => scene.System<PhysicsWorld>();


    /// <summary>Whether ray casts stop at trigger volumes unless a query says otherwise; a setting of the run on this thread.</summary>
    public static bool QueriesHitTriggers
    {
        get => RunSettingsOnThisThread.QueriesHitTriggers;
        set
        {
            RunSettingsOnThisThread.QueriesHitTriggers = value;
        }
    }

    /// <summary>Keeps this frame's rays for <see cref="DebugRays"/>; off, ray casts record nothing. A setting of the run on this thread.</summary>
    public static bool DebugCapture
    {
        get => RunSettingsOnThisThread.DebugCapture;
        set
        {
            RunSettingsOnThisThread.DebugCapture = value;
        }
    }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>The colliders in the world: enabled, on active objects.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>The rays cast since this frame's physics step, while <see cref="DebugCapture"/> is on.</summary>
    public IReadOnlyList<DebugRay> DebugRays => debugRays;

    /// <summary>The first collider along the ray within <paramref name="maxDistance"/> on a layer of <paramref name="mask"/>.</summary>
    public bool Raycast(Ray ray, float maxDistance, LayerMask mask, out RaycastHit hit, TriggerQuery triggers = TriggerQuery.UseGlobal)
    {
        hit = default;
        if (ended) return false;
        bool found = rays.Raycast(jitter.DynamicTree, ray, maxDistance, mask, HitsTriggers(triggers), out hit);
        if (Capturing) debugRays.Add(new DebugRay(ray.Origin, found ? hit.Point : ray.GetPoint(MathF.Min(maxDistance, 1e3f)), found));
        return found;
    }

    public bool Raycast(Ray ray, float maxDistance, out RaycastHit hit) => Raycast(ray, maxDistance, LayerMask.All, out hit);

    /// <summary>Every hit along the ray, nearest first; returns their number. <paramref name="into"/> is cleared first.</summary>
    public int RaycastAll(Ray ray, float maxDistance, LayerMask mask, List<RaycastHit> into, TriggerQuery triggers = TriggerQuery.UseGlobal)
    {
        into.Clear();
        if (ended) return 0;
        int count = rays.RaycastAll(jitter.DynamicTree, ray, maxDistance, mask, HitsTriggers(triggers), into);
        if (Capturing) debugRays.Add(new DebugRay(ray.Origin, count > 0 ? into[^1].Point : ray.GetPoint(MathF.Min(maxDistance, 1e3f)), count > 0));
        return count;
    }

    /// <summary>A line in the debug view for this frame, while <see cref="DebugCapture"/> is on.</summary>
    public void DrawDebugLine(Vector3 from, Vector3 to, Core.Color color)
    {
        if (Capturing) debugRays.Add(new DebugRay(from, to, true, color));
    }

    /// <summary>Adds the world shape of every collider in the world, as of the last step or move, to <paramref name="into"/>.</summary>
    public void GetShapes(List<ColliderShape> into)
    {
        foreach (var b in bindings) into.Add(b.WorldShape);
    }

    protected internal override void Step(float deltaTime)
    {
        debugRays.Clear();
        if (ended) return;
        jitter.Gravity = Gravity.ToJitter();
        foreach (var rig in ragdolls)
            if (rig.NeedsBuild) rig.Build(jitter);
        foreach (var b in bindings) b.SyncFromTransform(deltaTime, teleport: false);
        if (deltaTime > 0f)
        {
            // Without a simulated body a Jitter2 step changes nothing we see: only pairs with a simulated
            // side make contacts, kinematic bodies are put on their targets below, and moving a body
            // updates the tree that queries walk at once. Its fixed cost (a scan of its whole pair table)
            // was a quarter of a frame in the house, which has no simulated body.
            if (simulated.Count > 0) StepSimulation(deltaTime);
            // Parents first: a child's world pose is written after the parent has moved it.
            foreach (var b in simulated) b.AfterStep();
            foreach (var b in bindings)
                if (b.Motion != BindingMotion.Dynamic) b.AfterStep();
        }
        triggers.Update(jitter.DynamicTree, bindings);
        triggers.Deliver();
        contacts.Deliver();
    }

    private void StepSimulation(float deltaTime)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(deltaTime / MaxStep - 1e-3f));
        for (int i = 0; i < steps; i++) jitter.Step(deltaTime / steps, false);
    }

    protected internal override void OnObjectArrived(SceneObject obj)
    {
        foreach (var component in obj.Components)
        {
            if (component is Collider { IsActiveAndEnabled: true } collider) Add(collider);
            else if (component is PhysicsBody { IsActiveAndEnabled: true }) RefreshDriver(obj);
        }
    }

    protected internal override void OnSceneEnd()
    {
        ended = true;
        foreach (var b in bindings)
        {
            b.Collider.Binding = null;
            if (b.Driver is not null) b.Driver.Binding = null;
        }
        foreach (var rig in ragdolls) rig.Ragdoll.Rig = null;
        bindings.Clear();
        simulated.Clear();
        colliders.Clear();
        ragdolls.Clear();
        triggers.Clear();
        contacts.Clear();
        jitter.Dispose();
    }

    internal void Add(Collider collider)
    {
        if (ended) return;
        if (collider.Binding is { } existing)
        {
            if (existing.World == this) return;
            // The collider came along from a scene that has ended; its old world is gone.
            collider.Binding = null;
        }
        var binding = new ColliderBinding(this, jitter, collider, contacts.OnBeginCollide);
        collider.Binding = binding;
        colliders.Add(collider);
        bindings.Add(binding);
        triggers.Resume(binding);
        RefreshDriver(collider.SceneObject);
        if (collider.SceneObject.GetComponent<RagdollBone>() is not null) MarkRagdollAbove(collider);
    }

    internal void Remove(Collider collider)
    {
        if (collider.Binding is not { } binding || binding.World != this) return;
        foreach (var rig in ragdolls)
        {
            if (binding.Ragdoll != rig.Ragdoll) continue;
            rig.Teardown(jitter);
            rig.NeedsBuild = true;
        }
        var assembly = binding.Assembly;
        binding.ReleaseParts();
        binding.CarryBy(null);
        if (binding.Driver is not null) binding.Driver.Binding = null;
        triggers.Forget(binding);
        contacts.Forget(binding);
        simulated.Remove(binding);
        bindings.Remove(binding);
        colliders.Remove(collider);
        binding.Destroy(jitter, contacts.OnBeginCollide);
        collider.Binding = null;
        // The body it belonged to goes on with the colliders it has left.
        if (assembly is not null && !assembly.IsDestroyed) RebuildBody(assembly);
    }

    /// <summary>Puts together again the body that an object's colliders belong to, if any, after a change.</summary>
    internal void RefreshDriver(SceneObject obj)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<PhysicsBody>() is null) continue;
            RebuildBody(t.SceneObject);
            return;
        }
    }

    /// <summary>
    /// A body is its object's colliders and the solid colliders below it, down to objects with a body,
    /// ragdoll or bone of their own; the first of them carries the others' shapes. A character mover is
    /// never part of it: it moves its object by itself and only stands beside the body, never pushing it.
    /// </summary>
    private void RebuildBody(SceneObject owner)
    {
        var body = owner.GetComponent<PhysicsBody>();
        bool on = body is { IsActiveAndEnabled: true };
        parts.Clear();
        CollectParts(owner, owner, parts);
        var root = on && parts.Count > 0 ? parts[0] : null;
        if (body?.Binding is { } previous && previous != root)
        {
            previous.ReleaseParts();
            previous.Driver = null;
            previous.Refresh();
        }
        if (body is not null) body.Binding = root;
        foreach (var part in parts)
        {
            part.Assembly = root is null ? null : owner;
            if (part == root) continue;
            if (part.Driver is not null)
            {
                part.Driver = null;
                part.Refresh();
            }
            part.CarryBy(root);
        }
        if (root is not null)
        {
            root.CarryBy(null);
            root.Driver = body;
            root.Refresh();
        }
        foreach (var component in owner.Components)
            if (component is CharacterMover { Binding: { } mover } && mover.World == this) mover.Assembly = root is null ? null : owner;
    }

    private void CollectParts(SceneObject obj, SceneObject owner, List<ColliderBinding> into)
    {
        foreach (var component in obj.Components)
            if (component is Collider { Binding: { } binding } collider && binding.World == this && collider is not CharacterMover
                && (obj == owner || !collider.IsTrigger))
                into.Add(binding);
        foreach (var child in obj.Transform.Children)
        {
            var o = child.SceneObject;
            if (!o.ActiveInHierarchy || o.GetComponent<PhysicsBody>() is not null || o.GetComponent<RagdollBone>() is not null
                || o.GetComponent<Ragdoll>() is not null) continue;
            CollectParts(o, owner, into);
        }
    }

    internal void OnMotionChanged(ColliderBinding binding, bool wasSimulated)
    {
        if (wasSimulated) simulated.Remove(binding);
        if (binding.Motion != BindingMotion.Dynamic) return;
        int at = simulated.Count;
        while (at > 0 && simulated[at - 1].Depth > binding.Depth) at--;
        simulated.Insert(at, binding);
    }

    internal void OnShapeRebuilt() => triggers.OnShapeRebuilt();

    internal CollisionFlags MoveCharacter(CharacterMover mover, Vector3 delta, out Vector3 displacement, out bool grounded) =>
        sweep.Move(mover, delta, out displacement, out grounded);

    internal void AddRagdoll(Ragdoll ragdoll)
    {
        if (ended || ragdoll.Rig is not null) return;
        var rig = new RagdollRig(ragdoll, this);
        ragdoll.Rig = rig;
        ragdolls.Add(rig);
    }

    internal void RemoveRagdoll(Ragdoll ragdoll)
    {
        if (ragdoll.Rig is not { } rig || rig.World != this) return;
        rig.Teardown(jitter);
        ragdolls.Remove(rig);
        ragdoll.Rig = null;
    }

    private void MarkRagdollAbove(Collider bone)
    {
        foreach (var rig in ragdolls)
            for (var t = bone.Transform; t is not null; t = t.Parent)
                if (t == rig.Ragdoll.Transform) rig.NeedsBuild = true;
    }

    private bool HitsTriggers(TriggerQuery query) => query switch
    {
        TriggerQuery.Collide => true,
        TriggerQuery.Ignore => false,
        _ => RunSettings.QueriesHitTriggers,
    };

    private bool Capturing => RunSettings.DebugCapture;

    private PhysicsSettings RunSettings => runSettings ??= Scene.Loop.Run.Get<PhysicsSettings>();

    private static PhysicsSettings RunSettingsOnThisThread => RunState.OfCurrentRun<PhysicsSettings>();
}
