using System.Numerics;
using Raylib_cs;

namespace Nightlock.Desktop.Rendering;

/// <summary>Copies triangles into a Raylib mesh and uploads it; the mesh is freed with <see cref="Raylib.UnloadMesh"/>.</summary>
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
        return mesh;
    }

    private static void Copy<T>(List<T> from, Span<T> to) => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(from).CopyTo(to);
}
