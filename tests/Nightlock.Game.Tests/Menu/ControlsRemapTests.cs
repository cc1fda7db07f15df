/*
 * Checks rebinding of keys, mouse buttons and gamepad buttons on the menu's controls screen, and
 * that the new bindings work in the next game. Most tests open the screen with ControlsScreen,
 * click a cell to start its wait for input, then feed a key or button and read the caption or the
 * settings. HouseWith carries the stored bindings into a second run in the practice house, where
 * the same input helpers show which key acts. Cells are named after the action plus " Key" or "
 * Pad".
 */
using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Scenes;
using Nightlock.Game.Script;
using Nightlock.Game.Tests.Scenes;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Menu;

public class ControlsRemapTests
{
    /// <summary>
    /// Mouse buttons share one number range with keys, starting at MouseBase, so adding 1 gives
    /// button 1, the right one.
    /// </summary>
    private const int MouseRight = ActionBindings.MouseBase + 1;

    /// <summary>The menu with its controls screen open.</summary>
    private static HouseRun ControlsScreen()
    {
        // Switches the screens directly instead of clicking through the menu; the frame afterwards
        // lets the opened screen update before a test reads it.
        var run = new HouseRun(SceneNames.Menu);
        run.Seconds(HouseRun.FrameTime);
        run.Find("Main Screen").SetActive(false);
        run.Find("Controls Screen").SetActive(true);
        run.Seconds(HouseRun.FrameTime);
        return run;
    }

    private static void Frame(HouseRun run) => run.Seconds(HouseRun.FrameTime);

    /// <summary>
    /// The frame between each step makes the press and the release separate events. The full click
    /// ends before the next input is fed, so the left button is up again when a test taps the new
    /// key.
    /// </summary>
    private static void Click(HouseRun run, string cell)
    {
        var feed = run.Loop.Input.Feed;
        feed.SetMousePosition(run.Find(cell).GetComponent<UiRect>()!.ScreenRect.Center);
        Frame(run);
        feed.SetMouseButton(0, true);
        Frame(run);
        feed.SetMouseButton(0, false);
        Frame(run);
    }

    /// <summary>Holds a key (or with a code of <see cref="ActionBindings.MouseBase"/> and up, a mouse button) for one frame.</summary>
    private static void Tap(HouseRun run, int code)
    {
        var feed = run.Loop.Input.Feed;
        // A code of MouseBase + 2 becomes mouse button 2, while anything lower is cast to a Key.
        if (code >= ActionBindings.MouseBase) feed.SetMouseButton(code - ActionBindings.MouseBase, true);
        else feed.SetKey((Key)code, true);
        Frame(run);
        if (code >= ActionBindings.MouseBase) feed.SetMouseButton(code - ActionBindings.MouseBase, false);
        else feed.SetKey((Key)code, false);
        // This frame with the input released lets a later tap of the same code count as a new
        // press.
        Frame(run);
    }

    private static void Pad(HouseRun run, GamepadButton button)
    {
        var feed = run.Loop.Input.Feed;
        // Reports a connected pad with both sticks at rest, so only the button can have an effect.
        feed.SetGamepad(true, Vector2.Zero, Vector2.Zero);
        feed.SetGamepadButton(button, true);
        Frame(run);
        feed.SetGamepadButton(button, false);
        Frame(run);
    }

    private static string Caption(HouseRun run, string cell) => run.Find(cell).GetComponentInChildren<TextLabel>()!.Text;

    /// <summary>A new run of the program on the same settings, in the practice house.</summary>
    private static HouseRun HouseWith(SettingsStore settings)
    {
        // Takes over only bindings that are present in the settings. Absent ones are left out, so
        // the new run uses its defaults for them and the fallback of 0 is never returned.
        var stored = ActionBindings.Actions
            .SelectMany(action => new[] { BindingKeys.Keyboard(action.ToString()), BindingKeys.Gamepad(action.ToString()) })
            .Where(settings.HasKey).Select(key => (key, settings.GetInt(key, 0))).ToArray();
        var run = new HouseRun(SceneNames.GamePractice, stored: stored);
        // Gives the house time to start before a test reads its state or feeds input.
        run.Seconds(0.3f);
        return run;
    }

    private static bool Paused(HouseRun run) => run.Loop.Clock.TimeScale == 0f;
    private static bool CardUp(HouseRun run) => run.Find("Help Card").ActiveSelf;
    private static bool Crouched(HouseRun run) => run.Scene.FindFirst<CharacterControl>()!.IsCrouched;

    /// <summary>
    /// Each row holds the action, the newly bound code and the default key that must stop working.
    /// </summary>
    public static TheoryData<PlayerAction, int, int> Rebinds => new()
    {
        { PlayerAction.Pause, (int)Key.P, (int)Key.Escape },
        { PlayerAction.HelpCard, (int)Key.Tab, (int)Key.H },
        { PlayerAction.Crouch, MouseRight, (int)Key.C },
    };

