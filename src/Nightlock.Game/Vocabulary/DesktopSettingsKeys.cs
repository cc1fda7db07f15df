namespace Nightlock.Game.Vocabulary;

/// <summary>Keys of the settings store that only the desktop game keeps; integer on/off keys hold 1 for on.</summary>
public static class DesktopSettingsKeys
{
    /// <summary>Integer, 1 when the window starts in full screen; flushed on every write.</summary>
    public const string FullScreen = "FullScreen";

    /// <summary>Integer, 1 when the 3D view is drawn smaller to hold the frame rate; flushed on every write; on when missing.</summary>
    public const string AutoRenderScale = "AutoRenderScale";

    /// <summary>Integer, 1 when the levels use the classic keyboard-and-mouse walker; flushed on every write; off when missing.</summary>
    public const string ClassicWalker = "ClassicWalker";

    /// <summary>Float, the player's vertical field of view in degrees; flushed on every write.</summary>
    public const string FieldOfView = "FieldOfView";

    /// <summary>Integer, 1 when looking up and down is turned over; flushed on every write; off when missing.</summary>
    public const string InvertLook = "InvertLook";

    /// <summary>Integer, 1 when the look input is smoothed over a few frames; flushed on every write; off when missing.</summary>
    public const string LookSmoothing = "LookSmoothing";

    /// <summary>Float, the player's brightness of the 3D view (1 as drawn); flushed on every write.</summary>
    public const string Brightness = "Brightness";

    /// <summary>Integer, 1 once the brightness screen has been shown at a first start; flushed when written.</summary>
    public const string BrightnessShown = "BrightnessShown";
}
