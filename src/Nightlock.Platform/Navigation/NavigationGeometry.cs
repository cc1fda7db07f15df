using System.Numerics;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Navigation;

/// <summary>
/// Reads the scene's level geometry as world-space boxes for the bake: solid colliders on the layer
/// named "Floor" are walkable, other solid colliders that block navigation are obstacles. Things that move
/// (bodies, character movers and everything they carry, agents and everything they carry) and trigger
/// volumes are left out.
/// </summary>
internal static class NavigationGeometry
{
    public static void Collect(Scene scene, List<NavigationBox> walkable, List<NavigationBox> blocking)
    {
        int floor = scene.Loop.Layers.NameToLayer(NavigationMesh.WalkableLayerName);
        foreach (var collider in scene.FindAll<Collider>())
        {
            if (!IsLevelGeometry(collider)) continue;
            bool isFloor = collider.SceneObject.Layer == floor;
            if (!isFloor && !collider.BlocksNavigation) continue;
            (isFloor ? walkable : blocking).Add(ToBox(collider.WorldShape));
        }
    }

    private static bool IsLevelGeometry(Collider collider)
    {
        var obj = collider.SceneObject;
        return collider.Enabled && !collider.IsTrigger
               && collider.AttachedBody is null
               && obj.GetComponentInParent<CharacterMover>() is null
               && obj.GetComponentInParent<NavigationAgent>() is null;
    }

    private static NavigationBox ToBox(ColliderShape shape) => shape.Kind switch
    {
        ColliderShapeKind.Sphere => new NavigationBox(shape.Position, new Vector3(shape.Radius), Quaternion.Identity),
        ColliderShapeKind.Capsule => new NavigationBox(shape.Position,
            new Vector3(shape.Radius, MathF.Max(shape.Height / 2f, shape.Radius), shape.Radius), shape.Rotation),
        _ => new NavigationBox(shape.Position, shape.HalfExtents, shape.Rotation),
    };
}
