using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Physics;

/// <summary>
/// A jointed body of the <see cref="RagdollBone"/>s below this object. Enabled (on an active object) the
/// bones fall and swing under gravity; disabled they stop where they are. <see cref="RecordPose"/> and
/// <see cref="RestorePose"/> keep and bring back the bones' local placement, such as the standing pose.
/// </summary>
public sealed class Ragdoll : Component
{
    public IReadOnlyList<RagdollBone> Bones => Array.Empty<RagdollBone>();

    public bool HasRecordedPose => false;

    public void RecordPose() { }

    public void RestorePose() { }
}
