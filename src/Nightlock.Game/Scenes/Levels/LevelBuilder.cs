/*
 * Builds a level in one fixed sequence, whichever public entry starts it: the plan is read and
 * parsed if only its name is given, Begin creates the root object and player start, Pieces raises
 * the shell and then each block, and PlaceSpots adds the marked single cells last. The work is
 * written as iterators, so a caller can spread it over time or drain it at once. LevelSite carries
 * the scene, plan and root between the steps, while the BuiltLevel made by Begin is filled in as
 * they run and is complete only when the sequence has ended.
 */
using System.Collections;
using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>
/// Turns a floor plan into the objects of a level: the shell of the house, its openings, stairs and
/// furniture, its lamps, and the marked spots that the scene wires its components to.
/// </summary>
public static class LevelBuilder
{
    /// <summary>Reads a plan shipped with the game and builds it; a missing or broken plan is logged and builds nothing.</summary>
    public static BuiltLevel? BuildFromData(Scene scene, string planName)
    {
        BuiltLevel? level = null;
        // An iterator does nothing until it is enumerated, so the empty loop does the building.
        // The callback runs inside the last step, which is why the level is set by the time the
        // loop ends.
        foreach (var _ in BuildFromDataInSteps(scene, planName, built => level = built)) { }
        return level;
    }

    /// <summary>
    /// The same, a piece at a time (the shell room by room, then each opening, flight of stairs and piece of
    /// furniture), yielding between them; <paramref name="built"/> is given the level, or null, at the end.
    /// </summary>
    public static IEnumerable BuildFromDataInSteps(Scene scene, string planName, Action<BuiltLevel?> built)
    {
        string? text = LevelData.Read(planName);
        FloorPlan? plan = null;
        if (text is null) scene.Loop.Log.Error($"The floor plan '{planName}' is not part of the game.");
        else
        {
            // Parsing is finished before the first yield because C# allows no yield return inside
            // a try block that has a catch.
            try
            {
                plan = FloorPlanParser.Parse(text, planName);
            }
            catch (FloorPlanException e)
            {
                scene.Loop.Log.Error(e.Message);
            }
        }
        // Reached with null both when the text is missing and when parsing failed, so the callback
        // is still called once and a waiting caller learns the outcome.
        if (plan is null)
        {
            built(null);
            yield break;
        }
        // No scene object exists yet at this point. A caller that stops enumerating after a later
        // step leaves the objects built so far in the scene and never gets the callback.
        yield return "plan";
        var level = Begin(scene, plan, out var site);
        foreach (var step in Pieces(site, level)) yield return step;
        built(level);
    }

    /// <summary>
    /// Builds an already parsed plan in one go, without the logging and the null result of the
    /// entries that take a name.
    /// </summary>
    public static BuiltLevel Build(Scene scene, FloorPlan plan)
    {
        var level = Begin(scene, plan, out var site);
        foreach (var _ in Pieces(site, level)) { }
        return level;
    }

    /// <summary>
    /// Kept apart from the iterators because an iterator method cannot have an out parameter.
    /// </summary>
    private static BuiltLevel Begin(Scene scene, FloorPlan plan, out LevelSite site)
    {
        var root = scene.CreateObject($"Level {plan.Name}");
        site = new LevelSite(scene, plan, root);
        // The plan must hold at least one 'P', since First throws on an empty sequence; with
        // several, the first one listed is used.
        var (startRow, startColumn) = plan.CellsOf('P').First();
        return new BuiltLevel
        {
            Root = root,
            Plan = plan,
            PlayerStart = site.Place("Player Start", plan.CellCenter(startRow, startColumn), plan.Options.StartYaw).Transform,
        };
    }

