using System.Collections;

namespace Nightlock.Platform.Scenes;

/// <summary>
/// The scenes the game can load, each a builder that creates its objects and components. A builder given
/// in steps may pause between them (<see cref="FrameLoop.PrepareScene"/> runs a few a frame); one given
/// whole is a single step.
/// </summary>
public sealed class SceneCatalog
{
    private readonly Dictionary<string, Func<Scene, IEnumerable>> builders = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => builders.Keys;

    public SceneCatalog Add(string name, Action<Scene> builder) => AddInSteps(name, scene => Whole(builder, scene));

    /// <summary>A builder that yields between its steps; the scene is built when the sequence ends.</summary>
    public SceneCatalog AddInSteps(string name, Func<Scene, IEnumerable> steps)
    {
        builders[name] = steps;
        return this;
    }

    public bool Contains(string name) => builders.ContainsKey(name);

    internal bool TryGet(string name, out Func<Scene, IEnumerable> steps) => builders.TryGetValue(name, out steps!);

    private static IEnumerable Whole(Action<Scene> builder, Scene scene)
    {
        builder(scene);
        yield break;
    }
}
