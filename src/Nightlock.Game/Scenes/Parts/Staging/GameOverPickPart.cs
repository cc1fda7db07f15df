using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>Shows one of the three game-over variants, chosen at random when the scene starts.</summary>
public sealed class GameOverPickPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var roots = context.Get<GameOverVariants>().Roots;
        if (roots.Count != 3)
        {
            context.Stop($"the game-over pick needs three variants and the list made {roots.Count}.");
            return;
        }
        var pick = context.Scene.CreateObject("Game Over Pick").AddComponent<GameOverPick>();
        (pick.object1, pick.object2, pick.object3) = (roots[0], roots[1], roots[2]);
    }
}
