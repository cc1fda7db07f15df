using BenchmarkDotNet.Attributes;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;

namespace Nightlock.Bench;

/// <summary>
/// The house at difficulty 2 with everything this level can run at once besides a capture: both patrol
/// enemies on their rounds (Odrin woken at once, as walking into the kitchen would), the stalker on (its cooldown cut to nothing, so it trails the player for the
/// whole window) and Odrin's ragdoll shown, falling and then lying in the hall beside him. Every iteration
/// reloads the level with the random generator reseeded, steps one frame, shows the ragdoll and times 450
/// frames (7.5 s). The setup plays the level for a few seconds first, so the median is the steady state.
/// </summary>
[MemoryDiagnoser, MedianColumn]
public class HouseHealthBenchmarks
{
    private FrameLoop loop = null!;

    [GlobalSetup]
    public void CreateLoop()
    {
        var settings = SettingsStore.InMemory();
        settings.SetInt(SettingsKeys.Veyla, 1);
        loop = HousePlay.Loop(settings);
        HousePlay.WarmUp(loop, LoadForFrames);
    }

    [IterationSetup]
    public void LoadForFrames()
    {
        loop.Random.Seed(HousePlay.Seed);
        loop.LoadSceneNow(SceneNames.MainGame);
        var scene = loop.ActiveScene!;
        var stalker = scene.FindFirst<VeylaAI>() ?? throw new InvalidOperationException("Expected the stalker in the house.");
        stalker.cooldownTime = 0;
        loop.Step(HousePlay.FrameTime);
        HousePlay.WakeOdrin(scene);
        if (!stalker.IsActiveAndEnabled) throw new InvalidOperationException("Expected the stalker switched on.");
        var ragdoll = scene.FindObject("Odrin Ragdoll") ?? throw new InvalidOperationException("Expected Odrin's ragdoll.");
        ragdoll.SetActive(true);
    }

    [Benchmark, InvocationCount(HousePlay.FramesPerIteration)]
    public void OneFrame() => loop.Step(HousePlay.FrameTime);
}
