using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// The figures (<see cref="ShapeGroup"/>s) of one scene with their merged meshes, and which shapes they
/// draw. Found again whenever components join or leave the scene; groups on inactive objects count too, so
/// a figure shown later is drawn merged from its first frame.
/// </summary>
public sealed class GroupSet : IDisposable
{
    private readonly Dictionary<ShapeGroup, GroupMeshes> groups = new();
    private readonly HashSet<ShapeRenderer> grouped = new();
    private int version = -1;

    public Scene? Scene { get; private set; }

    public IReadOnlyDictionary<ShapeGroup, GroupMeshes> Groups => groups;

    /// <summary>True when a group draws this shape (a solid one), so the caller must not.</summary>
    public bool Draws(ShapeRenderer shape) => shape.Color.A >= 1f && grouped.Contains(shape);

    public void Find(Scene scene)
    {
        if (ReferenceEquals(scene, Scene) && scene.ComponentsVersion == version) return;
        if (!ReferenceEquals(scene, Scene)) Dispose();
        (Scene, version) = (scene, scene.ComponentsVersion);
        // A figure whose parts are the same keeps its meshes: components come and go elsewhere all the time.
        var kept = new Dictionary<ShapeGroup, GroupMeshes>(groups);
        groups.Clear();
        grouped.Clear();
        foreach (var obj in scene.Objects)
            if (obj.GetComponent<ShapeGroup>() is { } group && !group.IsDestroyed)
            {
                var members = new List<ShapeRenderer>();
                CollectMembers(obj, members, top: true);
                if (kept.Remove(group, out var same) && same.Members.SequenceEqual(members)) groups[group] = same;
                else
                {
                    same?.Dispose();
                    groups[group] = new GroupMeshes(group, members);
                }
                grouped.UnionWith(members);
            }
        foreach (var gone in kept.Values) gone.Dispose();
    }

    public void Dispose()
    {
        foreach (var merged in groups.Values) merged.Dispose();
        groups.Clear();
        grouped.Clear();
        (Scene, version) = (null, -1);
    }

    private static void CollectMembers(SceneObject obj, List<ShapeRenderer> into, bool top)
    {
        // A group inside a group draws its own shapes.
        if (!top && obj.GetComponent<ShapeGroup>() is not null) return;
        if (obj.GetComponent<ShapeRenderer>() is { Static: false } shape) into.Add(shape);
        foreach (var child in obj.Transform.Children) CollectMembers(child.SceneObject, into, top: false);
    }
}
