/*
 * Puts the quit question and its two answers on the shared quit panel, leaving what each answer
 * does to MainMenu.
 */
using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Scenes.MenuScreens;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The question before the game closes; Esc answers no.</summary>
public sealed class QuitScreenPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var ui = context.Get<MenuLayout>();
        var screens = context.Get<MenuScreenSet>();
        var panel = screens.Quit;
        UiKit.Label(ui.Scene, panel, "Question", MenuScreenTexts.QuitQuestion, new Vector2(0.5f, 1f), new Vector2(0f, -260f), new Vector2(480f, 80f),
            32f, MenuLayout.Ink, bold: true).Wrap = true;
        // Centred 120 either side of the middle and 200 wide, the buttons span -220 to -20 and 20
        // to 220, a gap of 40.
        ui.Button(panel, "Yes Button", MenuScreenTexts.Yes, new Vector2(-120f, -380f), ui.Menu.QuitGameYes, 200f);
        ui.Button(panel, "No Button", MenuScreenTexts.No, new Vector2(120f, -380f), ui.Menu.QuitGameNo, 200f).IsCancelButton = true;
    }
}
