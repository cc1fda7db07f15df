using System.Collections;
using System.Numerics;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Input;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Time;
using PlatformRotation = Nightlock.Platform.Core.Rotation;

namespace Nightlock.Game.Script;

/// <summary>
/// The classic keyboard-and-mouse walker, in place of <see cref="CharacterControl"/>: the walking keys of the
/// bindings table and the left stick walk, the held run key runs, "Jump" jumps from the ground, the crouch key
/// toggles a crouch, the mouse looks (the cursor is captured
/// from the first frame), and a footstep plays on a fixed timer whether or not the player moves. Standing up
/// waits 0.1 s and restores both speeds to 3.5. <see cref="childrenToLock"/> are held in front of the camera.
/// The capsule heights are in the body's own space; the crouch moves the body by half their difference in
/// that same space (scaled with the body), so a scaled body keeps its feet on the floor as an unscaled one does.
/// </summary>
public sealed class PlayerMovement : Component
{
    private const float StandingSpeed = 3.5f;
    private const float CrouchedFootstepInterval = 2f;
    private const float PostureDelay = 0.1f;
    private const float StillAxis = 8f * float.Epsilon;

    public Camera playerCamera = null!;
    public float walkSpeed = 3.5f;
    public float runSpeed = 3.5f;
    public float jumpPower;
    public float gravity = 10f;
    public float lookSpeed = 2f;
    public float lookXLimit = 90f;
    public float defaultHeight = 2f;
    public float crouchHeight = 1f;
    public float crouchSpeed = 1f;
    public AudioClip footstepSound1 = null!;
    public AudioClip footstepSound2 = null!;
    public AudioClip footstepSound3 = null!;
    public List<SceneObject> childrenToLock = new();

    private Vector3 moveDirection;
    private float rotationX;
    private CharacterMover mover = null!;
    private AudioSource audioSource = null!;
    private bool isCrouching;
    private float footstepTimer;
    private readonly float footstepInterval = 1f;
    private LookFeel lookFeel = new();

    protected override void OnStart()
    {
        mover = SceneObject.GetComponent<CharacterMover>()!;
        audioSource = SceneObject.GetComponent<AudioSource>()!;
        lookFeel = LookFeel.FromSettings(Settings);
        Input.CursorLocked = true;
        Input.CursorVisible = false;
    }

    /// <summary>How the walker moves this frame (units per second); for reports of the player's state.</summary>
    public Vector3 MoveDirection => moveDirection;

    public bool IsCrouching => isCrouching;

    /// <summary>Levels the view: the camera looks straight along the body's facing.</summary>
    public void LookStraightAhead()
    {
        rotationX = 0f;
        playerCamera.Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        Vector3 forward = Transform.Forward;
        Vector3 right = Transform.Right;
        var bindings = ActionBindings.Of(Loop);
        float speed = bindings.Held(Input, PlayerAction.Run) ? runSpeed : walkSpeed;
        Vector2 walk = bindings.Walk(Input);
        float ahead = speed * walk.Y;
        float side = speed * walk.X;
        float fall = moveDirection.Y;
        moveDirection = forward * ahead + right * side;
        moveDirection.Y = Input.GetButton("Jump") && mover.IsGrounded ? jumpPower : fall;
        if (!mover.IsGrounded) moveDirection.Y -= gravity * Time.DeltaTime;

        if (bindings.WentDown(Input, PlayerAction.Crouch))
        {
            isCrouching = !isCrouching;
            StartRoutine(CrouchStand(isCrouching));
        }
        mover.Move(moveDirection * Time.DeltaTime);

        Vector2 look = lookFeel.Apply(new Vector2(Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y")), Time.UnscaledDeltaTime);
        rotationX = Math.Clamp(rotationX - look.Y * lookSpeed, -lookXLimit, lookXLimit);
        playerCamera.Transform.LocalRotation = PlatformRotation.Euler(rotationX, 0f, 0f);
        Transform.Rotation *= PlatformRotation.Euler(0f, look.X * lookSpeed, 0f);

        footstepTimer += Time.DeltaTime;
        if (footstepTimer >= (isCrouching ? CrouchedFootstepInterval : footstepInterval))
        {
            PlayFootstep();
            footstepTimer = 0f;
        }
        if (MathF.Abs(ahead) < StillAxis && MathF.Abs(side) < StillAxis) audioSource.Stop();

        LockChildrenToCamera();
    }

    private void PlayFootstep()
    {
        var clip = Random.Range(1, 4) switch { 1 => footstepSound1, 2 => footstepSound2, _ => footstepSound3 };
        audioSource.PlayOneShot(clip);
    }

    // A pending stand-up is not cancelled by a later press: each press runs its own routine.
    private IEnumerator CrouchStand(bool crouch)
    {
        float lift = (defaultHeight - crouchHeight) * 0.5f * Transform.LossyScale.Y;
        if (crouch)
        {
            mover.Height = crouchHeight;
            walkSpeed = runSpeed = crouchSpeed;
            Transform.Position -= new Vector3(0f, lift, 0f);
            yield return Wait.Seconds(PostureDelay);
            yield break;
        }
        yield return Wait.Seconds(PostureDelay);
        mover.Height = defaultHeight;
        walkSpeed = runSpeed = StandingSpeed;
        Transform.Position += new Vector3(0f, lift, 0f);
    }

    private void LockChildrenToCamera()
    {
        var camera = playerCamera.Transform;
        foreach (var item in childrenToLock)
        {
            Vector3 local = camera.InverseTransformPoint(item.Transform.Position);
            item.Transform.SetParent(camera);
            item.Transform.LocalPosition = local;
            item.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    private InputState Input => Loop.Input;
}
