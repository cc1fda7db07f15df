using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Physics;

/// <summary>
/// The platform's own layers, and layer names as the frame loop on this thread has them (see
/// <see cref="LayerNames"/>); asking with no loop on the thread is a mistake.
/// </summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Every ray cast skips this layer.</summary>
    public const int IgnoreRays = 2;

    /// <summary>The layer with this name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string name) => Names.NameToLayer(name);

    /// <summary>The name of a layer; empty for an unnamed or out-of-range layer.</summary>
    public static string LayerToName(int layer) => Names.LayerToName(layer);

    private static LayerNames Names => FrameLoop.Current?.Layers ??
        throw new InvalidOperationException("Layer names belong to a run, but no frame loop has loaded or stepped on this thread.");
}
