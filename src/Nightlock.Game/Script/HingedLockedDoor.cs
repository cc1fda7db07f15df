using Nightlock.Platform.Animation;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>A lock with a leaf that swings: an animator with "Open" and "Close", a close button and a closing sound.</summary>
public abstract class HingedLockedDoor : LockedDoor
{
    public Animator door = null!;
    public SceneObject buttonCloseDoor = null!;
    public AudioClip? doorCloseSound;
    public bool doorIsOpen;

    public void CloseDoor()
    {
        if (IsInert) return;
        HideMessages();
        door.SetBool("Open", false);
        door.SetBool("Close", true);
        doorIsOpen = false;
        buttonCloseDoor.SetActive(false);
        PlayOnce(doorCloseSound);
    }

    /// <summary>The messages that the open and close buttons take down.</summary>
    protected abstract void HideMessages();

    /// <summary>The leaf swings open and the door counts as unlocked from now on.</summary>
    protected void SwingOpen()
    {
        door.SetBool("Open", true);
        door.SetBool("Close", false);
        doorIsOpen = true;
        doorIsUnlocked = true;
        PlayOnce(doorOpenSound);
    }

    /// <summary>The steps after the points: the key used up if the door wants it, then the end of interaction if it asks.</summary>
    protected void FinishOpening()
    {
        if (destroyAfterUnlock) TakeKey();
        if (disableAfterUnlock) DisableInteraction();
    }

    protected void ChooseButton(bool mayOpen)
    {
        if (doorIsOpen) Show(buttonCloseDoor, buttonOpenDoor, buttonLockDoor);
        else if (mayOpen) Show(buttonOpenDoor, buttonCloseDoor, buttonLockDoor);
        else Show(buttonLockDoor, buttonOpenDoor, buttonCloseDoor);
    }
}
