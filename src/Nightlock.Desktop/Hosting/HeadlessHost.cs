using System.Diagnostics;

namespace Nightlock.Desktop.Hosting;

/// <summary>The frame loop alone, at a fixed 60 frames per second of game time, as fast as the machine goes.</summary>
public static class HeadlessHost
{
    private const float FrameTime = 1f / 60f;

    public static int Run(CommandLine options)
    {
        if (options.ScreenshotPath is not null)
            Console.Error.WriteLine("--screenshot is ignored with --headless: nothing is drawn.");
        using var signals = EndSignals.Listen();
        var session = GameSession.Start(options);
        if (session is null) return 2;
        session.EnterFirstScene();
        session.StartWarmUps();
        var loop = session.Loop;
        double end = options.SmokeSeconds ?? double.PositiveInfinity;
        var frameTimes = options.FpsReport ? new FrameTimeReport() : null;
        var activity = options.FpsReport ? new FrameActivity(loop, soundsMade: session.SoundsMade) : null;
        var report = options.ReportPath is { } reportPath ? new StateReport(reportPath, loop.Log) : null;
        bool faulted = false;
        while (loop.Clock.UnscaledTime < end && !loop.App.QuitRequested && !signals.Requested)
        {
            float seconds = FrameTime;
            if (!session.BeforeStep(ref seconds)) break;
            long start = Stopwatch.GetTimestamp();
            if (!Step(session, seconds))
            {
                faulted = true;
                break;
            }
            frameTimes?.Add(Stopwatch.GetElapsedTime(start).TotalSeconds, loop.Clock.UnscaledTime, activity?.Read() ?? default);
            report?.Update(loop, loop.Input.CursorLocked);
        }
        if (frameTimes is not null) loop.Log.Info(frameTimes.Summary());
        report?.Write(loop, loop.Input.CursorLocked);
        bool saved = session.Finish();
        return signals.ExitCode(faulted || !saved ? 1 : 0);
    }

    /// <summary>
    /// One frame; false when a replayed run meets an exception, which is then told and ends the playback:
    /// that is the fault the replay was kept for. Outside a playback an exception ends the program as ever.
    /// </summary>
    internal static bool Step(GameSession session, float seconds)
    {
        if (session.Playback is null)
        {
            session.Loop.Step(seconds);
            return true;
        }
        try
        {
            session.Loop.Step(seconds);
            return true;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"The replay met its fault at frame {session.Loop.Clock.FrameCount}: {e}");
            return false;
        }
    }
}
