using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The game manager: the days, the banners and the capture that resets the player and the enemies.</summary>
public sealed class DayCyclePart : IScenePart
{
    // The guests must be among the enemies before the manager takes its seven.
    public IReadOnlyList<Type> After => [typeof(OptionalCharactersPart)];
    public IReadOnlyList<Type> Shares => [typeof(GameManager)];

    public void Build(SceneContext context)
    {
        var manager = context.Scene.CreateObject("Game Manager").AddComponent<GameManager>();
        manager.dayObjects = context.Get<DayBannerSet>().Banners;
        manager.player = context.Player.Body.Transform;
        manager.playerController = context.Player.Mover;
        manager.playerStartPos = context.PlayerStart;
        (manager.enemy1, manager.enemy2, manager.enemy3, manager.enemy4, manager.enemy5, manager.enemy6, manager.enemy7) =
            (Enemy(context, 0), Enemy(context, 1), Enemy(context, 2), Enemy(context, 3), Enemy(context, 4), Enemy(context, 5), Enemy(context, 6));
        context.Share(manager);
    }

    private static EnemyAI? Enemy(SceneContext context, int index) => index < context.Enemies.Count ? context.Enemies[index] : null;
}
