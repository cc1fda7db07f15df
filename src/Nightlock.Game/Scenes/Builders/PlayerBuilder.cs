using System.Numerics;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>
/// The player: a capsule mover driven by the touch-style controller or, when the player chose it, the classic
/// walker; footsteps, and the camera that listens.
/// The controller sizes its capsule 6 high standing and 2 crouched around a pivot at eye level, so the
/// body is scaled down to a person 1.8 tall; everything under it is in that scaled space.
/// </summary>
public static class PlayerBuilder
{
    public const float BodyScale = 0.3f;

    /// <summary>How far the pivot stands above the floor: the capsule hangs 1.18 + 3 scaled units below it.</summary>
    public const float PivotHeight = (1.18f + 3f) * BodyScale + 0.01f;

    public const float EyeHeight = 1.65f;

    /// <summary>The eyes' vertical field of view in degrees until the player chooses another.</summary>
    public const float FieldOfView = 62f;

    /// <summary>Heights of the capsule in the player's scaled space, standing and crouched, for both controllers.</summary>
    private const float StandHeight = 6f, CrouchHeight = 2f;

    /// <summary>The crouched eyes, in the player's scaled space: about half a metre above the floor.</summary>
    private const float CrouchEyeY = -0.6f;

    public static PlayerParts Build(Scene scene, Transform start, TouchControls controls, bool classicWalker)
    {
        var body = scene.CreateObject("Player");
        body.Tag = "Player";
        body.Layer = GameLayers.Player;
        body.Transform.Position = start.Position;
        body.Transform.Rotation = start.Rotation;
        body.Transform.LocalScale = new Vector3(BodyScale);

        var mover = body.AddComponent<CharacterMover>();
        mover.Height = StandHeight;
        mover.Center = new Vector3(0f, -1.18f, 0f);
        mover.Radius = 0.3f / BodyScale;
        // The house has no steps, and the mover lifts by its step before it slides: a small step lets a
        // crouched player crawl in under a bed instead of bumping its edge.
        mover.StepOffset = 0.05f;
        body.AddComponent<AudioSource>().Volume = 0.6f;

        float standY = (EyeHeight - PivotHeight) / BodyScale;
        var cameraHeight = scene.CreateObject("Camera Height", body);
        cameraHeight.Transform.LocalPosition = new Vector3(0f, standY, 0f);
        var cameraObject = scene.CreateObject("Player Camera", body);
        cameraObject.Transform.LocalPosition = new Vector3(0f, standY, 0f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = FieldOfView;
        camera.NearClip = 0.03f;
        camera.FarClip = 40f;
        cameraObject.AddComponent<AudioListener>();

        if (classicWalker) return new PlayerParts(body, mover, camera, null, Walker(body, mover, camera, controls));

        var feet = scene.CreateObject("Feet", body);
        feet.Transform.LocalPosition = new Vector3(0f, -PivotHeight / BodyScale, 0f);
        feet.AddComponent<AudioSource>();
        var footsteps = feet.AddComponent<Footsteps>();
        footsteps.footstep_clip = SoundNames.FootstepsWood.Select(n => SoundLibrary.Get(n)!).ToList();

        var control = body.AddComponent<CharacterControl>();
        control.walkingSpeed = control.normalSpeed = 2.4f;
        control.runningSpeed = 4.2f;
        control.crouchSpeed = 1.2f;
        control.playerCamera = camera;
        control.cameraParent = cameraHeight;
        control.standCameraY = standY;
        // Crouched, the eyes sit about half a metre above the floor: low enough to look out from under a bed.
        control.crouchCameraY = CrouchEyeY;
        control.walk_Btn = controls.Walk.SceneObject;
        control.crouch_Button = controls.Crouch.SceneObject;
        control.stand_button = controls.Stand.SceneObject;
        control.crouchSound = SoundLibrary.Get(SoundNames.Crouch);
        control.standSound = SoundLibrary.Get(SoundNames.Stand);

        controls.Run.OnClick.AddPersistentListener(control.Run);
        controls.Walk.OnClick.AddPersistentListener(control.Walk);
        controls.Crouch.OnClick.AddPersistentListener(control.Crouch);
        controls.Stand.OnClick.AddPersistentListener(control.Stand);

        var touch = body.AddComponent<MobileInput>();
        touch.joyStick = controls.Stick;
        touch.TouchField = controls.LookArea;
        body.AddComponent<DesktopInput>().runButton = controls.Run;
        return new PlayerParts(body, mover, camera, control, null);
    }

    /// <summary>
    /// The classic walker: mouse look, keys, its own timed footsteps and the posture from C. The stick and the
    /// posture buttons have nothing to drive, so they go.
    /// </summary>
    private static PlayerMovement Walker(SceneObject body, CharacterMover mover, Camera camera, TouchControls controls)
    {
        foreach (var control in new SceneObject[] { controls.Stick.SceneObject, controls.Run.SceneObject, controls.Walk.SceneObject,
                     controls.Crouch.SceneObject, controls.Stand.SceneObject })
            control.SetActive(false);

        var walker = body.AddComponent<PlayerMovement>();
        walker.playerCamera = camera;
        (walker.defaultHeight, walker.crouchHeight, walker.crouchSpeed, walker.jumpPower) = (StandHeight, CrouchHeight, 1.2f, 3.2f);
        var clips = SoundNames.FootstepsWood;
        (walker.footstepSound1, walker.footstepSound2, walker.footstepSound3) =
            (SoundLibrary.Get(clips[0])!, SoundLibrary.Get(clips[1])!, SoundLibrary.Get(clips[2])!);

        body.AddComponent<PauseHoldsWalker>().walker = walker;
        var eyes = body.AddComponent<WalkerEyeHeight>();
        (eyes.mover, eyes.eyes, eyes.standHeight, eyes.crouchHeight) = (mover, camera.Transform, StandHeight, CrouchHeight);
        (eyes.standEyeY, eyes.crouchEyeY) = (camera.Transform.LocalPosition.Y, CrouchEyeY);
        return walker;
    }
}
