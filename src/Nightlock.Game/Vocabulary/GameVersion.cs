using System.Reflection;

namespace Nightlock.Game.Vocabulary;

/// <summary>The game's version, set once for every assembly in the build (Directory.Build.props).</summary>
public static class GameVersion
{
    public static string Number { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";

    /// <summary>The name and number, as the credits, --version and the first log line show them.</summary>
    public static string Title => $"Nightlock {Number}";
}
