using System.Numerics;
using Raylib_cs;

namespace Nightlock.Desktop.UI;

/// <summary>
/// One texture that holds many small texts, packed in shelves (<see cref="ShelfPacker"/>), so an interface of many labels is drawn
/// from a single texture in one batch. Nothing is freed piecemeal: when the atlas is full it is emptied
/// and the texts still in use are packed again as they are asked for.
/// </summary>
public sealed class TextAtlas : IDisposable
{
    // A transparent texel between texts keeps filtering from reaching into a neighbour.
    private const int Padding = 1;
    // An opaque white block in the corner, for flat shapes drawn from the same texture.
    private const int WhiteSize = 2;
    private readonly ShelfPacker packer;

    public TextAtlas(int size)
    {
        Size = size;
        packer = new ShelfPacker(size, Padding, WhiteSize);
        // Transparent white, like the texts' own pixels, so filtering at an edge never darkens it.
        var blank = Raylib.GenImageColor(size, size, new Color(255, 255, 255, 0));
        Raylib.ImageDrawRectangle(ref blank, 0, 0, WhiteSize, WhiteSize, Color.White);
        Texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    /// <summary>Texture coordinates in the middle of the white block: sampled there, the atlas is plain white.</summary>
    public Vector2 White => new Vector2(WhiteSize / 2f) / Size;

    public int Size { get; }
    public Texture2D Texture { get; }

    /// <summary>Goes up every time the atlas is emptied: places handed out before then are gone.</summary>
    public int Generation { get; private set; }

    /// <summary>Finds room for a <paramref name="width"/> by <paramref name="height"/> bitmap; false when the atlas is full.</summary>
    public bool TryPlace(int width, int height, out int x, out int y) => packer.TryPlace(width, height, out x, out y);

    /// <summary>Copies an RGBA bitmap into a place found by <see cref="TryPlace"/>.</summary>
    public unsafe void Write(int x, int y, int width, int height, byte[] rgba)
    {
        fixed (byte* data = rgba) Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, width, height), data);
    }

    /// <summary>Forgets every place. Draws still waiting would sample the new contents: the caller draws them first.</summary>
    public void Empty()
    {
        packer.Reset();
        Generation++;
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
