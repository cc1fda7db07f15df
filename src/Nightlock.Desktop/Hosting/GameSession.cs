using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Scenes;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Replay;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// What both hosts share: the frame loop with the player's settings, the log on the console, the first scene
/// (built on a thread of its own from the start, entered by the host before its first frame);
/// with --record the run's recording, with --replay the recording played in place of the devices (its own
/// settings in memory, the player's untouched). Both end by printing the state digest.
/// </summary>
public sealed class GameSession
{
    private readonly string? recordPath;
    private readonly MemoryStream? recorded;
    private readonly ReplayRecorder? recorder;
    private int playedFrames;
    private readonly TaskCompletionSource<Task> warmUp = new();
    private Task<(TimeSpan Took, TimeSpan Compiling)>? firstScene;
    private Task? readying;
    private string? firstSceneName;
    private bool reportLoad;

    private GameSession(FrameLoop loop, Replay? playback) => (Loop, Playback, SoundsMade) = (loop, playback, warmUp.Task.Unwrap());

    private GameSession(FrameLoop loop, ReplayRecorder? recorder, MemoryStream? recorded, string? recordPath)
        : this(loop, playback: null) => (this.recorder, this.recorded, this.recordPath) = (recorder, recorded, recordPath);

    public FrameLoop Loop { get; }

    /// <summary>The recording being played back (--replay), or null.</summary>
    public Replay? Playback { get; }

    /// <summary>The sound warm-up: finished once every sound is made (it begins with <see cref="StartWarmUps"/>).</summary>
    public Task SoundsMade { get; }

    /// <summary>The log every host writes: on the console, its first line the version.</summary>
    public static Log ConsoleLog()
    {
        var log = new Log();
        log.Written += Print;
        log.Info(GameVersion.Title);
        return log;
    }

    /// <param name="log">The run's log; a new <see cref="ConsoleLog"/> when the host has none yet.</param>
    public static GameSession? Start(CommandLine options, Log? log = null)
    {
        log ??= ConsoleLog();
        FrameLoop NewLoop(SettingsStore settings, int? seed)
        {
            var loop = new FrameLoop(GameScenes.Catalog(), settings, log, seed);
            loop.App.FullScreen = settings.GetInt(DesktopSettingsKeys.FullScreen, 0) == 1;
            BrightnessSlider.ApplyStored(loop);
            loop.App.AutoRenderScale = AutoRenderScaleSwitch.Stored(settings, log);
            if (options.Quality is { } quality) loop.App.QualityLevel = quality;
            return loop;
        }

        if (options.ReplayPath is { } replayPath)
        {
            Replay playback;
            try
            {
                playback = Replay.Load(replayPath, GameVersion.Title);
            }
            catch (ReplayRefusedException e)
            {
                Console.Error.WriteLine(e.Message);
                return null;
            }
            if (!playback.HasStartSceneIn(GameScenes.Catalog()))
            {
                Console.Error.WriteLine($"'{replayPath}' starts in scene '{playback.StartScene}', which this build does not have.");
                return null;
            }
            var replayed = playback.Start((settings, seed) =>
            {
                var loop = NewLoop(settings, seed);
                // A replay opens no web pages, whatever the recorded hand pressed.
                loop.App.UrlOpener = _ => true;
                return loop;
            });
            return new GameSession(replayed, playback);
        }

        // A recording needs the seed it ran with; without one given, any will do.
        int? runSeed = options.RecordPath is null ? options.Seed : options.Seed ?? Random.Shared.Next();
        var player = NewLoop(SettingsStore.Open(SettingsLocation.DefaultFolder(), log), runSeed);
        var recorded = options.RecordPath is null ? null : new MemoryStream();
        var recorder = recorded is null ? null : new ReplayRecorder(recorded, player, GameVersion.Title, runSeed!.Value, options.Scene);
        if (!player.Scenes.Contains(options.Scene))
        {
            Console.Error.WriteLine($"There is no scene named '{options.Scene}'. Scenes: {string.Join(", ", player.Scenes.Names)}.");
            return null;
        }
        return new GameSession(player, recorder, recorded, options.RecordPath)
        {
            firstScene = BuildAside(player, options.Scene),
            firstSceneName = options.Scene,
            reportLoad = options.FpsReport,
        };
    }

    /// <summary>
    /// <see cref="Start"/> on a thread of its own for a live run, so the window opens meanwhile; a replay's loop
    /// is made and its first scene loaded at once, on the calling thread, which is the loop's.
    /// </summary>
    public static Task<GameSession?> StartBeside(CommandLine options, Log log) => options.ReplayPath is null
        ? Task.Factory.StartNew(() => Start(options, log), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)
        : Task.FromResult(Start(options, log));

    /// <summary>True once the first scene is built (or was loaded with the session): <see cref="EnterFirstScene"/> will not wait.</summary>
    public bool FirstSceneBuilt => firstScene is null || firstScene.IsCompleted;

