using System.Numerics;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Developer;

/// <summary>
/// A head that turns from side to side and casts a fan of rays along its facing every frame, so there
/// is always a spread of casts, hits and misses for the debug view to draw.
/// </summary>
public sealed class SweepingSensor : Component
{
    private Quaternion rest;

    public int RayCount { get; set; } = 5;

    /// <summary>Angle between the outermost rays of the fan, degrees.</summary>
    public float FanAngle { get; set; } = 36f;

    /// <summary>How far the head turns to either side of its rest facing, degrees.</summary>
    public float SweepAngle { get; set; } = 50f;
    public float SweepSeconds { get; set; } = 5f;
    public float Range { get; set; } = 10f;

    protected override void OnStart() => rest = Transform.LocalRotation;

    protected override void OnFrame()
    {
        float phase = (float)(Time.Time / SweepSeconds * 2.0 * Math.PI);
        Transform.LocalRotation = rest * Rotation.Euler(0f, SweepAngle * MathF.Sin(phase), 0f);

        var physics = PhysicsWorld.Of(Scene);
        var facing = Transform.Rotation;
        int count = Math.Max(1, RayCount);
        for (int i = 0; i < count; i++)
        {
            float angle = count == 1 ? 0f : FanAngle * (i / (count - 1f) - 0.5f);
            var direction = Rotation.Apply(facing * Rotation.Euler(0f, angle, 0f), Vector3.UnitZ);
            physics.Raycast(new Ray(Transform.Position, direction), Range, LayerMask.All, out _, TriggerQuery.Ignore);
        }
    }
}
