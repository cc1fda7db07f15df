using System.Numerics;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>A stand-in game-over screen that goes back to the menu after a few seconds.</summary>
public static class GameOverScene
{
    public static void Build(Scene scene)
    {
        var look = scene.System<SceneLook>();
        look.Ambient = new Color(0.03f, 0.01f, 0.01f);

        var camera = scene.CreateObject("Game Over Camera");
        camera.Transform.LocalPosition = new Vector3(0f, 1f, -2f);
        camera.AddComponent<Camera>().Background = new Color(0.04f, 0f, 0f);

        var screen = UiKit.Canvas(scene, "Game Over Screen");
        UiKit.Label(scene, screen, "Game Over Text", "GAME OVER", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 140f), 96f,
            new Color(0.75f, 0.08f, 0.06f), bold: true);
        scene.CreateObject("Return To Menu").AddComponent<ReturnToMenuAfterDelay>();
    }
}
