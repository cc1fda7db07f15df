using Nightlock.Desktop.Hosting;

namespace Nightlock.Desktop.Tests.Hosting;

/// <summary>
/// What a signal does to the run. The signals themselves are sent end to end (.ci/bad-input): sent to the
/// test process, Ctrl-C would also reach the test runner, which stops the whole run on it.
/// </summary>
public sealed class EndSignalsTests
{
    [Theory]
    [InlineData(2, 130)]
    [InlineData(15, 143)]
    public void CtrlCOrATerminateAsksForANormalEndWithTheSignalsCode(int signal, int code)
    {
        using var signals = EndSignals.Listen();
        Assert.False(signals.Requested);
        Assert.Equal(0, signals.ExitCode(0));

        Assert.True(signals.Take(signal));
        // Again at once, as a launcher passes on what its process group got: still one normal end.
        Assert.True(signals.Take(signal == 2 ? 15 : 2));

        Assert.True(signals.Requested);
        Assert.Equal(code, signals.ExitCode(0));
        Assert.Equal(code, signals.ExitCode(1));
    }
}
