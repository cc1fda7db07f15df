using System.Runtime.InteropServices;

namespace Nightlock.Platform.Settings;

/// <summary>Where the settings file lives on each desktop system, unless the environment names a folder.</summary>
public static class SettingsLocation
{
    /// <summary>Overrides the folder on every system (portable installs, tests, several profiles).</summary>
    public const string FolderVariable = "NIGHTLOCK_CONFIG_DIR";

    public static string DefaultFolder() => Resolve(Environment.GetEnvironmentVariable, CurrentPlatform());

    internal static string Resolve(Func<string, string?> environment, OSPlatform platform)
    {
        if (NonEmpty(environment(FolderVariable)) is string chosen) return Path.GetFullPath(chosen);

        string home = NonEmpty(environment("HOME")) ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (platform == OSPlatform.Windows)
        {
            string appData = NonEmpty(environment("APPDATA"))
                ?? Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            return Path.Combine(appData, "Nightlock");
        }
        if (platform == OSPlatform.OSX) return Path.Combine(home, "Library", "Application Support", "Nightlock");

        // The base-directory convention says a relative XDG_CONFIG_HOME is invalid and must be ignored.
        string? xdg = NonEmpty(environment("XDG_CONFIG_HOME"));
        string configRoot = xdg is not null && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".config");
        return Path.Combine(configRoot, "nightlock");
    }

    private static OSPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OSPlatform.Linux;

    private static string? NonEmpty(string? value) => string.IsNullOrEmpty(value) ? null : value;
}
