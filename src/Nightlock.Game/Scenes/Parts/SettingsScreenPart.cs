/*
 * Fills the settings panel of the menu from top to bottom and wires each control to what carries
 * out its change. The layout, the set of screens and a camera must exist before Build runs.
 * Volume, quality and the toggles start from the value in force, read as the row is built. Volume
 * and quality then call the one SettingsMenu on the panel, while the texture dropdown and the two
 * toggles are each handed to a component on their own object.
 */
using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;
using Nightlock.Game.Scenes.MenuScreens;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The settings: look sensitivity and render distance (kept in the store), volume and graphics quality
/// (for this run), texture resolution (for this run), the full-screen switch and the choice of the classic
/// walker (both kept for the next start).
/// </summary>
public sealed class SettingsScreenPart : IScenePart
{
    /// <summary>Where the render-distance slider starts, in world units (its range: <see cref="SettingsRanges"/>); the house camera starts at 40.</summary>
    public const float DefaultDistance = 40f;

    /// <summary>Volume range in decibels; the mixer starts at 0.</summary>
    public const float MinVolume = -40f, MaxVolume = 0f;

    public void Build(SceneContext context)
    {
        var ui = context.Get<MenuLayout>();
        var screens = context.Get<MenuScreenSet>();
        var camera = context.Scene.FindFirst<Camera>()!;
        var panel = screens.Settings;
        var scene = ui.Scene;
        ui.Heading(panel, MenuScreenTexts.Settings);
        // The next row is at -288, 128 below this start, which leaves the sliders the height of
        // two rows at the panel's usual step of 64.
        SettingsRows.Sliders(ui, panel, ui.Menu.SceneObject, null, [camera], -160f);

        var settings = panel.AddComponent<SettingsMenu>();
        settings.audioMixer = scene.Loop.Audio.Mixer;
        ui.RowLabel(panel, "Volume Label", SettingsTexts.Volume, -288f);
        scene.Loop.Audio.Mixer.GetFloat(AudioMixer.VolumeParameter, out float volume);
        // The clamp keeps the handle on the track when the mixer lies outside the range: a mixer
        // at -60 shows as -40. It changes only what is shown, not the mixer.
        var volumeSlider = UiKit.Slider(scene, panel, "Volume", new Vector2(0.5f, 1f), MenuLayout.RowControl(-288f), 300f, MinVolume, MaxVolume,
            Math.Clamp(volume, MinVolume, MaxVolume), MenuLayout.ControlFace, MenuLayout.Blood);
        // Added after the slider has its starting value, so building the screen does not itself
        // call SetVolume.
        volumeSlider.OnValueChanged.AddPersistentListener(settings.SetVolume);

        ui.RowLabel(panel, "Textures Label", SettingsTexts.TextureResolution, -352f);
        // The starting choice comes from QualitySettingsManager, whereas the graphics quality row
        // below reads the app's own level; the two are separate values and must not be swapped.
        var textures = Dropdown(ui, panel, "Textures", SettingsTexts.Resolutions, QualitySettingsManager.QualityLevel, -352f);
        textures.SceneObject.AddComponent<QualityDropdown>().qualityDropdown = textures;

        ui.RowLabel(panel, "Quality Label", SettingsTexts.GraphicsQuality, -416f);
        var quality = Dropdown(ui, panel, "Quality", SettingsTexts.Qualities, scene.Loop.App.QualityLevel, -416f);
        quality.OnValueChanged.AddPersistentListener(settings.SetQuality);

        var fullScreen = UiKit.Toggle(scene, panel, "Full Screen", new Vector2(0.5f, 1f), new Vector2(0f, -480f), new Vector2(660f, 48f),
            MenuLayout.ControlFace, MenuLayout.Blood, scene.Loop.App.FullScreen);
        // The label is centred 355 from the toggle's left edge and 610 wide, so it runs from 50 to
        // 660: the first 50 stay free for the box and the text ends at the toggle's right edge.
        UiKit.Label(scene, fullScreen.SceneObject, "Text", SettingsTexts.FullScreen, new Vector2(0f, 0.5f), new Vector2(355f, 0f),
            new Vector2(610f, 44f), 21f, MenuLayout.Ink, align: TextAlign.Left);
        fullScreen.SceneObject.AddComponent<FullScreenToggle>().toggle = fullScreen;

        // 56 below the toggle above; at a height of 48 each, 8 remain between them.
        var walker = UiKit.Toggle(scene, panel, "Classic Walker", new Vector2(0.5f, 1f), new Vector2(0f, -536f), new Vector2(660f, 48f),
            MenuLayout.ControlFace, MenuLayout.Blood, ClassicWalkerToggle.IsChosen(scene.Loop));
        UiKit.Label(scene, walker.SceneObject, "Text", WalkerTexts.ClassicWalker, new Vector2(0f, 0.5f), new Vector2(355f, 0f),
            new Vector2(610f, 44f), 21f, MenuLayout.Ink, align: TextAlign.Left);
        walker.SceneObject.AddComponent<ClassicWalkerToggle>().toggle = walker;

        ui.Back(panel, ui.Switch(MenuLayout.ScreenOf(screens.Main), MenuLayout.ScreenOf(panel)));
    }

    /// <summary>
    /// Gives both dropdowns the same size and look. The y must be the one passed to RowLabel, or
    /// the control no longer lines up with its label; value is an index into options, so the order
    /// of the texts matters.
    /// </summary>
    private static Dropdown Dropdown(MenuLayout ui, SceneObject panel, string name, GameText[] options, int value, float y) =>
        UiKit.Dropdown(ui.Scene, panel, name, options, value, new Vector2(0.5f, 1f), MenuLayout.RowControl(y), new Vector2(300f, 46f),
            MenuLayout.ControlFace, 20f);
}
