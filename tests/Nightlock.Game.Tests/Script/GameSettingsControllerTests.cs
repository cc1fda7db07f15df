/*
 * Checks how the stored difficulty decides which enemies are active, which indicator shows and how
 * fast an enemy chases. GameSettingsController and EnemyAI both write the chase speed, so the
 * result depends on which was built first. Level controls that order, and the tests read the
 * outcome after one frame.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Script;

public class GameSettingsControllerTests
{
    private EnemyAI enemy = null!;
    private EnemyAI asleep = null!;
    private SceneObject?[] indicators = [];

    private TestLevel Level(int? difficulty, bool controllerBuiltFirst = false, bool withUnsetEntry = false)
    {
        return TestLevel.Start(s =>
        {
            GameSettingsController? controller = controllerBuiltFirst ? Controller(s) : null;
            var player = LevelParts.Player(s, new Vector3(0f, 0f, 30f));
            enemy = LevelParts.Enemy(s, player.Transform, Vector3.Zero);
            asleep = LevelParts.Enemy(s, player.Transform, Vector3.One, "Asleep");
            asleep.SceneObject.SetActive(false);
            indicators = new[] { "Prac", "Easy", "Norm", "Hard", "Extr" }.Select(n => s.CreateObject(n)).ToArray<SceneObject?>();
            controller ??= Controller(s);
            // The asleep enemy is left out of the group, and the null comes first so that a loop
            // stopping at it would miss the real enemy.
            controller.gameEnemies = withUnsetEntry ? [null, enemy.SceneObject] : [enemy.SceneObject];
            controller.Prac = indicators[0];
            controller.Easy = indicators[1];
            controller.Norm = indicators[2];
            controller.Hard = indicators[3];
            controller.Extr = indicators[4];
        }, difficulty);
    }

    private static GameSettingsController Controller(Scene s)
    {
        var controller = s.CreateObject("Settings").AddComponent<GameSettingsController>();
        // These speeds differ from those in the enemy's own table (1, 1.5, 2, 3), so the final
        // value tells which of the two wrote last.
        controller.easyChaseSpeed = 11f;
        controller.normalChaseSpeed = 12f;
        controller.hardChaseSpeed = 13f;
        controller.extremeChaseSpeed = 14f;
        return controller;
    }

    private string ShownIndicators() => string.Concat(indicators.Select(i => i!.ActiveSelf ? "1" : "0"));

    /// <summary>
    /// With no stored level the enemy is switched off yet has speed 1, its own value for level 1;
    /// with 0 it keeps 5. For 7 and -1 the indicators stay as built, all showing, and the speed is
    /// 1.5, the enemy's own value for level 2.
    /// </summary>
    [Theory]
    [InlineData(null, false, "10000", 1f)]
    [InlineData(0, false, "10000", 5f)]
    [InlineData(1, true, "01000", 11f)]
    [InlineData(2, true, "00100", 12f)]
    [InlineData(3, true, "00010", 13f)]
    [InlineData(4, true, "00001", 14f)]
    [InlineData(7, true, "11111", 1.5f)]
    [InlineData(-1, true, "11111", 1.5f)]
    public void Stored_level_switches_enemies_indicators_and_chase_speed(int? difficulty, bool enemiesActive, string shown, float chaseSpeed)
    {
        var level = Level(difficulty);
        level.Frames(1);
        Assert.Equal(enemiesActive, enemy.SceneObject.ActiveSelf);
        Assert.Equal(shown, ShownIndicators());
        Assert.Equal(chaseSpeed, enemy.chaseSpeed);
    }

    /// <summary>
    /// Here the enemy writes last, so level 4 gives 3 and not the controller's 14, and its
    /// navigation agent must get the same speed.
    /// </summary>
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 1.5f)]
    [InlineData(3, 2f)]
    [InlineData(4, 3f)]
    public void A_controller_built_before_the_enemies_is_overruled_by_their_own_table(int difficulty, float chaseSpeed)
    {
        var level = Level(difficulty, controllerBuiltFirst: true);
        level.Frames(1);
        Assert.Equal(chaseSpeed, enemy.chaseSpeed);
        Assert.Equal(chaseSpeed, enemy.ai.Speed);
    }

    [Fact]
    public void An_enemy_that_is_inactive_and_outside_the_group_keeps_its_speed()
    {
        var level = Level(4);
        level.Frames(1);
        Assert.Equal(5f, asleep.chaseSpeed);
    }

    [Fact]
    public void An_unset_group_entry_is_skipped_with_one_warning()
    {
        var level = Level(2, withUnsetEntry: true);
        level.Frames(1);
        Assert.True(enemy.SceneObject.ActiveSelf);
        Assert.Equal(12f, enemy.chaseSpeed);
        Assert.Single(level.Loop.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.StartsWith("GameSettingsController"));
    }
}
