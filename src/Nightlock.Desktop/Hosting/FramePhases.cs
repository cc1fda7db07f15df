using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Nightlock.Desktop.Hosting;

/// <summary>The parts of a window frame that <see cref="FramePhases"/> times on the frame thread.</summary>
public enum FramePhase
{
    /// <summary>The game's own work: input, physics, hooks, animation, audio, scene building.</summary>
    Game,
    /// <summary>The 3D view's culling and its depth pass handed to the driver.</summary>
    Depth,
    /// <summary>The 3D view's lit pass handed to the driver.</summary>
    Lit,
    /// <summary>A view drawn below the window's size stretched over it.</summary>
    Stretch,
    /// <summary>The interface's quads handed to the driver.</summary>
    Interface,
    /// <summary>The end of the frame: the driver finishes drawing it and shows it.</summary>
    Swap,
    /// <summary>The host's wait for the next frame's turn.</summary>
    Wait,
}

/// <summary>
/// Where a window frame's time goes on the frame thread: each frame is cut at the marks the host and the
/// renderer set, the time since the last mark going to the phase named. The driver may draw on other
/// threads meanwhile (a software rasteriser does), so a pass's own time is what handing it over cost and
/// the wait for its pixels falls in whichever later pass needs them, or in the swap; with
/// <see cref="WaitsForDriver"/> the renderer waits for the driver at each mark, so each pass holds its own
/// drawing (frames get slower: for finding where the time goes, not for timing the game). The medians are
/// taken over the frames after <see cref="FrameTimeReport.SettledAfter"/>, with the processor time those
/// frames took on every thread.
/// </summary>
public sealed class FramePhases
{
    private static readonly int Count = Enum.GetValues<FramePhase>().Length;

    private readonly List<double>[] settled = Enumerable.Range(0, Count).Select(_ => new List<double>()).ToArray();
    private readonly double[] current = new double[Count];
    private readonly Func<TimeSpan> processorTime;
    private long last;
    private int settledFrames;
    private TimeSpan? processorAtSettled;
    private TimeSpan processorAtLast;

    /// <summary>The renderer waits for the driver to finish at each mark.</summary>
    public bool WaitsForDriver { get; init; }

    /// <param name="processorTime">The process's processor time on all threads so far.</param>
    public FramePhases(Func<TimeSpan>? processorTime = null)
    {
        this.processorTime = processorTime ?? (() => Environment.CpuUsage.TotalTime);
        last = Stopwatch.GetTimestamp();
    }

    /// <summary>Gives the time since the last mark to <paramref name="phase"/>.</summary>
    public void Mark(FramePhase phase)
    {
        long now = Stopwatch.GetTimestamp();
        current[(int)phase] += Stopwatch.GetElapsedTime(last, now).TotalSeconds;
        last = now;
    }

    /// <summary>Closes a frame that ended at <paramref name="gameTime"/> (unscaled) and starts the next.</summary>
    public void EndFrame(double gameTime)
    {
        if (gameTime > FrameTimeReport.SettledAfter)
        {
            if (processorAtSettled is null) processorAtSettled = processorTime();
            else
            {
                for (int i = 0; i < Count; i++) settled[i].Add(current[i]);
                settledFrames++;
                processorAtLast = processorTime();
            }
        }
        Array.Clear(current);
    }

    /// <summary>One line: the median of each phase and the processor time per frame, or an empty string before any settled frame.</summary>
    public string Summary()
    {
        if (settledFrames == 0) return "";
        var text = new StringBuilder(Invariant($"After {FrameTimeReport.SettledAfter:F0} s, medians on the frame thread:"));
        foreach (var phase in Enum.GetValues<FramePhase>())
        {
            var values = settled[(int)phase];
            values.Sort();
            text.Append(Invariant($" {Name(phase)} {values[values.Count / 2] * 1000.0:F2} ms,"));
        }
        double processor = (processorAtLast - processorAtSettled!.Value).TotalMilliseconds / settledFrames;
        text.Append(Invariant($" processor time on all threads {processor:F1} ms a frame."));
        return text.ToString();
    }

    private static string Name(FramePhase phase) => phase switch
    {
        FramePhase.Game => "game",
        FramePhase.Depth => "depth pass",
        FramePhase.Lit => "lit pass",
        FramePhase.Stretch => "stretch",
        FramePhase.Interface => "interface",
        FramePhase.Swap => "swap",
        _ => "wait",
    };

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
