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
        var followed = trace is null ? null : new EscapeTrace(trace, scene, map, player, manager.player);
        for (float t = 0f; t < LimitSeconds; t += FrameTime)
        {
            player.Think(FrameTime);
            loop.Step(FrameTime);
            if (loop.ActiveScene != scene)
            {
                string end = loop.ActiveScene?.Name ?? "";
                return new EscapeOutcome(end == SceneNames.EndingGood, t, captures, dying, end);
            }
            followed?.Frame(t);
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
