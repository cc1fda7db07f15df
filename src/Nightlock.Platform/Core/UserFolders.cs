using System.Runtime.InteropServices;

namespace Nightlock.Platform.Core;

/// <summary>What the per-user folders (settings, cache) are worked out from: the system, and the environment's words for it.</summary>
internal static class UserFolders
{
    public static OSPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OSPlatform.Linux;

    public static string Home(Func<string, string?> environment) =>
        NonEmpty(environment("HOME")) ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    /// <summary>A base folder from a variable of the XDG base-directory convention, which calls a relative one invalid: ignored.</summary>
    public static string XdgBase(Func<string, string?> environment, string variable, string fallbackUnderHome)
    {
        string? xdg = NonEmpty(environment(variable));
        return xdg is not null && Path.IsPathRooted(xdg) ? xdg : Path.Combine(Home(environment), fallbackUnderHome);
    }

    public static string? NonEmpty(string? value) => string.IsNullOrEmpty(value) ? null : value;
}
