/*
 * Builds a storey's shell from the plan's cells in four stages: one collider slab, the rooms, the
 * doorway thresholds and the walls. Each surface starts as a mask of matching cells, which
 * RectangleCover merges into a few blocks that become boxes. Wall faces take another path:
 * BuildWallFaces gathers the room's edge cells into straight runs, and Face dresses each run.
 * Groups sit at the origin, so their children's positions are plan coordinates, and each group is
 * marked static only after its children are added.
 */
using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>
/// The shell of the house: the walkable floor, each room's floor boards and ceiling, the walls, and the
/// paper, skirting and cornice that give each room its own face on the walls around it.
/// </summary>
internal sealed class StructureBuilder(LevelSite site)
{
    /// <summary>
    /// Longest side of a merged block or face run, in cells; at a cell size of 0.55 that is 6.6
    /// units.
    /// </summary>
    private const int MaxRun = 12;
    private const float Skin = 0.02f;

    /// <summary>Builds the shell a room at a time, yielding after each piece.</summary>
    public IEnumerable<string> Build()
    {
        // As an iterator, this builds nothing until it is enumerated, and each step builds one
        // piece before yielding its name. A caller that stops early leaves the shell incomplete.
        BuildWalkableFloor();
        yield return "walkable floor";
        foreach (var room in site.Plan.RoomAreas)
        {
            BuildRoom(room);
            yield return room.Name;
        }
        BuildThresholds();
        yield return "thresholds";
        BuildWalls();
        yield return "walls";
    }

    // One slab under the whole storey carries the player and bakes the navigation; the rooms' boards only show.
    private void BuildWalkableFloor()
    {
        var plan = site.Plan;
        var size = new Vector3(plan.Columns * site.Cell, 0.2f, plan.Rows * site.Cell);
        // The centre lies half the 0.2 thickness below BaseHeight, so the slab's top is exactly
        // the storey's floor level. Half the size in X and Z puts its corner at the origin.
        var slab = site.Place("Walkable Floor", new Vector3(size.X / 2f, site.Options.BaseHeight - 0.1f, size.Z / 2f));
        LevelColliders.Solid(slab, size);
        LevelColliders.MarkFloor(slab);
    }

    private void BuildRoom(RoomArea room)
    {
        var style = room.Style;
        var group = site.Place(room.Name, Vector3.Zero);
        var floorMask = Mask(cell => site.Plan.RoomAt(cell.Row, cell.Column) == room);
        // Stair cells keep their floor but get no ceiling, which leaves the opening that the stair
        // shaft rises through.
        var ceilingMask = Mask(cell => site.Plan.RoomAt(cell.Row, cell.Column) == room && site.SymbolAt(cell.Row, cell.Column) != PlanSymbol.Stairs);
        float baseY = site.Options.BaseHeight;
        float top = baseY + site.Options.WallHeight;
        int n = 0;
        foreach (var block in RectangleCover.Cover(floorMask, '.', MaxRun))
        {
            // Boards are 0.05 thick, so this offset puts their top at the floor level; the
            // ceiling's opposite offset puts its underside exactly at WallHeight.
            var floor = Slab(group, $"Floor {++n}", block, baseY - 0.025f, style.FloorColor, style.FloorSurface);
            LevelColliders.MarkFloor(floor);
        }
        if (style.OpenSky) BuildSky(room, group, top);
        else
        {
            n = 0;
            foreach (var block in RectangleCover.Cover(ceilingMask, '.', MaxRun))
                Slab(group, $"Ceiling {++n}", block, top + 0.025f, HousePalette.Ceiling, Surfaces.Plaster);
        }
        BuildWallFaces(room, group);
        LevelSite.MarkStatic(group);
    }

