/*
 * Turns the command line into one run and its exit code, either printing a text and stopping or
 * handing over to a single host.
 */
using Nightlock.Desktop.Hosting;
using Nightlock.Game.Vocabulary;

namespace Nightlock.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // Comes before any output, since with no terminal it redirects the console to the log and
        // starts keeping the error line ReportExit shows.
        WindowsConsole.Attach();
        int code = Run(args);
        WindowsConsole.ReportExit(code);
        return code;
    }

    private static int Run(string[] args)
    {
        var options = CommandLine.Parse(args, out string? error);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(CommandLine.Usage);
            WindowsConsole.ShowIfUnseen($"{error}\n\n{CommandLine.Usage}", error: true);
            return 2;
        }
        if (options.ShowHelp) return Show(CommandLine.Usage);
        if (options.ShowVersion) return Show(GameVersion.Title);
        // The first match wins: given both a frame count and monkey seconds, the benchmark runs.
        if (options.BenchFrames is { } frames) return FrameBenchmark.Run(options, frames);
        if (options.MonkeySeconds is { } monkey) return MonkeyHost.Run(options, monkey);
        return options.Headless ? HeadlessHost.Run(options) : WindowHost.Run(options);
    }

    /// <summary>
    /// Returns 0, so ReportExit adds no second message box.
    /// </summary>
    private static int Show(string text)
    {
        Console.WriteLine(text);
        WindowsConsole.ShowIfUnseen(text, error: false);
        return 0;
    }
}
