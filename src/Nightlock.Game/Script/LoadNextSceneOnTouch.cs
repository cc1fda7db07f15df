using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>The way out of the house: the player walking into this trigger volume loads the good ending; nothing else does.</summary>
public sealed class LoadNextSceneOnTouch : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == "Player") Loop.LoadScene(SceneNames.EndingGood);
    }
}
