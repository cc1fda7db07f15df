/*
 * Builds a furnished room out of primitive shapes and lights, placed by hand in the scene it is
 * given. Build writes ambient light and fog to the scene's look, makes one "Room" object, and has
 * a helper per group hang its pieces under it. The helpers return nothing and read nothing from
 * one another; what ties them together is the room's size constants and the shared colours. Shapes
 * are placed by their centre and given full sizes, so most numbers below are a surface position
 * plus or minus half a thickness.
 */
using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Showcase;

/// <summary>
/// A furnished room that puts every surface texture and light kind on screen at once: wood floor,
/// wallpaper, plaster ceiling, a brick chimney corner with a tiled hearth, a metal cabinet, a fabric
/// armchair, two steady lamps, a failing bulb and a spot light on the table. The room spans x -2.3..2.3
/// and z -2.5..3.5: narrow enough that both back corners show between the showcase's side panels.
/// </summary>
public static class ShowcaseRoom
{
    /// <summary>
    /// The shell and chimney breast follow this height, but the bulb, its cord and the table's spot
    /// light use fixed heights that suit 2.8, so a change here means moving those too.
    /// </summary>
    private const float Height = 2.8f;
    /// <summary>
    /// The window, chimney, cabinet and floor lamp are placed from the walls and move with this
    /// value; the armchair, table and hanging bulb have fixed x positions and stay put.
    /// </summary>
    private const float HalfWidth = 2.3f;
    private const float Front = -2.5f, Back = 3.5f;

    private static readonly Color Wallpaper = new(0.55f, 0.5f, 0.42f);
    private static readonly Color Oak = new(0.62f, 0.45f, 0.3f);
    private static readonly Color DarkWood = new(0.38f, 0.25f, 0.16f);

    public static void Build(Scene scene)
    {
        // The look belongs to the scene and not to the Room object, so these values also affect
        // whatever else stands in the same scene.
        var look = scene.System<SceneLook>();
        look.Ambient = new Color(0.07f, 0.065f, 0.07f);
        look.FogColor = new Color(0.03f, 0.03f, 0.04f);
        look.FogDensity = 0.16f;

        var room = scene.CreateObject("Room");
        Shell(scene, room);
        Chimney(scene, room);
        Cabinet(scene, room);
        Armchair(scene, room);
        Table(scene, room);
        Lamps(scene, room);
    }

