using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Developer;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Animation;
using Nightlock.Platform.Core;
using Nightlock.Platform.Navigation;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>
/// A room that keeps physics, navigation and animation busy in plain view of one camera, for watching
/// them (and the debug view's picture of them) at work: a figure walks a round through a doorway and
/// round two obstacles, a door swings on a timer, a sensor sweeps a fan of rays, boxes are tossed and
/// land again, and a lamp lights while the figure stands in a trigger volume. The room spans x -5..5 and
/// z -4..4, split by a partition at x = 0; its front is open to the camera but for a low sill.
/// </summary>
public static class ProvingGroundScene
{
    private const float WallHeight = 2.4f;
    private const float WallThickness = 0.15f;
    private const float HalfWidth = 5f;
    private const float HalfDepth = 4f;
    private const float DoorHeight = 2.1f;

    // Where the partition's doorway and the right wall's door are (their centres along the wall, and widths).
    private const float PassageZ = 0.85f, PassageWidth = 1.3f;
    private const float DoorZ = 2.1f, DoorWidth = 1f;

    private static readonly Color Plaster = new(0.78f, 0.75f, 0.7f);
    private static readonly Color Boards = new(0.55f, 0.42f, 0.3f);
    private static readonly Color CrateWood = new(0.6f, 0.47f, 0.3f);
    private static readonly Color DarkWood = new(0.36f, 0.24f, 0.16f);
    private static readonly Color Steel = new(0.62f, 0.64f, 0.68f);

    /// <summary>
    /// The figure's round: left front, behind the crates, through the doorway to the lamp, past the bench.
    /// It keeps clear of the door's swing, which it would walk through (leaves do not block paths).
    /// </summary>
    public static IReadOnlyList<Vector3> RoundPoints { get; } =
    [
        new(-1.6f, 0f, -2.6f),
        new(-3.9f, 0f, 2.9f),
        new(2.6f, 0f, 2.9f),
        new(3.4f, 0f, -2.8f),
    ];

    public static void Build(Scene scene)
    {
        var look = scene.System<SceneLook>();
        look.Ambient = new Color(0.2f, 0.19f, 0.19f);
        look.FogColor = new Color(0.04f, 0.04f, 0.05f);
        look.FogDensity = 0.02f;

        var room = scene.CreateObject("Proving Ground");
        Shell(scene, room);
        Obstacles(scene, room);
        Door(scene, room);
        var walker = Walker(scene);
        LampTrigger(scene, room, walker);
        Sensor(scene, room);
        DropBox(scene, room, "Drop Box Large", new Vector3(-4.1f, 2.6f, -2.8f), 0.5f, 2f, 4f);
        DropBox(scene, room, "Drop Box Small", new Vector3(-3.3f, 3.4f, -3.1f), 0.38f, 1.2f, 5f);

        Primitives.PointLight(scene, room, "Left Light", new Vector3(-2.6f, 3f, -0.8f), new Color(1f, 0.9f, 0.78f), 1.3f, 8f);
        Primitives.PointLight(scene, room, "Right Light", new Vector3(2.4f, 3f, -0.8f), new Color(1f, 0.9f, 0.78f), 1.3f, 8f);

        var camera = scene.CreateObject("Overview Camera");
        camera.Transform.LocalPosition = new Vector3(0f, 9.5f, -9f);
        camera.Transform.LocalRotation = Rotation.LookRotation(new Vector3(0f, 0f, 0.4f) - camera.Transform.LocalPosition);
        camera.AddComponent<Camera>().FieldOfView = 46f;
    }

    private static void Shell(Scene scene, SceneObject room)
    {
        var floor = LevelColliders.SolidBox(scene, room, "Floor", new Vector3(0f, -0.05f, 0f),
            new Vector3(2f * HalfWidth + 2f * WallThickness, 0.1f, 2f * HalfDepth), Boards, Surfaces.Wood);
        LevelColliders.MarkFloor(floor);

        float backZ = HalfDepth + WallThickness / 2f, sideX = HalfWidth + WallThickness / 2f;
        float outer = HalfWidth + WallThickness;
        LevelColliders.SolidBox(scene, room, "Back Wall", new Vector3(0f, WallHeight / 2f, backZ), new Vector3(2f * outer, WallHeight, WallThickness), Plaster, Surfaces.Plaster);
        LevelColliders.SolidBox(scene, room, "Left Wall", new Vector3(-sideX, WallHeight / 2f, 0f), new Vector3(WallThickness, WallHeight, 2f * HalfDepth), Plaster, Surfaces.Plaster);
        WallRun(scene, room, "Right Wall", across: sideX, from: -HalfDepth, to: HalfDepth, DoorZ, DoorWidth, lintel: true);
        // The front stays open to the camera; a low sill keeps tumbling boxes on the floor.
        LevelColliders.SolidBox(scene, room, "Front Sill", new Vector3(0f, 0.12f, -HalfDepth - WallThickness / 2f), new Vector3(2f * outer, 0.24f, WallThickness), Plaster, Surfaces.Plaster);
        // No lintel over the passage: the camera looks along the partition and sees the gap in its top.
        WallRun(scene, room, "Partition", across: 0f, from: -HalfDepth, to: HalfDepth, PassageZ, PassageWidth, lintel: false);
    }

