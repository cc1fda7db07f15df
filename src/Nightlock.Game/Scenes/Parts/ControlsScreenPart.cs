/*
 * Fills the controls panel with three switches and a way back to the settings. It takes the layout
 * and the panel from the context, so both must be shared before it runs. Two switches are tied to
 * a storage key each, while the walker's has its own component.
 */
using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Script;
using Nightlock.Game.Scenes.MenuScreens;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The controls: how the player looks (invert, smoothing) and walks (the classic walker), each kept for the next level.</summary>
public sealed class ControlsScreenPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var ui = context.Get<MenuLayout>();
        var screens = context.Get<MenuScreenSet>();
        var panel = screens.Controls;
        var scene = ui.Scene;
        ui.Heading(panel, ViewTexts.Controls, -55f);

        // With x as the row's centre from the panel's middle, a row begins 260 - 240 = 20 units
        // inside the left edge.
        const float x = -MenuScreenSet.ControlsWidth / 2f + 260f, width = 480f;
        var invert = SettingsScreenPart.Switch(ui, panel, "Invert Look", ViewTexts.InvertLook, -130f, false, x, width);
        var invertStore = invert.SceneObject.AddComponent<StoredSwitch>();
        (invertStore.toggle, invertStore.key) = (invert, DesktopSettingsKeys.InvertLook);
        var smooth = SettingsScreenPart.Switch(ui, panel, "Look Smoothing", ViewTexts.LookSmoothing, -186f, false, x, width);
        var smoothStore = smooth.SceneObject.AddComponent<StoredSwitch>();
        (smoothStore.toggle, smoothStore.key) = (smooth, DesktopSettingsKeys.LookSmoothing);

        // Starts from the same check that ClassicWalkerPart makes before it replaces the touch
        // controller.
        var walker = SettingsScreenPart.Switch(ui, panel, "Classic Walker", WalkerTexts.ClassicWalker, -242f, ClassicWalkerToggle.IsChosen(scene.Loop), x, width);
        walker.SceneObject.AddComponent<ClassicWalkerToggle>().toggle = walker;

        ui.Back(panel, ui.Switch(MenuLayout.ScreenOf(screens.Settings), MenuLayout.ScreenOf(panel)));
    }
}
