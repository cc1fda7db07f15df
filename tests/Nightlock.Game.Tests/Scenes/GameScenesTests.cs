using Nightlock.Game.Scenes;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Scenes;

public class GameScenesTests
{
    [Theory]
    [InlineData("Menu")]
    [InlineData("MainGame")]
    [InlineData("GameOver")]
    public void EverySceneBuildsAndRunsWithoutErrors(string name)
    {
        var loop = new FrameLoop(GameScenes.Catalog(), seed: 1);
        Assert.True(loop.LoadSceneNow(name));
        for (int i = 0; i < 200; i++) loop.Step(1f / 60f);
        Assert.DoesNotContain(loop.Log.Recent, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void GameOverReturnsToTheMenu()
    {
        var loop = new FrameLoop(GameScenes.Catalog(), seed: 1);
        loop.LoadSceneNow(GameScenes.GameOver);
        for (int i = 0; i < 60 * 6; i++) loop.Step(1f / 60f);
        Assert.Equal(GameScenes.Menu, loop.ActiveScene?.Name);
    }
}
