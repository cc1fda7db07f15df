/*
 * Checks how FloorPlanParser turns a sectioned text into a FloorPlan, and which message it gives
 * for a text it rejects. Most cases start from the valid TwoRooms plan and change one spot; the
 * key and lock cases bring their own small texts. Error messages count lines and columns from 1
 * over the whole text, whereas RoomAt and CellBlock count rows and columns from 0 within the plan.
 * One test reads the shipped level and holds it to what the game needs.
 */
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Vocabulary;

namespace Nightlock.Game.Tests.Scenes;

public class FloorPlanParserTests
{
    // Two rooms joined by a door; the plan rows are lines 8 to 12.
    private const string TwoRooms = """
        ; a tiny house
        [options]
        cell = 0.5
        [rooms]
        Y  Hall    | floor wood #604030 | walls wallpaper #504040
        Z  Kitchen | floor tile #808070 | open sky
        [plan]
        #########
        #Y..#..Z#
        #.P.D...#
        #.*.D.bb#
        #########
        """;

    /// <summary>
    /// The second argument is the plan's name, which error messages must quote so that a reader
    /// knows which plan is wrong.
    /// </summary>
    private static FloorPlan Parse(string text) => FloorPlanParser.Parse(text, "test");

    [Fact]
    public void ReadsOptionsRoomsAndBlocks()
    {
        var plan = Parse(TwoRooms);

        Assert.Equal(0.5f, plan.CellSize);
        Assert.Equal((5, 9), (plan.Rows, plan.Columns));
        Assert.Equal(["Hall", "Kitchen"], plan.RoomAreas.Select(r => r.Name).Order());
        Assert.Equal(Surfaces.Tile, plan.RoomAt(1, 6)!.Style.FloorSurface);
        Assert.True(plan.RoomAt(1, 6)!.Style.OpenSky);
        Assert.False(plan.RoomAt(1, 1)!.Style.OpenSky);
        // This is a door cell, which belongs to neither of the rooms it joins.
        Assert.Null(plan.RoomAt(2, 4));
        // Touching cells with the same symbol merge into one block, given as symbol, row, column,
        // height and width. The two D cells below each other make 2 by 1, the two b cells side by
        // side 1 by 2.
        Assert.Contains(new CellBlock('D', 2, 4, 2, 1), plan.Blocks);
        Assert.Contains(new CellBlock('b', 3, 6, 1, 2), plan.Blocks);
    }

    [Theory]
    [InlineData(3, 6, 'Q', "line 11, column 7: unknown symbol 'Q'")]
    [InlineData(0, 0, '?', "line 8, column 1: unknown symbol '?'")]
    [InlineData(4, 3, '\t', "line 12, column 4: unknown symbol: a tab")]
    public void AnUnknownSymbolIsNamedWithItsLineAndColumn(int row, int column, char symbol, string expected)
    {
        var lines = TwoRooms.Split('\n');
        var planRow = lines[7 + row].ToCharArray();
        planRow[column] = symbol;
        lines[7 + row] = new string(planRow);

        var error = Assert.Throws<FloorPlanException>(() => Parse(string.Join('\n', lines)));
        Assert.Contains(expected, error.Message);
        Assert.Contains("'test'", error.Message);
    }

