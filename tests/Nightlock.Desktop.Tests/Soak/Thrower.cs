using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Tests.Soak;

/// <summary>Throws from its per-frame hook every <see cref="Every"/> frames.</summary>
internal sealed class Thrower : Component
{
    public const int Every = 300;
    private int frames;

    protected override void OnFrame()
    {
        if (++frames % Every == 0) throw new InvalidOperationException("a part that breaks now and then");
    }
}
