namespace Nightlock.Game.Vocabulary;

/// <summary>Scenes for developers, loaded only from the command line: no game scene leads to them.</summary>
public static class DeveloperSceneNames
{
    /// <summary>Every widget, script and sound the game draws or plays; also what the rendering benchmarks time.</summary>
    public const string Showcase = "Showcase";

    /// <summary>A room where physics, navigation and animation work in plain view of one camera.</summary>
    public const string ProvingGround = "ProvingGround";

    public static readonly IReadOnlyList<string> All = [Showcase, ProvingGround];
}
