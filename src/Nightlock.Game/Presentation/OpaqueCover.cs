using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Presentation;

/// <summary>
/// Sits on a screen that covers the whole window without a gap (the loading screen): while it shows, the
/// scene's camera is off, so the 3D view nobody sees is not drawn and the frames stay cheap for the work
/// behind them (the next level being built).
/// </summary>
public sealed class OpaqueCover : Component
{
    private Camera? covered;

    protected override void OnEnable()
    {
        covered = Camera.Main(Scene);
        if (covered is not null) covered.Enabled = false;
    }

    protected override void OnDisable()
    {
        if (covered.IsPresent()) covered!.Enabled = true;
        covered = null;
    }
}
