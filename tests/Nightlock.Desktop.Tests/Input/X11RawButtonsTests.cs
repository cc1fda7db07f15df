using System.Diagnostics;
using System.Runtime.InteropServices;
using Nightlock.Desktop.Input;

namespace Nightlock.Desktop.Tests.Input;

/// <summary>
/// Clicks made with xdotool on an Xvfb server of the test's own, read back as the server's raw button events.
/// Where Linux, Xvfb or xdotool is missing there is nothing to read, and the tests pass without looking.
/// </summary>
public sealed class X11RawButtonsTests : IDisposable
{
    private Process? server;
    private string display = "";

    /// <summary>
    /// Starts the server, or false where this machine has none. It ends itself when its last client leaves
    /// (-terminate), so a test process that is killed leaves no server behind.
    /// </summary>
    private bool StartServer()
    {
        if (!OperatingSystem.IsLinux() || !OnPath("Xvfb") || !OnPath("xdotool")) return false;
        for (int number = 400 + Random.Shared.Next(500), tries = 0; tries < 20; number++, tries++)
        {
            if (File.Exists($"/tmp/.X11-unix/X{number}") || File.Exists($"/tmp/.X{number}-lock")) continue;
            var started = Process.Start(new ProcessStartInfo("Xvfb", [$":{number}", "-screen", "0", "320x240x24", "-nolisten", "tcp", "-terminate"])
            { RedirectStandardError = true, RedirectStandardOutput = true })!;
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (!File.Exists($"/tmp/.X11-unix/X{number}") && !started.HasExited && DateTime.UtcNow < deadline) Thread.Sleep(20);
            if (!started.HasExited && File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                (server, display) = (started, $":{number}");
                return true;
            }
            if (!started.HasExited) kill(started.Id, Terminate);
            started.Dispose();
        }
        return false;
    }

    // A terminated server removes its socket and lock file; a killed one would leave them behind.
    public void Dispose()
    {
        if (server is null) return;
        if (!server.HasExited) kill(server.Id, Terminate);
        if (!server.WaitForExit(5000)) server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    private const int Terminate = 15;

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    // X numbers the buttons 1 left, 2 middle, 3 right, 4 and 5 the wheel.
    [Theory]
    [InlineData("1", "100")]
    [InlineData("3", "010")]
    [InlineData("2", "001")]
    [InlineData("1 3", "110")]
    [InlineData("4", "000")]
    public void A_click_between_two_drains_is_seen_once_as_its_button(string xButtons, string pressed)
    {
        if (!StartServer()) return;
        using var buttons = X11RawButtons.Open(display);
        Assert.NotNull(buttons);
        foreach (var button in xButtons.Split(' ')) XDoTool("click", button);

        Assert.Equal(pressed, DrainUntil(buttons, pressed));
        // Seen in the drain after the click, not again in the next one.
        buttons.Drain();
        Assert.Equal("000", Seen(buttons));
    }

    [Fact]
    public void There_is_nothing_to_read_without_a_display()
    {
        Assert.Null(X11RawButtons.Open(null));
        Assert.Null(X11RawButtons.Open(""));
        Assert.Null(X11RawButtons.Open(":9999"));
    }

    /// <summary>Drains until the expected presses came or a second passed; the server's events travel on a socket.</summary>
    private static string DrainUntil(X11RawButtons buttons, string expected)
    {
        var deadline = DateTime.UtcNow.AddSeconds(1);
        string seen = "000";
        while (DateTime.UtcNow < deadline)
        {
            buttons.Drain();
            string now = Seen(buttons);
            if (now != "000") seen = string.Concat(seen.Zip(now, (a, b) => a == '1' || b == '1' ? '1' : '0'));
            if (seen == expected && expected != "000") break;
            Thread.Sleep(10);
        }
        return seen;
    }

    private static string Seen(X11RawButtons buttons) => string.Concat(Enumerable.Range(0, 3).Select(b => buttons.Pressed(b) ? '1' : '0'));

    private void XDoTool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool", args) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display;
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => dir.Length > 0 && File.Exists(Path.Combine(dir, program)));
}
