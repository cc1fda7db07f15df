namespace Nightlock.Platform.Physics;

/// <summary>Names of the 32 physics layers. Layer 2 is skipped by every ray cast.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRays = 2;
    public const int Floor = 8;
    public const int Player = 9;
    public const int Enemy = 10;
    public const int Interactable = 11;
    public const int Door = 12;
    public const int Item = 13;

    private static readonly string[] Names = CreateNames();

    /// <summary>The layer with this name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        return Array.IndexOf(Names, name);
    }

    /// <summary>The name of a layer; empty for an unnamed or out-of-range layer.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] : "";

    /// <summary>Names (or renames) a layer; the built-in layer 2 keeps its meaning whatever its name.</summary>
    public static void Define(int layer, string name)
    {
        if (layer is < 0 or >= 32) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are numbered 0..31.");
        Names[layer] = name ?? "";
    }

    private static string[] CreateNames()
    {
        var names = new string[32];
        Array.Fill(names, "");
        names[Default] = "Default";
        names[IgnoreRays] = "IgnoreRays";
        names[Floor] = "Floor";
        names[Player] = "Player";
        names[Enemy] = "Enemy";
        names[Interactable] = "Interactable";
        names[Door] = "Door";
        names[Item] = "Item";
        return names;
    }
}
