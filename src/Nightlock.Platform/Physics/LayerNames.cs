namespace Nightlock.Platform.Physics;

/// <summary>
/// The names of the 32 physics layers of one frame loop. The platform names only its own layers, 0
/// "Default" and 2 "IgnoreRays" (skipped by every ray cast); the game names the rest when it starts.
/// </summary>
public sealed class LayerNames
{
    private readonly string[] names = new string[32];

    public LayerNames()
    {
        Array.Fill(names, "");
        names[Layers.Default] = "Default";
        names[Layers.IgnoreRays] = "IgnoreRays";
    }

    /// <summary>The layer with this name, or -1 when no layer has it.</summary>
    public int NameToLayer(string name) => string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(names, name);

    /// <summary>The name of a layer; empty for an unnamed or out-of-range layer.</summary>
    public string LayerToName(int layer) => layer is >= 0 and < 32 ? names[layer] : "";

    /// <summary>Names (or renames) a layer; the built-in layer 2 keeps its meaning whatever its name.</summary>
    public void Define(int layer, string name)
    {
        if (layer is < 0 or >= 32) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are numbered 0..31.");
        names[layer] = name ?? "";
    }
}
