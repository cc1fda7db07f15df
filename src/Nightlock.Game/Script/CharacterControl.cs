using System.Collections;
using System.Numerics;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Input;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Time;
using Nightlock.Platform.UI;
using PlatformRotation = Nightlock.Platform.Core.Rotation;

namespace Nightlock.Game.Script;

/// <summary>
/// The player's first-person controller. <see cref="RunAxis"/> moves the body relative to where it faces,
/// <see cref="LookAxis"/> (this frame's amount, no frame-time factor) turns the body and pitches the camera;
/// the camera bobs while walking on the ground. The on-screen buttons call <see cref="Run"/>,
/// <see cref="Walk"/>, <see cref="Crouch"/> and <see cref="Stand"/>; the capsule's two sizes belong to the
/// house's scale: standing 6 high, crouched 2, both centred at (0, -1.18, 0) below the eye-level pivot.
/// </summary>
public sealed class CharacterControl : Component
{
    private const float StandHeight = 6f;
    private const float CrouchHeight = 2f;
    private const float StandLift = 2f;  // in the player's own units: the difference between the capsules' bottoms
    private const float CameraEaseSeconds = 0.2f;
    private static readonly Vector3 CapsuleCenter = new(0f, -1.18f, 0f);

    public float walkingSpeed = 4f;
    public float runningSpeed = 4f;
    public float gravity = 10f;
    public Camera playerCamera = null!;
    public float lookSpeed = 2f;
    public float lookXLimit = 75f;
    public float normalSpeed = 4f;
    public float crouchSpeed = 2f;
    public SceneObject cameraParent = null!;
    public float standCameraY;
    public float crouchCameraY = -1.6f;
    public Vector2 RunAxis;
    public Vector2 LookAxis;

    private CharacterMover mover = null!;
    private Vector3 moveDirection;
    private float rotationX;

    public bool canMove = true;
    public SceneObject walk_Btn = null!;
    public SceneObject crouch_Button = null!;
    public SceneObject stand_button = null!;
    public AudioClip? crouchSound;
    public AudioClip? standSound;

    private AudioSource? audioSource;
    private MobileInput? touchInput;
    private Footsteps footsteps = null!;
    private readonly float walk_volum_min = 0.2f;
    private readonly float walk_volum_max = 0.6f;
    private readonly float walk_step_distance = 0.4f;

    public float bobFrequency = 1.5f;
    public float bobAmount = 0.1f;
    public float bobHeight = 0.05f;

    private float bobTimer;
    private float cameraRoll;
    private RoutineHandle? cameraEasing;

    public Slider? sensitivitySlider;

    private float savedSensitivity = SettingsDefaults.Sensitivity;
    private LookFeel lookFeel = new();

    /// <summary>This frame's velocity, world units per second: read by reports and tests, never written.</summary>
    public Vector3 MoveDirection => moveDirection;

    /// <summary>The short capsule is on: posture has no field of its own.</summary>
    public bool IsCrouched => mover is not null && mover.Height == CrouchHeight;

    protected override void OnCreate()
    {
        footsteps = SceneObject.GetComponentInChildren<Footsteps>()!;
        audioSource = SceneObject.GetComponent<AudioSource>();
    }

    protected override void OnStart()
    {
        mover = SceneObject.GetComponent<CharacterMover>()!;
        touchInput = SceneObject.GetComponent<MobileInput>();
        footsteps.Volum_min = walk_volum_min;
        footsteps.Volum_max = walk_volum_max;
        footsteps.step_Distance = walk_step_distance;
        if (Settings.TryGetFloat(SettingsKeys.Sensitivity, SettingsRanges.MinLookSpeed, SettingsRanges.MaxLookSpeed, Log, out float saved))
            savedSensitivity = saved;
        lookSpeed = savedSensitivity;
        lookFeel = LookFeel.FromSettings(Settings);
        if (sensitivitySlider.IsPresent())
        {
            sensitivitySlider!.Value = savedSensitivity;
            sensitivitySlider.OnValueChanged.AddListener(UpdateSensitivity);
        }
    }

    protected override void OnFrame()
    {
        touchInput?.CopyThisFrame();
        MoveBody();
        if (canMove) Look();
    }

    public void Run()
    {
        walkingSpeed = runningSpeed;
        walk_Btn.SetActive(true);
    }

    public void Walk()
    {
        walkingSpeed = normalSpeed;
        walk_Btn.SetActive(false);
    }

