using System.Diagnostics;
using System.Numerics;
using Nightlock.Game.Scenes;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;
using Doors = Nightlock.Game.Script.Doors;
using EnemyAI = Nightlock.Game.Script.EnemyAI;
using GameManager = Nightlock.Game.Script.GameManager;

namespace Nightlock.Bench;

/// <summary>
/// The house as the measures play it: a loop on difficulty 2, so both hunters are in, stepped in frames of
/// 1/60 s, with a warm-up that plays the level for a few seconds before anything is timed.
/// </summary>
internal static class HousePlay
{
    public const int FramesPerIteration = 450;
    public const int Seed = 1;
    public const float FrameTime = 1f / 60f;
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(4);

    /// <summary>A loop over the game's scenes with <paramref name="settings"/> at difficulty 2.</summary>
    public static FrameLoop Loop(SettingsStore settings)
    {
        settings.SetInt(SettingsKeys.Difficulty, 2);
        return new FrameLoop(GameScenes.Catalog(), settings);
    }

    /// <summary>Steps frames until the condition holds (the game time it took) or the time is up (none).</summary>
    public static float? PlayUntil(FrameLoop loop, float limit, Func<bool> until)
    {
        for (float t = 0f; t < limit; t += FrameTime)
        {
            loop.Step(FrameTime);
            if (until()) return t;
        }
        return null;
    }

    /// <summary>The median of an even number of timings for a report line, "over" the limit when it reaches it.</summary>
    public static string MedianSeconds(List<float> times, float limit)
    {
        times.Sort();
        float median = (times[times.Count / 2 - 1] + times[times.Count / 2]) / 2f;
        return median >= limit ? $"over {limit:0}" : median.ToString("0.0");
    }

    /// <summary>
    /// Wakes Odrin, who sleeps in the kitchen until the player walks in, as that encounter would, and returns
    /// the hunters then patrolling; throws unless Morva and Odrin are both among them.
    /// </summary>
    public static List<EnemyAI> WakeOdrin(Scene scene)
    {
        scene.FindObject("Odrin Asleep")?.SetActive(false);
        scene.FindObject("Odrin Awake")?.SetActive(true);
        var hunters = scene.FindAll<EnemyAI>();
        var names = hunters.Select(e => e.Name).ToList();
        if (!names.Contains("Morva") || !names.Contains("Odrin"))
            throw new InvalidOperationException($"Expected Morva and Odrin patrolling the house, found {string.Join(", ", names)}.");
        return hunters;
    }

    /// <summary>The door of the room the player wakes in.</summary>
    public static Doors BedroomDoor(Scene scene) =>
        scene.FindAll<Doors>().MinBy(d => Vector3.Distance(d.Transform.Position, GameManager.Instance!.playerStartPos.Position))!;

    /// <summary>Turns the player's body to face along <paramref name="direction"/> on the floor.</summary>
    public static void Face(Transform player, Vector3 direction) =>
        player.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));

    /// <summary>
    /// Puts the player a step in front of <paramref name="door"/>, facing it, opens it as his hand would
    /// once it is in reach, and once it has swung open puts him through it, 2.4 m on; returns the game time it took.
    /// </summary>
    public static float StepThrough(FrameLoop loop, Doors door)
    {
        var player = GameManager.Instance!.player;
        var toDoor = door.Transform.Position - player.Position with { Y = door.Transform.Position.Y };
        player.Position += toDoor - Vector3.Normalize(toDoor) * 1.1f;
        Face(player, toDoor);
        float reached = PlayUntil(loop, 1f, () => door.isInReach) ?? 1f;
        door.DoorButton.OnClick.Invoke();
        PlayUntil(loop, 2f, () => false);
        player.Position += Vector3.Normalize(toDoor with { Y = 0f }) * 2.4f;
        return reached + 2f;
    }

    /// <summary>
    /// Loads with <paramref name="load"/> and plays an iteration's frames until the warm-up time is up: the
    /// runtime first runs the frame's code unoptimised and compiles it again a second or more later, so this
    /// makes the median the steady state.
    /// </summary>
    public static void WarmUp(FrameLoop loop, Action load)
    {
        var playing = Stopwatch.StartNew();
        while (playing.Elapsed < WarmUpTime)
        {
            load();
            for (int i = 0; i < FramesPerIteration; i++) loop.Step(FrameTime);
        }
    }
}
