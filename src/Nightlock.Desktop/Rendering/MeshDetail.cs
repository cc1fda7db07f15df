namespace Nightlock.Desktop.Rendering;

/// <summary>How many sides a rounded primitive is made with, finest first: 20, 12 or 8 around.</summary>
public enum MeshDetail
{
    Smooth,
    Plain,
    Sparse,
}
