/*
 * Runs MonkeySoak over small made-up catalogs and checks its report. Each test puts one component
 * into the "Trouble" scene that throws, logs, hoards memory or quits, and hands the soak a
 * factory, because it may need more than one loop. The soak then plays a fixed span of game time
 * across all scenes. The last test also gives it a folder and plays the kept replays back against
 * their digests.
 */
using Nightlock.Desktop.Soak;
using Nightlock.Game.Scenes;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Tests.Soak;

/// <summary>Runs with nothing beside it: the soak measures the whole process's managed memory, which other tests' garbage would blur.</summary>
[CollectionDefinition(nameof(MonkeySoakTests), DisableParallelization = true)]
[Collection(nameof(MonkeySoakTests))]
public sealed class MonkeySoakTests
{
    /// <summary>
    /// In seconds of game time, not of the clock on the wall; the summary shows it as 0.5 min.
    /// </summary>
    private const double Span = 30.0;

    /// <summary>A calm first scene with a button to "Far", "Far" itself, and one scene with the part under test.</summary>
    private static SceneCatalog Catalog(Action<SceneObject> trouble) => new SceneCatalog()
        .Add("Start", scene =>
        {
            var canvas = SoakScenes.Canvas(scene);
            // The only way on that the hand can press. Nothing leads to "Trouble", so the soak has
            // to load scenes itself to visit all three.
            SoakScenes.Button(scene, canvas, "Go", 540f, 320f, () => scene.Loop.LoadScene("Far"));
        })
        .Add("Far", _ => { })
        .Add("Trouble", scene => trouble(scene.CreateObject("Part")));

    /// <summary>
    /// Gives back an action that the catalog runs whenever it builds the scene, so every visit gets
    /// a new writer. Level and line are set after AddComponent, which works because OnStart comes
    /// later.
    /// </summary>
    private static Action<SceneObject> Writes(LogLevel level, string line) => obj =>
    {
        var writer = obj.AddComponent<LineWriter>();
        writer.Level = level;
        writer.Line = line;
    };

