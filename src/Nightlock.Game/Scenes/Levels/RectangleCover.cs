namespace Nightlock.Game.Scenes.Levels;

/// <summary>
/// Covers a set of cells with few rectangles, greedily: a run along a row, grown down while the rows
/// below repeat it. Rectangles stay short enough that the renderer's distance culling keeps them whole.
/// </summary>
internal static class RectangleCover
{
    public static List<CellBlock> Cover(bool[,] mask, char symbol, int maxLength)
    {
        int rows = mask.GetLength(0), columns = mask.GetLength(1);
        var taken = new bool[rows, columns];
        var result = new List<CellBlock>();
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
            {
                if (!mask[r, c] || taken[r, c]) continue;
                int width = 1;
                while (width < maxLength && c + width < columns && mask[r, c + width] && !taken[r, c + width]) width++;
                int height = 1;
                while (height < maxLength && r + height < rows && RowFree(mask, taken, r + height, c, width)) height++;
                for (int y = r; y < r + height; y++)
                    for (int x = c; x < c + width; x++) taken[y, x] = true;
                result.Add(new CellBlock(symbol, r, c, height, width));
            }
        return result;
    }

    private static bool RowFree(bool[,] mask, bool[,] taken, int row, int column, int width)
    {
        for (int x = column; x < column + width; x++)
            if (!mask[row, x] || taken[row, x]) return false;
        return true;
    }
}
