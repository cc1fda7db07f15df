using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>
/// Doorways (a lintel, a frame and a hinged leaf, shut at start) and
/// windows (sill, glass, bars, curtains, and the moonlit night outside).
/// </summary>
internal sealed class OpeningBuilder(LevelSite site, BuiltLevel level)
{
    private const float LeafThickness = 0.05f;
    private const float OpenAngle = 100f;
    private int plainDoors, lockedDoors, windows;
    private HashSet<(int Row, int Column)>? reachedBeforeLocks;

    public void Build(CellBlock block)
    {
        var symbol = site.SymbolAt(block.Row, block.Column);
        if (symbol == PlanSymbol.Window) BuildWindow(block);
        else BuildDoor(block, symbol);
    }

    /// <summary>
    /// The two sides across a one-cell-thick opening, the first being the one its leaf swings into: for a lock,
    /// the side the player cannot reach before it opens, so the leaf swings away from him; otherwise the one
    /// with more room behind it.
    /// </summary>
    private (Side Front, Side Back) Across(CellBlock block, PlanSymbol kind)
    {
        bool eastWest = block.Rows == 1 && (block.Columns > 1 || FloorPlanLegend.IsSolidWall(site.SymbolAt(block.Row, block.Column - 1)));
        var (a, b) = eastWest ? (Side.North, Side.South) : (Side.East, Side.West);
        if (kind is PlanSymbol.LockedDoor or PlanSymbol.MasterDoor && Reached(block, a) != Reached(block, b)) return Reached(block, a) ? (b, a) : (a, b);
        return Depth(block, a) >= Depth(block, b) ? (a, b) : (b, a);
    }

    private bool Reached(CellBlock block, Side side)
    {
        reachedBeforeLocks ??= ReachedFromStart();
        return site.CellsBeside(block, side).Any(reachedBeforeLocks.Contains);
    }

