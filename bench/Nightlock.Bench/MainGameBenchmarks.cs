using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Nightlock.Game.Scenes;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;

namespace Nightlock.Bench;

/// <summary>
/// The house level without a window, at difficulty 2 so both enemies are in it, the player standing at the
/// start. <see cref="OneFrame"/>: every iteration reloads the level with the random generator reseeded, steps one frame
/// so the start-up hooks are behind it, then times 450 frames (7.5 s of play): both enemies patrol and push
/// doors open while the player lies behind the shut door of his room; a catch inside the window fails the run
/// rather than timing the capture sequence.
/// After a start the runtime runs the frame's code unoptimised, about four times slower, until it has
/// compiled it again a second or more later (longer on a busy machine); the setup plays the level for a
/// few seconds first, so that the median is the steady state rather than that hand-over.
/// <see cref="LoadLevel"/>: a load in a warm process (code compiled, sounds made); the cold first load of a
/// fresh process is measured apart from this class.
/// </summary>
[MemoryDiagnoser, MedianColumn]
public class MainGameBenchmarks
{
    private const int FramesPerIteration = 450;
    private const int Seed = 1;
    private const float FrameTime = 1f / 60f;
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(4);

    private FrameLoop loop = null!;
    private List<EnemyAI> enemies = null!;

    [GlobalSetup]
    public void CreateLoop()
    {
        var settings = SettingsStore.InMemory();
        settings.SetInt(SettingsKeys.Difficulty, 2);
        loop = new FrameLoop(GameScenes.Catalog(), settings);
        var playing = System.Diagnostics.Stopwatch.StartNew();
        while (playing.Elapsed < WarmUpTime)
        {
            LoadForFrames();
            for (int i = 0; i < FramesPerIteration; i++) loop.Step(FrameTime);
        }
    }

    [IterationSetup(Target = nameof(OneFrame))]
    public void LoadForFrames()
    {
        // Reloading in the same loop ends the last level, so its single-instance managers give way.
        loop.Random.Seed(Seed);
        loop.LoadSceneNow(SceneNames.MainGame);
        enemies = loop.ActiveScene!.FindAll<EnemyAI>();
        if (enemies.Count != 2) throw new InvalidOperationException($"Expected both enemies in the house, found {enemies.Count}.");
        loop.Step(FrameTime);
    }

    [IterationCleanup(Target = nameof(OneFrame))]
    public void CheckNobodyWasCaught()
    {
        if (enemies.Exists(e => e.enemyObject is { ActiveSelf: false }))
            throw new InvalidOperationException("An enemy caught the player inside the timed window; the frames are not all play.");
    }

    [Benchmark, InvocationCount(FramesPerIteration)]
    public void OneFrame() => loop.Step(FrameTime);

    [Benchmark]
    public bool LoadLevel() => loop.LoadSceneNow(SceneNames.MainGame);
}
