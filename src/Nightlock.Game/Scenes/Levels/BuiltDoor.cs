using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>
/// A doorway as built: the hinge at the shut yaw (local to the doorway), the swing under it that a door's
/// animator turns by <see cref="OpenAngle"/> to open, and the leaf that hangs from the swing.
/// </summary>
public sealed class BuiltDoor
{
    public required string Name { get; init; }
    public required PlanSymbol Kind { get; init; }
    public required SceneObject Doorway { get; init; }
    public required SceneObject Hinge { get; init; }
    public required SceneObject Swing { get; init; }
    public required SceneObject Leaf { get; init; }
    public required float ClosedYaw { get; init; }
    public required float OpenYaw { get; init; }

    /// <summary>
    /// Half the size of the box, local to the doorway and standing on its floor, that holds the frame round the
    /// shut leaf: jambs, head and casings on both faces. The wall's ends inside it are drawn as the jambs.
    /// </summary>
    public required Vector3 FrameHalfSize { get; init; }

    /// <summary>How far the swing turns about Y to open the door, in degrees (signed).</summary>
    public float OpenAngle => OpenYaw - ClosedYaw;
}
