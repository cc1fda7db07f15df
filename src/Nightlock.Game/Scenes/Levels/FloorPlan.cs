using System.Numerics;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>
/// One storey of a level as a grid of characters, north up. Cell (row 0, column 0) is the north-west
/// corner; world +X runs along the columns and +Z up the page, with the plan's south-west corner at the
/// origin of the storey.
/// </summary>
public sealed class FloorPlan
{
    private readonly char[,] cells;
    private readonly int[] lineOfRow;

    internal FloorPlan(string name, char[,] cells, int[] lineOfRow, PlanOptions options,
        IReadOnlyDictionary<char, RoomStyle> rooms)
    {
        Name = name;
        this.cells = cells;
        this.lineOfRow = lineOfRow;
        Options = options;
        Rooms = rooms;
    }

    public string Name { get; }

    /// <summary>The keys on the K spots, in reading order (rows top to bottom, each left to right).</summary>
    public IReadOnlyList<string> Keys { get; internal init; } = [];

    public IReadOnlyList<LockEntry> Locks { get; internal init; } = [];
    public PlanOptions Options { get; }
    public IReadOnlyDictionary<char, RoomStyle> Rooms { get; }
    public int Rows => cells.GetLength(0);
    public int Columns => cells.GetLength(1);
    public float CellSize => Options.CellSize;

    /// <summary>The character at a cell; outside the grid is outside the house.</summary>
    public char this[int row, int column] =>
        row >= 0 && row < Rows && column >= 0 && column < Columns ? cells[row, column] : ' ';

    public PlanSymbol SymbolAt(int row, int column)
    {
        char c = this[row, column];
        if (FloorPlanLegend.TryGet(c, out var symbol)) return symbol;
        return Rooms.ContainsKey(c) ? PlanSymbol.RoomName : PlanSymbol.Outside;
    }

    /// <summary>The world point at the centre of a cell, on the storey's floor.</summary>
    public Vector3 CellCenter(int row, int column) =>
        new((column + 0.5f) * CellSize, Options.BaseHeight, (Rows - row - 0.5f) * CellSize);

    /// <summary>The cell under a world point (which may lie outside the grid).</summary>
    public (int Row, int Column) CellAt(Vector3 world) =>
        (Rows - 1 - (int)MathF.Floor(world.Z / CellSize), (int)MathF.Floor(world.X / CellSize));

    /// <summary>The world centre of a block's footprint, on the floor.</summary>
    public Vector3 BlockCenter(CellBlock block) =>
        new((block.Column + block.Columns * 0.5f) * CellSize, Options.BaseHeight, (Rows - block.Row - block.Rows * 0.5f) * CellSize);

    /// <summary>Where a cell stands in the plan file, for messages a designer can act on.</summary>
    public string Where(int row, int column) => $"line {lineOfRow[row]}, column {column + 1}";

    public IReadOnlyList<RoomArea> RoomAreas { get; internal set; } = [];
    internal int[,] RoomOfCell { get; set; } = new int[0, 0];

    /// <summary>The room a cell belongs to, or none for walls, doorways and the outside.</summary>
    public RoomArea? RoomAt(int row, int column) =>
        row >= 0 && row < Rows && column >= 0 && column < Columns && RoomOfCell[row, column] >= 0
            ? RoomAreas[RoomOfCell[row, column]]
            : null;

    /// <summary>The rectangles of cells that form furniture, openings and volumes, in reading order of their corners.</summary>
    public IReadOnlyList<CellBlock> Blocks { get; internal set; } = [];

    /// <summary>Every cell holding the character, in reading order.</summary>
    public IEnumerable<(int Row, int Column)> CellsOf(char c)
    {
        for (int r = 0; r < Rows; r++)
            for (int col = 0; col < Columns; col++)
                if (cells[r, col] == c) yield return (r, col);
    }
}
