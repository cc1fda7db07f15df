using System.Numerics;
using Raylib_cs;

namespace Nightlock.Desktop.UI;

/// <summary>
/// One texture that holds many small texts, packed in shelves (<see cref="ShelfPacker"/>), so an interface of many labels is drawn
/// from a single texture in one batch. Nothing is freed piecemeal: when the atlas is full it is emptied
/// and the texts still in use are packed again as they are asked for. Texts are white with only their
/// alpha varying, so the texture keeps two channels, grey and alpha, that sample as (grey, grey, grey,
/// alpha): half the memory of RGBA for the same picture (8 MB at 2048 pixels square).
/// </summary>
public sealed class TextAtlas : IDisposable
{
    // A transparent texel between texts keeps filtering from reaching into a neighbour.
    private const int Padding = 1;
    // An opaque white block in the corner, for flat shapes drawn from the same texture.
    private const int WhiteSize = 2;
    private readonly ShelfPacker packer;
    private byte[] scratch = [];

    public unsafe TextAtlas(int size)
    {
        Size = size;
        packer = new ShelfPacker(size, Padding, WhiteSize);
        // Made and cleared on the GPU: filling the picture on the processor and sending it took tens of
        // milliseconds of every start.
        var format = PixelFormat.UncompressedGrayAlpha;
        Texture = new Texture2D { Id = Rlgl.LoadTexture(null, size, size, format, 1), Width = size, Height = size, Mipmaps = 1, Format = format };
        ClearToTransparentWhite(Texture.Id);
        Write(0, 0, WhiteSize, WhiteSize, Enumerable.Repeat((byte)255, WhiteSize * WhiteSize * 4).ToArray());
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

    /// <summary>Copies an RGBA bitmap (its red and alpha) into a place found by <see cref="TryPlace"/>.</summary>
    public unsafe void Write(int x, int y, int width, int height, byte[] rgba)
    {
        int size = width * height * 2;
        if (scratch.Length < size) scratch = new byte[size];
        ToGrayAlpha(rgba, scratch);
        fixed (byte* data = scratch) Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, width, height), data);
    }

    /// <summary>An RGBA bitmap as grey and alpha (<see cref="PixelFormat.UncompressedGrayAlpha"/>): each pixel's red, then its alpha.</summary>
    public static void ToGrayAlpha(ReadOnlySpan<byte> rgba, Span<byte> grayAlpha)
    {
        for (int i = 0, o = 0; i + 3 < rgba.Length; i += 4, o += 2)
        {
            grayAlpha[o] = rgba[i];
            grayAlpha[o + 1] = rgba[i + 3];
        }
    }

    /// <summary>Forgets every place. Draws still waiting would sample the new contents: the caller draws them first.</summary>
    public void Empty()
    {
        packer.Reset();
        Generation++;
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    // Transparent white, like the texts' own pixels, so filtering at an edge never darkens it.
    private static void ClearToTransparentWhite(uint texture)
    {
        Rlgl.DrawRenderBatchActive();
        uint framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.ClearColor(255, 255, 255, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableFramebuffer();
        // Only a depth attachment goes with the framebuffer; the texture stays.
        Rlgl.UnloadFramebuffer(framebuffer);
    }
}
