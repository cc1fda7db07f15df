using System.Diagnostics;
using Nightlock.Game.Scenes;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Replay;
using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Soak;

/// <summary>
/// Plays every scene of the catalog with a <see cref="MonkeyHand"/>, headless at 60 frames per second of
/// game time: the first scene, then the others in an order drawn from the seed, each for an equal share of
/// the span; wherever the hand's presses lead in between counts too. Exceptions out of the frame loop are
/// caught, counted and the scene is loaded again in a fresh frame loop; a quit asked for in the game starts a fresh frame loop,
/// as a player starting the game again. Managed memory is measured in the first scene at the start and at
/// the end, each after a few seconds of play in every scene, a second without input and a full
/// collection; also once before any play. With a folder for replays, every frame loop's run is recorded as it
/// goes (a new loop after a quit or an exception starts a new run), and the recording of a run that threw or
/// wrote an unexpected error line is kept there; the others are removed.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "Each run's recorder is closed as its loop is let go (Detach), and the last one when the soak ends.")]
public sealed class MonkeySoak
{
    public const float FrameTime = 1f / 60f;
    private const double SettleSeconds = 1.0;
    private const double WarmUpSeconds = 5.0;
    private const int ExceptionsBeforeMovingOn = 20;

    private readonly Func<FrameLoop> newLoop;
    private readonly string? replayFolder;
    private FrameLoop? loop;
    private MonkeyHand? hand;
    private SoakReport report = new(0);
    private int runs;
    private int runSeed;
    private ReplayRecorder? recorder;
    private string? recording;
    private bool runFaulted;

    /// <param name="newLoop">Makes a frame loop with no scene loaded yet; called again after every quit and exception.</param>
    /// <param name="replayFolder">Where replays of the runs that fault go; null records nothing.</param>
    public MonkeySoak(Func<FrameLoop> newLoop, string? replayFolder = null) => (this.newLoop, this.replayFolder) = (newLoop, replayFolder);

    public SoakReport Run(int seed, double seconds, string firstScene)
    {
        report = new SoakReport(seed);
        var wall = Stopwatch.StartNew();
        StartLoop(seed);
        var plan = Plan(loop!.Scenes.Names, firstScene, seed);
        double share = seconds / plan.Count;

        Settle(firstScene);
        report.MemoryCold = ManagedBytes();
        report.MemoryAtStart = WarmedUpBytes(plan, seed);
        double played = 0;
        foreach (string name in plan) played += Play(name, share, seed);
        report.GameSeconds = played;
        report.MemoryAtEnd = WarmedUpBytes(plan, seed);
        report.WallTime = wall.Elapsed;
        Detach();
        if (replayFolder is not null && Directory.Exists(replayFolder) && !Directory.EnumerateFileSystemEntries(replayFolder).Any())
            Directory.Delete(replayFolder);
        return report;
    }

    /// <summary>Loads the scene and plays on wherever the hand leads for that much game time; returns the time played.</summary>
    private double Play(string name, double seconds, int seed)
    {
        hand!.LetGo();
        if (!Load(name)) return 0;
        int caught = 0;
        double played = 0;
        for (; played < seconds && caught < ExceptionsBeforeMovingOn; played += FrameTime)
        {
            if (loop!.App.QuitRequested)
            {
                report.Quits++;
                StartLoop(seed + report.Quits);
                if (!Load(name)) break;
            }
            var scene = loop.ActiveScene!;
            hand!.Act(scene, FrameTime);
            try
            {
                Step();
            }
            catch (Exception e)
            {
                report.Caught(e, scene.Name);
                caught++;
                // The run that threw is kept as it was; play goes on in a fresh loop.
                runFaulted = true;
                StartLoop(seed + report.Quits);
                if (!Load(scene.Name)) break;
            }
        }
        return played;
    }

    /// <summary>The first scene, then every other one in an order of the seed's.</summary>
    private static List<string> Plan(IEnumerable<string> names, string first, int seed)
    {
        var others = names.Where(n => n != first).Order(StringComparer.Ordinal).ToArray();
        new Random(seed).Shuffle(others);
        return [first, .. others];
    }

    private void StartLoop(int seed)
    {
        Detach();
        loop = newLoop();
        // Each run has a seed of its own, which its replay keeps.
        runSeed = seed * 1000 + runs++;
        loop.Random.Seed(runSeed);
        loop.Log.Written += report.Logged;
        loop.Log.Written += Logged;
        loop.SceneLoaded += Visited;
        hand = new MonkeyHand(loop.Input.Feed, seed);
    }

    private void Detach()
    {
        if (loop is null) return;
        loop.Log.Written -= report.Logged;
        loop.Log.Written -= Logged;
        loop.SceneLoaded -= Visited;
        report.Gestures += hand!.Gestures;
        EndRecording();
        loop = null;
    }

    private void Logged(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error && !KnownLogLines.IsKnownError(entry.Message)) runFaulted = true;
    }

    private void Step()
    {
        recorder?.Capture(loop!, FrameTime);
        loop!.Step(FrameTime);
    }

    /// <summary>Starts recording the loop's run at its first load, or marks a later load for the replay.</summary>
    private void Recorded(string scene)
    {
        if (replayFolder is null) return;
        if (recorder is not null)
        {
            recorder.LoadedScene(scene);
            return;
        }
        Directory.CreateDirectory(replayFolder);
        recording = Path.Combine(replayFolder, $"seed-{report.Seed}-run-{runs}.recording");
        recorder = new ReplayRecorder(File.Create(recording), loop!, GameVersion.Title, runSeed, scene);
    }

    private void EndRecording()
    {
        if (recorder is null) return;
        recorder.Dispose();
        recorder = null;
        if (runFaulted)
        {
            string kept = Path.ChangeExtension(recording!, ".nlreplay");
            File.Move(recording!, kept, overwrite: true);
            report.Replays.Add((kept, StateDigest.Of(loop!)));
        }
        else
        {
            File.Delete(recording!);
        }
        runFaulted = false;
    }

    private void Visited(Scene scene) => report.Visited(scene.Name);

    private bool Load(string name)
    {
        try
        {
            Recorded(name);
            return loop!.LoadSceneNow(name);
        }
        catch (Exception e)
        {
            report.Caught(e, name);
            runFaulted = true;
            return false;
        }
    }

    /// <summary>The scene again, and a second of it without a hand on anything.</summary>
    private void Settle(string name)
    {
        hand!.LetGo();
        if (!Load(name)) return;
        for (double t = 0; t < SettleSeconds; t += FrameTime)
        {
            try
            {
                Step();
            }
            catch (Exception e)
            {
                report.Caught(e, name);
                runFaulted = true;
                return;
            }
        }
    }

    /// <summary>
    /// Managed memory in the first scene after a few seconds of play in every scene: what the game builds
    /// once and keeps (caches, the first save's serializer), also in a frame loop started after a quit, is
    /// then in both the start's figure and the end's, and only what piles up makes them differ.
    /// </summary>
    private long WarmedUpBytes(List<string> plan, int seed)
    {
        foreach (string name in plan) Play(name, WarmUpSeconds, seed);
        Settle(plan[0]);
        return ManagedBytes();
    }

    private static long ManagedBytes()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
