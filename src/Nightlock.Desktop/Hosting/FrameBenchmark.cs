using System.Diagnostics;
using System.Numerics;
using Nightlock.Desktop.Rendering;
using Nightlock.Desktop.UI;
using Nightlock.Game.Scenes.Showcase;
using Nightlock.Platform.Scenes;
using Raylib_cs;
using TextAlign = Nightlock.Desktop.Text.TextAlign;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// Times whole frames of a scene in a real window (no vertical sync, no frame cap): the scene at every
/// quality level, with and without its interface, the same meshes drawn by a bare Raylib loop with its
/// default shader, and one text label whose string changes every frame. BenchmarkDotNet cannot own a
/// window, so the game does this itself. Every case runs once per round, rounds interleaved, and the
/// lowest of a case's per-round medians is printed: other work on the machine only ever adds time.
/// </summary>
public static class FrameBenchmark
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int Rounds = 3;
    private const int WarmUpFrames = 20;
    private const float FrameTime = 1f / 60f;

    private sealed record Case(string Name, Func<double> Frame, Action? Before = null);

    public static int Run(CommandLine options, int frames)
    {
        if (!DisplayCheck.HasDisplay(out string reason))
        {
            Console.Error.WriteLine($"--bench-frames needs a graphical display and found none ({reason}).");
            return 2;
        }
        var session = GameSession.Start(options);
        if (session is null) return 2;

        var native = new NativeOutput(options.Verbose);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        native.Quietly(() => Raylib.InitWindow(Width, Height, "Nightlock frame benchmark"));
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("--bench-frames could not open a window on this display.");
            return 2;
        }
        Raylib.SetTargetFPS(0);
        // GPU resources go before the window does.
        bool screenshotSaved = Measure(session.Loop, options, frames);
        Raylib.CloseWindow();
        return screenshotSaved ? 0 : 1;
    }

    private static bool Measure(FrameLoop loop, CommandLine options, int frames)
    {
        loop.App.ScreenWidth = Raylib.GetScreenWidth();
        loop.App.ScreenHeight = Raylib.GetScreenHeight();
        using var bare = new BaselineFrame(loop.ActiveScene!);
        using var renderer = new SceneRenderer(loop);
        using var ui = new UiDrawer(loop.Log);
        using var text = new TextTextures(loop.Log);
        loop.Render = scene =>
        {
            Raylib.BeginDrawing();
            renderer.Draw(scene);
            Raylib.EndDrawing();
        };
        int playerQuality = loop.App.QualityLevel;
        Action quality(int level, bool withInterface) => () =>
        {
            loop.App.QualityLevel = level;
            renderer.DrawScreen = withInterface ? ui.Draw : null;
        };
        double FrameOfScene() => Timed(() => loop.Step(FrameTime));
        double clock = 0;

        var cases = new List<Case> { new($"bare Raylib loop, default shader, {bare.DrawCount} meshes", () => Timed(bare.Draw)) };
        for (int level = 0; level < loop.App.QualityLevelCount; level++)
        {
            var profile = QualityProfile.For(level);
            cases.Add(new($"quality {level} {profile.Name} ({profile.MaxLights} lights, {profile.ResolutionScale:0.##}x view)", FrameOfScene, quality(level, true)));
        }
        cases.Add(new($"quality {playerQuality} without the interface", FrameOfScene, quality(playerQuality, false)));
        cases.Add(new("the interface alone, on a cleared frame", () => Timed(() =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            ui.Draw(loop.ActiveScene!);
            Raylib.EndDrawing();
        })));
        cases.Add(new("stopwatch label alone, new string every frame", () => LabelFrame(text, StopwatchLabel.Format(clock += FrameTime))));
        cases.Add(new("stopwatch label alone, same string every frame", () => LabelFrame(text, "00:12.34")));

        var best = new double[cases.Count];
        Array.Fill(best, double.PositiveInfinity);
        for (int round = 0; round < Rounds; round++)
            for (int i = 0; i < cases.Count; i++)
            {
                cases[i].Before?.Invoke();
                best[i] = Math.Min(best[i], MedianOf(frames, cases[i].Frame));
            }

        Console.WriteLine($"Scene '{options.Scene}' at {loop.App.ScreenWidth}x{loop.App.ScreenHeight}; median frame time, best of {Rounds} rounds of {frames} frames:");
        for (int i = 0; i < cases.Count; i++)
        {
            string ratio = i == 0 || cases[i].Before is null ? "" : $"  ({best[i] / best[0]:F2}x the bare loop)";
            Console.WriteLine($"  {cases[i].Name,-58} {best[i],8:F3} ms{ratio}");
        }

        quality(playerQuality, true)();
        if (options.ScreenshotPath is not { } path) return true;
        loop.Step(FrameTime);
        return renderer.SaveLastFrame(path);
    }

    /// <summary>
    /// One label in an otherwise empty frame; only its own work is timed: shaping and rasterising on a
    /// cache miss, the texture upload and the eviction of an old one, and the draw.
    /// </summary>
    private static double LabelFrame(TextTextures text, string value)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        double ms = Timed(() =>
        {
            var (texture, raster) = text.Get(value, 20f, 0f, TextAlign.Left, true);
            if (raster.Width > 0) Raylib.DrawTextureV(texture, new Vector2(20f, 20f), Raylib_cs.Color.White);
            // Raylib batches the draw; flushing it here keeps the upload and the draw inside the timing.
            Rlgl.DrawRenderBatchActive();
        });
        Raylib.EndDrawing();
        return ms;
    }

    private static double Timed(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double MedianOf(int frames, Func<double> frame)
    {
        for (int i = 0; i < WarmUpFrames; i++) frame();
        var times = new double[frames];
        for (int i = 0; i < times.Length; i++) times[i] = frame();
        Array.Sort(times);
        return times[times.Length / 2];
    }
}
