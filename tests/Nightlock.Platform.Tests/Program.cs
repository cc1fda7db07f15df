using Nightlock.Platform.Tests.Settings;

namespace Nightlock.Platform.Tests;

/// <summary>
/// The test runner loads this assembly as a library; started as a program it plays a child that a test
/// kills: "flush-settings-forever FOLDER" rewrites the settings there without end.
/// </summary>
public static class Program
{
    public static int Main(string[] args) =>
        args is [SettingsFlusher.Command, var folder] ? SettingsFlusher.Run(folder) : 2;
}
