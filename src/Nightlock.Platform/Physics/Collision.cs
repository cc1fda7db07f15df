using System.Numerics;

namespace Nightlock.Platform.Physics;

/// <summary>A new contact between two colliders, as the collision hook sees it.</summary>
public sealed record Collision(Collider Other, Vector3 Point, Vector3 Normal, float RelativeSpeed);
