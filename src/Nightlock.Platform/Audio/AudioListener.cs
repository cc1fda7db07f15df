using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Audio;

/// <summary>The ears of the scene, usually on the player's camera: spatial sources are heard from here.</summary>
public sealed class AudioListener : Component
{
}
