using System.Runtime.InteropServices;

namespace Nightlock.Platform.Core;

/// <summary>Where the files the game makes for itself, and can always make again, are kept on each desktop system.</summary>
public static class CacheLocation
{
    public static string DefaultFolder() => Resolve(Environment.GetEnvironmentVariable, UserFolders.CurrentPlatform());

    internal static string Resolve(Func<string, string?> environment, OSPlatform platform)
    {
        if (platform == OSPlatform.Windows)
        {
            string local = UserFolders.NonEmpty(environment("LOCALAPPDATA"))
                ?? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            return Path.Combine(local, "Nightlock", "Cache");
        }
        if (platform == OSPlatform.OSX)
            return Path.Combine(UserFolders.Home(environment), "Library", "Application Support", "Nightlock", "Cache");
        return Path.Combine(UserFolders.XdgBase(environment, "XDG_CACHE_HOME", ".cache"), "nightlock");
    }
}
