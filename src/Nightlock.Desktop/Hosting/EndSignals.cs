using System.Runtime.InteropServices;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// Turns Ctrl-C in the terminal (SIGINT) and a polite kill (SIGTERM) into a normal end: the host leaves its
/// loop, writes its report, flushes the settings (ticks not yet saved, the window mode) and exits with the
/// signal's conventional code, 128 plus its number. A signal that comes again seconds later, when the end
/// should long be over, is left to the system, so a run that hangs can still be stopped; one that comes
/// again at once (a launcher passing on what its process group got) is not.
/// </summary>
public sealed class EndSignals : IDisposable
{
    private static readonly TimeSpan PatienceForTheEnd = TimeSpan.FromSeconds(2);

    private readonly PosixSignalRegistration[] registrations;
    private volatile int number;
    private long firstAt;

    private EndSignals()
    {
        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, context => context.Cancel = Take(2)),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, context => context.Cancel = Take(15)),
        ];
    }

    public static EndSignals Listen() => new();

    /// <summary>True once a signal asked the run to end.</summary>
    public bool Requested => number != 0;

    /// <summary>The code to exit with: <paramref name="normal"/>, or 128 plus the signal's number when one ended the run.</summary>
    public int ExitCode(int normal) => number != 0 ? 128 + number : normal;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    /// <summary>Takes signal number <paramref name="signal"/>; true when the system's own handling is to be skipped.</summary>
    internal bool Take(int signal)
    {
        if (number == 0)
        {
            firstAt = System.Diagnostics.Stopwatch.GetTimestamp();
            number = signal;
        }
        return System.Diagnostics.Stopwatch.GetElapsedTime(firstAt) < PatienceForTheEnd;
    }
}
