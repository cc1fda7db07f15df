using System.Globalization;
using Nightlock.Game.Content;
using Nightlock.Platform.Core;
using Raylib_cs;

namespace Nightlock.Desktop.Hosting;

/// <summary>The window's icon (title bar, task bar, window switcher), drawn by the game's own art code.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 64;

    /// <summary>The icon's pixels, read from the cache or painted (and kept there), on a pool thread while the window opens.</summary>
    public static Task<byte[]> Paint(FileCache cache) => Task.Run(() => cache.GetOrMake("window-icon", KeyOf(), () => IconArt.Paint(Size)));

    /// <summary>The cache key of the icon: its size and the build of the code that paints it.</summary>
    public static byte[] KeyOf() => FileCache.Key(
        "window icon", Size.ToString(CultureInfo.InvariantCulture), typeof(IconArt).Assembly.ManifestModule.ModuleVersionId.ToString());

    public static void Set(byte[] pixels)
    {
        // The window system copies the pixels, so they need not outlive the call.
        fixed (byte* data = pixels)
            Raylib.SetWindowIcon(new Image { Data = data, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }
}
