/*
 * Plays the house with different stored menu choices and checks who appears, how fog, exposure and
 * stopwatch are set, and how pausing, capture and the ending behave. Each test starts a HouseRun
 * with its settings already stored, steps frames so the scene can act on them, then looks objects
 * up by name. Input goes through the loop's feed or straight to a button's click event. Tests that
 * load a second level do so on the same loop, because the settings live there.
 */
using Nightlock.Game.Scenes;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Input;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

public class LevelChoicesTests
{
    /// <summary>
    /// The order matters: it is compared one by one with the manager's enemy slots 3 to 7 and with
    /// a list of who is shown.
    /// </summary>
    private static readonly string[] Guests = ["Hesper", "Tallow", "Bram", "Rook", "Pim"];

    /// <summary>
    /// False means the object exists but is switched off, by itself or through a parent; a missing
    /// object throws in Find, so a misspelt name cannot pass as hidden.
    /// </summary>
    private static bool Shown(HouseRun run, string name) => run.Find(name).ActiveInHierarchy;

    [Fact]
    public void A_fresh_install_plays_the_two_hunters_alone_without_fog_or_stopwatch()
    {
        var run = new HouseRun(SceneNames.MainGame, difficulty: 2);
        run.Seconds(HouseRun.FrameTime);
        // Odrin spends the start of the night asleep on the kitchen floor.
        Assert.True(Shown(run, "Morva") && Shown(run, "Odrin Asleep"));
        Assert.All(Guests, g => Assert.False(Shown(run, g), g));
        Assert.False(Shown(run, "Lodger"));
        Assert.False(Shown(run, "Stopwatch"));
        Assert.False(run.Scene.System<SceneLook>().FogEnabled);
        Assert.Equal(1f, run.Scene.System<SceneLook>().Exposure);
    }

