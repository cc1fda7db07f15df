using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The plain doors of the room the player wakes in shut again at every capture; a start room without a plain
/// door leaves nothing to shut.
/// </summary>
public sealed class StartRoomDoorsPart : IScenePart
{
    public IReadOnlyList<Type> Needs => [typeof(PlainDoorsPart), typeof(GameManager)];

    public void Build(SceneContext context)
    {
        var plan = context.Level.Plan;
        var (startRow, startColumn) = plan.CellAt(context.PlayerStart.Position);
        var startRoom = plan.RoomAt(startRow, startColumn);
        if (startRoom is null) return;
        var manager = context.Get<GameManager>();
        bool OpensOnStartRoom(BuiltDoor door)
        {
            var (row, column) = plan.CellAt(door.Doorway.Transform.Position);
            (int, int)[] sides = [(row - 1, column), (row + 1, column), (row, column - 1), (row, column + 1)];
            return sides.Any(cell => plan.RoomAt(cell.Item1, cell.Item2) == startRoom);
        }
        var doors = context.Level.Doors.Where(d => d.Kind == PlanSymbol.Door && OpensOnStartRoom(d))
            .Select(d => d.Leaf.GetComponent<Doors>()).OfType<Doors>().ToList();
        if (doors.Count == 0) return;
        var shutter = context.Scene.CreateObject("Start Room Doors").AddComponent<ShutDoorsAtCapture>();
        shutter.manager = manager;
        shutter.doors = doors;
    }
}
