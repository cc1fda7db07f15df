using Nightlock.Desktop.Text;
using Nightlock.Platform.Core;
using Raylib_cs;
using TextAlign = Nightlock.Platform.UI.TextAlign;

namespace Nightlock.Desktop.UI;

/// <summary>
/// Shaped text on the GPU. Text is rasterised in white and tinted when drawn, so a fading label costs
/// nothing. Texts share one atlas texture, so a whole interface draws from one texture; a text too large
/// for it gets a texture of its own. The cache is bounded; an evicted text frees its own texture, and its
/// room in the atlas comes back when the atlas is next emptied.
/// </summary>
public sealed class TextTextures : IDisposable
{
    private const int Capacity = 384;
    private const int AtlasSize = 2048;
    // Long wrapped texts (help, credits) would fill the atlas in a few entries.
    private const int MaxAtlasWidth = AtlasSize / 2;
    private const int MaxAtlasHeight = AtlasSize / 8;

    private readonly FontSet fonts;
    private readonly TextRasterizer rasterizer;
    private readonly TextCache cache;
    private readonly KeptTexts? kept;
    private readonly TextAtlas atlas = new(AtlasSize);
    private readonly Dictionary<RasterizedText, (TextSprite Sprite, int Generation)> inAtlas = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<RasterizedText, TextSprite> ownTextures = new(ReferenceEqualityComparer.Instance);

    /// <summary>With the game's fonts and no kept texts.</summary>
    public TextTextures(Log log) : this(TextMakers.Open(log))
    {
    }

    public TextTextures(TextMakers makers)
    {
        (fonts, rasterizer, kept) = (makers.Fonts, makers.Rasterizer, makers.Kept);
        cache = new TextCache(Capacity, kept?.Around(rasterizer.Rasterize) ?? rasterizer.Rasterize);
        cache.Evicted += (_, raster) => Release(raster);
    }

    /// <summary>The texture every small text is drawn from.</summary>
    public TextAtlas Atlas => atlas;

    /// <summary>Raised before the atlas is emptied for new texts: whoever holds draws from it draws them now.</summary>
    public event Action? AtlasEmptying;

    /// <summary>The size a request would be drawn at, in pixels, without drawing or caching it.</summary>
    public TextMeasure Measure(TextRequest request) => rasterizer.Measure(request);

    public TextSprite Get(string text, float pixelSize, float maxWidth, TextAlign align, bool bold)
    {
        var raster = cache.Get(new TextRequest(text, MathF.Round(pixelSize * 2f) / 2f, 0xFFFFFFFF, MathF.Round(maxWidth), align, bold));
        if (raster.Width == 0 || raster.Height == 0) return new TextSprite(default, default, raster);
        if (inAtlas.TryGetValue(raster, out var placed) && placed.Generation == atlas.Generation) return placed.Sprite;
        if (ownTextures.TryGetValue(raster, out var own)) return own;
        if (raster.Width > MaxAtlasWidth || raster.Height > MaxAtlasHeight)
        {
            own = new TextSprite(Upload(raster), new Rectangle(0, 0, raster.Width, raster.Height), raster);
            ownTextures[raster] = own;
            return own;
        }
        if (!atlas.TryPlace(raster.Width, raster.Height, out int x, out int y))
        {
            AtlasEmptying?.Invoke();
            Rlgl.DrawRenderBatchActive();
            atlas.Empty();
            inAtlas.Clear();
            atlas.TryPlace(raster.Width, raster.Height, out x, out y);
        }
        atlas.Write(x, y, raster.Width, raster.Height, raster.Rgba);
        var sprite = new TextSprite(atlas.Texture, new Rectangle(x, y, raster.Width, raster.Height), raster);
        inAtlas[raster] = (sprite, atlas.Generation);
        return sprite;
    }

    /// <summary>Keeps the texts this run rasterised first for the next start (with a cache).</summary>
    public void KeepFirstTexts() => kept?.Save();

    public void Dispose()
    {
        foreach (var t in ownTextures.Values) Raylib.UnloadTexture(t.Texture);
        ownTextures.Clear();
        atlas.Dispose();
        fonts.Dispose();
    }

    private void Release(RasterizedText raster)
    {
        inAtlas.Remove(raster);
        if (ownTextures.Remove(raster, out var own)) Raylib.UnloadTexture(own.Texture);
    }

    // Grey and alpha, like the atlas: half the memory of the RGBA raster.
    private static unsafe Texture2D Upload(RasterizedText raster)
    {
        var grayAlpha = new byte[raster.Width * raster.Height * 2];
        TextAtlas.ToGrayAlpha(raster.Rgba, grayAlpha);
        fixed (byte* data = grayAlpha)
        {
            var image = new Image { Data = data, Width = raster.Width, Height = raster.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }
}
