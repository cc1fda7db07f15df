using System.Globalization;
using System.Text;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// The frame times of a run, summed up at exit: the median and its frame rate, the 99th percentile, and the
/// slowest frame with the game time it ended at, then every frame over <see cref="HitchSeconds"/> with its
/// game time and what it was doing, so a hitch can be found again; a frame that loaded a scene is listed
/// whatever it took, so the frames after a load can be placed. The first frame of a run (start-up hooks,
/// first draw) is reported on its own and kept out of the figures.
/// </summary>
public sealed class FrameTimeReport
{
    public const double HitchSeconds = 0.020;

    /// <summary>The median is given again for the frames after this much game time, once a level has settled (and the render scale with it).</summary>
    public const double SettledAfter = 2.0;

    private readonly List<double> seconds = new();
    private readonly List<double> settled = new();
    private readonly List<(double Seconds, double GameTime, FrameWork Work)> listed = new();
    private int hitches;
    private double? first;
    private double slowest, slowestAt;

    /// <param name="frameSeconds">How long the frame took.</param>
    /// <param name="gameTime">Unscaled game time at the end of the frame.</param>
    /// <param name="work">What the frame did besides running and drawing.</param>
    public void Add(double frameSeconds, double gameTime, FrameWork work = default)
    {
        if (!(frameSeconds > 0)) return;
        if (frameSeconds > HitchSeconds) hitches++;
        if (frameSeconds > HitchSeconds || work.SceneLoaded is not null) listed.Add((frameSeconds, gameTime, work));
        if (first is null)
        {
            first = frameSeconds;
            return;
        }
        seconds.Add(frameSeconds);
        if (gameTime > SettledAfter) settled.Add(frameSeconds);
        if (frameSeconds > slowest) (slowest, slowestAt) = (frameSeconds, gameTime);
    }

    public string Summary()
    {
        var text = new StringBuilder(Figures());
        text.Append(Invariant($" Frames over {HitchSeconds * 1000.0:F0} ms: {hitches}."));
        foreach (var (frame, at, work) in listed)
            text.Append(Invariant($"\n  at {at,8:F2} s {frame * 1000.0,7:F1} ms: {work}"));
        return text.ToString();
    }

    /// <summary>What the process holds now: resident memory, and how much of it the managed heap takes (in use and committed).</summary>
    public static string Memory()
    {
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        var heap = GC.GetGCMemoryInfo();
        const double mb = 1024.0 * 1024.0;
        return Invariant($"Memory: {process.WorkingSet64 / mb:F0} MB resident, {GC.GetTotalMemory(false) / mb:F0} MB of managed objects in a heap of {heap.TotalCommittedBytes / mb:F0} MB committed.");
    }

    private string Figures()
    {
        if (seconds.Count == 0) return first is { } only ? Invariant($"Frame times: one frame, {only * 1000.0:F1} ms.") : "Frame times: no frame was drawn.";
        var sorted = seconds.Order().ToArray();
        double median = sorted[sorted.Length / 2];
        double p99 = sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.99) - 1)];
        string after = settled.Count == 0 ? "" : Invariant($" After {SettledAfter:F0} s: median {settled.Order().ElementAt(settled.Count / 2) * 1000.0:F2} ms over {settled.Count} frames.");
        return Invariant($"Frame times: first {first!.Value * 1000.0:F1} ms, then {sorted.Length} frames: median {median * 1000.0:F2} ms ({1.0 / median:F1} fps), 99th percentile {p99 * 1000.0:F2} ms, slowest {slowest * 1000.0:F1} ms at {slowestAt:F2} s.{after}");
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