    [Theory]
    [MemberData(nameof(Rebinds))]
    public void A_key_bound_on_the_controls_screen_acts_in_the_next_game_and_the_old_one_no_longer_does(PlayerAction action, int code, int old)
    {
        var menu = ControlsScreen();
        Click(menu, action + " Key");
        Tap(menu, code);
        Assert.Equal(code, menu.Loop.Settings.GetInt(BindingKeys.Keyboard(action.ToString()), 0));
        Assert.Equal(ActionBindings.KeyName(code), Caption(menu, action + " Key"));

        // Picks something visible in the running house for each action: the stopped clock, the
        // help card or the crouch.
        Func<HouseRun, bool> state = action switch { PlayerAction.Pause => Paused, PlayerAction.HelpCard => CardUp, _ => Crouched };
        var house = HouseWith(menu.Loop.Settings);
        // Compared with the starting state instead of a fixed value, so the test holds whether or
        // not the card is up at the start.
        bool before = state(house);
        // The old key goes first: if it still worked, the state would already differ from the one
        // noted before.
        Tap(house, old);
        Assert.Equal(before, state(house));
        Tap(house, code);
        Assert.NotEqual(before, state(house));
    }

    [Fact]
    public void A_rebound_act_key_presses_the_shown_action_button_and_its_cap_shows_it()
    {
        var menu = ControlsScreen();
        Click(menu, "Act Key");
        Tap(menu, (int)Key.G);

        var house = HouseWith(menu.Loop.Settings);
        var hand = new HouseHand(house);
        var front = hand.LookAtLock<DoorLockMaster>("Master Door", 26.5f, 25.5f, 180f);
        // The button on show must carry the new key as its hint, not just react to it.
        Assert.Contains(house.Scene.Objects, o => o.ActiveInHierarchy && o.GetComponent<Button>() is { KeyHint: "G" });
        // E is the default for this action, so it must now leave the door's text hidden; only G
        // may show it.
        hand.Tap(Key.E);
        Assert.False(front.doorPointText.ActiveSelf);
        hand.Tap(Key.G);
        Assert.True(front.doorPointText.ActiveSelf);
    }

    [Fact]
    public void A_gamepad_button_bound_on_the_screen_pauses_the_next_game_and_start_no_longer_does()
    {
        var menu = ControlsScreen();
        Click(menu, "Pause Pad");
        // This caption shows that the cell is waiting, so the next pad button is taken as the
        // binding.
        Assert.Equal("Press a button", Caption(menu, "Pause Pad"));
        Pad(menu, GamepadButton.North);
        Assert.Equal("Y", Caption(menu, "Pause Pad"));

        var house = HouseWith(menu.Loop.Settings);
        Pad(house, GamepadButton.Start);
        Assert.False(Paused(house));
        Pad(house, GamepadButton.North);
        Assert.True(Paused(house));
    }

    /// <summary>
    /// Crosses both kinds of cell with both ways to cancel, so Esc also has to end a wait for a pad
    /// button, and East a wait for a key.
    /// </summary>
    [Theory]
    [InlineData("Fire Key", "F", false)]
    [InlineData("Fire Key", "F", true)]
    [InlineData("Pause Pad", "Start", false)]
    [InlineData("Pause Pad", "Start", true)]
    public void Esc_or_the_pads_east_button_cancels_the_wait_and_keeps_the_binding_and_the_screen(string cell, string kept, bool east)
    {
        var menu = ControlsScreen();
        Click(menu, cell);
        Assert.StartsWith("Press a", Caption(menu, cell));
        if (east) Pad(menu, GamepadButton.East);
        else Tap(menu, (int)Key.Escape);
        Assert.True(menu.Find("Controls Screen").ActiveSelf);
        Assert.Equal(kept, Caption(menu, cell));
        Assert.False(menu.Find("Conflict Line").ActiveSelf);
        // Cancelling writes nothing at all, not even the default that the caption still shows.
        Assert.False(menu.Loop.Settings.HasKey(cell.EndsWith(" Pad") ? BindingKeys.Gamepad("Pause") : BindingKeys.Keyboard("Fire")));

        // The first cancel only ended the wait. That Esc now closes the screen proves no wait is
        // left to swallow it.
        Tap(menu, (int)Key.Escape);
        Assert.False(menu.Find("Controls Screen").ActiveSelf);
    }

    [Fact]
    public void A_left_click_elsewhere_cancels_the_wait()
    {
        var menu = ControlsScreen();
        Click(menu, "Throw Key");
        // The left click must end the wait without becoming the binding itself, so the caption is
        // still Q below.
        Click(menu, "Keyboard Heading");
        Assert.Equal("Q", Caption(menu, "Throw Key"));
        Tap(menu, (int)Key.Escape);
        Assert.False(menu.Find("Controls Screen").ActiveSelf);
    }

