using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// A low-ceiling volume: while a crouched player is inside, <see cref="CROUCH"/> (the stand-up control) is
/// hidden so the player cannot stand up under it. Leaving shows it again whenever this volume hid it, even if
/// the player switched to running inside, so the stand-up control can never stay lost.
/// </summary>
public sealed class EBOX : Component
{
    public SceneObject CROUCH = null!;
    public CharacterControl characterControl = null!;

    private bool hidCrouch;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != "Player" || !IsCrouched) return;
        CROUCH.SetActive(false);
        hidCrouch = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag != "Player" || !(hidCrouch || IsCrouched)) return;
        CROUCH.SetActive(true);
        hidCrouch = false;
    }

    private bool IsCrouched => characterControl.walkingSpeed == characterControl.crouchSpeed;
}
