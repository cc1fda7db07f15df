using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Nightlock.Platform.Physics;

/// <summary>
/// The simulated form of a ragdoll: its bones' colliders made dynamic, each hung from its nearest ancestor
/// bone by a ball joint at the bone's origin with a cone limit on its swing.
/// </summary>
internal sealed class RagdollRig(Ragdoll ragdoll, PhysicsWorld world)
{
    private readonly List<(ColliderBinding Binding, RagdollBone Bone)> bones = new();
    private readonly List<Constraint> joints = new();
    private readonly List<RagdollBone> found = new();

    public Ragdoll Ragdoll { get; } = ragdoll;
    public PhysicsWorld World { get; } = world;

    /// <summary>Set when the bones changed; the rig is built again in the next physics step.</summary>
    public bool NeedsBuild { get; set; } = true;

    public bool IsBuilt => bones.Count > 0;

    public void Build(World jitter)
    {
        Teardown(jitter);
        NeedsBuild = false;
        found.Clear();
        Ragdoll.FindBones(found, activeOnly: true);
        foreach (var bone in found)
        {
            if (bone.SceneObject.GetComponent<Collider>()?.Binding is not { } binding || binding.World != World) continue;
            binding.Ragdoll = Ragdoll;
            binding.RagdollMass = bone.Mass;
            binding.Refresh();
            bones.Add((binding, bone));
        }
        foreach (var (child, bone) in bones)
        {
            if (ParentBone(child) is not { } parent) continue;
            var pivot = child.Collider.Transform.Position;
            var socket = jitter.CreateConstraint<BallSocket>(parent.Body, child.Body);
            socket.Initialize(pivot.ToJitter());
            joints.Add(socket);
            var axis = JitterMath.NormalizeOr(child.Body.Position.ToNumerics() - pivot,
                JitterMath.NormalizeOr(child.Body.Position.ToNumerics() - parent.Body.Position.ToNumerics(), -System.Numerics.Vector3.UnitY));
            float swing = Math.Clamp(bone.SwingLimit, 0f, 180f);
            var cone = jitter.CreateConstraint<ConeLimit>(parent.Body, child.Body);
            cone.Initialize(axis.ToJitter(), AngularLimit.FromDegree(0f, swing));
            joints.Add(cone);
        }
    }

    /// <summary>Stops the simulation: the bones stay where they are and follow their transforms again.</summary>
    public void Teardown(World jitter)
    {
        foreach (var joint in joints)
            if (joint.IsValid) jitter.Remove(joint);
        joints.Clear();
        foreach (var (binding, _) in bones)
        {
            binding.Ragdoll = null;
            binding.Refresh();
        }
        bones.Clear();
    }

    private ColliderBinding? ParentBone(ColliderBinding child)
    {
        for (var t = child.Collider.Transform.Parent; t is not null; t = t.Parent)
            foreach (var (binding, _) in bones)
                if (binding.Collider.Transform == t) return binding;
        return null;
    }
}
