using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Physics;

/// <summary>
/// One bone of a <see cref="Ragdoll"/>: sits on a child transform beside its box or capsule collider and
/// hangs from the nearest ancestor bone by a ball joint whose swing is limited to <see cref="SwingLimit"/>.
/// </summary>
public sealed class RagdollBone : Component
{
    public float Mass { get; set; } = 1f;

    /// <summary>Largest angle in degrees between this bone and its parent bone's rest direction.</summary>
    public float SwingLimit { get; set; } = 45f;
}
