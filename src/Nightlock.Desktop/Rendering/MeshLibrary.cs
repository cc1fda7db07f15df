using System.Numerics;
using Nightlock.Platform.Rendering;
using Raylib_cs;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// The unit primitives, made once, each one mesh centred on its origin and one unit across (a capsule:
/// one across, two tall). Rounded ones come in three details (<see cref="MeshDetail"/>): smooth, plain for
/// small parts (knobs, cords, candles) and for figures a few steps away, where the difference is under a
/// pixel or two and the saved vertices are not, and sparse for figures farther off; cylinders and capsules
/// without the triangles that add nothing to the picture (<see cref="UnitSolids"/>). Their triangles stay
/// on the processor side too, for merging static shapes.
/// </summary>
public sealed class MeshLibrary : IDisposable
{
    /// <summary>Rounded shapes this narrow or less take the plain mesh.</summary>
    public const float SmallSize = 0.1f;

    private readonly Dictionary<(Shape Shape, MeshDetail Detail), (Mesh Gpu, MeshData Data)> shapes = new();

    public MeshLibrary()
    {
        var cube = Raylib.GenMeshCube(1f, 1f, 1f);
        var plane = Raylib.GenMeshPlane(1f, 1f, 1, 1);
        foreach (var (detail, rings, sides) in new[] { (MeshDetail.Smooth, 20, 20), (MeshDetail.Plain, 10, 12), (MeshDetail.Sparse, 6, 8) })
        {
            var sphere = CornersOf(Raylib.GenMeshSphere(0.5f, rings, sides));
            var cylinder = CornersOf(Raylib.GenMeshCylinder(0.5f, 1f, sides));
            var cone = CornersOf(Raylib.GenMeshCone(0.5f, 1f, sides));
            var down = Matrix4x4.CreateTranslation(0f, -0.5f, 0f);
            var tube = UnitSolids.OneStackSide(cylinder);
            Add(Shape.Cube, detail, CornersOf(cube, unload: false));
            Add(Shape.Plane, detail, CornersOf(plane, unload: false));
            Add(Shape.Sphere, detail, sphere);
            Add(Shape.Cylinder, detail, UnitSolids.Moved(tube.Concat(UnitSolids.Caps(cylinder)), down));
            Add(Shape.Cone, detail, UnitSolids.Moved(cone, down));
            Add(Shape.Capsule, detail, UnitSolids.Moved(tube, down)
                .Concat(UnitSolids.Moved(UnitSolids.Half(sphere, upper: true), Matrix4x4.CreateTranslation(0f, 0.5f, 0f)))
                .Concat(UnitSolids.Moved(UnitSolids.Half(sphere, upper: false), down)));
        }
        Raylib.UnloadMesh(cube);
        Raylib.UnloadMesh(plane);
    }

    /// <summary>The detail a shape of this size (the primitive's scale in the world) needs: plain when its round is narrow.</summary>
    public static MeshDetail DetailOf(Shape shape, Vector3 size) => shape switch
    {
        Shape.Sphere => MathF.Max(size.X, MathF.Max(size.Y, size.Z)) <= SmallSize ? MeshDetail.Plain : MeshDetail.Smooth,
        Shape.Cylinder or Shape.Cone or Shape.Capsule => MathF.Max(size.X, size.Z) <= SmallSize ? MeshDetail.Plain : MeshDetail.Smooth,
        _ => MeshDetail.Smooth,
    };

    public Mesh MeshOf(Shape shape, MeshDetail detail) => shapes[(shape, detail)].Gpu;

    public MeshData DataOf(Shape shape, MeshDetail detail) => shapes[(shape, detail)].Data;

    public void Dispose()
    {
        foreach (var (gpu, _) in shapes.Values) Raylib.UnloadMesh(gpu);
    }

    private void Add(Shape shape, MeshDetail detail, IEnumerable<UnitSolids.Corner> corners)
    {
        var data = new MeshData();
        var shared = new Dictionary<UnitSolids.Corner, ushort>();
        // The generated rounded meshes list every triangle's corners apart; equal corners become one vertex.
        foreach (var corner in corners)
        {
            if (!shared.TryGetValue(corner, out ushort index))
            {
                index = (ushort)data.VertexCount;
                shared[corner] = index;
                data.Positions.Add(corner.Position);
                data.Normals.Add(corner.Normal);
            }
            data.Indices.Add(index);
        }
        shapes[(shape, detail)] = (MeshUpload.ToGpu(data), data);
    }

    private static unsafe List<UnitSolids.Corner> CornersOf(Mesh mesh, bool unload = true)
    {
        int corners = mesh.TriangleCount * 3;
        var list = new List<UnitSolids.Corner>(corners);
        for (int i = 0; i < corners; i++)
        {
            int v = mesh.Indices is null ? i : mesh.Indices[i];
            list.Add(new UnitSolids.Corner(
                new Vector3(mesh.Vertices[v * 3], mesh.Vertices[v * 3 + 1], mesh.Vertices[v * 3 + 2]),
                new Vector3(mesh.Normals[v * 3], mesh.Normals[v * 3 + 1], mesh.Normals[v * 3 + 2])));
        }
        if (unload) Raylib.UnloadMesh(mesh);
        return list;
    }
}
