using System.Numerics;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.MenuScreens;
using Nightlock.Game.Script;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The pause menu of a level: a pause button in the screen's corner (the pause binding: Esc, gamepad Start), and over a dimmed
/// view the pause screen (resume, which Esc presses too; the stored look sensitivity, render distance and field of view,
/// applied to this level's player; the way to the main menu) and the warning before leaving. The mouse is
/// free while either is up. Pausing hides the level's whole screen (the touch controls, banners and prompts).
/// </summary>
public sealed class PauseMenuPart : IScenePart
{
    private static readonly Color Dim = new(0f, 0f, 0f, 0.62f);
    private static readonly Color PanelColor = new(0.035f, 0.03f, 0.035f, 0.95f);

    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var canvas = UiKit.Canvas(scene, "Pause Canvas", sortOrder: 10);
        canvas.GetComponent<Canvas>()!.Navigable = true;
        var pause = canvas.AddComponent<PauseMenu>();
        var click = canvas.AddComponent<AudioSource>();
        click.Clip = SoundLibrary.Get(SoundNames.UiClick);
        click.Volume = 0.6f;
        pause.buttonClickSound = click;
        // The whole screen of the level, not only the touch controls: the catch's own switch of the controls
        // would bring them back under the pause, and nothing of the level belongs over its pause screen.
        pause.Analog = context.Screen;

        var ui = new MenuLayout(scene, canvas, null);
        var pauseScreen = Screen(ui, "Pause Screen", 520f);
        UiKit.Label(scene, pauseScreen, "Heading", PauseTexts.Title, Top, new Vector2(0f, -60f), new Vector2(600f, 60f), 40f, MenuLayout.Ink, bold: true);
        ui.Button(pauseScreen, "Resume Button", PauseTexts.Resume, new Vector2(0f, -140f), pause.ResumeGame, 300f).IsCancelButton = true;
        // Every camera of the level, the scare's among them, so none films at the distance it was built with.
        SettingsRows.Sliders(ui, pauseScreen, canvas, context.Player.Control, context.Player.Walker, [.. scene.FindAll<Camera>()], [context.Player.Camera], -230f);
        ui.Button(pauseScreen, "Menu Button", PauseTexts.MainMenu, new Vector2(0f, -230f - 3f * SettingsRows.Step - 40f), pause.EscapeWarn, 300f);

        var warningScreen = Screen(ui, "Warning Screen", 330f);
        UiKit.Label(scene, warningScreen, "Warning", PauseTexts.Warning, Top, new Vector2(0f, -110f), new Vector2(600f, 110f), 28f, MenuLayout.Ink,
            bold: true).Wrap = true;
        ui.Button(warningScreen, "Stay Button", PauseTexts.Stay, new Vector2(-150f, -250f), pause.EscapeCancel, 260f).IsCancelButton = true;
        ui.Button(warningScreen, "Leave Button", PauseTexts.Leave, new Vector2(150f, -250f), pause.EscapeConfirm, 260f);
        canvas.AddComponent<RightToLeftMirror>().panels = [pauseScreen, warningScreen];
        pause.PauseScreen = MenuLayout.ScreenOf(pauseScreen);
        pause.WarningScreen = MenuLayout.ScreenOf(warningScreen);

        var cursor = canvas.AddComponent<FreeCursorWhilePaused>();
        (cursor.pauseScreen, cursor.warningScreen) = (pause.PauseScreen, pause.WarningScreen);

        var button = UiKit.Button(scene, context.Screen, "Pause Button", PauseTexts.PauseButton, new Vector2(1f, 1f), new Vector2(-62f, -40f),
            new Vector2(96f, 52f), new Color(0f, 0f, 0f, 0.55f), 22f);
        button.OnClick.AddPersistentListener(pause.PauseGame);
        button.SceneObject.AddComponent<ActionShortcut>().action = PlayerAction.Pause;
    }

    private static readonly Vector2 Top = new(0.5f, 1f);

    /// <summary>A screen over the dimmed view: the dim catches every pointer, the panel sits in the middle.</summary>
    private static SceneObject Screen(MenuLayout ui, string name, float height)
    {
        var screen = UiKit.Panel(ui.Scene, ui.Canvas, name, Vector2.Zero, Vector2.Zero, Vector2.Zero, Dim);
        screen.Rect!.Stretch();
        var panel = UiKit.Panel(ui.Scene, screen.SceneObject, "Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(MenuLayout.PanelWidth, height), PanelColor, 16f);
        panel.Outline = new ImageOutline(new Color(0.6f, 0.2f, 0.15f, 0.35f), 1.5f);
        screen.SceneObject.SetActive(false);
        return panel.SceneObject;
    }
}
