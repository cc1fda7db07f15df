using System.Numerics;
using Nightlock.Platform.Rendering;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// Which merged mesh a static shape joins: its square of the floor grid, its surface texture (null for
/// plain), whether it glows, whether its faces are flat and whether it is open (a plane, seen from both
/// sides). Everything in one chunk is drawn with one texture, one shader, one light list and one choice of
/// faces: a closed solid's far faces are always behind its near ones, so they are culled.
/// </summary>
public readonly record struct StaticChunkKey(int CellX, int CellZ, string? Surface, bool Emissive, bool FlatFaces, bool TwoSided = false)
{
    /// <summary>Side of a grid square in world units: small enough that each square gets only the lights near it, large enough to keep the draws few.</summary>
    public const float CellSize = 3f;

    public static StaticChunkKey For(Vector3 center, string? surface, bool emissive, Shape shape) =>
        new((int)MathF.Floor(center.X / CellSize), (int)MathF.Floor(center.Z / CellSize), surface, emissive, LitShader.HasFlatFaces(shape), shape == Shape.Plane);
}
