namespace Nightlock.Platform.Navigation;

/// <summary>How the walkable grid is baked: cell size and the body of the agents that walk it.</summary>
public sealed record NavigationBakeSettings
{
    public float CellSize { get; init; } = 0.15f;
    public float AgentRadius { get; init; } = 0.35f;
    public float AgentHeight { get; init; } = 1.8f;

    /// <summary>The largest rise between neighbouring cells that an agent steps up (stairs).</summary>
    public float StepHeight { get; init; } = 0.35f;

    /// <summary>Steeper surfaces (in degrees) are not walkable.</summary>
    public float MaxSlope { get; init; } = 45f;
}
