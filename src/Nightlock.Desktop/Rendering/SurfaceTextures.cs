using Nightlock.Game.Content;
using Nightlock.Game.Vocabulary;
using Raylib_cs;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// The game's surface pictures as textures, uploaded once at start-up, each at full, half and quarter
/// resolution so the texture-resolution setting can pick one without reloading anything.
/// </summary>
public sealed class SurfaceTextures : IDisposable
{
    private readonly Dictionary<string, Texture2D[]> textures = new(StringComparer.Ordinal);
    private readonly Texture2D blank;

    public SurfaceTextures()
    {
        foreach (var name in Surfaces.All) Add(name);
        blank = Upload(Enumerable.Repeat((byte)255, 4 * 4 * 4).ToArray(), 4);
    }

    /// <summary>The texture of a surface at a resolution limit (0 full, 1 half, 2 quarter); white for none or an unknown name.</summary>
    public Texture2D Get(string? surface, int mipmapLimit)
    {
        if (surface is null || !textures.TryGetValue(surface, out var levels)) return blank;
        return levels[Math.Clamp(mipmapLimit, 0, levels.Length - 1)];
    }

    public bool Knows(string surface) => textures.ContainsKey(surface);

    public void Dispose()
    {
        foreach (var levels in textures.Values)
            foreach (var t in levels) Raylib.UnloadTexture(t);
        Raylib.UnloadTexture(blank);
    }

    private void Add(string name)
    {
        var pixels = SurfaceArt.Paint(name);
        var levels = new Texture2D[3];
        for (int level = 0; level < 3; level++)
            levels[level] = Upload(SurfaceArt.Downsample(pixels, SurfaceArt.Size, level), SurfaceArt.Size >> level);
        textures[name] = levels;
    }

    private static unsafe Texture2D Upload(byte[] rgba, int size)
    {
        fixed (byte* data = rgba)
        {
            var image = new Image { Data = data, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.GenTextureMipmaps(&texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
            return texture;
        }
    }
}