    private static IEnumerable Pieces(LevelSite site, BuiltLevel level)
    {
        var plan = site.Plan;
        foreach (var step in new StructureBuilder(site).Build()) yield return step;
        // One builder of each kind serves all blocks: the opening builder numbers its doors and
        // windows and keeps its search of reachable cells in fields, so a new one per block would
        // start again at "Door 1".
        var openings = new OpeningBuilder(site, level);
        var furniture = new FurnitureBuilder(site, level);
        var stairs = new StairsBuilder(site);
        foreach (var block in plan.Blocks)
        {
            // The block's first cell speaks for the whole block.
            var symbol = plan.SymbolAt(block.Row, block.Column);
            switch (symbol)
            {
                case PlanSymbol.Stairs: stairs.Build(block); break;
                // The number is taken before the add, so the first trigger is "Trigger 1".
                case PlanSymbol.Trigger: level.Triggers.Add(Volume(site, $"Trigger {level.Triggers.Count + 1}", block)); break;
                // There is a single exit: a later exit block replaces the reference to an earlier
                // one, though both volumes stay in the scene.
                case PlanSymbol.Exit: level.Exit = Volume(site, "Exit", block); break;
                case PlanSymbol.Window or PlanSymbol.Door or PlanSymbol.LockedDoor or PlanSymbol.MasterDoor: openings.Build(block); break;
                default: furniture.Build(block, symbol); break;
            }
            yield return symbol;
        }
        // Runs after the last yield, so all the spots are placed within the final step, the same
        // one that hands over the level.
        PlaceSpots(site, level);
    }

    /// <summary>
    /// Goes cell by cell, not block by block, so two neighbouring spot cells give two spots. Rows
    /// are walked from the top and columns from the first, and the numbers in the names follow that
    /// order.
    /// </summary>
    private static void PlaceSpots(LevelSite site, BuiltLevel level)
    {
        var plan = site.Plan;
        for (int r = 0; r < plan.Rows; r++)
            for (int c = 0; c < plan.Columns; c++)
            {
                var at = plan.CellCenter(r, c);
                switch (plan.SymbolAt(r, c))
                {
                    case PlanSymbol.EnemyStart:
                        // The slot comes from the digit in the plan, not from the order of
                        // discovery: '3' gives slot 2 and the name "Enemy Start 3". A repeated
                        // digit overwrites the earlier entry.
                        int slot = plan[r, c] - '1';
                        level.EnemyStarts[slot] = site.Place($"Enemy Start {slot + 1}", at).Transform;
                        break;
                    case PlanSymbol.PatrolPoint:
                        level.PatrolPoints.Add(site.Place($"Patrol Point {level.PatrolPoints.Count + 1}", at).Transform);
                        break;
                    case PlanSymbol.KeySpot:
                        level.KeySpots.Add(site.Place($"Key Spot {level.KeySpots.Count + 1}", at).Transform);
                        break;
                    case PlanSymbol.ShotgunSpot:
                        level.ShotgunSpot = site.Place("Shotgun Spot", at).Transform;
                        break;
                    case PlanSymbol.ShellsSpot:
                        level.ShellsSpots.Add(site.Place($"Shells Spot {level.ShellsSpots.Count + 1}", at).Transform);
                        break;
                    case PlanSymbol.Lamp or PlanSymbol.FlickeringLamp:
                        Lamp(site, at, flicker: plan.SymbolAt(r, c) == PlanSymbol.FlickeringLamp);
                        break;
                    case PlanSymbol.HidingSpot:
                        level.HidingSpots.Add(HidingSpot(site, level.HidingSpots.Count + 1, r, c));
                        break;
                    case PlanSymbol.ExchangeLock:
                        level.ExchangeLock = Strongbox(site, at);
                        break;
                    case PlanSymbol.Throwable:
                        level.ThrowableSpots.Add(site.Place($"Throwable Spot {level.ThrowableSpots.Count + 1}", at).Transform);
                        break;
                }
            }
    }

