/*
 * Checks how StaticChunkKey.For turns a position and a shape's traits into the key that decides
 * which shapes share a chunk.
 */
using System.Numerics;
using Nightlock.Desktop.Rendering;
using Nightlock.Game.Vocabulary;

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
        // The height of 100 squares must not affect the key. Cells round down, not towards zero:
        // -0.001 falls in cell -1, and -1.001 in cell -2.
        var key = StaticChunkKey.For(new Vector3(x, 100f, z) * StaticChunkKey.CellSize, Surfaces.Wood, false, true);
        Assert.Equal((cellX, cellZ), (key.CellX, key.CellZ));
    }

    [Fact]
    public void Surface_glow_and_flat_faces_keep_shapes_of_one_square_apart()
    {
        var at = new Vector3(1f, 0f, 1f);
        // Moving from (1, 0, 1) to (2, 1, 2) stays in the first square, which holds only while
        // CellSize is greater than 2.
        Assert.Equal(StaticChunkKey.For(at, Surfaces.Wood, false, true), StaticChunkKey.For(at + Vector3.One, Surfaces.Wood, false, true));
        Assert.NotEqual(StaticChunkKey.For(at, Surfaces.Wood, false, true), StaticChunkKey.For(at, Surfaces.Plaster, false, true));
        // A null surface is a valid key part, and the other traits must still separate shapes that
        // have none.
        Assert.NotEqual(StaticChunkKey.For(at, null, false, true), StaticChunkKey.For(at, null, true, true));
        Assert.NotEqual(StaticChunkKey.For(at, null, false, true), StaticChunkKey.For(at, null, false, false));
    }
}
