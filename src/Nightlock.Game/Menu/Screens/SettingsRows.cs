using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.Parts;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.MenuScreens;

/// <summary>The stored sliders, look sensitivity, render distance and field of view, as the menu and the pause menu both show them.</summary>
public static class SettingsRows
{
    /// <summary>Distance between two rows of a settings screen.</summary>
    public const float Step = 56f;

    private const float SliderWidth = 240f;

    /// <summary>
    /// Three rows from <paramref name="top"/> down; the sliders start at the scene's values and the components,
    /// on <paramref name="host"/>, apply the stored ones at the scene's start even while the panel is hidden.
    /// The field of view changes <paramref name="eyes"/> only (the menu's room keeps its own lens).
    /// </summary>
    public static void Sliders(MenuLayout ui, SceneObject panel, SceneObject host, CharacterControl? control, PlayerMovement? walker, List<Camera?> cameras,
        List<Camera> eyes, float top)
    {
        var look = Slider(ui, panel, "Look Sensitivity", SettingsTexts.LookSensitivity, top, SettingsRanges.MinLookSpeed,
            SettingsRanges.MaxLookSpeed, control?.lookSpeed ?? walker?.lookSpeed ?? 2f, "0.00");
        var sensitivity = host.AddComponent<Sensitivity>();
        sensitivity.sensitivitySlider = look;
        (sensitivity.characterControl, sensitivity.playerMovement) = (control, walker);

        var distance = Slider(ui, panel, "Render Distance", SettingsTexts.RenderDistance, top - Step, SettingsRanges.MinRenderDistance,
            SettingsRanges.MaxRenderDistance, SettingsScreenPart.DefaultDistance, "0");
        var render = host.AddComponent<RenderDistance>();
        render.renderDistanceSlider = distance;
        render.targetCameras = cameras;

        var view = Slider(ui, panel, "Field Of View", ViewTexts.FieldOfView, top - 2f * Step, SettingsRanges.MinFieldOfView, SettingsRanges.MaxFieldOfView,
            eyes.Count > 0 ? eyes[0].FieldOfView : PlayerBuilder.FieldOfView, "0", "°");
        view.WholeNumbers = true;
        var lens = host.AddComponent<FieldOfViewSlider>();
        (lens.slider, lens.cameras) = (view, eyes);
    }

    /// <summary>A row: its caption on the left, the slider, and the slider's value at the right end.</summary>
    public static Slider Slider(MenuLayout ui, SceneObject panel, string name, GameText caption, float y, float min, float max, float value,
        string format, string unit = "")
    {
        var scene = ui.Scene;
        ui.RowLabel(panel, name + " Label", caption, y);
        var slider = UiKit.Slider(scene, panel, name, new Vector2(0.5f, 1f), new Vector2(130f, y), SliderWidth, min, max, value,
            MenuLayout.ControlFace, MenuLayout.Blood);
        var number = UiKit.Written(scene, panel, name + " Value", new Vector2(0.5f, 1f), new Vector2(310f, y), new Vector2(100f, 44f), 20f,
            MenuLayout.Ink, TextAlign.Right);
        var readout = number.SceneObject.AddComponent<SliderReadout>();
        (readout.slider, readout.label, readout.format, readout.unit) = (slider, number, format, unit);
        return slider;
    }
}
