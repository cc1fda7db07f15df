using Nightlock.Platform.Navigation;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// Bakes the walkable grid from the finished house as the last step of its build, so the bake happens
/// behind the loading screen with the rest of the build instead of in the level's first frame.
/// </summary>
public sealed class NavigationBakePart : IScenePart
{
    public void Build(SceneContext context) => NavigationMesh.Of(context.Scene).Bake();
}
