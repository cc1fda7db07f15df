using System.Numerics;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>The house: five days to get out while the patrol enemies hunt the player.</summary>
public static class MainGameScene
{
    public static void Build(Scene scene)
    {
        var look = scene.System<SceneLook>();
        look.Ambient = new Color(0.03f, 0.03f, 0.04f);

        var camera = scene.CreateObject("Player Camera");
        camera.Transform.LocalPosition = new Vector3(0f, 1.6f, 0f);
        camera.AddComponent<Camera>();
        Primitives.Box(scene, null, "Floor", new Vector3(0f, -0.05f, 0f), new Vector3(10f, 0.1f, 10f), new Color(0.4f, 0.28f, 0.18f), "wood");
    }
}
