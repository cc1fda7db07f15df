using Nightlock.Game.Scenes;
using Nightlock.Platform.Core;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

public class GameScenesTests
{
    [Theory]
    [InlineData("Menu", null)]
    [InlineData("GameOver", null)]
    [InlineData("MainGame", null)]
    [InlineData("MainGame", 0)]
    [InlineData("MainGame", 2)]
    [InlineData("MainGame", 4)]
    public void EverySceneBuildsAndRuns200FramesWithoutAnError(string name, int? difficulty)
    {
        var run = new HouseRun(name, difficulty);
        Assert.True(GameScenes.Catalog().Contains(name));
        run.Seconds(200 * HouseRun.FrameTime);
        Assert.Equal(name, run.Scene.Name);
        Assert.DoesNotContain(run.Loop.Log.Recent, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void GameOverReturnsToTheMenuAfterAFewSeconds()
    {
        var run = new HouseRun(GameScenes.GameOver);
        run.Seconds(3.5f);
        Assert.Equal(GameScenes.GameOver, run.Scene.Name);
        run.Seconds(1f);
        Assert.Equal(GameScenes.Menu, run.Scene.Name);
    }

    [Fact]
    public void PlayInTheMenuStartsTheHouse()
    {
        var run = new HouseRun(GameScenes.Menu);
        run.Find("Play Button").GetComponent<Button>()!.OnClick.Invoke();
        run.Seconds(HouseRun.FrameTime);
        Assert.Equal(GameScenes.MainGame, run.Scene.Name);
    }

    [Fact]
    public void TheMenuShowsAndStoresTheDifficulty()
    {
        var run = new HouseRun(GameScenes.Menu, difficulty: 3);
        var dropdown = run.Find("Difficulty").GetComponent<Dropdown>()!;
        Assert.Equal(3, dropdown.Value);
        run.Seconds(HouseRun.FrameTime);
        dropdown.Value = 1;
        Assert.Equal(1, run.Loop.Settings.GetInt("Difficulty", -1));
        Assert.False(run.Loop.Settings.HasUnflushedChanges);
    }
}
