/*
 * Turns the command line into one run mode whose result becomes the exit code; a failed parse
 * gives 2, help gives 0.
 */
using Nightlock.Desktop.Hosting;

namespace Nightlock.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = CommandLine.Parse(args, out string? error);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        // Order decides: a frame benchmark wins over a monkey run, and both win over Headless.
        if (options.BenchFrames is { } frames) return FrameBenchmark.Run(options, frames);
        if (options.MonkeySeconds is { } monkey) return MonkeyHost.Run(options, monkey);
        return options.Headless ? HeadlessHost.Run(options) : WindowHost.Run(options);
    }
}
