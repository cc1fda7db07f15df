using Nightlock.Platform.Core;
using Nightlock.Platform.Settings;

namespace Nightlock.Platform.Tests.Settings;

/// <summary>
/// The child of the crash tests: every flush writes one generation number into all keys, so a file that
/// is whole holds one number throughout. It goes on from the generation the file holds, and says "flushing"
/// once the first flush is on disk.
/// </summary>
public static class SettingsFlusher
{
    public const string Command = "flush-settings-forever";
    public const string Ready = "flushing";
    public const int Keys = 64;

    public static string KeyName(int index) => $"Key{index:D3}";

    public static int Run(string folder)
    {
        var store = SettingsStore.Open(folder, new Log());
        int first = store.GetInt(KeyName(0), 0) + 1;
        for (int generation = first; ; generation++)
        {
            for (int k = 0; k < Keys; k++) store.SetInt(KeyName(k), generation);
            store.SetFloat("Generation", generation);
            store.Flush();
            if (generation == first)
            {
                Console.Out.WriteLine(Ready);
                Console.Out.Flush();
            }
        }
    }
}
