using System.Numerics;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>A stand-in main menu: a dim room behind the title and a button that starts the game.</summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        var look = scene.System<SceneLook>();
        look.Ambient = new Color(0.05f, 0.045f, 0.05f);
        look.FogColor = new Color(0.02f, 0.018f, 0.025f);
        look.AlwaysFoggy = true;

        var camera = scene.CreateObject("Menu Camera");
        camera.Transform.LocalPosition = new Vector3(0f, 1.6f, -3.5f);
        camera.Transform.LocalRotation = Rotation.Euler(4f, 0f, 0f);
        camera.AddComponent<Camera>().FieldOfView = 55f;

        var backdrop = scene.CreateObject("Backdrop");
        var wallpaper = new Color(0.35f, 0.28f, 0.24f);
        Primitives.Box(scene, backdrop, "Floor", new Vector3(0f, -0.05f, 0f), new Vector3(8f, 0.1f, 8f), new Color(0.4f, 0.28f, 0.18f), "wood");
        Primitives.Box(scene, backdrop, "Back Wall", new Vector3(0f, 1.4f, 3f), new Vector3(8f, 2.8f, 0.1f), wallpaper, "wallpaper");
        Primitives.Box(scene, backdrop, "Left Wall", new Vector3(-3f, 1.4f, 0f), new Vector3(0.1f, 2.8f, 8f), wallpaper, "wallpaper");
        Primitives.Box(scene, backdrop, "Right Wall", new Vector3(3f, 1.4f, 0f), new Vector3(0.1f, 2.8f, 8f), wallpaper, "wallpaper");
        Primitives.Box(scene, backdrop, "Chair Seat", new Vector3(0.8f, 0.45f, 1.8f), new Vector3(0.5f, 0.06f, 0.5f), new Color(0.3f, 0.2f, 0.12f), "wood", 20f);
        Primitives.Box(scene, backdrop, "Chair Back", new Vector3(0.88f, 0.8f, 2.02f), new Vector3(0.5f, 0.7f, 0.06f), new Color(0.3f, 0.2f, 0.12f), "wood", 20f);
        Primitives.PointLight(scene, backdrop, "Bare Bulb", new Vector3(0.3f, 2.4f, 1.2f), new Color(1f, 0.7f, 0.4f), 1.2f, 5f, 0.5f);
    }
}
