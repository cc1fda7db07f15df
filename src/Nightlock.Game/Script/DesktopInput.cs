using System.Numerics;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// Keyboard, mouse and gamepad beside the touch controls, on the player object with
/// <see cref="MobileInput"/> and <see cref="CharacterControl"/>. W A S D, the arrows and the left stick move
/// as the on-screen stick does (added to it, at most full tilt); a click that is not on a button or the
/// stick (a press and release without dragging, so a drag on the look area still looks as a touch would)
/// captures the cursor, Esc frees it, and the mouse looks while it is captured; the right stick always looks.
/// The keys are the bindings table's (<see cref="ActionBindings"/>; by default W A S D walk, R and the west
/// button press whichever of run and walk is shown, C and the east button whichever posture button is shown,
/// so a hidden stand-up button under a low ceiling stays out of reach). The held run key runs by the
/// controller's own rule. Each on-screen button shows the key that presses it.
/// </summary>
public sealed class DesktopInput : Component
{
    private const int ClickButton = 0;
    private const float ClickSlop = 6f;

    public Button? runButton;

    private CharacterControl control = null!;
    private Vector2 pressedAt;
    private bool pressWasFree;

    protected override void OnStart()
    {
        control = SceneObject.GetComponent<CharacterControl>()!;
        var bindings = ActionBindings.Of(Loop);
        ShowKey(runButton?.SceneObject, bindings.KeyCaption(PlayerAction.RunSwitch));
        ShowKey(control.walk_Btn, bindings.KeyCaption(PlayerAction.RunSwitch));
        ShowKey(control.crouch_Button, bindings.KeyCaption(PlayerAction.Crouch));
        ShowKey(control.stand_button, bindings.KeyCaption(PlayerAction.Crouch));
    }

    protected override void OnFrame()
    {
        UpdateCursorCapture();

        var bindings = ActionBindings.Of(Loop);
        if (bindings.WentDown(Input, PlayerAction.Crouch)) PressPostureButton();
        if (bindings.WentDown(Input, PlayerAction.RunSwitch)) PressRunButton();
    }

    /// <summary>The stick's direction with the walking keys and the left stick added, no longer than full tilt.</summary>
    public Vector2 AddMove(Vector2 stick)
    {
        var keys = ActionBindings.Of(Loop).Walk(Input);
        if (keys == Vector2.Zero) return stick;
        Vector2 sum = stick + keys;
        return sum.Length() > 1f ? Vector2.Normalize(sum) : sum;
    }

    /// <summary>This frame's look amount from the right stick, and from the mouse while the cursor is locked.</summary>
    public Vector2 Look()
    {
        var look = new Vector2(Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y"));
        if (!Input.CursorLocked) look -= new Vector2(Input.MouseDelta.X, -Input.MouseDelta.Y) * InputState.MouseAxisPerPixel;
        return look;
    }

    private void UpdateCursorCapture()
    {
        if (Input.CursorLocked)
        {
            if (Input.GetKeyDown(Key.Escape)) Input.CursorLocked = false;
            return;
        }
        if (Input.GetMouseButtonDown(ClickButton))
        {
            pressedAt = Input.MousePosition;
            pressWasFree = IsFreeSpot(UiEventSystem.Of(Scene).HitTest(pressedAt));
        }
        else if (Input.GetMouseButtonUp(ClickButton) && pressWasFree
                 && Vector2.Distance(pressedAt, Input.MousePosition) <= ClickSlop)
        {
            Input.CursorLocked = true;
        }
    }

    // The look area and empty screen may capture the mouse; buttons and the stick keep their clicks.
    private static bool IsFreeSpot(SceneObject? hit) =>
        hit is null || hit.GetComponentInParent<FixedTouchField>() is not null;

    private void PressPostureButton()
    {
        if (control.stand_button.ActiveInHierarchy) control.Stand();
        else if (control.crouch_Button.ActiveInHierarchy) control.Crouch();
    }

    private void PressRunButton()
    {
        if (control.walk_Btn.ActiveInHierarchy) control.Walk();
        else control.Run();
    }

    private static void ShowKey(SceneObject? buttonObject, string key)
    {
        if (buttonObject.IsPresent() && buttonObject!.GetComponent<Button>() is { } button) button.KeyHint = key;
    }

    private InputState Input => Loop.Input;
}
