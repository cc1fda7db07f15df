namespace Nightlock.Platform.Scenes;

/// <summary>The scenes the game can load, each a builder that creates its objects and components.</summary>
public sealed class SceneCatalog
{
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => builders.Keys;

    public SceneCatalog Add(string name, Action<Scene> builder)
    {
        builders[name] = builder;
        return this;
    }

    public bool Contains(string name) => builders.ContainsKey(name);

    internal bool TryGet(string name, out Action<Scene> builder) => builders.TryGetValue(name, out builder!);
}
