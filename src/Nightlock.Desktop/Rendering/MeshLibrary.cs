using System.Numerics;
using Nightlock.Platform.Rendering;
using Raylib_cs;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// The unit primitives, made once. Each part carries the matrix that centres it, so every shape spans
/// one unit across around its origin (a capsule: one across, two tall).
/// </summary>
public sealed class MeshLibrary : IDisposable
{
    private readonly Dictionary<Shape, (Mesh mesh, Matrix4x4 local)[]> parts = new();
    private readonly List<Mesh> owned = new();

    public MeshLibrary()
    {
        var cube = Keep(Raylib.GenMeshCube(1f, 1f, 1f));
        var sphere = Keep(Raylib.GenMeshSphere(0.5f, 20, 20));
        var cylinder = Keep(Raylib.GenMeshCylinder(0.5f, 1f, 20));
        var cone = Keep(Raylib.GenMeshCone(0.5f, 1f, 20));
        var plane = Keep(Raylib.GenMeshPlane(1f, 1f, 1, 1));
        var down = Matrix4x4.CreateTranslation(0f, -0.5f, 0f);
        parts[Shape.Cube] = [(cube, Matrix4x4.Identity)];
        parts[Shape.Sphere] = [(sphere, Matrix4x4.Identity)];
        parts[Shape.Cylinder] = [(cylinder, down)];
        parts[Shape.Cone] = [(cone, down)];
        parts[Shape.Plane] = [(plane, Matrix4x4.Identity)];
        parts[Shape.Capsule] =
        [
            (cylinder, down),
            (sphere, Matrix4x4.CreateTranslation(0f, 0.5f, 0f)),
            (sphere, Matrix4x4.CreateTranslation(0f, -0.5f, 0f)),
        ];
    }

    public (Mesh mesh, Matrix4x4 local)[] PartsOf(Shape shape) => parts[shape];

    public void Dispose()
    {
        foreach (var m in owned) Raylib.UnloadMesh(m);
    }

    private Mesh Keep(Mesh mesh)
    {
        owned.Add(mesh);
        return mesh;
    }
}