    /// <summary>
    /// A wall along Z at x = <paramref name="across"/>, from <paramref name="from"/> to <paramref name="to"/>, with one
    /// opening between dark jambs that stand out against the plaster, seen from above too.
    /// </summary>
    private static void WallRun(Scene scene, SceneObject room, string name, float across, float from, float to, float gapCentre, float gapWidth,
        bool lintel)
    {
        Vector3 At(float along, float y) => new(across, y, along);
        Vector3 Size(float length, float height) => new(WallThickness, height, length);

        float gapStart = gapCentre - gapWidth / 2f, gapEnd = gapCentre + gapWidth / 2f;
        LevelColliders.SolidBox(scene, room, name, At((from + gapStart) / 2f, WallHeight / 2f), Size(gapStart - from, WallHeight), Plaster, Surfaces.Plaster);
        LevelColliders.SolidBox(scene, room, name, At((gapEnd + to) / 2f, WallHeight / 2f), Size(to - gapEnd, WallHeight), Plaster, Surfaces.Plaster);
        var jamb = new Vector3(WallThickness + 0.06f, WallHeight + 0.02f, 0.08f);
        foreach (float end in new[] { gapStart - jamb.Z / 2f, gapEnd + jamb.Z / 2f })
            Primitives.Box(scene, room, $"{name} Jamb", At(end, jamb.Y / 2f), jamb, DarkWood, Surfaces.Wood);
        if (!lintel) return;
        float depth = WallHeight - DoorHeight;
        LevelColliders.SolidBox(scene, room, $"{name} Lintel", At(gapCentre, DoorHeight + depth / 2f), Size(gapWidth, depth), Plaster, Surfaces.Plaster);
    }

    private static void Obstacles(Scene scene, SceneObject room)
    {
        LevelColliders.SolidBox(scene, room, "Crate Stack", new Vector3(-2.6f, 0.6f, 0.4f), new Vector3(1.8f, 1.2f, 1.4f), CrateWood, Surfaces.Wood);
        LevelColliders.SolidBox(scene, room, "Top Crate", new Vector3(-2.9f, 1.45f, 0.5f), new Vector3(0.8f, 0.5f, 0.8f), CrateWood, Surfaces.Wood, yaw: 20f);
        LevelColliders.SolidBox(scene, room, "Workbench", new Vector3(2.6f, 0.45f, -0.6f), new Vector3(1.6f, 0.9f, 1f), DarkWood, Surfaces.Wood);
    }

    /// <summary>
    /// A leaf on a hinge at the back jamb of the right wall's door. Shut, it lies along the wall; it opens
    /// into the room to face the camera.
    /// </summary>
    private static void Door(Scene scene, SceneObject room)
    {
        // Turned so that the leaf's own +X, along which it hangs from the hinge, runs down the wall to the front jamb.
        var frame = scene.CreateObject("Door Frame", room);
        frame.Transform.LocalPosition = new Vector3(HalfWidth + WallThickness / 2f, 0f, DoorZ + DoorWidth / 2f - 0.02f);
        frame.Transform.LocalRotation = Rotation.Euler(0f, 90f, 0f);
        var hinge = scene.CreateObject("Door Hinge", frame);
        DoorSwing.AddTo(hinge, openAngle: 95f, seconds: 1f);
        hinge.AddComponent<DoorCycle>().IntervalSeconds = 3f;

        var size = new Vector3(DoorWidth - 0.04f, DoorHeight - 0.03f, 0.05f);
        var leaf = Primitives.Box(scene, hinge, "Door Leaf", new Vector3(size.X / 2f, size.Y / 2f + 0.01f, 0f), size, DarkWood, Surfaces.Wood);
        LevelColliders.DoorLeaf(leaf, size);
        foreach (float face in new[] { -1f, 1f })
            Primitives.Shape(scene, leaf, "Door Knob", Shape.Sphere, new Vector3(size.X / 2f - 0.1f, 0f, face * 0.05f), new Vector3(0.07f), Steel, Surfaces.Metal);
    }

