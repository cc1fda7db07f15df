namespace Nightlock.Game.Vocabulary;

/// <summary>The scenes of the game, by the name they are loaded with.</summary>
public static class SceneNames
{
    public const string Menu = "Menu";
    public const string GamePractice = "GamePractice";
    public const string Intro = "Intro";
    public const string MainGame = "MainGame";
    public const string GameOver = "GameOver";
    public const string EndingGood = "EndingGood";
    public const string EndingBad = "EndingBad";

    public static readonly IReadOnlyList<string> All = [Menu, GamePractice, Intro, MainGame, GameOver, EndingGood, EndingBad];
}
