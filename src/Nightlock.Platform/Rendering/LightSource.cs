using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Rendering;

public enum LightKind { Point, Spot }

/// <summary>A light at the object's position; a spot light shines along the object's forward.</summary>
public sealed class LightSource : Component
{
    public LightKind Kind { get; set; } = LightKind.Point;
    public Color Color { get; set; } = new(1f, 0.85f, 0.6f);
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 6f;

    /// <summary>Full cone angle of a spot light, degrees.</summary>
    public float SpotAngle { get; set; } = 45f;

    /// <summary>0 steady; larger values flicker more (a failing bulb).</summary>
    public float Flicker { get; set; }
}
