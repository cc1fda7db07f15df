using System.Numerics;

namespace Nightlock.Platform.Audio;

/// <summary>
/// One live voice as the mix plays it: the gain on each ear (source volume, distance, pan and mixer volume,
/// walls and mixer volume, before the clip's own samples), its pan (-1 left .. 1 right), and for a spatial
/// voice the unit direction toward it in the listener's frame (+X right, +Y up, +Z ahead), its distance and
/// the walls or shut doors in between (which also muffle it); zero otherwise.
/// </summary>
public readonly record struct VoiceLevel(
    AudioClip Clip, AudioSource Source, float LeftGain, float RightGain, float Pan, bool Spatial, Vector3 Direction, float Distance, int Obstacles)
{
    /// <summary>The gain on the nearer ear: how loud the voice reaches whoever listens.</summary>
    public float Gain => MathF.Max(LeftGain, RightGain);
}
