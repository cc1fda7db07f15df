using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Records the local pose of <see cref="ragdollRoot"/> and every active transform below it on creation, and
/// puts it back each time the ragdoll is shown, so every knockout falls from the standing pose. Velocities
/// of the bones' bodies are left alone. Without a root it does nothing.
/// </summary>
public sealed class RagdollReset : Component
{
    public struct TransformData
    {
        public Vector3 position;
        public Quaternion rotation;
    }

    public Dictionary<Transform, TransformData> initialTransformData = new();
    public Transform? ragdollRoot;

    protected override void OnCreate()
    {
        if (!ragdollRoot.IsPresent()) return;
        Record(ragdollRoot!);
    }

    protected override void OnEnable() => ResetRagdoll();

    public void ResetRagdoll()
    {
        foreach (var (bone, data) in initialTransformData)
        {
            if (!bone.IsPresent()) continue;
            bone.LocalPosition = data.position;
            bone.LocalRotation = data.rotation;
        }
    }

    public void DebugResetRagdoll() => ResetRagdoll();

    private void Record(Transform bone)
    {
        initialTransformData[bone] = new TransformData { position = bone.LocalPosition, rotation = bone.LocalRotation };
        foreach (var child in bone.Children)
            if (child.SceneObject.ActiveInHierarchy) Record(child);
    }
}
