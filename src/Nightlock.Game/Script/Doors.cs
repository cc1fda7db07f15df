using System.Collections;
using System.Numerics;
using Nightlock.Platform.Animation;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Time;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// An unlocked door leaf. While the player looks at it from within <see cref="reachDistance"/> (its own ray
/// from the centre of the player's view, through colliders on <see cref="ignoreLayer"/>), the prompt and the
/// shared door button are shown; a press opens or closes the door and the button rests until the swing has
/// played through. A shut door is also worked by looking at its own frame (<see cref="frame"/>): a player
/// pressed against the leaf at a slant sees the jamb at the centre of his view as often as the leaf, and the
/// jamb is the wall's end; the frame is the first thing the ray meets, so no door is worked through a wall.
/// An enemy that walks into the leaf's trigger volume opens a closed door.
/// A door whose references are missing is not guarded: the scene supplies them all.
/// </summary>
public sealed class Doors : Component
{
    private const float PassThroughStep = 0.01f;
    private const float CooldownSeconds = 1f;

    public Animator door = null!;
    public SceneObject openText = null!;
    public Button DoorButton = null!;
    public AudioSource doorOpenSound = null!;
    public AudioSource doorCloseSound = null!;
    public Camera playerCamera = null!;
    public float reachDistance = 1f;
    public bool isDoorOpen;
    public bool isInReach;
    public bool isCooldown;
    public LayerMask interactableLayer;
    public LayerMask ignoreLayer;
    /// <summary>The doorway; <see cref="frameHalfSize"/> is its frame's box, local to it and standing on its floor.</summary>
    public Transform? frame;
    public Vector3 frameHalfSize;

    protected override void OnStart()
    {
        isCooldown = false;
        isDoorOpen = false;
        isInReach = false;
        openText.SetActive(false);
        DoorButton.SceneObject.SetActive(false);
    }

    protected override void OnFrame() => CheckDoorReach();

    private void CheckDoorReach()
    {
        var ray = playerCamera.ViewportPointToRay(new Vector2(0.5f, 0.5f));
        var physics = PhysicsWorld.Of(Scene);
        if (physics.Raycast(ray, reachDistance, LayerMask.All, out var hit))
        {
            float remaining = reachDistance;
            bool found = true;
            while (found && ignoreLayer.Contains(hit.SceneObject.Layer))
            {
                remaining -= hit.Distance;
                var origin = hit.Point + ray.Direction * PassThroughStep;
                found = physics.Raycast(new Ray(origin, ray.Direction), remaining, LayerMask.All, out hit);
            }
            if (found && interactableLayer.Contains(hit.SceneObject.Layer))
            {
                HandleDoorHit(hit.SceneObject);
                return;
            }
            if (found && !isDoorOpen && IsOnFrame(hit.Point))
            {
                HandleDoorHit(SceneObject);
                return;
            }
        }
        if (isInReach)
        {
            isInReach = false;
            HideUIElements();
        }
    }

    private bool IsOnFrame(Vector3 point)
    {
        if (frame is null) return false;
        var local = frame.InverseTransformPoint(point) - new Vector3(0f, frameHalfSize.Y, 0f);
        return MathF.Abs(local.X) <= frameHalfSize.X && MathF.Abs(local.Y) <= frameHalfSize.Y && MathF.Abs(local.Z) <= frameHalfSize.Z;
    }

    private void HandleDoorHit(SceneObject looked)
    {
        if (looked == SceneObject)
        {
            if (isInReach) return;
            isInReach = true;
            ShowUIElements();
        }
        else if (isInReach)
        {
            isInReach = false;
            HideUIElements();
        }
    }

    private void ShowUIElements()
    {
        openText.SetActive(true);
        if (isCooldown) return;
        BindButton();
    }

    private void HideUIElements()
    {
        openText.SetActive(false);
        DoorButton.SceneObject.SetActive(false);
        DoorButton.OnClick.RemoveAllListeners();
    }

    private void BindButton()
    {
        DoorButton.SceneObject.SetActive(true);
        DoorButton.OnClick.RemoveAllListeners();
        DoorButton.OnClick.AddListener(ToggleDoor);
    }

    private void ToggleDoor()
    {
        if (isCooldown) return;
        StartRoutine(DoorToggleCooldown());
        if (isDoorOpen) DoorCloses();
        else DoorOpens();
    }

    private IEnumerator DoorToggleCooldown()
    {
        isCooldown = true;
        DoorButton.SceneObject.SetActive(false);
        yield return Wait.Seconds(CooldownSeconds);
        yield return Wait.Until(() => door.NormalizedTime >= 1f);
        isCooldown = false;
        if (isInReach) BindButton();
    }

    private void DoorOpens()
    {
        door.SetBool("Open", true);
        door.SetBool("Close", false);
        doorOpenSound.Play();
        isDoorOpen = true;
    }

    public void DoorCloses()
    {
        door.SetBool("Open", false);
        door.SetBool("Close", true);
        doorCloseSound.Play();
        isDoorOpen = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == "Enemy" && !isDoorOpen) DoorOpens();
    }
}
