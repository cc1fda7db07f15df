namespace Nightlock.Game.Scenes.Levels;

/// <summary>
/// The fixed characters of a floor plan. Room names are declared per plan in its [rooms] section and
/// take any character that is not listed here.
/// </summary>
public static class FloorPlanLegend
{
    private static readonly Dictionary<char, PlanSymbol> Symbols = new()
    {
        [' '] = PlanSymbol.Outside,
        ['.'] = PlanSymbol.Floor,
        ['#'] = PlanSymbol.Wall,
        ['W'] = PlanSymbol.Window,
        ['D'] = PlanSymbol.Door,
        ['L'] = PlanSymbol.LockedDoor,
        ['M'] = PlanSymbol.MasterDoor,
        ['S'] = PlanSymbol.Stairs,
        ['P'] = PlanSymbol.PlayerStart,
        ['*'] = PlanSymbol.PatrolPoint,
        ['+'] = PlanSymbol.Lamp,
        ['!'] = PlanSymbol.FlickeringLamp,
        ['H'] = PlanSymbol.HidingSpot,
        ['K'] = PlanSymbol.KeySpot,
        ['G'] = PlanSymbol.ShotgunSpot,
        ['A'] = PlanSymbol.ShellsSpot,
        ['%'] = PlanSymbol.Trigger,
        ['E'] = PlanSymbol.Exit,
        ['X'] = PlanSymbol.ExchangeLock,
        ['v'] = PlanSymbol.Throwable,
        ['b'] = PlanSymbol.Bed,
        ['t'] = PlanSymbol.Table,
        ['d'] = PlanSymbol.Desk,
        ['c'] = PlanSymbol.Chair,
        ['w'] = PlanSymbol.Wardrobe,
        ['e'] = PlanSymbol.Dresser,
        ['s'] = PlanSymbol.Shelf,
        ['f'] = PlanSymbol.Sofa,
        ['u'] = PlanSymbol.Bathtub,
        ['i'] = PlanSymbol.Toilet,
        ['g'] = PlanSymbol.Basin,
        ['n'] = PlanSymbol.Counter,
        ['o'] = PlanSymbol.Stove,
        ['x'] = PlanSymbol.Crate,
        ['h'] = PlanSymbol.Fireplace,
    };

    /// <summary>Enemy start points are the digits 1 to 7, one per enemy slot of the level.</summary>
    public const int MaxEnemies = 7;

    public static bool TryGet(char c, out PlanSymbol symbol)
    {
        if (c is >= '1' and <= '7')
        {
            symbol = PlanSymbol.EnemyStart;
            return true;
        }
        return Symbols.TryGetValue(c, out symbol);
    }

    public static bool IsReserved(char c) => TryGet(c, out _);

    /// <summary>Symbols that mark a whole rectangle of cells (furniture, openings, volumes) rather than one spot.</summary>
    public static bool FormsBlocks(PlanSymbol s) => s is PlanSymbol.Window or PlanSymbol.Door or PlanSymbol.LockedDoor
        or PlanSymbol.MasterDoor or PlanSymbol.Stairs or PlanSymbol.Trigger or PlanSymbol.Exit || IsFurniture(s);

    public static bool IsFurniture(PlanSymbol s) => s >= PlanSymbol.Bed;

    /// <summary>Cells that close a room: walls, windows and the doorways between rooms.</summary>
    public static bool BoundsRooms(PlanSymbol s) => s is PlanSymbol.Outside or PlanSymbol.Wall or PlanSymbol.Window || IsDoorway(s);

    public static bool IsDoorway(PlanSymbol s) => s is PlanSymbol.Door or PlanSymbol.LockedDoor or PlanSymbol.MasterDoor;

    public static bool IsSolidWall(PlanSymbol s) => s is PlanSymbol.Wall or PlanSymbol.Window;
}
