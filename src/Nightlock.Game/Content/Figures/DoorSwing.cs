using Nightlock.Platform.Animation;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Content.Figures;

/// <summary>
/// The animator controller of a hinged door leaf: states "Closed", "Opening", "Open" and "Closing",
/// driven by the booleans "Open" and "Close". The animator belongs on the hinge object, whose local
/// rotation is the identity when the door is shut; the leaf hangs from it as a child. A door that is
/// told to open while still closing (an enemy walking in) turns back from where it is.
/// </summary>
public static class DoorSwing
{
    public const string ClosedState = "Closed";
    public const string OpeningState = "Opening";
    public const string OpenState = "Open";
    public const string ClosingState = "Closing";
    public const string OpenBool = "Open";
    public const string CloseBool = "Close";

    /// <summary>How long the resting states last, so a wait for "played through" ends soon after the swing.</summary>
    private const float RestSeconds = 0.25f;

    private const float ReverseFade = 0.15f;

    // The opening's first stretch: this share of the turn in this share of the time, its fastest part.
    private const float QuickTurn = 0.6f;
    private const float QuickTime = 0.4f;

    /// <summary>
    /// A controller that swings the hinge by <paramref name="openAngle"/> degrees about its Y axis in
    /// <paramref name="seconds"/> (positive turns clockwise seen from above; negative for the other hand).
    /// </summary>
    public static AnimatorController CreateController(float openAngle = 100f, float seconds = 1f)
    {
        var shut = Rotation.Euler(0f, 0f);
        var open = Rotation.Euler(0f, openAngle);
        var controller = new AnimatorController("door");
        controller.AddState(ClosedState, new AnimationClip("door closed", RestSeconds, loop: true).AddRotationKey("", 0f, shut));
        // The leaf is quick off the mark and slows into its end stop.
        controller.AddState(OpeningState, new AnimationClip("door opening", seconds, loop: false)
            .AddRotationKey("", 0f, shut)
            .AddRotationKey("", QuickTime * seconds, Rotation.Euler(0f, QuickTurn * openAngle))
            .AddRotationKey("", seconds, open));
        controller.AddState(OpenState, new AnimationClip("door open", RestSeconds, loop: true).AddRotationKey("", 0f, open));
        controller.AddState(ClosingState, new AnimationClip("door closing", seconds, loop: false)
            .AddRotationKey("", 0f, open)
            .AddRotationKey("", 0.6f * seconds, Rotation.Euler(0f, 0.35f * openAngle))
            .AddRotationKey("", seconds, shut));

        controller.AddTransition(ClosedState, OpeningState, Condition.Bool(OpenBool, true));
        controller.AddTransition(OpeningState, OpenState).WithExitTime(1f);
        controller.AddTransition(OpenState, ClosingState, Condition.Bool(CloseBool, true));
        controller.AddTransition(ClosingState, ClosedState).WithExitTime(1f);
        controller.AddTransition(ClosingState, OpeningState, Condition.Bool(OpenBool, true)).Reversing().WithFade(ReverseFade);
        controller.AddTransition(OpeningState, ClosingState, Condition.Bool(CloseBool, true)).Reversing().WithFade(ReverseFade);
        return controller;
    }

    /// <summary>The fastest the leaf turns, in degrees per second: the opening's first stretch.</summary>
    public static float PeakDegreesPerSecond(float openAngle, float seconds) => QuickTurn * MathF.Abs(openAngle) / (QuickTime * seconds);

    /// <summary>Puts a door animator on <paramref name="hinge"/> and returns it.</summary>
    public static Animator AddTo(SceneObject hinge, float openAngle = 100f, float seconds = 1f)
    {
        var animator = hinge.AddComponent<Animator>();
        animator.Controller = CreateController(openAngle, seconds);
        return animator;
    }
}
