using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>Asks the platform for 90 frames a second while the scene runs.</summary>
public sealed class HighFpsPart : IScenePart
{
    public void Build(SceneContext context) => context.Scene.CreateObject("Frame Rate").AddComponent<HighFPS>();
}
