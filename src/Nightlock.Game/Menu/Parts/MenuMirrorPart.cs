using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.MenuScreens;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The screens made of rows (a caption and its control) and of paired buttons, mirrored while the texts read
/// right to left; after every screen's part, so each row is there to be mirrored.
/// </summary>
public sealed class MenuMirrorPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var ui = context.Get<MenuLayout>();
        var screens = context.Get<MenuScreenSet>();
        // On the menu's own object, which stays active, so a screen is mirrored before its first shown frame.
        ui.Menu.SceneObject.AddComponent<RightToLeftMirror>().panels =
            [screens.GameMode, screens.Characters, screens.Settings, screens.Controls, screens.Trophies, screens.Quit];
    }
}
