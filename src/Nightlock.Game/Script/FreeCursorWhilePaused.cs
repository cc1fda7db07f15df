using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Keeps the mouse free while the pause or the leave warning is up, whichever key or button paused, and
/// captures it again when the game resumes if it was captured before the pause, so the mouse looks again
/// at once instead of after another click on the view.
/// </summary>
public sealed class FreeCursorWhilePaused : Component
{
    public SceneObject pauseScreen = null!;
    public SceneObject warningScreen = null!;

    private bool paused;
    private bool lockedBeforePause;

    protected override void OnFrame()
    {
        var input = Loop.Input;
        if (pauseScreen.ActiveSelf || warningScreen.ActiveSelf)
        {
            // The frame the pause comes up (Esc) may already have freed it: the frame before tells.
            paused = true;
            input.CursorLocked = false;
            return;
        }
        if (paused && lockedBeforePause) input.CursorLocked = true;
        paused = false;
        lockedBeforePause = input.CursorLocked;
    }
}
