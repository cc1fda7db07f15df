using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Physics;

/// <summary>Where a ray met a collider: world point, distance from the origin and the surface normal there.</summary>
public readonly record struct RaycastHit(Vector3 Point, float Distance, Vector3 Normal, Collider Collider)
{
    public SceneObject SceneObject => Collider.SceneObject;
    public Transform Transform => Collider.Transform;
}
