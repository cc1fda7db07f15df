using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Tests.Soak;

/// <summary>Keeps a block of memory for good every time its scene starts: a leak, on purpose.</summary>
internal sealed class Hoarder : Component
{
    // Well above what a full collection can still free or gain between two readings when the machine is busy.
    public const int BlockBytes = 16 << 20;

    public static List<byte[]> Kept { get; } = new();

    protected override void OnStart()
    {
        var block = new byte[BlockBytes];
        Array.Fill(block, (byte)1);
        Kept.Add(block);
    }
}
