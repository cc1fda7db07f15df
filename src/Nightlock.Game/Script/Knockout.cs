using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Sits disabled on the enemy object that carries its hit volume; a shotgun hit enables it. Enabling swaps
/// the enemy for <see cref="ragdoll"/>: the ragdoll is shown, the enemy is moved to where it will wake
/// (<see cref="wakeUpPos"/>, position only) and deactivated, and the component disables itself so that the
/// next hit can enable it again. The ragdoll is not moved: it is expected to stand where the enemy fell.
/// </summary>
public sealed class Knockout : Component
{
    public SceneObject? ragdoll;
    public SceneObject? wakeUpPos;

    public SceneObject primaryObject { get; private set; } = null!;

    protected override void OnCreate() => primaryObject = SceneObject;

    protected override void OnEnable()
    {
        if (ragdoll.IsPresent()) ragdoll!.SetActive(true);
        if (wakeUpPos.IsPresent()) primaryObject.Transform.Position = wakeUpPos!.Transform.Position;
        primaryObject.SetActive(false);
        Enabled = false;
    }
}
