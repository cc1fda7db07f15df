using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Physics;

/// <summary>
/// A collision shape on a scene object; solid or a trigger volume. It is in its scene's physics world while
/// it is enabled on an active object, and follows its transform every physics step.
/// </summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>False for colliders that agents walk through, such as door leaves that they push open.</summary>
    public bool BlocksNavigation { get; set; } = true;

    /// <summary>Offset of the shape's centre from the object's origin, in local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The body driving this collider, when an enabled one sits on the same object.</summary>
    public PhysicsBody? AttachedBody => Binding?.Driver;

    /// <summary>The shape as it stands in the world now (from the transform, not the last physics step).</summary>
    public ColliderShape WorldShape
    {
        get
        {
            var t = Transform;
            return ShapeAt(t.Position, t.Rotation, t.LossyScale);
        }
    }

    /// <summary>The collider's body while it is in a physics world.</summary>
    internal ColliderBinding? Binding { get; set; }

    internal ColliderShape ShapeAt(Vector3 objectPosition, Quaternion objectRotation, Vector3 lossyScale)
    {
        var center = objectPosition + Core.Rotation.Apply(objectRotation, Center * lossyScale);
        return DescribeShape(center, objectRotation, Vector3.Abs(lossyScale));
    }

    /// <summary>The world shape for a centre, rotation and (positive) world scale.</summary>
    internal abstract ColliderShape DescribeShape(Vector3 center, Quaternion rotation, Vector3 scale);

    protected override void OnEnable() => PhysicsWorld.Of(Scene).Add(this);

    protected override void OnDisable() => Binding?.World.Remove(this);
}