    private static void Shell(Scene scene, SceneObject room)
    {
        // Gives depth 6, middle 0.5 and width 4.6; the room is not centred on z = 0, so everything
        // that runs its full depth must be centred on middle.
        float depth = Back - Front, middle = (Back + Front) / 2f, width = HalfWidth * 2f;
        // The centre lies half a thickness below zero, which puts the walking surface exactly at y
        // = 0; the furniture counts its heights from there.
        Primitives.Box(scene, room, "Floor", new Vector3(0f, -0.05f, middle), new Vector3(width, 0.1f, depth), Oak, Surfaces.Wood);
        Primitives.Box(scene, room, "Ceiling", new Vector3(0f, Height + 0.05f, middle), new Vector3(width, 0.1f, depth), new Color(0.85f, 0.83f, 0.78f), Surfaces.Plaster);
        Primitives.Box(scene, room, "Back Wall", new Vector3(0f, Height / 2f, Back + 0.05f), new Vector3(width, Height, 0.1f), Wallpaper, Surfaces.Wallpaper);
        Primitives.Box(scene, room, "Front Wall", new Vector3(0f, Height / 2f, Front - 0.05f), new Vector3(width, Height, 0.1f), Wallpaper, Surfaces.Wallpaper);
        foreach (float side in new[] { -1f, 1f })
        {
            string name = side < 0f ? "Left" : "Right";
            // Pushing the centre out by half the wall's thickness keeps the inner face at 2.3, so
            // the stated room size is the clear space inside.
            Primitives.Box(scene, room, $"{name} Wall", new Vector3(side * (HalfWidth + 0.05f), Height / 2f, middle), new Vector3(0.1f, Height, depth), Wallpaper, Surfaces.Wallpaper);
            // Centred 0.02 inside the wall and 0.04 thick, the board touches the wall at 2.3 and
            // reaches 2.26; furniture set against a wall has to clear that.
            Primitives.Box(scene, room, $"{name} Skirting", new Vector3(side * (HalfWidth - 0.02f), 0.06f, middle), new Vector3(0.04f, 0.12f, depth), DarkWood, Surfaces.Wood);
        }
        Primitives.Box(scene, room, "Back Skirting", new Vector3(0f, 0.06f, Back - 0.02f), new Vector3(width, 0.12f, 0.04f), DarkWood, Surfaces.Wood);

        // A night window on the left wall: the cool light in the room comes from it.
        float glass = -HalfWidth + 0.01f, frame = -HalfWidth + 0.03f;
        // The pane covers y 1.0 to 2.1. The frame strips are centred at 2.13 and 0.97, so their
        // 0.06 thickness begins just where the pane ends, and their length of 1.02 is the pane's
        // 0.9 plus 0.06 at each end.
        Primitives.Glow(scene, room, "Window Night", Shape.Cube, new Vector3(glass, 1.55f, 0.6f), new Vector3(0.02f, 1.1f, 0.9f), new Color(0.08f, 0.12f, 0.22f));
        Primitives.Box(scene, room, "Window Frame Top", new Vector3(frame, 2.13f, 0.6f), new Vector3(0.06f, 0.06f, 1.02f), DarkWood, Surfaces.Wood);
        Primitives.Box(scene, room, "Window Frame Bottom", new Vector3(frame, 0.97f, 0.6f), new Vector3(0.06f, 0.06f, 1.02f), DarkWood, Surfaces.Wood);
        Primitives.Box(scene, room, "Window Mullion", new Vector3(frame, 1.55f, 0.6f), new Vector3(0.04f, 1.1f, 0.04f), DarkWood, Surfaces.Wood);
        // The light is an object apart from the glowing pane and hangs 0.5 into the room, so
        // moving the window means moving both.
        Primitives.PointLight(scene, room, "Moonlight", new Vector3(-HalfWidth + 0.5f, 1.6f, 0.6f), new Color(0.55f, 0.65f, 1f), 0.6f, 4.5f);
    }

    private static void Chimney(Scene scene, SceneObject room)
    {
        var chimney = scene.CreateObject("Chimney", room);
        // The breast is 0.9 wide and 1 deep, so this origin makes it fill x 1.4 to 2.3 and z 2.5
        // to 3.5, tight into the back right corner. The other pieces are placed from this origin,
        // with the breast's front face at local z = -0.5.
        chimney.Transform.LocalPosition = new Vector3(HalfWidth - 0.45f, 0f, Back - 0.5f);
        Primitives.Box(scene, chimney, "Chimney Breast", new Vector3(0f, Height / 2f, 0f), new Vector3(0.9f, Height, 1f), new Color(0.8f, 0.55f, 0.45f), Surfaces.Brick);
        Primitives.Box(scene, chimney, "Hearth", new Vector3(-0.15f, 0.02f, -0.85f), new Vector3(1.2f, 0.04f, 0.7f), new Color(0.8f, 0.85f, 0.82f), Surfaces.Tile);
        // No hole is cut: the opening is a thin dark panel lying on the front face, from local z
        // -0.52 to -0.5.
        Primitives.Box(scene, chimney, "Fireplace Opening", new Vector3(0f, 0.4f, -0.51f), new Vector3(0.6f, 0.6f, 0.02f), new Color(0.04f, 0.03f, 0.03f));
        Primitives.Box(scene, chimney, "Mantel", new Vector3(0f, 1.05f, -0.56f), new Vector3(1f, 0.06f, 0.14f), DarkWood, Surfaces.Wood);
        // Most of this shape is buried in the solid breast; only the part in front of local z =
        // -0.52 shows past the dark panel, as a low mound.
        Primitives.Glow(scene, chimney, "Embers", Shape.Sphere, new Vector3(0f, 0.1f, -0.45f), new Vector3(0.35f, 0.08f, 0.2f), new Color(0.9f, 0.3f, 0.05f));
        // The light stands 0.3 in front of the brick face, since a point inside the breast could
        // not light the side that faces the room.
        Primitives.PointLight(scene, chimney, "Ember Glow", new Vector3(0f, 0.3f, -0.8f), new Color(1f, 0.45f, 0.15f), 0.5f, 2f);
    }

