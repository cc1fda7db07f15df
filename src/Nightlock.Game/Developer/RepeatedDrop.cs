using System.Numerics;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Developer;

/// <summary>
/// Every few seconds tosses its body up by <see cref="Height"/> with a tumble, aimed to come down where
/// it was first dropped, so falls, bounces and landings keep happening in the same spot.
/// </summary>
public sealed class RepeatedDrop : Component
{
    private PhysicsBody? body;
    private Vector3 home;

    public float IntervalSeconds { get; set; } = 4f;
    public float Height { get; set; } = 2f;

    /// <summary>How far below its first place the body counts as fallen off the floor.</summary>
    public float LostDepth { get; set; } = 10f;

    protected override void OnStart()
    {
        body = SceneObject.GetComponent<PhysicsBody>();
        if (body is null)
        {
            Log.Warning($"'{Name}' has no physics body to drop.");
            return;
        }
        home = Transform.Position;
        CallRepeating("toss", Toss, IntervalSeconds, IntervalSeconds);
    }

    private void Toss()
    {
        if (Transform.Position.Y < home.Y - LostDepth)
        {
            // Over an open edge it falls for good, and each toss aimed home from down there would overshoot
            // further, until the numbers ran out and the physics step failed; it starts again from home.
            Transform.Position = home;
            body!.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            return;
        }
        float gravity = MathF.Max(0.1f, -PhysicsWorld.Of(Scene).Gravity.Y);
        float rise = MathF.Sqrt(2f * gravity * Height);
        float flight = 2f * rise / gravity;
        var position = Transform.Position;
        var wanted = new Vector3((home.X - position.X) / flight, rise, (home.Z - position.Z) / flight);
        // Off the centre, so the body turns over on the way.
        var grip = position + new Vector3(0.1f, 0f, 0.06f);
        body!.AddImpulseAtPoint((wanted - body.Velocity) * body.Mass, grip);
    }
}
