using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>Every scene the game can load, by the name the game loads it with, and the developers' scenes.</summary>
public static class GameScenes
{
    public static SceneCatalog Catalog() => new SceneCatalog()
        .Add(SceneNames.Menu, MenuScene.Build)
        .Add(SceneNames.MainGame, MainGameScene.Build)
        .Add(SceneNames.GameOver, GameOverScene.Build)
        .Add(DeveloperSceneNames.Showcase, ShowcaseScene.Build)
        .Add(DeveloperSceneNames.ProvingGround, ProvingGroundScene.Build);
}
