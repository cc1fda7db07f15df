using System.Collections;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Time;

namespace Nightlock.Game.Script;

/// <summary>
/// The stalker's turn: a player who walks in while the teddy is out in the house (its own flag on) calms the
/// stalker. The hostile one goes, the friendly one comes, the main escape gate gives way to the secret one,
/// the teddy leaves the inventory display and the blood overlay clears; twelve seconds later the master key
/// shows. Every entry while the teddy is still out does it again.
/// </summary>
public sealed class VeylaController : Component
{
    private const float MasterKeyDelay = 12f;

    public SceneObject teddyObject = null!;
    public SceneObject veylaFriendlyObject = null!;
    public SceneObject gateEscapeMainPuzzle = null!;
    public SceneObject gateEscapeSecretPuzzle = null!;
    public SceneObject VeylaMain = null!;
    public SceneObject teddyInventory = null!;
    public SceneObject BloodScreen = null!;
    public SceneObject MasterKey = null!;
    public Component? scriptToDisable1;
    public Component? scriptToDisable2;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != "Player" || !teddyObject.ActiveSelf) return;
        VeylaMain.SetActive(false);
        veylaFriendlyObject.SetActive(true);
        gateEscapeMainPuzzle.SetActive(false);
        gateEscapeSecretPuzzle.SetActive(true);
        teddyInventory.SetActive(false);
        BloodScreen.SetActive(false);
        if (scriptToDisable1.IsPresent()) scriptToDisable1!.Enabled = false;
        if (scriptToDisable2.IsPresent()) scriptToDisable2!.Enabled = false;
        StartRoutine(ShowMasterKeyAfterDelay(MasterKeyDelay));
    }

    private IEnumerator ShowMasterKeyAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        MasterKey.SetActive(true);
    }
}
