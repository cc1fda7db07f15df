namespace Nightlock.Game.Scenes.Levels;

/// <summary>The measures of a storey, from the [options] section of its plan.</summary>
public sealed record PlanOptions
{
    /// <summary>World units per plan cell; two door cells make a doorway about 1.1 wide.</summary>
    public float CellSize { get; init; } = 0.55f;
    public float WallHeight { get; init; } = 2.8f;
    public float DoorHeight { get; init; } = 2.1f;
    public float SillHeight { get; init; } = 0.9f;
    public float WindowTop { get; init; } = 2.1f;

    /// <summary>Height of this storey's floor above the ground.</summary>
    public float BaseHeight { get; init; }

    /// <summary>The way the player faces at the start, as a yaw in degrees (0 north, 90 east).</summary>
    public float StartYaw { get; init; }
}
