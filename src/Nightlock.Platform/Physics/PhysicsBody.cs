using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Physics;

/// <summary>
/// Makes the collider on its object a simulated body: gravity, impulses, contacts. The physics step writes
/// the body's pose back to the transform; a kinematic body instead follows its transform.
/// </summary>
public sealed class PhysicsBody : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;

    public float Mass { get; set; } = 1f;
    public bool IsKinematic { get; set; }
    public bool UseGravity { get; set; } = true;

    /// <summary>Sweeps fast motion so that a thrown item does not pass through thin walls.</summary>
    public bool ContinuousCollision { get; set; }

    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = value;
    }

    public bool IsSleeping => false;

    /// <summary>An instant change of momentum through the centre of mass.</summary>
    public void AddImpulse(Vector3 impulse) { }

    /// <summary>An instant change of momentum at a world point, which also sets the body spinning.</summary>
    public void AddImpulseAtPoint(Vector3 impulse, Vector3 worldPoint) { }

    public void Sleep() { }
    public void WakeUp() { }
}
