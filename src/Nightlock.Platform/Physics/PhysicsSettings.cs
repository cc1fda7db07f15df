namespace Nightlock.Platform.Physics;

/// <summary>The physics switches of one run (one frame loop), which <see cref="PhysicsWorld"/>'s static properties read.</summary>
public sealed class PhysicsSettings
{
    /// <summary>Whether ray casts stop at trigger volumes unless a query says otherwise.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Whether ray casts are kept for the debug view.</summary>
    public bool DebugCapture { get; set; }
}