    // A yard under the night: a dim sky above the walls, a low moon, and cold light falling in.
    private void BuildSky(RoomArea room, Platform.Scenes.SceneObject group, float top)
    {
        // The bounds start inverted so that the first cell sets both; the room must have at least
        // one cell.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var (r, c) in room.Cells)
        {
            var p = site.Plan.CellCenter(r, c);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        var center = (min + max) / 2f;
        var span = max - min + new Vector3(site.Cell * 2f);
        Primitives.Glow(site.Scene, group, "Night Sky", Platform.Rendering.Shape.Cube, center + new Vector3(0f, top + 4f, 0f),
            new Vector3(span.X + 8f, 0.05f, span.Z + 8f), HousePalette.NightSky);
        // The moon hangs 0.1 below the sky sheet, because at the same height or above, the sheet
        // would hide it from the yard.
        Primitives.Glow(site.Scene, group, "Moon", Platform.Rendering.Shape.Sphere, center + new Vector3(3f, top + 3.9f, -3f),
            new Vector3(0.9f, 0.02f, 0.9f), new Color(0.75f, 0.78f, 0.85f));
        Primitives.SpotLight(site.Scene, group, "Moonlight", center + new Vector3(1.5f, top + 2.5f, -1.5f), center,
            HousePalette.Moonlight, 1.2f, 9f, 80f);
    }

    /// <summary>
    /// Doorway cells belong to no room, so they get their boards here. Their tops end 0.005 above
    /// the room floors.
    /// </summary>
    private void BuildThresholds()
    {
        var group = site.Place("Thresholds", Vector3.Zero);
        var mask = Mask(cell => FloorPlanLegend.IsDoorway(site.SymbolAt(cell.Row, cell.Column)));
        int n = 0;
        foreach (var block in RectangleCover.Cover(mask, 'D', MaxRun))
            LevelColliders.MarkFloor(Slab(group, $"Threshold {++n}", block, site.Options.BaseHeight - 0.02f, HousePalette.MidWood, Surfaces.Wood));
        LevelSite.MarkStatic(group);
    }

    private void BuildWalls()
    {
        var group = site.Place("Walls", Vector3.Zero);
        var mask = Mask(cell => site.SymbolAt(cell.Row, cell.Column) == PlanSymbol.Wall);
        // The extra 0.05 is the ceiling slab's thickness, so the walls also cover its edges.
        float height = site.Options.WallHeight + 0.05f;
        int n = 0;
        foreach (var block in RectangleCover.Cover(mask, '#', MaxRun))
        {
            var c = site.Plan.BlockCenter(block);
            var size = new Vector3(block.Columns * site.Cell, height, block.Rows * site.Cell);
            LevelColliders.SolidBox(site.Scene, group, $"Wall {++n}", c + new Vector3(0f, height / 2f, 0f), size, HousePalette.ExteriorPlaster, Surfaces.Plaster);
        }
        LevelSite.MarkStatic(group);
    }

    /// <summary>
    /// Uses only X and Z of the block's centre; y is the centre of the 0.05 thick slab, so callers
    /// offset it to place the top or underside. The tile setting relies on the box having a
    /// ShapeRenderer.
    /// </summary>
    private Platform.Scenes.SceneObject Slab(Platform.Scenes.SceneObject group, string name, CellBlock block, float y, Color color, string surface)
    {
        var c = site.Plan.BlockCenter(block);
        var size = new Vector3(block.Columns * site.Cell, 0.05f, block.Rows * site.Cell);
        var slab = Primitives.Box(site.Scene, group, name, new Vector3(c.X, y, c.Z), size, color, surface);
        slab.GetComponent<Platform.Rendering.ShapeRenderer>()!.SurfaceTile = 1.4f;
        return slab;
    }

    private bool[,] Mask(Func<(int Row, int Column), bool> test)
    {
        var plan = site.Plan;
        var mask = new bool[plan.Rows, plan.Columns];
        for (int r = 0; r < plan.Rows; r++)
            for (int c = 0; c < plan.Columns; c++) mask[r, c] = test((r, c));
        return mask;
    }

    // Walks every side of the room's cells and lines the neighbouring wall, window or lintel with the room's paper.
    private void BuildWallFaces(RoomArea room, Platform.Scenes.SceneObject group)
    {
        var inRoom = new HashSet<(int, int)>(room.Cells);
        int n = 0;
        foreach (var side in Sides.All)
        {
            var (dr, dc) = side.Step();
            bool alongRows = side.RunsEastWest();
            // Faces can merge only on the same line and with the same kind of neighbour, so a
            // window splits the wall run around it.
            var runs = new Dictionary<(int Line, FaceKind Kind), List<int>>();
            foreach (var (r, c) in room.Cells)
            {
                var kind = FaceOf(site.SymbolAt(r + dr, c + dc));
                if (kind == FaceKind.None) continue;
                var key = (alongRows ? r : c, kind);
                if (!runs.TryGetValue(key, out var list)) runs[key] = list = new List<int>();
                list.Add(alongRows ? c : r);
            }
            foreach (var ((line, kind), positions) in runs)
            {
                positions.Sort();
                int start = 0;
                // Runs one past the end so that the last run is closed too. Positions 2, 3, 4, 7
                // give one face over 2 to 4 and another over 7 alone; a run also closes once it
                // holds MaxRun cells.
                for (int i = 1; i <= positions.Count; i++)
                {
                    if (i < positions.Count && positions[i] == positions[i - 1] + 1 && i - start < MaxRun) continue;
                    int first = positions[start], last = positions[i - 1];
                    var (r0, c0) = alongRows ? (line, first) : (first, line);
                    var (r1, c1) = alongRows ? (line, last) : (last, line);
                    Face(group, $"Wall Face {++n}", side, r0, c0, r1, c1, kind, room.Style);
                    start = i;
                }
            }
        }
    }

    private enum FaceKind { None, Wall, Window, Lintel }

    /// <summary>
    /// Any other neighbour, such as another cell of the same room, gives None and gets no face.
    /// </summary>
    private static FaceKind FaceOf(PlanSymbol neighbour) => neighbour switch
    {
        PlanSymbol.Wall => FaceKind.Wall,
        PlanSymbol.Window => FaceKind.Window,
        _ when FloorPlanLegend.IsDoorway(neighbour) => FaceKind.Lintel,
        _ => FaceKind.None,
    };

    /// <summary>
    /// Dresses one straight run, from its first cell to its last, with paper, skirting and cornice.
    /// Both ends must share a row or a column, as BuildWallFaces ensures.
    /// </summary>
    private void Face(Platform.Scenes.SceneObject group, string name, Side side, int r0, int c0, int r1, int c1, FaceKind kind, RoomStyle style)
    {
        var o = site.Options;
        var a = site.Plan.CellCenter(r0, c0);
        var b = site.Plan.CellCenter(r1, c1);
        var normal = side.Normal();
        // The wall's face is half a cell out from the cell centres, toward the side.
        var mid = (a + b) / 2f + normal * (site.Cell / 2f);
        // Centres stop half a cell short of each end, so one cell is added: three cells of 0.55
        // give 1.1 + 0.55 = 1.65.
        float length = (Vector3.Distance(a, b) + site.Cell);
        Vector3 Size(float across, float height) => side.RunsEastWest() ? new(length, height, across) : new(across, height, length);
        // Inward counts from the wall's face back into the room, and y from the storey's floor.
        Vector3 At(float inward, float y) => mid - normal * inward + new Vector3(0f, o.BaseHeight + y, 0f);

        float top = o.WallHeight;
        // Height ranges to paper, leaving openings free. With the default measures a wall gets 0
        // to 2.8, a window 0 to 0.9 and 2.1 to 2.8, and a doorway only 2.1 to 2.8.
        var bands = kind switch
        {
            FaceKind.Wall => new[] { (0f, top) },
            FaceKind.Window => new[] { (0f, o.SillHeight), (o.WindowTop, top) },
            _ => new[] { (o.DoorHeight, top) },
        };
        foreach (var (low, high) in bands)
        {
            var paper = Primitives.Box(site.Scene, group, name, At(Skin / 2f, (low + high) / 2f), Size(Skin, high - low), style.WallColor, style.WallSurface);
            paper.GetComponent<Platform.Rendering.ShapeRenderer>()!.SurfaceTile = 1.2f;
        }
        // A skirting under a lintel would cross the doorway at floor level. Elsewhere its offset,
        // Skin plus half its depth, rests its back on the paper's front.
        if (kind != FaceKind.Lintel)
            Primitives.Box(site.Scene, group, name + " Skirting", At(Skin + 0.012f, 0.07f), Size(0.024f, 0.14f), HousePalette.Trim, Surfaces.Wood);
        // Open rooms have no ceiling for a cornice to meet.
        if (!style.OpenSky)
            Primitives.Box(site.Scene, group, name + " Cornice", At(Skin + 0.02f, top - 0.04f), Size(0.04f, 0.08f), HousePalette.Ceiling, Surfaces.Plaster);
    }
}
