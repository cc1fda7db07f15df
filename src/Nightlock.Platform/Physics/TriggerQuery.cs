namespace Nightlock.Platform.Physics;

/// <summary>Whether a query stops at trigger volumes.</summary>
public enum TriggerQuery
{
    /// <summary>Follow <see cref="PhysicsWorld.QueriesHitTriggers"/>.</summary>
    UseGlobal,
    Ignore,
    Collide,
}
