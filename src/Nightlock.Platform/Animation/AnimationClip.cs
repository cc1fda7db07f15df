using System.Numerics;

namespace Nightlock.Platform.Animation;

/// <summary>
/// Keyframes of local positions and rotations on transforms under the animator, found by a relative
/// path of child names ("Torso/ArmL"; "" = the animator's own object). Positions interpolate linearly,
/// rotations spherically.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<ClipTrack> tracks = new();

    public AnimationClip(string name, float duration, bool loop)
    {
        Name = name;
        Duration = duration > 0f ? duration : 1f;
        Loop = loop;
    }

    public string Name { get; }
    public float Duration { get; }
    public bool Loop { get; }
    public IReadOnlyList<ClipTrack> Tracks => tracks;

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
        var track = tracks.Find(t => t.Path == path);
        if (track is null) tracks.Add(track = new ClipTrack(path));
        return track;
    }

    /// <summary>The time within the clip after <paramref name="seconds"/> in its state: wrapped when looping, held at the end otherwise.</summary>
    public float TimeAt(float seconds) =>
        Loop ? seconds - MathF.Floor(seconds / Duration) * Duration : Math.Clamp(seconds, 0f, Duration);
}
