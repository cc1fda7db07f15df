using Nightlock.Game.Script;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Holds the classic walker while the game is paused, so the mouse that works the pause menu does not turn
/// the view behind it; when time runs again the walker comes back and takes the mouse again. A walker that
/// something else switched off (the game-over sequence) is left off.
/// </summary>
public sealed class PauseHoldsWalker : Component
{
    public PlayerMovement walker = null!;

    private bool holding;

    protected override void OnFrame()
    {
        bool paused = Time.TimeScale == 0f;
        if (paused && !holding && walker.Enabled)
        {
            walker.Enabled = false;
            holding = true;
        }
        else if (!paused && holding)
        {
            walker.Enabled = true;
            holding = false;
            Loop.Input.CursorLocked = true;
        }
    }
}
