using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>Keeps the mouse free while the pause or the leave warning is up, whichever key or button paused.</summary>
public sealed class FreeCursorWhilePaused : Component
{
    public SceneObject pauseScreen = null!;
    public SceneObject warningScreen = null!;

    protected override void OnFrame()
    {
        if (pauseScreen.ActiveSelf || warningScreen.ActiveSelf) Loop.Input.CursorLocked = false;
    }
}
