using System.Numerics;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// Triangles on the processor side, before they go to the GPU. The unit primitives fill positions,
/// normals and indices; merged static shapes also carry their texture frame and colour per vertex.
/// </summary>
public sealed class MeshData
{
    /// <summary>Indices are 16-bit, so one mesh holds at most this many vertices.</summary>
    public const int MaxVertices = ushort.MaxValue + 1;

    public List<Vector3> Positions { get; } = new();
    public List<Vector3> Normals { get; } = new();
    public List<ushort> Indices { get; } = new();

    /// <summary>Object-space texture position (x, y here, z in <see cref="TexturePositionsZ"/>), already divided by the tile size.</summary>
    public List<Vector2> TexturePositionsXY { get; } = new();
    public List<Vector2> TexturePositionsZ { get; } = new();

    /// <summary>Object-space normal that picks the texture projection.</summary>
    public List<Vector4> TextureNormals { get; } = new();

    /// <summary>RGBA, one byte a channel.</summary>
    public List<byte> Colors { get; } = new();

    public int VertexCount => Positions.Count;
    public bool HasSurfaceFrame => TexturePositionsXY.Count > 0;
}
