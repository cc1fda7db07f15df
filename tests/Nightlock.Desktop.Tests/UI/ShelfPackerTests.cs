/*
 * Checks where ShelfPacker puts rectangles in a square: side by side on a shelf, then on a new
 * shelf below, clear of a reserved corner at the origin. The expected places are exact, so a
 * change in the packing order or the gap fails here even if nothing overlaps.
 */
using Nightlock.Desktop.UI;

namespace Nightlock.Desktop.Tests.UI;

public class ShelfPackerTests
{
    /// <summary>
    /// Refused sizes get the place (-1, -1). ToArray runs the calls once and in order, which
    /// matters because each placement moves the packer on.
    /// </summary>
    private static (int X, int Y, int W, int H)[] PlaceAll(ShelfPacker packer, params (int W, int H)[] sizes) =>
        sizes.Select(s => packer.TryPlace(s.W, s.H, out int x, out int y) ? (x, y, s.W, s.H) : (-1, -1, s.W, s.H)).ToArray();

    [Fact]
    public void Places_keep_the_gap_wrap_to_a_new_shelf_below_the_tallest_and_never_overlap_the_corner()
    {
        var packer = new ShelfPacker(size: 32, gap: 1, reserved: 2);
        var placed = PlaceAll(packer, (10, 5), (10, 8), (10, 3), (20, 4), (31, 2));

        // The first shelf starts at 2 + 1 = 3 and continues at 3 + 10 + 1 = 14. The third
        // rectangle would end at 35, so it opens a shelf at 8 + 1 = 9, below the taller neighbour.
        Assert.Equal([(3, 0, 10, 5), (14, 0, 10, 8), (0, 9, 10, 3), (11, 9, 20, 4), (0, 14, 31, 2)], placed);
        foreach (var (i, a) in placed.Index())
        {
            Assert.False(a.X < 3 && a.Y < 3, $"place {i} is in the reserved corner");
            foreach (var b in placed.Skip(i + 1))
                Assert.False(a.X < b.X + b.W + 1 && b.X < a.X + a.W + 1 && a.Y < b.Y + b.H + 1 && b.Y < a.Y + a.H + 1, $"{a} and {b} touch");
        }
    }

    [Theory]
    [InlineData(32, 1)]
    [InlineData(1, 32)]
    [InlineData(0, 4)]
    [InlineData(4, -1)]
    public void A_rectangle_that_cannot_fit_at_all_is_refused(int width, int height)
    {
        var packer = new ShelfPacker(size: 32, gap: 1, reserved: 0);
        Assert.False(packer.TryPlace(width, height, out _, out _));
        // The gap counts at the edge too: 31 + 1 just fits in 32, while 32 + 1 does not. Landing
        // at the origin shows that the refusal used up no space.
        Assert.True(packer.TryPlace(31, 31, out int x, out int y));
        Assert.Equal((0, 0), (x, y));
    }

    [Fact]
    public void A_full_square_refuses_until_reset_and_then_starts_again_beside_the_corner()
    {
        var packer = new ShelfPacker(size: 16, gap: 1, reserved: 2);
        int placed = 0;
        while (packer.TryPlace(4, 4, out _, out _)) placed++;
        // Rectangles of 4 + 1: two on the first shelf (it starts at x 3, beside the corner), then three at y 5 and three at y 10.
        Assert.Equal(8, placed);
        Assert.False(packer.TryPlace(1, 1, out _, out _));

        packer.Reset();
        Assert.True(packer.TryPlace(4, 4, out int x, out int y));
        Assert.Equal((3, 0), (x, y));
    }
}
