using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// The merged static shapes of the scene being drawn, in chunks by grid square, surface and glow. A
/// static shape joins the first time it is drawn; see-through ones stay with the moving shapes, which
/// are drawn after everything solid.
/// </summary>
public sealed class StaticBatch : IDisposable
{
    private readonly Dictionary<StaticChunkKey, StaticChunk> chunks = new();
    private readonly List<StaticChunk> list = new();
    private readonly HashSet<ShapeRenderer> known = new();
    private Scene? scene;

    public IReadOnlyList<StaticChunk> Chunks => list;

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
        var key = StaticChunkKey.For(center, shape.Surface, shape.Emissive, LitShader.HasFlatFaces(shape.Shape));
        if (!chunks.TryGetValue(key, out var chunk))
        {
            chunks[key] = chunk = new StaticChunk(key);
            list.Add(chunk);
        }
        chunk.Add(shape);
        return true;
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
    }
}
