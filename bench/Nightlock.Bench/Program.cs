using BenchmarkDotNet.Running;

namespace Nightlock.Bench;

/// <summary>Runs the benchmarks chosen on the command line (e.g. --filter '*Physics*'), or, with --fair-start, --after-capture [--all], --leave-room [seconds] or --escape, a fairness measure; with --audio-levels, the levels of the cues in the mix.</summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (args is ["--escape", ..]) Escape.EscapeMeasure.Run(args);
        else if (args is ["--fair-start"]) FairStartMeasure.Run();
        else if (args is ["--leave-room", .. var wait]) LeaveRoomMeasure.Run(wait is [var n] ? float.Parse(n, System.Globalization.CultureInfo.InvariantCulture) : 5f);
        else if (args is ["--audio-levels"]) AudioLevelsMeasure.Run();
        else if (args is ["--after-capture", .. var rest]) AfterCaptureMeasure.Run(allGuests: rest is ["--all"]);
        else BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