    private static void Cabinet(Scene scene, SceneObject room)
    {
        var steel = new Color(0.7f, 0.72f, 0.75f);
        // The cabinet keeps 0.05 from the left and back walls, just enough to clear the 0.04
        // skirting boards.
        var cabinet = Primitives.Box(scene, room, "Metal Cabinet", new Vector3(-HalfWidth + 0.5f, 0.9f, Back - 0.3f), new Vector3(0.9f, 1.8f, 0.5f), steel, Surfaces.Metal);
        for (int drawer = 0; drawer < 4; drawer++)
        {
            // Offsets count from the cabinet's centre, which is 0.9 above the floor: the handles
            // come at -0.65, -0.22, 0.21 and 0.64, or 0.25 to 1.54 above the floor, each with its
            // seam 0.2 higher.
            float y = -0.65f + drawer * 0.43f;
            Primitives.Box(scene, cabinet, $"Drawer Seam {drawer}", new Vector3(0f, y + 0.2f, -0.255f), new Vector3(0.86f, 0.01f, 0.01f), new Color(0.15f, 0.15f, 0.16f));
            Primitives.Box(scene, cabinet, $"Drawer Handle {drawer}", new Vector3(0f, y, -0.27f), new Vector3(0.22f, 0.03f, 0.03f), new Color(0.85f, 0.85f, 0.8f), Surfaces.Metal);
        }
    }

    private static void Armchair(Scene scene, SceneObject room)
    {
        var cloth = new Color(0.75f, 0.3f, 0.28f);
        var chair = scene.CreateObject("Armchair", room);
        // Position and turn are set on the empty parent, so the pieces below can be laid out
        // square to each other and still turn as one chair.
        chair.Transform.LocalPosition = new Vector3(-1.35f, 0f, 1.9f);
        chair.Transform.LocalRotation = Rotation.Euler(0f, 35f, 0f);
        Primitives.Box(scene, chair, "Seat", new Vector3(0f, 0.38f, 0f), new Vector3(0.8f, 0.22f, 0.75f), cloth, Surfaces.Fabric);
        Primitives.Box(scene, chair, "Back", new Vector3(0f, 0.85f, 0.33f), new Vector3(0.8f, 0.8f, 0.16f), cloth, Surfaces.Fabric);
        Primitives.Box(scene, chair, "Left Arm", new Vector3(-0.46f, 0.55f, 0f), new Vector3(0.14f, 0.36f, 0.75f), cloth, Surfaces.Fabric);
        Primitives.Box(scene, chair, "Right Arm", new Vector3(0.46f, 0.55f, 0f), new Vector3(0.14f, 0.36f, 0.75f), cloth, Surfaces.Fabric);
        Primitives.Box(scene, chair, "Base", new Vector3(0f, 0.13f, 0f), new Vector3(0.9f, 0.26f, 0.75f), DarkWood, Surfaces.Wood);
    }

