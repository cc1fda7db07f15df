using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Copies the on-screen stick into <see cref="CharacterControl.RunAxis"/> and the look area into
/// <see cref="CharacterControl.LookAxis"/> every frame. A <see cref="DesktopInput"/> beside it adds the
/// keyboard, mouse and gamepad to the same two inputs; without one, or while those devices rest, the
/// controller gets exactly the touch values. The controller asks for the copy before it steps
/// (<see cref="CopyThisFrame"/>), so it always moves on this frame's input, whichever hook runs first.
/// </summary>
public sealed class MobileInput : Component
{
    public JoyStick joyStick = null!;
    public FixedTouchField TouchField = null!;

    private long copiedFrame = -1;

    protected override void OnFrame() => CopyThisFrame();

    /// <summary>Copies once per frame; later calls in the same frame do nothing.</summary>
    public void CopyThisFrame()
    {
        if (copiedFrame == Time.FrameCount || !IsActiveAndEnabled) return;
        copiedFrame = Time.FrameCount;
        TouchField.MeasureThisFrame();
        var control = SceneObject.GetComponent<CharacterControl>()!;
        var run = new Vector2(joyStick.InputDirection.X, joyStick.InputDirection.Y);
        Vector2 look = TouchField.TouchDist;
        if (SceneObject.GetComponent<DesktopInput>() is { } desktop)
        {
            run = desktop.AddMove(run);
            look += desktop.Look();
        }
        control.RunAxis = run;
        control.LookAxis = look;
    }
}
