using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Game.Script;
using Nightlock.Platform.Core;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The first moments of a night: a line (the practice house has its own) under the day's banner that hides itself, and a card of the bound keys at
/// the top of the screen that stays for the first ten seconds and then folds into a small "?" button beside
/// the pause button. The
/// button (or H) brings the card back, the card's own button (or H) folds it again.
/// </summary>
public sealed class HelpCardPart(GameText startHint) : IScenePart
{
    /// <summary>The house's card, with the line for a night among the hunters.</summary>
    public HelpCardPart()
        : this(EncounterTexts.StartHint)
    {
    }

    private const float CardSeconds = 10f;
    private const float HintSeconds = 7f;
    private static readonly Color Ink = new(0.9f, 0.86f, 0.78f);
    private static readonly Color Face = new(0.08f, 0.06f, 0.06f, 0.78f);

    public void Build(SceneContext context)
    {
        var (scene, screen) = (context.Scene, context.Screen);
        var hint = UiKit.Label(scene, screen, "Start Hint", startHint, new Vector2(0.5f, 0.5f), new Vector2(0f, -110f),
            new Vector2(1000f, 44f), 24f, Ink);
        hint.SceneObject.AddComponent<DayTextGone>().disableTime = HintSeconds;

        var card = UiKit.Panel(scene, screen, "Help Card", new Vector2(0.5f, 1f), new Vector2(0f, -137f), new Vector2(620f, 146f), Face, 12f);
        UiKit.Label(scene, card.SceneObject, "Help Title", EncounterTexts.HelpTitle, new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(560f, 30f),
            20f, Ink, bold: true);
        (string name, GameText text, PlayerAction[] keys)[] lines =
        [
            ("Help Move", EncounterTexts.HelpMove, [PlayerAction.WalkForward, PlayerAction.WalkLeft, PlayerAction.WalkBack, PlayerAction.WalkRight,
                PlayerAction.Run, PlayerAction.Crouch]),
            ("Help Act", EncounterTexts.HelpAct, [PlayerAction.Act, PlayerAction.Throw, PlayerAction.Fire, PlayerAction.RunSwitch]),
            ("Help More", EncounterTexts.HelpMore, [PlayerAction.Pause, PlayerAction.HelpCard]),
        ];
        for (int i = 0; i < lines.Length; i++)
        {
            var line = UiKit.Written(scene, card.SceneObject, lines[i].name, new Vector2(0.5f, 0.5f), new Vector2(0f, 11f - 30f * i),
                new Vector2(600f, 28f), 18f, Ink);
            BoundKeysText.Attach(line, lines[i].text, gamepad: false, lines[i].keys);
        }
        var close = UiKit.Button(scene, card.SceneObject, "Help Close", EncounterTexts.HelpClose, new Vector2(1f, 1f), new Vector2(-20f, -20f),
            new Vector2(32f, 32f), Face, 20f);
        // Grown, the card is wider than the room between the health bar and the buttons: it goes below them.
        TextSize.Apply(context.Loop, card.SceneObject, largeAt: new Vector2(0f, -200f));
        var open = UiKit.Button(scene, screen, "Help Button", EncounterTexts.HelpButton, new Vector2(1f, 1f), new Vector2(-150f, -40f), new Vector2(52f, 52f),
            Face, 26f);

        var timer = screen.AddComponent<TimerController>();
        (timer.objectA, timer.objectB, timer.durationInSeconds) = (open.SceneObject, card.SceneObject, CardSeconds);
        var flip = screen.AddComponent<ButtonController>();
        (flip.objectA, flip.objectB) = (open.SceneObject, card.SceneObject);
        foreach (var button in new[] { open, close })
        {
            button.OnClick.AddPersistentListener(flip.OnButtonPress);
            var shortcut = button.SceneObject.AddComponent<ActionShortcut>();
            (shortcut.action, shortcut.showKey) = (PlayerAction.HelpCard, button == open);
        }
    }
}
