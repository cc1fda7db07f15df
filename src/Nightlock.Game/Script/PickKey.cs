using Nightlock.Platform.Audio;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Takes a carried item into the hand: while the look-at query returns <see cref="keyObject"/> the pick-up
/// button is shown; a press first drops whatever is held, then hides the item in the world and shows its
/// held object and drop button. <see cref="keyObject"/> must be set: an unset one would match a look at
/// nothing. A level without a look-at query never shows the button. The item is one the look-at query finds
/// at the player's feet as well.
/// </summary>
public sealed class PickKey : Component
{
    public SceneObject keyObject = null!;
    public SceneObject keyInventory = null!;
    public SceneObject keyButton = null!;
    public SceneObject DropButton = null!;
    public AudioSource? pickupAudioSource;
    public bool isKeyInReach;

    private readonly List<DropKey> held = new();

    protected override void OnStart()
    {
        if (RaycastManager.Instance.IsPresent()) RaycastManager.Instance!.AddFloorItem(keyObject);
        keyInventory.SetActive(false);
        keyButton.SetActive(false);
        isKeyInReach = false;
    }

    protected override void OnFrame()
    {
        var looked = RaycastManager.Instance.IsPresent() ? RaycastManager.Instance!.GetLookedAtObject() : null;
        if (looked == keyObject)
        {
            if (isKeyInReach) return;
            isKeyInReach = true;
            SetInteractionUI(true);
        }
        else if (isKeyInReach)
        {
            isKeyInReach = false;
            SetInteractionUI(false);
        }
    }

    private void SetInteractionUI(bool active) => keyButton.SetActive(active);

    public void OnPickupButtonClick()
    {
        if (keyButton.ActiveSelf) PickTheKey();
    }

    public void PickTheKey()
    {
        DropAllHeldItems();
        keyObject.SetActive(false);
        keyInventory.SetActive(true);
        DropButton.SetActive(true);
        keyButton.SetActive(false);
        if (pickupAudioSource.IsPresent()) pickupAudioSource!.Play();
    }

    private void DropAllHeldItems()
    {
        held.Clear();
        Scene.FindAll(held);
        foreach (var drop in held) drop.OnButtonPressed();
    }
}
