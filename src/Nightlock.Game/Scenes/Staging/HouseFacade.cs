/*
 * Builds the outside of a house, with its yard, road and trees, from primitive shapes under one
 * root object, and returns the few pieces a caller may want to drive. Build calls a helper for
 * each area; FrontDoor hands back the hinge and Windows the lit window, and Build gathers them
 * with the porch lamp and the teddy into a Built record. Positions are in the root's space, with
 * the ground's surface at y = 0 and the street towards -Z. The layout uses no random numbers, so
 * it comes out the same on every build.
 */
using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Staging;

/// <summary>
/// The house seen from outside: two storeys of weathered boards under a dark roof, a porch with steps and a
/// lamp by the door, windows dark but for one upstairs, a path up from the road through a broken fence, and
/// bare trees around. The front wall stands at z = 10 facing -Z; the road is at z = -22.
/// </summary>
public static class HouseFacade
{
    /// <summary>
    /// Walls, windows and door are placed from this value, while the porch, steps, path, porch lamp
    /// and hall pieces use fixed z values that suit 10; changing it alone would pull them apart.
    /// </summary>
    public const float FrontZ = 10f;
    /// <summary>
    /// The middle of the closed door leaf: the hinge's height of 0.4 plus the leaf's 1.05 gives
    /// 1.45.
    /// </summary>
    public static readonly Vector3 Door = new(0f, 1.45f, FrontZ);
    /// <summary>
    /// The one window place missing from the list of dark windows in Windows, which builds the lit
    /// window here; the two have to be kept in step.
    /// </summary>
    public static readonly Vector3 UpstairsWindow = new(-3.6f, 4.9f, FrontZ);
    public static readonly Vector3 TopStep = new(0f, 0.45f, 7.8f);

    private static readonly Color Ground = new(0.055f, 0.06f, 0.045f);
    private static readonly Color Boards = new(0.27f, 0.24f, 0.21f);
    private static readonly Color Roof = new(0.09f, 0.08f, 0.085f);
    private static readonly Color DarkPane = new(0.02f, 0.025f, 0.035f);
    private static readonly Color Bark = new(0.07f, 0.06f, 0.05f);

    /// <summary>
    /// Teddy is filled in even when the step is to be empty; the object is then inactive, so a
    /// caller can show it later without building it.
    /// </summary>
    public sealed record Built(SceneObject Root, Transform DoorHinge, LightSource PorchLamp, LitWindow Window, SceneObject Teddy);

    /// <summary>The one lit window upstairs: its glowing pane and the light behind it, and the dark pane that can take its place.</summary>
    public sealed record LitWindow(SceneObject Lit, SceneObject Dark, LightSource Light, ShapeRenderer Pane);

    public static Built Build(Scene scene, bool teddyOnStep)
    {
        var root = scene.CreateObject("House Outside");
        var ground = Primitives.Box(scene, root, "Ground", new Vector3(0f, -0.05f, 0f), new Vector3(80f, 0.1f, 80f), Ground, Surfaces.Stone);
        // The ! relies on Primitives.Box putting a ShapeRenderer on what it returns; without one
        // this line would throw.
        ground.GetComponent<ShapeRenderer>()!.SurfaceTile = 6f;
        // Three flat layers are kept apart by height so they do not flicker into each other:
        // ground at 0, path at 0.015, road at 0.02. The path runs from z = -21.5, under the road's
        // edge, to 7.5, where the first step begins.
        var path = Primitives.Box(scene, root, "Path", new Vector3(0f, 0.005f, -7f), new Vector3(1.6f, 0.02f, 29f), new Color(0.16f, 0.15f, 0.14f), Surfaces.Stone);
        path.GetComponent<ShapeRenderer>()!.SurfaceTile = 1.5f;

        Walls(scene, root);
        Porch(scene, root);
        var hinge = FrontDoor(scene, root);
        Windows(scene, root, out var window);
        Fence(scene, root);
        Trees(scene, root);
        Road(scene, root);
        // Deep in the hall a cold light shows the stairs going up, so the open door shows a way in.
        Primitives.PointLight(scene, root, "Hall Light", new Vector3(0.6f, 2.6f, 16.5f), HousePalette.Moonlight, 0.5f, 5f, flicker: 0.3f);
        // The stairs are a single tilted box without treads, standing about 7 behind the front
        // wall and partly to the right of what the doorway frames.
        Primitives.Box(scene, root, "Hall Stairs", new Vector3(1.6f, 1.4f, 17.2f), new Vector3(1.2f, 2.8f, 3f), HousePalette.DarkWood, Surfaces.Wood)
            .Transform.LocalRotation = Rotation.Euler(-38f, 0f, 0f);

        var lamp = Primitives.PointLight(scene, root, "Porch Lamp", new Vector3(1.1f, 2.5f, 9.55f), HousePalette.Lamplight, 1.1f, 7f, flicker: 0.5f);
        // The bulb is a child of the lamp object, so it moves and is switched off together with
        // it.
        Primitives.Glow(scene, lamp, "Porch Lamp Bulb", Shape.Sphere, new Vector3(0f, 0f, 0.05f), new Vector3(0.12f), HousePalette.Bulb);
        // The moon is a point light, high up on the street side, so that it falls on the front of
        // the house, which faces -Z.
        Primitives.PointLight(scene, root, "Moon", new Vector3(-25f, 40f, -30f), HousePalette.Moonlight, 0.55f, 90f);

        var teddy = TeddyFigure.Build(scene, "Teddy On The Step", root);
        teddy.Transform.LocalPosition = TopStep + new Vector3(0.55f, 0f, -0.1f);
        teddy.Transform.LocalRotation = Rotation.Euler(0f, 200f, -12f);
        // The teddy is built in either case and only its active state depends on the argument.
        teddy.SetActive(teddyOnStep);
        return new Built(root, hinge, lamp.GetComponent<LightSource>()!, window, teddy);
    }

