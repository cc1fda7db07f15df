/*
 * Covers how slow frames are explained: FrameTimeReport collects a duration, a game time and a
 * FrameWork per frame and turns them into a headline and lines for the notable frames, FrameWork
 * words its own causes, and FrameActivity fills a FrameWork with what changed between two reads.
 */
using Nightlock.Desktop.Hosting;
using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Tests.Hosting;

public sealed class FrameTimeReportTests
{
    [Fact]
    public void EveryFrameOverTwentyMillisecondsAndEverySceneLoadIsListedWithItsGameTimeAndWork()
    {
        var report = new FrameTimeReport();
        report.Add(0.300, 0.0, new FrameWork(SceneLoaded: "MainGame", MeshesUploaded: 12));
        report.Add(0.016, 0.1);
        // Exactly 20 ms is not over the limit, so this frame gets no line; the three counted are
        // 300, 45 and 21 ms.
        report.Add(0.020, 0.2);
        report.Add(0.045, 1.25, new FrameWork(Collections: 2, OldestGeneration: 1, CollectionPauseMs: 3.25));
        report.Add(0.021, 2.5, new FrameWork(CompilingMs: 4, SoundsBeingMade: true));
        report.Add(0.017, 2.6, new FrameWork(CompilingMs: 0.1));
        // Listed despite its 12 ms because a scene was loaded. The frames at 2.5, 2.6 and 3.0 s
        // took 21, 17 and 12 ms, which gives the median of 17.
        report.Add(0.012, 3.0, new FrameWork(SceneLoaded: "EndingGood"));

        var lines = report.Summary().Split('\n');

        Assert.Contains("Frames over 20 ms: 3.", lines[0]);
        Assert.Contains("After 2 s: median 17.00 ms over 3 frames.", lines[0]);
        Assert.Equal(
            [
                "  at     0.00 s   300.0 ms: scene load 'MainGame', upload of 12 mesh(es)",
                "  at     1.25 s    45.0 ms: garbage collection (2, generation 1, 3.2 ms paused)",
                "  at     2.50 s    21.0 ms: compiling code (4.0 ms), sound making on other cores",
                "  at     3.00 s    12.0 ms: scene load 'EndingGood'",
            ],
            lines[1..]);
    }

    [Fact]
    public void AFrameThatOnlyRanAndDrewSaysSo() => Assert.Equal("nothing else", new FrameWork().ToString());

    [Fact]
    public void TheActivityTellsWhatHappenedSinceTheLastRead()
    {
        var loop = new FrameLoop(new SceneCatalog().Add("Empty", _ => { }));
        int uploads = 0;
        var activity = new FrameActivity(loop, () => uploads);

        loop.LoadSceneNow("Empty");
        uploads += 5;
        // Collects generations 0 and 1, and the runtime may collect more on its own, so the
        // assertion uses lower bounds.
        GC.Collect(1);
        var work = activity.Read();
        var next = activity.Read();

        Assert.Equal("Empty", work.SceneLoaded);
        Assert.Equal(5, work.MeshesUploaded);
        Assert.True(work.Collections >= 1 && work.OldestGeneration >= 1, work.ToString());
        Assert.Null(next.SceneLoaded);
        Assert.Equal(0, next.MeshesUploaded);
        Assert.False(next.SoundsBeingMade);
    }
}
