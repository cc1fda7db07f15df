using BenchmarkDotNet.Attributes;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;

namespace Nightlock.Bench;

/// <summary>
/// The house level without a window, at difficulty 2 so both enemies are in it, the player standing at the
/// start. <see cref="OneFrame"/>: every iteration reloads the level with the random generator reseeded, steps one frame
/// so the start-up hooks are behind it, then times 450 frames (7.5 s of play): both enemies patrol (Odrin woken from his
/// sleep in the kitchen at once) and push doors open while the player lies behind the shut door of his room; a catch inside the window fails the run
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
    private FrameLoop loop = null!;
    private List<EnemyAI> enemies = null!;

    [GlobalSetup]
    public void CreateLoop()
    {
        loop = HousePlay.Loop(SettingsStore.InMemory());
        HousePlay.WarmUp(loop, LoadForFrames);
    }

    [IterationSetup(Target = nameof(OneFrame))]
    public void LoadForFrames()
    {
        // Reloading in the same loop ends the last level, so its single-instance managers give way.
        loop.Random.Seed(HousePlay.Seed);
        loop.LoadSceneNow(SceneNames.MainGame);
        // The first frame's start-up hooks switch off the characters that a fresh install leaves out.
        loop.Step(HousePlay.FrameTime);
        enemies = HousePlay.WakeOdrin(loop.ActiveScene!);
    }

    [IterationCleanup(Target = nameof(OneFrame))]
    public void CheckNobodyWasCaught()
    {
        if (enemies.Exists(e => e.enemyObject is { ActiveSelf: false }))
            throw new InvalidOperationException("An enemy caught the player inside the timed window; the frames are not all play.");
    }

    [Benchmark, InvocationCount(HousePlay.FramesPerIteration)]
    public void OneFrame() => loop.Step(HousePlay.FrameTime);

    [Benchmark]
    public bool LoadLevel() => loop.LoadSceneNow(SceneNames.MainGame);
}
