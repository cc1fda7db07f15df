/*
 * Checks which trophies a run stores, and how the menu shows them. The tests reach an ending
 * either by loading it from the house or by putting the player on the exit, then read the keys
 * back from the run's settings. Starting directly in an ending, or leaving the practice house,
 * must earn nothing. The last test goes the other way: it stores a trophy first and reads the cups
 * from the menu.
 */
using Nightlock.Game.Scenes.MenuScreens;
using Nightlock.Game.Script;
using Nightlock.Game.Tests.Scenes;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Menu;

public class TrophyTests
{
    /// <summary>
    /// The ending, the difficulty of the run, and the trophies expected from the two. The good
    /// ending gives a second trophy at IronNervesDifficulty, while the bad one gives the same
    /// single trophy even there.
    /// </summary>
    public static TheoryData<string, int, string[]> Endings() => new()
    {
        { SceneNames.EndingGood, 2, [TrophyKeys.Daybreak] },
        { SceneNames.EndingGood, TrophyKeys.IronNervesDifficulty, [TrophyKeys.Daybreak, TrophyKeys.IronNerves] },
        { SceneNames.EndingBad, TrophyKeys.IronNervesDifficulty, [TrophyKeys.WrongDoor] },
        { SceneNames.GameOver, TrophyKeys.IronNervesDifficulty, [] },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void An_ending_earns_its_trophies_in_the_store_and_no_others(string ending, int difficulty, string[] earned)
    {
        var run = new HouseRun(SceneNames.MainGame, difficulty);
        run.Seconds(0.1f);
        run.Loop.LoadSceneNow(ending);
        run.Seconds(0.1f);

        // The filter keeps the order of TrophyKeys.All, so the expected arrays must list their
        // keys in that order too.
        Assert.Equal(earned, TrophyKeys.All.Where(key => TrophyKeys.IsEarned(run.Loop.Settings, key)));
        if (earned.Length > 0) Assert.False(run.Loop.Settings.HasUnflushedChanges); // written to disk at once
    }

    [Theory]
    [InlineData(SceneNames.EndingGood)]
    [InlineData(SceneNames.EndingBad)]
    [InlineData(DeveloperSceneNames.Showcase)]
    public void A_run_that_starts_in_an_ending_or_a_developer_scene_earns_nothing(string scene)
    {
        var run = new HouseRun(scene, TrophyKeys.IronNervesDifficulty);
        run.Seconds(3f);
        // Loading the ending again covers arriving in it from another ending rather than from the
        // house.
        if (scene != DeveloperSceneNames.Showcase) run.Loop.LoadSceneNow(scene);
        run.Seconds(0.1f);

        // Stricter than IsEarned: no trophy key may exist in the settings, whatever its value.
        Assert.DoesNotContain(TrophyKeys.All, key => run.Loop.Settings.HasKey(key));
    }

    [Theory]
    [InlineData(SceneNames.MainGame, 0, true)]
    [InlineData(SceneNames.MainGame, 1, false)]
    [InlineData(SceneNames.GamePractice, 0, false)]
    public void Walking_out_before_the_first_capture_with_hunters_in_the_house_earns_unseen(string level, int day, bool earned)
    {
        var run = new HouseRun(level, 2);
        run.Seconds(0.5f);
        GameManager.Instance!.day = day;
        // Putting the player on the exit's own position sets off the way out without walking
        // there. The loop allows ten frames for the ending to load and stops once it is the active
        // scene.
        run.Find("Player").Transform.Position = run.Scene.FindFirst<LoadNextSceneOnTouch>()!.Transform.Position;
        for (int i = 0; i < 10 && run.Scene.Name != SceneNames.EndingGood; i++) run.Loop.Step(HouseRun.FrameTime);

        Assert.Equal(SceneNames.EndingGood, run.Scene.Name);
        // No frame is stepped after the loop, so the trophy has to be stored by the time the
        // ending is active.
        Assert.Equal(earned, TrophyKeys.IsEarned(run.Loop.Settings, TrophyKeys.Unseen));
    }

    // Out of the practice house, whatever difficulty the menu holds, no trophy for getting out.
    [Theory]
    [InlineData(SceneNames.MainGame, new[] { TrophyKeys.Daybreak, TrophyKeys.IronNerves })]
    [InlineData(SceneNames.GamePractice, new string[0])]
    public void Walking_out_of_the_house_earns_the_escape_trophies_only_outside_practice(string level, string[] earned)
    {
        var run = new HouseRun(level, TrophyKeys.IronNervesDifficulty);
        run.Seconds(0.5f);
        // On a later day Unseen is not earned, so the expected list holds the escape trophies
        // alone.
        GameManager.Instance!.day = 2;
        run.Find("Player").Transform.Position = run.Scene.FindFirst<LoadNextSceneOnTouch>()!.Transform.Position;
        for (int i = 0; i < 10 && run.Scene.Name != SceneNames.EndingGood; i++) run.Loop.Step(HouseRun.FrameTime);
        run.Seconds(0.1f);

        Assert.Equal(SceneNames.EndingGood, run.Scene.Name);
        Assert.Equal(earned, TrophyKeys.All.Where(key => TrophyKeys.IsEarned(run.Loop.Settings, key)));
    }

    [Fact]
    public void The_trophies_screen_fills_the_earned_cups_and_outlines_the_others_in_muted_words()
    {
        var run = new HouseRun(SceneNames.Menu, stored: [(TrophyKeys.WrongDoor, 1)]);
        run.Seconds(HouseRun.FrameTime);

        // Cups and captions are numbered from 1 in the order of TrophyKeys.All, so index 0 belongs
        // to "Cup 1" and "Trophy 1". An unearned cup must have zero alpha and an outline; the
        // earned one is the reverse.
        for (int i = 0; i < TrophyKeys.All.Count; i++)
        {
            var cup = run.Find($"Cup {i + 1}").GetComponent<Image>()!;
            var words = run.Find($"Trophy {i + 1}").GetComponent<TextLabel>()!;
            bool earned = TrophyKeys.All[i] == TrophyKeys.WrongDoor;
            Assert.Equal(earned, cup.Color.A > 0f);
            Assert.Equal(earned, cup.Outline is null);
            Assert.Equal(earned ? MenuLayout.Ink : MenuLayout.Muted, words.Color);
        }
    }
}
