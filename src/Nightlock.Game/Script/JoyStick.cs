using System.Numerics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The on-screen movement stick on its background image. A press or drag sets <see cref="InputDirection"/>
/// from the pointer's place in the background (its edges are -1 and +1 around a centred pivot, the length
/// at most 1) and moves the knob, which travels at most 0.4 of the background's size; lifting centres both.
/// </summary>
public sealed class JoyStick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private const float KnobTravelDivisor = 2.5f;

    // Found on the stick itself at start-up, so empty until then.
    public Image? jsContainer;
    public Image? joystick;
    public Vector3 InputDirection;

    protected override void OnStart()
    {
        jsContainer = SceneObject.GetComponent<Image>()!;
        joystick = Transform.Children[0].SceneObject.GetComponent<Image>()!;
        InputDirection = Vector3.Zero;
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        // The interface hears the pointer before start-up hooks run, so a press in a scene's first frame
        // comes before the set-up; it is let go, as the stick has no area to read it in yet.
        if (jsContainer?.Rect is not { } background || joystick?.Rect is not { } knob) return;
        UiRect.ScreenPointToLocalPoint(background, pointer.Position, out var local);
        Vector2 size = background.RectSize;
        InputDirection = new Vector3(2f * (local.X / size.X), 2f * (local.Y / size.Y), 0f);
        if (InputDirection.Length() > 1f) InputDirection = Vector3.Normalize(InputDirection);
        knob.AnchoredPosition = new Vector2(InputDirection.X * size.X / KnobTravelDivisor, InputDirection.Y * size.Y / KnobTravelDivisor);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        InputDirection = Vector3.Zero;
        if (joystick?.Rect is { } knob) knob.AnchoredPosition = Vector2.Zero;
    }
}
