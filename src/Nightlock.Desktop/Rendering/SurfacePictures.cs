using Nightlock.Game.Content;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// The surfaces' pictures as their textures take them: at full, half and quarter resolution, each with its
/// mipmaps down to one pixel, so uploading them is a copy and nothing is painted or filtered on the window's
/// thread. Read from the cache, or painted there and kept; made on pool threads from the start of the
/// program, beside the window opening, and waited for only by a texture that is not ready yet.
/// </summary>
public sealed class SurfacePictures
{
    /// <summary>Full, half and quarter: the texture-resolution setting picks one without reloading anything.</summary>
    public const int Resolutions = 3;

    private readonly Dictionary<string, Task<byte[]>> made = new(StringComparer.Ordinal);

    private SurfacePictures(FileCache cache)
    {
        foreach (string name in Surfaces.All)
            made[name] = Task.Run(() => cache.GetOrMake("surface-" + name, KeyOf(name), () => Paint(name)));
    }

    /// <summary>Starts making every surface's pictures.</summary>
    public static SurfacePictures Start(FileCache cache) => new(cache);

    public IEnumerable<string> Names => made.Keys;

    /// <summary>The cache key of a surface's pictures: what the painting and the filtering depend on.</summary>
    public static byte[] KeyOf(string surface) => FileCache.Key(
        "surface pictures", surface, SurfaceArt.Size.ToString(System.Globalization.CultureInfo.InvariantCulture),
        typeof(SurfaceArt).Assembly.ManifestModule.ModuleVersionId.ToString(),
        typeof(SurfacePictures).Assembly.ManifestModule.ModuleVersionId.ToString());

    /// <summary>Every resolution's mipmap chain of a surface, one after another, as <see cref="Slice"/> reads them; waits until they are made.</summary>
    public byte[] Of(string surface) => made[surface].GetAwaiter().GetResult();

    /// <summary>Where one resolution's chain lies in <see cref="Of"/>'s bytes, its largest picture's size and its number of pictures.</summary>
    public static (int Offset, int Length, int Size, int Levels) Slice(int resolution)
    {
        int offset = 0;
        for (int r = 0; r < resolution; r++) offset += ChainBytes(SurfaceArt.Size >> r);
        int size = SurfaceArt.Size >> resolution;
        return (offset, ChainBytes(size), size, LevelsOf(size));
    }

    /// <summary>Bytes of every resolution's chain together.</summary>
    public static int TotalBytes
    {
        get
        {
            var last = Slice(Resolutions - 1);
            return last.Offset + last.Length;
        }
    }

    private static byte[] Paint(string surface)
    {
        var full = SurfaceArt.Paint(surface);
        var all = new byte[TotalBytes];
        for (int resolution = 0; resolution < Resolutions; resolution++)
        {
            var (offset, _, size, levels) = Slice(resolution);
            var picture = SurfaceArt.Downsample(full, SurfaceArt.Size, resolution);
            for (int level = 0; level < levels; level++)
            {
                int side = size >> level;
                picture.CopyTo(all, offset);
                offset += side * side * 4;
                if (side > 1) picture = SurfaceArt.Downsample(picture, side, 1);
            }
        }
        return all;
    }

    private static int LevelsOf(int size) => System.Numerics.BitOperations.Log2((uint)size) + 1;

    private static int ChainBytes(int size)
    {
        int bytes = 0;
        for (int side = size; side >= 1; side >>= 1) bytes += side * side * 4;
        return bytes;
    }
}
