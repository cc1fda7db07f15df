namespace Nightlock.Desktop.Hosting;

/// <summary>The frame loop alone, at a fixed 60 frames per second of game time, as fast as the machine goes.</summary>
public static class HeadlessHost
{
    private const float FrameTime = 1f / 60f;

    public static int Run(CommandLine options)
    {
        if (options.ScreenshotPath is not null)
            Console.Error.WriteLine("--screenshot is ignored with --headless: nothing is drawn.");
        var session = GameSession.Start(options);
        if (session is null) return 2;
        var loop = session.Loop;
        double end = options.SmokeSeconds ?? double.PositiveInfinity;
        while (loop.Clock.UnscaledTime < end && !loop.App.QuitRequested)
            loop.Step(FrameTime);
        session.Finish();
        return 0;
    }
}