    // The cells the player can walk to from his start through plain doorways only.
    private HashSet<(int Row, int Column)> ReachedFromStart()
    {
        var reached = new HashSet<(int Row, int Column)>();
        (int Row, int Column) start = site.Plan.CellsOf('P').FirstOrDefault((-1, -1));
        if (start.Row < 0) return reached;
        var open = new Queue<(int Row, int Column)>([start]);
        reached.Add(start);
        while (open.TryDequeue(out var cell))
            foreach (var (dr, dc) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            {
                var next = (cell.Row + dr, cell.Column + dc);
                var symbol = site.SymbolAt(next.Item1, next.Item2);
                if ((FloorPlanLegend.BoundsRooms(symbol) && symbol != PlanSymbol.Door) || !reached.Add(next)) continue;
                open.Enqueue(next);
            }
        return reached;
    }

    // How much open floor lies behind a side of the opening, a few cells deep.
    private int Depth(CellBlock block, Side side)
    {
        var (dr, dc) = side.Step();
        int count = 0;
        foreach (var (r, c) in site.CellsBeside(block, side))
            for (int d = 0; d < 5; d++)
            {
                var s = site.SymbolAt(r + dr * d, c + dc * d);
                if (FloorPlanLegend.BoundsRooms(s)) break;
                count++;
            }
        return count;
    }

    private void BuildDoor(CellBlock block, PlanSymbol kind)
    {
        var o = site.Options;
        var (front, _) = Across(block, kind);
        float length = Math.Max(block.Rows, block.Columns) * site.Cell;
        float thickness = site.Cell;
        string name = kind switch
        {
            PlanSymbol.MasterDoor => "Master Door",
            PlanSymbol.LockedDoor => $"Locked Door {++lockedDoors}",
            _ => $"Door {++plainDoors}",
        };
        // Local +Z points into the front room, local +X along the opening.
        var doorway = site.Place(name, site.Plan.BlockCenter(block), front.FacingYaw());
        float lintelHeight = o.WallHeight + 0.05f - o.DoorHeight;
        LevelColliders.SolidBox(site.Scene, doorway, "Lintel", new Vector3(0f, o.DoorHeight + lintelHeight / 2f, 0f),
            new Vector3(length, lintelHeight, thickness), HousePalette.ExteriorPlaster, Surfaces.Plaster);
        BuildFrame(doorway, length, thickness, o.DoorHeight);
        // Lintel and frame stay put; the leaf added below swings.
        LevelSite.MarkStatic(doorway);

        // Hinge at the end whose swing is clearer; the leaf swings into the front room.
        float hingeSide = HingeEnd(block, front, length);
        var hinge = site.Scene.CreateObject("Hinge", doorway);
        hinge.Transform.LocalPosition = new Vector3(hingeSide * (length / 2f - 0.04f), 0f, 0f);
        float closedYaw = hingeSide < 0f ? 0f : 180f;
        float openYaw = SwingToward(closedYaw, Vector3.UnitZ);
        hinge.Transform.LocalRotation = Rotation.Euler(0f, closedYaw, 0f);
        // The swing turns under the hinge from the shut leaf (its identity) by the open angle.
        var swing = site.Scene.CreateObject("Swing", hinge);
        var leaf = BuildLeaf(swing, length - 0.08f, o.DoorHeight - 0.02f, kind);

        level.Doors.Add(new BuiltDoor
        {
            Name = name,
            Kind = kind,
            Doorway = doorway,
            Hinge = hinge,
            Swing = swing,
            Leaf = leaf,
            ClosedYaw = closedYaw,
            OpenYaw = openYaw,
            // Out to the casings' outer edges and the head casing's top, as BuildFrame lays them.
            FrameHalfSize = new Vector3(length / 2f + 0.07f, (o.DoorHeight + 0.1f) / 2f, thickness / 2f + 0.045f),
        });
    }

    // -1 puts the hinge at the local -X end, +1 at the +X end: whichever leaves the leaf's swing freer of
    // furniture, counting the cells its sweep and its open rest cover, so the leaf never pins the player to a chair.
    private float HingeEnd(CellBlock block, Side front, float length)
    {
        var center = site.Plan.BlockCenter(block);
        var facing = Rotation.Euler(0f, front.FacingYaw(), 0f);
        var along = Rotation.Apply(facing, Vector3.UnitX);
        var into = Rotation.Apply(facing, Vector3.UnitZ);
        float reach = length + site.Cell / 2f;
        int span = (int)MathF.Ceiling(reach / site.Cell) + 1;
        int Blocked(float end)
        {
            var hinge = center + along * end * length / 2f;
            var (hr, hc) = site.Plan.CellAt(hinge);
            int count = 0;
            for (int r = hr - span; r <= hr + span; r++)
                for (int c = hc - span; c <= hc + span; c++)
                {
                    if (!FloorPlanLegend.IsFurniture(site.SymbolAt(r, c))) continue;
                    var d = site.Plan.CellCenter(r, c) - hinge;
                    float angle = MathF.Atan2(Vector3.Dot(d, into), Vector3.Dot(d, -end * along)) * Rotation.Rad2Deg;
                    if (d.Length() <= reach && angle >= 0f && angle <= OpenAngle + 10f) count++;
                }
            return count;
        }
        return Blocked(-1f) <= Blocked(1f) ? -1f : 1f;
    }

    private static float SwingToward(float closedYaw, Vector3 toward)
    {
        var plus = Rotation.Apply(Rotation.Euler(0f, closedYaw + 90f, 0f), Vector3.UnitX);
        return Vector3.Dot(plus, toward) > 0f ? closedYaw + OpenAngle : closedYaw - OpenAngle;
    }

    private void BuildFrame(SceneObject doorway, float length, float thickness, float height)
    {
        var s = site.Scene;
        var wood = HousePalette.Trim;
        foreach (float end in new[] { -1f, 1f })
        {
            Primitives.Box(s, doorway, "Jamb", new Vector3(end * (length / 2f - 0.02f), height / 2f, 0f), new Vector3(0.04f, height, thickness + 0.02f), wood, Surfaces.Wood);
            foreach (float face in new[] { -1f, 1f })
                Primitives.Box(s, doorway, "Casing", new Vector3(end * (length / 2f + 0.02f), (height + 0.08f) / 2f, face * (thickness / 2f + 0.03f)),
                    new Vector3(0.1f, height + 0.08f, 0.025f), wood, Surfaces.Wood);
        }
        Primitives.Box(s, doorway, "Head Jamb", new Vector3(0f, height - 0.02f, 0f), new Vector3(length, 0.04f, thickness + 0.02f), wood, Surfaces.Wood);
        foreach (float face in new[] { -1f, 1f })
            Primitives.Box(s, doorway, "Head Casing", new Vector3(0f, height + 0.05f, face * (thickness / 2f + 0.03f)),
                new Vector3(length + 0.3f, 0.1f, 0.025f), wood, Surfaces.Wood);
    }

    private SceneObject BuildLeaf(SceneObject swing, float width, float height, PlanSymbol kind)
    {
        var s = site.Scene;
        var leaf = s.CreateObject("Leaf", swing);
        leaf.Transform.LocalPosition = new Vector3(width / 2f, height / 2f + 0.01f, 0f);
        var color = kind == PlanSymbol.MasterDoor ? HousePalette.DarkWood : HousePalette.DoorWood;
        var size = new Vector3(width, height, LeafThickness);
        if (kind == PlanSymbol.Door) LevelColliders.DoorLeaf(leaf, size);
        else LevelColliders.LockedLeaf(leaf, size);
        Primitives.Box(s, leaf, "Panel", Vector3.Zero, new Vector3(width, height, LeafThickness), color, Surfaces.Wood);
        foreach (float face in new[] { -1f, 1f })
        {
            float z = face * (LeafThickness / 2f + 0.008f);
            var inset = Color.Lerp(color, HousePalette.DarkWood, 0.45f);
            Primitives.Box(s, leaf, "Upper Panel", new Vector3(0f, height * 0.22f, z), new Vector3(width * 0.7f, height * 0.36f, 0.016f), inset, Surfaces.Wood);
            Primitives.Box(s, leaf, "Lower Panel", new Vector3(0f, -height * 0.24f, z), new Vector3(width * 0.7f, height * 0.34f, 0.016f), inset, Surfaces.Wood);
            var knob = new Vector3(width / 2f - 0.09f, 1f - height / 2f - 0.01f, face * (LeafThickness / 2f + 0.04f));
            Primitives.Shape(s, leaf, "Knob", Platform.Rendering.Shape.Sphere, knob, new Vector3(0.06f), HousePalette.Brass, Surfaces.Metal);
            if (kind == PlanSymbol.Door) continue;
            Primitives.Box(s, leaf, "Lock Plate", knob + new Vector3(0f, -0.12f, -face * 0.03f), new Vector3(0.06f, 0.16f, 0.01f), HousePalette.Iron, Surfaces.Metal);
            // Strap hinges on the top and bottom rails, clear of the panels: a strap across the middle of the
            // upper panel, at eye height, read as a dark gap through the door rather than iron on it.
            if (kind == PlanSymbol.MasterDoor)
                foreach (float y in new[] { height / 2f - 0.1f, 0.1f - height / 2f })
                    Primitives.Box(s, leaf, "Iron Band", new Vector3(-width * 0.12f, y, z + face * 0.012f), new Vector3(width * 0.74f, 0.06f, 0.012f), HousePalette.Soot, Surfaces.Metal);
        }
        return leaf;
    }

    private void BuildWindow(CellBlock block)
    {
        var o = site.Options;
        var s = site.Scene;
        var (inside, _) = Across(block, PlanSymbol.Window);
        float length = Math.Max(block.Rows, block.Columns) * site.Cell;
        float thickness = site.Cell;
        var window = site.Place($"Window {++windows}", site.Plan.BlockCenter(block), inside.FacingYaw());
        float glassHeight = o.WindowTop - o.SillHeight;
        float headHeight = o.WallHeight + 0.05f - o.WindowTop;
        LevelColliders.SolidBox(s, window, "Below Sill", new Vector3(0f, o.SillHeight / 2f, 0f), new Vector3(length, o.SillHeight, thickness), HousePalette.ExteriorPlaster, Surfaces.Plaster);
        LevelColliders.SolidBox(s, window, "Above Window", new Vector3(0f, o.WindowTop + headHeight / 2f, 0f), new Vector3(length, headHeight, thickness), HousePalette.ExteriorPlaster, Surfaces.Plaster);
        float middle = o.SillHeight + glassHeight / 2f;

        // The night outside: a dim sky and bare branches, drawn before the glass so it shows through.
        var sky = Primitives.Glow(s, window, "Night Sky", Platform.Rendering.Shape.Cube, new Vector3(0f, middle + 0.4f, -thickness / 2f - 2.5f),
            new Vector3(length + 3f, glassHeight + 2.5f, 0.05f), HousePalette.NightSky);
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * (length / 2f + 0.3f) + 0.2f * (windows % 3);
            var branch = Primitives.Box(s, window, "Branch", new Vector3(x, middle + 0.2f, -thickness / 2f - 2f),
                new Vector3(0.05f + 0.03f * i, glassHeight + 1.6f, 0.04f), HousePalette.Silhouette);
            branch.Transform.LocalRotation = Rotation.Euler(0f, 0f, (i - 1) * 24f + windows * 7f % 20f);
        }
        LevelColliders.SolidBox(s, window, "Glass", new Vector3(0f, middle, 0f), new Vector3(length, glassHeight, 0.02f), HousePalette.Glass);

        var wood = HousePalette.Trim;
        Primitives.Box(s, window, "Upright", new Vector3(0f, middle, 0f), new Vector3(0.05f, glassHeight, 0.05f), wood, Surfaces.Wood);
        Primitives.Box(s, window, "Transom", new Vector3(0f, middle + glassHeight * 0.15f, 0f), new Vector3(length, 0.05f, 0.05f), wood, Surfaces.Wood);
        foreach (float end in new[] { -1f, 1f })
            Primitives.Box(s, window, "Reveal", new Vector3(end * (length / 2f - 0.02f), middle, 0f), new Vector3(0.04f, glassHeight, thickness), wood, Surfaces.Wood);
        Primitives.Box(s, window, "Head Reveal", new Vector3(0f, o.WindowTop - 0.02f, 0f), new Vector3(length, 0.04f, thickness), wood, Surfaces.Wood);
        Primitives.Box(s, window, "Sill Board", new Vector3(0f, o.SillHeight + 0.02f, 0.06f), new Vector3(length + 0.12f, 0.04f, thickness + 0.12f), wood, Surfaces.Wood);

        var curtain = HousePalette.Fabrics[windows % HousePalette.Fabrics.Length];
        float curtainTop = o.WindowTop + 0.3f;
        float front = thickness / 2f + 0.07f;
        Primitives.Box(s, window, "Curtain Rod", new Vector3(0f, curtainTop, front), new Vector3(length + 0.9f, 0.03f, 0.03f), HousePalette.Brass, Surfaces.Metal);
        foreach (float end in new[] { -1f, 1f })
            Primitives.Box(s, window, "Curtain", new Vector3(end * (length / 2f + 0.12f), (curtainTop + 0.25f) / 2f, front + 0.03f),
                new Vector3(0.34f, curtainTop - 0.25f, 0.06f), curtain, Surfaces.Fabric);

        Primitives.SpotLight(s, window, "Moonlight", new Vector3(0f, o.WindowTop + 0.8f, -thickness / 2f - 1.2f),
            new Vector3(0f, 0f, thickness / 2f + 2.2f), HousePalette.Moonlight, 1.1f, 7f, 70f);
        LevelSite.MarkStatic(window);
    }
}
