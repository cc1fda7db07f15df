using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The level's difficulty: the enemies' chase speeds per level and the badge of the level in force.</summary>
public sealed class DifficultyPart : IScenePart
{
    // Its start-up must run after the enemies' own, so the level's chase speeds are the ones in force.
    public IReadOnlyList<Type> After => [typeof(EnemiesPart)];
    public IReadOnlyList<Type> Needs => [typeof(DifficultyBadgeSet)];

    /// <summary>Chase speeds per difficulty (easy to extreme) that the level applies to every enemy.</summary>
    private static readonly float[] ChaseSpeeds = [2.0f, 2.9f, 3.0f, 3.4f];

    public void Build(SceneContext context)
    {
        var difficulty = context.Scene.CreateObject("Game Settings").AddComponent<GameSettingsController>();
        (difficulty.easyChaseSpeed, difficulty.normalChaseSpeed, difficulty.hardChaseSpeed, difficulty.extremeChaseSpeed) =
            (ChaseSpeeds[0], ChaseSpeeds[1], ChaseSpeeds[2], ChaseSpeeds[3]);
        difficulty.gameEnemies = context.Enemies.Select(e => e.SceneObject).ToArray();
        var badges = context.Get<DifficultyBadgeSet>().Badges;
        (difficulty.Prac, difficulty.Easy, difficulty.Norm, difficulty.Hard, difficulty.Extr) = (badges[0], badges[1], badges[2], badges[3], badges[4]);
    }
}
