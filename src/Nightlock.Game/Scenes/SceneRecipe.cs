using System.Collections;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>Builds a scene from its ordered list of parts. The list order is the build order and so the start-up order.</summary>
public static class SceneRecipe
{
    /// <summary>The scene's builder; throws at once when the list breaks what its parts declare.</summary>
    public static Action<Scene> Builder(IReadOnlyList<IScenePart> parts)
    {
        Check(parts);
        return scene => Build(scene, parts);
    }

    /// <summary>The build in steps: each part, and each step of a part that splits its work; throws at once as <see cref="Builder"/> does.</summary>
    public static Func<Scene, IEnumerable> Steps(IReadOnlyList<IScenePart> parts)
    {
        Check(parts);
        return scene => Steps(new SceneContext(scene), parts);
    }

    public static SceneContext Build(Scene scene, IReadOnlyList<IScenePart> parts)
    {
        var context = new SceneContext(scene);
        foreach (var _ in Steps(context, parts)) { }
        return context;
    }

    private static IEnumerable Steps(SceneContext context, IReadOnlyList<IScenePart> parts)
    {
        foreach (var part in parts)
        {
            if (context.Stopped) break;
            foreach (var step in part.BuildInSteps(context)) yield return step;
            foreach (var piece in part.Shares)
                if (!context.Holds(piece))
                    throw new InvalidOperationException($"{Name(part)} says it shares the {piece.Name} but did not.");
            yield return part;
        }
        foreach (var unset in WiringCheck.Unset(context.Scene)) context.Log.Error($"A reference was left unset: {unset}.");
    }

    /// <summary>Throws, naming both parts, where a part stands before one it must come after or lacks what it needs.</summary>
    public static void Check(IReadOnlyList<IScenePart> parts)
    {
        for (int i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            foreach (var earlier in part.After)
                for (int j = i + 1; j < parts.Count; j++)
                    if (earlier.IsInstanceOfType(parts[j]))
                        throw new InvalidOperationException($"{Name(part)} must come after {earlier.Name}, but stands before it in the list.");
            foreach (var need in part.Needs)
            {
                var before = parts.Take(i);
                bool met = typeof(IScenePart).IsAssignableFrom(need)
                    ? before.Any(need.IsInstanceOfType)
                    : before.Any(p => p.Shares.Contains(need));
                if (!met)
                    throw new InvalidOperationException(typeof(IScenePart).IsAssignableFrom(need)
                        ? $"{Name(part)} needs {need.Name} before it in the list."
                        : $"{Name(part)} needs the {need.Name}, which no part before it shares.");
            }
        }
    }

    private static string Name(IScenePart part) => part.GetType().Name;
}
