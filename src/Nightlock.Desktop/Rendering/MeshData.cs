using System.Numerics;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// Triangles on the processor side, before they go to the GPU. The unit primitives fill positions,
/// normals and indices; merged static shapes also carry their texture frame and colour per vertex.
/// </summary>
/// <param name="vertices">Room made at once for this many vertices with their texture frame and colour, so
/// a mesh whose size is known is filled without growing (and leaving garbage behind).</param>
/// <param name="indices">Room made at once for this many indices.</param>
public sealed class MeshData(int vertices = 0, int indices = 0)
{
    /// <summary>Indices are 16-bit, so one mesh holds at most this many vertices.</summary>
    public const int MaxVertices = ushort.MaxValue + 1;

    public List<Vector3> Positions { get; } = new(vertices);
    public List<Vector3> Normals { get; } = new(vertices);
    public List<ushort> Indices { get; } = new(indices);

    /// <summary>Object-space texture position (x, y here, z in <see cref="TexturePositionsZ"/>), already divided by the tile size.</summary>
    public List<Vector2> TexturePositionsXY { get; } = new(vertices);
    public List<Vector2> TexturePositionsZ { get; } = new(vertices);

    /// <summary>Object-space normal that picks the texture projection.</summary>
    public List<Vector4> TextureNormals { get; } = new(vertices);

    /// <summary>RGBA, one byte a channel.</summary>
    public List<byte> Colors { get; } = new(vertices * 4);

    public int VertexCount => Positions.Count;
    public bool HasSurfaceFrame => TexturePositionsXY.Count > 0;
}
