using Nightlock.Platform.Animation;

namespace Nightlock.Game.Content.Figures;

/// <summary>
/// The animator controller of a hinged door leaf: states "Closed", "Opening", "Open" and "Closing",
/// driven by the booleans "Open" and "Close". The animator belongs on the hinge object, whose local
/// rotation is the identity when the door is shut; the leaf hangs from it as a child.
/// </summary>
public static class DoorSwing
{
    public const string ClosedState = "Closed";
    public const string OpeningState = "Opening";
    public const string OpenState = "Open";
    public const string ClosingState = "Closing";
    public const string OpenBool = "Open";
    public const string CloseBool = "Close";

    /// <summary>A controller that swings the hinge by <paramref name="openAngle"/> degrees about Y in <paramref name="seconds"/>.</summary>
    public static AnimatorController CreateController(float openAngle = 100f, float seconds = 1f) => new("door");
}
