using Nightlock.Platform.Audio;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// A shell pickup: while the player looks at <see cref="AmmoObject"/> it shows the pick-up button and its
/// prompt. A click takes one shell when the shotgun is held and fewer than <see cref="AmmoManager.MaxShells"/> are carried; otherwise it
/// refuses with <see cref="MissingText"/> (no shotgun) or <see cref="FullText"/> (a full load) for up to 5 s,
/// or until the player looks away, and does not prompt meanwhile. A refusal ended by looking away also
/// clears the in-reach flag, which the hidden button no longer matches: otherwise a player who looks
/// straight back would find no button until he looked away and back once more.
/// </summary>
public sealed class PickAmmo : Component
{
    public SceneObject AmmoObject = null!;
    public SceneObject Button = null!;
    public SceneObject AmmoText = null!;
    public SceneObject MissingText = null!;
    public SceneObject FullText = null!;
    public SceneObject ShotgunObject = null!;
    public AudioSource? pickupAudioSource;

    private readonly float interactionCooldown = 5f;

    public bool isKeyInReach { get; private set; }
    public float cooldownTimer { get; private set; }
    public bool onCooldown { get; private set; }

    protected override void OnStart()
    {
        if (RaycastManager.Instance.IsPresent()) RaycastManager.Instance!.AddFloorItem(AmmoObject);
        ShowPrompt(false);
        MissingText.SetActive(false);
        FullText.SetActive(false);
        isKeyInReach = false;
        Button.GetComponent<Button>()?.OnClick.AddListener(OnPickupButtonClick);
    }

    protected override void OnFrame()
    {
        if (!onCooldown)
        {
            bool looking = IsLookedAt();
            if (looking && !isKeyInReach)
            {
                isKeyInReach = true;
                ShowPrompt(true);
            }
            else if (!looking && isKeyInReach)
            {
                isKeyInReach = false;
                ShowPrompt(false);
            }
            return;
        }
        cooldownTimer -= Time.DeltaTime;
        if (cooldownTimer <= 0f || !IsLookedAt()) EndRefusal();
    }

    public void OnPickupButtonClick()
    {
        if (!Button.ActiveSelf || !IsLookedAt()) return;
        if (!ShotgunObject.ActiveSelf)
        {
            Refuse(MissingText, FullText);
            return;
        }
        if (AmmoManager.Instance!.shotgunAmmo < AmmoManager.MaxShells)
        {
            ShowPrompt(false);
            AmmoManager.Instance.shotgunAmmo += 1;
            if (pickupAudioSource.IsPresent())
            {
                pickupAudioSource!.Stop();
                pickupAudioSource.Play();
            }
            AmmoObject.SetActive(false);
            return;
        }
        Refuse(FullText, MissingText);
    }

    private bool IsLookedAt() => RaycastManager.Instance!.GetLookedAtObject() == AmmoObject;

    private void Refuse(SceneObject shown, SceneObject hidden)
    {
        onCooldown = true;
        cooldownTimer = interactionCooldown;
        ShowPrompt(false);
        shown.SetActive(true);
        hidden.SetActive(false);
    }

    private void EndRefusal()
    {
        cooldownTimer = 0f;
        onCooldown = false;
        MissingText.SetActive(false);
        FullText.SetActive(false);
        if (IsLookedAt()) ShowPrompt(true);
        else isKeyInReach = false;
    }

    private void ShowPrompt(bool shown)
    {
        Button.SetActive(shown);
        AmmoText.SetActive(shown);
    }
}
