using System.Numerics;
using System.Runtime.InteropServices;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// Merges shapes into world-space meshes. Each vertex keeps what the shader would have worked out for
/// the shape alone: its object-space texture position and normal, and the shape's colour.
/// </summary>
/// <param name="expectedVertices">How many vertices the shapes to be added hold, when known: the meshes are made that
/// large at once instead of growing.</param>
/// <param name="expectedIndices">How many indices they hold.</param>
public sealed class StaticMeshBuilder(int expectedVertices = 0, int expectedIndices = 0)
{
    private readonly List<MeshData> meshes = new();
    private int vertices, indices;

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
        int first = target.VertexCount, count = unit.VertexCount;
        var texture = surfaceScale / MathF.Max(tile, 0.0001f);
        var positions = Grow(target.Positions, count);
        var normals = Grow(target.Normals, count);
        var textureXY = Grow(target.TexturePositionsXY, count);
        var textureZ = Grow(target.TexturePositionsZ, count);
        var textureNormals = Grow(target.TextureNormals, count);
        var colors = Grow(target.Colors, count * 4);
        var unitPositions = CollectionsMarshal.AsSpan(unit.Positions);
        var unitNormals = CollectionsMarshal.AsSpan(unit.Normals);
        for (int i = 0; i < count; i++)
        {
            var p = unitPositions[i];
            var n = unitNormals[i];
            positions[i] = Vector3.Transform(p, world);
            normals[i] = Place(n, normalMatrix);
            var t = p * texture;
            textureXY[i] = new Vector2(t.X, t.Y);
            textureZ[i] = new Vector2(t.Z, 0f);
            textureNormals[i] = new Vector4(n, 0f);
            colors[i * 4] = color.R;
            colors[i * 4 + 1] = color.G;
            colors[i * 4 + 2] = color.B;
            colors[i * 4 + 3] = color.A;
        }
        // A mirroring placement turns the winding round; put back, the far faces stay the culled ones.
        bool mirrored = world.GetDeterminant() < 0f;
        for (int i = 0; i + 2 < unit.Indices.Count; i += 3)
        {
            target.Indices.Add((ushort)(first + unit.Indices[i]));
            target.Indices.Add((ushort)(first + unit.Indices[mirrored ? i + 2 : i + 1]));
            target.Indices.Add((ushort)(first + unit.Indices[mirrored ? i + 1 : i + 2]));
        }
        vertices += unit.VertexCount;
        indices += unit.Indices.Count;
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

    // The list made longer by count items, and those items to fill.
    private static Span<T> Grow<T>(List<T> list, int count)
    {
        int start = list.Count;
        CollectionsMarshal.SetCount(list, start + count);
        return CollectionsMarshal.AsSpan(list)[start..];
    }

    private static Vector3 Place(Vector3 normal, Matrix4x4 normalMatrix) => Vector3.Normalize(Vector3.TransformNormal(normal, normalMatrix));

    // A new mesh starts when the next shape would overflow 16-bit indices; it is made as large as what is still to come.
    private MeshData Target(int adding)
    {
        if (meshes.Count == 0 || meshes[^1].VertexCount + adding > MeshData.MaxVertices)
        {
            int room = Math.Clamp(expectedVertices - vertices, 0, MeshData.MaxVertices);
            int indexRoom = expectedVertices <= vertices ? 0 : (int)((long)(expectedIndices - indices) * room / (expectedVertices - vertices));
            meshes.Add(new MeshData(room, Math.Max(0, indexRoom)));
        }
        return meshes[^1];
    }
}
