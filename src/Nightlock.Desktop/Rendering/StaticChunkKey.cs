using System.Numerics;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// Which merged mesh a static shape joins: its square of the floor grid, its surface texture (null for
/// plain), whether it glows and whether its faces are flat. Everything in one chunk is drawn with one
/// texture, one shader and one light list.
/// </summary>
public readonly record struct StaticChunkKey(int CellX, int CellZ, string? Surface, bool Emissive, bool FlatFaces)
{
    /// <summary>Side of a grid square in world units: small enough that each square gets only the lights near it, large enough to keep the draws few.</summary>
    public const float CellSize = 3f;

    public static StaticChunkKey For(Vector3 center, string? surface, bool emissive, bool flatFaces) =>
        new((int)MathF.Floor(center.X / CellSize), (int)MathF.Floor(center.Z / CellSize), surface, emissive, flatFaces);
}
