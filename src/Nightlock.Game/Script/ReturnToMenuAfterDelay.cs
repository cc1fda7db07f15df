using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>Loads a scene after a few seconds; the game-over screen uses it to go back to the menu.</summary>
public sealed class ReturnToMenuAfterDelay : Component
{
    public float delay = 4f;
    public string sceneName = SceneNames.Menu;

    protected override void OnStart() => CallAfter(nameof(ReturnToMenuAfterDelay), () => Loop.LoadScene(sceneName), delay);
}
