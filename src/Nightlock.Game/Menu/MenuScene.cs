using Nightlock.Game.Scenes.Parts;
using Nightlock.Platform.Core;

namespace Nightlock.Game.Scenes;

/// <summary>
/// The main menu: a dim, foggy room where the chosen hunters and characters stand, and the menu's screens on a
/// panel beside them (main, game mode, characters, settings, controls, brightness, language, credits, help, trophies,
/// quit, loading), every figure named.
/// Mouse, keyboard and gamepad reach every screen and every way back.
/// </summary>
public static class MenuScene
{
    public static readonly IReadOnlyList<IScenePart> Parts =
    [
        new SceneLookPart(ambient: new Color(0.05f, 0.045f, 0.05f), fog: new Color(0.02f, 0.018f, 0.025f)),
        new HighFpsPart(),
        new MenuRoomPart(),
        new MenuAmbiencePart(),
        new ScreenPart("Menu Canvas"),
        new MainMenuPart(),
        new MenuPreviewsPart(),
        new LineupNamesPart(),
        new MainScreenPart(),
        new GameModeScreenPart(),
        new CharactersScreenPart(),
        new SettingsScreenPart(),
        new ControlsScreenPart(),
        new BrightnessScreenPart(),
        new LanguageScreenPart(),
        new CreditsScreenPart(),
        new HelpScreenPart(),
        new TrophiesScreenPart(),
        new QuitScreenPart(),
        new MenuMirrorPart(),
    ];
}
