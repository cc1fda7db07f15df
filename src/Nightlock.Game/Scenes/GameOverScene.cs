using System.Numerics;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Scenes.Presentation;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>
/// The end after the fifth capture: the two hunters stand waiting in the dark under a red "GAME OVER",
/// lit from the floor by a red glow that swells and fades with a slow heartbeat, and after a few seconds
/// the game goes back to the menu.
/// </summary>
public static class GameOverScene
{
    public static void Build(Scene scene)
    {
        var look = scene.System<SceneLook>();
        look.Ambient = new Color(0.012f, 0.004f, 0.004f);
        look.FogColor = new Color(0.01f, 0f, 0f);
        look.FogDensity = 0.16f;
        look.FogEnabled = true;

        var camera = scene.CreateObject("Game Over Camera");
        camera.Transform.LocalPosition = new Vector3(0f, 1.45f, -0.8f);
        camera.Transform.LocalRotation = Rotation.Euler(-9f, 0f, 0f);
        var lens = camera.AddComponent<Camera>();
        lens.Background = new Color(0.012f, 0f, 0f);
        lens.FieldOfView = 55f;

        var floor = Primitives.Box(scene, null, "Floor", new Vector3(0f, -0.05f, 5f), new Vector3(10f, 0.1f, 10f), new Color(0.16f, 0.1f, 0.08f), Surfaces.Wood);
        floor.GetComponent<ShapeRenderer>()!.SurfaceTile = 2f;
        Hunter(scene, "Morva", FigureBuild.Gaunt, new Vector3(-0.75f, 0f, 4.2f), 196f);
        Hunter(scene, "Odrin", FigureBuild.Hulking, new Vector3(0.85f, 0f, 4.6f), 166f);
        var glow = Primitives.PointLight(scene, null, "Red Glow", new Vector3(0f, 0.15f, 3.6f), new Color(0.9f, 0.08f, 0.04f), 0.6f, 3.4f);

        var screen = UiKit.Canvas(scene, "Game Over Screen");
        var title = UiKit.Label(scene, screen, "Game Over Text", FlowTexts.GameOverTitle, new Vector2(0.5f, 0.5f), new Vector2(0f, 236f), new Vector2(900f, 140f), 104f,
            new Color(0.75f, 0.05f, 0.03f), bold: true);
        var line = UiKit.Panel(scene, screen, "Game Over Line", new Vector2(0.5f, 0.5f), new Vector2(0f, 168f), new Vector2(560f, 3f), new Color(0.6f, 0.04f, 0.03f));
        line.RaycastTarget = false;
        UiKit.Label(scene, screen, "Game Over Words", FlowTexts.GameOverWords, new Vector2(0.5f, 0.5f),
            new Vector2(0f, 134f), new Vector2(900f, 40f), 24f, new Color(0.6f, 0.52f, 0.48f));

        var pulse = scene.CreateObject("Dread Pulse");
        var beat = pulse.AddComponent<DreadPulse>();
        (beat.title, beat.line, beat.light) = (title, line, glow.GetComponent<LightSource>());
        var heart = pulse.AddComponent<AudioSource>();
        heart.Clip = SoundLibrary.Get(SoundNames.Heartbeat);
        heart.Loop = true;
        heart.Volume = 0.8f;
        heart.PlayOnStart = true;

        scene.CreateObject("Return To Menu").AddComponent<ReturnToMenuAfterDelay>();
    }

    private static void Hunter(Scene scene, string name, FigureBuild build, Vector3 position, float yaw)
    {
        var figure = HumanoidFigure.Build(scene, name, build);
        figure.Transform.LocalPosition = position;
        figure.Transform.LocalRotation = Rotation.Euler(0f, yaw, 0f);
    }
}
