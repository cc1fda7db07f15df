using System.Numerics;
using System.Runtime.InteropServices;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Raylib_cs;
using Color = Nightlock.Platform.Core.Color;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// The solid shapes of one <see cref="ShapeGroup"/> (a figure) merged into a mesh per surface, glow and kind
/// of face, in world space: each frame the parts that moved are placed again and only their positions and
/// normals are sent; the meshes are made again when a part is shown, hidden, recoloured or given another
/// surface. A few draws a figure instead of one a part, and away from the eye fewer triangles.
/// </summary>
public sealed class GroupMeshes(ShapeGroup group, IReadOnlyList<ShapeRenderer> members) : IDisposable
{
    private readonly record struct Look(bool Shown, Color Color, string? Surface, bool Emissive, Shape Shape);

    private sealed class Part(ShapeRenderer shape, MeshData unit, int mesh, int first)
    {
        public ShapeRenderer Shape { get; } = shape;
        public MeshData Unit { get; } = unit;
        public int Mesh { get; } = mesh;
        public int First { get; } = first;
        public Matrix4x4 Placed { get; set; }
    }

    private readonly List<(StaticChunkKey Key, Mesh Gpu, MeshData Data, bool Moved)> meshes = new();
    private readonly List<Part> parts = new();
    private readonly Look[] baked = new Look[members.Count];
    private bool made;
    private MeshDetail detail;

    public ShapeGroup Group { get; } = group;
    public IReadOnlyList<ShapeRenderer> Members { get; } = members;
    public BoxBounds Bounds { get; private set; } = BoxBounds.Empty;
    public int MeshCount => meshes.Count;

    /// <summary>True once the meshes were made (they may be made again later).</summary>
    public bool IsMade => made;
    public StaticChunkKey KeyOf(int mesh) => meshes[mesh].Key;
    public Mesh MeshAt(int mesh) => meshes[mesh].Gpu;

    /// <summary>Farther from the eye than this, a figure's rounded parts take the plain meshes: under a pixel or two of difference, a third of the triangles.</summary>
    public const float PlainDistance = 2.5f;

    /// <summary>
    /// Farther than this, the sparse meshes: the outline of a torso-wide part then steps off its round by no
    /// more than the plain meshes' does at <see cref="PlainDistance"/>, with fewer than half their triangles.
    /// </summary>
    public const float SparseDistance = 6f;

    /// <summary>The detail of a figure this far from the eye.</summary>
    public static MeshDetail DetailAt(float distance) =>
        distance > SparseDistance ? MeshDetail.Sparse : distance > PlainDistance ? MeshDetail.Plain : MeshDetail.Smooth;

    /// <summary>Brings the meshes up to date with the parts, their rounded ones at <paramref name="detail"/> or coarser.</summary>
    /// <returns>How many meshes it uploaded whole (remade), not counting moved vertices.</returns>
    public int Update(MeshLibrary library, MeshDetail detail)
    {
        if (!made || detail != this.detail || LookChanged())
        {
            this.detail = detail;
            return Make(library);
        }
        Move();
        return 0;
    }

    public void Dispose()
    {
        foreach (var (_, gpu, _, _) in meshes) Raylib.UnloadMesh(gpu);
        meshes.Clear();
        parts.Clear();
    }

    private static Look LookOf(ShapeRenderer shape) =>
        new(shape.Enabled && shape.SceneObject.ActiveInHierarchy && !shape.IsDestroyed && shape.Color.A >= 1f, shape.Color, shape.Surface, shape.Emissive, shape.Shape);

    private bool LookChanged()
    {
        for (int i = 0; i < Members.Count; i++)
            if (LookOf(Members[i]) != baked[i]) return true;
        return false;
    }

    private int Make(MeshLibrary library)
    {
        Dispose();
        made = true;
        var builders = new Dictionary<StaticChunkKey, StaticMeshBuilder>();
        var placed = new List<(StaticChunkKey Key, ShapeRenderer Shape, MeshData Unit, int Mesh, int First, Matrix4x4 World)>();
        var bounds = BoxBounds.Empty;
        for (int i = 0; i < Members.Count; i++)
        {
            var shape = Members[i];
            baked[i] = LookOf(shape);
            if (!baked[i].Shown) continue;
            var key = StaticChunkKey.For(Vector3.Zero, shape.Surface, shape.Emissive, shape.Shape);
            if (!builders.TryGetValue(key, out var builder)) builders[key] = builder = new StaticMeshBuilder();
            var world = ShapePlacement.World(shape);
            var size = ShapePlacement.SurfaceScale(shape);
            var unit = library.DataOf(shape.Shape, (MeshDetail)Math.Max((int)detail, (int)MeshLibrary.DetailOf(shape.Shape, size)));
            var (mesh, first) = builder.Add(unit, world, size, shape.SurfaceTile, SceneRenderer.ToRaylib(shape.Color));
            if (mesh < 0) continue;
            placed.Add((key, shape, unit, mesh, first, world));
            bounds = bounds.Union(ShapePlacement.Bounds(shape, world));
        }
        // One list of meshes for all keys; a part remembers which of them holds it.
        var firstMeshOf = new Dictionary<StaticChunkKey, int>();
        foreach (var (key, builder) in builders)
        {
            firstMeshOf[key] = meshes.Count;
            foreach (var data in builder.Meshes) meshes.Add((key, MeshUpload.ToGpu(data, dynamic: true), data, false));
        }
        foreach (var (key, shape, unit, mesh, first, world) in placed)
            parts.Add(new Part(shape, unit, firstMeshOf[key] + mesh, first) { Placed = world });
        Bounds = bounds;
        return meshes.Count;
    }

    private void Move()
    {
        var bounds = BoxBounds.Empty;
        bool any = false;
        foreach (var part in parts)
        {
            var world = ShapePlacement.World(part.Shape);
            bounds = bounds.Union(ShapePlacement.Bounds(part.Shape, world));
            if (world == part.Placed) continue;
            var data = meshes[part.Mesh].Data;
            var positions = CollectionsMarshal.AsSpan(data.Positions).Slice(part.First, part.Unit.VertexCount);
            var normals = CollectionsMarshal.AsSpan(data.Normals).Slice(part.First, part.Unit.VertexCount);
            if (!StaticMeshBuilder.Place(part.Unit, world, positions, normals)) continue;
            part.Placed = world;
            meshes[part.Mesh] = meshes[part.Mesh] with { Moved = true };
            any = true;
        }
        Bounds = bounds;
        if (!any) return;
        for (int i = 0; i < meshes.Count; i++)
        {
            var (key, gpu, data, moved) = meshes[i];
            if (!moved) continue;
            Raylib.UpdateMeshBuffer(gpu, 0, (ReadOnlySpan<Vector3>)CollectionsMarshal.AsSpan(data.Positions), 0);
            Raylib.UpdateMeshBuffer(gpu, 2, (ReadOnlySpan<Vector3>)CollectionsMarshal.AsSpan(data.Normals), 0);
            meshes[i] = (key, gpu, data, false);
        }
    }
}
