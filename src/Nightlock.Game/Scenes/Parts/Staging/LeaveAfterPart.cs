using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>Loads <paramref name="sceneName"/> when the scene has played for <paramref name="seconds"/>.</summary>
public sealed class LeaveAfterPart(string sceneName, float seconds) : IScenePart
{
    public void Build(SceneContext context)
    {
        var loader = context.Scene.CreateObject("Scene Loader").AddComponent<SceneLoader>();
        (loader.sceneToLoad, loader.delayInSeconds) = (sceneName, seconds);
    }
}