    // Hesper, whom the menu lets in on a fresh install, patrols only on Extreme; a guest with no level of his own patrols on Easy too.
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, false, true)]
    [InlineData(3, false, true)]
    [InlineData(4, true, true)]
    public void A_guest_patrols_only_from_his_level(int difficulty, bool hesper, bool bram)
    {
        // Both guests are let in at every difficulty here, so a difference between the rows comes
        // from the level alone.
        var run = new HouseRun(SceneNames.MainGame, difficulty, stored: [(SettingsKeys.Veylamom, 1), (SettingsKeys.Bob, 1)]);
        run.Seconds(1f);
        Assert.Equal(hesper, Shown(run, "Hesper"));
        Assert.Equal(bram, Shown(run, "Bram"));
    }

    [Fact]
    public void The_menus_choices_bring_in_their_characters_the_stopwatch_and_the_fog_and_leave_out_a_hunter()
    {
        var run = new HouseRun(SceneNames.MainGame, 4, stored: [(SettingsKeys.Veylamom, 1), (SettingsKeys.Bob, 1), (SettingsKeys.Veylachild, 2),
            (SettingsKeys.SpeedrunTimer, 1), (SettingsKeys.Slenderman, 1), (SettingsKeys.Darker, 1), (SettingsKeys.MorvaOdrinSet, 1)]);
        // One second is 64 frames of 1/64 s, which floats add up without rounding, so the
        // stopwatch below can be expected to read exactly 00:01:000.
        run.Seconds(1f);
        Assert.Equal([true, false, true, false, false], Guests.Select(g => Shown(run, g)));
        Assert.True(Shown(run, "Morva"));
        Assert.False(Shown(run, "Odrin"));
        // Exactly one of the three spots may be in use; which one is left open.
        Assert.Single(new[] { "Lodger 1", "Lodger 2", "Lodger 3" }, n => Shown(run, n));
        Assert.True(run.Scene.System<SceneLook>().FogEnabled);
        Assert.Equal(DarkerNights.Exposure, run.Scene.System<SceneLook>().Exposure);
        Assert.Equal("00:01:000", run.Find("Stopwatch").GetComponentInChildren<TextLabel>()!.Text);
    }

    [Fact]
    public void The_patrolling_guests_fill_the_day_cycles_spare_enemy_slots_and_practice_has_none()
    {
        var run = new HouseRun(SceneNames.MainGame, difficulty: 2);
        var manager = run.Scene.FindFirst<GameManager>()!;
        EnemyAI?[] slots = [manager.enemy1, manager.enemy2, manager.enemy3, manager.enemy4, manager.enemy5, manager.enemy6, manager.enemy7];
        // The slots are filled before any frame has run, and with no guest chosen in the settings,
        // so a slot holds its guest whether or not he is shown.
        Assert.Equal(["Morva", "Odrin", .. Guests], slots.Select(e => e?.SceneObject.Name));

        var practice = new HouseRun(SceneNames.GamePractice, 2, stored: [(SettingsKeys.Bob, 1), (SettingsKeys.Slenderman, 1)]);
        practice.Seconds(HouseRun.FrameTime);
        // Bob brings Bram into the main game, but practice must ignore it while still honouring
        // the Lodger's setting.
        Assert.Empty(practice.Scene.FindAll<EnemyAI>());
        Assert.True(Shown(practice, "Lodger"));
    }

    [Fact]
    public void The_Lodger_is_not_drawn_round_a_player_standing_on_his_spot_and_is_again_once_he_steps_off()
    {
        var run = new HouseRun(SceneNames.GamePractice, 2, stored: [(SettingsKeys.Slenderman, 1)]);
        run.Seconds(0.1f);
        // Single throws unless exactly one Lodger is active, so the test follows whichever spot
        // this run picked.
        var lodger = new[] { "Lodger 1", "Lodger 2", "Lodger 3" }.Select(run.Find).Single(o => o.ActiveInHierarchy);
        var shapes = new List<ShapeRenderer>();
        // Walks the whole tree under the Lodger, since any of his parts may carry its own shape,
        // and hiding him has to switch off every one.
        void Collect(Platform.Scenes.Transform at)
        {
            if (at.SceneObject.GetComponent<ShapeRenderer>() is { } shape) shapes.Add(shape);
            foreach (var child in at.Children) Collect(child);
        }
        Collect(lodger.Transform);
        Assert.NotEmpty(shapes);
        var body = run.Find("Player").Transform;
        // Offsets in metres along X, in this order: on the spot, still too near at 0.3, then clear
        // at 1.2, which proves the shapes come back. The player's own height is kept.
        foreach (var (offset, drawn) in new[] { (0f, false), (0.3f, false), (1.2f, true) })
        {
            body.Position = lodger.Transform.Position with { X = lodger.Transform.Position.X + offset, Y = body.Position.Y };
            run.Seconds(0.1f);
            Assert.All(shapes, shape => Assert.Equal(drawn, shape.Enabled));
        }
    }

    [Fact]
    public void A_capture_puts_a_patrolling_guest_back_at_its_start_and_leaves_one_left_out_alone()
    {
        var run = new HouseRun(SceneNames.MainGame, 2, stored: [(SettingsKeys.Bob, 1)]);
        run.Seconds(1f);
        var bram = run.Find("Bram").GetComponent<EnemyAI>()!;
        var start = bram.resetPoint!.Position;
        run.Seconds(8f);
        // He must have left his start first, or the check after the capture would pass without any
        // reset.
        Assert.True(System.Numerics.Vector3.Distance(start, bram.Transform.Position) > 0.5f, "Bram walks off to patrol");

        // The capture is triggered directly in Morva's name, so she need not reach the player, and
        // Bram is reset by someone else's catch.
        GameManager.Instance!.TriggerCaught(run.Find("Morva").GetComponent<EnemyAI>());
        run.Seconds(5.1f);
        // Heights are flattened to zero, so only the distance across the floor counts.
        Assert.True(System.Numerics.Vector3.Distance(start with { Y = 0f }, bram.Transform.Position with { Y = 0f }) < 0.3f);
        Assert.False(Shown(run, "Rook"));
        // Rook was never let in; the reset must neither wake him nor log an error over him.
        Assert.DoesNotContain(run.Loop.Log.Recent, e => e.Level == Platform.Core.LogLevel.Error);
    }

    [Fact]
    public void Esc_pauses_and_frees_the_mouse_Esc_resumes_and_the_warning_leads_back_to_the_menu()
    {
        var run = new HouseRun(SceneNames.MainGame, difficulty: 2);
        run.Seconds(HouseRun.FrameTime);
        run.Loop.Input.CursorLocked = true;
        // The key is down for one frame and up for the next, so that each call counts as a fresh
        // press.
        void Esc()
        {
            run.Loop.Input.Feed.SetKey(Key.Escape, true);
            run.Seconds(HouseRun.FrameTime);
            run.Loop.Input.Feed.SetKey(Key.Escape, false);
            run.Seconds(HouseRun.FrameTime);
        }

        Esc();
        Assert.Equal(0f, run.Loop.Clock.TimeScale);
        Assert.True(Shown(run, "Pause Screen"));
        Assert.False(run.Loop.Input.CursorLocked);
        Esc();
        Assert.Equal(1f, run.Loop.Clock.TimeScale);
        Assert.False(Shown(run, "Pause Screen"));

        Esc();
        run.Find("Menu Button").GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(Shown(run, "Warning Screen"));
        // From the warning, Esc steps back to the pause screen instead of resuming, so time stays
        // stopped.
        Esc();
        Assert.True(Shown(run, "Pause Screen"));
        Assert.Equal(0f, run.Loop.Clock.TimeScale);
        run.Find("Menu Button").GetComponent<Button>()!.OnClick.Invoke();
        run.Find("Leave Button").GetComponent<Button>()!.OnClick.Invoke();
        run.Seconds(HouseRun.FrameTime);
        Assert.Equal(SceneNames.Menu, run.Scene.Name);
        // Leaving has to restore the time scale too, as the clock belongs to the loop and outlives
        // the level.
        Assert.Equal(1f, run.Loop.Clock.TimeScale);
    }

    // Whether the mouse was captured before Esc paused, and whether Esc or the Resume button resumed.
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Resuming_gives_the_mouse_back_as_it_was_before_the_pause(bool captured, bool byEsc)
    {
        var run = new HouseRun(SceneNames.MainGame, difficulty: 2);
        run.Seconds(HouseRun.FrameTime);
        run.Loop.Input.CursorLocked = captured;
        // Lets a frame pass with the mouse in this state before the pause takes it over.
        run.Seconds(HouseRun.FrameTime);
        void Esc()
        {
            run.Loop.Input.Feed.SetKey(Key.Escape, true);
            run.Seconds(HouseRun.FrameTime);
            run.Loop.Input.Feed.SetKey(Key.Escape, false);
            run.Seconds(HouseRun.FrameTime);
        }

        Esc();
        Assert.True(Shown(run, "Pause Screen"));
        Assert.False(run.Loop.Input.CursorLocked);
        if (byEsc) Esc();
        else run.Find("Resume Button").GetComponent<Button>()!.OnClick.Invoke();
        // The button's click, unlike Esc, has stepped no frame yet, so both ways get time to hand
        // the mouse back.
        run.Seconds(2f * HouseRun.FrameTime);
        Assert.False(Shown(run, "Pause Screen"));
        Assert.Equal(captured, run.Loop.Input.CursorLocked);
    }

    [Fact]
    public void The_gamepads_Start_pauses_and_resumes_and_its_B_resumes_too()
    {
        var run = new HouseRun(SceneNames.MainGame, difficulty: 2);
        run.Seconds(HouseRun.FrameTime);
        void Pad(GamepadButton button)
        {
            run.Loop.Input.Feed.SetGamepad(true, System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero);
            run.Loop.Input.Feed.SetGamepadButton(button, true);
            run.Seconds(HouseRun.FrameTime);
            run.Loop.Input.Feed.SetGamepadButton(button, false);
            run.Seconds(HouseRun.FrameTime);
        }

        Pad(GamepadButton.Start);
        Assert.Equal(0f, run.Loop.Clock.TimeScale);
        Pad(GamepadButton.Start);
        Assert.Equal(1f, run.Loop.Clock.TimeScale);
        // With nothing paused, B must leave the clock running; only after Start does it act as
        // resume.
        Pad(GamepadButton.East);
        Assert.Equal(1f, run.Loop.Clock.TimeScale);
        Pad(GamepadButton.Start);
        Pad(GamepadButton.East);
        Assert.Equal(1f, run.Loop.Clock.TimeScale);
        Assert.False(Shown(run, "Pause Screen"));
    }

    [Fact]
    public void The_pause_screens_look_slider_sets_the_players_look_speed_and_keeps_it_for_the_next_level()
    {
        var run = new HouseRun(SceneNames.MainGame, difficulty: 2);
        run.Seconds(HouseRun.FrameTime);
        run.Find("Look Sensitivity").GetComponent<Slider>()!.Value = 4.5f;
        // The slider reaches the player at once, without a frame in between.
        Assert.Equal(4.5f, run.Scene.FindFirst<CharacterControl>()!.lookSpeed);
        run.Loop.LoadSceneNow(SceneNames.MainGame);
        run.Seconds(HouseRun.FrameTime);
        Assert.Equal(4.5f, run.Scene.FindFirst<CharacterControl>()!.lookSpeed);
        Assert.Equal(4.5f, run.Find("Look Sensitivity").GetComponent<Slider>()!.Value);
    }

    [Theory]
    [InlineData(1, "Final Time: 00:02:0")]
    [InlineData(0, null)]
    public void Reaching_the_way_out_stops_the_stopwatch_and_the_ending_shows_the_final_time(int stopwatch, string? shown)
    {
        var run = new HouseRun(SceneNames.GamePractice, stored: [(SettingsKeys.SpeedrunTimer, stopwatch)]);
        run.Seconds(2f);
        var exit = run.Scene.FindFirst<StopwatchStopOnTouch>()!.Transform.Position;
        run.Find("Player").Transform.Position = exit;
        // Gives the touch up to ten frames to load the ending and stops at the first frame that
        // has.
        for (int i = 0; i < 10 && run.Scene.Name != SceneNames.EndingGood; i++) run.Loop.Step(HouseRun.FrameTime);
        Assert.Equal(SceneNames.EndingGood, run.Scene.Name);
        run.Loop.Step(HouseRun.FrameTime);
        // Uses FindObject, not Find, because without the stopwatch the label is expected to be
        // absent, which gives null here.
        string? text = run.Scene.FindObject("Final Time")?.GetComponent<TextLabel>()!.Text;
        if (shown is null) Assert.Null(text);
        else Assert.StartsWith(shown, text);
    }
}
