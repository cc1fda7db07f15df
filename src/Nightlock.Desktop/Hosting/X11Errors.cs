using System.Runtime.InteropServices;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// Keeps an X protocol error from ending the process. The X client library's own handler prints the error
/// and exits at once, so a window destroyed from outside (a window manager or a tool that destroys it rather
/// than asking it to close) took the unsaved settings with it. Here an error only ends the run: a lost window
/// or drawable as if the window had been closed, anything else with a sentence and exit 1, both through the
/// host's normal end. Linux and the BSDs only, where the window is an X11 one.
/// </summary>
public static class X11Errors
{
    private const string X11Library = "libX11.so.6";
    private const byte BadWindow = 3, BadDrawable = 9;
    // In XErrorEvent: int type, Display*, XID resource, unsigned long serial, then the error code.
    private static readonly int ErrorCodeOffset = 8 + 3 * IntPtr.Size;

    /// <summary>True once the window or what it draws into is gone.</summary>
    public static bool WindowLost { get; private set; }

    /// <summary>
    /// The code of the first error that was not about a lost window, or 0; none once the window is lost,
    /// since the graphics library then trips over the missing drawable in errors of its own.
    /// </summary>
    public static int OtherError => WindowLost ? 0 : otherError;

    public static bool EndsTheRun => WindowLost || otherError != 0;

    private static int otherError;

    /// <summary>Installs the handler; call it after the window opened (the window library sets its own while it starts).</summary>
    public static unsafe void Trap()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        if (!NativeLibrary.TryLoad(X11Library, out nint library) || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out nint set)) return;
        ((delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)set)(&OnError);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint errorEvent)
    {
        byte code = Marshal.ReadByte(errorEvent, ErrorCodeOffset);
        if (code is BadWindow or BadDrawable) WindowLost = true;
        else if (otherError == 0) otherError = code;
        return 0;
    }
}
