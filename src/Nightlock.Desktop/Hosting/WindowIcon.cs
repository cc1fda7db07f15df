using Nightlock.Game.Content;
using Raylib_cs;

namespace Nightlock.Desktop.Hosting;

/// <summary>The window's icon (title bar, task bar, window switcher), drawn by the game's own art code.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 64;

    public static void Set()
    {
        byte[] pixels = IconArt.Paint(Size);
        // The window system copies the pixels, so they need not outlive the call.
        fixed (byte* data = pixels)
            Raylib.SetWindowIcon(new Image { Data = data, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }
}