    // A small iron box on legs at waist height: the exchange lock's object, which the look must hit.
    private static SceneObject Strongbox(LevelSite site, Vector3 floor)
    {
        // The height is that of the box's centre. The legs are centred 0.48 below it and are 0.62
        // long, so they reach from the underside of the box, 0.17 below the centre, to 0.01 above
        // the floor.
        var box = site.Place("Exchange Lock", floor + new Vector3(0f, 0.8f, 0f));
        var s = site.Scene;
        // The collider stays solid, but the navigation bake leaves it out, so enemy paths are not
        // cut by it.
        LevelColliders.Solid(box, new Vector3(0.46f, 0.34f, 0.36f)).BlocksNavigation = false;
        box.Layer = GameLayers.Interactable;
        Primitives.Box(s, box, "Body", Vector3.Zero, new Vector3(0.46f, 0.34f, 0.36f), HousePalette.Iron, Surfaces.Metal);
        Primitives.Box(s, box, "Lid Band", new Vector3(0f, 0.12f, 0f), new Vector3(0.48f, 0.04f, 0.38f), HousePalette.Brass, Surfaces.Metal);
        // The box's front face lies at 0.18, so a plate 0.01 thick centred at 0.185 rests on it
        // instead of sharing its plane.
        Primitives.Box(s, box, "Keyhole Plate", new Vector3(0f, 0f, 0.185f), new Vector3(0.08f, 0.12f, 0.01f), HousePalette.Brass, Surfaces.Metal);
        foreach (float x in new[] { -0.18f, 0.18f })
            foreach (float z in new[] { -0.13f, 0.13f })
                Primitives.Box(s, box, "Leg", new Vector3(x, -0.48f, z), new Vector3(0.04f, 0.62f, 0.04f), HousePalette.DarkWood, Surfaces.Wood);
        // Has to follow the last shape, because it marks only the children that exist when it is
        // called.
        LevelSite.MarkStatic(box);
        return box;
    }

    private static SceneObject Volume(LevelSite site, string name, CellBlock block)
    {
        float height = site.Options.DoorHeight;
        // Raised by half its height so that the volume stands on the floor and ends at door
        // height. Columns give its X size and rows its Z size: 2 columns by 3 rows of 0.5 cells
        // make 1.0 by 1.5.
        var volume = site.Place(name, site.Plan.BlockCenter(block) + new Vector3(0f, height / 2f, 0f));
        LevelColliders.Trigger(volume, new Vector3(block.Columns * site.Cell, height, block.Rows * site.Cell));
        return volume;
    }

    private static void Lamp(LevelSite site, Vector3 floor, bool flicker)
    {
        // The parts are measured down from the wall height, so the lamp keeps hanging from the
        // ceiling when a plan changes that height; the object itself stays at floor level.
        float ceiling = site.Options.WallHeight;
        var lamp = site.Place(flicker ? "Failing Lamp" : "Lamp", floor);
        var s = site.Scene;
        Primitives.Shape(s, lamp, "Cord", Shape.Cylinder, new Vector3(0f, ceiling - 0.25f, 0f), new Vector3(0.015f, 0.5f, 0.015f), HousePalette.Iron);
        Primitives.Shape(s, lamp, "Shade", Shape.Cone, new Vector3(0f, ceiling - 0.6f, 0f), new Vector3(0.44f, 0.26f, 0.44f), new Color(0.55f, 0.42f, 0.28f), Surfaces.Fabric);
        Primitives.Glow(s, lamp, "Bulb", Shape.Sphere, new Vector3(0f, ceiling - 0.72f, 0f), new Vector3(0.1f), HousePalette.Bulb);
        Primitives.PointLight(s, lamp, "Light", new Vector3(0f, ceiling - 0.8f, 0f), HousePalette.Lamplight, flicker ? 0.85f : 0.95f, 5f, flicker ? 0.75f : 0f);
        LevelSite.MarkStatic(lamp);
    }

