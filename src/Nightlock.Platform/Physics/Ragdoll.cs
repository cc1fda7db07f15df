using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Physics;

/// <summary>
/// A jointed body of the <see cref="RagdollBone"/>s on this object and below it. Enabled on an active
/// object, the bones fall and swing under gravity from the next physics step; disabled, they stop where
/// they are. <see cref="RecordPose"/> and <see cref="RestorePose"/> keep and bring back the bones' local
/// placement, such as the standing pose before a fall.
/// </summary>
public sealed class Ragdoll : Component
{
    private readonly List<(Transform Bone, Vector3 Position, Quaternion Rotation)> pose = new();
    private readonly List<RagdollBone> bones = new();

    /// <summary>True while the bones are simulated.</summary>
    public bool IsSimulating => Rig is { IsBuilt: true };

    public bool HasRecordedPose => pose.Count > 0;

    internal RagdollRig? Rig { get; set; }

    /// <summary>Remembers the local placement of every bone, active or not.</summary>
    public void RecordPose()
    {
        pose.Clear();
        bones.Clear();
        FindBones(bones, activeOnly: false);
        foreach (var bone in bones) pose.Add((bone.Transform, bone.Transform.LocalPosition, bone.Transform.LocalRotation));
    }

    /// <summary>Puts the bones back as recorded; a simulating ragdoll starts again from there, at rest.</summary>
    public void RestorePose()
    {
        foreach (var (bone, position, rotation) in pose)
        {
            if (!bone.IsPresent()) continue;
            bone.LocalPosition = position;
            bone.LocalRotation = rotation;
        }
        if (Rig is not null) Rig.NeedsBuild = true;
    }

    internal void FindBones(List<RagdollBone> into, bool activeOnly) => Collect(SceneObject, into, activeOnly);

    protected override void OnEnable() => PhysicsWorld.Of(Scene).AddRagdoll(this);

    protected override void OnDisable() => Rig?.World.RemoveRagdoll(this);

    private static void Collect(SceneObject obj, List<RagdollBone> into, bool activeOnly)
    {
        if (activeOnly && !obj.ActiveInHierarchy) return;
        var bone = obj.GetComponent<RagdollBone>();
        if (bone is not null && (!activeOnly || bone.Enabled)) into.Add(bone);
        foreach (var child in obj.Transform.Children) Collect(child.SceneObject, into, activeOnly);
    }
}
