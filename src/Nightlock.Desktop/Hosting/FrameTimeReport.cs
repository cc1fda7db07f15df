using System.Globalization;

namespace Nightlock.Desktop.Hosting;

/// <summary>The frame times of a window run, summed up at exit as the median frame time and its frame rate.</summary>
public sealed class FrameTimeReport
{
    private readonly List<double> seconds = new();

    public void Add(double frameSeconds)
    {
        if (frameSeconds > 0) seconds.Add(frameSeconds);
    }

    public string Summary()
    {
        if (seconds.Count == 0) return "Frame times: no frame was drawn.";
        var sorted = seconds.Order().ToArray();
        double median = sorted[sorted.Length / 2];
        return string.Create(CultureInfo.InvariantCulture,
            $"Frame times: {sorted.Length} frames, median {median * 1000.0:F1} ms ({1.0 / median:F1} fps).");
    }
}
