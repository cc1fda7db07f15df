using System.Numerics;
using Nightlock.Platform.Rendering;
using Raylib_cs;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// The unit primitives, made once, each one mesh centred on its origin and one unit across (a capsule:
/// one across, two tall). Rounded ones come twice: smooth, and with fewer sides for small parts (knobs,
/// cords, candles), where the difference is under a pixel and the saved vertices are not. Their triangles
/// stay on the processor side too, for merging static shapes.
/// </summary>
public sealed class MeshLibrary : IDisposable
{
    /// <summary>Rounded shapes this narrow or less take the plain mesh.</summary>
    public const float SmallSize = 0.1f;

    private readonly Dictionary<(Shape Shape, bool Small), (Mesh Gpu, MeshData Data)> shapes = new();

    public MeshLibrary()
    {
        var cube = Raylib.GenMeshCube(1f, 1f, 1f);
        var plane = Raylib.GenMeshPlane(1f, 1f, 1, 1);
        foreach (bool small in new[] { false, true })
        {
            int sides = small ? 12 : 20;
            var sphere = Raylib.GenMeshSphere(0.5f, small ? 10 : 20, sides);
            var cylinder = Raylib.GenMeshCylinder(0.5f, 1f, sides);
            var cone = Raylib.GenMeshCone(0.5f, 1f, sides);
            var down = Matrix4x4.CreateTranslation(0f, -0.5f, 0f);
            Add(Shape.Cube, small, (cube, Matrix4x4.Identity));
            Add(Shape.Plane, small, (plane, Matrix4x4.Identity));
            Add(Shape.Sphere, small, (sphere, Matrix4x4.Identity));
            Add(Shape.Cylinder, small, (cylinder, down));
            Add(Shape.Cone, small, (cone, down));
            Add(Shape.Capsule, small, (cylinder, down), (sphere, Matrix4x4.CreateTranslation(0f, 0.5f, 0f)), (sphere, Matrix4x4.CreateTranslation(0f, -0.5f, 0f)));
            foreach (var generated in new[] { sphere, cylinder, cone }) Raylib.UnloadMesh(generated);
        }
        Raylib.UnloadMesh(cube);
        Raylib.UnloadMesh(plane);
    }

    /// <summary>True when the round of a shape of this size (the primitive's scale in the world) needs few sides.</summary>
    public static bool IsSmall(Shape shape, Vector3 size) => shape switch
    {
        Shape.Sphere => MathF.Max(size.X, MathF.Max(size.Y, size.Z)) <= SmallSize,
        Shape.Cylinder or Shape.Cone or Shape.Capsule => MathF.Max(size.X, size.Z) <= SmallSize,
        _ => false,
    };

    public Mesh MeshOf(Shape shape, bool small) => shapes[(shape, small)].Gpu;

    public MeshData DataOf(Shape shape, bool small) => shapes[(shape, small)].Data;

    public void Dispose()
    {
        foreach (var (gpu, _) in shapes.Values) Raylib.UnloadMesh(gpu);
    }

    private void Add(Shape shape, bool small, params (Mesh Mesh, Matrix4x4 Local)[] parts)
    {
        var data = new MeshData();
        var shared = new Dictionary<(Vector3, Vector3), ushort>();
        foreach (var (mesh, local) in parts) Append(data, shared, mesh, local);
        shapes[(shape, small)] = (MeshUpload.ToGpu(data), data);
    }

    // The generated rounded meshes list every triangle's corners apart; equal corners become one vertex.
    private static unsafe void Append(MeshData data, Dictionary<(Vector3, Vector3), ushort> shared, Mesh mesh, Matrix4x4 local)
    {
        int corners = mesh.TriangleCount * 3;
        for (int i = 0; i < corners; i++)
        {
            int v = mesh.Indices is null ? i : mesh.Indices[i];
            var position = Vector3.Transform(new Vector3(mesh.Vertices[v * 3], mesh.Vertices[v * 3 + 1], mesh.Vertices[v * 3 + 2]), local);
            var normal = new Vector3(mesh.Normals[v * 3], mesh.Normals[v * 3 + 1], mesh.Normals[v * 3 + 2]);
            if (!shared.TryGetValue((position, normal), out ushort index))
            {
                index = (ushort)data.VertexCount;
                shared[(position, normal)] = index;
                data.Positions.Add(position);
                data.Normals.Add(normal);
            }
            data.Indices.Add(index);
        }
    }
}
