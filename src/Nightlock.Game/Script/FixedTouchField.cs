using System.Numerics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The look area: while a pointer is down on it, <see cref="TouchDist"/> is how far that pointer moved since
/// the previous frame, in pixels with +y up (a drag upward looks up), and 0,0 otherwise. Pointer positions
/// (<see cref="PointerOld"/>) stay in screen pixels, y down.
/// The pressing finger is looked up by its finger id among the current touches, not by list position, so a
/// second finger on the stick going up or down never hands the look to the wrong finger; the mouse
/// (pointer -1) follows the mouse position. The delta is measured once per frame, by this component's own
/// frame hook or by a reader that runs before it (<see cref="MeasureThisFrame"/>), so a reader never gets the
/// previous frame's motion.
/// </summary>
public sealed class FixedTouchField : Component, IPointerDownHandler, IPointerUpHandler
{
    public Vector2 TouchDist;
    public Vector2 PointerOld;
    public int PointerId;
    public bool Pressed;

    private long measuredFrame = -1;

    public void OnPointerDown(PointerEvent pointer)
    {
        Pressed = true;
        PointerId = pointer.PointerId;
        PointerOld = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer) => Pressed = false;

    protected override void OnFrame() => MeasureThisFrame();

    public void MeasureThisFrame()
    {
        if (measuredFrame == Time.FrameCount || !IsActiveAndEnabled) return;
        measuredFrame = Time.FrameCount;
        if (!Pressed)
        {
            TouchDist = Vector2.Zero;
            return;
        }
        Vector2 position = PointerPosition();
        Vector2 moved = position - PointerOld;
        TouchDist = new Vector2(moved.X, -moved.Y);
        PointerOld = position;
    }

    private Vector2 PointerPosition()
    {
        var input = Loop.Input;
        if (PointerId >= 0)
            foreach (var touch in input.Touches)
                if (touch.FingerId == PointerId) return touch.Position;
        return input.MousePosition;
    }
}
