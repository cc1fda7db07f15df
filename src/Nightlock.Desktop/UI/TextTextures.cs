using Nightlock.Desktop.Text;
using Nightlock.Platform.Core;
using Raylib_cs;

namespace Nightlock.Desktop.UI;

/// <summary>
/// Shaped text as GPU textures. Text is rasterised in white and tinted when drawn, so a fading label
/// costs nothing; the cache is bounded and frees the texture of every evicted string.
/// </summary>
public sealed class TextTextures : IDisposable
{
    private const int Capacity = 384;
    private readonly FontSet fonts;
    private readonly TextCache cache;
    private readonly Dictionary<RasterizedText, Texture2D> uploaded = new(ReferenceEqualityComparer.Instance);

    public TextTextures(Log log)
    {
        fonts = new FontSet(FontSet.DefaultFolder, log.Warning);
        var rasterizer = new TextRasterizer(fonts);
        cache = new TextCache(Capacity, rasterizer.Rasterize);
        cache.Evicted += (_, raster) => Release(raster);
    }

    public (Texture2D texture, RasterizedText raster) Get(string text, float pixelSize, float maxWidth, TextAlign align, bool bold)
    {
        var raster = cache.Get(new TextRequest(text, MathF.Round(pixelSize * 2f) / 2f, 0xFFFFFFFF, MathF.Round(maxWidth), align, bold));
        if (raster.Width == 0 || raster.Height == 0) return (default, raster);
        if (!uploaded.TryGetValue(raster, out var texture))
        {
            texture = Upload(raster);
            uploaded[raster] = texture;
        }
        return (texture, raster);
    }

    public void Dispose()
    {
        foreach (var t in uploaded.Values) Raylib.UnloadTexture(t);
        uploaded.Clear();
        fonts.Dispose();
    }

    private void Release(RasterizedText raster)
    {
        if (uploaded.Remove(raster, out var texture)) Raylib.UnloadTexture(texture);
    }

    private static unsafe Texture2D Upload(RasterizedText raster)
    {
        fixed (byte* data = raster.Rgba)
        {
            var image = new Image { Data = data, Width = raster.Width, Height = raster.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }
}
