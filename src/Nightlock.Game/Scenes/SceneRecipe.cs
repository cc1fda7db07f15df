using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>Builds a scene from its ordered list of parts. The list order is the build order and so the start-up order.</summary>
public static class SceneRecipe
{
    public static Action<Scene> Builder(IReadOnlyList<IScenePart> parts) => scene => Build(scene, parts);

    public static SceneContext Build(Scene scene, IReadOnlyList<IScenePart> parts)
    {
        var context = new SceneContext(scene);
        foreach (var part in parts)
        {
            if (context.Stopped) break;
            part.Build(context);
        }
        return context;
    }
}
