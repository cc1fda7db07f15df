using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;

namespace Nightlock.Bench;

/// <summary>
/// How fair the start is after a capture: on Normal, with the characters a fresh install's menu turns on
/// (and, with <c>--all</c>, every patrolling guest), the player opens the bedroom door, steps into the
/// corridor and waits there until he is caught. Carried back to the start he never moves again, and the game
/// time from his release until he is next caught or killed is taken over 20 seeds (at most
/// <see cref="LimitSeconds"/> each): <c>dotnet run -c Release --project bench/Nightlock.Bench -- --after-capture</c>.
/// </summary>
public static class AfterCaptureMeasure
{
    private const int Seeds = 20;
    private const float LimitSeconds = 300f;
    private static readonly string[] MenuDefaults = [SettingsKeys.Veyla, SettingsKeys.Veylamom, SettingsKeys.Slenderman];
    private static readonly string[] OtherGuests = [SettingsKeys.Nos, SettingsKeys.Bob, SettingsKeys.Buck, SettingsKeys.Veylachild];

    public static void Run(bool allGuests)
    {
        var settings = SettingsStore.InMemory();
        foreach (var key in allGuests ? [.. MenuDefaults, .. OtherGuests] : MenuDefaults) settings.SetInt(key, 1);
        var loop = HousePlay.Loop(settings);
        var times = new List<float>();
        for (int seed = 1; seed <= Seeds; seed++)
        {
            var (seconds, how) = SecondsAfterCapture(loop, seed);
            times.Add(seconds);
            Console.WriteLine($"seed {seed,2}: {how} {seconds:0.0} s after the release");
        }
        Console.WriteLine($"median time a still player lasts after a capture on Normal: {HousePlay.MedianSeconds(times, LimitSeconds)} s");
    }

    private static (float Seconds, string How) SecondsAfterCapture(FrameLoop loop, int seed)
    {
        loop.Random.Seed(seed);
        loop.LoadSceneNow(SceneNames.MainGame);
        var scene = loop.ActiveScene!;
        var manager = GameManager.Instance!;
        HousePlay.StepThrough(loop, HousePlay.BedroomDoor(scene));

        if (HousePlay.PlayUntil(loop, LimitSeconds * 3f, () => !manager.playerController.Enabled) is null) return (LimitSeconds, "never caught in the corridor, counted as");
        if (HousePlay.PlayUntil(loop, 20f, () => manager.playerController.Enabled) is null) return (0f, "never released after the capture:");
        var enemies = scene.FindAll<EnemyAI>();
        if (HousePlay.PlayUntil(loop, LimitSeconds, () => !manager.playerController.Enabled || loop.ActiveScene != scene) is not { } lasted)
            return (LimitSeconds, "left alone for");
        bool caught = enemies.Exists(e => e.enemyObject is { ActiveSelf: false } && e.SceneObject.ActiveInHierarchy);
        return (lasted, caught ? "caught again" : "health emptied");
    }
}
