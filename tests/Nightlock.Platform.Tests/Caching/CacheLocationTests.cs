/*
 * Pins the cache folder chosen for each platform by handing Resolve a dictionary in place of the
 * real environment, so the result does not depend on the machine's own variables.
 */
using System.Runtime.InteropServices;
using Nightlock.Platform.Core;

namespace Nightlock.Platform.Tests.Caching;

public class CacheLocationTests
{
    /// <summary>
    /// Only an absolute XDG_CACHE_HOME is used; a relative, empty or missing one falls back to
    /// .cache under HOME.
    /// </summary>
    [Theory]
    [InlineData("/xdg-cache", "/xdg-cache/nightlock")]
    [InlineData("relative/cache", "/home/player/.cache/nightlock")]
    [InlineData("", "/home/player/.cache/nightlock")]
    [InlineData(null, "/home/player/.cache/nightlock")]
    public void Linux_uses_the_cache_home_or_the_cache_folder_in_home(string? xdgCacheHome, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_CACHE_HOME"] = xdgCacheHome, ["HOME"] = "/home/player" };
        Assert.Equal(expected, CacheLocation.Resolve(name => environment.GetValueOrDefault(name), OSPlatform.Linux));
    }

    [Fact]
    public void Windows_and_macOS_use_the_local_application_data()
    {
        // Both variables are set, so each platform has to pick its own. Path.Combine builds the
        // Windows expectation because the separator it inserts is that of the system running the
        // test.
        var environment = new Dictionary<string, string?> { ["LOCALAPPDATA"] = @"C:\Users\player\AppData\Local", ["HOME"] = "/Users/player" };
        Assert.Equal(Path.Combine(@"C:\Users\player\AppData\Local", "Nightlock", "Cache"), CacheLocation.Resolve(name => environment.GetValueOrDefault(name), OSPlatform.Windows));
        Assert.Equal("/Users/player/Library/Application Support/Nightlock/Cache", CacheLocation.Resolve(name => environment.GetValueOrDefault(name), OSPlatform.OSX));
    }
}
