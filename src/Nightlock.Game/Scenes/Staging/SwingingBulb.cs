using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Staging;

/// <summary>
/// A bare bulb on its cord from the ceiling, swinging slowly, so its light sweeps over the room and the
/// shadows lean one way and the other.
/// </summary>
public static class SwingingBulb
{
    /// <summary>
    /// Hangs the cord from <paramref name="ceiling"/> (local to <paramref name="parent"/>) with the bulb at its
    /// end; returns the swing, for a room that wants a wider or slower one.
    /// </summary>
    public static Swing Hang(Scene scene, SceneObject parent, Vector3 ceiling, float cordLength, float intensity, float range, float flicker)
    {
        var cord = scene.CreateObject("Bulb Cord", parent);
        cord.Transform.LocalPosition = ceiling;
        var swing = cord.AddComponent<Swing>();
        Primitives.Shape(scene, cord, "Cord", Shape.Cylinder, new Vector3(0f, -cordLength / 2f, 0f), new Vector3(0.01f, cordLength, 0.01f), HousePalette.Soot);
        Primitives.Glow(scene, cord, "Bulb", Shape.Sphere, new Vector3(0f, -(cordLength + 0.05f), 0f), new Vector3(0.09f), HousePalette.Bulb);
        Primitives.PointLight(scene, cord, "Bulb Light", new Vector3(0f, -(cordLength + 0.12f), 0f), HousePalette.Bulb, intensity, range, flicker: flicker);
        return swing;
    }
}