    private static void Walls(Scene scene, SceneObject root)
    {
        const float depth = 9f, width = 12f, height = 6.2f;
        // Despite its name this is the middle of the house's depth, z = 14.5, on which the side
        // walls, hall floor and roof are centred; the rear wall stands at FrontZ + depth, z = 19.
        var back = FrontZ + depth / 2f;
        // Every outer wall goes through here, so all the boards get the same texture tiling
        // whatever the size of the wall.
        void Wall(string name, Vector3 at, Vector3 size) =>
            Primitives.Box(scene, root, name, at, size, Boards, Surfaces.Wood).GetComponent<ShapeRenderer>()!.SurfaceTile = 0.5f;
        // The front is built round the door opening, so the hall behind it shows when the door swings in.
        Wall("Front Left", new Vector3(-3.3f, height / 2f, FrontZ + 0.1f), new Vector3(5.4f, height, 0.2f));
        // The left piece ends at x = -0.6 and this one starts at 0.6, leaving an opening 1.2 wide
        // for a door leaf 1 wide.
        Wall("Front Right", new Vector3(3.3f, height / 2f, FrontZ + 0.1f), new Vector3(5.4f, height, 0.2f));
        Wall("Front Over Door", new Vector3(0f, 4.1f, FrontZ + 0.1f), new Vector3(1.2f, 4.2f, 0.2f));
        Wall("Side Left", new Vector3(-width / 2f, height / 2f, back), new Vector3(0.2f, height, depth));
        Wall("Side Right", new Vector3(width / 2f, height / 2f, back), new Vector3(0.2f, height, depth));
        Wall("Back", new Vector3(0f, height / 2f, FrontZ + depth), new Vector3(width, height, 0.2f));
        Primitives.Box(scene, root, "Hall Floor", new Vector3(0f, 0.42f, back), new Vector3(width, 0.04f, depth), HousePalette.DarkWood, Surfaces.Wood);
        // Set at half the wall height, it stands out 0.07 from the front face; the extra 0.2 of
        // width brings its ends level with the outer faces of the side walls at 6.1.
        Primitives.Box(scene, root, "Storey Band", new Vector3(0f, 3.1f, FrontZ - 0.02f), new Vector3(width + 0.2f, 0.18f, 0.1f), HousePalette.Trim, Surfaces.Wood);

        // Two slopes meeting over the middle, with a chimney on the left.
        for (int side = -1; side <= 1; side += 2)
        {
            // The two slopes are centred at z = 12.2 and 16.8, equally far from the middle, and
            // the extra 0.8 of width makes them overhang each side by 0.4.
            var slope = Primitives.Box(scene, root, side < 0 ? "Roof Front" : "Roof Back", new Vector3(0f, height + 1.2f, back + side * 2.3f),
                new Vector3(width + 0.8f, 0.18f, 6.2f), Roof, Surfaces.Tile);
            slope.Transform.LocalRotation = Rotation.Euler(-side * 33f, 0f, 0f);
        }
        Primitives.Box(scene, root, "Chimney", new Vector3(-3.8f, height + 2.2f, back + 1f), new Vector3(0.8f, 2.6f, 0.8f), HousePalette.Brick, Surfaces.Brick);
    }

