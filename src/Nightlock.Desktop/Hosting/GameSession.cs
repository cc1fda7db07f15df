using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Scenes;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;

namespace Nightlock.Desktop.Hosting;

/// <summary>What both hosts share: the frame loop with the player's settings, the log on the console, the first scene.</summary>
public sealed class GameSession
{
    private GameSession(FrameLoop loop, Task soundsMade) => (Loop, SoundsMade) = (loop, soundsMade);

    public FrameLoop Loop { get; }

    /// <summary>The sound warm-up: finished once every sound is made.</summary>
    public Task SoundsMade { get; }

    public static GameSession? Start(CommandLine options)
    {
        // Making every sound takes seconds of work: it runs on other cores from here on, while the first
        // scene loads and the menu shows, and a scene that plays a sound sooner only waits for that one.
        var soundsMade = SoundLibrary.WarmUp();
        _ = CodeWarmUp.Start(typeof(GameScenes).Assembly, typeof(FrameLoop).Assembly, typeof(GameSession).Assembly);
        var log = new Log();
        log.Written += Print;
        log.Info(GameVersion.Title);
        var settings = SettingsStore.Open(SettingsLocation.DefaultFolder(), log);
        var loop = new FrameLoop(GameScenes.Catalog(), settings, log, options.Seed);
        loop.App.FullScreen = settings.GetInt(DesktopSettingsKeys.FullScreen, 0) == 1;
        BrightnessSlider.ApplyStored(loop);
        loop.App.AutoRenderScale = AutoRenderScaleSwitch.Stored(settings, log);
        if (options.Quality is { } quality) loop.App.QualityLevel = quality;
        long loading = System.Diagnostics.Stopwatch.GetTimestamp();
        var compiling = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        if (!loop.LoadSceneNow(options.Scene))
        {
            Console.Error.WriteLine($"There is no scene named '{options.Scene}'. Scenes: {string.Join(", ", loop.Scenes.Names)}.");
            return null;
        }
        if (options.FpsReport)
        {
            // Compiling the code a load runs for the first time is most of a first load; a published build skips most of it.
            compiling = System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compiling;
            log.Info($"Scene '{options.Scene}' loaded in {System.Diagnostics.Stopwatch.GetElapsedTime(loading).TotalMilliseconds:F0} ms, {compiling.TotalMilliseconds:F0} ms of it compiling code.");
        }
        return new GameSession(loop, soundsMade);
    }

    /// <summary>A normal end: keeps the window mode (F11 may have changed it) and writes whatever the game changed but did not flush yet.</summary>
    public void Finish()
    {
        FullScreenToggle.Remember(Loop);
        if (Loop.Settings.HasUnflushedChanges) Loop.Settings.Flush();
    }

    private static void Print(LogEntry entry)
    {
        var writer = entry.Level == LogLevel.Information ? Console.Out : Console.Error;
        writer.WriteLine($"[{entry.Level.ToString().ToLowerInvariant()}] {entry.Message}");
    }
}
