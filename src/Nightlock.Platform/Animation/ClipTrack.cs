/*
 * Stores position and rotation keys in two separate lists and samples each by finding the segment
 * around a time and blending its two ends. Insert keeps both lists in time order, which the search
 * in Segment relies on. Sampling an empty list throws, so check HasPositions or HasRotations
 * first.
 */
using System.Numerics;

namespace Nightlock.Platform.Animation;

/// <summary>The keyframes of one transform in a clip, kept sorted by time.</summary>
public sealed class ClipTrack
{
    private readonly List<(float Time, Vector3 Value)> positions = new();
    private readonly List<(float Time, Quaternion Value)> rotations = new();

    internal ClipTrack(string path) => Path = path;

    public string Path { get; }
    public bool HasPositions => positions.Count > 0;
    public bool HasRotations => rotations.Count > 0;

    internal void AddPosition(float time, Vector3 value) => Insert(positions, (time, value));
    internal void AddRotation(float time, Quaternion value) => Insert(rotations, (time, Quaternion.Normalize(value)));

    public Vector3 SamplePosition(float time)
    {
        int i = Segment(positions, time, out float t);
        return i < 0 ? positions[0].Value : Vector3.Lerp(positions[i].Value, positions[i + 1].Value, t);
    }

    public Quaternion SampleRotation(float time)
    {
        int i = Segment(rotations, time, out float t);
        return i < 0 ? rotations[0].Value : Quaternion.Slerp(rotations[i].Value, rotations[i + 1].Value, t);
    }

    /// <summary>The key index that starts the segment holding <paramref name="time"/>, or -1 before the first key.</summary>
    private static int Segment<T>(List<(float Time, T Value)> keys, float time, out float t)
    {
        t = 0f;
        // A lone key has no segment, so -1 makes the callers return the first value unblended.
        if (keys.Count == 1 || time <= keys[0].Time) return -1;
        int last = keys.Count - 1;
        if (time >= keys[last].Time)
        {
            // Times past the end hold the last key: t = 1 on the final segment keeps i + 1 in
            // range.
            t = 1f;
            return last - 1;
        }
        // With keys at 0, 2 and 4, time 3 gives i = 1 and t = 0.5.
        int i = 0;
        while (keys[i + 1].Time < time) i++;
        float span = keys[i + 1].Time - keys[i].Time;
        t = span > 0f ? (time - keys[i].Time) / span : 1f;
        return i;
    }

    private static void Insert<T>(List<(float Time, T Value)> keys, (float Time, T Value) key)
    {
        // Scans from the end, so keys added in order append at once and equal times keep insertion
        // order.
        int i = keys.Count;
        while (i > 0 && keys[i - 1].Time > key.Time) i--;
        keys.Insert(i, key);
    }
}
