using Nightlock.Game.Scenes;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

public class GameScenesTests
{
    [Theory]
    [InlineData(SceneNames.Menu, null)]
    [InlineData(SceneNames.GameOver, null)]
    [InlineData(SceneNames.MainGame, null)]
    [InlineData(SceneNames.MainGame, 0)]
    [InlineData(SceneNames.MainGame, 2)]
    [InlineData(SceneNames.MainGame, 4)]
    [InlineData(SceneNames.GamePractice, 2)]
    public void EverySceneBuildsAndRuns200FramesWithoutAnError(string name, int? difficulty)
    {
        var run = new HouseRun(name, difficulty);
        Assert.True(GameScenes.Catalog().Contains(name));
        run.Seconds(200 * HouseRun.FrameTime);
        // The name must be unchanged as well, so a scene that leaves by itself within the 200
        // frames fails.
        Assert.Equal(name, run.Scene.Name);
        Assert.DoesNotContain(run.Loop.Log.Recent, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void EveryGameSceneNameHasItsListAndTheDeveloperScenesStandApart()
    {
        var catalog = GameScenes.Catalog();

        // Both sides are sorted, so only a missing or extra name matters and not the order of
        // declaration.
        Assert.Equal(SceneNames.All.Order(), GameScenes.Game.Keys.Order());
        Assert.Empty(DeveloperSceneNames.All.Intersect(SceneNames.All));
        Assert.All(SceneNames.All.Concat(DeveloperSceneNames.All), name => Assert.True(catalog.Contains(name), name));
    }

    [Fact]
    public void ThePracticeLevelIsTheHouseWithoutItsEnemies()
    {
        var practice = new HouseRun(SceneNames.GamePractice, difficulty: 2);
        var house = new HouseRun(SceneNames.MainGame, difficulty: 2);

        Assert.Empty(practice.Scene.FindAll<EnemyAI>());
        // Seven hunters, of which Odrin sleeps (and is not found) until the kitchen wakes him.
        Assert.Equal(6, house.Scene.FindAll<EnemyAI>().Count);
        Assert.NotNull(practice.Scene.FindFirst<GameManager>());
        Assert.Equal(house.Find("Player").Transform.Position, practice.Find("Player").Transform.Position);
        // Each shows one difficulty badge: the house once its difficulty is applied at start.
        Assert.Equal(house.Scene.FindAll<TextLabel>().Count + 1, practice.Scene.FindAll<TextLabel>().Count);
    }

    [Fact]
    public void GameOverReturnsToTheMenuAfterAFewSeconds()
    {
        var run = new HouseRun(SceneNames.GameOver);
        // Brackets the length from both sides: still here half a second before the end, in the
        // menu half a second after it.
        run.Seconds(GameOverScene.Length - 0.5f);
        Assert.Equal(SceneNames.GameOver, run.Scene.Name);
        run.Seconds(1f);
        Assert.Equal(SceneNames.Menu, run.Scene.Name);
    }

    [Fact]
    public void PlayingWithoutTheIntroStartsTheHouseAfterTheLoadingScreen()
    {
        var run = new HouseRun(SceneNames.Menu);
        run.Find("Play Button").GetComponent<Button>()!.OnClick.Invoke();
        run.Find("No Intro Button").GetComponent<Button>()!.OnClick.Invoke();
        run.Seconds(4.9f);
        // The walking grid is baked on a pool thread: frames that take no game time go on until it is done,
        // as the loading screen's do in a window, where five seconds are far longer than the bake.
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); run.Loop.PreparedScene is null && waited.Elapsed.TotalSeconds < 30;)
            run.Loop.Step(0f);
        Assert.True(run.Find("Loading Screen").ActiveSelf);
        // The house was built behind the loading screen, whose frames draw no 3D view of the room behind it.
        var built = run.Loop.PreparedScene;
        Assert.Equal(SceneNames.MainGame, built?.Name);
        Assert.Null(Camera.Main(run.Scene));
        run.Seconds(0.2f);
        Assert.Equal(SceneNames.MainGame, run.Scene.Name);
        Assert.Same(built, run.Scene);
    }

    [Fact]
    public void TheMenuShowsAndStoresTheDifficulty()
    {
        var run = new HouseRun(SceneNames.Menu, difficulty: 3);
        var dropdown = run.Find("Difficulty").GetComponent<Dropdown>()!;
        // Read before the test steps a frame: the stored 3 must already be in the dropdown by
        // then, because a dropdown driven by MenuManager writes its own option over the stored
        // level on the first frame.
        Assert.Equal(3, dropdown.Value);
        run.Seconds(HouseRun.FrameTime);
        dropdown.Value = 1;
        Assert.Equal(1, run.Loop.Settings.GetInt(SettingsKeys.Difficulty, -1));
        Assert.False(run.Loop.Settings.HasUnflushedChanges);
    }
}
