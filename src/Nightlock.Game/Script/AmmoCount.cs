using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// The shell display: the shoot button is shown exactly while <see cref="ammoManager"/> holds a shell, and
/// one icon per shell for a count of 0 to 2 (any other count leaves the icons as they are). It shows the
/// manager wired in its own scene; the house wires the run's single manager, so display and gun agree.
/// </summary>
public sealed class AmmoCount : Component
{
    public SceneObject? ShootButton;
    public SceneObject? AmmoA;
    public SceneObject? AmmoB;
    public AmmoManager? ammoManager;

    protected override void OnFrame()
    {
        bool hasManager = ammoManager.IsPresent();
        if (ShootButton.IsPresent()) ShootButton!.SetActive(hasManager && ammoManager!.shotgunAmmo > 0);
        if (!hasManager) return;
        switch (ammoManager!.shotgunAmmo)
        {
            case 0:
                Show(AmmoA, false);
                Show(AmmoB, false);
                break;
            case 1:
                Show(AmmoA, true);
                Show(AmmoB, false);
                break;
            case 2:
                Show(AmmoA, true);
                Show(AmmoB, true);
                break;
        }
    }

    protected override void OnDisable()
    {
        if (ShootButton.IsPresent()) ShootButton!.SetActive(false);
    }

    private static void Show(SceneObject? icon, bool shown)
    {
        if (icon.IsPresent()) icon!.SetActive(shown);
    }
}
