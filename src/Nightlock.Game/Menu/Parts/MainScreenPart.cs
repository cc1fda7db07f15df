/*
 * Fills the main screen's empty panel with two labels and a column of buttons, wiring each to a
 * MainMenu method or to a screen switch built by MenuLayout. The layout and the screen set must
 * already be shared in the context when Build runs.
 */
using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Scenes.MenuScreens;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The first screen: the title and one button for every other screen; Esc asks to quit.</summary>
public sealed class MainScreenPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var ui = context.Get<MenuLayout>();
        var screens = context.Get<MenuScreenSet>();
        var panel = screens.Main;
        var menu = ui.Menu;
        UiKit.Label(ui.Scene, panel, "Title", MenuTexts.Title, new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(360f, 100f), 72f,
            MenuLayout.Ink, bold: true);
        UiKit.Label(ui.Scene, panel, "Tagline", MenuScreenTexts.Tagline, new Vector2(0.5f, 1f), new Vector2(0f, -140f), new Vector2(360f, 36f), 20f,
            MenuLayout.Muted);
        (GameText text, Action action)[] entries =
        [
            (MenuTexts.Play, menu.DifficultySelect),
            (MenuScreenTexts.Characters, ui.Switch(MenuLayout.ScreenOf(screens.Characters), MenuLayout.ScreenOf(panel))),
            (MenuScreenTexts.Settings, ui.Switch(MenuLayout.ScreenOf(screens.Settings), MenuLayout.ScreenOf(panel))),
            (MenuScreenTexts.Language, ui.Switch(MenuLayout.ScreenOf(screens.Language), MenuLayout.ScreenOf(panel))),
            (MenuScreenTexts.Credits, menu.CreditSelect),
            (MenuScreenTexts.Help, menu.HelpSelect),
            (MenuScreenTexts.Trophies, menu.TrophySelect),
            (MenuScreenTexts.Quit, menu.QuitGameMaybe),
        ];
        Button? last = null;
        // Each button sits 58 below the one before: the first at -215, the eighth at -215 - 58 * 7
        // = -621. At 48 high it ends at -645, inside the 660-high panel; a ninth would not fit.
        for (int i = 0; i < entries.Length; i++)
            last = ui.Button(panel, entries[i].text.English + " Button", entries[i].text, new Vector2(0f, -215f - 58f * i), entries[i].action, 300f);
        // Array order decides the cancel button, so Quit has to stay the final entry.
        last!.IsCancelButton = true;
    }
}
