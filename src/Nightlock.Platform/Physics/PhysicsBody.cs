using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Physics;

/// <summary>
/// Makes the colliders on its object, and the solid ones on the objects below it, one simulated body:
/// gravity, impulses, contacts. The physics step writes the body's pose back to its object's transform; a
/// kinematic body instead follows its transform. A character mover beside it on its object is not part of
/// it: while the body is kinematic the mover walks the object, and once the body simulates (with the mover
/// switched off) the other colliders carry the object, as a fallen player is carried by his head.
/// </summary>
public sealed class PhysicsBody : Component
{
    private float mass = 1f;
    private bool isKinematic;
    private bool useGravity = true;
    private bool continuousCollision;

    // Velocities set while the body is not simulated; they start it off when it is.
    private Vector3 pendingVelocity;
    private Vector3 pendingAngularVelocity;

    public float Mass
    {
        get => mass;
        set
        {
            mass = float.IsFinite(value) && value > 0f ? value : 1f;
            Binding?.Refresh();
        }
    }

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            Binding?.Refresh();
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            Binding?.Refresh();
        }
    }

    /// <summary>Sweeps fast motion so that a thrown item does not pass through thin walls.</summary>
    public bool ContinuousCollision
    {
        get => continuousCollision;
        set
        {
            continuousCollision = value;
            Binding?.Refresh();
        }
    }

    public Vector3 Velocity
    {
        get => Simulated is { } b ? b.Body.Velocity.ToNumerics() : pendingVelocity;
        set
        {
            if (Simulated is not { } b)
            {
                pendingVelocity = value;
                return;
            }
            b.Body.Velocity = value.ToJitter();
            b.Body.SetActivationState(true);
        }
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Simulated is { } b ? b.Body.AngularVelocity.ToNumerics() : pendingAngularVelocity;
        set
        {
            if (Simulated is not { } b)
            {
                pendingAngularVelocity = value;
                return;
            }
            b.Body.AngularVelocity = value.ToJitter();
            b.Body.SetActivationState(true);
        }
    }

    /// <summary>At rest and skipped by the simulation until something touches or wakes it.</summary>
    public bool IsSleeping => Simulated is { } b && !b.Body.IsActive;

    /// <summary>The collider whose body carries this body's shapes, while it is in a physics world.</summary>
    internal ColliderBinding? Binding { get; set; }

    private ColliderBinding? Simulated => Binding is { Motion: BindingMotion.Dynamic } b ? b : null;

    /// <summary>An instant change of momentum through the centre of mass.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (Simulated is { } b) b.Body.ApplyImpulse(impulse.ToJitter(), true);
        else pendingVelocity += impulse / mass;
    }

    /// <summary>An instant change of momentum at a world point, which also sets the body spinning.</summary>
    public void AddImpulseAtPoint(Vector3 impulse, Vector3 worldPoint)
    {
        if (Simulated is { } b) b.Body.ApplyImpulse(impulse.ToJitter(), worldPoint.ToJitter(), true);
        else pendingVelocity += impulse / mass;
    }

    public void Sleep() => Simulated?.Body.SetActivationState(false);
    public void WakeUp() => Simulated?.Body.SetActivationState(true);

    protected override void OnEnable()
    {
        if (SceneObject.GetComponentInChildren<Collider>() is null)
            Log.Warning($"Physics body on '{Name}' has no collider on its object or below it; it does nothing.");
        PhysicsWorld.Of(Scene).RefreshDriver(SceneObject);
    }

    /// <summary>Switched off, the body stops; switched on again, it starts at rest.</summary>
    protected override void OnDisable() => Binding?.World.RefreshDriver(SceneObject);

    internal void TakePendingVelocities(out Vector3 linear, out Vector3 angular)
    {
        linear = pendingVelocity;
        angular = pendingAngularVelocity;
        pendingVelocity = pendingAngularVelocity = Vector3.Zero;
    }
}
