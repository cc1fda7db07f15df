using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Presentation;

/// <summary>
/// Two buttons in one place, one shown at a time: when <see cref="standIn"/> is shown, <see cref="button"/>
/// hides, and it shows again when the stand-in goes. The controller shows and hides only the walk button over
/// the run button, and two translucent faces would draw both captions over each other. Only the stand-in's
/// changes count, so a button hidden with its stand-in (the classic walker has neither) stays hidden.
/// </summary>
public sealed class ShownInPlaceOf : Component
{
    public SceneObject button = null!;
    public SceneObject standIn = null!;

    private bool standInShown;

    protected override void OnStart() => standInShown = standIn.ActiveSelf;

    protected override void OnFrame()
    {
        if (standIn.ActiveSelf == standInShown) return;
        standInShown = standIn.ActiveSelf;
        button.SetActive(!standInShown);
    }
}
