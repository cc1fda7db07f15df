using System.Numerics;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Content.Figures;

/// <summary>
/// Makes the shapes of a figure: each on its own object under a joint, so a shape can be turned
/// independently of the joint it hangs from.
/// </summary>
internal sealed class FigureParts(Scene scene, FigureBuild build)
{
    public FigureBuild Build { get; } = build;
    public FigureBody Body { get; } = new(build);

    public SceneObject Part(SceneObject parent, string name, Shape shape, Color color, Vector3 position, Vector3 size,
        Quaternion? rotation = null, string? surface = null)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = position;
        if (rotation is { } r) obj.Transform.LocalRotation = r;
        var renderer = obj.AddComponent<ShapeRenderer>();
        renderer.Shape = shape;
        renderer.Color = color;
        renderer.Scale = size;
        renderer.Surface = surface;
        renderer.SurfaceTile = 0.25f;
        return obj;
    }

    /// <summary>A shape that shines at its own colour: eyes, glints.</summary>
    public SceneObject Glow(SceneObject parent, string name, Color color, Vector3 position, Vector3 size)
    {
        var obj = Part(parent, name, Shape.Sphere, color, position, size);
        obj.GetComponent<ShapeRenderer>()!.Emissive = true;
        return obj;
    }

    /// <summary>A bare joint that shapes hang from, placed and turned in its parent.</summary>
    public SceneObject Joint(SceneObject parent, string name, Vector3 position, Quaternion rotation)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalRotation = rotation;
        return obj;
    }

    /// <summary>A round limb hanging down the joint's -Y, with a knob at the joint when <paramref name="knob"/> is above zero.</summary>
    public void Bone(SceneObject joint, string name, float length, float thickness, Color color, float knob = 0f, string? surface = null)
    {
        Part(joint, name, Shape.Cylinder, color, new Vector3(0f, -length / 2f, 0f), new Vector3(thickness, length, thickness), surface: surface);
        if (knob > 0f) Part(joint, name + " Knob", Shape.Sphere, color, Vector3.Zero, new Vector3(knob), surface: surface);
    }

    /// <summary>
    /// A flat piece lying on the surface of an ellipsoid (centre and half-axes in the parent's space) where
    /// <paramref name="direction"/> from the centre meets it; its local X runs level across the surface.
    /// </summary>
    public SceneObject OnSurface(SceneObject parent, string name, Color color, Vector3 centre, Vector3 radii, Vector3 direction,
        Vector3 size, float spin = 0f, Shape shape = Shape.Cube)
    {
        var d = Vector3.Normalize(direction);
        var scaled = d / radii;
        var point = centre + d / scaled.Length();
        var normal = Vector3.Normalize(d / (radii * radii));
        var facing = Rotation.LookRotation(normal, Vector3.UnitY) * Rotation.Euler(0f, 0f, spin);
        return Part(parent, name, shape, color, point, size, facing);
    }

    /// <summary>A repeatable number in [0, 1) for the <paramref name="index"/>-th piece of a set: ragged edges that look the same every build.</summary>
    public static float Jitter(int seed, int index)
    {
        float x = MathF.Sin(seed * 12.9898f + index * 78.233f) * 43758.547f;
        return x - MathF.Floor(x);
    }
}