    [Theory]
    [InlineData(Language.English, "Right mouse", "Middle mouse", "Select", "D-pad Up")]
    [InlineData(Language.Spanish, "Ratón derecho", "Ratón central", "Selección", "Cruceta arriba")]
    [InlineData(Language.Chinese, "鼠标右键", "鼠标中键", "选择键", "十字键上")]
    public void Mouse_and_worded_pad_buttons_are_named_in_the_shown_language(Language language, string right, string middle, string select, string up)
    {
        var menu = ControlsScreen();
        // The language changes after the screen has opened, so the captions have to follow it.
        // English needs no switch.
        if (language == Language.Spanish) LSelect.Spanish = 1;
        if (language == Language.Chinese) LSelect.Chinese = 1;
        Click(menu, "Fire Key");
        Tap(menu, MouseRight);
        Click(menu, "Throw Key");
        Tap(menu, ActionBindings.MouseBase + 2);
        Assert.Equal(right, Caption(menu, "Fire Key"));
        Assert.Equal(middle, Caption(menu, "Throw Key"));
        // These two cells were not rebound, so they show the names of default pad buttons.
        Assert.Equal(select, Caption(menu, "HelpCard Pad"));
        Assert.Equal(up, Caption(menu, "WalkForward Pad"));
    }

    [Fact]
    public void Two_actions_on_one_key_show_red_and_say_so_until_the_defaults_come_back()
    {
        var menu = ControlsScreen();
        Assert.False(menu.Find("Conflict Line").ActiveSelf);
        Click(menu, "Act Key");
        // Q is the default key for Throw, so Act and Throw now share it.
        Tap(menu, (int)Key.Q);
        Assert.True(menu.Find("Conflict Line").ActiveSelf);
        // The conflict colour is checked by comparison: the two clashing cells match each other
        // and differ from Fire, which has no clash.
        Color Face(string cell) => menu.Find(cell).GetComponent<Image>()!.Color;
        Assert.Equal(Face("Act Key"), Face("Throw Key"));
        Assert.NotEqual(Face("Act Key"), Face("Fire Key"));

        Click(menu, "Reset Button");
        Frame(menu);
        Assert.False(menu.Find("Conflict Line").ActiveSelf);
        Assert.Equal("E", Caption(menu, "Act Key"));
        // With a fallback of 0, this passes only if the reset leaves E stored as a value; removing
        // the key would fail.
        Assert.Equal((int)Key.E, menu.Loop.Settings.GetInt(BindingKeys.Keyboard(nameof(PlayerAction.Act)), 0));
    }

    /// <summary>
    /// The first three codes are refused, including MouseBase itself, the left mouse button; G is
    /// the accepted case that must give no warning.
    /// </summary>
    [Theory]
    [InlineData(9999, "E")]
    [InlineData(0, "E")]
    [InlineData(ActionBindings.MouseBase, "E")]
    [InlineData((int)Key.G, "G")]
    public void A_stored_binding_that_names_no_key_keeps_the_default_with_a_warning(int stored, string shown)
    {
        var run = new HouseRun(SceneNames.Menu, stored: [(BindingKeys.Keyboard(nameof(PlayerAction.Act)), stored)]);
        var bindings = ActionBindings.Of(run.Loop);
        Assert.Equal(shown, bindings.KeyCaption(PlayerAction.Act));
        // The expected caption doubles as the warning flag: no row stores E, so seeing E means the
        // default was used.
        Assert.Equal(shown == "E", run.Loop.Log.Recent.Any(e => e.Level == LogLevel.Warning && e.Message.Contains("KeyAct")));
    }

    [Fact]
    public void The_help_screen_and_the_card_in_the_house_name_the_keys_as_bound()
    {
        var menu = ControlsScreen();
        // Read before any rebinding, to show that the texts start out with the default keys.
        Assert.Contains("W A S D", menu.Find("Paragraph 2").GetComponent<TextLabel>()!.Text);
        Assert.Contains("(E)", menu.Find("Paragraph 3").GetComponent<TextLabel>()!.Text);
        Click(menu, "Act Key");
        Tap(menu, (int)Key.G);
        Click(menu, "Fire Key");
        Tap(menu, MouseRight);
        Click(menu, "Crouch Key");
        Tap(menu, (int)Key.V);
        // Only crouch was rebound among the keys in this line, so Space stays while the last key
        // becomes V.
        Assert.Equal("Classic walker: mouse looks, Space jumps, V crouches", menu.Find("Classic Walker").GetComponentInChildren<TextLabel>()!.Text);
        menu.Find("Controls Screen").SetActive(false);
        menu.Find("Help Screen").SetActive(true);
        // The help screen was inactive during the rebinding, so it gets a frame to refresh its
        // texts after opening.
        Frame(menu);
        Assert.Contains("(G)", menu.Find("Paragraph 3").GetComponent<TextLabel>()!.Text);
        Assert.Contains("(Right mouse)", menu.Find("Paragraph 4").GetComponent<TextLabel>()!.Text);

        var house = HouseWith(menu.Loop.Settings);
        // Q and R were never rebound and keep their defaults beside the two new bindings.
        Assert.Equal("G uses, Q throws, Right mouse fires, R switches run and walk", house.Find("Help Act").GetComponent<TextLabel>()!.Text);
        Assert.Equal("Esc pauses, H shows or hides this card", house.Find("Help More").GetComponent<TextLabel>()!.Text);
        Assert.Equal("W A S D walk, the mouse looks, Shift runs, V crouches", house.Find("Help Move").GetComponent<TextLabel>()!.Text);
    }
}
