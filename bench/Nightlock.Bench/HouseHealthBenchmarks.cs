using BenchmarkDotNet.Attributes;
using Nightlock.Game.Scenes;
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
    private const int FramesPerIteration = 450;
    private const int Seed = 1;
    private const float FrameTime = 1f / 60f;
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(4);

    private FrameLoop loop = null!;

    [GlobalSetup]
    public void CreateLoop()
    {
        var settings = SettingsStore.InMemory();
        settings.SetInt(SettingsKeys.Difficulty, 2);
        settings.SetInt(SettingsKeys.Veyla, 1);
        loop = new FrameLoop(GameScenes.Catalog(), settings);
        var playing = System.Diagnostics.Stopwatch.StartNew();
        while (playing.Elapsed < WarmUpTime)
        {
            LoadForFrames();
            for (int i = 0; i < FramesPerIteration; i++) loop.Step(FrameTime);
        }
    }

    [IterationSetup]
    public void LoadForFrames()
    {
        loop.Random.Seed(Seed);
        loop.LoadSceneNow(SceneNames.MainGame);
        var scene = loop.ActiveScene!;
        var stalker = scene.FindFirst<VeylaAI>() ?? throw new InvalidOperationException("Expected the stalker in the house.");
        stalker.cooldownTime = 0;
        loop.Step(FrameTime);
        // Odrin sleeps in the kitchen until the player walks in; he is woken here, as that encounter would.
        scene.FindObject("Odrin Asleep")?.SetActive(false);
        scene.FindObject("Odrin Awake")?.SetActive(true);
        var hunters = scene.FindAll<EnemyAI>().Select(e => e.Name).ToList();
        if (!hunters.Contains("Morva") || !hunters.Contains("Odrin"))
            throw new InvalidOperationException($"Expected Morva and Odrin patrolling the house, found {string.Join(", ", hunters)}.");
        if (!stalker.IsActiveAndEnabled) throw new InvalidOperationException("Expected the stalker switched on.");
        var ragdoll = scene.FindObject("Odrin Ragdoll") ?? throw new InvalidOperationException("Expected Odrin's ragdoll.");
        ragdoll.SetActive(true);
    }

    [Benchmark, InvocationCount(FramesPerIteration)]
    public void OneFrame() => loop.Step(FrameTime);
}
