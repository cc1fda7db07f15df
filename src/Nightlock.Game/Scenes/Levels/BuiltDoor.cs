using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>
/// A doorway as built: the hinge (turns about Y; identity-relative yaws below are local to the doorway),
/// the leaf hanging from it, and the two rooms it joins.
/// </summary>
public sealed class BuiltDoor
{
    public required string Name { get; init; }
    public required PlanSymbol Kind { get; init; }
    public required SceneObject Doorway { get; init; }
    public required SceneObject Hinge { get; init; }
    public required SceneObject Leaf { get; init; }
    public required float ClosedYaw { get; init; }
    public required float OpenYaw { get; init; }
    public RoomArea? Front { get; init; }
    public RoomArea? Back { get; init; }
}
