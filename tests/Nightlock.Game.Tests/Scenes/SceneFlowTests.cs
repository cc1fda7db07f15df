using Nightlock.Game.Scenes;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>The staged scenes between the levels: how each plays and where each leads.</summary>
public class SceneFlowTests
{
    [Theory]
    [InlineData(SceneNames.Intro, SceneNames.Intro)]
    [InlineData(SceneNames.GameOver, SceneNames.Menu)]
    public void A_staged_scene_plays_thirty_seconds_without_an_error(string name, string after)
    {
        var run = new HouseRun(name);
        run.Seconds(30f);
        Assert.Equal(after, run.Scene.Name);
        Assert.DoesNotContain(run.Loop.Log.Recent, e => e.Level is LogLevel.Error or LogLevel.Warning);
    }

    public enum Leave { Timer, Button, Key }

    [Theory]
    [InlineData(Leave.Timer)]
    [InlineData(Leave.Button)]
    [InlineData(Leave.Key)]
    public void The_intro_leads_into_the_house_when_it_ends_or_when_skipped(Leave how)
    {
        var run = new HouseRun(SceneNames.Intro);
        run.Seconds(2f);
        switch (how)
        {
            case Leave.Timer:
                run.Seconds(IntroScene.Length - 2.5f);
                Assert.Equal(SceneNames.Intro, run.Scene.Name);
                run.Seconds(1f);
                break;
            case Leave.Button:
                run.Find("Skip Button").GetComponent<Button>()!.OnClick.Invoke();
                run.Seconds(HouseRun.FrameTime);
                break;
            case Leave.Key:
                run.Loop.Input.Feed.SetKey(Key.Space, true);
                run.Seconds(2 * HouseRun.FrameTime);
                break;
        }
        Assert.Equal(SceneNames.MainGame, run.Scene.Name);
    }
}
