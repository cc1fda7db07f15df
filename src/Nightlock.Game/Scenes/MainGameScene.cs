using System.Numerics;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Script;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>
/// The house: five days to get out while Morva and Odrin patrol it. The rooms come from the floor plan;
/// this builder adds the player, the enemies, the interface and the level's managers, and wires them.
/// </summary>
public static class MainGameScene
{
    public const string FloorPlan = "MainGame.floor0";

    /// <summary>Chase speeds per difficulty (easy to extreme) that the level applies to every enemy.</summary>
    private static readonly float[] ChaseSpeeds = [3.0f, 3.6f, 4.2f, 5.0f];

    public static void Build(Scene scene)
    {
        SetLook(scene);
        var level = LevelBuilder.BuildFromData(scene, FloorPlan);
        if (level is null)
        {
            scene.CreateObject("Fallback Camera").AddComponent<Camera>();
            return;
        }

        // The start point is where the player's pivot goes after a capture, so it sits at the pivot's height.
        var start = level.PlayerStart;
        start.Position += new Vector3(0f, PlayerBuilder.PivotHeight, 0f);

        var screen = UiKit.Canvas(scene, "Screen");
        var controls = TouchControlsBuilder.Build(scene, screen);
        var player = PlayerBuilder.Build(scene, start, controls);

        // Under low furniture the stand-up button goes away, so a crouched player cannot stand up into the bed.
        foreach (var space in level.CrawlSpaces)
        {
            var crawl = space.AddComponent<EBOX>();
            crawl.CROUCH = controls.Stand.SceneObject;
            crawl.characterControl = player.Control;
        }

        var jumpscareMount = scene.CreateObject("Jumpscare Mount", player.Camera.SceneObject);
        jumpscareMount.Transform.LocalScale = new Vector3(1f / PlayerBuilder.BodyScale);
        var enemies = scene.CreateObject("Enemies");
        var morva = Enemy(scene, level, 0, "Morva", FigureBuild.Gaunt, enemies, player, jumpscareMount);
        var odrin = Enemy(scene, level, 1, "Odrin", FigureBuild.Hulking, enemies, player, jumpscareMount);

        var banners = DayBanners.Build(scene, screen);
        var badges = DifficultyBadges.Build(scene, screen);

        var music = scene.CreateObject("Chase Music");
        var musicSource = music.AddComponent<AudioSource>();
        musicSource.Clip = SoundLibrary.Get(SoundNames.ChaseMusic);
        musicSource.Loop = true;
        music.AddComponent<ChaseMusicManager>().chaseMusic = musicSource;

        var ambience = scene.CreateObject("House Ambience").AddComponent<AudioSource>();
        ambience.Clip = SoundLibrary.Get(SoundNames.AmbienceDrone);
        ambience.Loop = true;
        ambience.Volume = 0.35f;
        ambience.PlayOnStart = true;

        var look = scene.CreateObject("Look At Query").AddComponent<RaycastManager>();
        look.playerCamera = player.Camera;
        look.ignoreLayerMask = LayerMask.Of(Layers.NameToLayer("Player"));

        var manager = scene.CreateObject("Game Manager").AddComponent<GameManager>();
        manager.dayObjects = banners;
        manager.player = player.Body.Transform;
        manager.playerController = player.Mover;
        manager.playerStartPos = start;
        manager.enemy1 = morva;
        manager.enemy2 = odrin;

        // Built after the enemies: its start-up runs later, so its chase speeds are the ones in force.
        var difficulty = scene.CreateObject("Game Settings").AddComponent<GameSettingsController>();
        (difficulty.easyChaseSpeed, difficulty.normalChaseSpeed, difficulty.hardChaseSpeed, difficulty.extremeChaseSpeed) =
            (ChaseSpeeds[0], ChaseSpeeds[1], ChaseSpeeds[2], ChaseSpeeds[3]);
        difficulty.gameEnemies = new[] { morva, odrin }.Where(e => e is not null).Select(e => e!.SceneObject).ToArray();
        (difficulty.Prac, difficulty.Easy, difficulty.Norm, difficulty.Hard, difficulty.Extr) = (badges[0], badges[1], badges[2], badges[3], badges[4]);
    }

    private static void SetLook(Scene scene)
    {
        var look = scene.System<SceneLook>();
        look.Ambient = new Color(0.02f, 0.02f, 0.028f);
        look.FogColor = new Color(0.012f, 0.014f, 0.022f);
        look.FogDensity = 0.11f;
        look.FogEnabled = true;
    }

    private static EnemyAI? Enemy(Scene scene, BuiltLevel level, int slot, string name, FigureBuild build, SceneObject group,
        PlayerParts player, SceneObject jumpscareMount)
    {
        if (level.EnemyStarts[slot] is not { } start)
        {
            scene.Loop.Log.Warning($"The floor plan '{FloorPlan}' has no start '{slot + 1}' for {name}; {name} stays out of the house.");
            return null;
        }
        return EnemyBuilder.Build(scene, group, name, build, start, level.PatrolPoints, player, jumpscareMount);
    }
}
