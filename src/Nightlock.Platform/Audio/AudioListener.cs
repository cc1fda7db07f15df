using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Audio;

/// <summary>
/// The ears of the scene, usually on the player's camera: spatial sources are heard from its position,
/// panned along its right axis. With several, the one enabled last listens.
/// </summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Loop.Audio.AddListener(this);
    protected override void OnDisable() => Loop.Audio.RemoveListener(this);
}
