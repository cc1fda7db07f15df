using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>Every scene the game can load, by the name the game loads it with.</summary>
public static class GameScenes
{
    public const string Menu = "Menu";
    public const string MainGame = "MainGame";
    public const string GameOver = "GameOver";

    public static SceneCatalog Catalog() => new SceneCatalog()
        .Add(Menu, MenuScene.Build)
        .Add(MainGame, MainGameScene.Build)
        .Add("Showcase", ShowcaseScene.Build)
        .Add("ProvingGround", ProvingGroundScene.Build)
        .Add(GameOver, GameOverScene.Build);
}
