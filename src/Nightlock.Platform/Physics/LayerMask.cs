namespace Nightlock.Platform.Physics;

/// <summary>A set of physics layers, one bit per layer.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);
    public static LayerMask None => new(0);

    public static LayerMask Of(params int[] layers)
    {
        int bits = 0;
        foreach (int layer in layers) bits |= Bit(layer);
        return new LayerMask(bits);
    }

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static LayerMask FromNames(params string[] names)
    {
        int bits = 0;
        foreach (var name in names)
        {
            int layer = Layers.NameToLayer(name);
            if (layer >= 0) bits |= Bit(layer);
        }
        return new LayerMask(bits);
    }

    /// <summary>Whether the layer's bit is set; the layer is taken modulo 32.</summary>
    public bool Contains(int layer) => (Bits & Bit(layer)) != 0;

    public LayerMask With(int layer) => new(Bits | Bit(layer));
    public LayerMask Without(int layer) => new(Bits & ~Bit(layer));

    private static int Bit(int layer) => 1 << (layer & 31);
}
