using System.Collections;
using System.Numerics;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Time;

namespace Nightlock.Game.Script;

/// <summary>
/// Drops a held item: the world object reappears 1 unit above the player and, when it has a rigid body, is
/// thrown forwards and upwards one frame later. It must sit on an object that is active exactly while the
/// item is held (its drop button or held object): picking up another item drops every active one.
/// </summary>
public sealed class DropKey : Component
{
    public SceneObject? MainObj;
    public Transform PlayerPos = null!;
    public SceneObject? button;
    public SceneObject? Item;
    public float throwForce = 50f;

    public void OnButtonPressed()
    {
        if (MainObj.IsPresent())
        {
            MainObj!.SetActive(true);
            MainObj.Transform.Position = PlayerPos.Position + Vector3.UnitY;
            if (MainObj.GetComponent<PhysicsBody>() is { } body)
            {
                body.IsKinematic = false;
                body.ContinuousCollision = true;
                StartRoutine(ThrowNextFrame(body));
            }
        }
        if (Item.IsPresent()) Item!.SetActive(false);
        if (button.IsPresent()) button!.SetActive(false);
    }

    private IEnumerator ThrowNextFrame(PhysicsBody body)
    {
        yield return Wait.NextFrame;
        body.AddImpulse(PlayerPos.Forward * throwForce + Vector3.UnitY * (throwForce * 0.5f));
    }
}
