/*
 * Labels each open cell of a plan with the index of its room and gathers the cells and style of
 * that room. Find scans in reading order and starts a Flood at each cell not yet labelled; StyleOf
 * then looks for the room's name character among the cells found. The label array is shared by
 * scan and flood, and is what stops a room from being found twice.
 */
using Nightlock.Game.Vocabulary;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>Splits the plan into rooms: areas of cells closed by walls, windows and doorways.</summary>
internal static class RoomFinder
{
    /// <summary>A room without a name character is still built, plainly, and named after where it starts.</summary>
    private static readonly RoomStyle Unnamed = new('?', "Room", Surfaces.Wood, new(0.4f, 0.3f, 0.2f), Surfaces.Wallpaper, new(0.4f, 0.35f, 0.3f));

    /// <summary>
    /// Indices in RoomOfCell are positions in Rooms; -1 marks a cell that bounds rooms and belongs
    /// to none.
    /// </summary>
    public static (List<RoomArea> Rooms, int[,] RoomOfCell) Find(FloorPlan plan)
    {
        var roomOf = new int[plan.Rows, plan.Columns];
        for (int r = 0; r < plan.Rows; r++)
            for (int c = 0; c < plan.Columns; c++) roomOf[r, c] = -1;

        var rooms = new List<RoomArea>();
        for (int r = 0; r < plan.Rows; r++)
            for (int c = 0; c < plan.Columns; c++)
            {
                if (roomOf[r, c] >= 0 || FloorPlanLegend.BoundsRooms(plan.SymbolAt(r, c))) continue;
                var cells = Flood(plan, roomOf, r, c, rooms.Count);
                rooms.Add(new RoomArea(StyleOf(plan, cells, r, c), cells));
            }
        return (rooms, roomOf);
    }

    private static List<(int, int)> Flood(FloorPlan plan, int[,] roomOf, int row, int column, int index)
    {
        var cells = new List<(int, int)>();
        var stack = new Stack<(int R, int C)>();
        stack.Push((row, column));
        roomOf[row, column] = index;
        while (stack.Count > 0)
        {
            var (r, c) = stack.Pop();
            cells.Add((r, c));
            foreach (var (nr, nc) in new[] { (r - 1, c), (r + 1, c), (r, c - 1), (r, c + 1) })
            {
                if (nr < 0 || nc < 0 || nr >= plan.Rows || nc >= plan.Columns) continue;
                if (roomOf[nr, nc] >= 0 || FloorPlanLegend.BoundsRooms(plan.SymbolAt(nr, nc))) continue;
                // Labelled when pushed, not when popped, so a cell reached from two neighbours is
                // stacked once.
                roomOf[nr, nc] = index;
                stack.Push((nr, nc));
            }
        }
        // Puts the cells in row, then column order, whatever order the stack gave.
        cells.Sort();
        return cells;
    }

    private static RoomStyle StyleOf(FloorPlan plan, List<(int Row, int Column)> cells, int row, int column)
    {
        RoomStyle? found = null;
        foreach (var (r, c) in cells)
        {
            if (!plan.Rooms.TryGetValue(plan[r, c], out var style)) continue;
            // A second name character stops the build, even if it repeats the first one.
            if (found is not null)
                throw new FloorPlanException($"Floor plan '{plan.Name}': rooms '{found.Name}' and '{style.Name}' share one floor area (at {plan.Where(r, c)}); close it with a wall or a door.");
            found = style;
        }
        return found ?? Unnamed with { Name = $"Room at {plan.Where(row, column)}" };
    }
}
