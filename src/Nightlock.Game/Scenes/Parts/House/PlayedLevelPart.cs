using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>Tells the rest of the run whether this house is the practice one.</summary>
public sealed class PlayedLevelPart(bool practice) : IScenePart
{
    public void Build(SceneContext context) =>
        context.Scene.CreateObject("Played Level").AddComponent<PlayedLevel>().practice = practice;
}
