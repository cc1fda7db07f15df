namespace Nightlock.Platform.Input;

public enum TouchPhase
{
    /// <summary>The finger touched the screen this frame.</summary>
    Began,
    Moved,
    Stationary,
    /// <summary>The finger left the screen since the previous frame; reported once at its last position.</summary>
    Ended,
}
