/*
 * Checks how the settings folder is chosen from environment variables and the platform. Resolve
 * takes the variable lookup and the platform as arguments, so the Linux and macOS rules are tested
 * on any system; only the last test touches the real environment.
 */
using System.Runtime.InteropServices;
using Nightlock.Platform.Settings;

namespace Nightlock.Platform.Tests.Settings;

public class SettingsLocationTests
{
    /// <summary>
    /// Columns are the override, XDG_CONFIG_HOME and the expected folder. An override is used as it
    /// stands, while a config home gets "nightlock" appended. Empty counts as unset, and a relative
    /// config home is passed over for .config under HOME.
    /// </summary>
    public static TheoryData<string?, string?, string> LinuxCases => new()
    {
        { "/games/nightlock-profile", "/xdg", "/games/nightlock-profile" },
        { "", "/xdg", "/xdg/nightlock" },
        { null, "/xdg", "/xdg/nightlock" },
        { null, "relative/config", "/home/player/.config/nightlock" },
        { null, "", "/home/player/.config/nightlock" },
        { null, null, "/home/player/.config/nightlock" },
    };

    [Theory]
    [MemberData(nameof(LinuxCases))]
    public void LinuxFollowsTheOverrideThenTheConfigHome(string? overrideFolder, string? xdgConfigHome, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            [SettingsLocation.FolderVariable] = overrideFolder,
            ["XDG_CONFIG_HOME"] = xdgConfigHome,
            ["HOME"] = "/home/player",
        };

        Assert.Equal(expected, SettingsLocation.Resolve(name => environment.GetValueOrDefault(name), OSPlatform.Linux));
    }

    [Fact]
    public void MacOsUsesApplicationSupport()
    {
        string folder = SettingsLocation.Resolve(name => name == "HOME" ? "/Users/player" : null, OSPlatform.OSX);
        Assert.Equal("/Users/player/Library/Application Support/Nightlock", folder);
    }

    [Fact]
    public void EnvironmentVariableChoosesTheDefaultFolder()
    {
        // The variable belongs to the whole process, so the old value, null included, is put back
        // even when the assertion fails.
        string? before = Environment.GetEnvironmentVariable(SettingsLocation.FolderVariable);
        try
        {
            Environment.SetEnvironmentVariable(SettingsLocation.FolderVariable, "/tmp/nightlock-elsewhere");
            Assert.Equal("/tmp/nightlock-elsewhere", SettingsLocation.DefaultFolder());
        }
        finally
        {
            Environment.SetEnvironmentVariable(SettingsLocation.FolderVariable, before);
        }
    }
}
