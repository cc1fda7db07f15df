using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// The way out: opens only with its key held and <see cref="requiredPoints"/> points, which the ordinary
/// locked doors add as they are opened. A locked press tells what is missing, points before the key.
/// </summary>
public sealed class DoorLockMaster : HingedLockedDoor
{
    public SceneObject doorPointText = null!;
    public int requiredPoints = 7;
    public int currentPoints;

    public void AddPoint() => currentPoints++;

    protected override void ChooseButton() => ChooseButton(mayOpen: doorIsUnlocked || (hasKey && currentPoints >= requiredPoints));

    public override void OpenDoor()
    {
        if (IsInert) return;
        hasKey = KeyHeld;
        if (!doorIsUnlocked && (currentPoints < requiredPoints || !hasKey))
        {
            DoorLocked();
            return;
        }
        HideMessages();
        SwingOpen();
        FinishOpening();
    }

    public override void DoorLocked()
    {
        doorLockText.SetActive(false);
        doorPointText.SetActive(false);
        doorText.SetActive(false);
        if (currentPoints < requiredPoints) doorPointText.SetActive(true);
        else if (!hasKey) doorLockText.SetActive(true);
        PlayOnce(doorLockedSound);
    }

    protected override void HideMessages()
    {
        doorLockText.SetActive(false);
        doorPointText.SetActive(false);
    }

    protected override void HideInterface()
    {
        buttonOpenDoor.SetActive(false);
        buttonCloseDoor.SetActive(false);
        buttonLockDoor.SetActive(false);
        doorLockText.SetActive(false);
        doorPointText.SetActive(false);
        doorText.SetActive(false);
    }

    // The master door hides its whole interface whether or not it was in reach.
    protected override void DisableInteraction()
    {
        if (doorCollider.IsPresent()) doorCollider!.Enabled = false;
        isInReach = false;
        HideInterface();
    }
}
