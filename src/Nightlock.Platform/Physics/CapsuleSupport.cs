using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Nightlock.Platform.Physics;

/// <summary>An upright capsule for Jitter2's overlap tests, without a body or an allocation.</summary>
internal readonly struct CapsuleSupport(float radius, float halfLength) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        float length = direction.Length();
        result = length > 1e-9f ? direction * (radius / length) : JVector.Zero;
        result.Y += direction.Y >= 0f ? halfLength : -halfLength;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
