/*
 * Starts the house at difficulties 1 to 4 and checks that its hunters took their chase speed from
 * the level's GameSettingsController.
 */
using Nightlock.Game.Script;

namespace Nightlock.Game.Tests.Scenes;

public class DifficultyInForceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryHunterChasesAtTheLevelsSpeedNotItsOwn(int difficulty)
    {
        var run = new HouseRun(difficulty: difficulty);
        run.Seconds(0.1f);

        var level = run.Scene.FindFirst<GameSettingsController>()!;
        // Difficulty 4 falls to the last arm, the extreme speed.
        float expected = difficulty switch
        {
            1 => level.easyChaseSpeed,
            2 => level.normalChaseSpeed,
            3 => level.hardChaseSpeed,
            _ => level.extremeChaseSpeed,
        };
        var hunters = run.Scene.FindAll<EnemyAI>();
        // Assert.All passes on an empty list, so hunters must be found first.
        Assert.NotEmpty(hunters);
        Assert.All(hunters, hunter => Assert.Equal(expected, hunter.chaseSpeed));
    }
}
