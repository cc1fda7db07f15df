using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

using Nightlock.Game.Scenes.Parts;

namespace Nightlock.Game.Scenes.MenuScreens;

/// <summary>The two stored sliders, look sensitivity and render distance, as the menu and the pause menu both show them.</summary>
public static class SettingsRows
{
    /// <summary>
    /// Two rows from <paramref name="top"/> down; the sliders start at the scene's values and the components,
    /// on <paramref name="host"/>, apply the stored ones at the scene's start even while the panel is hidden.
    /// </summary>
    public static void Sliders(MenuLayout ui, SceneObject panel, SceneObject host, CharacterControl? control, List<Camera?> cameras, float top)
    {
        var scene = ui.Scene;
        ui.RowLabel(panel, "Look Label", SettingsTexts.LookSensitivity, top);
        var look = UiKit.Slider(scene, panel, "Look Sensitivity", new Vector2(0.5f, 1f), MenuLayout.RowControl(top), 300f,
            SettingsRanges.MinLookSpeed, SettingsRanges.MaxLookSpeed, control?.lookSpeed ?? 2f, MenuLayout.ControlFace, MenuLayout.Blood);
        var sensitivity = host.AddComponent<Sensitivity>();
        sensitivity.sensitivitySlider = look;
        sensitivity.characterControl = control;

        ui.RowLabel(panel, "Distance Label", SettingsTexts.RenderDistance, top - 64f);
        var distance = UiKit.Slider(scene, panel, "Render Distance", new Vector2(0.5f, 1f), MenuLayout.RowControl(top - 64f), 300f,
            SettingsRanges.MinRenderDistance, SettingsRanges.MaxRenderDistance, SettingsScreenPart.DefaultDistance, MenuLayout.ControlFace, MenuLayout.Blood);
        var render = host.AddComponent<RenderDistance>();
        render.renderDistanceSlider = distance;
        render.targetCameras = cameras;
    }
}
