using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Tests.Soak;

/// <summary>Keeps a block of memory for good every time its scene starts: a leak, on purpose.</summary>
internal sealed class Hoarder : Component
{
    public const int BlockBytes = 4 << 20;

    public static List<byte[]> Kept { get; } = new();

    protected override void OnStart()
    {
        var block = new byte[BlockBytes];
        Array.Fill(block, (byte)1);
        Kept.Add(block);
    }
}
