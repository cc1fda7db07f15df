using System.Numerics;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Content;

/// <summary>
/// Shapes and lights placed by scene builders and the figures. Objects keep a unit transform scale: the
/// renderer's own scale sizes the primitive, so a collider on the same object can take the size as it is.
/// </summary>
public static class Primitives
{
    public static SceneObject Shape(Scene scene, SceneObject? parent, string name, Shape shape, Vector3 position,
        Vector3 size, Color color, string? surface = null, float yaw = 0f)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = position;
        if (yaw != 0f) obj.Transform.LocalRotation = Rotation.Euler(0f, yaw, 0f);
        var renderer = obj.AddComponent<ShapeRenderer>();
        renderer.Shape = shape;
        renderer.Scale = size;
        renderer.Color = color;
        renderer.Surface = surface;
        return obj;
    }

    public static SceneObject Box(Scene scene, SceneObject? parent, string name, Vector3 position, Vector3 size,
        Color color, string? surface = null, float yaw = 0f) =>
        Shape(scene, parent, name, Platform.Rendering.Shape.Cube, position, size, color, surface, yaw);

    /// <summary>A primitive that glows at its own colour: bulbs, embers, the night sky outside.</summary>
    public static SceneObject Glow(Scene scene, SceneObject? parent, string name, Shape shape, Vector3 position, Vector3 size, Color color)
    {
        var obj = Shape(scene, parent, name, shape, position, size, color);
        obj.GetComponent<ShapeRenderer>()!.Emissive = true;
        return obj;
    }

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

    public static SceneObject SpotLight(Scene scene, SceneObject? parent, string name, Vector3 position, Vector3 target,
        Color color, float intensity, float range, float angle)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalRotation = Rotation.LookRotation(target - position);
        var light = obj.AddComponent<LightSource>();
        light.Kind = LightKind.Spot;
        light.Color = color;
        light.Intensity = intensity;
        light.Range = range;
        light.SpotAngle = angle;
        return obj;
    }
}
