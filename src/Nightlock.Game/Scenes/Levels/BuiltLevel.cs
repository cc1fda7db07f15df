using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>The objects of a built level that the scene wires its components to.</summary>
public sealed class BuiltLevel
{
    public required SceneObject Root { get; init; }
    public required FloorPlan Plan { get; init; }
    public required Transform PlayerStart { get; init; }

    /// <summary>Start points by enemy slot 0..6 (plan digits 1..7); unused slots are none.</summary>
    public Transform?[] EnemyStarts { get; } = new Transform?[FloorPlanLegend.MaxEnemies];
    public List<Transform> PatrolPoints { get; } = new();
    public List<Transform> KeySpots { get; } = new();
    public Transform? ShotgunSpot { get; set; }
    public List<Transform> ShellsSpots { get; } = new();
    public List<BuiltHidingSpot> HidingSpots { get; } = new();

    /// <summary>The strongbox of the exchange lock, when the plan has one: its object carries the lock's collider.</summary>
    public SceneObject? ExchangeLock { get; set; }

    /// <summary>Where the bottles to throw stand.</summary>
    public List<Transform> ThrowableSpots { get; } = new();

    /// <summary>Trigger volumes under low furniture where a crouched player fits.</summary>
    public List<SceneObject> CrawlSpaces { get; } = new();
    public List<SceneObject> Triggers { get; } = new();
    public SceneObject? Exit { get; set; }
    public List<BuiltDoor> Doors { get; } = new();
}
