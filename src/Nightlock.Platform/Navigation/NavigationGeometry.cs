using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Navigation;

/// <summary>Reads the scene's colliders as world-space boxes for the bake.</summary>
internal static class NavigationGeometry
{
    public static void Collect(Scene scene, List<NavigationBox> walkable, List<NavigationBox> blocking)
    {
    }
}
