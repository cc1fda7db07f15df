namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The practice run's badge: it always reads Practice, whatever level the menu's difficulty holds. That level
/// belongs to the house with its hunters; the practice house has none for it to switch or speed up, so it stands
/// here instead of the difficulty part.
/// </summary>
public sealed class PracticeBadgePart : IScenePart
{
    public void Build(SceneContext context)
    {
        var badges = context.Get<DifficultyBadgeSet>().Badges;
        for (int level = 0; level < badges.Length; level++) badges[level].SetActive(level == 0);
    }
}
