using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>One hidden label per difficulty level in the screen's corner; shared as <see cref="DifficultyBadgeSet"/>.</summary>
public sealed class DifficultyBadgesPart : IScenePart
{
    public IReadOnlyList<Type> Shares => [typeof(DifficultyBadgeSet)];

    public void Build(SceneContext context) => context.Share(new DifficultyBadgeSet(DifficultyBadges.Build(context.Scene, context.Screen)));
}

/// <summary>The difficulty badges, level 0 (Practice) first.</summary>
public sealed record DifficultyBadgeSet(SceneObject[] Badges);