    private static SceneObject Walker(Scene scene)
    {
        // Light clothes, so the figure stands out against the boards seen from above.
        var build = new FigureBuild { Clothes = new Color(0.55f, 0.6f, 0.7f), Trousers = new Color(0.3f, 0.32f, 0.38f) };
        var figure = HumanoidFigure.Build(scene, "Walker", build);
        figure.Transform.Position = RoundPoints[0];
        var body = figure.AddComponent<CapsuleCollider>();
        body.Radius = 0.3f;
        body.Height = 1.8f;
        body.Center = new Vector3(0f, 0.9f, 0f);

        var agent = figure.AddComponent<NavigationAgent>();
        agent.Speed = 1.7f;
        agent.Acceleration = 4f;
        agent.AngularSpeed = 270f;
        agent.StoppingDistance = 0.1f;

        var walk = figure.AddComponent<WaypointWalk>();
        walk.Points.AddRange(RoundPoints);
        walk.Animator = figure.GetComponent<Animator>();
        return figure;
    }

    /// <summary>A volume round the figure's third point, and a standard lamp in the corner beside it.</summary>
    private static void LampTrigger(Scene scene, SceneObject room, SceneObject walker)
    {
        var stand = new Vector3(4.55f, 0f, 3.55f);
        Primitives.Shape(scene, room, "Lamp Foot", Shape.Cylinder, stand + new Vector3(0f, 0.02f, 0f), new Vector3(0.3f, 0.04f, 0.3f), DarkWood, Surfaces.Wood);
        Primitives.Shape(scene, room, "Lamp Pole", Shape.Cylinder, stand + new Vector3(0f, 0.95f, 0f), new Vector3(0.04f, 1.9f, 0.04f), Steel, Surfaces.Metal);
        var bulb = Primitives.Shape(scene, room, "Lamp Bulb", Shape.Sphere, stand + new Vector3(0f, 1.98f, 0f), new Vector3(0.22f), Color.White);
        var light = Primitives.PointLight(scene, room, "Lamp Light", stand + new Vector3(-0.15f, 1.9f, -0.15f), new Color(1f, 0.8f, 0.45f), 2f, 5f);

        var volume = scene.CreateObject("Lamp Trigger", room);
        volume.Transform.LocalPosition = RoundPoints[2] + new Vector3(0f, 1f, 0f);
        LevelColliders.Trigger(volume, new Vector3(1.4f, 2f, 1.4f));
        var lamp = volume.AddComponent<TriggerLamp>();
        lamp.Visitor = walker;
        lamp.Lamp = light.GetComponent<LightSource>();
        lamp.Bulb = bulb.GetComponent<ShapeRenderer>();
    }

    /// <summary>A head on a short post in the front right corner, sweeping across both halves of the room.</summary>
    private static void Sensor(Scene scene, SceneObject room)
    {
        var foot = new Vector3(4.4f, 0f, -3.4f);
        Primitives.Shape(scene, room, "Sensor Post", Shape.Cylinder, foot + new Vector3(0f, 0.35f, 0f), new Vector3(0.08f, 0.7f, 0.08f), Steel, Surfaces.Metal);
        var head = Primitives.Box(scene, room, "Sensor Head", foot + new Vector3(0f, 0.8f, 0f), new Vector3(0.28f, 0.18f, 0.28f), Steel, Surfaces.Metal);
        head.Transform.LocalRotation = Rotation.LookRotation(new Vector3(-1f, 0f, 1f));
        Primitives.Glow(scene, head, "Sensor Lens", Shape.Sphere, new Vector3(0f, 0f, 0.14f), new Vector3(0.1f), new Color(1f, 0.2f, 0.15f));
        // From the corner the fan stays between the left wall and the back wall: no ray leaves by the open front.
        var sensor = head.AddComponent<SweepingSensor>();
        sensor.FanAngle = 36f;
        sensor.SweepAngle = 25f;
    }

    private static void DropBox(Scene scene, SceneObject room, string name, Vector3 start, float size, float mass, float interval)
    {
        var box = LevelColliders.SolidBox(scene, room, name, start, new Vector3(size), CrateWood, Surfaces.Wood, yaw: 15f);
        box.AddComponent<PhysicsBody>().Mass = mass;
        var drop = box.AddComponent<RepeatedDrop>();
        drop.IntervalSeconds = interval;
        drop.Height = 2f;
    }
}
