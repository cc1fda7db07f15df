using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Presentation;

/// <summary>
/// Carries its object (a camera) through a few marks on a smooth curve, each reached at its own second of
/// game time, always looking at the point that mark names; before the first mark it waits there, after the
/// last it rests there. Between marks it eases in and out, so a move never starts or stops with a jerk.
/// </summary>
public sealed class CameraDolly : Component
{
    public readonly record struct Mark(float At, Vector3 Position, Vector3 LookAt);

    public Mark[] marks = [];

    private float elapsed;

    protected override void OnStart() => Place();

    protected override void OnFrame()
    {
        elapsed += Time.DeltaTime;
        Place();
    }

    private void Place()
    {
        if (marks.Length == 0) return;
        var (position, lookAt) = Sample(elapsed);
        Transform.Position = position;
        if (lookAt != position) Transform.LookAt(lookAt);
    }

    /// <summary>Where the dolly is and looks at <paramref name="time"/> seconds in.</summary>
    public (Vector3 Position, Vector3 LookAt) Sample(float time)
    {
        if (time <= marks[0].At) return (marks[0].Position, marks[0].LookAt);
        for (int i = 0; i < marks.Length - 1; i++)
        {
            var (from, to) = (marks[i], marks[i + 1]);
            if (time >= to.At) continue;
            float x = (time - from.At) / MathF.Max(to.At - from.At, 1e-4f);
            float eased = x * x * (3f - 2f * x);
            var before = marks[Math.Max(i - 1, 0)].Position;
            var after = marks[Math.Min(i + 2, marks.Length - 1)].Position;
            return (CatmullRom(before, from.Position, to.Position, after, eased), Vector3.Lerp(from.LookAt, to.LookAt, eased));
        }
        return (marks[^1].Position, marks[^1].LookAt);
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
