/*
 * Checks that the settings controls act on their targets and on the settings store. Start() builds
 * a scene with the controls and opens a store on a temporary folder that belongs to the test
 * instance. Calling it again within a test plays a restart: the folder is the same, while the
 * fields now point at the new scene's objects. Dispose deletes the folder after each test.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Menu;

public sealed class SettingsControlsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nightlock-settings-").FullName;
    private Slider lookSlider = null!, distanceSlider = null!;
    private CharacterControl? control;
    private Camera near = null!, far = null!;
    private Dropdown textures = null!, difficulty = null!;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>One start of the program on the settings file in <see cref="folder"/>: the settings screen, a camera pair and a stand-in controller.</summary>
    private MenuRun Start(int difficultyOption = 2) => new(scene =>
    {
        control = scene.CreateObject("Player").AddComponent<CharacterControl>();
        // The object is inactive, yet the tests still read lookSpeed from it: the slider writes
        // the field without the controller having to run.
        control.SceneObject.SetActive(false);
        near = scene.CreateObject("Camera").AddComponent<Camera>();
        far = scene.CreateObject("Second Camera").AddComponent<Camera>();
        lookSlider = Slider(scene, "Look", 0.5f, 10f, 2f);
        var look = lookSlider.SceneObject.AddComponent<Sensitivity>();
        look.sensitivitySlider = lookSlider;
        look.characterControl = control;
        distanceSlider = Slider(scene, "Distance", 10f, 200f, 100f);
        var distance = distanceSlider.SceneObject.AddComponent<RenderDistance>();
        distance.renderDistanceSlider = distanceSlider;
        // The null in the middle stands for an unassigned slot; the camera after it must still get
        // its distance.
        distance.targetCameras = [near, null, far];
        // Built on option 0, so a value of 2 after the first frame can only come from
        // QualityDropdown.
        textures = Dropdown(scene, "Textures", ["Quarter", "Half", "Full"], 0);
        textures.SceneObject.AddComponent<QualityDropdown>().qualityDropdown = textures;
        difficulty = Dropdown(scene, "Difficulty", ["Practice", "Easy", "Normal", "Hard", "Extreme"], difficultyOption);
        difficulty.SceneObject.AddComponent<MenuManager>().difficultyDropdown = difficulty;
    }, SettingsStore.Open(folder, new Log()));

    private static Slider Slider(Scene scene, string name, float min, float max, float value)
    {
        var slider = scene.CreateObject(name).AddComponent<Slider>();
        // The range goes in before the value, so that a value such as 100 lies within 10 to 200
        // when it is assigned.
        slider.MaxValue = max;
        slider.MinValue = min;
        slider.Value = value;
        return slider;
    }

    private static Dropdown Dropdown(Scene scene, string name, string[] options, int value)
    {
        var dropdown = scene.CreateObject(name).AddComponent<Dropdown>();
        dropdown.AddOptions(options);
        // Places the option without raising the change event, so building the scene does not count
        // as a choice by the player.
        dropdown.SetValueWithoutNotify(value);
        return dropdown;
    }

    [Fact]
    public void A_first_run_leaves_sliders_cameras_and_look_speed_as_the_scene_has_them_and_stores_nothing_of_them()
    {
        var run = Start();
        run.Frames(2);
        Assert.Equal((2f, 100f), (lookSlider.Value, distanceSlider.Value));
        Assert.Equal(2f, control!.lookSpeed);
        Assert.Equal((100f, 100f), (near.FarClip, far.FarClip));
        Assert.False(run.Settings.HasKey(SettingsKeys.LookSensitivity));
        Assert.False(run.Settings.HasKey(SettingsKeys.RenderDistance));
    }

    [Fact]
    public void Slider_values_apply_at_once_and_come_back_after_a_restart_without_touching_the_controllers_own_key()
    {
        var run = Start();
        run.Frames(1);
        lookSlider.Value = 6.5f;
        distanceSlider.Value = 35f;
        Assert.Equal(6.5f, control!.lookSpeed);
        Assert.Equal((35f, 35f), (near.FarClip, far.FarClip));
        Assert.False(run.Settings.HasKey(SettingsKeys.Sensitivity));

        // The test steps no frame and calls no Flush after moving the sliders, so the values can
        // come back through this second store only if each change reached the disk by itself.
        var again = Start();
        again.Frames(1);
        Assert.Equal((6.5f, 35f), (lookSlider.Value, distanceSlider.Value));
        Assert.Equal(6.5f, control!.lookSpeed);
        Assert.Equal((35f, 35f), (near.FarClip, far.FarClip));
    }

    [Fact]
    public void The_difficulty_option_overwrites_the_stored_level_on_the_first_frame_and_on_disk()
    {
        var first = Start();
        first.Settings.SetInt(SettingsKeys.Difficulty, 4);
        first.Settings.Flush();

        // The stored level is 4 and the dropdown is built on 2; the dropdown wins on the first
        // frame.
        var run = Start(difficultyOption: 2);
        run.Frames(1);
        Assert.Equal(2, run.Settings.GetInt(SettingsKeys.Difficulty, -1));
        difficulty.Value = 3;
        run.Frames(1);
        // Reads through a newly opened store, so the 3 must be in the file and not just in the
        // memory of the running one.
        Assert.Equal(3, SettingsStore.Open(folder, new Log()).GetInt(SettingsKeys.Difficulty, -1));
    }

    [Fact]
    public void Texture_resolution_starts_full_each_run_follows_the_dropdown_and_survives_a_scene_change()
    {
        var run = Start();
        run.Frames(1);
        Assert.Equal(2, textures.Value);
        Assert.Equal(0, run.Loop.App.TextureMipmapLimit);

        textures.Value = 0;
        // The mipmap limit runs against the option order: option 2 (Full) gives limit 0, option 1
        // gives 1 and option 0 (Quarter) gives 2.
        Assert.Equal((0, 2), (QualitySettingsManager.QualityLevel, run.Loop.App.TextureMipmapLimit));
        // The added option has index 3. It is kept as the level, but the limit is 2, the same as
        // for Quarter, and not the -1 that 2 - 3 would give.
        textures.Options.Add("Beyond");
        textures.Value = 3;
        Assert.Equal((3, 2), (QualitySettingsManager.QualityLevel, run.Loop.App.TextureMipmapLimit));
        textures.Value = 1;

        run.Loop.LoadSceneNow("T");
        run.Frames(1);
        Assert.Equal(1, textures.Value);
        Assert.Equal(1, run.Loop.App.TextureMipmapLimit);

        // The folder is unchanged, yet the dropdown is back at 2: unlike the sliders, the texture
        // choice lasts for one run and is not restored from the store.
        Start().Frames(1);
        Assert.Equal(2, textures.Value);
    }

    [Fact]
    public void Volume_and_graphics_quality_pass_straight_through()
    {
        SettingsMenu settings = null!;
        var run = new MenuRun(scene => settings = scene.CreateObject("Settings").AddComponent<SettingsMenu>());
        // The mixer belongs to the run's loop, so it can be assigned only once the run exists,
        // after the scene callback has returned.
        settings.audioMixer = run.Loop.Audio.Mixer;
        run.Frames(1);
        settings.SetVolume(-12f);
        settings.SetQuality(0);
        Assert.True(run.Loop.Audio.Mixer.GetFloat(AudioMixer.VolumeParameter, out float volume));
        Assert.Equal(-12f, volume);
        Assert.Equal(0, run.Loop.App.QualityLevel);
    }
}
