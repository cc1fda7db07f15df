using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The level's hearing: what the mix lets the player hear, for the captions and the escape player.</summary>
public sealed class HearingPart : IScenePart
{
    public void Build(SceneContext context) => context.Scene.CreateObject("Hearing").AddComponent<Hearing>();
}
