/*
 * Times one step of a loop whose components do no work, which leaves the loop's own overhead as
 * the result. Setup loads the scene before the benchmark steps it.
 */
using BenchmarkDotNet.Attributes;
using Nightlock.Platform.Scenes;

namespace Nightlock.Bench;

/// <summary>The cost of the frame loop itself: 1,000 objects, each with one empty per-frame component.</summary>
[MemoryDiagnoser, MedianColumn]
public class FrameLoopBenchmarks
{
    private sealed class EmptyFrameHook : Component
    {
        protected override void OnFrame() { }
    }

    private FrameLoop loop = null!;

    [GlobalSetup]
    public void Setup()
    {
        loop = new FrameLoop(new SceneCatalog().Add("Bench", s =>
        {
            for (int i = 0; i < 1000; i++) s.CreateObject($"o{i}").AddComponent<EmptyFrameHook>();
        }));
        loop.LoadSceneNow("Bench");
        // Ten untimed frames keep first-frame work out of the figures.
        for (int i = 0; i < 10; i++) loop.Step(1f / 60f);
    }

    [Benchmark]
    public void OneFrame() => loop.Step(1f / 60f);
}
