using Nightlock.Game.Content.Texts;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// Keyboard and gamepad for the house's on-screen action buttons: E and the gamepad's south button press
/// whichever shown button wears the E cap (open, close, locked, pick up, hide, come out, use key), Q and the
/// north button the one that wears the Q cap (throw). A greyed-out button takes no press, as with a touch.
/// When two are shown at once (a door looked at from inside a hiding spot), the first in the scene wins.
/// </summary>
public sealed class ActionKeys : Component
{
    private readonly List<Button> shown = new();

    protected override void OnFrame()
    {
        var input = Loop.Input;
        if (input.GetKeyDown(Key.E) || input.Gamepad.WentDown(GamepadButton.South)) Press(InteractionTexts.ActionKey);
        if (input.GetKeyDown(Key.Q) || input.Gamepad.WentDown(GamepadButton.North)) Press(InteractionTexts.DropKey);
    }

    private void Press(GameText cap)
    {
        shown.Clear();
        Scene.FindAll(shown);
        foreach (var button in shown)
        {
            if (button.KeyHint != cap.English || !button.Interactable) continue;
            button.OnClick.Invoke();
            return;
        }
    }
}
