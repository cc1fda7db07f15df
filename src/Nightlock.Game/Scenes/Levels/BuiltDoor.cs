using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>
/// A doorway as built: the hinge, which turns about Y between the two yaws (local to the doorway), and
/// the leaf that hangs from it.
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
}
