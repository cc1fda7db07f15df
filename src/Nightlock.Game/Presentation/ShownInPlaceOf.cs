using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Presentation;

/// <summary>
/// Two buttons in one place, one shown at a time: while <see cref="standIn"/> is shown, <see cref="button"/>
/// is hidden, and shown again when the stand-in goes. The controller shows and hides only the walk button
/// over the run button, and two translucent faces would draw both captions over each other.
/// </summary>
public sealed class ShownInPlaceOf : Component
{
    public SceneObject button = null!;
    public SceneObject standIn = null!;

    protected override void OnFrame()
    {
        bool shown = !standIn.ActiveSelf;
        if (button.ActiveSelf != shown) button.SetActive(shown);
    }
}
