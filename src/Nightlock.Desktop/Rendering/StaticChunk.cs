using System.Numerics;
using Nightlock.Platform.Rendering;
using Raylib_cs;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// The static shapes of one grid square that share a surface and glow, merged into as few meshes as
/// 16-bit indices allow. Remade when one of its shapes is shown, hidden or destroyed. Merging needs no
/// GPU, so it may run on another thread ahead of the upload (<see cref="Merge"/>) while the frame thread
/// leaves the chunk alone.
/// </summary>
public sealed class StaticChunk(StaticChunkKey key) : IDisposable
{
    private readonly List<(ShapeRenderer Shape, bool Baked)> members = new();
    private readonly List<Mesh> meshes = new();
    private IReadOnlyList<MeshData>? merged;
    private bool dirty;

    public StaticChunkKey Key { get; } = key;
    public IReadOnlyList<Mesh> Meshes => meshes;
    public BoxBounds Bounds { get; private set; } = BoxBounds.Empty;

    public void Add(ShapeRenderer shape)
    {
        members.Add((shape, false));
        dirty = true;
    }

    /// <summary>Catches shapes shown, hidden or destroyed since the last frame; destroyed ones leave <paramref name="known"/> too.</summary>
    /// <returns>How many meshes it uploaded.</returns>
    public int Refresh(MeshLibrary library, ISet<ShapeRenderer> known)
    {
        for (int i = members.Count - 1; i >= 0; i--)
        {
            var (shape, baked) = members[i];
            if (shape.IsDestroyed)
            {
                members.RemoveAt(i);
                known.Remove(shape);
                dirty |= baked;
            }
            else if (IsShown(shape) != baked) dirty = true;
        }
        if (dirty) Merge(library);
        if (merged is null) return 0;
        Upload();
        return meshes.Count;
    }

    /// <summary>Merges the shapes shown now into meshes on the processor side, for the next <see cref="Refresh"/> to upload.</summary>
    public void Merge(MeshLibrary library)
    {
        dirty = false;
        // The shapes' primitives first, so the meshes are made as large as they need at once.
        var units = new (MeshData Unit, Vector3 Size)[members.Count];
        int vertices = 0, indices = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var shape = members[i].Shape;
            bool shown = IsShown(shape);
            members[i] = (shape, shown);
            if (!shown) continue;
            var size = ShapePlacement.SurfaceScale(shape);
            var unit = library.DataOf(shape.Shape, MeshLibrary.DetailOf(shape.Shape, size));
            units[i] = (unit, size);
            vertices += unit.VertexCount;
            indices += unit.Indices.Count;
        }
        var builder = new StaticMeshBuilder(vertices, indices);
        var bounds = BoxBounds.Empty;
        for (int i = 0; i < members.Count; i++)
        {
            var (shape, shown) = members[i];
            if (!shown) continue;
            var world = ShapePlacement.World(shape);
            builder.Add(units[i].Unit, world, units[i].Size, shape.SurfaceTile, SceneRenderer.ToRaylib(shape.Color));
            bounds = bounds.Union(ShapePlacement.Bounds(shape, world));
        }
        merged = builder.Meshes;
        Bounds = bounds;
    }

    public void Dispose()
    {
        foreach (var mesh in meshes) Raylib.UnloadMesh(mesh);
        meshes.Clear();
    }

    private void Upload()
    {
        Dispose();
        foreach (var data in merged!) meshes.Add(MeshUpload.ToGpu(data));
        merged = null;
    }

    private static bool IsShown(ShapeRenderer shape) => shape.Enabled && shape.SceneObject.ActiveInHierarchy;
}
