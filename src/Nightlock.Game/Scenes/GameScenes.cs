using System.Collections;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>Every scene the game can load, by the name the game loads it with, and the developers' scenes.</summary>
public static class GameScenes
{
    /// <summary>The game's scenes, each an ordered list of parts.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<IScenePart>> Game { get; } = new Dictionary<string, IReadOnlyList<IScenePart>>
    {
        [SceneNames.Menu] = MenuScene.Parts,
        [SceneNames.GamePractice] = MainGameScene.PracticeParts,
        [SceneNames.MainGame] = MainGameScene.Parts,
        [SceneNames.GameOver] = GameOverScene.Parts,
        [SceneNames.Intro] = IntroScene.Parts,
        [SceneNames.EndingGood] = EndingGoodScene.Parts,
        [SceneNames.EndingBad] = EndingBadScene.Parts,
    };

    /// <summary>Scenes for developers, started from the command line only.</summary>
    public static IReadOnlyDictionary<string, Action<Scene>> Developer { get; } = new Dictionary<string, Action<Scene>>
    {
        [DeveloperSceneNames.Showcase] = ShowcaseScene.Build,
        [DeveloperSceneNames.ProvingGround] = ProvingGroundScene.Build,
    };

    // The game names its layers in every run before the first scene is built; naming them again is harmless.
    private static IEnumerable WithLayers(Scene scene, IEnumerable steps)
    {
        GameLayers.Define(scene.Loop.Layers);
        foreach (var step in steps) yield return step;
    }

    public static SceneCatalog Catalog()
    {
        var catalog = new SceneCatalog();
        foreach (var (name, parts) in Game)
        {
            var steps = SceneRecipe.Steps(parts);
            catalog.AddInSteps(name, scene => WithLayers(scene, steps(scene)));
        }
        foreach (var (name, build) in Developer)
            catalog.Add(name, scene =>
            {
                GameLayers.Define(scene.Loop.Layers);
                build(scene);
            });
        return catalog;
    }
}
