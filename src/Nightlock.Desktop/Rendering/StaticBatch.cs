using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// The merged static shapes of one scene, in chunks by grid square, surface and glow. A static shape joins
/// the first time it is drawn, or all at once for a scene prepared behind a loading screen, whose chunks
/// are then built a few a frame (or merged on another thread, for the first scene of a run); see-through ones stay with the moving shapes, which are drawn after
/// everything solid.
/// </summary>
public sealed class StaticBatch : IDisposable
{
    private readonly Dictionary<StaticChunkKey, StaticChunk> chunks = new();
    private readonly List<StaticChunk> list = new();
    private readonly HashSet<ShapeRenderer> known = new();
    private Scene? scene;
    private int refreshed;

    public IReadOnlyList<StaticChunk> Chunks => list;

    /// <summary>The scene whose shapes these are.</summary>
    public Scene? Scene => scene;

    /// <summary>A new scene starts from nothing.</summary>
    public void Begin(Scene current)
    {
        if (ReferenceEquals(current, scene)) return;
        Dispose();
        scene = current;
    }

    /// <summary>True when the batch draws this shape, so the caller must not.</summary>
    public bool Takes(ShapeRenderer shape)
    {
        if (!shape.Static || shape.Color.A < 1f) return false;
        if (!known.Add(shape)) return true;
        var center = ShapePlacement.World(shape).Translation;
        var key = StaticChunkKey.For(center, shape.Surface, shape.Emissive, shape.Shape);
        if (!chunks.TryGetValue(key, out var chunk))
        {
            chunks[key] = chunk = new StaticChunk(key);
            list.Add(chunk);
        }
        chunk.Add(shape);
        return true;
    }

    /// <summary>Takes every static shape the scene shows now: a scene not running yet, ahead of its first frame.</summary>
    public void TakeAll(Scene next)
    {
        Begin(next);
        foreach (var obj in next.Objects)
            if (obj.ActiveInHierarchy && obj.GetComponent<ShapeRenderer>() is { Enabled: true } shape) Takes(shape);
    }

    /// <summary>
    /// Merges every chunk on the processor side, chunks side by side on the pool's threads, while nothing
    /// else uses the batch: the next refresh only uploads them.
    /// </summary>
    public void Merge(MeshLibrary library) => Parallel.ForEach(list, chunk => chunk.Merge(library));

    /// <summary>Builds and uploads chunks until the time is used up (at least one chunk), going on from where the last call stopped.</summary>
    /// <returns>How many meshes it uploaded.</returns>
    public int Refresh(MeshLibrary library, TimeSpan budget)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        int uploaded = 0;
        for (; refreshed < list.Count && (uploaded == 0 || System.Diagnostics.Stopwatch.GetElapsedTime(start) < budget); refreshed++)
            uploaded += list[refreshed].Refresh(library, known);
        return uploaded;
    }

    /// <returns>How many meshes it uploaded.</returns>
    public int Refresh(MeshLibrary library)
    {
        int uploaded = 0;
        foreach (var chunk in list) uploaded += chunk.Refresh(library, known);
        return uploaded;
    }

    public void Dispose()
    {
        foreach (var chunk in list) chunk.Dispose();
        list.Clear();
        chunks.Clear();
        known.Clear();
        scene = null;
        refreshed = 0;
    }
}
