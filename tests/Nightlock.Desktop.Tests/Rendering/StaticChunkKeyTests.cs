/*
 * Pins down when two static shapes get the same key. The key takes the grid square under a
 * position from X and Z alone, then adds the surface, the glow and how the faces are shaded and
 * seen.
 */
using System.Numerics;
using Nightlock.Desktop.Rendering;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Rendering;

namespace Nightlock.Desktop.Tests.Rendering;

public class StaticChunkKeyTests
{
    // Positions in grid squares.
    [Theory]
    [InlineData(0f, 0f, 0, 0)]
    [InlineData(0.999f, 0.1f, 0, 0)]
    [InlineData(1f, 2f, 1, 2)]
    [InlineData(-0.001f, -1f, -1, -1)]
    [InlineData(-1.001f, 5f, -2, 5)]
    public void A_point_falls_in_the_grid_square_below_it(float x, float z, int cellX, int cellZ)
    {
        // The position is given in squares and scaled by CellSize, so the cases don't depend on
        // its value. The height of 100 squares must not count, and -0.001 must land in square -1,
        // which rounding towards zero would get wrong.
        var key = StaticChunkKey.For(new Vector3(x, 100f, z) * StaticChunkKey.CellSize, Surfaces.Wood, false, Shape.Cube);
        Assert.Equal((cellX, cellZ), (key.CellX, key.CellZ));
    }

    [Fact]
    public void Surface_glow_flat_faces_and_open_faces_keep_shapes_of_one_square_apart()
    {
        var at = new Vector3(1f, 0f, 1f);
        // One unit further on must still be the same square, which holds only while CellSize is
        // above 2.
        Assert.Equal(StaticChunkKey.For(at, Surfaces.Wood, false, Shape.Cube), StaticChunkKey.For(at + Vector3.One, Surfaces.Wood, false, Shape.Cube));
        Assert.NotEqual(StaticChunkKey.For(at, Surfaces.Wood, false, Shape.Cube), StaticChunkKey.For(at, Surfaces.Plaster, false, Shape.Cube));
        Assert.NotEqual(StaticChunkKey.For(at, null, false, Shape.Cube), StaticChunkKey.For(at, null, true, Shape.Cube));
        Assert.NotEqual(StaticChunkKey.For(at, null, false, Shape.Cube), StaticChunkKey.For(at, null, false, Shape.Sphere));
        // Both flat, but a plane is seen from either side and a box only from outside.
        Assert.True(StaticChunkKey.For(at, null, false, Shape.Plane).TwoSided);
        Assert.NotEqual(StaticChunkKey.For(at, null, false, Shape.Cube), StaticChunkKey.For(at, null, false, Shape.Plane));
    }
}
