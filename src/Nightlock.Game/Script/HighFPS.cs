using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>Asks for 90 frames per second; the host may still hold the rate to the display's refresh.</summary>
public sealed class HighFPS : Component
{
    private const int TargetFrameRate = 90;

    protected override void OnCreate() => Loop.App.TargetFrameRate = TargetFrameRate;
}