    /// <summary>
    /// The name picks the extra checks in the test's switch, so the two must match. The bool says
    /// whether the soak should fail. The two error lines share a level and differ only in text: the
    /// first is one the soak knows and forgives.
    /// </summary>
    public static TheoryData<string, Action<SceneObject>, bool> Cases => new()
    {
        { "nothing", _ => { }, false },
        { "an error line a component writes on purpose", Writes(LogLevel.Error, "No locations assigned for hammer spawning."), false },
        { "a warning", Writes(LogLevel.Warning, "Something looks odd."), false },
        { "an unexpected error line", Writes(LogLevel.Error, "Something broke."), true },
        { "an exception", obj => obj.AddComponent<Thrower>(), true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void SoakVisitsEveryScenePlaysTheSpanAndFailsOnlyOnExceptionsAndUnexpectedErrors(string trouble, Action<SceneObject> part, bool fails)
    {
        var soak = new MonkeySoak(() => new FrameLoop(Catalog(part), seed: 5));

        var report = soak.Run(seed: 5, Span, "Start");

        Assert.Equal(fails, report.Failed);
        // Every scene is visited, whatever the trouble, even when one of them throws.
        Assert.Equal(["Far", "Start", "Trouble"], report.Visits.Keys.Order(StringComparer.Ordinal));
        // The span may be missed by a few frames, but exceptions must not cut it short.
        Assert.InRange(report.GameSeconds, Span - 0.1, Span + 0.1);
        Assert.True(report.MemoryAtStart > 0 && report.MemoryAtEnd > 0);
        Assert.Contains($"Soak seed 5: 0.5 min of game time", report.Summary());
        switch (trouble)
        {
            case "an exception":
                Assert.Contains(report.Exceptions, e => e.StartsWith("InvalidOperationException in 'Trouble'", StringComparison.Ordinal));
                break;
            case "an unexpected error line":
                Assert.Equal(["Something broke."], report.UnknownErrors.ToArray());
                break;
            case "an error line a component writes on purpose":
                // Known errors are counted on their own, so the report shows them although the run
                // passes.
                Assert.True(report.KnownErrorCount > 0);
                break;
            case "a warning":
                Assert.True(report.WarningCount > 0);
                break;
        }
    }

    [Fact]
    public void ExceptionsReloadTheSceneAndThePlayGoesOn()
    {
        var soak = new MonkeySoak(() => new FrameLoop(Catalog(obj => obj.AddComponent<Thrower>()), seed: 2));

        var report = soak.Run(seed: 2, Span, "Trouble");

        // A third of the span in the scene that throws every few seconds: one reload after each.
        Assert.True(report.ExceptionCount >= 2, $"{report.ExceptionCount} exceptions");
        // The first visit comes before any exception and each exception adds a reload: 2
        // exceptions mean at least 3 visits.
        Assert.True(report.Visits["Trouble"] > report.ExceptionCount);
        Assert.InRange(report.GameSeconds, Span - 0.1, Span + 0.1);
    }

    [Fact]
    public void MemoryThatPilesUpShowsBetweenStartAndEnd()
    {
        var soak = new MonkeySoak(() => new FrameLoop(Catalog(obj => obj.AddComponent<Hoarder>()), seed: 6));
        try
        {
            var report = soak.Run(seed: 6, Span, "Start");

            // The scene is started at least once more between the two measurements: for its share.
            Assert.True(report.MemoryAtEnd - report.MemoryAtStart >= Hoarder.BlockBytes, $"{report.MemoryAtStart} -> {report.MemoryAtEnd} bytes");
        }
        finally
        {
            // The list is static and would hold its blocks of 16 MiB after this test, weighing on
            // later memory readings in the same process.
            Hoarder.Kept.Clear();
        }
    }

    [Fact]
    public void QuitInTheGameStartsAFreshLoopAndTheSoakGoesOn()
    {
        // Counts the factory's calls: one loop to begin with and one more after each quit.
        // Quitting is no failure.
        int loops = 0;
        var soak = new MonkeySoak(() =>
        {
            loops++;
            return new FrameLoop(Catalog(obj => obj.AddComponent<Quitter>()), seed: 4);
        });

        var report = soak.Run(seed: 4, Span, "Start");

        Assert.True(report.Quits >= 1);
        Assert.Equal(report.Quits + 1, loops);
        Assert.False(report.Failed);
        Assert.InRange(report.GameSeconds, Span - 0.1, Span + 0.1);
    }

    [Theory]
    [InlineData("an exception")]
    [InlineData("an unexpected error line")]
    [InlineData("nothing")]
    public void EveryRunThatFaultsIsKeptAsAReplayThatPlaysBackToTheSameDigest(string trouble)
    {
        // The same part goes into the recorded run and into the playback. With another one the
        // scenes would differ and so would the digest.
        Action<SceneObject> part = trouble switch
        {
            "an exception" => obj => obj.AddComponent<Thrower>(),
            "an unexpected error line" => Writes(LogLevel.Error, "Something broke."),
            _ => _ => { }
            ,
        };
        string folder = Path.Combine(Path.GetTempPath(), "nightlock-soak-replays-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The folder is only named here. A run without faults must not create it, which the
            // "nothing" case checks.
            var report = new MonkeySoak(() => new FrameLoop(Catalog(part), seed: 3), folder).Run(seed: 3, Span, "Trouble");

            if (trouble == "nothing")
            {
                Assert.Empty(report.Replays);
                Assert.False(Directory.Exists(folder));
                return;
            }
            Assert.NotEmpty(report.Replays);
            // Each replay in the report has its file, and no other files are left in the folder.
            Assert.Equal(report.Replays.Select(r => r.Path).Order(), Directory.GetFiles(folder).Order());
            Assert.Contains("--replay " + report.Replays[0].Path, report.Summary());
            var (path, digest) = report.Replays[0];
            var replay = Platform.Replay.Replay.Load(path, GameVersion.Title);
            // Settings and seed come from the replay, but the catalog does not, so it is built
            // again here.
            var loop = replay.Start((settings, seed) => new FrameLoop(Catalog(part), settings, seed: seed));
            Exception? met = null;
            foreach (var frame in replay.Frames)
            {
                // Caught frame by frame, because a replayed fault throws again and the frames
                // after it must still play to reach the same end. An exception of another type is
                // not expected and fails the test.
                try
                {
                    frame.Play(loop);
                }
                catch (InvalidOperationException e)
                {
                    met = e;
                }
            }
            // The exception has to come back in playback, and an error line alone must not bring
            // one.
            Assert.Equal(trouble == "an exception", met is not null);
            Assert.Equal(digest, StateDigest.Of(loop));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
