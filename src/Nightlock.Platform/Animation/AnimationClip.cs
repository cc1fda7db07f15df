using System.Numerics;

namespace Nightlock.Platform.Animation;

/// <summary>
/// Keyframes of local positions and rotations on transforms under the animator, found by a relative
/// path of child names ("Torso/ArmL"; "" = the animator's own object). Positions interpolate linearly,
/// rotations spherically.
/// </summary>
public sealed class AnimationClip
{
    private readonly Dictionary<string, ClipTrack> tracks = new();

    public AnimationClip(string name, float duration, bool loop)
    {
        Name = name;
        Duration = duration > 0f ? duration : 1f;
        Loop = loop;
    }

    public string Name { get; }
    public float Duration { get; }
    public bool Loop { get; }
    public IReadOnlyCollection<ClipTrack> Tracks => tracks.Values;

    public AnimationClip AddPositionKey(string path, float time, Vector3 localPosition)
    {
        Track(path).AddPosition(time, localPosition);
        return this;
    }

    public AnimationClip AddRotationKey(string path, float time, Quaternion localRotation)
    {
        Track(path).AddRotation(time, localRotation);
        return this;
    }

    private ClipTrack Track(string path)
    {
        if (!tracks.TryGetValue(path, out var track)) tracks[path] = track = new ClipTrack(path);
        return track;
    }
}
