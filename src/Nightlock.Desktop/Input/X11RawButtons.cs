using System.Runtime.InteropServices;

namespace Nightlock.Desktop.Input;

/// <summary>
/// Mouse-button presses as the X server reports them, through XInput2 raw events on a display connection of
/// its own. Raylib keeps only each button's last state, so a click whose press and release both fall between
/// two frames would be lost; here every press since the last drain is counted. Absent (null from
/// <see cref="Open"/>) off X11 or without the XInput2 library, and the window then sees what Raylib sees.
/// </summary>
internal sealed unsafe class X11RawButtons : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int AllMasterDevices = 1;
    private const int EventSize = 192;

    // Offsets in an XGenericEventCookie and an XIRawEvent on a 64-bit system.
    private const int CookieExtension = 32, CookieEvtype = 36, CookieData = 48, RawDetail = 56;

    private readonly IntPtr display;
    private readonly int opcode;
    private readonly bool[] pressed = new bool[3];

    private X11RawButtons(IntPtr display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
    }

    /// <summary>0 left, 1 right, 2 middle: pressed since the last <see cref="Drain"/>.</summary>
    public bool Pressed(int button) => button is >= 0 and < 3 && pressed[button];

    public static X11RawButtons? Open() => Open(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>On the named display (":1"), as DISPLAY names it.</summary>
    internal static X11RawButtons? Open(string? displayName)
    {
        if (!OperatingSystem.IsLinux() || IntPtr.Size != 8 || string.IsNullOrEmpty(displayName)) return null;
        try
        {
            var display = XOpenDisplay(displayName);
            if (display == IntPtr.Zero) return null;
            int major = 2, minor = 2;
            if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                XCloseDisplay(display);
                return null;
            }
            byte* bits = stackalloc byte[4];
            new Span<byte>(bits, 4).Clear();
            bits[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
            var mask = new EventMask { DeviceId = AllMasterDevices, Length = 4, Mask = bits };
            XISelectEvents(display, XDefaultRootWindow(display), ref mask, 1);
            XFlush(display);
            return new X11RawButtons(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Reads every event that arrived since the last call.</summary>
    public void Drain()
    {
        Array.Clear(pressed);
        byte* ev = stackalloc byte[EventSize];
        while (XPending(display) > 0)
        {
            XNextEvent(display, ev);
            if (*(int*)ev != GenericEvent || *(int*)(ev + CookieExtension) != opcode) continue;
            if (XGetEventData(display, ev) == 0) continue;
            if (*(int*)(ev + CookieEvtype) == RawButtonPress)
            {
                int detail = *(int*)(*(byte**)(ev + CookieData) + RawDetail);
                // X numbers the buttons 1 left, 2 middle, 3 right.
                int button = detail switch { 1 => 0, 3 => 1, 2 => 2, _ => -1 };
                if (button >= 0) pressed[button] = true;
            }
            XFreeEventData(display, ev);
        }
    }

    public void Dispose() => XCloseDisplay(display);

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Mask;
    }

    [DllImport(X11, CharSet = CharSet.Ansi)] private static extern IntPtr XOpenDisplay(string name);
    [DllImport(X11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] private static extern nuint XDefaultRootWindow(IntPtr display);
    [DllImport(X11)] private static extern int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);
    [DllImport(X11)] private static extern int XPending(IntPtr display);
    [DllImport(X11)] private static extern int XNextEvent(IntPtr display, byte* ev);
    [DllImport(X11)] private static extern int XGetEventData(IntPtr display, byte* cookie);
    [DllImport(X11)] private static extern void XFreeEventData(IntPtr display, byte* cookie);
    [DllImport(X11)] private static extern int XFlush(IntPtr display);
    [DllImport(Xi)] private static extern int XIQueryVersion(IntPtr display, ref int major, ref int minor);
    [DllImport(Xi)] private static extern int XISelectEvents(IntPtr display, nuint window, ref EventMask masks, int count);
}
