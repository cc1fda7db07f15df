using System.Numerics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// Keyboard and gamepad for the house's on-screen action buttons: the act binding (E and the gamepad's south
/// button by default) presses whichever shown button wears its key cap (open, close, locked, pick up, hide,
/// come out, use key), the throw binding (Q, north) the one that wears the throw cap. A greyed-out button
/// takes no press, as with a touch.
/// When two are shown at once (a door looked at from inside a hiding spot, a bottle seen from beside a
/// wardrobe), the first in the scene wins; they stand side by side rather than over each other
/// (<see cref="AtActionPlace"/>), and only the one the act key presses wears its cap.
/// </summary>
public sealed class ActionKeys : Component
{
    /// <summary>Where each further button shown at the action place stands from the one before, in reference units.</summary>
    public Vector2 stackStep;

    private readonly List<Button> shown = new();
    private readonly List<AtActionPlace> atPlace = new();

    protected override void OnFrame()
    {
        var (input, bindings) = (Loop.Input, ActionBindings.Of(Loop));
        Arrange(bindings.KeyCaption(PlayerAction.Act));
        if (bindings.WentDown(input, PlayerAction.Act)) Press(bindings.KeyCaption(PlayerAction.Act));
        if (bindings.WentDown(input, PlayerAction.Throw)) Press(bindings.KeyCaption(PlayerAction.Throw));
    }

    /// <summary>The buttons shown at the action place in a row from it, in scene order; the cap on the one a press takes.</summary>
    private void Arrange(string cap)
    {
        atPlace.Clear();
        Scene.FindAll(atPlace);
        bool capped = false;
        for (int i = 0; i < atPlace.Count; i++)
        {
            var place = atPlace[i];
            if (place.SceneObject.GetComponent<UiRect>() is { } rect) rect.AnchoredPosition = place.home + stackStep * i;
            if (place.SceneObject.GetComponent<Button>() is not { } button) continue;
            bool takesPress = !capped && button.Interactable;
            button.KeyHint = takesPress || atPlace.Count == 1 ? cap : "";
            capped |= takesPress;
        }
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
