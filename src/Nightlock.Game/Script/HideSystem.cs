using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// A hiding spot: walking into its volume shows the hide button; hiding switches the whole player off and
/// the spot's camera on, and the normal controls off, as long as no enemy of the level has the player in
/// sight. While one does, the button is greyed out and the refusal popup shows. Enemies that were inactive
/// when the level started are never asked.
/// </summary>
public sealed class HideSystem : Component
{
    public SceneObject player = null!;
    public SceneObject hidingCamera = null!;
    public SceneObject mainUI = null!;
    public Button hideButton = null!;
    public Button unhideButton = null!;
    public SceneObject cantHidePopup = null!;

    private List<EnemyAI> enemyAIScripts = new();
    private bool canHide = true;
    private bool playerInTrigger;

    protected override void OnStart()
    {
        hideButton.SceneObject.SetActive(false);
        unhideButton.SceneObject.SetActive(false);
        cantHidePopup.SetActive(false);
        enemyAIScripts = Scene.FindAll<EnemyAI>();
        hideButton.OnClick.AddListener(HideAction);
        unhideButton.OnClick.AddListener(Unhide);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != "Player") return;
        playerInTrigger = true;
        hideButton.OnClick.RemoveAllListeners();
        hideButton.OnClick.AddListener(HideAction);
        hideButton.SceneObject.SetActive(true);
        UpdateHideButton();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag != "Player") return;
        playerInTrigger = false;
        hideButton.OnClick.RemoveAllListeners();
        hideButton.SceneObject.SetActive(false);
        cantHidePopup.SetActive(false);
    }

    protected override void OnFrame() => UpdateHideButton();

    public bool IsPlayerInLineOfSight()
    {
        foreach (var enemy in enemyAIScripts)
        {
            if (!enemy.IsPresent()) continue;
            if (enemy.playerInSight) return true;
        }
        return false;
    }

    private void HideAction()
    {
        if (canHide) Hide();
        else CantHide();
    }

    private void UpdateHideButton()
    {
        bool seen = IsPlayerInLineOfSight();
        canHide = !seen;
        if (!playerInTrigger) return;
        hideButton.Interactable = !seen;
        cantHidePopup.SetActive(seen);
    }

    private void Hide()
    {
        player.SetActive(false);
        hidingCamera.SetActive(true);
        mainUI.SetActive(false);
        unhideButton.SceneObject.SetActive(true);
        hideButton.SceneObject.SetActive(false);
    }

    public void Unhide()
    {
        player.SetActive(true);
        hidingCamera.SetActive(false);
        mainUI.SetActive(true);
        unhideButton.SceneObject.SetActive(false);
        if (!playerInTrigger) return;
        hideButton.SceneObject.SetActive(true);
        UpdateHideButton();
    }

    private void CantHide()
    {
        cantHidePopup.SetActive(true);
        hideButton.Interactable = false;
    }
}
