using System.Numerics;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Rendering;

public enum Shape { Cube, Sphere, Cylinder, Capsule, Plane, Cone }

/// <summary>
/// Draws a unit primitive (1 unit across, centred) scaled by the object's transform, with a colour and
/// an optional surface texture by the name the game gives it, which the desktop uploads at start-up.
/// </summary>
public sealed class ShapeRenderer : Component
{
    public Shape Shape { get; set; } = Shape.Cube;
    public Color Color { get; set; } = Color.White;
    public string? Surface { get; set; }

    /// <summary>World units per texture repeat; the renderer tiles surfaces by object size.</summary>
    public float SurfaceTile { get; set; } = 1f;

    /// <summary>Glows at its own colour, unlit (lamps, eyes).</summary>
    public bool Emissive { get; set; }

    /// <summary>
    /// Never moves and keeps its shape, colour and surface: the renderer may merge it with its neighbours
    /// into one mesh. Showing and hiding it still works.
    /// </summary>
    public bool Static { get; set; }

    /// <summary>Local offset and scale of the primitive inside the object.</summary>
    public Vector3 Offset { get; set; }
    public Vector3 Scale { get; set; } = Vector3.One;
}
