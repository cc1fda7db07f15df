/*
 * Runs whole scenes in simulated time through HouseRun and checks which scene is active
 * afterwards. Each test starts one scene by name, brings about at most one way out, advances the
 * run and compares the scene's name. The staged scenes get their ways out from a generated table,
 * while the endings of the main level are brought about by changing game state directly. Waiting
 * times are worked out from each scene's own Length or given as upper bounds, so a scene that
 * takes longer to leave fails here.
 */
using Nightlock.Game.Scenes;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>The staged scenes between the levels: how each plays and where each leads.</summary>
public class SceneFlowTests
{
    /// <summary>
    /// The second name is the scene active after thirty seconds. The intro must still be playing
    /// then, so its length has to stay above that, while game over and both endings must already
    /// have returned to the menu.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Intro, SceneNames.Intro)]
    [InlineData(SceneNames.GamePractice, SceneNames.GamePractice)]
    [InlineData(SceneNames.MainGame, SceneNames.MainGame)]
    [InlineData(SceneNames.GameOver, SceneNames.Menu)]
    [InlineData(SceneNames.EndingGood, SceneNames.Menu)]
    [InlineData(SceneNames.EndingBad, SceneNames.Menu)]
    public void A_scene_plays_thirty_seconds_without_an_error(string name, string after)
    {
        var run = new HouseRun(name);
        run.Seconds(30f);
        Assert.Equal(after, run.Scene.Name);
        Assert.DoesNotContain(run.Loop.Log.Recent, e => e.Level is LogLevel.Error or LogLevel.Warning);
    }

    public enum Leave { Timer, Button, Key }

    public static TheoryData<string, float, string, Key, string, Leave> Leaving()
    {
        // Every staged scene is crossed with every way of leaving: four scenes times three ways
        // give twelve cases. A new Leave value adds four more, and needs its own branch in the
        // switch below, or nothing is triggered.
        var data = new TheoryData<string, float, string, Key, string, Leave>();
        foreach (var how in Enum.GetValues<Leave>())
        {
            data.Add(SceneNames.Intro, IntroScene.Length, "Skip Button", Key.Space, SceneNames.MainGame, how);
            data.Add(SceneNames.EndingGood, EndingGoodScene.Length, "Back To Menu Button", Key.Enter, SceneNames.Menu, how);
            data.Add(SceneNames.EndingBad, EndingBadScene.Length, "Back To Menu Button", Key.Enter, SceneNames.Menu, how);
            data.Add(SceneNames.GameOver, GameOverScene.Length, "Back To Menu Button", Key.Enter, SceneNames.Menu, how);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Leaving))]
    public void A_staged_scene_leads_on_when_it_ends_or_at_once_by_its_button_or_key(string scene, float length, string button, Key key, string next, Leave how)
    {
        var run = new HouseRun(scene);
        run.Seconds(2f);
        switch (how)
        {
            case Leave.Timer:
                // Two seconds have already passed, so this stops at length - 0.5, where the scene
                // must still be up. The next second reaches length + 0.5, which catches both an
                // early and a late end.
                run.Seconds(length - 2.5f);
                Assert.Equal(scene, run.Scene.Name);
                run.Seconds(1f);
                break;
            case Leave.Button:
                run.Find(button).GetComponent<Button>()!.OnClick.Invoke();
                run.Seconds(HouseRun.FrameTime);
                break;
            case Leave.Key:
                // The key goes in through the input feed, so a frame has to read it before the
                // scene can react.
                run.Loop.Input.Feed.SetKey(key, true);
                run.Seconds(2 * HouseRun.FrameTime);
                break;
        }
        Assert.Equal(next, run.Scene.Name);
    }

    public enum Ending { Capture, Health, Scare, Exit }

    [Theory]
    [InlineData(Ending.Capture, 5.2f, SceneNames.GameOver)]
    [InlineData(Ending.Health, 5.2f, SceneNames.GameOver)]
    [InlineData(Ending.Scare, 5.2f, SceneNames.EndingBad)]
    [InlineData(Ending.Exit, 0.1f, SceneNames.EndingGood)]
    public void The_house_ends_in_the_scene_its_way_of_ending_names(Ending how, float after, string next)
    {
        var run = new HouseRun(SceneNames.MainGame, difficulty: 2);
        run.Seconds(0.5f);
        var hand = new HouseHand(run);
        switch (how)
        {
            case Ending.Capture:
                GameManager.Instance!.day = 4;
                GameManager.Instance.TriggerCaught(run.Scene.FindFirst<EnemyAI>());
                break;
            case Ending.Health:
                // Only the bar's value changes; game over has to follow from the empty bar itself.
                run.Scene.FindFirst<HealthBar>()!.healthSlider.Value = 0f;
                break;
            case Ending.Scare:
                hand.StandAt(26.5f, 3f, 180f);
                break;
            case Ending.Exit:
                var exit = run.Find("Exit").Transform.Position;
                // Takes X and Z from the exit but keeps the body's own height, so the player is
                // moved across the floor and not up or down.
                hand.Body.Position = exit with { Y = hand.Body.Position.Y };
                break;
        }
        run.Seconds(after);
        Assert.Equal(next, run.Scene.Name);
    }
}
