using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.MenuScreens;

/// <summary>The panel of every screen (each under its screen object, <see cref="MenuLayout.ScreenOf"/>) of the menu, made before any is filled, so each screen's buttons can lead to the others.</summary>
public sealed record MenuScreenSet(
    SceneObject Main,
    SceneObject GameMode,
    SceneObject Characters,
    SceneObject Settings,
    SceneObject Controls,
    SceneObject Brightness,
    SceneObject Language,
    SceneObject Credits,
    SceneObject Help,
    SceneObject Trophies,
    SceneObject Quit)
{
    /// <summary>The controls screen is wider: a table of keys and gamepad buttons beside the look options.</summary>
    public const float ControlsWidth = 1200f;

    /// <summary>Every screen's panel.</summary>
    public IEnumerable<SceneObject> Panels => [Main, GameMode, Characters, Settings, Controls, Brightness, Language, Credits, Help, Trophies, Quit];

    public static MenuScreenSet Create(MenuLayout ui) => new(
        ui.Panel("Main Screen", 380f),
        ui.Panel("Game Mode Screen"),
        ui.Panel("Characters Screen"),
        ui.Panel("Settings Screen"),
        ui.Panel("Controls Screen", ControlsWidth),
        ui.Panel("Brightness Screen"),
        ui.Panel("Language Screen"),
        ui.Panel("Credits Screen"),
        ui.Panel("Help Screen"),
        ui.Panel("Trophies Screen"),
        ui.Panel("Quit Screen", 520f));
}
