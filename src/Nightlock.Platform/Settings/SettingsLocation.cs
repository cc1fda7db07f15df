using System.Runtime.InteropServices;
using Nightlock.Platform.Core;

namespace Nightlock.Platform.Settings;

/// <summary>Where the settings file lives on each desktop system, unless the environment names a folder.</summary>
public static class SettingsLocation
{
    /// <summary>Overrides the folder on every system (portable installs, tests, several profiles).</summary>
    public const string FolderVariable = "NIGHTLOCK_CONFIG_DIR";

    public static string DefaultFolder() => Resolve(Environment.GetEnvironmentVariable, UserFolders.CurrentPlatform());

    internal static string Resolve(Func<string, string?> environment, OSPlatform platform)
    {
        if (UserFolders.NonEmpty(environment(FolderVariable)) is string chosen) return Path.GetFullPath(chosen);

        if (platform == OSPlatform.Windows)
        {
            string appData = UserFolders.NonEmpty(environment("APPDATA"))
                ?? Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            return Path.Combine(appData, "Nightlock");
        }
        if (platform == OSPlatform.OSX) return Path.Combine(UserFolders.Home(environment), "Library", "Application Support", "Nightlock");
        return Path.Combine(UserFolders.XdgBase(environment, "XDG_CONFIG_HOME", ".config"), "nightlock");
    }
}
