using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Menu;
using Nightlock.Game.Scenes.MenuScreens;
using Nightlock.Platform.Audio;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The main menu's spine: <see cref="MainMenu"/> with its click, the empty panel of every screen and the
/// loading screen, shared for the screen parts after it to fill. The menu's canvas answers to the keyboard
/// and the gamepad, and the main screen is the one shown first.
/// </summary>
public sealed class MainMenuPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        context.Screen.GetComponent<Canvas>()!.Navigable = true;
        var menuObject = scene.CreateObject("Main Menu");
        var click = menuObject.AddComponent<AudioSource>();
        click.Clip = SoundLibrary.Get(SoundNames.UiClick);
        click.Volume = 0.6f;
        var menu = menuObject.AddComponent<MainMenu>();
        menu.buttonClickSound = click;

        var ui = new MenuLayout(scene, context.Screen, menu);
        var screens = MenuScreenSet.Create(ui);
        var main = MenuLayout.ScreenOf(screens.Main);
        main.SetActive(true);
        (menu.MenuScreen, menu.GamemodeScreen, menu.CreditScreen, menu.HelpScreen) =
            (main, MenuLayout.ScreenOf(screens.GameMode), MenuLayout.ScreenOf(screens.Credits), MenuLayout.ScreenOf(screens.Help));
        (menu.TrophyScreen, menu.LoadingScreen, menu.QuitScreen) =
            (MenuLayout.ScreenOf(screens.Trophies), LoadingScreen.Create(ui), MenuLayout.ScreenOf(screens.Quit));
        context.Share(ui);
        context.Share(screens);
    }
}
