using System.Collections;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Time;

namespace Nightlock.Game.Script;

/// <summary>Loads <see cref="sceneToLoad"/> <see cref="delayInSeconds"/> seconds of game time after the scene starts.</summary>
public sealed class SceneLoader : Component
{
    public float delayInSeconds = 3f;
    public string sceneToLoad = "";

    protected override void OnStart() => StartRoutine(LoadSceneAfterDelay());

    private IEnumerator LoadSceneAfterDelay()
    {
        yield return Wait.Seconds(delayInSeconds);
        Loop.LoadScene(sceneToLoad);
    }
}
