/*
 * Fills the controls panel in two columns and connects each control to the component that acts on
 * it. Build makes the three switches on the left, using the settings screen's helpers so they
 * match its rows, then passes the back button and the column's position to Table. Table creates
 * one ControlsRemap and registers a keyboard cell and a gamepad cell with it for each action; a
 * click reaches that component as a cell index. Captions come from the bindings held for the loop,
 * so the table opens showing the keys in force.
 */
using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.MenuScreens;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The controls: how the player looks (invert, smoothing) and walks (the classic walker) on the left, and the
/// table of every action's key and gamepad button on the right, each cell rebound by a click and the next
/// press; all kept for the next level, and the table can go back to its defaults.
/// </summary>
public sealed class ControlsScreenPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var ui = context.Get<MenuLayout>();
        var screens = context.Get<MenuScreenSet>();
        var panel = screens.Controls;
        var scene = ui.Scene;
        ui.Heading(panel, ViewTexts.Controls, -55f);

        // The left column's centre and width. With 480 centred 260 in from the panel's left edge,
        // the column starts 20 from that edge, and Table reuses both values for the reset button
        // and the conflict line.
        const float x = -MenuScreenSet.ControlsWidth / 2f + 260f, width = 480f;
        var invert = SettingsScreenPart.Switch(ui, panel, "Invert Look", ViewTexts.InvertLook, -130f, false, x, width);
        // The toggle is created off; the StoredSwitch beside it is what ties it to its settings
        // key, so a new switch of this kind needs both fields set.
        var invertStore = invert.SceneObject.AddComponent<StoredSwitch>();
        (invertStore.toggle, invertStore.key) = (invert, DesktopSettingsKeys.InvertLook);
        var smooth = SettingsScreenPart.Switch(ui, panel, "Look Smoothing", ViewTexts.LookSmoothing, -186f, false, x, width);
        var smoothStore = smooth.SceneObject.AddComponent<StoredSwitch>();
        (smoothStore.toggle, smoothStore.key) = (smooth, DesktopSettingsKeys.LookSmoothing);

        // Built as a bare box because its caption names the key bound to crouching and has to be
        // composed by BoundKeysText instead of being a fixed text. Unlike the two switches above,
        // its starting state is read here.
        var walker = SettingsScreenPart.SwitchBox(ui, panel, "Classic Walker", -242f, ClassicWalkerToggle.IsChosen(scene.Loop), x, width);
        var walkerCaption = UiKit.Written(scene, walker.SceneObject, "Text", new Vector2(0f, 0.5f), SettingsScreenPart.SwitchCaptionAt(width),
            SettingsScreenPart.SwitchCaptionSize(width), 21f, MenuLayout.Ink, TextAlign.Left);
        BoundKeysText.Attach(walkerCaption, WalkerTexts.ClassicWalker, gamepad: false, PlayerAction.Crouch);
        walker.SceneObject.AddComponent<ClassicWalkerToggle>().toggle = walker;

        // Leads back to the settings screen, not the main one. It is kept in a variable because
        // the remap component needs the button as well.
        var back = ui.Back(panel, ui.Switch(MenuLayout.ScreenOf(screens.Settings), MenuLayout.ScreenOf(panel)));
        Table(ui, panel, back, x, width);
    }

    private static void Table(MenuLayout ui, SceneObject panel, Button back, float leftX, float leftWidth)
    {
        var scene = ui.Scene;
        var top = new Vector2(0.5f, 1f);
        const float keyX = 300f, padX = 490f, rowTop = -140f, step = 37f;
        UiKit.Label(scene, panel, "Keyboard Heading", ControlsTexts.Keyboard, top, new Vector2(keyX, -105f), new Vector2(180f, 30f), 17f, MenuLayout.Muted);
        UiKit.Label(scene, panel, "Gamepad Heading", ControlsTexts.Gamepad, top, new Vector2(padX, -105f), new Vector2(180f, 30f), 17f, MenuLayout.Muted);

        var bindings = ActionBindings.Of(scene.Loop);
        var remap = panel.AddComponent<ControlsRemap>();
        (remap.backButton, remap.canvas, remap.face, remap.clashFace) = (back, ui.Canvas.GetComponent<Canvas>()!, MenuLayout.ControlFace, MenuLayout.Blood);
        foreach (var action in ActionBindings.Actions)
        {
            // The row follows the action's numeric value, not its turn in the loop: value 3 gives
            // -140 - 37 * 3 = -251. Renumbering the enum therefore moves rows, and a gap in its
            // values leaves an empty one.
            float y = rowTop - step * (int)action;
            UiKit.Label(scene, panel, action + " Label", NameOf(action), top, new Vector2(60f, y), new Vector2(300f, 34f), 18f,
                MenuLayout.Ink, align: TextAlign.Left);
            // Keyboard first, then gamepad, so the action visited n-th, counting from zero, owns
            // cells 2n and 2n + 1.
            foreach (bool gamepad in new[] { false, true })
            {
                // The caption is the bound key's, written by the table, not a text of the table.
                var cell = UiKit.Panel(scene, panel, action + (gamepad ? " Pad" : " Key"), top, new Vector2(gamepad ? padX : keyX, y),
                    new Vector2(gamepad ? 190f : 170f, 32f), MenuLayout.ControlFace, 8f);
                var button = cell.SceneObject.AddComponent<Button>();
                var caption = UiKit.Caption(scene, cell.SceneObject, 17f, MenuLayout.Ink, bold: true);
                caption.Text = gamepad ? bindings.PadCaption(action) : bindings.KeyCaption(action);
                // Read before the cell is added, so it equals the position the cell is about to
                // take. It is declared inside the loop, which gives each listener its own copy; a
                // shared variable would make all the buttons listen for the last cell. Removing or
                // reordering cells later would break the match.
                int index = remap.cells.Count;
                button.OnClick.AddPersistentListener(() => remap.Listen(index));
                remap.cells.Add(new ControlsRemap.Cell(button, caption, action, gamepad));
            }
        }
        // Sits in the left column below the switches, the lowest of which is at -242.
        ui.Button(panel, "Reset Button", ControlsTexts.Reset, new Vector2(leftX, -320f), remap.ResetAll, 320f);
        // The label is handed to the remap component, and its colour is the one given as clashFace
        // above, so the message and a clashing cell match.
        remap.conflictLine = ui.Text(panel, "Conflict Line", ControlsTexts.Conflict, new Vector2(leftX, -410f), new Vector2(leftWidth, 90f), 18f,
            color: MenuLayout.Blood);
    }

    /// <summary>
    /// An action without an arm of its own gets the help card's name and raises no error, so a new
    /// action needs an arm here to be labelled correctly.
    /// </summary>
    private static GameText NameOf(PlayerAction action) => action switch
    {
        PlayerAction.WalkForward => ControlsTexts.WalkForward,
        PlayerAction.WalkBack => ControlsTexts.WalkBack,
        PlayerAction.WalkLeft => ControlsTexts.WalkLeft,
        PlayerAction.WalkRight => ControlsTexts.WalkRight,
        PlayerAction.Run => ControlsTexts.Run,
        PlayerAction.RunSwitch => ControlsTexts.RunSwitch,
        PlayerAction.Crouch => ControlsTexts.Crouch,
        PlayerAction.Act => ControlsTexts.Act,
        PlayerAction.Throw => ControlsTexts.Throw,
        PlayerAction.Fire => ControlsTexts.Fire,
        PlayerAction.Pause => ControlsTexts.Pause,
        _ => ControlsTexts.HelpCard,
    };
}
