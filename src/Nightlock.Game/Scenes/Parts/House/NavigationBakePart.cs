using System.Collections;
using Nightlock.Platform.Navigation;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// Bakes the walkable grid from the finished house as the last step of its build, so the bake happens
/// behind the loading screen with the rest of the build instead of in the level's first frame; built in
/// steps, the grid is baked on a pool thread while the loading screen's frames go on.
/// </summary>
public sealed class NavigationBakePart : IScenePart
{
    public void Build(SceneContext context) => NavigationMesh.Of(context.Scene).Bake();

    public IEnumerable BuildInSteps(SceneContext context)
    {
        var bake = NavigationMesh.Of(context.Scene).BakeInBackground();
        yield return bake;
        // A bake that failed fails the build, as one at once would.
        bake.GetAwaiter().GetResult();
    }
}
