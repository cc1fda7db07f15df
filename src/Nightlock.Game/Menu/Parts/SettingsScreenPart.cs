using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Scenes.MenuScreens;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The settings: look sensitivity, render distance and field of view (kept in the store), volume and graphics
/// quality (for this run), texture resolution (for this run), the automatic render scale and full-screen
/// switches (kept for the next start), large text and the sound captions (kept), and the way to the controls screen. Every slider shows its value.
/// </summary>
public sealed class SettingsScreenPart : IScenePart
{
    /// <summary>Where the render-distance slider starts, in world units (its range: <see cref="SettingsRanges"/>); the house camera starts at 40.</summary>
    public const float DefaultDistance = 40f;

    /// <summary>Volume range in decibels; the mixer starts at 0.</summary>
    public const float MinVolume = -40f, MaxVolume = 0f;

    /// <summary>
    /// The buttons to the controls and (from its own screen's part) the brightness stand either side of Back,
    /// on its row, so the two rows of switches above them fit between the quality and the bottom.
    /// </summary>
    public const float BrightnessRow = -610f, SideButtonX = 250f, SideButtonWidth = 200f;

    public void Build(SceneContext context)
    {
        var ui = context.Get<MenuLayout>();
        var screens = context.Get<MenuScreenSet>();
        var camera = context.Scene.FindFirst<Camera>()!;
        var panel = screens.Settings;
        var scene = ui.Scene;
        ui.Heading(panel, MenuScreenTexts.Settings);
        const float top = -150f, step = SettingsRows.Step;
        SettingsRows.Sliders(ui, panel, ui.Menu.SceneObject, null, null, [camera], [], top);

        var settings = panel.AddComponent<SettingsMenu>();
        settings.audioMixer = scene.Loop.Audio.Mixer;
        scene.Loop.Audio.Mixer.GetFloat(AudioMixer.VolumeParameter, out float volume);
        var volumeSlider = SettingsRows.Slider(ui, panel, "Volume", SettingsTexts.Volume, top - 3f * step, MinVolume, MaxVolume,
            Math.Clamp(volume, MinVolume, MaxVolume), "0", " dB");
        volumeSlider.OnValueChanged.AddPersistentListener(settings.SetVolume);

        ui.RowLabel(panel, "Textures Label", SettingsTexts.TextureResolution, top - 4f * step);
        var textures = Dropdown(ui, panel, "Textures", SettingsTexts.Resolutions, QualitySettingsManager.QualityLevel, top - 4f * step);
        textures.SceneObject.AddComponent<QualityDropdown>().qualityDropdown = textures;

        ui.RowLabel(panel, "Quality Label", SettingsTexts.GraphicsQuality, top - 5f * step);
        var quality = Dropdown(ui, panel, "Quality", SettingsTexts.Qualities, scene.Loop.App.QualityLevel, top - 5f * step);
        quality.OnValueChanged.AddPersistentListener(settings.SetQuality);

        // Under the quality, the automatic render scale that works with it.
        var autoScale = Switch(ui, panel, "Automatic Render Scale", RenderScaleTexts.AutomaticScale, top - 6f * step, scene.Loop.App.AutoRenderScale, -175f, 320f);
        autoScale.SceneObject.AddComponent<AutoRenderScaleSwitch>().toggle = autoScale;
        var fullScreen = Switch(ui, panel, "Full Screen", SettingsTexts.FullScreen, top - 7f * step, scene.Loop.App.FullScreen, -175f, 320f);
        fullScreen.SceneObject.AddComponent<FullScreenToggle>().toggle = fullScreen;
        Stored(Switch(ui, panel, "Large Text", CaptionTexts.LargeText, top - 6f * step, false, 175f, 320f), SettingsKeys.LargeText, _ => false);
        Stored(Switch(ui, panel, "Sound Captions", CaptionTexts.SoundCaptions, top - 7f * step, false, 175f, 320f), SettingsKeys.SoundCaptions,
            loop => !loop.App.SoundDeviceOpen);

        var here = MenuLayout.ScreenOf(panel);
        ui.Button(panel, "Controls Button", ViewTexts.Controls, new Vector2(-SideButtonX, BrightnessRow), ui.Switch(MenuLayout.ScreenOf(screens.Controls), here), SideButtonWidth);
        ui.Back(panel, ui.Switch(MenuLayout.ScreenOf(screens.Main), here));
    }

    /// <summary>A settings switch: the box and its caption, the whole row flips it.</summary>
    public static Toggle Switch(MenuLayout ui, SceneObject panel, string name, GameText caption, float y, bool isOn, float x = 0f, float width = 660f)
    {
        var toggle = SwitchBox(ui, panel, name, y, isOn, x, width);
        UiKit.Label(ui.Scene, toggle.SceneObject, "Text", caption, new Vector2(0f, 0.5f), SwitchCaptionAt(width), SwitchCaptionSize(width), 21f,
            MenuLayout.Ink, align: TextAlign.Left);
        return toggle;
    }

    /// <summary>A switch without its caption, for one whose caption a component writes.</summary>
    public static Toggle SwitchBox(MenuLayout ui, SceneObject panel, string name, float y, bool isOn, float x, float width) =>
        UiKit.Toggle(ui.Scene, panel, name, new Vector2(0.5f, 1f), new Vector2(x, y), new Vector2(width, 48f), MenuLayout.ControlFace,
            MenuLayout.Blood, isOn);

    public static Vector2 SwitchCaptionAt(float width) => new(45f + (width - 50f) / 2f, 0f);
    public static Vector2 SwitchCaptionSize(float width) => new(width - 50f, 44f);

    private static void Stored(Toggle toggle, string key, Func<FrameLoop, bool> defaultOn)
    {
        var stored = toggle.SceneObject.AddComponent<StoredSwitch>();
        (stored.toggle, stored.key, stored.defaultOn) = (toggle, key, defaultOn);
    }

    private static Dropdown Dropdown(MenuLayout ui, SceneObject panel, string name, GameText[] options, int value, float y) =>
        UiKit.Dropdown(ui.Scene, panel, name, options, value, new Vector2(0.5f, 1f), MenuLayout.RowControl(y), new Vector2(300f, 46f),
            MenuLayout.ControlFace, 20f);
}
