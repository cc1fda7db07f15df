using Nightlock.Desktop.Audio;
using Nightlock.Desktop.Input;
using Nightlock.Desktop.Rendering;
using Nightlock.Desktop.Text;
using Nightlock.Desktop.UI;
using Nightlock.Platform.Core;
using Raylib_cs;

namespace Nightlock.Desktop.Hosting;

/// <summary>The game in a native window: real clock, real input, the renderer and the sound device.</summary>
public static class WindowHost
{
    private const int DefaultWidth = 1280;
    private const int DefaultHeight = 720;
    private const float DebugLineFromBottom = 22f;
    private const double LoadingFrameTime = 1.0 / 60.0;

    public static int Run(CommandLine options)
    {
        if (!DisplayCheck.HasDisplay(out string reason))
        {
            Console.Error.WriteLine($"Nightlock needs a graphical display and found none ({reason}); use --headless to run without a window.");
            return 2;
        }
        if (!NativeLibraries.Check(out string damaged))
        {
            Console.Error.WriteLine(damaged);
            return 2;
        }

        using var signals = EndSignals.Listen();
        var log = GameSession.ConsoleLog();
        // The pictures are read from the cache or painted on other cores while the window opens, and the
        // fonts and the first scene's kept texts read.
        var cache = new FileCache(CacheLocation.DefaultFolder(), log);
        var pictures = SurfacePictures.Start(cache);
        var texts = TextMakers.OpenBeside(log, cache, options.Scene);
        var icon = WindowIcon.Paint(cache);
        // So are the settings, the frame loop and then the first scene.
        var starting = GameSession.StartBeside(options, log);
        var native = new NativeOutput(options.Verbose);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        native.Quietly(() => Raylib.InitWindow(DefaultWidth, DefaultHeight, "Nightlock"));
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("Nightlock could not open its window on this display; use --headless to run without a window.");
            return 2;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        X11Errors.Trap();
        // The frame rate is kept by the host's own wait (see Play), not by Raylib's.
        Raylib.SetTargetFPS(0);
        WindowIcon.Set(icon.GetAwaiter().GetResult());
        // Something shows at once; the first scene is built beside the renderer's set-up.
        DrawDarkFrame();
        double shown = SinceProgramStart();
        var session = starting.GetAwaiter().GetResult();
        if (session is null)
        {
            Raylib.CloseWindow();
            return 2;
        }
        log.Info($"Window shown {shown:F0} ms after the program started.");
        // Everything that holds GPU or device resources is released inside Play, before the window closes.
        bool screenshotSaved;
        try
        {
            screenshotSaved = Play(session, options, native, signals, pictures, texts);
        }
        catch (NoFontException e)
        {
            Raylib.CloseWindow();
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        bool saved = session.Finish();
        Raylib.CloseWindow();
        if (X11Errors.OtherError is int code and not 0)
        {
            Console.Error.WriteLine($"The X server reported an error (code {code}); the game ended and saved its settings.");
            return 1;
        }
        return signals.ExitCode(screenshotSaved && saved ? 0 : 1);
    }

    /// <summary>Plays until the window closes or a signal ends the run; false when a screenshot was asked for and could not be saved.</summary>
    private static bool Play(GameSession session, CommandLine options, NativeOutput native, EndSignals signals, SurfacePictures pictures, Task<TextMakers> texts)
    {
        var loop = session.Loop;
        // The sound device opens on another core while the renderer and the text come up; nothing plays
        // before the first frame.
        var opening = Task.Run(() => native.Quietly(() => DesktopAudio.Open(loop.Audio, loop.Log)));
        // The first scene's static shapes are merged on other cores once it is built, beside the set-up below.
        using var renderer = new SceneRenderer(loop, pictures, session.WhenFirstSceneBuilt);
        using var device = new RaylibDevice();
        var input = new WindowInput(loop.Input, device);
        var makers = texts.GetAwaiter().GetResult();
        using var ui = new UiDrawer(makers);
        renderer.DrawScreen = scene =>
        {
            ui.Draw(scene);
            // Along the bottom edge, under the hand slot and the stick: the top left holds the badge, the health and the day.
            if (renderer.Debug.Enabled)
                ui.DrawLabel(renderer.Debug.Summary, new System.Numerics.Vector2(10f, loop.App.ScreenHeight - DebugLineFromBottom), 16f, Platform.Core.Color.Yellow);
        };
        using var audio = opening.GetAwaiter().GetResult();
        loop.App.SoundDeviceOpen = audio.IsOpen;
        WaitForFirstScene(session, signals);
        session.EnterFirstScene();
        // The debug view reaches into the run's physics, which a loop has only once it has loaded a scene.
        renderer.Debug.Enabled = options.DebugView;
        // Asked once: the system answers from the display server, too slow to ask every frame.
        int refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        renderer.Scaler.DisplayRate = Math.Max(0, refresh);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        double held = 0;
        double last = clock.Elapsed.TotalSeconds;
        double smokeEnd = options.SmokeSeconds ?? double.PositiveInfinity;
        bool firstFrame = true;
        var frameTimes = options.FpsReport ? new FrameTimeReport() : null;
        var activity = options.FpsReport ? new FrameActivity(loop, () => renderer.MeshesUploaded, session.SoundsMade) : null;
        var report = options.ReportPath is { } reportPath ? new StateReport(reportPath, loop.Log) : null;
        var heap = new HeapUpkeep();
        loop.SceneLoaded += _ => heap.Postpone(clock.Elapsed.TotalSeconds);
        var phases = options.FpsReport ? new FramePhases { WaitsForDriver = options.FinishPasses } : null;
        renderer.Phases = phases;

        loop.Render = scene =>
        {
            phases?.Mark(FramePhase.Game);
            Raylib.BeginDrawing();
            renderer.Draw(scene);
            Raylib.EndDrawing();
            phases?.Mark(FramePhase.Swap);
        };

        while (!Raylib.WindowShouldClose() && !X11Errors.EndsTheRun && !signals.Requested && !loop.App.QuitRequested
               && loop.Clock.UnscaledTime < smokeEnd)
        {
            ApplyFullScreen(loop.App.FullScreen);
            loop.App.ScreenWidth = Raylib.GetScreenWidth();
            loop.App.ScreenHeight = Raylib.GetScreenHeight();
            double frameTarget = TargetFrameTime(loop.App.TargetFrameRate, refresh);

            double now = clock.Elapsed.TotalSeconds;
            float dt = (float)(now - last);
            last = now;
            // The time since the last frame began is how long that frame took, swap and any wait for the display included.
            var work = activity?.Read() ?? default;
            if (!firstFrame) frameTimes?.Add(dt, loop.Clock.UnscaledTime, work);
            input.Poll();
            HostKeys.Apply(input, loop.App, renderer.Debug);
            if (!session.BeforeStep(ref dt) || !HeadlessHost.Step(session, dt)) break;
            input.ApplyCursor();
            report?.Update(loop, input.CursorLocked);
            audio.Update();
            if (loop.PreparedScene is not null) heap.Postpone(now);
            else heap.Update(now);
            // The host keeps the frame rate itself, so it knows how long a frame kept the machine busy
            // before the wait for the next one: that is what the automatic render scale holds to the target.
            // A frame without a 3D view (the loading screen, a level being built behind it) says nothing of
            // the view's cost, so the next level starts at the scale the last view settled at.
            double busy = clock.Elapsed.TotalSeconds - now;
            if (renderer.DrewView) renderer.Scaler.Add(busy, frameTarget);
            phases?.Mark(FramePhase.Game);
            // With the automatic scale, a machine that cannot keep the asked rate keeps a lower one evenly.
            held = loop.App.AutoRenderScale ? Math.Max(frameTarget, renderer.Scaler.TargetSeconds) : frameTarget;
            if (busy < held) Raylib.WaitTime(held - busy);
            phases?.Mark(FramePhase.Wait);
            phases?.EndFrame(loop.Clock.UnscaledTime);
            if (firstFrame)
            {
                firstFrame = false;
                loop.Log.Info($"First frame drawn {SinceProgramStart():F0} ms after the program started.");
                session.StartWarmUps();
            }
        }

        if (frameTimes is not null)
            loop.Log.Info($"The last 3D view took {renderer.DrawCalls} draw calls at {renderer.ViewScale:0.00} of the window (frame target {TargetFrameTime(loop.App.TargetFrameRate, refresh) * 1000.0:F1} ms, held at {held * 1000.0:F1} ms, display {refresh} Hz). {FrameTimeReport.Memory()} {phases?.Summary()} {frameTimes.Summary()}");
        report?.Write(loop, input.CursorLocked);
        ui.KeepFirstTexts();
        return options.ScreenshotPath is not { } path || renderer.SaveLastFrame(path);
    }

    // The window is kept alive (drawn, its events read) until the first scene is built or the run is ended.
    private static void WaitForFirstScene(GameSession session, EndSignals signals)
    {
        while (!session.FirstSceneBuilt && !Raylib.WindowShouldClose() && !X11Errors.EndsTheRun && !signals.Requested)
        {
            Raylib.WaitTime(LoadingFrameTime);
            DrawDarkFrame();
        }
    }

    private static void DrawDarkFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
    }

    private static double SinceProgramStart() => (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    private static void ApplyFullScreen(bool wanted)
    {
        // Raylib only offers a toggle, so it is called just when the window's state differs from
        // the wanted one.
        if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) != wanted) Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>
    /// The time a frame should take: the game's frame-rate target, held to the display's refresh rate (the
    /// swap waits for it where vertical sync is on). With no target, frames only wait for the display.
    /// </summary>
    private static double TargetFrameTime(int target, int refresh)
    {
        int rate = target > 0 && refresh > 0 ? Math.Min(target, refresh) : target > 0 ? target : refresh;
        return rate > 0 ? 1.0 / rate : 0.0;
    }
}
