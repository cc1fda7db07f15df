/*
 * Checks that choices made in the menu reach a level through the settings store. Menu and Level
 * each build a run with its own scene, and a test passes both the same store to carry the values
 * across. Both fill the morva and odrin fields, so an assertion on those reads whichever run was
 * built last. On and off states are compared as strings of ones and zeros in the order of Keys.
 */
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Menu;

public class OptionalCharactersTests
{
    /// <summary>
    /// This order ties everything together: toggles, previews, level objects and the expected
    /// strings are all matched to it by index. The first eight entries have an object to show; the
    /// ninth, the darker setting, drives the fog.
    /// </summary>
    private static readonly string[] Keys = [.. SettingsKeys.OnOff];
    private Toggle[] toggles = [];
    private SceneObject[] previews = [];
    private SceneObject[] levelObjects = [];
    private SceneObject morva = null!, odrin = null!;
    private Dropdown enemies = null!;

    /// <summary>
    /// The fog argument is the state the scene starts with, so a test can begin from the opposite
    /// of what it expects.
    /// </summary>
    private MenuRun Menu(SettingsStore settings, bool fog = false) => new(scene =>
    {
        scene.System<SceneLook>().FogEnabled = fog;
        var menu = scene.CreateObject("Toggles").AddComponent<ToggleMenu>();
        toggles = Keys.Select(k => scene.CreateObject(k + " Toggle").AddComponent<Toggle>()).ToArray();
        previews = Keys[..8].Select(k => scene.CreateObject(k + " Preview")).ToArray();
        (menu.veylaToggle, menu.veylamomToggle, menu.nosToggle, menu.bobToggle, menu.buckToggle, menu.veylachildToggle,
            menu.speedrunTimerToggle, menu.slendermanToggle, menu.darkerToggle) =
            (toggles[0], toggles[1], toggles[2], toggles[3], toggles[4], toggles[5], toggles[6], toggles[7], toggles[8]);
        (menu.veylaMenu, menu.veylamomMenu, menu.nosMenu, menu.bobMenu, menu.buckMenu, menu.veylachildMenu, menu.speedrunTimerMenu, menu.slendermanMenu) =
            (previews[0], previews[1], previews[2], previews[3], previews[4], previews[5], previews[6], previews[7]);
        var choice = scene.CreateObject("Main Enemies").AddComponent<MorvaOdrinOnly>();
        (morva, odrin) = (scene.CreateObject("Morva Preview"), scene.CreateObject("Odrin Preview"));
        enemies = choice.SceneObject.AddComponent<Dropdown>();
        enemies.AddOptions(["Both", "Morva", "Odrin"]);
        (choice.menuMorva, choice.menuOdrin, choice.dropdown) = (morva, odrin, enemies);
    }, settings);

    private MenuRun Level(SettingsStore settings, bool fog = true) => new(scene =>
    {
        scene.System<SceneLook>().FogEnabled = fog;
        var manager = scene.CreateObject("Level Choices").AddComponent<TogglezManager>();
        levelObjects = Keys[..8].Select(k => scene.CreateObject(k)).ToArray();
        (manager.veyla, manager.veylamom, manager.nos, manager.bob, manager.buck, manager.veylachild, manager.speedrunTimer, manager.slenderman) =
            (levelObjects[0], levelObjects[1], levelObjects[2], levelObjects[3], levelObjects[4], levelObjects[5], levelObjects[6], levelObjects[7]);
        var main = scene.CreateObject("Main Enemies").AddComponent<MorvaOdrinManage>();
        (morva, odrin) = (scene.CreateObject("Morva"), scene.CreateObject("Odrin"));
        // Starts with Morva on and Odrin off, so a stored choice that is ignored can be told from
        // one that turns both on.
        odrin.SetActive(false);
        (main.morva, main.odrin) = (morva, odrin);
    }, settings);

    private static string Bits(IEnumerable<bool> states) => string.Concat(states.Select(on => on ? "1" : "0"));
    /// <summary>
    /// A missing key reads as 9, so it can't pass for a stored 0 or 1.
    /// </summary>
    private static string StoredBits(SettingsStore store) => string.Concat(Keys.Select(k => store.GetInt(k, 9)));
    private static bool Fog(MenuRun run) => run.Scene.System<SceneLook>().FogEnabled;

    [Fact]
    public void A_fresh_install_shows_three_characters_on_in_the_menu_but_a_level_entered_first_has_none_and_no_fog()
    {
        // Nothing is stored yet, and the level reads that as off for all eight objects and for the
        // fog it started with.
        var level = Level(SettingsStore.InMemory());
        level.Frames(1);
        Assert.Equal("00000000", Bits(levelObjects.Select(o => o.ActiveSelf)));
        Assert.False(Fog(level));

        var settings = SettingsStore.InMemory();
        var menu = Menu(settings);
        menu.Frames(1);
        // Without stored values the menu turns on entries 0, 1 and 7: veyla, veylamom and
        // slenderman. It also writes these defaults to the store, unflushed, so a level entered
        // afterwards would find them.
        Assert.Equal("110000010", Bits(toggles.Select(t => t.IsOn)));
        Assert.Equal("11000001", Bits(previews.Select(p => p.ActiveSelf)));
        Assert.Equal("110000010", StoredBits(settings));
        Assert.True(settings.HasUnflushedChanges);
    }

