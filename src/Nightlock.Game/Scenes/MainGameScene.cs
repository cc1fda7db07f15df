using System.Numerics;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>The house: five days to get out while the patrol enemies hunt the player.</summary>
public static class MainGameScene
{
    public const string FloorPlan = "MainGame.floor0";

    public static void Build(Scene scene)
    {
        var look = scene.System<SceneLook>();
        look.Ambient = new Color(0.02f, 0.02f, 0.028f);
        look.FogColor = new Color(0.012f, 0.014f, 0.022f);
        look.FogDensity = 0.11f;
        look.AlwaysFoggy = true;

        var level = LevelBuilder.BuildFromData(scene, FloorPlan);
        var camera = scene.CreateObject("Player Camera");
        camera.AddComponent<Camera>().FarClip = 40f;
        if (level is null) return;
        camera.Transform.Position = level.PlayerStart.Position + new Vector3(0f, 1.65f, 0f);
        camera.Transform.Rotation = level.PlayerStart.Rotation;
    }
}
