using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Script;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// When the player chose the classic walker, it drives the player in place of the touch controller: the
/// controller, its touch and desktop inputs and its distance footsteps are switched off, the stick and the
/// posture buttons go, and the walker (with its own timed footsteps) takes the body. The health bar's game
/// over then switches the walker off, and the look-sensitivity slider sets the walker's look speed.
/// </summary>
public sealed class ClassicWalkerPart : IScenePart
{
    // It takes over the player from every part that wired the touch controller.
    public IReadOnlyList<Type> After => [typeof(PlayerPart), typeof(TouchControlsPart), typeof(PauseMenuPart)];
    public IReadOnlyList<Type> Needs => [typeof(HealthHud)];

    /// <summary>Heights of the capsule in the player's scaled space, as the touch controller sizes it.</summary>
    private const float StandHeight = 6f, CrouchHeight = 2f;

    /// <summary>The crouched eyes, in the player's scaled space: about half a metre above the floor.</summary>
    private const float CrouchEyeY = -0.6f;

    public void Build(SceneContext context)
    {
        if (!ClassicWalkerToggle.IsChosen(context.Loop)) return;
        var player = context.Player;
        var body = player.Body;
        player.Control.Enabled = false;
        if (body.GetComponent<MobileInput>() is { } touch) touch.Enabled = false;
        if (body.GetComponent<DesktopInput>() is { } desktop) desktop.Enabled = false;
        if (body.GetComponentInChildren<Footsteps>() is { } steps) steps.Enabled = false;
        var controls = context.Controls;
        foreach (var control in new SceneObject[] { controls.Stick.SceneObject, controls.Run.SceneObject, controls.Walk.SceneObject,
                     controls.Crouch.SceneObject, controls.Stand.SceneObject })
            control.SetActive(false);

        var walker = body.AddComponent<PlayerMovement>();
        walker.playerCamera = player.Camera;
        (walker.defaultHeight, walker.crouchHeight, walker.crouchSpeed, walker.jumpPower) = (StandHeight, CrouchHeight, 1.2f, 3.2f);
        var clips = SoundNames.FootstepsWood;
        (walker.footstepSound1, walker.footstepSound2, walker.footstepSound3) =
            (SoundLibrary.Get(clips[0])!, SoundLibrary.Get(clips[1])!, SoundLibrary.Get(clips[2])!);

        body.AddComponent<PauseHoldsWalker>().walker = walker;
        var eyes = body.AddComponent<WalkerEyeHeight>();
        (eyes.mover, eyes.eyes, eyes.standHeight, eyes.crouchHeight) = (player.Mover, player.Camera.Transform, StandHeight, CrouchHeight);
        (eyes.standEyeY, eyes.crouchEyeY) = (player.Camera.Transform.LocalPosition.Y, CrouchEyeY);

        context.Get<HealthHud>().Health.PlayerMovement = walker;
        // The pause screen's look slider, and the stored value it applies at the start, steer the walker now.
        foreach (var look in context.Scene.FindAll<Sensitivity>())
            (look.characterControl, look.playerMovement) = (null, walker);
    }
}
