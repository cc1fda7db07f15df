/*
 * Checks the three ways a level is left: SceneLoader after a delay, SceneLoaderButton on a press,
 * and SkipIntro by the state of a toggle. Each test starts in scene "T", where TestLevel has also
 * registered the game's scene names as empty scenes, so a load shows simply as a changed
 * SceneName. Buttons are pressed by invoking OnClick directly, with one frame before it for the
 * components to start and one after it for the load to take place.
 */
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Script;

public class SceneSwitchTests
{
    private static Button NewButton(Scene s, string name) => s.CreateObject(name).AddComponent<Button>();

    [Fact]
    public void SceneLoader_loads_its_scene_after_the_delay_in_game_time()
    {
        var level = TestLevel.Start(s =>
        {
            var loader = s.CreateObject("Loader").AddComponent<SceneLoader>();
            loader.sceneToLoad = SceneNames.Menu;
        });
        level.Seconds(1f);
        level.Loop.Clock.TimeScale = 0f;
        level.Seconds(10f);
        Assert.Equal("T", level.SceneName);
        level.Loop.Clock.TimeScale = 1f;
        // 64 frames before the pause and 127 here make 191, one short of the 3 s delay; the paused
        // 10 s do not count.
        level.Seconds(2f - TestLevel.FrameTime);
        Assert.Equal("T", level.SceneName);
        level.Frames(2);
        Assert.Equal(SceneNames.Menu, level.SceneName);
    }

    [Fact]
    public void SceneLoader_with_an_unknown_name_logs_it_and_the_level_plays_on()
    {
        var level = TestLevel.Start(s => s.CreateObject("Loader").AddComponent<SceneLoader>().sceneToLoad = "Cellar");
        // Runs past the 3 s delay, so the load has been tried and refused.
        level.Seconds(3.5f);
        Assert.Equal("T", level.SceneName);
        Assert.Contains(level.Loop.Log.Recent, e => e.Level == LogLevel.Error && e.Message.Contains("'Cellar'"));
    }

    [Theory]
    [InlineData(SceneNames.EndingGood, SceneNames.EndingGood)]
    [InlineData("", "T")]
    public void SceneLoaderButton_loads_its_scene_on_a_press_and_an_empty_name_does_nothing(string sceneName, string after)
    {
        Button button = null!;
        var level = TestLevel.Start(s =>
        {
            button = NewButton(s, "Go");
            var loader = button.SceneObject.AddComponent<SceneLoaderButton>();
            (loader.loadButton, loader.sceneName) = (button, sceneName);
        });
        level.Frames(1);
        button.OnClick.Invoke();
        level.Frames(1);
        Assert.Equal(after, level.SceneName);
        // An empty name is passed over silently, unlike the unknown name above, which logs an
        // error.
        Assert.DoesNotContain(level.Loop.Log.Recent, e => e.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(true, SceneNames.MainGame)]
    [InlineData(false, SceneNames.Intro)]
    public void SkipIntro_plays_the_house_with_the_toggle_on_and_the_intro_with_it_off(bool skip, string scene)
    {
        Button play = null!;
        Toggle toggle = null!;
        var level = TestLevel.Start(s =>
        {
            play = NewButton(s, "Play");
            toggle = s.CreateObject("Skip intro").AddComponent<Toggle>();
            var skipIntro = play.SceneObject.AddComponent<SkipIntro>();
            (skipIntro.playButton, skipIntro.skipIntroToggle) = (play, toggle);
        });
        level.Frames(1);
        // Setting the opposite first makes the second assignment a real change, whatever state the
        // toggle started in.
        toggle.IsOn = !skip;
        toggle.IsOn = skip;
        Assert.Equal("T", level.SceneName);
        play.OnClick.Invoke();
        level.Frames(1);
        Assert.Equal(scene, level.SceneName);
    }
}
