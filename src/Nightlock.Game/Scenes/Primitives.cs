/*
 * Creates scene objects that carry either a drawn shape or a point light, set up in one call. Box
 * goes through Shape, while PointLight builds its object by itself; the object is returned, so
 * callers fetch the renderer or light from it to adjust or share it.
 */
using System.Numerics;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>Shapes placed by scene builders: a drawn primitive at a world position, size and turn.</summary>
public static class Primitives
{
    public static SceneObject Shape(Scene scene, SceneObject? parent, string name, Shape shape, Vector3 position,
        Vector3 size, Color color, string? surface = null, float yaw = 0f)
    {
        var obj = scene.CreateObject(name, parent);
        // Position and yaw are relative to the parent, and match world values only with no parent
        // or one left at the origin, unturned and unscaled.
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalRotation = Rotation.Euler(0f, yaw, 0f);
        obj.Transform.LocalScale = size;
        var renderer = obj.AddComponent<ShapeRenderer>();
        renderer.Shape = shape;
        renderer.Color = color;
        renderer.Surface = surface;
        return obj;
    }

    /// <summary>
    /// The enum is written with its namespace because plain Shape means the method inside this
    /// class.
    /// </summary>
    public static SceneObject Box(Scene scene, SceneObject? parent, string name, Vector3 position, Vector3 size,
        Color color, string? surface = null, float yaw = 0f) =>
        Shape(scene, parent, name, Platform.Rendering.Shape.Cube, position, size, color, surface, yaw);

    public static SceneObject PointLight(Scene scene, SceneObject? parent, string name, Vector3 position, Color color,
        float intensity, float range, float flicker = 0f)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = position;
        var light = obj.AddComponent<LightSource>();
        light.Kind = LightKind.Point;
        light.Color = color;
        light.Intensity = intensity;
        light.Range = range;
        light.Flicker = flicker;
        return obj;
    }
}
