namespace Nightlock.Game.Scenes.Levels;

/// <summary>The cells of one room: everything between its walls and doorways, furniture included.</summary>
public sealed class RoomArea(RoomStyle style, IReadOnlyList<(int Row, int Column)> cells)
{
    public RoomStyle Style { get; } = style;
    public IReadOnlyList<(int Row, int Column)> Cells { get; } = cells;
    public string Name => Style.Name;
}
