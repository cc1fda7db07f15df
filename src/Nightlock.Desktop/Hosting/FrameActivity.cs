using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// Reads, once a frame, what happened since the last read (<see cref="FrameWork"/>): counters of the
/// runtime (collections, their pause, compiling on this thread), the loop's scene loads and build steps,
/// the renderer's uploads and the sound warm-up.
/// </summary>
public sealed class FrameActivity
{
    private readonly FrameLoop loop;
    private readonly Func<int> meshesUploaded;
    private readonly Task? soundsMade;
    private readonly int[] collections = new int[GC.MaxGeneration + 1];
    private TimeSpan pause, compiling;
    private int uploaded, buildSteps;
    private string? loaded;

    /// <param name="meshesUploaded">Meshes uploaded so far (0 without a renderer).</param>
    /// <param name="soundsMade">The sound warm-up, finished once every sound is made.</param>
    public FrameActivity(FrameLoop loop, Func<int>? meshesUploaded = null, Task? soundsMade = null)
    {
        this.loop = loop;
        this.meshesUploaded = meshesUploaded ?? (() => 0);
        this.soundsMade = soundsMade;
        loop.SceneLoaded += scene => loaded = scene.Name;
        Read();
    }

    public FrameWork Read()
    {
        int count = 0, oldest = 0;
        for (int generation = 0; generation < collections.Length; generation++)
        {
            int now = GC.CollectionCount(generation);
            if (now != collections[generation]) (count, oldest) = (Math.Max(count, now - collections[generation]), generation);
            collections[generation] = now;
        }
        var pauseNow = GC.GetTotalPauseDuration();
        var compilingNow = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        int uploadedNow = meshesUploaded(), stepsNow = loop.SceneBuildSteps;
        var work = new FrameWork(loaded, stepsNow - buildSteps, uploadedNow - uploaded, count, oldest,
            (pauseNow - pause).TotalMilliseconds, (compilingNow - compiling).TotalMilliseconds, soundsMade is { IsCompleted: false });
        (pause, compiling, uploaded, buildSteps, loaded) = (pauseNow, compilingNow, uploadedNow, stepsNow, null);
        return work;
    }
}
