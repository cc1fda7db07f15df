using System.Reflection;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>The floor plans shipped inside the game assembly, by file name ("MainGame.floor0").</summary>
public static class LevelData
{
    private const string Prefix = "Nightlock.Levels.";

    /// <summary>The text of a plan, or none when the game carries no plan of that name.</summary>
    public static string? Read(string planName)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(Prefix + planName + ".txt");
        if (stream is null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
