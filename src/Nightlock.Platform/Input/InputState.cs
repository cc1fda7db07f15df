namespace Nightlock.Platform.Input;

/// <summary>What the player pressed and pointed at this frame, fed by the host (desktop or a test script).</summary>
public sealed class InputState
{
    internal void BeginFrame() { }
    internal void EndFrame() { }
}