    private static void Table(Scene scene, SceneObject room)
    {
        var table = scene.CreateObject("Table", room);
        table.Transform.LocalPosition = new Vector3(0.2f, 0f, 1.8f);
        Primitives.Box(scene, table, "Top", new Vector3(0f, 0.76f, 0f), new Vector3(1.3f, 0.05f, 0.75f), Oak, Surfaces.Wood);
        // The legs reach y = 0.74 while the top's underside is at 0.735, so they sink in slightly
        // and leave no gap.
        foreach (var (x, z) in new[] { (-0.58f, -0.3f), (0.58f, -0.3f), (-0.58f, 0.3f), (0.58f, 0.3f) })
            Primitives.Shape(scene, table, "Leg", Shape.Cylinder, new Vector3(x, 0.37f, z), new Vector3(0.06f, 0.74f, 0.06f), DarkWood, Surfaces.Wood);
        // The tabletop's upper face is at 0.785, and each thing on it is centred about half its
        // own height above that; the book, 0.05 thick, sits at 0.81. The last number is its yaw.
        Primitives.Box(scene, table, "Book", new Vector3(-0.3f, 0.81f, 0.05f), new Vector3(0.28f, 0.05f, 0.2f), new Color(0.25f, 0.32f, 0.5f), Surfaces.Fabric, 15f);
        Primitives.Shape(scene, table, "Jar", Shape.Cylinder, new Vector3(0.25f, 0.88f, -0.05f), new Vector3(0.14f, 0.2f, 0.14f), new Color(0.6f, 0.62f, 0.6f), Surfaces.Metal);
        Primitives.Shape(scene, table, "Apple", Shape.Sphere, new Vector3(0.02f, 0.83f, -0.15f), new Vector3(0.09f, 0.09f, 0.09f), new Color(0.6f, 0.12f, 0.08f));
        Primitives.Shape(scene, table, "Candle", Shape.Cylinder, new Vector3(0.45f, 0.84f, 0.2f), new Vector3(0.04f, 0.12f, 0.04f), new Color(0.9f, 0.88f, 0.8f));
        Primitives.Glow(scene, table, "Candle Flame", Shape.Cone, new Vector3(0.45f, 0.92f, 0.2f), new Vector3(0.025f, 0.05f, 0.025f), new Color(1f, 0.75f, 0.35f));
        // The spot hangs 0.1 below the ceiling, and its second point lies at the height of the
        // tabletop. It is a child of the table, so it moves along with it.
        Primitives.SpotLight(scene, table, "Table Spot", new Vector3(0f, 2.7f, -0.3f), new Vector3(0f, 0.78f, 0f), new Color(1f, 0.92f, 0.75f), 3f, 3.5f, 30f);
    }

    private static void Lamps(Scene scene, SceneObject room)
    {
        // Cord, bulb and light are all placed from this point. The cord runs from 2.3, just inside
        // the bulb, up to the ceiling at 2.8.
        var bulb = new Vector3(0.6f, 2.25f, 0.5f);
        Primitives.Shape(scene, room, "Bulb Cord", Shape.Cylinder, bulb + new Vector3(0f, 0.3f, 0f), new Vector3(0.01f, 0.5f, 0.01f), new Color(0.1f, 0.1f, 0.1f));
        Primitives.Glow(scene, room, "Bare Bulb", Shape.Sphere, bulb, new Vector3(0.1f, 0.13f, 0.1f), new Color(1f, 0.8f, 0.5f));
        // The light sits 0.1 below the bulb's centre, just outside its shape, whose lower end is
        // at 2.185.
        Primitives.PointLight(scene, room, "Failing Bulb", bulb - new Vector3(0f, 0.1f, 0f), new Color(1f, 0.72f, 0.42f), 0.8f, 5f, flicker: 0.8f);

        var lamp = scene.CreateObject("Floor Lamp", room);
        lamp.Transform.LocalPosition = new Vector3(-HalfWidth + 0.35f, 0f, 2.4f);
        Primitives.Shape(scene, lamp, "Lamp Foot", Shape.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.3f, 0.04f, 0.3f), DarkWood, Surfaces.Wood);
        Primitives.Shape(scene, lamp, "Lamp Pole", Shape.Cylinder, new Vector3(0f, 0.75f, 0f), new Vector3(0.03f, 1.5f, 0.03f), new Color(0.6f, 0.55f, 0.45f), Surfaces.Metal);
        Primitives.Glow(scene, lamp, "Lamp Shade", Shape.Cylinder, new Vector3(0f, 1.55f, 0f), new Vector3(0.4f, 0.3f, 0.4f), new Color(0.95f, 0.7f, 0.4f));
        // Unlike the bare bulb's, this light sits inside its shape: the shade spans y 1.4 to 1.7.
        Primitives.PointLight(scene, lamp, "Lamp Light", new Vector3(0f, 1.5f, 0f), new Color(1f, 0.78f, 0.5f), 0.9f, 4f);
    }
}
