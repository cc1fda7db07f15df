using Nightlock.Desktop.Soak;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Scenes;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// The soak (--monkey): random input through every scene for a span of game time, headless, then one
/// summary. Settings go to a folder of the soak's own, removed afterwards, so the player's are never
/// touched; web links are not opened. Exit 1 when an exception or an unexpected error line was seen; each
/// run that faulted is kept as a replay under soak-replays/.
/// </summary>
public static class MonkeyHost
{
    public const int DefaultSeed = 1;

    /// <summary>Where, under the folder the soak runs in, the replays of its faulting runs go.</summary>
    public const string ReplayFolder = "soak-replays";

    public static int Run(CommandLine options, float seconds)
    {
        if (!GameScenes.Catalog().Contains(options.Scene))
        {
            Console.Error.WriteLine($"There is no scene named '{options.Scene}'. Scenes: {string.Join(", ", GameScenes.Catalog().Names)}.");
            return 2;
        }
        Console.WriteLine(GameVersion.Title);
        int seed = options.Seed ?? DefaultSeed;
        // Memory is compared from the start on: the sounds the game makes in the background are made first.
        SoundLibrary.WarmUp().Wait();
        string folder = Path.Combine(Path.GetTempPath(), $"nightlock-soak-{Environment.ProcessId}-{seed}");
        try
        {
            var log = new Log();
            var settings = SettingsStore.Open(folder, log);
            var soak = new MonkeySoak(() =>
            {
                var loop = new FrameLoop(GameScenes.Catalog(), settings, log, seed);
                loop.App.UrlOpener = _ => true;
                return loop;
            }, Path.GetFullPath(ReplayFolder));
            var report = soak.Run(seed, seconds, options.Scene);
            Console.WriteLine(report.Summary());
            return report.Failed ? 1 : 0;
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
