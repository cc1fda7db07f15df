using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// An exchange lock with no leaf: opening takes the held item and puts a second one in the hand instead.
/// Its sounds play only when it has a source and the clip, without a word about a missing clip. Without <see cref="LockedDoor.disableAfterUnlock"/>
/// every press repeats the exchange.
/// </summary>
public sealed class DoorLockSwap : LockedDoor
{
    public SceneObject? secondInventory;
    public SceneObject? secondDrop;
    /// <summary>The line that says what the box gave, shown once the exchange is made; it hides itself.</summary>
    public SceneObject? givenText;

    protected override bool SoundsOptional => true;

    protected override void ChooseButton()
    {
        if (doorIsUnlocked || hasKey) Show(buttonOpenDoor, buttonLockDoor);
        else Show(buttonLockDoor, buttonOpenDoor);
    }

    public override void OpenDoor()
    {
        if (IsInert) return;
        doorLockText.SetActive(false);
        doorText.SetActive(false);
        doorIsUnlocked = true;
        if (doorOpenSound is not null) PlayOnce(doorOpenSound);
        TakeKey();
        if (secondInventory.IsPresent()) secondInventory!.SetActive(true);
        if (secondDrop.IsPresent()) secondDrop!.SetActive(true);
        if (givenText.IsPresent()) givenText!.SetActive(true);
        if (disableAfterUnlock) DisableInteraction();
    }

    public override void DoorLocked()
    {
        doorLockText.SetActive(true);
        doorText.SetActive(false);
        if (doorLockedSound is not null) PlayOnce(doorLockedSound);
    }

    protected override void HideInterface()
    {
        buttonOpenDoor.SetActive(false);
        buttonLockDoor.SetActive(false);
        doorLockText.SetActive(false);
        doorText.SetActive(false);
    }
}