    /// <summary>
    /// Each case swaps one piece of TwoRooms. Replacing the lower D with floor opens a gap that
    /// merges both rooms into one area, and a third b above the pair makes an L shape. The case
    /// with null must parse: b and x side by side are two separate blocks.
    /// </summary>
    [Theory]
    [InlineData("#.P.D...#", "#.P.D.P.#", "second player start 'P' at line 10, column 7")]
    [InlineData("#.P.D...#", "#...D...#", "no player start")]
    [InlineData("#.*.D.bb#", "#.*.D.bx#", null)]
    [InlineData("#Y..#..Z#", "#Y..#...#", "('Z') is declared but not drawn")]
    [InlineData("#.*.D.bb#", "#.*...bb#", "share one floor area")]
    [InlineData("#.P.D...#", "#.P.D.b.#", "do not form a rectangle")]
    [InlineData("cell = 0.5", "cell = wide", "line 3, column 8: 'wide' is not a number")]
    [InlineData("cell = 0.5", "ceiling = 3", "line 3, column 1: unknown option 'ceiling'")]
    [InlineData("#604030", "#60403", "line 5, column")]
    [InlineData("Y  Hall", "W  Hall", "'W' already means something in the legend")]
    public void RejectsPlansThatCannotBeBuilt(string from, string to, string? expected)
    {
        // Replace leaves the text alone when the piece is not found, so a change to TwoRooms must
        // keep these strings in step; a case that expects an error would then fail because the
        // valid plan throws nothing.
        string text = TwoRooms.Replace(from, to);
        if (expected is null)
        {
            Parse(text);
            return;
        }
        var error = Assert.Throws<FloorPlanException>(() => Parse(text));
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void TheShippedHouseHasTenRoomsAndEverySpotTheGameNeeds()
    {
        var plan = Parse(LevelData.Read("MainGame.floor0")!);

        Assert.True(plan.RoomAreas.Count >= 10);
        Assert.DoesNotContain(plan.RoomAreas, r => r.Name.StartsWith("Room at"));
        Assert.Single(plan.CellsOf('1'));
        Assert.Single(plan.CellsOf('2'));
        Assert.Single(plan.Blocks, b => b.Symbol == 'M');
        Assert.NotEmpty(plan.CellsOf('E'));
        Assert.True(plan.CellsOf('*').Count() >= 10);
        // Each K cell needs a name in the [keys] section, and the counts have to agree.
        Assert.Equal(plan.CellsOf('K').Count(), plan.Keys.Count);
        Assert.Equal(7, plan.Locks.Where(l => l.Lock.StartsWith("Locked Door")).Sum(l => l.Points));
        Assert.Single(plan.Locks, l => l.Lock == "Master Door");
        Assert.Single(plan.CellsOf('X'));
    }

    /// <summary>
    /// Points and gives are optional and default to 0 and null; the spaces around the bars do not
    /// matter.
    /// </summary>
    [Theory]
    [InlineData("Locked Door 1 | brass key | points 3", "Locked Door 1", "brass key", 3, null)]
    [InlineData("Exchange Lock|brass key|gives front door key", "Exchange Lock", "brass key", 0, "front door key")]
    [InlineData("Master Door | front door key", "Master Door", "front door key", 0, null)]
    public void Lock_lines_name_the_lock_its_key_and_what_it_gives(string line, string lockName, string key, int points, string? gives)
    {
        // The Exchange Lock comes first because it gives the front door key, which is not listed
        // under [keys]; without it the Master Door case would name an unknown key. The line under
        // test is last, hence Locks[^1].
        var plan = Parse($"[keys]\nbrass key\n[locks]\nExchange Lock | brass key | gives front door key\n{line}\n[plan]\n#####\n#PK.#\n#####");
        var entry = plan.Locks[^1];
        Assert.Equal((lockName, key, points, gives), (entry.Lock, entry.Key, entry.Points, entry.Gives));
    }

    [Theory]
    [InlineData("[keys]\n[plan]\n####\n#PK#\n####", "1 key spots 'K' but names 0 keys")]
    [InlineData("[keys]\nbrass key\n[locks]\nMaster Door | iron key\n[plan]\n####\n#PK#\n####", "no key 'iron key'")]
    [InlineData("[keys]\nbrass key\n[locks]\nMaster Door | brass key | points many\n[plan]\n####\n#PK#\n####", "neither 'points n'")]
    [InlineData("[keys]\nbrass key\n[locks]\nMaster Door\n[plan]\n####\n#PK#\n####", "expected 'lock | key'")]
    public void Keys_and_locks_that_do_not_add_up_are_reported(string text, string expected)
    {
        var error = Assert.Throws<FloorPlanException>(() => Parse(text));
        Assert.Contains(expected, error.Message);
    }
}