    private static void Porch(Scene scene, SceneObject root)
    {
        Primitives.Box(scene, root, "Porch Floor", new Vector3(0f, 0.2f, 9f), new Vector3(5.2f, 0.4f, 2f), HousePalette.MidWood, Surfaces.Wood);
        // The first step is centred at 0.1 and 0.2 high, so its top is at 0.2; the second is
        // centred at 0.23 and 0.26 high, so its top is at 0.36, just under the porch floor at 0.4.
        for (int step = 0; step < 2; step++)
            Primitives.Box(scene, root, $"Step {step + 1}", new Vector3(0f, 0.1f + step * 0.13f, 7.7f + step * 0.18f),
                new Vector3(1.8f, 0.2f + step * 0.06f, 0.4f), HousePalette.PaleWood, Surfaces.Wood);
        // Centred at 1.7 and 2.6 high, the posts stand on the porch floor at 0.4 and end at 3.0,
        // inside the porch roof.
        foreach (float x in new[] { -2.45f, 2.45f })
            Primitives.Box(scene, root, "Porch Post", new Vector3(x, 1.7f, 8.15f), new Vector3(0.16f, 2.6f, 0.16f), HousePalette.DarkWood, Surfaces.Wood);
        var roof = Primitives.Box(scene, root, "Porch Roof", new Vector3(0f, 3.05f, 8.9f), new Vector3(5.6f, 0.14f, 2.4f), Roof, Surfaces.Tile);
        roof.Transform.LocalRotation = Rotation.Euler(-8f, 0f, 0f);
        Primitives.Box(scene, root, "Porch Rail", new Vector3(-1.8f, 0.95f, 8.1f), new Vector3(1.4f, 0.08f, 0.08f), HousePalette.DarkWood, Surfaces.Wood);
        // Shorter, lower and turned out of line with the other rail. Between them x from -1.1 to
        // about 1.4 stays open, which leaves the 1.8 wide steps clear.
        Primitives.Box(scene, root, "Porch Rail Broken", new Vector3(1.95f, 0.85f, 8.1f), new Vector3(1.1f, 0.08f, 0.08f), HousePalette.DarkWood, Surfaces.Wood, yaw: 14f);
    }

    private static Transform FrontDoor(Scene scene, SceneObject root)
    {
        // The hinge is an empty object at the leaf's left edge, and the leaf hangs half its width
        // to the side. Turning the hinge about Y therefore swings the door on its edge; turning
        // the leaf itself would spin it about its middle.
        var hinge = scene.CreateObject("Front Door Hinge", root);
        hinge.Transform.LocalPosition = new Vector3(-0.5f, 0.4f, FrontZ + 0.05f);
        Primitives.Box(scene, hinge, "Front Door", new Vector3(0.5f, 1.05f, 0f), new Vector3(1f, 2.1f, 0.07f), HousePalette.DoorWood, Surfaces.Wood);
        Primitives.Shape(scene, hinge, "Front Door Knob", Shape.Sphere, new Vector3(0.88f, 1.0f, -0.06f), new Vector3(0.07f), HousePalette.Brass, Surfaces.Metal);
        // The frame belongs to the root and not to the hinge, so it stays in place while the door
        // and its knob swing.
        Primitives.Box(scene, root, "Door Frame", new Vector3(0f, 2.55f, FrontZ - 0.02f), new Vector3(1.3f, 0.12f, 0.1f), HousePalette.Trim, Surfaces.Wood);
        return hinge.Transform;
    }

