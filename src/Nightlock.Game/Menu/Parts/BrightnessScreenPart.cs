using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.MenuScreens;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The brightness screen: a reference picture of two dark marks on the house's black, drawn as the 3D view
/// would draw them, and the brightness slider (kept, and the room beside the panel follows it). Reached from
/// the settings, and shown once in place of the main screen at the first start. After the settings screen,
/// whose button it wires.
/// </summary>
public sealed class BrightnessScreenPart : IScenePart
{
    /// <summary>Grey shades of the picture as the view draws them at brightness 1: the black, the faint mark, the plain one.</summary>
    public const float Black = 0.01f, Faint = 0.035f, Plain = 0.12f;

    public void Build(SceneContext context)
    {
        var ui = context.Get<MenuLayout>();
        var screens = context.Get<MenuScreenSet>();
        var panel = screens.Brightness;
        var scene = ui.Scene;
        ui.Heading(panel, ViewTexts.Brightness);
        ui.Text(panel, "Hint", ViewTexts.BrightnessHint, new Vector2(0f, -145f), new Vector2(660f, 64f), 20f);

        var top = new Vector2(0.5f, 1f);
        var picture = UiKit.Panel(scene, panel, "Reference Picture", top, new Vector2(0f, -300f), new Vector2(620f, 200f), Color.Black, 8f);
        var faint = UiKit.Panel(scene, picture.SceneObject, "Faint Mark", new Vector2(0.5f, 0.5f), new Vector2(-150f, 0f), new Vector2(120f, 120f), Color.Black, 60f);
        var plain = UiKit.Panel(scene, picture.SceneObject, "Plain Mark", new Vector2(0.5f, 0.5f), new Vector2(150f, 0f), new Vector2(120f, 120f), Color.Black, 60f);
        var shown = panel.AddComponent<BrightnessPicture>();
        (shown.images, shown.shades) = ([picture, faint, plain], [Black, Faint, Plain]);
        ui.Text(panel, "Barely Visible", ViewTexts.BarelyVisible, new Vector2(-150f, -430f), new Vector2(300f, 36f), 20f);
        ui.Text(panel, "Clearly Visible", ViewTexts.ClearlyVisible, new Vector2(150f, -430f), new Vector2(300f, 36f), 20f);

        var slider = SettingsRows.Slider(ui, panel, "Brightness", ViewTexts.Brightness, -510f, SettingsRanges.MinBrightness,
            SettingsRanges.MaxBrightness, 1f, "0.00");
        panel.AddComponent<BrightnessSlider>().slider = slider;

        var check = ui.Menu.SceneObject.AddComponent<BrightnessCheck>();
        (check.menu, check.brightnessScreen) = (ui.Menu, MenuLayout.ScreenOf(panel));
        (check.settingsScreen, check.mainScreen) = (MenuLayout.ScreenOf(screens.Settings), MenuLayout.ScreenOf(screens.Main));
        check.leaveCaption = ui.Back(panel, check.Leave).SceneObject.GetComponentInChildren<TextLabel>()!;
        ui.Button(screens.Settings, "Brightness Button", ViewTexts.Brightness, new Vector2(SettingsScreenPart.SideButtonX, SettingsScreenPart.BrightnessRow), check.Open,
            SettingsScreenPart.SideButtonWidth);
    }
}
