using System.Numerics;
using Nightlock.Platform.Navigation;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>
/// The house as the enemies walk it: one storey where every room can be reached from the start but those
/// behind locked doors, which enemies never open.
/// </summary>
public class HouseNavigationTests
{
    private readonly HouseRun run = new(difficulty: 2);

    private Vector3 Start => run.Find("Player Start").Transform.Position;

    [Fact]
    public void EveryPatrolPointCanBeReachedFromTheStart()
    {
        var mesh = NavigationMesh.Of(run.Scene);
        var path = new List<Vector3>();
        var points = run.Scene.Objects.Where(o => o.Name.StartsWith("Patrol Point ")).ToList();

        Assert.True(points.Count >= 10);
        foreach (var point in points)
        {
            Assert.True(mesh.FindPath(Start, point.Transform.Position, path), $"No path from the start to {point.Name}.");
            Assert.True(Vector3.Distance(path[^1] with { Y = 0f }, point.Transform.Position with { Y = 0f }) < 0.3f, point.Name);
        }
    }

    [Fact]
    public void EveryRoomCanBeReachedFromTheStart()
    {
        var mesh = NavigationMesh.Of(run.Scene);
        var plan = Nightlock.Game.Scenes.Levels.FloorPlanParser.Parse(
            Nightlock.Game.Scenes.Levels.LevelData.Read("MainGame.floor0")!, "MainGame.floor0");
        var path = new List<Vector3>();
        string[] behindLocks = ["Study", "Storage room", "Pantry", "Porch"];
        foreach (var room in plan.RoomAreas)
        {
            // The cell holding the room's name character is open floor.
            var (row, column) = room.Cells.First(c => plan.Rooms.ContainsKey(plan[c.Row, c.Column]));
            var target = plan.CellCenter(row, column);
            bool reached = mesh.FindPath(Start, target, path) && Vector3.Distance(path[^1] with { Y = 0f }, target with { Y = 0f }) < 0.3f;
            Assert.True(reached != behindLocks.Contains(room.Name), $"{room.Name}: reached {reached}.");
        }
    }
}
