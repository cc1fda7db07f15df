using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// Keyboard and gamepad for the house's on-screen action buttons: the act binding (E and the gamepad's south
/// button by default) presses whichever shown button wears its key cap (open, close, locked, pick up, hide,
/// come out, use key), the throw binding (Q, north) the one that wears the throw cap. A greyed-out button
/// takes no press, as with a touch.
/// When two are shown at once (a door looked at from inside a hiding spot), the first in the scene wins.
/// </summary>
public sealed class ActionKeys : Component
{
    private readonly List<Button> shown = new();

    protected override void OnFrame()
    {
        var (input, bindings) = (Loop.Input, ActionBindings.Of(Loop));
        if (bindings.WentDown(input, PlayerAction.Act)) Press(bindings.KeyCaption(PlayerAction.Act));
        if (bindings.WentDown(input, PlayerAction.Throw)) Press(bindings.KeyCaption(PlayerAction.Throw));
    }

    private void Press(string cap)
    {
        shown.Clear();
        Scene.FindAll(shown);
        foreach (var button in shown)
        {
            if (button.KeyHint != cap || !button.Interactable) continue;
            button.OnClick.Invoke();
            return;
        }
    }
}