    private static void Windows(Scene scene, SceneObject root, out LitWindow upstairs)
    {
        // Two windows below, either side of the door, and two above; the upper left place is left
        // for the lit window.
        foreach (var (x, y) in new[] { (-3.6f, 1.9f), (3.6f, 1.9f), (0f, 4.9f), (3.6f, 4.9f) })
            Window(scene, root, new Vector3(x, y, FrontZ - 0.01f), DarkPane, glow: false);
        var pane = UpstairsWindow with { Z = FrontZ - 0.01f };
        // Pane, bars, sill and light all become children of this object, so switching it off
        // removes the whole lit window at once.
        var lit = scene.CreateObject("Upstairs Window Lit", root);
        var glass = Window(scene, lit, pane, new Color(0.55f, 0.3f, 0.14f), glow: true);
        // The light hangs 0.6 out on the street side of the pane, where it can reach the wall and
        // sill around the window.
        var light = Primitives.PointLight(scene, lit, "Upstairs Light", UpstairsWindow + new Vector3(0f, 0f, -0.6f), HousePalette.Lamplight, 0.7f, 4f, flicker: 0.25f);
        var dark = scene.CreateObject("Upstairs Window Dark", root);
        Primitives.Box(scene, dark, "Window", pane + new Vector3(0f, 0f, -0.005f), new Vector3(1.1f, 1.4f, 0.02f), DarkPane);
        // The house starts with the lit window showing. Nothing here links the two objects, so
        // whoever swaps them has to switch one off and the other on.
        dark.SetActive(false);
        upstairs = new LitWindow(lit, dark, light.GetComponent<LightSource>()!, glass.GetComponent<ShapeRenderer>()!);
    }

    /// <summary>
    /// Returns only the glass. Bars and sill are its siblings under the given parent, so hiding a
    /// whole window means hiding that parent.
    /// </summary>
    private static SceneObject Window(Scene scene, SceneObject root, Vector3 at, Color pane, bool glow)
    {
        var glass = glow
            ? Primitives.Glow(scene, root, "Window Lit", Shape.Cube, at, new Vector3(1.1f, 1.4f, 0.02f), pane)
            : Primitives.Box(scene, root, "Window", at, new Vector3(1.1f, 1.4f, 0.02f), pane);
        glass.Name = glow ? "Window Lit" : "Window";
        var frame = HousePalette.Trim;
        Primitives.Box(scene, root, "Window Bar", at + new Vector3(0f, 0f, -0.02f), new Vector3(0.06f, 1.4f, 0.03f), frame, Surfaces.Wood);
        // Set 0.1 above the middle, this bar splits the 1.4 high pane into 0.6 above and 0.8
        // below.
        Primitives.Box(scene, root, "Window Bar", at + new Vector3(0f, 0.1f, -0.02f), new Vector3(1.1f, 0.06f, 0.03f), frame, Surfaces.Wood);
        Primitives.Box(scene, root, "Window Sill", at + new Vector3(0f, -0.75f, -0.06f), new Vector3(1.3f, 0.08f, 0.14f), frame, Surfaces.Wood);
        return glass;
    }

    private static void Fence(Scene scene, SceneObject root)
    {
        const float z = -8f;
        for (float x = -12f; x <= 12f; x += 0.7f)
        {
            // Leaves the gap for the path: the pickets at about -0.8, -0.1 and 0.6 are skipped,
            // and those at -1.5 and 1.3 stand on either side of it.
            if (MathF.Abs(x) < 1.2f) continue;
            // The sine keeps the lean within 6 degrees either way and depends only on x, so it
            // looks uneven but repeats on each build. At x = -1.5 it comes to almost the full 6.
            float lean = MathF.Sin(x * 3.1f) * 6f;
            var picket = Primitives.Box(scene, root, "Picket", new Vector3(x, 0.55f, z), new Vector3(0.09f, 1.1f, 0.05f), HousePalette.DarkWood, Surfaces.Wood);
            picket.Transform.LocalRotation = Rotation.Euler(0f, 0f, lean);
        }
        // Each rail is 10.8 long and centred at 6.6, so it runs from 1.2 to 12 and stops at the
        // same gap the pickets leave.
        foreach (float side in new[] { -1f, 1f })
            Primitives.Box(scene, root, "Fence Rail", new Vector3(side * 6.6f, 0.75f, z - 0.04f), new Vector3(10.8f, 0.07f, 0.04f), HousePalette.DarkWood, Surfaces.Wood);
        // The gate is turned 62 degrees and set to the right, spanning roughly x 1.3 to 1.9, clear
        // of the path's edge at 0.8.
        var gate = Primitives.Box(scene, root, "Gate", new Vector3(1.6f, 0.55f, z - 0.6f), new Vector3(1.1f, 0.9f, 0.05f), HousePalette.DarkWood, Surfaces.Wood);
        gate.Transform.LocalRotation = Rotation.Euler(0f, 62f, 0f);
    }

