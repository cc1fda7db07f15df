/*
 * Extension methods that put ready-made objects into a Scene, so that tests need state little more
 * than positions and sizes. Floor is a Box with fixed numbers, and Record attaches a listening
 * component to a collider that a builder returned.
 */
using System.Numerics;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Tests.Physics;

/// <summary>Small builders for physics test scenes.</summary>
public static class PhysicsScene
{
    public static BoxCollider Box(this Scene scene, string name, Vector3 position, Vector3 size, int layer = Layers.Default, bool trigger = false)
    {
        var obj = scene.CreateObject(name);
        obj.Layer = layer;
        obj.Transform.LocalPosition = position;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>A 20 x 1 x 20 floor whose top is at y = 0.</summary>
    public static BoxCollider Floor(this Scene scene) => scene.Box("floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f), TestLayers.Floor);

    public static CharacterMover Mover(this Scene scene, Vector3 feet)
    {
        var obj = scene.CreateObject("player");
        obj.Tag = "Player";
        obj.Layer = TestLayers.Player;
        // The object's origin is at the feet, so Vector3.Zero stands the mover on the floor's top.
        obj.Transform.LocalPosition = feet;
        return obj.AddComponent<CharacterMover>();
    }

    /// <summary>
    /// The journal goes on the collider's own object, which is where it receives that collider's
    /// hooks.
    /// </summary>
    public static T Record<T>(this Collider collider) where T : Component, new() => collider.SceneObject.AddComponent<T>();
}
