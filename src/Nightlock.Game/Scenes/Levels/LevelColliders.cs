using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>The physics side of level geometry: solid boxes, walk-through door leaves, trigger volumes, the floor layer.</summary>
public static class LevelColliders
{
    /// <summary>A box that the player and the ray casts run into.</summary>
    public static SceneObject SolidBox(Scene scene, SceneObject? parent, string name, Vector3 position, Vector3 size,
        Color color, string? surface = null, float yaw = 0f)
    {
        var obj = Primitives.Box(scene, parent, name, position, size, color, surface, yaw);
        Solid(obj, size);
        return obj;
    }

    public static BoxCollider Solid(SceneObject obj, Vector3 size)
    {
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    /// <summary>Floors are what the player stands on and what the navigation bake walks.</summary>
    public static void MarkFloor(SceneObject obj) => obj.Layer = GameLayers.Floor;

    /// <summary>
    /// A plain leaf stops the player but not the enemies' paths: they push it open by walking into the thin
    /// trigger around it, which an enemy walking past the doorway does not touch.
    /// </summary>
    public static void DoorLeaf(SceneObject obj, Vector3 size)
    {
        Solid(obj, size).BlocksNavigation = false;
        var push = Solid(obj, size with { Z = size.Z + 0.1f });
        push.IsTrigger = true;
        push.BlocksNavigation = false;
        obj.Layer = GameLayers.Door;
    }

    /// <summary>
    /// Enemies do not open locked doors: the leaf is baked into their paths as a wall, so the rooms behind it
    /// stay theirs to avoid even after the player has opened it.
    /// </summary>
    public static void LockedLeaf(SceneObject obj, Vector3 size)
    {
        Solid(obj, size);
        obj.Layer = GameLayers.Door;
    }

    /// <summary>A volume that notices who walks in; rays pass through it, so sight and the look stay as they were.</summary>
    public static void Trigger(SceneObject obj, Vector3 size)
    {
        var box = Solid(obj, size);
        box.IsTrigger = true;
        box.BlocksNavigation = false;
        obj.Layer = Layers.IgnoreRays;
    }
}
