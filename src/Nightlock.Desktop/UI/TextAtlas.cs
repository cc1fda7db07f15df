using System.Numerics;
using Raylib_cs;

namespace Nightlock.Desktop.UI;

/// <summary>
/// One texture that holds many small texts, packed in shelves, so an interface of many labels is drawn
/// from a single texture in one batch. Nothing is freed piecemeal: when the atlas is full it is emptied
/// and the texts still in use are packed again as they are asked for.
/// </summary>
public sealed class TextAtlas : IDisposable
{
    // A transparent texel between texts keeps filtering from reaching into a neighbour.
    private const int Padding = 1;
    // An opaque white block in the corner, for flat shapes drawn from the same texture.
    private const int WhiteSize = 2;
    private int shelfX, shelfY, shelfHeight;

    public TextAtlas(int size)
    {
        Size = size;
        // Transparent white, like the texts' own pixels, so filtering at an edge never darkens it.
        var blank = Raylib.GenImageColor(size, size, new Color(255, 255, 255, 0));
        Raylib.ImageDrawRectangle(ref blank, 0, 0, WhiteSize, WhiteSize, Color.White);
        Texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        KeepWhite();
    }

    /// <summary>Texture coordinates in the middle of the white block: sampled there, the atlas is plain white.</summary>
    public Vector2 White => new Vector2(WhiteSize / 2f) / Size;

    public int Size { get; }
    public Texture2D Texture { get; }

    /// <summary>Goes up every time the atlas is emptied: places handed out before then are gone.</summary>
    public int Generation { get; private set; }

    /// <summary>Finds room for a <paramref name="width"/> by <paramref name="height"/> bitmap; false when the atlas is full.</summary>
    public bool TryPlace(int width, int height, out int x, out int y)
    {
        (x, y) = (0, 0);
        int w = width + Padding, h = height + Padding;
        if (w > Size || h > Size) return false;
        if (shelfX + w > Size) (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + h > Size) return false;
        (x, y) = (shelfX, shelfY);
        shelfX += w;
        shelfHeight = Math.Max(shelfHeight, h);
        return true;
    }

    /// <summary>Copies an RGBA bitmap into a place found by <see cref="TryPlace"/>.</summary>
    public unsafe void Write(int x, int y, int width, int height, byte[] rgba)
    {
        fixed (byte* data = rgba) Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, width, height), data);
    }

    /// <summary>Forgets every place. Draws still waiting would sample the new contents: the caller draws them first.</summary>
    public void Empty()
    {
        KeepWhite();
        Generation++;
    }

    private void KeepWhite() => (shelfX, shelfY, shelfHeight) = (WhiteSize + Padding, 0, WhiteSize + Padding);

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
