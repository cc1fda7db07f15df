using System.Runtime.InteropServices;
using Nightlock.Desktop.Hosting;

namespace Nightlock.Desktop.Tests.Hosting;

/// <summary>
/// Signals this very process: without the handler it would end the test run. Only SIGTERM here: the test runner
/// takes Ctrl-C (SIGINT) for itself and cancels the run, so SIGINT is played end to end in .ci/bad-input.
/// </summary>
[Collection(nameof(NormalEndTests))]
public sealed class EndSignalsTests
{
    [Theory]
    [InlineData(15, 143)]
    public void ATerminateAsksForANormalEndWithTheSignalsCode(int signal, int code)
    {
        if (OperatingSystem.IsWindows()) return;
        using var signals = EndSignals.Listen();
        Assert.False(signals.Requested);
        Assert.Equal(0, signals.ExitCode(0));

        // Twice at once, as a launcher passes on what its process group got: still one normal end.
        Assert.Equal(0, kill(getpid(), signal));
        Assert.Equal(0, kill(getpid(), signal));

        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!signals.Requested && DateTime.UtcNow < deadline) Thread.Sleep(10);
        Assert.True(signals.Requested);
        Assert.Equal(code, signals.ExitCode(0));
        Assert.Equal(code, signals.ExitCode(1));
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    [DllImport("libc")]
    private static extern int getpid();
}
