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
    public PhysicsBody? AttachedBody
    {
        get
        {
            var body = SceneObject.GetComponent<PhysicsBody>();
            return body is not null && body.Enabled ? body : null;
        }
    }

    /// <summary>The shape as it stands in the world now (from the transform, not the last physics step).</summary>
    public ColliderShape WorldShape
    {
        get
        {
            var t = Transform;
            var rotation = t.Rotation;
            var scale = Vector3.Abs(t.LossyScale);
            var position = t.Position + Vector3.Transform(Center * t.LossyScale, rotation);
            return DescribeShape(position, rotation, scale);
        }
    }

    internal abstract ColliderShape DescribeShape(Vector3 position, Quaternion rotation, Vector3 scale);

    protected override void OnEnable() => PhysicsWorld.Of(Scene).Add(this);

    protected override void OnDisable() => PhysicsWorld.Of(Scene).Remove(this);
}
