using System.Runtime.InteropServices;
using Raylib_cs;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// Keeps what native libraries print off the terminal unless the player asks for it (--verbose): the sound
/// system lists every device it probes (dozens of lines on a machine without one), drivers chatter while a
/// window opens, and Raylib logs its own steps. The game's log says what matters in one line.
/// Device set-up is muted by pointing the process's error stream at the null device for the length of the
/// call; the console of .NET writes through its own copy of that stream, so the game's lines still show.
/// </summary>
public sealed partial class NativeOutput
{
    private const int ErrorStream = 2;

    public NativeOutput(bool verbose)
    {
        Verbose = verbose;
        Raylib.SetTraceLogLevel(verbose ? TraceLogLevel.Info : TraceLogLevel.Error);
    }

    public bool Verbose { get; }

    /// <summary>Runs a native set-up call with its terminal output muted, unless verbose.</summary>
    public T Quietly<T>(Func<T> call)
    {
        if (Verbose || !(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() || OperatingSystem.IsMacOS())) return call();
        Console.Error.Flush();
        int saved = -1;
        try
        {
            using var nullDevice = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write);
            saved = dup(ErrorStream);
            if (saved >= 0 && dup2((int)nullDevice.DangerousGetHandle(), ErrorStream) < 0)
            {
                close(saved);
                saved = -1;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            // No null device or no C library to call: the output is not worth failing over.
        }
        try
        {
            return call();
        }
        finally
        {
            if (saved >= 0)
            {
                dup2(saved, ErrorStream);
                close(saved);
            }
        }
    }

    public void Quietly(Action call) => Quietly(() =>
    {
        call();
        return 0;
    });

    [LibraryImport("libc")]
    private static partial int dup(int fd);

    [LibraryImport("libc")]
    private static partial int dup2(int fd, int target);

    [LibraryImport("libc")]
    private static partial int close(int fd);
}
