/*
 * Turns one block of stair cells into a piece with its own frame, where +Z climbs and X runs
 * across. Build picks the climbing end from the walls around the block, adds steps, handrail,
 * collider and planks, then hands the width and run to Shaft for everything from ceiling height
 * up. StructureBuilder leaves stair cells out of the room ceilings, and that gap is what the shaft
 * closes, so both must keep using the same cells and WallHeight.
 */
using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>
/// A flight of stairs that climbs toward the wall it meets and disappears into the dark above: the room's
/// ceiling stops round a stairwell shaft with the upper floor's landing at its top end and a closed top;
/// planks nailed across the bottom keep everyone off it.
/// </summary>
internal sealed class StairsBuilder(LevelSite site)
{
    public void Build(CellBlock block)
    {
        bool alongRows = block.Rows >= block.Columns;
        var (low, high) = alongRows ? (Side.North, Side.South) : (Side.West, Side.East);
        // The flight runs along the block's longer dimension and climbs toward the end with more
        // solid wall beside it; a tie keeps South or East.
        if (site.CountBeside(block, low, FloorPlanLegend.IsSolidWall) > site.CountBeside(block, high, FloorPlanLegend.IsSolidWall))
            (low, high) = (high, low);

        // Local +Z climbs; local X runs across the flight.
        var stairs = site.Place("Stairs", site.Plan.BlockCenter(block), high.FacingYaw());
        int steps = alongRows ? block.Rows : block.Columns;
        float width = (alongRows ? block.Columns : block.Rows) * site.Cell;
        float run = steps * site.Cell;
        // Dividing by one more than the step count leaves the last rise for the landing: with 4
        // steps under 2.8, each rise is 0.56, the top step ends at 2.24 and the landing lies at
        // 2.8.
        float rise = site.Options.WallHeight / (steps + 1);
        var s = site.Scene;
        for (int i = 0; i < steps; i++)
        {
            float top = (i + 1) * rise;
            float z = -run / 2f + (i + 0.5f) * site.Cell;
            // Each step is a full column from the floor to its top, so no gap shows beneath it.
            Primitives.Box(s, stairs, "Step", new Vector3(0f, top / 2f, z), new Vector3(width - 0.1f, top, site.Cell), HousePalette.MidWood, Surfaces.Wood);
            Primitives.Box(s, stairs, "Tread", new Vector3(0f, top + 0.015f, z + 0.02f), new Vector3(width - 0.06f, 0.03f, site.Cell + 0.04f), HousePalette.DarkWood, Surfaces.Wood);
        }
        float climb = steps * rise;
        var rail = Primitives.Box(s, stairs, "Handrail", new Vector3(width / 2f - 0.05f, climb / 2f + 0.9f, 0f),
            new Vector3(0.06f, 0.06f, MathF.Sqrt(run * run + climb * climb)), HousePalette.DarkWood, Surfaces.Wood);
        // A negative turn about X lifts the +Z end, matching the climb; the length above is the
        // slope's hypotenuse.
        rail.Transform.LocalRotation = Rotation.Euler(-MathF.Atan2(climb, run) * Rotation.Rad2Deg, 0f, 0f);

        var boards = site.Scene.CreateObject("Boarded", stairs);
        boards.Transform.LocalPosition = new Vector3(0f, site.Options.WallHeight / 2f, 0f);
        // One box over the whole flight, floor to ceiling, does the blocking.
        LevelColliders.Solid(boards, new Vector3(width, site.Options.WallHeight, run));
        float front = -run / 2f - 0.03f;
        for (int i = 0; i < 4; i++)
        {
            var plank = Primitives.Box(s, stairs, "Plank", new Vector3(0f, 0.3f + i * 0.38f, front), new Vector3(width + 0.15f, 0.14f, 0.03f),
                Color.Lerp(HousePalette.PaleWood, HousePalette.DarkWood, 0.2f * i), Surfaces.Wood);
            // The tilt alternates and grows: 6, -9, 12, then -15 degrees.
            plank.Transform.LocalRotation = Rotation.Euler(0f, 0f, (i % 2 == 0 ? 1f : -1f) * (6f + 3f * i));
        }
        Shaft(stairs, width, run);
        LevelSite.MarkStatic(stairs);
    }

    private const float ShaftHeight = 1.6f;
    private const float Skin = 0.05f;

    /// <summary>The opening above the flight: plastered sides, the landing the stairs lead to, and a lid, in shadow.</summary>
    private void Shaft(Platform.Scenes.SceneObject stairs, float width, float run)
    {
        var s = site.Scene;
        float floor = site.Options.WallHeight;
        float middle = floor + ShaftHeight / 2f;
        var plaster = Color.Lerp(HousePalette.Ceiling, HousePalette.Soot, 0.55f);
        // Panels stand outside the opening, inner faces flush with its edges; the sides run two
        // skins longer to cover the corners.
        Primitives.Box(s, stairs, "Shaft Side", new Vector3(-(width + Skin) / 2f, middle, 0f), new Vector3(Skin, ShaftHeight, run + 2f * Skin), plaster, Surfaces.Plaster);
        Primitives.Box(s, stairs, "Shaft Side", new Vector3((width + Skin) / 2f, middle, 0f), new Vector3(Skin, ShaftHeight, run + 2f * Skin), plaster, Surfaces.Plaster);
        Primitives.Box(s, stairs, "Shaft End", new Vector3(0f, middle, -(run + Skin) / 2f), new Vector3(width, ShaftHeight, Skin), plaster, Surfaces.Plaster);
        Primitives.Box(s, stairs, "Shaft End", new Vector3(0f, middle, (run + Skin) / 2f), new Vector3(width, ShaftHeight, Skin), plaster, Surfaces.Plaster);
        Primitives.Box(s, stairs, "Shaft Top", new Vector3(0f, floor + ShaftHeight + Skin / 2f, 0f), new Vector3(width + 2f * Skin, Skin, run + 2f * Skin),
            Color.Lerp(HousePalette.DarkWood, HousePalette.Soot, 0.5f), Surfaces.Wood);
        float landing = 2f * site.Cell;
        // Two cells deep and flush with the climbing end.
        Primitives.Box(s, stairs, "Landing", new Vector3(0f, floor, (run - landing) / 2f), new Vector3(width, 0.12f, landing), HousePalette.DarkWood, Surfaces.Wood);
    }
}
