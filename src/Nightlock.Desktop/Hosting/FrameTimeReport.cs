using System.Globalization;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// The frame times of a run, summed up at exit: the median and its frame rate, the 99th percentile, and the
/// slowest frame with the game time it ended at, so a hitch can be found again. The first frame of a scene
/// (start-up hooks, first draw) is reported on its own and kept out of the figures.
/// </summary>
public sealed class FrameTimeReport
{
    private readonly List<double> seconds = new();
    private double? first;
    private double slowest, slowestAt;

    /// <param name="frameSeconds">How long the frame took.</param>
    /// <param name="gameTime">Unscaled game time at the end of the frame.</param>
    public void Add(double frameSeconds, double gameTime)
    {
        if (!(frameSeconds > 0)) return;
        if (first is null)
        {
            first = frameSeconds;
            return;
        }
        seconds.Add(frameSeconds);
        if (frameSeconds > slowest) (slowest, slowestAt) = (frameSeconds, gameTime);
    }

    public string Summary()
    {
        if (seconds.Count == 0) return first is { } only ? Invariant($"Frame times: one frame, {only * 1000.0:F1} ms.") : "Frame times: no frame was drawn.";
        var sorted = seconds.Order().ToArray();
        double median = sorted[sorted.Length / 2];
        double p99 = sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.99) - 1)];
        return Invariant($"Frame times: first {first!.Value * 1000.0:F1} ms, then {sorted.Length} frames: median {median * 1000.0:F2} ms ({1.0 / median:F1} fps), 99th percentile {p99 * 1000.0:F2} ms, slowest {slowest * 1000.0:F1} ms at {slowestAt:F2} s.");
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
