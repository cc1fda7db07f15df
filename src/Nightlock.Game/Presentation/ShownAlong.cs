using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Presentation;

/// <summary>
/// Shows <see cref="companion"/> exactly while this object is shown, for what cannot hang under it: something
/// held in the 3D view (the gun under the camera) gets its name in the interface, a held item its throw button.
/// </summary>
public sealed class ShownAlong : Component
{
    public SceneObject? companion;

    protected override void OnEnable()
    {
        if (companion.IsPresent()) companion!.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (companion.IsPresent()) companion!.SetActive(false);
    }
}
