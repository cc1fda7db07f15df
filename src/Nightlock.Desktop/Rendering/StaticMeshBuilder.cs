using System.Numerics;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// Merges shapes into world-space meshes. Each vertex keeps what the shader would have worked out for
/// the shape alone: its object-space texture position and normal, and the shape's colour.
/// </summary>
public sealed class StaticMeshBuilder
{
    private readonly List<MeshData> meshes = new();

    public IReadOnlyList<MeshData> Meshes => meshes;

    /// <summary>Adds a unit primitive placed by <paramref name="world"/>; a shape squashed flat to nothing adds nothing.</summary>
    /// <param name="surfaceScale">The size the texture tiles over, as the shader's object scale.</param>
    /// <param name="tile">World units per texture repeat.</param>
    /// <returns>Which of <see cref="Meshes"/> took it and its first vertex there; a mesh of -1 when it added nothing.</returns>
    public (int Mesh, int First) Add(MeshData unit, Matrix4x4 world, Vector3 surfaceScale, float tile, Raylib_cs.Color color)
    {
        if (!Matrix4x4.Invert(world, out var inverse)) return (-1, 0);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var target = Target(unit.VertexCount);
        int first = target.VertexCount;
        var texture = surfaceScale / MathF.Max(tile, 0.0001f);
        for (int i = 0; i < unit.VertexCount; i++)
        {
            var p = unit.Positions[i];
            var n = unit.Normals[i];
            target.Positions.Add(Vector3.Transform(p, world));
            target.Normals.Add(Place(n, normalMatrix));
            var t = p * texture;
            target.TexturePositionsXY.Add(new Vector2(t.X, t.Y));
            target.TexturePositionsZ.Add(new Vector2(t.Z, 0f));
            target.TextureNormals.Add(new Vector4(n, 0f));
            target.Colors.Add(color.R);
            target.Colors.Add(color.G);
            target.Colors.Add(color.B);
            target.Colors.Add(color.A);
        }
        // A mirroring placement turns the winding round; put back, the far faces stay the culled ones.
        bool mirrored = world.GetDeterminant() < 0f;
        for (int i = 0; i + 2 < unit.Indices.Count; i += 3)
        {
            target.Indices.Add((ushort)(first + unit.Indices[i]));
            target.Indices.Add((ushort)(first + unit.Indices[mirrored ? i + 2 : i + 1]));
            target.Indices.Add((ushort)(first + unit.Indices[mirrored ? i + 1 : i + 2]));
        }
        return (meshes.Count - 1, first);
    }

    /// <summary>Moves a unit primitive's vertices to where <paramref name="world"/> puts them; false (nothing written) for a shape squashed flat.</summary>
    public static bool Place(MeshData unit, Matrix4x4 world, Span<Vector3> positions, Span<Vector3> normals)
    {
        if (!Matrix4x4.Invert(world, out var inverse)) return false;
        var normalMatrix = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < unit.VertexCount; i++)
        {
            positions[i] = Vector3.Transform(unit.Positions[i], world);
            normals[i] = Place(unit.Normals[i], normalMatrix);
        }
        return true;
    }

    private static Vector3 Place(Vector3 normal, Matrix4x4 normalMatrix) => Vector3.Normalize(Vector3.TransformNormal(normal, normalMatrix));

    // A new mesh starts when the next shape would overflow 16-bit indices.
    private MeshData Target(int vertices)
    {
        if (meshes.Count == 0 || meshes[^1].VertexCount + vertices > MeshData.MaxVertices) meshes.Add(new MeshData());
        return meshes[^1];
    }
}
