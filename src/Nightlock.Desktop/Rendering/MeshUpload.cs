using System.Numerics;
using Raylib_cs;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// Copies triangles into a Raylib mesh and uploads it; the mesh is freed with <see cref="Raylib.UnloadMesh"/>.
/// Raylib keeps a mesh's arrays on the processor side after the upload; nothing reads the vertex arrays
/// again (moved figures send their vertices from their own copy), so they are freed at once. The indices
/// stay: a draw takes a mesh with none for a plain list of triangles.
/// </summary>
public static class MeshUpload
{
    /// <param name="dynamic">The vertices will be sent again often (a figure's moving parts).</param>
    public static Mesh ToGpu(MeshData data, bool dynamic = false)
    {
        var mesh = new Mesh(data.VertexCount, data.Indices.Count / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocIndices();
        Copy(data.Positions, mesh.VerticesAs<Vector3>());
        Copy(data.Normals, mesh.NormalsAs<Vector3>());
        Copy(data.Indices, mesh.IndicesAs<ushort>());
        if (data.HasSurfaceFrame)
        {
            mesh.AllocTexCoords();
            mesh.AllocTexCoords2();
            mesh.AllocTangents();
            mesh.AllocColors();
            Copy(data.TexturePositionsXY, mesh.TexCoordsAs<Vector2>());
            Copy(data.TexturePositionsZ, mesh.TexCoords2As<Vector2>());
            Copy(data.TextureNormals, mesh.TangentsAs<Vector4>());
            Copy(data.Colors, mesh.ColorsAs<byte>());
        }
        Raylib.UploadMesh(ref mesh, dynamic);
        FreeVertexArrays(ref mesh);
        return mesh;
    }

    private static unsafe void FreeVertexArrays(ref Mesh mesh)
    {
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Normals);
        Raylib.MemFree(mesh.TexCoords);
        Raylib.MemFree(mesh.TexCoords2);
        Raylib.MemFree(mesh.Tangents);
        Raylib.MemFree(mesh.Colors);
        mesh.Vertices = mesh.Normals = mesh.TexCoords = mesh.TexCoords2 = mesh.Tangents = null;
        mesh.Colors = null;
    }

    /// <summary>
    /// Throws if the list is longer than the target span.
    /// </summary>
    private static void Copy<T>(List<T> from, Span<T> to) => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(from).CopyTo(to);
}
