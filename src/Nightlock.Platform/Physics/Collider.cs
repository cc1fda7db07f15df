using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Physics;

/// <summary>A collision shape on a scene object; solid or a trigger volume.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>False for colliders that agents walk through, such as door leaves that they push open.</summary>
    public bool BlocksNavigation { get; set; } = true;
}
