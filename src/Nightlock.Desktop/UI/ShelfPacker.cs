namespace Nightlock.Desktop.UI;

/// <summary>
/// Places rectangles in a square, left to right in rows ("shelves") as tall as their tallest, a gap after
/// each. Nothing is freed on its own: <see cref="Reset"/> starts again, leaving a reserved corner alone.
/// </summary>
public sealed class ShelfPacker
{
    private readonly int size, gap, reserved;
    private int shelfX, shelfY, shelfHeight;

    /// <param name="reserved">Side of a square in the top-left corner that is never handed out.</param>
    public ShelfPacker(int size, int gap, int reserved)
    {
        (this.size, this.gap, this.reserved) = (size, gap, reserved);
        Reset();
    }

    /// <summary>Finds room for a <paramref name="width"/> by <paramref name="height"/> rectangle; false when none is left.</summary>
    public bool TryPlace(int width, int height, out int x, out int y)
    {
        (x, y) = (0, 0);
        if (width <= 0 || height <= 0) return false;
        int w = width + gap, h = height + gap;
        if (w > size || h > size) return false;
        if (shelfX + w > size) (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + h > size) return false;
        (x, y) = (shelfX, shelfY);
        shelfX += w;
        shelfHeight = Math.Max(shelfHeight, h);
        return true;
    }

    /// <summary>Forgets every place; the first shelf starts beside the reserved corner.</summary>
    public void Reset()
    {
        int corner = reserved > 0 ? reserved + gap : 0;
        (shelfX, shelfY, shelfHeight) = (corner, 0, corner);
    }
}
