using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes;

/// <summary>
/// Where the house's interaction widgets stand: the prompt beside the aim dot, clear of what it names, and the message under the dot,
/// the action button (E) above the posture buttons at the bottom right and the throw button (Q) beside it.
/// Every thing in reach shows its own prompt and button in the same places, one at a time; a hiding spot's
/// button, shown by where the player stands, may join what he looks at, and then stands beside it.
/// </summary>
public static class InteractionWidgets
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 Corner = new(1f, 0f);
    private const float PromptGap = 100f, PromptWidth = 480f;
    private const float ButtonRow = 250f, ButtonHeight = 64f, HandSlotRow = 46f, HandSlotHeight = 46f;
    private static readonly Vector2 ButtonSize = new(170f, ButtonHeight);
    private static readonly Color Face = new(0.16f, 0.12f, 0.1f, 0.7f);
    private static readonly Color PromptColor = new(0.93f, 0.88f, 0.78f);
    private static readonly Color MessageColor = new(0.86f, 0.62f, 0.5f);

    /// <summary>How high above the bottom of the screen the action and throw buttons begin, in reference units.</summary>
    public const float ButtonsLowerEdge = ButtonRow - ButtonHeight / 2f;

    /// <summary>How high above the bottom of the screen the hand slot ends, in reference units.</summary>
    public const float HandSlotUpperEdge = HandSlotRow + HandSlotHeight / 2f;

    /// <summary>The held item's name in a dark slot at the bottom of the screen; shown as it stands.</summary>
    public static SceneObject HandSlot(Scene scene, SceneObject parent, string name, GameText label)
    {
        var slot = UiKit.Panel(scene, parent, name, new Vector2(0.5f, 0f), new Vector2(0f, HandSlotRow), new Vector2(300f, HandSlotHeight), new Color(0.08f, 0.06f, 0.05f, 0.7f), 12f);
        slot.RaycastTarget = false;
        UiKit.Caption(scene, slot.SceneObject, label, 21f, new Color(0.95f, 0.82f, 0.55f), bold: true);
        return slot.SceneObject;
    }

    /// <summary>
    /// The name of what is in reach, to the right of the aim dot with a gap wide enough that a key, a bottle or
    /// the teddy under the dot stays in sight; starts hidden.
    /// </summary>
    public static SceneObject Prompt(Scene scene, SceneObject parent, string name, GameText text) =>
        Hidden(UiKit.Label(scene, parent, name, text, Middle, new Vector2(PromptGap + PromptWidth / 2f, 0f), new Vector2(PromptWidth, 34f), 24f, PromptColor,
            bold: true, align: TextAlign.Left).SceneObject);

    /// <summary>What a press told the player (locked, refused), under the prompt; starts hidden.</summary>
    public static SceneObject Message(Scene scene, SceneObject parent, string name, GameText text) =>
        Hidden(UiKit.Label(scene, parent, name, text, Middle, new Vector2(0f, -84f), new Vector2(760f, 32f), 21f, MessageColor).SceneObject);

    /// <summary>
    /// From one button shown at the action place to the next when several are (<see cref="ActionKeys"/>): to the
    /// left, past the throw place, for above it stands the prompt and below it the posture buttons.
    /// </summary>
    public static readonly Vector2 ActionStackStep = new(-380f, 0f);

    /// <summary>A button at the action place, pressed with the act key (<see cref="ActionKeys"/>); starts hidden.</summary>
    public static Button Action(Scene scene, SceneObject parent, string name, GameText text)
    {
        var home = new Vector2(-130f, ButtonRow);
        var button = Button(scene, parent, name, text, home, PlayerAction.Act);
        button.SceneObject.AddComponent<AtActionPlace>().home = home;
        return button;
    }

    /// <summary>A button at the throw place, pressed with the throw key; starts hidden.</summary>
    public static Button Throw(Scene scene, SceneObject parent, string name) =>
        Button(scene, parent, name, InteractionTexts.Throw, new Vector2(-320f, ButtonRow), PlayerAction.Throw);

    /// <summary>A group over the whole screen that shows a prompt and an action button together; starts hidden.</summary>
    public static (SceneObject Group, Button Button) PromptedAction(Scene scene, SceneObject parent, string name, GameText prompt, GameText action)
    {
        var group = UiKit.Span(scene, parent, name, Vector2.Zero, Vector2.One).SceneObject;
        Prompt(scene, group, "Prompt", prompt).SetActive(true);
        var button = Action(scene, group, "Button", action);
        button.SceneObject.SetActive(true);
        return (Hidden(group), button);
    }

    private static Button Button(Scene scene, SceneObject parent, string name, GameText text, Vector2 offset, PlayerAction key)
    {
        var button = UiKit.Button(scene, parent, name, text, Corner, offset, ButtonSize, Face, fontSize: 22f);
        button.KeyHint = ActionBindings.Of(scene.Loop).KeyCaption(key);
        Hidden(button.SceneObject);
        return button;
    }

    private static SceneObject Hidden(SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }
}
