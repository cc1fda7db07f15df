namespace Nightlock.Game.Scenes.Levels;

/// <summary>A rectangle of plan cells that hold the same character: a piece of furniture, an opening, a volume.</summary>
public readonly record struct CellBlock(char Symbol, int Row, int Column, int Rows, int Columns)
{
    public int LastRow => Row + Rows - 1;
    public int LastColumn => Column + Columns - 1;

    public bool Contains(int row, int column) => row >= Row && row <= LastRow && column >= Column && column <= LastColumn;
}
