using System.Diagnostics;

namespace Nightlock.Platform.Core;

/// <summary>
/// Application-wide services and display values. The host reads the display values every frame and
/// applies them; headless they are plain values.
/// </summary>
public sealed class AppServices
{
    private readonly Log log;

    public AppServices(Log log) => this.log = log;

    public bool QuitRequested { get; private set; }
    public int TargetFrameRate { get; set; } = -1;
    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;

    /// <summary>Graphics quality level, 0 (lowest) .. <see cref="QualityLevelCount"/> - 1.</summary>
    public int QualityLevel { get; set; } = 2;
    public int QualityLevelCount { get; set; } = 4;

    /// <summary>
    /// The 3D view is drawn smaller (down to half the window's width and height) when frames run over the
    /// frame-rate target, and larger again when there is room; the interface stays at full size.
    /// </summary>
    public bool AutoRenderScale { get; set; } = true;

    /// <summary>Global texture resolution limit: 0 full, 1 half, 2 quarter.</summary>
    public int TextureMipmapLimit { get; set; }

    /// <summary>False when the host found no sound device and the game plays silent; headless runs count as heard.</summary>
    public bool SoundDeviceOpen { get; set; } = true;

    /// <summary>The window covers the whole screen; the host applies a change at its next frame.</summary>
    public bool FullScreen { get; set; }

    private float brightness = 1f;

    /// <summary>The player's brightness of the 3D view (<see cref="Rendering.DisplayCurve"/>): 1 draws colours as they are, above 1 lifts the dark ones.</summary>
    public float Brightness
    {
        get => brightness;
        set => brightness = float.IsFinite(value) && value > 0f ? value : 1f;
    }

    /// <summary>Opens a web address in the system browser; hands the system opener the address itself, no shell.</summary>
    public Func<Uri, bool>? UrlOpener { get; set; }

    /// <summary>The program that hands an address to the system's browser (a test names another).</summary>
    public string SystemOpener { get; set; } = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public void Quit() => QuitRequested = true;

    /// <summary>Only absolute https addresses are opened; anything else is refused and logged.</summary>
    public UrlOpening OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            log.Warning($"Refused to open '{address}': only https addresses are opened.");
            return UrlOpening.Done(false);
        }
        return UrlOpener is { } opener ? UrlOpening.Done(opener(uri)) : OpenWithSystem(uri);
    }

    private UrlOpening OpenWithSystem(Uri uri)
    {
        try
        {
            var start = new ProcessStartInfo(SystemOpener) { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
            return Process.Start(start) is { } opener ? UrlOpening.Waiting(opener) : UrlOpening.Done(false);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warning($"Could not open '{uri.AbsoluteUri}': {e.Message}");
            return UrlOpening.Done(false);
        }
    }
}
