using System.Numerics;
using Nightlock.Game.Scenes.Levels;

namespace Nightlock.Bench.Escape;

/// <summary>A doorway of the plan: where it stands, which way it crosses the wall and the rooms either side.</summary>
internal sealed class Doorway
{
    /// <summary>How far from the doorway's middle he stands to open it, or to be through it.</summary>
    public const float StandOff = 1.4f;

    public Doorway(FloorPlan plan, CellBlock block)
    {
        Block = block;
        Kind = plan.SymbolAt(block.Row, block.Column);
        Center = plan.BlockCenter(block);
        bool inRow = block.Columns >= block.Rows;
        // A doorway in a wall that runs east-west is crossed north-south, and the other way round.
        Across = inRow ? Vector3.UnitZ : Vector3.UnitX;
        var (aRow, aColumn) = inRow ? (block.Row - 1, block.Column) : (block.Row, block.LastColumn + 1);
        var (bRow, bColumn) = inRow ? (block.LastRow + 1, block.Column) : (block.Row, block.Column - 1);
        Front = plan.RoomAt(aRow, aColumn);   // north or east
        Back = plan.RoomAt(bRow, bColumn);    // south or west
    }

    public CellBlock Block { get; }
    public PlanSymbol Kind { get; }
    public Vector3 Center { get; }
    public Vector3 Across { get; }
    public RoomArea? Front { get; }
    public RoomArea? Back { get; }

    public bool Joins(RoomArea? room) => room is not null && (room == Front || room == Back);

    public RoomArea? Beyond(RoomArea? room) => room == Front ? Back : room == Back ? Front : null;

    /// <summary>The point a step in front of the doorway on the side of <paramref name="room"/>.</summary>
    public Vector3 Side(RoomArea? room, float distance = StandOff) => Center + (room == Front ? Across : -Across) * distance;
}
