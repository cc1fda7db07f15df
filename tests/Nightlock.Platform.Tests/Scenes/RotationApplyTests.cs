/*
 * Holds Rotation.Apply to the results of Vector3.Transform, for unit quaternions from Euler angles
 * and for one that is not of unit length.
 */
using System.Numerics;
using Nightlock.Platform.Core;

namespace Nightlock.Platform.Tests.Scenes;

public class RotationApplyTests
{
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, 90f, 0f, 0f, 0f, 1f)]
    [InlineData(30f, -135f, 10f, 0.3f, -2f, 5f)]
    [InlineData(-89f, 270f, 180f, -4f, 0.5f, 0.25f)]
    [InlineData(45f, 45f, 45f, 0f, 0f, 0f)]
    public void TurnsAsTheFrameworkDoes(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var q = Rotation.Euler(pitch, yaw, roll);
        var v = new Vector3(x, y, z);

        var turned = Rotation.Apply(q, v);

        var expected = Vector3.Transform(v, q);
        // The tolerance grows with the vector: (0.3, -2, 5) is about 5.4 long and gets 5.4e-5,
        // while the zero vector keeps 1e-5.
        Assert.True(Vector3.Distance(expected, turned) <= 1e-5f * MathF.Max(1f, v.Length()), $"{turned} against {expected}");
    }

    [Fact]
    public void AnUnnormalisedQuaternionTurnsAsTheFrameworkDoes()
    {
        // The squared length is 5.69, not 1. Vector3.Transform does not normalise, so Apply must
        // not do so either.
        var q = new Quaternion(0.4f, -1.2f, 0.3f, 2f);
        var v = new Vector3(1f, 2f, -3f);

        Assert.True(Vector3.Distance(Vector3.Transform(v, q), Rotation.Apply(q, v)) <= 1e-4f);
    }
}
