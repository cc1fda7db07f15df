using System.Numerics;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// The space a perspective camera sees, as six planes facing inward. Left and right are alike, so the
/// mirrored projection needs nothing special here.
/// </summary>
public readonly struct ViewFrustum
{
    private readonly Plane[] planes;

    /// <param name="fieldOfView">Vertical field of view, degrees.</param>
    public ViewFrustum(Vector3 eye, Vector3 forward, Vector3 up, float fieldOfView, float aspect, float near, float far)
    {
        forward = Vector3.Normalize(forward);
        var right = Vector3.Normalize(Vector3.Cross(forward, up));
        up = Vector3.Cross(right, forward);
        float tanV = MathF.Tan(fieldOfView * MathF.PI / 360f), tanH = tanV * aspect;
        planes =
        [
            Through(eye, forward * tanH - right),
            Through(eye, forward * tanH + right),
            Through(eye, forward * tanV - up),
            Through(eye, forward * tanV + up),
            Through(eye + forward * near, forward),
            Through(eye + forward * far, -forward),
        ];
    }

    /// <summary>True when any part of the sphere may be in view.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        foreach (var plane in planes)
            if (Vector3.Dot(plane.Normal, center) + plane.D < -radius) return false;
        return true;
    }

    private static Plane Through(Vector3 point, Vector3 inward)
    {
        var normal = Vector3.Normalize(inward);
        return new Plane(normal, -Vector3.Dot(normal, point));
    }
}
