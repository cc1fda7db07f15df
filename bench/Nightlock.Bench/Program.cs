using BenchmarkDotNet.Running;

namespace Nightlock.Bench;

/// <summary>Runs the benchmarks chosen on the command line (e.g. --filter '*Physics*'), or, with --fair-start, the fair-start measure.</summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (args is ["--fair-start"]) FairStartMeasure.Run();
        else BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
