using System.Numerics;

namespace Nightlock.Platform.UI;

/// <summary>A rectangle in screen pixels: (X, Y) is its top-left corner, y grows downwards.</summary>
public readonly record struct PixelRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    /// <summary>Left and top edges inside, right and bottom outside, so neighbours never both claim a pixel.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;
}
