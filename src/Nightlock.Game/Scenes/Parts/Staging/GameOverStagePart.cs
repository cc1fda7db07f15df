using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The two hunters standing in the dark, lit from the floor by a red glow; the camera looks up at them.
/// Shares the glow as <see cref="GameOverGlow"/>.
/// </summary>
public sealed class GameOverStagePart : IScenePart
{
    public void Build(SceneContext context)
    {
        var scene = context.Scene;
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
        context.Share(new GameOverGlow(glow.GetComponent<LightSource>()!));
    }

    private static void Hunter(Platform.Scenes.Scene scene, string name, FigureBuild build, Vector3 position, float yaw)
    {
        var figure = HumanoidFigure.Build(scene, name, build);
        figure.Transform.LocalPosition = position;
        figure.Transform.LocalRotation = Rotation.Euler(0f, yaw, 0f);
    }
}

/// <summary>The red light on the floor of the game-over stage.</summary>
public sealed record GameOverGlow(LightSource Light);
