using System.Numerics;
using Nightlock.Platform.Core;
using Nightlock.Platform.Navigation;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Raylib_cs;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// What the eye cannot see: colliders (solid green, triggers cyan, movers magenta), this frame's rays
/// (red where they hit, or the colour a component drew its line in), every navigation agent's path and the walkable cells of the navigation grid,
/// and in its line the frame rate, the render scale and the frame rate the automatic scale holds to.
/// Toggled with F3.
/// </summary>
public sealed class DebugView
{
    private static readonly Raylib_cs.Color Solid = new(80, 220, 120, 200);
    private static readonly Raylib_cs.Color Trigger = new(60, 200, 255, 200);
    private static readonly Raylib_cs.Color Mover = new(255, 80, 255, 230);
    private static readonly Raylib_cs.Color RayMiss = new(255, 255, 255, 160);
    private static readonly Raylib_cs.Color RayHit = new(255, 60, 60, 230);
    private static readonly Raylib_cs.Color PathColor = new(255, 210, 40, 255);
    private static readonly Raylib_cs.Color CellColor = new(70, 120, 255, 70);

    // Cells drawn a little smaller than they are, so the grid reads as squares; just above their surface.
    private const float CellFill = 0.7f;
    private const float CellLift = 0.015f;

    private readonly List<ColliderShape> shapes = new();
    private readonly List<NavigationAgent> agents = new();
    private readonly List<Vector3> cells = new();

    public bool Enabled
    {
        get => PhysicsWorld.DebugCapture;
        set => PhysicsWorld.DebugCapture = value;
    }

    public string Summary { get; private set; } = "";

    /// <summary>The share of the window the 3D view is drawn at, and whether the automatic render scale chose it.</summary>
    public (float Scale, bool Automatic) ViewScale { get; set; } = (1f, false);

    /// <summary>The frame rate the automatic scale holds and the one asked for; null when it holds none.</summary>
    public (int Held, int Asked)? HeldRate { get; set; }

    public void Draw(Scene scene)
    {
        if (!Enabled) return;
        DrawWalkableCells(scene);
        var physics = scene.TryGetSystem<PhysicsWorld>();
        shapes.Clear();
        physics?.GetShapes(shapes);
        // The player's own capsule around the camera would only draw lines across the view.
        var eye = Platform.Rendering.Camera.Main(scene)?.Transform.Position;
        foreach (var shape in shapes)
            if (eye is not { } e || !Encloses(shape, e)) DrawShape(shape);
        int rays = 0;
        if (physics is not null)
            foreach (var ray in physics.DebugRays)
            {
                var color = ray.Color is { } c ? SceneRenderer.ToRaylib(c) : ray.Hit ? RayHit : RayMiss;
                Raylib.DrawLine3D(ray.Origin, ray.End, color);
                if (ray.Hit) Raylib.DrawSphere(ray.End, 0.03f, color);
                rays++;
            }

        agents.Clear();
        scene.FindAll(agents);
        foreach (var agent in agents) DrawPath(agent);
        // Drawn now, while the renderer still has face culling off: the mirrored projection turns the
        // winding of flat squares around, and culled they would vanish when the batch is flushed later.
        Rlgl.DrawRenderBatchActive();
        Summary = $"debug: {shapes.Count} colliders, {rays} rays, {agents.Count} agents, {cells.Count} walkable cells, {Raylib.GetFPS()} fps, view at {ViewScale.Scale:0.00}{(ViewScale.Automatic ? " (automatic)" : "")}{HeldRateText}";
    }

    private string HeldRateText => HeldRate switch
    {
        null => "",
        var (held, asked) when held == asked => $", target {held} fps",
        var (held, asked) => $", target {held} fps ({asked} asked)",
    };

    private void DrawWalkableCells(Scene scene)
    {
        cells.Clear();
        if (scene.TryGetSystem<NavigationMesh>() is not { } mesh) return;
        var square = new Vector2(mesh.GetWalkableCells(cells) * CellFill);
        foreach (var cell in cells) Raylib.DrawPlane(cell + Vector3.UnitY * CellLift, square, CellColor);
    }

    private static bool Encloses(ColliderShape shape, Vector3 point)
    {
        var min = shape.BoundsMin;
        var max = shape.BoundsMax;
        return point.X >= min.X && point.Y >= min.Y && point.Z >= min.Z && point.X <= max.X && point.Y <= max.Y && point.Z <= max.Z;
    }

    private static void DrawShape(ColliderShape shape)
    {
        var color = shape.Collider is CharacterMover ? Mover : shape.IsTrigger ? Trigger : Solid;
        switch (shape.Kind)
        {
            case ColliderShapeKind.Sphere:
                Raylib.DrawSphereWires(shape.Position, shape.Radius, 6, 8, color);
                break;
            case ColliderShapeKind.Capsule:
                var axis = Rotation.Apply(shape.Rotation, Vector3.UnitY) * MathF.Max(0f, shape.Height / 2f - shape.Radius);
                Raylib.DrawCapsuleWires(shape.Position - axis, shape.Position + axis, shape.Radius, 8, 3, color);
                break;
            default:
                DrawBox(shape.Position, shape.Rotation, shape.HalfExtents, color);
                break;
        }
    }

    private static void DrawBox(Vector3 center, Quaternion rotation, Vector3 half, Raylib_cs.Color color)
    {
        Span<Vector3> c = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
        {
            var local = new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z);
            c[i] = center + Rotation.Apply(rotation, local);
        }
        for (int i = 0; i < 8; i++)
            for (int bit = 1; bit < 8; bit <<= 1)
                if ((i & bit) == 0) Raylib.DrawLine3D(c[i], c[i | bit], color);
    }

    /// <summary>The whole path from where the agent set out; joining it to the agent would double back over the part walked.</summary>
    private static void DrawPath(NavigationAgent agent)
    {
        var lift = Vector3.UnitY * 0.05f;
        var corners = agent.PathCorners;
        for (int i = 0; i < corners.Count; i++)
        {
            if (i > 0) Raylib.DrawLine3D(corners[i - 1] + lift, corners[i] + lift, PathColor);
            Raylib.DrawSphere(corners[i] + lift, 0.06f, PathColor);
        }
    }
}
