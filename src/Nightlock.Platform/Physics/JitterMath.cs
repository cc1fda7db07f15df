/*
 * Copies vectors and quaternions component by component between the two maths libraries, and
 * normalizes vectors with a guard against near-zero length.
 */
using System.Numerics;
using Jitter2.LinearMath;

namespace Nightlock.Platform.Physics;

/// <summary>Conversions between System.Numerics and Jitter2's vector types.</summary>
internal static class JitterMath
{
    public static JVector ToJitter(this Vector3 v) => new(v.X, v.Y, v.Z);
    public static Vector3 ToNumerics(this JVector v) => new(v.X, v.Y, v.Z);
    public static JQuaternion ToJitter(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    public static Quaternion ToNumerics(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    /// <summary>
    /// A length of 1e-6 or less, or NaN, returns the fallback as given, without normalizing it.
    /// </summary>
    public static Vector3 NormalizeOr(Vector3 v, Vector3 fallback)
    {
        float length = v.Length();
        return length > 1e-6f ? v / length : fallback;
    }
}
