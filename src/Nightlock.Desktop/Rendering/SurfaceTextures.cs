using Raylib_cs;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// The game's surface pictures as textures, uploaded once at start-up with their mipmaps, each at full, half
/// and quarter resolution so the texture-resolution setting can pick one without reloading anything.
/// </summary>
public sealed class SurfaceTextures : IDisposable
{
    private readonly Dictionary<string, Texture2D[]> textures = new(StringComparer.Ordinal);
    private readonly Texture2D blank;

    public SurfaceTextures(SurfacePictures pictures)
    {
        foreach (string name in pictures.Names) textures[name] = UploadAll(pictures.Of(name));
        // 4, 2 and 1 pixels square, for the same filtering as the pictures.
        blank = Upload(Enumerable.Repeat((byte)255, (16 + 4 + 1) * 4).ToArray(), 4, 3);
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

    private static Texture2D[] UploadAll(byte[] chains)
    {
        var levels = new Texture2D[SurfacePictures.Resolutions];
        for (int resolution = 0; resolution < levels.Length; resolution++)
        {
            var (offset, length, size, count) = SurfacePictures.Slice(resolution);
            levels[resolution] = Upload(chains.AsSpan(offset, length), size, count);
        }
        return levels;
    }

    // The pictures come with their mipmaps, one after another, as the upload takes them: nothing is filtered here.
    private static unsafe Texture2D Upload(ReadOnlySpan<byte> rgba, int size, int mipmaps)
    {
        fixed (byte* data = rgba)
        {
            var image = new Image { Data = data, Width = size, Height = size, Mipmaps = mipmaps, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
            return texture;
        }
    }
}
