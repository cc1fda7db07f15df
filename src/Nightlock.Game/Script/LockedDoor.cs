using Nightlock.Platform.Audio;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// What the three locks share: a lock is in reach exactly while the look-at query returns its own object;
/// in reach it shows its prompt and one button, chosen every frame from the held key and its state. The
/// held-item references are tested; buttons and texts are scene data and expected to be set. A lock
/// without an audio source on its object is reported at start-up and stays silent; a missing clip is
/// reported by the source. A level without a look-at query never brings a lock into reach.
/// </summary>
public abstract class LockedDoor : Component
{
    public SceneObject? keyInventory;
    public SceneObject? dropButton;
    public bool disableAfterUnlock;
    public bool destroyAfterUnlock;
    public bool isInReach;
    public bool hasKey;
    public bool doorIsUnlocked;
    public SceneObject doorLockText = null!;
    public SceneObject doorText = null!;
    public SceneObject buttonOpenDoor = null!;
    public SceneObject buttonLockDoor = null!;
    public AudioSource? audioSource;
    public AudioClip? doorOpenSound;
    public AudioClip? doorLockedSound;
    public BoxCollider? doorCollider;

    /// <summary>Opening once has ended the door's interaction for good.</summary>
    protected bool IsInert => disableAfterUnlock && doorIsUnlocked;

    /// <summary>A lock whose sounds are optional plays what it has and says nothing about the rest.</summary>
    protected virtual bool SoundsOptional => false;

    /// <summary>The key counts as held while its held object is active in the scene.</summary>
    protected bool KeyHeld => keyInventory.IsPresent() && keyInventory!.ActiveInHierarchy;

    protected override void OnStart()
    {
        audioSource = SceneObject.GetComponent<AudioSource>();
        doorCollider = SceneObject.GetComponent<BoxCollider>();
        if (audioSource is null && !SoundsOptional) Log.Warning($"{GetType().Name} on '{Name}' has no audio source; it stays silent.");
        HideInterface();
    }

    protected override void OnFrame()
    {
        if (IsInert) return;
        CheckDoorReach();
        hasKey = KeyHeld;
        if (!isInReach) return;
        ChooseButton();
    }

    public abstract void OpenDoor();

    public abstract void DoorLocked();

    /// <summary>Every button and text of this lock off: at start-up and when it leaves reach.</summary>
    protected abstract void HideInterface();

    protected abstract void ChooseButton();

    private void CheckDoorReach()
    {
        var looked = RaycastManager.Instance.IsPresent() ? RaycastManager.Instance!.GetLookedAtObject() : null;
        if (looked != SceneObject)
        {
            ResetDoorInteraction();
            return;
        }
        if (isInReach) return;
        isInReach = true;
        doorText.SetActive(true);
    }

    protected void ResetDoorInteraction()
    {
        if (!isInReach) return;
        isInReach = false;
        HideInterface();
    }

    protected virtual void DisableInteraction()
    {
        if (doorCollider.IsPresent()) doorCollider!.Enabled = false;
        ResetDoorInteraction();
    }

    /// <summary>Shows exactly one of the lock's buttons.</summary>
    protected void Show(SceneObject shown, params SceneObject?[] hidden)
    {
        shown.SetActive(true);
        foreach (var button in hidden) button?.SetActive(false);
    }

    protected void PlayOnce(AudioClip? clip)
    {
        if (audioSource.IsPresent()) audioSource!.PlayOneShot(clip!);
    }

    /// <summary>Hides the held key and its drop button: the key is used up.</summary>
    protected void TakeKey()
    {
        if (keyInventory.IsPresent()) keyInventory!.SetActive(false);
        if (dropButton.IsPresent()) dropButton!.SetActive(false);
    }
}
