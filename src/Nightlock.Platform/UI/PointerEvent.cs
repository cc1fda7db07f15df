using System.Numerics;

namespace Nightlock.Platform.UI;

/// <summary>One pointer event. Positions in screen pixels, top-left origin, y down.</summary>
public sealed class PointerEvent
{
    public const int MousePointerId = -1;

    /// <summary>-1 for the mouse, the finger id for a touch.</summary>
    public int PointerId { get; init; }
    public Vector2 Position { get; init; }

    /// <summary>Motion since the pointer's previous event.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; init; }
}
