/*
 * Turns the text of a plan file into a FloorPlan, or throws a FloorPlanException at the first
 * thing that does not fit. Parse first reads every line into options, rooms, keys, locks and raw
 * grid rows, and only then builds and checks the grid, so the sections may come in any order. It
 * then creates the plan, checks its spots and keys, and fills in the blocks and room areas. The
 * Read methods each turn one line or value into data and pass line and column along, so that Fail
 * can point at the place. No state is kept between calls.
 */
using System.Globalization;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>
/// Reads a floor plan file: an [options] section of "key = value" lines, a [rooms] section that names the
/// rooms ("B  Master bedroom | floor wood #5a3d28 | walls wallpaper #5e4a4e", B being the character
/// that marks the room in the plan; "| open sky" leaves a yard without a ceiling), a [keys] section that
/// names the keys on the K spots in reading order, a [locks] section ("Locked Door 1 | brass key | points 3",
/// "Exchange Lock | storage key | gives front door key"), and the [plan] grid itself. Lines starting with ';'
/// are comments.
/// </summary>
public static class FloorPlanParser
{
    public static FloorPlan Parse(string text, string name)
    {
        var options = new PlanOptions();
        var rooms = new Dictionary<char, RoomStyle>();
        var planLines = new List<(int Line, string Text)>();
        var keys = new List<string>();
        var locks = new List<LockEntry>();
        string? section = null;

        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            int lineNumber = i + 1;
            // Only the end is trimmed: leading spaces are cells outside the house in a plan row,
            // and in a room line the first character is the room's mark.
            string line = lines[i].TrimEnd();
            // Comments are skipped inside [plan] too, so a grid row's number can differ from its
            // line by more than a fixed offset; that is why each row stores its own line number.
            if (line.StartsWith(';')) continue;
            if (line.StartsWith('[') && line.EndsWith(']'))
            {
                // A section may be opened more than once; its lines then add to what was read
                // before.
                section = line[1..^1].Trim().ToLowerInvariant();
                if (section is not ("options" or "rooms" or "keys" or "locks" or "plan"))
                    throw Fail(name, lineNumber, 1, $"unknown section [{section}]; expected [options], [rooms], [keys], [locks] or [plan]");
                continue;
            }
            switch (section)
            {
                // Blank lines count as rows here, because a gap inside the drawing is a row of
                // outside cells. In the other sections a blank line matches no case and is passed
                // over.
                case "plan":
                    planLines.Add((lineNumber, line));
                    break;
                case "options" when line.Length > 0:
                    options = ReadOption(options, line, name, lineNumber);
                    break;
                case "rooms" when line.Length > 0:
                    var room = ReadRoom(line, name, lineNumber);
                    // The character is the room's identity in the grid, so a second declaration is
                    // refused and does not replace the first.
                    if (!rooms.TryAdd(room.Anchor, room))
                        throw Fail(name, lineNumber, 1, $"the room character '{room.Anchor}' is declared twice");
                    break;
                case "keys" when line.Trim().Length > 0:
                    keys.Add(line.Trim());
                    break;
                case "locks" when line.Trim().Length > 0:
                    locks.Add(ReadLock(line, name, lineNumber));
                    break;
                case null when line.Trim().Length > 0:
                    throw Fail(name, lineNumber, 1, "text before the first section; start with [options], [rooms] or [plan]");
            }
        }

        while (planLines.Count > 0 && planLines[^1].Text.Length == 0) planLines.RemoveAt(planLines.Count - 1);
        if (planLines.Count == 0) throw new FloorPlanException($"Floor plan '{name}' has no [plan] rows.");

        // The longest row sets the width; shorter rows are filled with spaces, which mean outside.
        // Rows of 12 and 9 characters give 12 columns, the second with three outside cells at its
        // end.
        int columns = planLines.Max(l => l.Text.Length);
        var cells = new char[planLines.Count, columns];
        var lineOfRow = new int[planLines.Count];
        for (int r = 0; r < planLines.Count; r++)
        {
            lineOfRow[r] = planLines[r].Line;
            string row = planLines[r].Text;
            for (int c = 0; c < columns; c++)
            {
                char ch = c < row.Length ? row[c] : ' ';
                // This check waits until all lines are read, since a [rooms] section below the
                // grid may still declare the character.
                if (!FloorPlanLegend.IsReserved(ch) && !rooms.ContainsKey(ch))
                    throw Fail(name, planLines[r].Line, c + 1, ch == '\t' ? "unknown symbol: a tab (use spaces for outside)" : $"unknown symbol '{ch}'");
                cells[r, c] = ch;
            }
        }