    public void Crouch()
    {
        mover.Height = CrouchHeight;
        mover.Center = CapsuleCenter;
        walkingSpeed = crouchSpeed;
        stand_button.SetActive(true);
        crouch_Button.SetActive(false);
        if (crouchSound is not null) audioSource!.PlayOneShot(crouchSound);
        EaseCameraTo(crouchCameraY);
    }

    /// <summary>
    /// Stands up without testing for room above. The body rises by what the taller capsule adds below the
    /// pivot, in the body's own scale, so the feet stay on the floor.
    /// </summary>
    public void Stand()
    {
        Transform.Position += new Vector3(0f, StandLift * Transform.LossyScale.Y, 0f);
        mover.Height = StandHeight;
        mover.Center = CapsuleCenter;
        walkingSpeed = normalSpeed;
        stand_button.SetActive(false);
        crouch_Button.SetActive(true);
        if (standSound is not null) audioSource!.PlayOneShot(standSound);
        EaseCameraTo(standCameraY);
    }

    /// <summary>Levels the view: the camera looks straight along the body's facing.</summary>
    public void LookStraightAhead()
    {
        rotationX = 0f;
        playerCamera.Transform.LocalRotation = PlatformRotation.Euler(0f, 0f, cameraRoll);
    }

    public void UpdateSensitivity(float newSensitivity)
    {
        lookSpeed = newSensitivity;
        Settings.SetFloat(SettingsKeys.Sensitivity, newSensitivity);
        Settings.Flush();
    }

    private void MoveBody()
    {
        Vector3 forward = Transform.Forward;
        Vector3 right = Transform.Right;
        bool running = ActionBindings.Of(Loop).Held(Input, PlayerAction.Run);
        float side = 0f, ahead = 0f;
        if (canMove)
        {
            float speed = running ? runningSpeed : walkingSpeed;
            side = speed * RunAxis.X;
            ahead = speed * RunAxis.Y;
        }
        moveDirection.X = forward.X * ahead + right.X * side;
        moveDirection.Z = forward.Z * ahead + right.Z * side;

        // On the ground the fall speed starts again from 0: kept, it would press down ever harder and hurl
        // the player at the floor after every fall. The mover still finds the floor under a body at rest.
        if (mover.IsGrounded)
        {
            moveDirection.Y = 0f;
            PlaceCamera();
        }
        else moveDirection.Y -= gravity * Time.DeltaTime;
        mover.Move(moveDirection * Time.DeltaTime);
    }

    private void PlaceCamera()
    {
        float y = cameraParent.Transform.LocalPosition.Y;
        var camera = playerCamera.Transform;
        if (moveDirection.X == 0f && moveDirection.Z == 0f)
        {
            bobTimer = 0f;
            cameraRoll = 0f;
            camera.LocalPosition = new Vector3(0f, y, 0f);
        }
        else
        {
            bobTimer += Time.DeltaTime * bobFrequency;
            float s = MathF.Sin(bobTimer);
            cameraRoll = bobAmount * s;
            camera.LocalPosition = new Vector3(0f, y + bobHeight * MathF.Abs(s), 0f);
        }
        camera.LocalRotation = PlatformRotation.Euler(rotationX, 0f, cameraRoll);
    }

    private void Look()
    {
        Vector2 look = lookFeel.Apply(LookAxis, Time.UnscaledDeltaTime);
        rotationX = Math.Clamp(rotationX - look.Y * lookSpeed, -lookXLimit, lookXLimit);
        playerCamera.Transform.LocalRotation = PlatformRotation.Euler(rotationX, 0f, cameraRoll);
        Transform.Rotation *= PlatformRotation.Euler(0f, look.X * lookSpeed, 0f);
    }

    private void EaseCameraTo(float targetY)
    {
        StopRoutine(cameraEasing);
        cameraEasing = StartRoutine(AdjustCameraParentPosition(targetY));
    }

    private IEnumerator AdjustCameraParentPosition(float targetY)
    {
        var parent = cameraParent.Transform;
        Vector3 start = parent.LocalPosition;
        var target = new Vector3(start.X, targetY, start.Z);
        float elapsed = 0f;
        while (elapsed < CameraEaseSeconds)
        {
            parent.LocalPosition = start + (target - start) * Math.Clamp(elapsed / CameraEaseSeconds, 0f, 1f);
            elapsed += Time.DeltaTime;
            yield return Wait.NextFrame;
        }
        parent.LocalPosition = target;
    }

    private InputState Input => Loop.Input;
}
