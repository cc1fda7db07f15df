using Nightlock.Desktop.Rendering;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;

namespace Nightlock.Desktop.Input;

/// <summary>The window's own keys, read from the poll before the frame: F11 switches between full screen and a window, F3 shows or hides the debug view.</summary>
public static class HostKeys
{
    public static void Apply(WindowInput input, AppServices app, DebugView debug)
    {
        if (input.WentDown(Key.F11)) app.FullScreen = !app.FullScreen;
        if (input.WentDown(Key.F3)) debug.Enabled = !debug.Enabled;
    }
}
