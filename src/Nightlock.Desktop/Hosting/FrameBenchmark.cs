using System.Diagnostics;
using System.Numerics;
using Nightlock.Desktop.Rendering;
using Nightlock.Desktop.UI;
using Nightlock.Game.Developer;
using Nightlock.Game.Scenes.Showcase;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;
using Raylib_cs;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// Times whole frames of a scene in a real window (no vertical sync, no frame cap): an empty frame (clear
/// and show, the floor under every case), a like-for-like baseline (<see cref="BaselineFrame"/>: the same
/// shapes merged, with the same textures, shaders, lights, fog, depth pass and view), the scene at every
/// quality level, with and without its interface, the interface's own draws, and one text label whose
/// string changes every frame. The baseline and the scene are timed alike: a whole frame-loop step, the
/// game's simulation included, with only the drawing swapped, so "x the baseline" is what the game's own
/// drawing machinery costs. BenchmarkDotNet cannot own a window, so the game does this itself. Every case
/// runs once per round, rounds interleaved; the lowest of a case's per-round medians is printed (other work
/// on the machine only ever adds time), with the 99th percentile and the slowest frame of all its rounds,
/// and the processor time a frame took on all the process's threads (a software rasteriser's included):
/// steadier than the clock on a shared machine.
/// </summary>
public static class FrameBenchmark
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int Rounds = 3;
    private const int WarmUpFrames = 20;
    private const float FrameTime = 1f / 60f;

    private sealed record Case(string Name, Func<double> Frame, Action? Before = null, bool AgainstBaseline = false);

    public static int Run(CommandLine options, int frames)
    {
        if (!DisplayCheck.HasDisplay(out string reason))
        {
            Console.Error.WriteLine($"--bench-frames needs a graphical display and found none ({reason}).");
            return 2;
        }
        if (!NativeLibraries.Check(out string damaged))
        {
            Console.Error.WriteLine(damaged);
            return 2;
        }
        var session = GameSession.Start(options);
        if (session is null) return 2;
        session.EnterFirstScene();
        session.StartWarmUps();

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The game's own window has no multisampling; a benchmark window with it would time another game.
        Raylib.InitWindow(Width, Height, "Nightlock frame benchmark");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("--bench-frames could not open a window on this display.");
            return 2;
        }
        Raylib.SetTargetFPS(0);
        // GPU resources go before the window does.
        Measure(session.Loop, options, frames);
        Raylib.CloseWindow();
        return 0;
    }

    private static void Measure(FrameLoop loop, CommandLine options, int frames)
    {
        loop.App.ScreenWidth = Raylib.GetScreenWidth();
        loop.App.ScreenHeight = Raylib.GetScreenHeight();
        // Each quality level is timed at its own fixed size.
        loop.App.AutoRenderScale = false;
        int playerQuality = loop.App.QualityLevel;
        var pictures = SurfacePictures.Start(new FileCache(CacheLocation.DefaultFolder(), loop.Log));
        using var baseline = new BaselineFrame(loop.ActiveScene!, pictures, QualityProfile.For(playerQuality).MaxLights, loop.App.Brightness);
        using var renderer = new SceneRenderer(loop, pictures);
        using var ui = new UiDrawer(loop.Log);
        using var text = new TextTextures(loop.Log);
        Action<Scene> drawScene = scene =>
        {
            Raylib.BeginDrawing();
            renderer.Draw(scene);
            Raylib.EndDrawing();
        };
        Action<Scene> drawBaseline = _ => baseline.Draw();
        Action quality(int level, bool withInterface) => () =>
        {
            loop.Render = drawScene;
            loop.App.QualityLevel = level;
            renderer.DrawScreen = withInterface ? ui.Draw : null;
        };
        double Step() => Timed(() => loop.Step(FrameTime));
        double clock = 0;

        var cases = new List<Case>
        {
            new("an empty frame: clear and show", () => Timed(() =>
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Raylib_cs.Color.Black);
                Raylib.EndDrawing();
            })),
            new($"baseline: {baseline.ShapeCount} shapes merged, {baseline.MeshCount} meshes in view", Step, () => loop.Render = drawBaseline),
        };
        for (int level = 0; level < loop.App.QualityLevelCount; level++)
        {
            var profile = QualityProfile.For(level);
            cases.Add(new($"quality {level} {profile.Name} ({profile.MaxLights} lights, {profile.ResolutionScale:0.##}x view)", Step, quality(level, true), AgainstBaseline: true));
        }
        cases.Add(new($"quality {playerQuality} without the interface", Step, quality(playerQuality, false), AgainstBaseline: true));
        cases.Add(new("the interface alone: its draws, waited for", () => InterfaceFrame(ui, loop.ActiveScene!)));
        cases.Add(new("stopwatch label alone, new string every frame", () => LabelFrame(text, StopwatchLabel.Format(clock += FrameTime))));
        cases.Add(new("stopwatch label alone, same string every frame", () => LabelFrame(text, "00:12.34")));

        var best = new double[cases.Count];
        var processorTime = new double[cases.Count];
        Array.Fill(best, double.PositiveInfinity);
        var all = cases.Select(_ => new List<double>()).ToArray();
        using var process = Process.GetCurrentProcess();
        for (int round = 0; round < Rounds; round++)
            for (int i = 0; i < cases.Count; i++)
            {
                cases[i].Before?.Invoke();
                process.Refresh();
                var processorBefore = process.TotalProcessorTime;
                var times = TimesOf(frames, cases[i].Frame);
                process.Refresh();
                processorTime[i] += (process.TotalProcessorTime - processorBefore).TotalMilliseconds / (frames + WarmUpFrames) / Rounds;
                best[i] = Math.Min(best[i], times[times.Length / 2]);
                all[i].AddRange(times);
            }

        Console.WriteLine($"Scene '{options.Scene}' at {loop.App.ScreenWidth}x{loop.App.ScreenHeight}; best of {Rounds} rounds of {frames} frames: median, then 99th percentile and slowest of all rounds, and processor ms per frame:");
        const int baselineCase = 1;
        for (int i = 0; i < cases.Count; i++)
        {
            all[i].Sort();
            double p99 = all[i][Math.Min(all[i].Count - 1, (int)Math.Ceiling(all[i].Count * 0.99) - 1)];
            string ratio = cases[i].AgainstBaseline
                ? $"  ({best[i] / best[baselineCase]:F2}x the baseline's wall time, {processorTime[i] / processorTime[baselineCase]:F2}x its processor time)"
                : "";
            Console.WriteLine($"  {cases[i].Name,-58} {best[i],8:F3} ms  p99 {p99,8:F3}  max {all[i][^1],8:F3}  cpu {processorTime[i],7:F2}{ratio}");
        }

        quality(playerQuality, true)();
        if (options.ScreenshotPath is { } path)
        {
            loop.Step(FrameTime);
            renderer.SaveLastFrame(path);
        }
    }

    /// <summary>The interface over a cleared frame; only its draws are timed, until the driver has finished them.</summary>
    private static double InterfaceFrame(UiDrawer ui, Scene scene)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        GpuFlush.AndWait();
        double ms = Timed(() =>
        {
            ui.Draw(scene);
            Rlgl.DrawRenderBatchActive();
            GpuFlush.AndWait();
        });
        Raylib.EndDrawing();
        return ms;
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
            var sprite = text.Get(value, 20f, 0f, TextAlign.Left, true);
            if (!sprite.IsEmpty) Raylib.DrawTextureRec(sprite.Texture, sprite.Source, new Vector2(20f, 20f), Raylib_cs.Color.White);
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

    /// <returns>The frame times, sorted.</returns>
    private static double[] TimesOf(int frames, Func<double> frame)
    {
        for (int i = 0; i < WarmUpFrames; i++) frame();
        var times = new double[frames];
        for (int i = 0; i < times.Length; i++) times[i] = frame();
        Array.Sort(times);
        return times;
    }
}
