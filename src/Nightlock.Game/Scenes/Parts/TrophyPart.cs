using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>Earns <paramref name="trophy"/> (a <c>TrophyKeys</c> key) when the scene starts, at any difficulty or only at <paramref name="onlyAtDifficulty"/>.</summary>
public sealed class TrophyPart(string trophy, int onlyAtDifficulty = -1) : IScenePart
{
    public void Build(SceneContext context)
    {
        var award = context.Scene.CreateObject("Trophy " + trophy).AddComponent<TrophyAward>();
        (award.trophy, award.onlyAtDifficulty) = (trophy, onlyAtDifficulty);
    }
}
