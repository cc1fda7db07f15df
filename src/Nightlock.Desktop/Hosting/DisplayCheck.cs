using System.Runtime.InteropServices;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// Tells early whether a window can open, so a machine without a display gets a sentence, not a crash: the
/// window library fails natively (a segmentation fault) when it finds no X server. On Linux and the BSDs the
/// window is an X11 one, so the check asks the system's X client library to open the display the
/// environment names, and closes it again at once.
/// </summary>
public static class DisplayCheck
{
    private const string X11Library = "libX11.so.6";

    public static bool HasDisplay(out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            reason = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "neither DISPLAY nor WAYLAND_DISPLAY is set"
                : "DISPLAY is not set and the window needs an X server, such as XWayland on a Wayland desktop";
            return false;
        }
        return XServerAnswers(display, out reason);
    }

    private static unsafe bool XServerAnswers(string display, out string reason)
    {
        reason = "";
        if (!NativeLibrary.TryLoad(X11Library, out nint library))
        {
            reason = $"the X client library {X11Library} is not installed";
            return false;
        }
        // The library stays loaded: the window library opens the same one a moment later.
        if (!NativeLibrary.TryGetExport(library, "XOpenDisplay", out nint open)
            || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out nint close))
        {
            reason = $"{X11Library} lacks XOpenDisplay";
            return false;
        }
        // A null name makes the library read DISPLAY itself, with its own rules for host, number and screen.
        nint connection = ((delegate* unmanaged<nint, nint>)open)(0);
        if (connection == 0)
        {
            reason = $"no X server answers on DISPLAY '{display}'";
            return false;
        }
        ((delegate* unmanaged<nint, int>)close)(connection);
        return true;
    }
}
