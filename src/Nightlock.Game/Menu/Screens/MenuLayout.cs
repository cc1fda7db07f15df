using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Menu;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.MenuScreens;

/// <summary>
/// The look of the menu's screens: a dark panel on the left that the room shows beside, headings, buttons
/// with the menu's click, and one back button per screen that Esc and the gamepad's B press. Places are
/// offsets of a widget's centre from the panel's top centre, y up, in reference pixels.
/// </summary>
public sealed class MenuLayout
{
    public const float PanelWidth = 760f;
    public static readonly Color Ink = new(0.92f, 0.89f, 0.84f);
    public static readonly Color Muted = new(0.7f, 0.66f, 0.62f);
    public static readonly Color Blood = new(0.62f, 0.12f, 0.1f);
    public static readonly Color ButtonFace = new(0.22f, 0.1f, 0.09f);
    public static readonly Color ControlFace = new(0.16f, 0.13f, 0.13f);
    private static readonly Color PanelColor = new(0.035f, 0.03f, 0.035f, 0.9f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    private readonly MainMenu? menu;

    /// <summary>Without a main menu (the pause menu), <see cref="Menu"/> and <see cref="Switch"/> are not to be used.</summary>
    public MenuLayout(Scene scene, SceneObject canvas, MainMenu? menu)
    {
        Scene = scene;
        Canvas = canvas;
        this.menu = menu;
    }

    public Scene Scene { get; }
    public SceneObject Canvas { get; }
    public MainMenu Menu => menu ?? throw new InvalidOperationException("This layout has no main menu.");

    /// <summary>A screen: the whole canvas, with a panel on the left that catches every pointer over it.</summary>
    public SceneObject Panel(string name, float width = PanelWidth)
    {
        var screen = UiKit.Span(Scene, Canvas, name, Vector2.Zero, Vector2.One).SceneObject;
        var panel = UiKit.Panel(Scene, screen, "Panel", new Vector2(0f, 0.5f), new Vector2(40f + width / 2f, 0f), new Vector2(width, 660f),
            PanelColor, 16f);
        panel.Outline = new ImageOutline(new Color(0.6f, 0.2f, 0.15f, 0.35f), 1.5f);
        screen.SetActive(false);
        return panel.SceneObject;
    }

    public TextLabel Heading(SceneObject panel, GameText text, float y = -70f) =>
        UiKit.Label(Scene, panel, "Heading", text, Top, new Vector2(0f, y), new Vector2(PanelWidth - 60f, 60f), 40f, Ink, bold: true);

    public TextLabel Text(SceneObject panel, string name, GameText text, Vector2 offset, Vector2 size, float fontSize = 20f,
        TextAlign align = TextAlign.Center, Color? color = null)
    {
        var label = UiKit.Label(Scene, panel, name, text, Top, offset, size, fontSize, color ?? Muted, align: align);
        label.Wrap = true;
        return label;
    }

    /// <summary>A button that clicks and then runs <paramref name="action"/>, unless the action is a menu operation that clicks itself.</summary>
    public Button Button(SceneObject parent, string name, GameText text, Vector2 offset, Action action, float width = 320f, Vector2? anchor = null)
    {
        var button = UiKit.Button(Scene, parent, name, text, anchor ?? Top, offset, new Vector2(width, 48f), ButtonFace, 22f);
        button.OnClick.AddPersistentListener(action);
        return button;
    }

    /// <summary>The screen's way back: the bottom button, which Esc and B press too.</summary>
    public Button Back(SceneObject panel, Action action)
    {
        var back = Button(panel, "Back", MenuScreenTexts.Back, new Vector2(0f, -610f), action, 240f);
        back.IsCancelButton = true;
        return back;
    }

    /// <summary>A button that shows one screen of the menu in place of another, with the menu's click.</summary>
    public Action Switch(SceneObject show, SceneObject hide) => () =>
    {
        Menu.PlayButtonClickSound();
        show.SetActive(true);
        hide.SetActive(false);
    };

    /// <summary>The screen object that a panel belongs to (the panel's parent).</summary>
    public static SceneObject ScreenOf(SceneObject panel) => panel.Transform.Parent!.SceneObject;

    /// <summary>A caption on the left of a row and the row's control on the right (mirrored for right-to-left texts: <see cref="Presentation.RightToLeftMirror"/>).</summary>
    public TextLabel RowLabel(SceneObject panel, string name, GameText text, float y) =>
        UiKit.Label(Scene, panel, name, text, Top, new Vector2(-170f, y), new Vector2(330f, 44f), 21f, Ink, align: TextAlign.Left);

    public static Vector2 RowControl(float y) => new(170f, y);
}