        // The order matters: until RoomOfCell is set below it is an empty array, and RoomAt would
        // fail for a cell inside the grid. SymbolAt and CellsOf need only the cells and the rooms,
        // so the checks and FindBlocks can already use them.
        var plan = new FloorPlan(name, cells, lineOfRow, options, rooms) { Keys = keys, Locks = locks };
        CheckSingleSpots(plan);
        CheckKeys(plan);
        plan.Blocks = FindBlocks(plan);
        var (areas, roomOfCell) = RoomFinder.Find(plan);
        plan.RoomAreas = areas;
        plan.RoomOfCell = roomOfCell;
        return plan;
    }

    /// <summary>
    /// Enforces exactly one player start, at most one start per enemy digit, and each declared room
    /// character exactly once in the grid. A digit that is not drawn is fine.
    /// </summary>
    private static void CheckSingleSpots(FloorPlan plan)
    {
        var starts = plan.CellsOf('P').ToList();
        if (starts.Count != 1)
            throw new FloorPlanException(starts.Count == 0
                ? $"Floor plan '{plan.Name}' has no player start 'P'."
                : $"Floor plan '{plan.Name}' has a second player start 'P' at {plan.Where(starts[1].Row, starts[1].Column)}.");
        for (char digit = '1'; digit <= '7'; digit++)
        {
            // Skipping the first hit leaves the duplicate, if there is one. With '3' at (2, 4) and
            // (5, 1) this gives (5, 1); with one '3' or none it gives the row -1, which no cell
            // has.
            var enemy = plan.CellsOf(digit).Skip(1).FirstOrDefault((-1, -1));
            if (enemy.Item1 >= 0)
                throw new FloorPlanException($"Floor plan '{plan.Name}' has a second start of enemy {digit} at {plan.Where(enemy.Item1, enemy.Item2)}.");
        }
        foreach (var anchor in plan.Rooms.Keys)
        {
            var places = plan.CellsOf(anchor).ToList();
            if (places.Count == 0)
                throw new FloorPlanException($"Floor plan '{plan.Name}': room '{plan.Rooms[anchor].Name}' ('{anchor}') is declared but not drawn in the plan.");
            if (places.Count > 1)
                throw new FloorPlanException($"Floor plan '{plan.Name}': room character '{anchor}' appears again at {plan.Where(places[1].Row, places[1].Column)}; mark each room once.");
        }
    }

    // Every K spot has its key, and every lock wants a key that lies somewhere or is given by another lock.
    private static void CheckKeys(FloorPlan plan)
    {
        // Keys are matched to spots by position in reading order, so a differing count would leave
        // a spot without a key or a key without a spot.
        int spots = plan.CellsOf('K').Count();
        if (spots != plan.Keys.Count)
            throw new FloorPlanException($"Floor plan '{plan.Name}' has {spots} key spots 'K' but names {plan.Keys.Count} keys in [keys]; name one key per spot.");
        // Locks that give nothing have a null here, which OfType drops. Names are compared
        // exactly, including case.
        var known = plan.Keys.Concat(plan.Locks.Select(l => l.Gives).OfType<string>()).ToHashSet();
        foreach (var entry in plan.Locks)
            if (!known.Contains(entry.Key))
                throw new FloorPlanException($"Floor plan '{plan.Name}', line {entry.Line}: no key '{entry.Key}' lies on a spot or is given by a lock.");
    }

    // "Locked Door 1 | brass key | points 3" or "Exchange Lock | storage key | gives front door key"
    private static LockEntry ReadLock(string line, string name, int lineNumber)
    {
        var parts = line.Split('|').Select(p => p.Trim()).ToArray();
        // An empty third part, as in 'a | b |', gets past this test and is refused below, since it
        // holds no words.
        if (parts.Length is < 2 or > 3 || parts[0].Length == 0 || parts[1].Length == 0)
            throw Fail(name, lineNumber, 1, "expected 'lock | key', then '| points n' or '| gives key'");
        int points = 0;
        string? gives = null;
        if (parts.Length == 3)
        {
            // Splitting into at most two words keeps a key name whole: 'gives front door key'
            // becomes 'gives' and 'front door key'.
            var words = parts[2].Split(' ', 2, StringSplitOptions.RemoveEmptyEntries);
            switch (words)
            {
                case ["points", var n] when int.TryParse(n, NumberStyles.Integer, CultureInfo.InvariantCulture, out points) && points >= 0: break;
                case ["gives", var key]: gives = key.Trim(); break;
                // The bar's index is zero-based, so adding 2 gives the one-based column just after
                // it: a bar at index 6 reports column 8.
                default: throw Fail(name, lineNumber, line.LastIndexOf('|') + 2, $"'{parts[2]}' is neither 'points n' (0 or more) nor 'gives key'");
            }
        }
        return new LockEntry(parts[0], parts[1], points, gives, lineNumber);
    }

    /// <summary>
    /// Scans in reading order and grows a block from the first unseen cell of each group. For a
    /// rectangle that cell is its north-west corner, which is what puts the list in reading order.
    /// </summary>
    private static List<CellBlock> FindBlocks(FloorPlan plan)
    {
        var blocks = new List<CellBlock>();
        var seen = new bool[plan.Rows, plan.Columns];
        for (int r = 0; r < plan.Rows; r++)
            for (int c = 0; c < plan.Columns; c++)
            {
                if (seen[r, c] || !FloorPlanLegend.FormsBlocks(plan.SymbolAt(r, c))) continue;
                blocks.Add(GrowBlock(plan, seen, r, c));
            }
        return blocks;
    }

    // Flood-fills the cells of one character and insists that they fill their bounding rectangle.
    private static CellBlock GrowBlock(FloorPlan plan, bool[,] seen, int row, int column)
    {
        // Spreads to the four side neighbours only, so blocks that touch at a corner stay
        // separate, while two pieces of the same character side by side merge into one.
        char symbol = plan[row, column];
        int minR = row, maxR = row, minC = column, maxC = column, count = 0;
        var stack = new Stack<(int R, int C)>();
        stack.Push((row, column));
        seen[row, column] = true;
        while (stack.Count > 0)
        {
            var (r, c) = stack.Pop();
            count++;
            minR = Math.Min(minR, r); maxR = Math.Max(maxR, r);
            minC = Math.Min(minC, c); maxC = Math.Max(maxC, c);
            foreach (var (nr, nc) in new[] { (r - 1, c), (r + 1, c), (r, c - 1), (r, c + 1) })
            {
                if (nr < 0 || nc < 0 || nr >= plan.Rows || nc >= plan.Columns || seen[nr, nc] || plan[nr, nc] != symbol) continue;
                // Marking a cell when it is pushed, not when it is popped, keeps it from being
                // stacked twice; a double would spoil the count below.
                seen[nr, nc] = true;
                stack.Push((nr, nc));
            }
        }
        var block = new CellBlock(symbol, minR, minC, maxR - minR + 1, maxC - minC + 1);
        // Visited cells are compared with the area of the bounding rectangle. An L of three cells
        // has a 2 by 2 rectangle, and 3 is not 4, so it is refused.
        if (count != block.Rows * block.Columns)
            throw new FloorPlanException($"Floor plan '{plan.Name}': the '{symbol}' cells that start at {plan.Where(row, column)} do not form a rectangle; split them with another symbol.");
        return block;
    }

    /// <summary>
    /// Returns a changed copy of the options, so a key given twice keeps its last value.
    /// </summary>
    private static PlanOptions ReadOption(PlanOptions options, string line, string name, int lineNumber)
    {
        int eq = line.IndexOf('=');
        if (eq < 0) throw Fail(name, lineNumber, 1, "an option needs 'name = value'");
        string key = line[..eq].Trim().ToLowerInvariant();
        string value = line[(eq + 1)..].Trim();
        // One-based column of the value, for error messages: in 'cell = 0.5' the value starts at
        // index 7, so this is 8.
        int valueColumn = line.IndexOf(value, eq + 1, StringComparison.Ordinal) + 1;
        // Handled before the number is read because it also takes compass words. For the other
        // keys the value must be a number even before the key is looked up, so 'colour = red'
        // complains about 'red'.
        if (key == "start facing") return options with { StartYaw = ReadFacing(value, name, lineNumber, valueColumn) };
        float number = ReadNumber(value, name, lineNumber, valueColumn);
        return key switch
        {
            "cell" => options with { CellSize = Positive(number, name, lineNumber, valueColumn) },
            "wall height" => options with { WallHeight = Positive(number, name, lineNumber, valueColumn) },
            "door height" => options with { DoorHeight = Positive(number, name, lineNumber, valueColumn) },
            "sill height" => options with { SillHeight = Positive(number, name, lineNumber, valueColumn) },
            "window top" => options with { WindowTop = Positive(number, name, lineNumber, valueColumn) },
            "base height" => options with { BaseHeight = number },
            _ => throw Fail(name, lineNumber, 1, $"unknown option '{key}'"),
        };
    }

    /// <summary>
    /// Yaw in degrees, clockwise from north; a plain number is taken as it stands, without a range
    /// check.
    /// </summary>
    private static float ReadFacing(string value, string name, int line, int column) => value.ToLowerInvariant() switch
    {
        "north" => 0f,
        "east" => 90f,
        "south" => 180f,
        "west" => 270f,
        _ => ReadNumber(value, name, line, column),
    };

    /// <summary>
    /// The invariant culture makes the decimal sign a point on every machine; a comma is refused.
    /// </summary>
    private static float ReadNumber(string value, string name, int line, int column) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw Fail(name, line, column, $"'{value}' is not a number");

    /// <summary>
    /// Zero and negative sizes are refused, and so is NaN, since it compares false. Base height
    /// does not come through here, so a storey may lie at or below zero.
    /// </summary>
    private static float Positive(float value, string name, int line, int column) =>
        value > 0f ? value : throw Fail(name, line, column, "the value must be above 0");

    // "B  Master bedroom | floor wood #5a3d28 | walls wallpaper #5e4a4e"
    private static RoomStyle ReadRoom(string line, string name, int lineNumber)
    {
        // The caller passes no empty line. An indented line has a space as its mark, which is
        // reserved, so it fails just below.
        char anchor = line[0];
        if (FloorPlanLegend.IsReserved(anchor))
            throw Fail(name, lineNumber, 1, $"'{anchor}' already means something in the legend; pick another character for the room");
        var parts = line[1..].Split('|');
        string roomName = parts[0].Trim();
        if (roomName.Length == 0) throw Fail(name, lineNumber, 2, "the room needs a name");
        // The looks used when the line names no floor or no walls.
        var floor = (Surfaces.Wood, new Color(0.4f, 0.3f, 0.2f));
        var walls = (Surfaces.Wallpaper, new Color(0.4f, 0.35f, 0.3f));
        bool openSky = false;
        // One-based column of the bar that ends the current part, so column + 1 is where the next
        // part starts. In 'B  Master bedroom | floor ...' the first part has 17 characters and the
        // bar is in column 19.
        int column = 2 + parts[0].Length;
        foreach (var part in parts.Skip(1))
        {
            var words = part.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words is ["open", "sky"])
            {
                openSky = true;
                // The loop leaves early here, so the column must move on in this branch as well.
                column += part.Length + 1;
                continue;
            }
            if (words.Length != 3) throw Fail(name, lineNumber, column + 1, "expected 'floor <surface> #rrggbb', 'walls <surface> #rrggbb' or 'open sky'");
            var look = (words[1], ReadColor(words[2], name, lineNumber, column + 1));
            switch (words[0])
            {
                case "floor": floor = look; break;
                case "walls": walls = look; break;
                default: throw Fail(name, lineNumber, column + 1, $"unknown room part '{words[0]}'; expected 'floor' or 'walls'");
            }
            column += part.Length + 1;
        }
        return new RoomStyle(anchor, roomName, floor.Item1, floor.Item2, walls.Item1, walls.Item2, openSky);
    }

    private static Color ReadColor(string text, string name, int line, int column)
    {
        // The six hex digits are read as one number, and the byte casts cut out each channel:
        // #5a3d28 gives 90, 61 and 40.
        if (text.Length == 7 && text[0] == '#' && int.TryParse(text[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int rgb))
            return Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
        throw Fail(name, line, column, $"'{text}' is not a colour like #5a3d28");
    }

    /// <summary>
    /// Returns the exception and leaves the throw to the caller, so it also fits inside expressions
    /// such as switch arms. It adds the final full stop, so the texts passed in have none.
    /// </summary>
    private static FloorPlanException Fail(string name, int line, int column, string what) =>
        new($"Floor plan '{name}', line {line}, column {column}: {what}.");
}
