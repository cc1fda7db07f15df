using System.Numerics;
using Nightlock.Game.Scenes;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;

namespace Nightlock.Bench.Escape;

/// <summary>How one game ended: out of the house (and when), or not, with every capture's room and a death of the health bar.</summary>
internal sealed record EscapeOutcome(bool Escaped, float Seconds, List<string> Captures, bool HealthDeath, string End);

/// <summary>
/// One game played from the start by an <see cref="EscapePlayer"/>: a fresh install's characters, the chosen
/// level ("GamePractice" for Practice), a run of its own seeded with <c>seed</c>, stepped at 60 frames a second
/// until the game leaves the house or <see cref="LimitSeconds"/> of game time have gone by.
/// </summary>
internal static class EscapeRun
{
    public const float LimitSeconds = 45f * 60f;
    private const float FrameTime = 1f / 60f;
    private static readonly FloorPlan Plan = FloorPlanParser.Parse(LevelData.Read(MainGameScene.FloorPlan)!, MainGameScene.FloorPlan);

    public static EscapeOutcome Play(int difficulty, int seed, bool careful, Action<string>? trace = null)
    {
        var settings = SettingsStore.InMemory();
        settings.SetInt(SettingsKeys.Difficulty, difficulty);
        foreach (var key in SettingsKeys.OnOff.Where(k => SettingsDefaults.OnOffForMenu(k) == 1)) settings.SetInt(key, 1);
        var loop = new FrameLoop(GameScenes.Catalog(), settings, new Nightlock.Platform.Core.Log(), seed);
        string house = difficulty == 0 ? SceneNames.GamePractice : SceneNames.MainGame;
        loop.LoadSceneNow(house);
        var scene = loop.ActiveScene!;
        var map = new HouseMap(Plan);
        var controls = new Controls(loop);
        loop.Step(FrameTime);
        controls.CaptureMouse(new Vector2(loop.App.ScreenWidth / 2f, loop.App.ScreenHeight / 2f));
        var player = new EscapePlayer(loop, map, new Ears(), careful, seed);
        var manager = GameManager.Instance!;
        var healthBar = scene.FindFirst<HealthBar>();
        var captures = new List<string>();
        bool held = false, dying = false;
        var noises = new HashSet<Sound>();
        var chasers = new HashSet<EnemyAI>();
        string doing = "";
        for (float t = 0f; t < LimitSeconds; t += FrameTime)
        {
            player.Think(FrameTime);
            loop.Step(FrameTime);
            // The trace shows where the hunters really are, for whoever reads it; the player never sees this.
            if (trace is not null && player.Doing != doing) trace($"{t,7:0.0} {map.RoomAt(manager.player.Position)?.Name ?? "doorway"}: {doing = player.Doing}   [{string.Join(", ", scene.FindAll<EnemyAI>().Select(e => $"{e.Name} {map.Plan.CellAt(e.Transform.Position)}{(e.chasing ? " chasing" : "")}"))}]");
            if (trace is not null && (int)(t / FrameTime) % 600 == 0) trace(player.Summary());
            if (trace is not null && player.Doing.StartsWith("running", StringComparison.Ordinal) && (int)(t / FrameTime) % 20 == 0)
                trace($"{t,7:0.0}   at {map.Plan.CellAt(manager.player.Position)} {player.Heading}: {string.Join(", ", scene.FindAll<EnemyAI>().Where(e => e.chasing).Select(e => $"{e.Name} {Vector3.Distance(e.Transform.Position, manager.player.Position):0.0} m"))}; {string.Join(", ", scene.FindAll<Doors>().Where(d => Vector3.Distance(d.Transform.Position, manager.player.Position) < 2.5f).Select(d => $"door {Vector3.Distance(d.Transform.Position, manager.player.Position):0.0} m{(d.isDoorOpen ? " open" : "")}{(d.isInReach ? " in reach" : "")}"))}");
            if (loop.ActiveScene != scene)
            {
                string end = loop.ActiveScene?.Name ?? "";
                return new EscapeOutcome(end == SceneNames.EndingGood, t, captures, dying, end);
            }
            if (trace is not null)
                foreach (var noise in scene.FindAll<Sound>())
                    if (noise.impactSound is { IsPlaying: true } && noises.Add(noise)) trace($"{t,7:0.0} NOISE {noise.Name} in {map.RoomAt(noise.Transform.Position)?.Name}");
                    else if (noise.impactSound is { IsPlaying: false }) noises.Remove(noise);
            if (trace is not null)
                foreach (var hunter in scene.FindAll<EnemyAI>())
                    if (hunter.chasing && chasers.Add(hunter)) trace($"{t,7:0.0} CHASE by {hunter.Name} from {Vector3.Distance(hunter.Transform.Position, manager.player.Position):0.0} m in {map.RoomAt(manager.player.Position)?.Name ?? "a doorway"} while {player.Doing}");
                    else if (!hunter.chasing && chasers.Remove(hunter)) trace($"{t,7:0.0} CHASE ENDS");
            dying |= healthBar?.isDying == true;
            bool stopped = manager.player.SceneObject.ActiveSelf && !manager.playerController.Enabled;
            if (stopped && !held && !dying)
            {
                captures.Add(map.RoomAt(manager.player.Position)?.Name ?? "a doorway");
                var catcher = scene.FindAll<EnemyAI>().FirstOrDefault(e => e.jumpscareObject is { ActiveSelf: true });
                trace?.Invoke($"{t,7:0.0} CAUGHT by {catcher?.Name} in {captures[^1]} while {player.Doing}");
            }
            held = stopped;
        }
        return new EscapeOutcome(false, LimitSeconds, captures, dying, "still inside");
    }
}