    private static void Road(Scene scene, SceneObject root)
    {
        Primitives.Box(scene, root, "Road", new Vector3(0f, 0.01f, -23f), new Vector3(80f, 0.02f, 5f), new Color(0.07f, 0.07f, 0.075f), Surfaces.Stone);
        var car = scene.CreateObject("Car", root);
        car.Transform.LocalPosition = new Vector3(-2.2f, 0f, -21.6f);
        // The car's length lies along its own Z axis, so 96 degrees puts it along the road, 6
        // degrees askew.
        car.Transform.LocalRotation = Rotation.Euler(0f, 96f, 0f);
        var paint = new Color(0.16f, 0.2f, 0.24f);
        Primitives.Box(scene, car, "Car Body", new Vector3(0f, 0.62f, 0f), new Vector3(1.75f, 0.6f, 4.2f), paint, Surfaces.Metal);
        Primitives.Box(scene, car, "Car Cabin", new Vector3(0f, 1.15f, -0.2f), new Vector3(1.6f, 0.5f, 2.2f), new Color(0.05f, 0.06f, 0.08f), Surfaces.Metal);
        foreach (var (x, z) in new[] { (-0.82f, 1.3f), (0.82f, 1.3f), (-0.82f, -1.3f), (0.82f, -1.3f) })
        {
            var wheel = Primitives.Shape(scene, car, "Car Wheel", Shape.Cylinder, new Vector3(x, 0.33f, z), new Vector3(0.64f, 0.22f, 0.64f), HousePalette.Soot);
            // A cylinder stands upright along Y; rolling it 90 degrees lays its axis across the
            // car like an axle.
            wheel.Transform.LocalRotation = Rotation.Euler(0f, 0f, 90f);
        }
        var hazard = Primitives.PointLight(scene, car, "Hazard Light", new Vector3(0f, 0.8f, 2.4f), new Color(1f, 0.55f, 0.12f), 1.2f, 5f);
        // ToArray makes the two lamps once, here. Select is lazy, so without it each pass over the
        // result would create another pair.
        var lamps = new[] { -0.7f, 0.7f }.Select(x =>
            Primitives.Glow(scene, car, "Hazard Lamp", Shape.Cube, new Vector3(x, 0.75f, 2.11f), new Vector3(0.22f, 0.1f, 0.02f), new Color(1f, 0.6f, 0.15f))).ToArray();
        var blinker = car.AddComponent<Blinker>();
        (blinker.light, blinker.glows) = (hazard.GetComponent<LightSource>()!, lamps);
    }

    private static void Trees(Scene scene, SceneObject root)
    {
        // Each entry is x, z and the trunk's height.
        var spots = new[] { (-9f, -3f, 7.5f), (-11f, 8f, 9f), (8.5f, -5f, 6.5f), (10.5f, 4f, 8.5f), (-5f, -16f, 6f), (6f, -18f, 7f), (-14f, 16f, 10f), (13f, 15f, 9.5f) };
        foreach (var (x, z, height) in spots)
        {
            var trunk = Primitives.Shape(scene, root, "Tree", Shape.Cylinder, new Vector3(x, height / 2f, z), new Vector3(0.35f, height, 0.35f), Bark, Surfaces.Wood);
            // Turn and lean come from x, so the trees differ without random numbers. The remainder
            // keeps the sign of x: -11 gives -2 and a lean of -4 degrees, while 8.5 gives 2.5 and
            // 5 degrees.
            trunk.Transform.LocalRotation = Rotation.Euler(0f, x * 20f, (x % 3f) * 2f);
            for (int b = 0; b < 3; b++)
            {
                // Branches start at 50, 65 and 80 percent of the height. The trunk's origin is its
                // middle, hence the height / 2 taken off below: on a trunk of 10 they sit at 0,
                // 1.5 and 3 from it.
                float up = height * (0.5f + 0.15f * b);
                var branch = Primitives.Shape(scene, trunk, "Branch", Shape.Cylinder, new Vector3(0f, up - height / 2f, 0f), new Vector3(0.09f, 2.4f - b * 0.5f, 0.09f), Bark);
                branch.Transform.LocalRotation = Rotation.Euler(0f, b * 130f + x * 10f, 48f);
                // A cylinder is placed by its centre, so it is pushed 0.9 along its own axis to
                // make it grow out of the trunk and not cross it evenly. The rotation has to be
                // set first, since the direction is read from it.
                branch.Transform.LocalPosition += Rotation.Apply(branch.Transform.LocalRotation, Vector3.UnitY) * 0.9f;
            }
        }
    }
}
