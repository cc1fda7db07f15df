using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>What the house's walls and doors put between a sound and the player's ears, in the practice house.</summary>
public class HouseWallsTests
{
    private static Vector3 At(float row, float column, float height) =>
        HouseHand.Plan.CellCenter(0, 0) + new Vector3(column * HouseHand.Plan.CellSize, height, -row * HouseHand.Plan.CellSize);

    // Rows and columns of the floor plan; the ears at 1.6 m, the sound at a hunter's feet.
    [Theory]
    [InlineData(5f, 5f, 8f, 9f, 0)]
    [InlineData(8f, 9.5f, 13f, 9.5f, 1)]
    [InlineData(5f, 5f, 5f, 17f, 1)]
    [InlineData(15f, 5f, 15f, 28f, 0)]
    [InlineData(5f, 5f, 24f, 46f, 4)]
    public void WallsAndShutDoorsBetweenTheEarsAndASoundAreCounted(float earRow, float earColumn, float row, float column, int obstacles)
    {
        var run = new HouseRun(SceneNames.GamePractice);
        var walls = run.Scene.FindFirst<WallsMuffleSound>()!;
        Assert.Equal(obstacles, Math.Min(walls.ObstaclesBetween(At(row, column, 0.1f), At(earRow, earColumn, 1.6f)), 4));
    }

    [Fact]
    public void AnOpenDoorLetsTheSoundThrough()
    {
        var run = new HouseRun(SceneNames.GamePractice);
        var hand = new HouseHand(run);
        var walls = run.Scene.FindFirst<WallsMuffleSound>()!;
        var (ears, corridor) = (At(8f, 9.5f, 1.6f), At(13f, 9.5f, 0.1f));
        Assert.Equal(1, walls.ObstaclesBetween(corridor, ears));

        hand.StandAt(9.5f, 9.5f, 180f);
        var door = run.Scene.FindAll<Doors>().MinBy(d => Vector3.Distance(d.Transform.Position, hand.Body.Position))!;
        run.Seconds(0.3f);
        Assert.True(door.isInReach);
        door.DoorButton.OnClick.Invoke();
        run.Seconds(2f);
        Assert.Equal(0, walls.ObstaclesBetween(corridor, ears));
    }
}
