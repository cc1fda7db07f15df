using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;

namespace Nightlock.Bench;

/// <summary>
/// How fair the start of the house is: on Normal, a player who never moves is left where he wakes, and the
/// game time until the first catch is taken over 20 seeds (at most <see cref="LimitSeconds"/> each; a night
/// without a catch counts as the limit). Game time, not processor time, so it runs outside BenchmarkDotNet:
/// <c>dotnet run -c Release --project bench/Nightlock.Bench -- --fair-start</c>.
/// </summary>
public static class FairStartMeasure
{
    private const int Seeds = 20;
    private const float LimitSeconds = 300f;

    public static void Run()
    {
        var loop = HousePlay.Loop(SettingsStore.InMemory());
        var times = new List<float>();
        for (int seed = 1; seed <= Seeds; seed++)
        {
            float caught = SecondsUntilCaught(loop, seed);
            times.Add(caught);
            Console.WriteLine(caught >= LimitSeconds ? $"seed {seed,2}: not caught in {LimitSeconds:0} s" : $"seed {seed,2}: caught after {caught:0.0} s");
        }
        Console.WriteLine($"median time until a still player is first caught on Normal: {HousePlay.MedianSeconds(times, LimitSeconds)} s");
    }

    // Reloading in the same loop ends the last night, so its single-instance managers give way.
    private static float SecondsUntilCaught(FrameLoop loop, int seed)
    {
        loop.Random.Seed(seed);
        loop.LoadSceneNow(SceneNames.MainGame);
        var enemies = loop.ActiveScene!.FindAll<EnemyAI>();
        return HousePlay.PlayUntil(loop, LimitSeconds, () => enemies.Exists(e => e.enemyObject is { ActiveSelf: false })) ?? LimitSeconds;
    }
}
