/*
 * Checks the day cycle that GameManager runs when the player is caught: freeze, reset to the start
 * point, next day's banner, release, and game over on the fifth capture. Level builds the scene
 * and fills the fields that the tests then read, and TriggerCaught starts a capture. Time moves
 * only when a test steps the level, so events can be pinned to a single frame. The last two tests
 * cover which manager holds GameManager.Instance.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Script;

public class GameManagerTests
{
    private const float Frame = TestLevel.FrameTime;
    private static readonly Vector3 Away = new(6f, 0f, 6f);
    private static readonly Vector3 Start = new(-3f, 0f, -3f);
    /// <summary>
    /// Differs from the enemy's spawn at (10, 0, 10), so finding it here proves that the reset
    /// moved it.
    /// </summary>
    private static readonly Vector3 EnemyHome = new(8f, 0f, -8f);

    private GameManager manager = null!;
    private CharacterMover mover = null!;
    private EnemyAI enemy = null!;
    private SceneObject?[] banners = [];

    /// <param name="bannerPattern">One letter per day: B a banner, . an unset entry.</param>
    private TestLevel Level(string bannerPattern = "BBBBB", bool withEnemy = true)
    {
        return TestLevel.Start(s =>
        {
            LevelParts.Floor(s);
            mover = LevelParts.Player(s, Away);
            var startPoint = LevelParts.Point(s, Start, "Start");
            startPoint.Rotation = Rotation.Euler(0f, 90f);
            // A '.' becomes a null entry, so "B.B" has banners for days 0 and 2 and a hole at day
            // 1.
            banners = bannerPattern.Select((c, i) => c == 'B' ? Banner(s, i) : null).ToArray();
            if (withEnemy)
            {
                enemy = LevelParts.Enemy(s, mover.Transform, new Vector3(10f, 0f, 10f));
                enemy.resetPoint = LevelParts.Point(s, EnemyHome, "Enemy home");
            }
            manager = s.CreateObject("Game manager").AddComponent<GameManager>();
            manager.dayObjects = banners;
            manager.player = mover.Transform;
            manager.playerController = mover;
            manager.playerStartPos = startPoint;
            if (withEnemy) manager.enemy1 = enemy;
        }, difficulty: 1);
    }

    private static SceneObject Banner(Scene s, int day)
    {
        var banner = s.CreateObject($"Day {day + 1}");
        banner.SetActive(false);
        return banner;
    }

    /// <summary>
    /// False for a day past the end of the array and for an unset entry, as well as for a hidden
    /// banner.
    /// </summary>
    private bool BannerShown(int day) => banners.Length > day && banners[day] is { } b && b.ActiveSelf;

    private static void AssertAt(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not at {expected}");

    /// <summary>
    /// The patterns cover a full set, a short array, a hole and an empty array. With "BB", day 1
    /// holds the player another five seconds for its banner, while days 2 to 4 release the player
    /// in the same frame as the reset.
    /// </summary>
    [Theory]
    [InlineData("BBBBB")]
    [InlineData("BB")]
    [InlineData("B.B")]
    [InlineData("")]
    public void Each_capture_resets_after_five_seconds_and_shows_the_new_days_banner_before_release(string pattern)
    {
        var level = Level(pattern);
        level.Frames(1);
        for (int day = 1; day <= 4; day++)
        {
            // The previous round left the player at Start, so without this move the check just
            // before the reset would fail.
            mover.Transform.Position = Away;
            manager.TriggerCaught(enemy);
            Assert.False(mover.Enabled);
            // Stopping one frame short and then stepping one frame proves that the reset comes
            // neither early nor late.
            level.Seconds(5f - Frame);
            AssertAt(Away, mover.Transform.Position);
            level.Frames(1);
            AssertAt(Start, mover.Transform.Position);
            Assert.Equal(90f, Rotation.ToEuler(mover.Transform.Rotation).Y, 2);
            Assert.Equal(day, manager.day);
            bool hasBanner = pattern.Length > day && pattern[day] == 'B';
            Assert.Equal(hasBanner, BannerShown(day));
            if (hasBanner)
            {
                level.Seconds(5f - Frame);
                Assert.False(mover.Enabled);
                level.Frames(1);
                Assert.False(BannerShown(day));
            }
            Assert.True(mover.Enabled);
        }

        // The fifth capture has no further day: after the same five seconds the game over scene
        // loads instead of a reset.
        manager.TriggerCaught(enemy);
        level.Seconds(5f - Frame);
        Assert.Equal("T", level.SceneName);
        level.Frames(1);
        Assert.Equal(SceneNames.GameOver, level.SceneName);
    }

    /// <summary>
    /// The second call comes at 2 s, in the freeze, and must not restart it, as the banner is still
    /// due at 5 s. The third comes at 7 s, under the banner, and at 10 s the day is still 1 with
    /// the player released.
    /// </summary>
    [Fact]
    public void Captures_during_the_freeze_or_the_banner_are_dropped()
    {
        var level = Level();
        level.Frames(1);
        manager.TriggerCaught(enemy);
        level.Seconds(2f);
        manager.TriggerCaught(enemy);
        level.Seconds(3f);
        Assert.True(BannerShown(1));
        level.Seconds(2f);
        manager.TriggerCaught(null);
        level.Seconds(3f);
        Assert.Equal(1, manager.day);
        Assert.True(mover.Enabled);
        Assert.False(BannerShown(2));
    }

    /// <summary>
    /// Two timers overlap here. The first banner ends at 5 s, while the capture made at 2 s resets
    /// at 7 s and shows the second banner.
    /// </summary>
    [Fact]
    public void First_days_banner_goes_at_five_seconds_even_with_a_capture_running()
    {
        var level = Level();
        level.Frames(1);
        Assert.True(BannerShown(0));
        level.Seconds(2f);
        manager.TriggerCaught(enemy);
        level.Seconds(3f - Frame);
        Assert.True(BannerShown(0));
        level.Frames(1);
        Assert.False(BannerShown(0));
        level.Seconds(2f);
        Assert.True(BannerShown(1));
    }

    [Fact]
    public void A_capture_puts_every_set_enemy_back_home_and_reports_the_spare_references_once()
    {
        var level = Level();
        level.Frames(1);
        manager.TriggerCaught(enemy);
        level.Seconds(5f);
        AssertAt(EnemyHome, enemy.Transform.Position);
        Assert.True(enemy.walking);
        Assert.Single(level.Loop.Log.Recent, e => e.Message == "GameManager: enemy2, enemy3, enemy4, enemy5, enemy6, enemy7 not set; captures reset the other enemies.");
    }

    /// <summary>
    /// Ten seconds cover the five of the freeze and the five of the banner.
    /// </summary>
    [Fact]
    public void A_level_without_enemies_still_runs_its_captures()
    {
        var level = Level(withEnemy: false);
        level.Frames(1);
        manager.TriggerCaught(null);
        level.Seconds(10f);
        Assert.Equal(1, manager.day);
        Assert.True(mover.Enabled);
    }

    [Fact]
    public void A_second_manager_in_the_level_removes_itself()
    {
        GameManager second = null!;
        var level = TestLevel.Start(s =>
        {
            s.CreateObject("First").AddComponent<GameManager>();
            second = s.CreateObject("Second").AddComponent<GameManager>();
        });
        level.Frames(1);
        Assert.True(second.IsDestroyed);
        Assert.NotSame(second, GameManager.Instance);
        Assert.True(GameManager.Instance.IsPresent());
    }

    [Fact]
    public void The_manager_of_a_newly_loaded_level_takes_over()
    {
        var level = Level();
        level.Frames(1);
        var first = manager;
        // Loading the scene runs the build callback again, which overwrites the manager field;
        // that is why the old one is kept in first.
        level.Loop.LoadSceneNow("T");
        level.Frames(1);
        Assert.NotSame(first, manager);
        Assert.Same(manager, GameManager.Instance);
        Assert.False(manager.IsDestroyed);
    }
}