    [Fact]
    public void The_toggles_move_their_previews_and_the_menu_fog_at_once_and_the_level_follows_the_stored_keys()
    {
        var settings = SettingsStore.InMemory();
        var menu = Menu(settings);
        menu.Frames(1);
        // From 110000010, entry 0 goes off and 3, 6 and 8 go on, giving 010100111. The previews
        // show the first eight of these, and the ninth turns the fog on.
        toggles[0].IsOn = false;
        toggles[3].IsOn = true;
        toggles[6].IsOn = true;
        toggles[8].IsOn = true;
        // Previews and fog are read before the next frame, so the toggles' change must move them
        // directly.
        Assert.Equal("01010011", Bits(previews.Select(p => p.ActiveSelf)));
        Assert.True(Fog(menu));
        menu.Frames(1);
        Assert.Equal("010100111", StoredBits(settings));

        // Starts without fog, so the fog seen below comes from the stored darker setting; the next
        // level does the reverse.
        var level = Level(settings, fog: false);
        level.Frames(1);
        Assert.Equal("01010011", Bits(levelObjects.Select(o => o.ActiveSelf)));
        Assert.True(Fog(level));

        settings.SetInt(SettingsKeys.Darker, 0);
        level = Level(settings, fog: true);
        level.Frames(1);
        Assert.False(Fog(level));
    }

    [Fact]
    public void A_stored_two_counts_as_off_in_the_menu_and_in_the_level()
    {
        var settings = SettingsStore.InMemory();
        foreach (var key in Keys) settings.SetInt(key, 2);
        // The level has to run before the menu, because the menu rewrites each stored 2 as 0 and
        // the level would then no longer meet a 2.
        var level = Level(settings);
        level.Frames(1);
        Assert.Equal("00000000", Bits(levelObjects.Select(o => o.ActiveSelf)));
        Assert.False(Fog(level));

        var menu = Menu(settings, fog: true);
        menu.Frames(1);
        Assert.Equal("000000000", Bits(toggles.Select(t => t.IsOn)));
        Assert.False(Fog(menu));
        Assert.Equal("000000000", StoredBits(settings));
    }

    /// <summary>
    /// Nothing stored and 0 both mean both enemies, 1 means Morva and 2 means Odrin. For 3 and -1
    /// the menu shows both previews, while the level keeps its starting state, Morva on and Odrin
    /// off.
    /// </summary>
    [Theory]
    [InlineData(null, true, true, true, true)]
    [InlineData(0, true, true, true, true)]
    [InlineData(1, true, false, true, false)]
    [InlineData(2, false, true, false, true)]
    [InlineData(3, true, true, true, false)]
    [InlineData(-1, true, true, true, false)]
    public void The_main_enemy_choice_switches_previews_and_level_objects_and_other_values_change_nothing(
        int? stored, bool menuMorva, bool menuOdrin, bool levelMorva, bool levelOdrin)
    {
        var settings = SettingsStore.InMemory();
        if (stored is int value) settings.SetInt(SettingsKeys.MorvaOdrinSet, value);
        var menu = Menu(settings);
        menu.Frames(1);
        Assert.Equal((menuMorva, menuOdrin), (morva.ActiveSelf, odrin.ActiveSelf));
        // Opening the menu must not write this key: a stored value stays as it was, and a missing
        // one still gives the fallback of -9.
        Assert.Equal(stored ?? -9, settings.GetInt(SettingsKeys.MorvaOdrinSet, -9));

        var level = Level(settings);
        level.Frames(1);
        // Level has replaced both fields, so these are now the level's objects and not the
        // previews.
        Assert.Equal((levelMorva, levelOdrin), (morva.ActiveSelf, odrin.ActiveSelf));
    }

    [Fact]
    public void Choosing_on_the_dropdown_stores_the_choice_without_a_flush()
    {
        var settings = SettingsStore.InMemory();
        var menu = Menu(settings);
        menu.Frames(1);
        // Index 2 is "Odrin", after "Both" at 0 and "Morva" at 1. Previews and store are read with
        // no frame in between, so the change itself must update them.
        enemies.Value = 2;
        Assert.Equal((false, true), (morva.ActiveSelf, odrin.ActiveSelf));
        Assert.Equal(2, settings.GetInt(SettingsKeys.MorvaOdrinSet, -1));
        Assert.True(settings.HasUnflushedChanges);
    }
}
