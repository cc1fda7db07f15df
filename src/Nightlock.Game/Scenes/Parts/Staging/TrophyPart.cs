using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// Earns <paramref name="trophy"/> (a <c>TrophyKeys</c> key) when the scene starts, at any difficulty or only at
/// <paramref name="onlyAtDifficulty"/>; a trophy <paramref name="forEscape"/> not after the practice house.
/// </summary>
public sealed class TrophyPart(string trophy, int onlyAtDifficulty = -1, bool forEscape = false) : IScenePart
{
    public void Build(SceneContext context)
    {
        var award = context.Scene.CreateObject("Trophy " + trophy).AddComponent<TrophyAward>();
        (award.trophy, award.onlyAtDifficulty, award.forEscape) = (trophy, onlyAtDifficulty, forEscape);
    }
}
