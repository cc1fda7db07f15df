using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// A press flips the active state of <see cref="objectA"/>, then of <see cref="objectB"/>, each from its own
/// state. A missing object is reported once at start-up and left out of the flip; the other still flips.
/// </summary>
public sealed class ButtonController : Component
{
    public SceneObject? objectA;
    public SceneObject? objectB;

    protected override void OnStart()
    {
        if (!objectA.IsPresent() || !objectB.IsPresent())
            Log.Error($"ButtonController on '{Name}': assign both objectA and objectB in the scene.");
    }

    public void OnButtonPress()
    {
        if (objectA.IsPresent()) objectA!.SetActive(!objectA.ActiveSelf);
        if (objectB.IsPresent()) objectB!.SetActive(!objectB.ActiveSelf);
    }
}
