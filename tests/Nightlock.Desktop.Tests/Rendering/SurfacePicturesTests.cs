/*
 * Checks the layout of the surface pictures and their keeping on disk. SurfacePictures holds one
 * byte array a surface, with a full mipmap chain for each resolution, and Slice tells where a
 * chain lies. The tests compare those bytes with what SurfaceArt paints, then start again on the
 * same cache folder and on one that cannot be made.
 */
using Nightlock.Desktop.Rendering;
using Nightlock.Game.Content;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;

namespace Nightlock.Desktop.Tests.Rendering;

public sealed class SurfacePicturesTests : IDisposable
{
    /// <summary>
    /// Only a name at first: the folder is made by the cache, and not at all in the test that gives
    /// it none, so Dispose has to look before deleting.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "nightlock-cache-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Each_resolution_is_the_painted_picture_then_its_mipmaps_down_to_one_pixel()
    {
        var pictures = SurfacePictures.Start(new FileCache(null, new Log()));
        var chains = pictures.Of(Surfaces.Brick);
        var full = SurfaceArt.Paint(Surfaces.Brick);

        Assert.Equal(SurfacePictures.TotalBytes, chains.Length);
        for (int resolution = 0; resolution < SurfacePictures.Resolutions; resolution++)
        {
            var (offset, length, size, levels) = SurfacePictures.Slice(resolution);
            Assert.Equal(SurfaceArt.Size >> resolution, size);
            // Halving 256 down to 1 gives nine pictures, 128 gives eight and 64 gives seven.
            Assert.Equal(size switch { 256 => 9, 128 => 8, _ => 7 }, levels);
            var expected = SurfaceArt.Downsample(full, SurfaceArt.Size, resolution);
            Assert.Equal(expected, chains.AsSpan(offset, expected.Length).ToArray());
            // The last picture is one pixel, the mean of the two-by-two before it.
            var twoByTwo = chains.AsSpan(offset + length - 4 - 16, 16).ToArray();
            Assert.Equal(SurfaceArt.Downsample(twoByTwo, 2, 1), chains.AsSpan(offset + length - 4, 4).ToArray());
        }
    }

    [Fact]
    public void A_second_start_reads_the_pictures_the_first_kept_and_a_folder_that_cannot_be_made_still_gives_them_all()
    {
        var firstLog = new Log();
        var painted = SurfacePictures.Start(new FileCache(folder, firstLog));
        var first = Surfaces.All.ToDictionary(name => name, painted.Of);
        // Both lists are sorted because the order of GetFiles is not guaranteed.
        Assert.Equal(Surfaces.All.Select(name => $"surface-{name}{FileCache.Suffix}").Order(StringComparer.Ordinal),
            Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));

        var read = SurfacePictures.Start(new FileCache(folder, new Log()));
        foreach (string name in Surfaces.All) Assert.Equal(first[name], read.Of(name));

        // A plain file stands where a parent folder would have to be, so creating the cache folder
        // below it fails.
        File.WriteAllText(Path.Combine(folder, "in-the-way"), "");
        var blockedLog = new Log();
        var blocked = SurfacePictures.Start(new FileCache(Path.Combine(folder, "in-the-way", "nightlock"), blockedLog));
        foreach (string name in Surfaces.All) Assert.Equal(first[name], blocked.Of(name));
        // One warning for the whole start, not one for each surface.
        Assert.Single(blockedLog.Recent, e => e.Level == LogLevel.Warning);
        Assert.Empty(firstLog.Recent);
    }
}
