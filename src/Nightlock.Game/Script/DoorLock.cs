namespace Nightlock.Game.Script;

/// <summary>
/// An ordinary locked door: opens while its key is held and stays unlocked after; every opening adds
/// <see cref="masterPointsToAdd"/> points to the first active master door. Enemies do not open it.
/// </summary>
public sealed class DoorLock : HingedLockedDoor
{
    public int masterPointsToAdd;

    protected override void OnStart()
    {
        if (door is null) Log.Error($"DoorLock on '{Name}': the animator reference 'door' is not assigned.");
        base.OnStart();
    }

    protected override void ChooseButton() => ChooseButton(mayOpen: hasKey || doorIsUnlocked);

    public override void OpenDoor()
    {
        if (IsInert) return;
        doorLockText.SetActive(false);
        SwingOpen();
        if (Scene.FindFirst<DoorLockMaster>() is { } master)
            for (int i = 0; i < masterPointsToAdd; i++) master.AddPoint();
        FinishOpening();
    }

    public override void DoorLocked()
    {
        doorLockText.SetActive(true);
        doorText.SetActive(false);
        PlayOnce(doorLockedSound);
    }

    protected override void HideMessages() => doorLockText.SetActive(false);

    protected override void HideInterface()
    {
        buttonOpenDoor.SetActive(false);
        buttonCloseDoor.SetActive(false);
        buttonLockDoor.SetActive(false);
        doorLockText.SetActive(false);
        doorText.SetActive(false);
    }
}
