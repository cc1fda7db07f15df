using System.Numerics;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Bench.Escape;

/// <summary>
/// What he sees: a point within the view (the camera's field of view on a 16:9 window) and within
/// <see cref="Range"/>, with nothing solid between his eye and it but the thing itself.
/// </summary>
internal sealed class Eyes(Scene scene, Transform body, Transform eye, float verticalFieldOfView)
{
    public const float Range = 14f;
    private const float Aspect = 16f / 9f;
    private readonly float halfVertical = verticalFieldOfView / 2f;
    private readonly float halfHorizontal = MathF.Atan(MathF.Tan(verticalFieldOfView / 2f * MathF.PI / 180f) * Aspect) * 180f / MathF.PI;
    private readonly List<RaycastHit> hits = new();

    public bool InView(Vector3 point)
    {
        var to = point - eye.Position;
        if (to.Length() > Range || to.Length() < 0.01f) return to.Length() < 0.01f;
        var local = Vector3.Transform(to, Quaternion.Inverse(eye.Rotation));
        float yaw = MathF.Atan2(local.X, local.Z) * 180f / MathF.PI;
        float pitch = MathF.Atan2(local.Y, new Vector2(local.X, local.Z).Length()) * 180f / MathF.PI;
        return local.Z > 0f && MathF.Abs(yaw) <= halfHorizontal && MathF.Abs(pitch) <= halfVertical;
    }

    /// <summary>Within view and not hidden behind anything that is not part of <paramref name="thing"/>.</summary>
    public bool Sees(Vector3 point, Transform? thing) => InView(point) && Unblocked(point, thing);

    /// <summary>Nothing solid on the line from the eye to the point, whichever way he looks.</summary>
    public bool Unblocked(Vector3 point, Transform? thing)
    {
        var to = point - eye.Position;
        float distance = to.Length();
        if (distance < 0.05f) return true;
        PhysicsWorld.Of(scene).RaycastAll(new Ray(eye.Position, to / distance), distance, LayerMask.All, hits, TriggerQuery.Ignore);
        foreach (var hit in hits)
        {
            if (hit.Distance >= distance - 0.1f) continue;
            if (thing is not null && IsPartOf(hit.Transform, thing)) continue;
            if (IsPartOf(hit.Transform, body)) continue;
            return false;
        }
        return true;
    }

    private static bool IsPartOf(Transform? part, Transform whole)
    {
        for (; part is not null; part = part.Parent)
            if (part == whole) return true;
        return false;
    }
}