    /// <summary>
    /// Runs <paramref name="ready"/> on another thread with the first scene once it is built, before it is
    /// entered (<see cref="EnterFirstScene"/> waits for it): the window host readies what it draws of the
    /// scene there while its own thread sets up the rest. Nothing when the build fails or there is none.
    /// </summary>
    public void WhenFirstSceneBuilt(Action<Scene> ready) => readying = firstScene?.ContinueWith(
        built => { if (built.IsCompletedSuccessfully && Loop.PreparedScene is { } scene) ready(scene); },
        CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);

    /// <summary>
    /// Waits for the first scene's build and activates it, on the loop's thread, before the first frame; a
    /// builder's fault is thrown here. The window host opens its window and readies the renderer meanwhile.
    /// </summary>
    public void EnterFirstScene()
    {
        if (firstScene is null) return;
        var built = firstScene.GetAwaiter().GetResult();
        firstScene = null;
        readying?.GetAwaiter().GetResult();
        long entering = System.Diagnostics.Stopwatch.GetTimestamp();
        var compiling = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        Loop.LoadSceneNow(firstSceneName!);
        if (reportLoad)
        {
            // Compiling the code a load runs for the first time is most of a first load; a published build skips most of it.
            compiling = System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compiling + built.Compiling;
            var took = built.Took + System.Diagnostics.Stopwatch.GetElapsedTime(entering);
            Loop.Log.Info($"Scene '{firstSceneName}' loaded in {took.TotalMilliseconds:F0} ms, {compiling.TotalMilliseconds:F0} ms of it compiling code.");
        }
    }

    // The first scene goes up on a thread of its own from the start, so the window, the renderer and the
    // sound device come up beside it; the loop does not step until it is entered.
    private static Task<(TimeSpan Took, TimeSpan Compiling)> BuildAside(FrameLoop loop, string scene)
    {
        loop.PrepareScene(scene);
        return Task.Factory.StartNew(() =>
        {
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            var compiling = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
            loop.FinishPreparation();
            return (System.Diagnostics.Stopwatch.GetElapsedTime(start), System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compiling);
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>
    /// Starts what runs on other cores for seconds while the first scene shows: making every sound (a scene
    /// that plays one sooner waits only for that one) and compiling the game's code. The hosts call it once
    /// the first frame is drawn: begun sooner, it takes the processor and the runtime's locks from the first
    /// scene's build and first frame, and the first picture comes about a third later.
    /// </summary>
    public void StartWarmUps()
    {
        if (warmUp.Task.IsCompleted) return;
        _ = CodeWarmUp.Start(Rehearse, typeof(GameScenes).Assembly, typeof(FrameLoop).Assembly, typeof(GameSession).Assembly);
        warmUp.SetResult(SoundLibrary.WarmUp());
    }

    // The level a player reaches from the menu, built and run for half a second in a loop of its own, silent
    // and with settings in memory, so the code it runs is compiled before the player's own level needs it.
    private static void Rehearse()
    {
        var rehearsal = new FrameLoop(GameScenes.Catalog(), SettingsStore.InMemory(), new Log(), seed: 1);
        if (!rehearsal.LoadSceneNow(SceneNames.MainGame)) return;
        for (int frame = 0; frame < 30; frame++) rehearsal.Step(1f / 60f);
    }

    /// <summary>
    /// Call right before each step with the frame's real duration: a playback puts its recorded frame in
    /// place of the devices and gives its duration (false once every frame is played); a recording keeps it.
    /// </summary>
    public bool BeforeStep(ref float seconds)
    {
        if (Playback is { } playback)
        {
            if (playedFrames >= playback.Frames.Count) return false;
            var frame = playback.Frames[playedFrames++];
            frame.Apply(Loop);
            seconds = frame.Seconds;
        }
        recorder?.Capture(Loop, seconds);
        return true;
    }

    /// <summary>
    /// A normal end: keeps the window mode (F11 may have changed it) and writes whatever the game changed but
    /// did not flush yet; saves the recording; prints the state digest of a recorded or replayed run.
    /// False when the recording could not be saved.
    /// </summary>
    public bool Finish()
    {
        FullScreenToggle.Remember(Loop);
        if (Loop.Settings.HasUnflushedChanges) Loop.Settings.Flush();
        bool saved = true;
        if (recorder is not null)
        {
            recorder.Dispose();
            try
            {
                AtomicFile.Replace(recordPath!, recorded!.ToArray());
                Console.WriteLine($"Recorded {recorder.Frames} frames to '{recordPath}'.");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"The recording could not be saved to '{recordPath}' ({e.Message}).");
                saved = false;
            }
        }
        if (recorder is not null || Playback is not null) Console.WriteLine($"State digest: {StateDigest.Of(Loop)}");
        return saved;
    }

    private static void Print(LogEntry entry)
    {
        var writer = entry.Level == LogLevel.Information ? Console.Out : Console.Error;
        writer.WriteLine($"[{entry.Level.ToString().ToLowerInvariant()}] {entry.Message}");
    }
}