    // The spot's camera peeks out of the wardrobe beside it, between the edges of its doors, or from under
    // the bed beside it, just above the floor.
    private static BuiltHidingSpot HidingSpot(LevelSite site, int number, int row, int column)
    {
        var plan = site.Plan;
        var at = plan.CellCenter(row, column);
        var volume = site.Place($"Hiding Spot {number}", at + new Vector3(0f, 0.9f, 0f));
        // Centred 0.9 up and 1.8 high, the trigger fills its one cell from the floor to 1.8.
        LevelColliders.Trigger(volume, new Vector3(site.Cell, 1.8f, site.Cell));

        // Takes the first wardrobe or bed in block order with a cell one step to a side of the
        // spot. When there is none, the default block has zero rows, which the tests on Rows below
        // rely on.
        var beside = plan.Blocks.FirstOrDefault(b => plan.SymbolAt(b.Row, b.Column) is PlanSymbol.Wardrobe or PlanSymbol.Bed
            && Sides.All.Any(side => b.Contains(row + side.Step().Row, column + side.Step().Column)));
        bool underBed = beside.Rows > 0 && plan.SymbolAt(beside.Row, beside.Column) == PlanSymbol.Bed;
        // Without furniture the offset to the spot is zero, so the direction falls to +Z, the
        // reach to 0, and the camera stands over the spot itself at 1.5.
        var lookFrom = beside.Rows > 0 ? plan.BlockCenter(beside) : at;
        var toSpot = at - lookFrom;
        // The larger offset decides which side of the furniture faces the spot; a tie goes to Z.
        // With 0.5 cells and a bed 2 columns wide, a spot 0.75 off in X and 0.25 in Z looks out
        // along X with a reach of 0.5, which puts the eye 0.25 from the bed's centre.
        bool acrossX = Math.Abs(toSpot.X) > Math.Abs(toSpot.Z);
        var outward = acrossX ? new Vector3(MathF.Sign(toSpot.X), 0f, 0f) : new Vector3(0f, 0f, toSpot.Z < 0f ? -1f : 1f);
        float reach = (acrossX ? beside.Columns : beside.Rows) * site.Cell / 2f;
        var eye = underBed
            ? lookFrom + outward * (reach - 0.25f) + new Vector3(0f, 0.22f, 0f)
            : lookFrom + outward * reach + new Vector3(0f, 1.5f, 0f);
        // Out across the room, a little down: what walks past is in view, not the boards in front of the spot.
        var lookAt = underBed ? eye + outward * 3f + new Vector3(0f, 0.25f, 0f) : eye + outward * 3f - new Vector3(0f, 0.45f, 0f);

        var cameraObject = site.Scene.CreateObject("Hiding Camera", volume);
        // The eye is worked out in plan coordinates, not relative to the volume that is the
        // camera's parent, hence Position and not LocalPosition.
        cameraObject.Transform.Position = eye;
        // Over a distance of 3, the wardrobe view drops 0.45, about 8.5 degrees, while the bed
        // view rises 0.25, about 5 degrees.
        cameraObject.Transform.Rotation = Rotation.LookRotation(lookAt - eye);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Depth = 1f;
        camera.FieldOfView = underBed ? 70f : 55f;
        // The near plane must stay closer than the edge pieces below, which hang only 0.12 to
        // 0.235 in front of the camera.
        camera.NearClip = 0.03f;
        // While it is the view, the spot's camera is also the player's ears.
        cameraObject.AddComponent<AudioListener>();
        // The edge pieces are children of the camera, so they frame the view and are switched off
        // with it. The two door edges span 0.09 to 0.21 on either side, leaving a slit 0.18 wide.
        if (underBed)
        {
            // The bed's side rail and the hem of its cover hang across the top of the view.
            Primitives.Box(site.Scene, cameraObject, "Bed Frame Edge", new Vector3(0f, 0.11f, 0.22f), new Vector3(1.2f, 0.05f, 0.02f), HousePalette.Soot, Surfaces.Wood);
            Primitives.Box(site.Scene, cameraObject, "Cover Hem", new Vector3(0f, 0.135f, 0.235f), new Vector3(1.2f, 0.03f, 0.01f), HousePalette.Fabrics[0], Surfaces.Fabric);
        }
        else
            foreach (float x in new[] { -1f, 1f })
                Primitives.Box(site.Scene, cameraObject, "Door Edge", new Vector3(x * 0.15f, 0f, 0.12f), new Vector3(0.12f, 0.6f, 0.01f), HousePalette.Soot, Surfaces.Wood);
        // Switched off last, so that neither the camera nor its listener competes with the
        // player's own until the spot is used.
        cameraObject.SetActive(false);
        return new BuiltHidingSpot(volume, cameraObject);
    }
}
