/*
 * Plays the house scene through HouseRun and checks what a player would notice: the day banner,
 * walking, the enemies and indicator of a difficulty, a patrol, a capture, and crawling under a
 * bed. A test builds its own run, advances simulated time with Seconds, and then looks scene
 * objects up by name and compares their state. Input is either held in the loop's feed, where a
 * key stays down until it is released, or given by invoking a button or moving a transform
 * directly. Positions used as a baseline are read before the step that should change them.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;
using Nightlock.Platform.Physics;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

public class MainGameSceneTests
{
    [Fact]
    public void TheFirstDaysBannerShowsForFiveSecondsAndTheOthersWait()
    {
        var run = new HouseRun();
        run.Seconds(0.1f);
        Assert.True(run.Find("Day 1 Banner").ActiveSelf);
        // Range takes a start and a count, so this covers days 2, 3, 4 and 5.
        Assert.All(Enumerable.Range(2, 4), day => Assert.False(run.Find($"Day {day} Banner").ActiveSelf));
        // Together with the first 0.1 this makes 5.1 seconds, just past the banner's five.
        run.Seconds(5f);
        Assert.False(run.Find("Day 1 Banner").ActiveSelf);
    }

    [Fact]
    public void ThePlayerStandsOnTheFloorAndWalksWhereHeFaces()
    {
        var run = new HouseRun();
        var player = run.Find("Player");
        // Lets him settle on the floor first; a drop after the baseline is taken would upset the
        // height check at the end.
        run.Seconds(0.5f);
        var before = player.Transform.Position;
        Assert.True(player.GetComponent<CharacterMover>()!.IsGrounded);

        run.Loop.Input.Feed.SetKey(Key.W, true);
        run.Seconds(1f);
        run.Loop.Input.Feed.SetKey(Key.W, false);

        var moved = player.Transform.Position - before;
        // The dot product with the facing counts only the distance walked forward, so one second
        // of W must give 1.8 to 2.6 units and a sideways slide adds nothing.
        Assert.InRange(Vector3.Dot(moved, player.Transform.Forward), 1.8f, 2.6f);
        Assert.Equal(before.Y, player.Transform.Position.Y, 2);
    }

    [Theory]
    [InlineData(0, false, "Practice Indicator")]
    [InlineData(1, true, "Easy Indicator")]
    [InlineData(4, true, "Extreme Indicator")]
    public void TheDifficultySwitchesTheEnemiesAndItsIndicator(int difficulty, bool enemiesActive, string indicator)
    {
        var run = new HouseRun(difficulty: difficulty);
        run.Seconds(0.1f);
        Assert.Equal(enemiesActive, run.Find("Enemies").ActiveInHierarchy);
        Assert.True(run.Find(indicator).ActiveSelf);
        // Exactly one may be on, which also catches an indicator left showing beside the right
        // one.
        Assert.Single(run.Scene.Objects, o => o.Name.EndsWith(" Indicator") && o.ActiveSelf);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void APracticeRunReadsPracticeWhateverTheDifficulty(int? difficulty)
    {
        // The scene's name has to win here: difficulty 4 gives the Extreme Indicator in the main
        // game but must still read Practice in this scene.
        var run = new HouseRun(SceneNames.GamePractice, difficulty: difficulty);
        run.Seconds(0.1f);
        Assert.True(run.Find("Practice Indicator").ActiveSelf);
        Assert.Single(run.Scene.Objects, o => o.Name.EndsWith(" Indicator") && o.ActiveSelf);
    }

    [Fact]
    public void MorvaLeavesHerStartOnPatrolWhileOdrinSleeps()
    {
        var run = new HouseRun(difficulty: 2);
        run.Seconds(0.1f);
        var enemies = run.Scene.FindAll<EnemyAI>();
        var starts = enemies.ToDictionary(e => e, e => e.ai.Transform.Position);
        run.Seconds(4f);

        // Also guards the last check, since Assert.All passes on an empty list.
        Assert.Equal(["Morva"], enemies.Select(e => e.Name).Order());
        Assert.True(run.Find("Odrin Asleep").ActiveInHierarchy);
        Assert.All(enemies, e => Assert.True(Vector3.Distance(starts[e], e.ai.Transform.Position) > 1f, $"{e.Name} did not move."));
    }

    [Fact]
    public void ACaptureShowsTheCatchersFaceThenPutsThePlayerBackForTheNextDay()
    {
        var run = new HouseRun(difficulty: 2);
        run.Seconds(0.1f);
        var player = run.Find("Player").Transform;
        var morva = run.Find("Morva").Transform;
        // A copied value, so it still holds the starting place after the player is moved.
        var start = player.Position;
        // Into the dining room, a few steps west of Morva and in her sight.
        player.Position = morva.Position with { Y = player.Position.Y } + new Vector3(-2.5f, 0f, 0f);

        run.Seconds(1.5f);
        Assert.True(run.Find("Morva Jumpscare").ActiveSelf);
        Assert.False(run.Find("Morva Body").ActiveSelf);

        run.Seconds(5f);
        Assert.True(Vector3.Distance(start, player.Position) < 0.1f);
        Assert.True(run.Find("Day 2 Banner").ActiveSelf);
        Assert.False(run.Find("Morva Jumpscare").ActiveSelf);
    }

    [Fact]
    public void ACrouchedPlayerCrawlsInUnderABedWhereHeCannotStandUp()
    {
        var run = new HouseRun();
        var player = run.Find("Player").Transform;
        var bed = run.Find("Master bedroom Bed").Transform;
        player.Position = bed.Position + bed.Forward * 1.8f + new Vector3(0f, player.Position.Y, 0f);
        player.Rotation = Rotation.LookRotation(-bed.Forward);
        run.Seconds(0.2f);

        run.Find("Crouch Button").GetComponent<Button>()!.OnClick.Invoke();
        run.Seconds(0.5f);
        run.Loop.Input.Feed.SetKey(Key.W, true);
        run.Seconds(1.8f);

        // Measured on the floor plane only. He starts 1.8 from the bed's middle and must end
        // within 0.4 of it, so he has crawled at least 1.4.
        Assert.True(Vector2.Distance(new(player.Position.X, player.Position.Z), new(bed.Position.X, bed.Position.Z)) < 0.4f);
        Assert.False(run.Find("Stand Button").ActiveSelf);

        // W is let go before S goes down, or the two directions would be held against each other.
        run.Loop.Input.Feed.SetKey(Key.W, false);
        run.Loop.Input.Feed.SetKey(Key.S, true);
        run.Seconds(2f);
        Assert.True(run.Find("Stand Button").ActiveSelf);
    }
}
