/*
 * Drives the menu as a player would, by mouse, keyboard or gamepad, and checks which screen is
 * showing, where the focus sits, what is stored and which scene comes next. The tests find widgets
 * by name with Child and use them through Choose and GoBack, which turn a Hand into clicks, keys
 * or pad buttons. Those helpers write to the loop's input feed and step frames, so a press has
 * been handled by the time they return. The shared run starts on the main screen; a test that
 * needs other stored settings builds its own.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

public class MenuSceneTests
{
    public enum Hand { Mouse, Keyboard, Gamepad }

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the screens or
    /// settings another one left.
    /// </summary>
    private readonly HouseRun run = new(SceneNames.Menu);

    /// <summary>
    /// Runs one frame so the menu is up before the first input.
    /// </summary>
    public MenuSceneTests() => run.Seconds(HouseRun.FrameTime);

    /// <summary>
    /// Eight screens by three hands make 24 cases. The quit screen has no Back, so its No Button
    /// takes that place.
    /// </summary>
    public static TheoryData<string, string, string, Hand> Screens()
    {
        var data = new TheoryData<string, string, string, Hand>();
        (string entry, string screen, string back)[] screens =
        [
            ("Play Button", "Game Mode Screen", "Back"), ("Characters Button", "Characters Screen", "Back"),
            ("Settings Button", "Settings Screen", "Back"), ("Language Button", "Language Screen", "Back"),
            ("Credits Button", "Credits Screen", "Back"), ("Help Button", "Help Screen", "Back"),
            ("Trophies Button", "Trophies Screen", "Back"), ("Quit Button", "Quit Screen", "No Button"),
        ];
        foreach (var hand in Enum.GetValues<Hand>())
            foreach (var (entry, screen, back) in screens) data.Add(entry, screen, back, hand);
        return data;
    }

    private SceneObject Main => run.Find("Main Screen");

    /// <summary>
    /// Searches below one screen, because names such as Back occur on several, and fails with both
    /// names instead of handing on a null.
    /// </summary>
    private static SceneObject Child(SceneObject root, string name) =>
        Descendant(root, name) ?? throw new InvalidOperationException($"No '{name}' under '{root.Name}'.");

    /// <summary>
    /// Depth first: a child's whole branch is searched before its next sibling, and the first match
    /// wins. The root's own name is not compared.
    /// </summary>
    private static SceneObject? Descendant(SceneObject root, string name)
    {
        foreach (var t in root.Transform.Children)
            if ((t.SceneObject.Name == name ? t.SceneObject : Descendant(t.SceneObject, name)) is { } found) return found;
        return null;
    }

    private void Step() => run.Loop.Step(HouseRun.FrameTime);

    /// <summary>
    /// Moving, pressing and releasing get a frame each, so the pointer is already on the widget
    /// when the button goes down and the press and release are seen as separate changes.
    /// </summary>
    private void Click(SceneObject widget)
    {
        var at = widget.GetComponent<UiRect>()!.ScreenRect.Center;
        run.Loop.Input.Feed.SetMousePosition(at);
        Step();
        run.Loop.Input.Feed.SetMouseButton(0, true);
        Step();
        run.Loop.Input.Feed.SetMouseButton(0, false);
        Step();
    }

    /// <summary>
    /// Down and up fall in separate frames, so a second call with the same key counts as a new
    /// press. Inside this class the bare name Key in an expression means this method, which is why
    /// key values are written as Platform.Input.Key.
    /// </summary>
    private void Key(Key key)
    {
        run.Loop.Input.Feed.SetKey(key, true);
        Step();
        run.Loop.Input.Feed.SetKey(key, false);
        Step();
    }

    private void Pad(GamepadButton button)
    {
        // Reports a connected pad with both sticks at rest, so only the button can have an effect.
        run.Loop.Input.Feed.SetGamepad(true, Vector2.Zero, Vector2.Zero);
        run.Loop.Input.Feed.SetGamepadButton(button, true);
        Step();
        run.Loop.Input.Feed.SetGamepadButton(button, false);
        Step();
    }

    /// <summary>
    /// Looked up afresh at each use, since the focus moves and the scene can change; null when
    /// nothing has the focus.
    /// </summary>
    private Selectable? Focused => UiEventSystem.Of(run.Scene).FocusedWidget;

    /// <summary>Moves the focus down (and round again) until it is on the widget, then uses it.</summary>
    private void Choose(SceneObject widget, Hand hand)
    {
        // A click goes straight to the widget's place, so the mouse needs no focus first.
        if (hand == Hand.Mouse)
        {
            Click(widget);
            return;
        }
        FocusOn(widget, hand);
        if (hand == Hand.Keyboard) Key(Platform.Input.Key.Enter);
        else Pad(GamepadButton.South);
    }

    /// <summary>Moves the focus down (and round again) until it is on the widget.</summary>
    private void FocusOn(SceneObject widget, Hand hand = Hand.Keyboard)
    {
        // Up to 15 steps down, then up to 15 up for a widget that going down does not reach. It
        // stops as soon as the focus is there, and presses nothing if it already was.
        for (int i = 0; i < 30 && Focused?.SceneObject != widget; i++)
        {
            if (hand == Hand.Keyboard) Key(i < 15 ? Platform.Input.Key.Down : Platform.Input.Key.Up);
            else Pad(i < 15 ? GamepadButton.DPadDown : GamepadButton.DPadUp);
        }
        // Running out of steps also ends the loop, so this is where an unreachable widget fails
        // the test.
        Assert.Same(widget, Focused?.SceneObject);
    }

    /// <summary>
    /// Only the mouse uses the button it is given. Escape and the pad's East must lead back by
    /// themselves, on the quit screen too, where they have to act as No.
    /// </summary>
    private void GoBack(SceneObject backButton, Hand hand)
    {
        switch (hand)
        {
            case Hand.Mouse: Click(backButton); break;
            case Hand.Keyboard: Key(Platform.Input.Key.Escape); break;
            default: Pad(GamepadButton.East); break;
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_screen_opens_from_the_main_screen_and_leads_back(string entry, string screenName, string back, Hand hand)
    {
        var screen = run.Find(screenName);
        Assert.True(Main.ActiveSelf);
        Assert.False(screen.ActiveSelf);

        Choose(Child(Main, entry), hand);
        Assert.True(screen.ActiveSelf);
        Assert.False(Main.ActiveSelf);

        GoBack(Child(screen, back), hand);
        Assert.True(Main.ActiveSelf);
        Assert.False(screen.ActiveSelf);
        // Going back must only swap screens, not load another scene.
        Assert.Equal(SceneNames.Menu, run.Scene.Name);
    }

    [Theory]
    [InlineData(Hand.Mouse)]
    [InlineData(Hand.Keyboard)]
    [InlineData(Hand.Gamepad)]
    public void A_language_chosen_on_its_screen_returns_to_the_main_screen_in_that_language(Hand hand)
    {
        Choose(Child(Main, "Language Button"), hand);
        Choose(Child(run.Find("Language Screen"), "Hungarian Button"), hand);
        // One more frame after the choice, before the screen and its text are read.
        Step();
        Assert.True(Main.ActiveSelf);
        Assert.Equal("Beállítások", Child(Child(Main, "Settings Button"), "Text").GetComponent<TextLabel>()!.Text);
    }

    [Fact]
    public void The_language_screen_rings_the_language_in_use_and_english_before_any_choice()
    {
        var screen = run.Find("Language Screen");
        // A language is listed only when it has both the outline and the active dot. Comparing the
        // whole list then shows that the expected one has both and that no other language does.
        string[] Ringed() => [.. Enum.GetValues<Nightlock.Game.Content.Texts.Language>()
            .Where(language => Child(screen, $"{language} Button").GetComponent<Image>()!.Outline is not null
                && Child(screen, $"{language} Button").Transform.Find("Chosen Dot")!.SceneObject.ActiveSelf)
            .Select(language => language.ToString())];

        Choose(Child(Main, "Language Button"), Hand.Mouse);
        Assert.Equal(["English"], Ringed());
        // Choosing a language leaves for the main screen, so the language screen must be opened
        // again before its rings are read.
        Choose(Child(screen, "Hungarian Button"), Hand.Mouse);
        Choose(Child(Main, "Language Button"), Hand.Mouse);
        Assert.Equal(["Hungarian"], Ringed());
    }

    [Fact]
    public void The_quit_screens_yes_closes_the_game()
    {
        Choose(Child(Main, "Quit Button"), Hand.Keyboard);
        Choose(Child(run.Find("Quit Screen"), "Yes Button"), Hand.Keyboard);
        // The quit shows as a request on the app, which the test can read while the loop is still
        // there.
        Assert.True(run.Loop.App.QuitRequested);
    }

    [Fact]
    public void Esc_on_the_main_screen_asks_to_quit()
    {
        // Escape goes back on the other screens; here there is nothing behind, so it must open the
        // question and not leave at once.
        Key(Platform.Input.Key.Escape);
        Assert.True(run.Find("Quit Screen").ActiveSelf);
    }

    [Fact]
    public void A_first_game_started_without_touching_the_difficulty_has_its_hunters()
    {
        Choose(Child(Main, "Play Button"), Hand.Mouse);
        Choose(Child(run.Find("Game Mode Screen"), "No Intro Button"), Hand.Mouse);
        // Outlasts the loading screen, after which run.Scene is the newly loaded house.
        run.Seconds(5.1f);
        Assert.Equal(SceneNames.MainGame, run.Scene.Name);
        run.Seconds(0.5f);
        // Guards the default: a difficulty taken as 0 would mean practice, with the enemies
        // switched off.
        Assert.True(run.Find("Morva").ActiveInHierarchy);
        Assert.True(run.Find("Morva").GetComponent<EnemyAI>()!.walking);
    }

    [Fact]
    public void The_keyboard_picks_a_difficulty_and_starts_a_game()
    {
        Choose(Child(Main, "Play Button"), Hand.Keyboard);
        var mode = run.Find("Game Mode Screen");
        var difficulty = Child(mode, "Difficulty");
        // Nothing stored yet: the list offers Normal (2), and the screen's first frame stores it.
        Assert.Equal(2, run.Loop.Settings.GetInt(SettingsKeys.Difficulty, -1));
        // Enter opens the list on 2, two steps down pass 3 and reach 4, and the second Enter takes
        // it. Reading with -1 as the fallback tells a missing value from a stored 0.
        Choose(difficulty, Hand.Keyboard);
        Key(Platform.Input.Key.Down);
        Key(Platform.Input.Key.Down);
        Key(Platform.Input.Key.Enter);
        Assert.Equal(4, run.Loop.Settings.GetInt(SettingsKeys.Difficulty, -1));
        Choose(Child(mode, "No Intro Button"), Hand.Keyboard);
        Assert.True(run.Find("Loading Screen").ActiveSelf);
        run.Seconds(5.1f);
        Assert.Equal(SceneNames.MainGame, run.Scene.Name);
    }

    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "Characters Button" }, true)]
    [InlineData(new[] { "Settings Button" }, false)]
    [InlineData(new[] { "Play Button", "No Intro Button" }, false)]
    public void The_stopwatch_switched_on_shows_only_on_the_characters_screen(string[] path, bool shown)
    {
        // Needs its own run, because the timer has to be stored before the menu is built.
        var menu = new HouseRun(SceneNames.Menu, stored: [(SettingsKeys.SpeedrunTimer, 1)]);
        menu.Seconds(HouseRun.FrameTime);
        // Only buttons that can be used now are considered, so a button of the same name on a
        // hidden screen does not count; Single fails if none or several remain. The order of the
        // path matters, as one click reveals the next button.
        foreach (var button in path)
            menu.Scene.FindAll<Button>().Single(b => b.Name == button && b.IsActiveAndEnabled).OnClick.Invoke();
        menu.Seconds(0.1f);
        // Its own switch is on in all four cases; whether it is seen depends on the objects above
        // it, which ActiveInHierarchy takes into account.
        Assert.True(menu.Find("Stopwatch Preview").ActiveSelf);
        Assert.Equal(shown, menu.Find("Stopwatch Preview").ActiveInHierarchy);
    }

    [Theory]
    [InlineData("Videos Link", Nightlock.Game.Script.Url.VideoChannel, false)]
    [InlineData("Games Link", Nightlock.Game.Script.Url.GamePage, false)]
    [InlineData("Videos Link", Nightlock.Game.Script.Url.VideoChannel, true)]
    public void A_credit_link_no_browser_takes_says_so_with_its_address(string link, string address, bool opens)
    {
        var opened = new List<Uri>();
        // Stands in for the browser: it records the address and answers with opens, where false
        // means that nothing took the link.
        run.Loop.App.UrlOpener = uri =>
        {
            opened.Add(uri);
            return opens;
        };
        Choose(Child(Main, "Credits Button"), Hand.Mouse);
        var screen = run.Find("Credits Screen");
        Choose(Child(screen, link), Hand.Keyboard);
        // Comparing the whole list also shows that one press opened the link once.
        Assert.Equal([new Uri(address)], opened);
        var notice = Child(screen, "Link Notice");
        Assert.Equal(!opens, notice.ActiveInHierarchy);
        if (!opens) Assert.Equal(address, Child(notice, "Address").GetComponent<TextLabel>()!.Text);
    }

    /// <summary>
    /// Three screens by three hands make nine cases.
    /// </summary>
    public static TheoryData<string, string, Hand> OpenedScreens()
    {
        var data = new TheoryData<string, string, Hand>();
        foreach (var hand in Enum.GetValues<Hand>())
            foreach (var (entry, screen) in new[] { ("Characters Button", "Characters Screen"), ("Settings Button", "Settings Screen"), ("Trophies Button", "Trophies Screen") })
                data.Add(entry, screen, hand);
        return data;
    }

    [Theory]
    [MemberData(nameof(OpenedScreens))]
    public void Going_back_the_focus_returns_to_the_button_that_opened_the_screen(string entry, string screenName, Hand hand)
    {
        var button = Child(Main, entry);
        Choose(button, hand);
        var screen = run.Find(screenName);
        Assert.True(screen.ActiveSelf);
        // A long walk about the screen first, further than a few steps.
        for (int i = 0; i < 12; i++) Key(i < 10 ? Platform.Input.Key.Down : Platform.Input.Key.Up);
        GoBack(Child(screen, "Back"), hand);
        Assert.True(Main.ActiveSelf);
        // After a mouse click the focus is looked for only once a key is pressed, and that first
        // Down must land on the opening button, not on the one below it.
        if (hand == Hand.Mouse) Key(Platform.Input.Key.Down);
        Assert.Same(button, Focused?.SceneObject);
    }

    [Fact]
    public void On_the_characters_screen_the_arrows_keep_to_the_row_and_the_column()
    {
        Choose(Child(Main, "Characters Button"), Hand.Keyboard);
        var screen = run.Find("Characters Screen");
        // The walk below counts from here, so the focus has to be on this toggle first.
        FocusOn(Child(screen, "Stopwatch Toggle"));
        (Platform.Input.Key key, string then)[] walk =
        [
            (Platform.Input.Key.Right, "Darker Toggle"), (Platform.Input.Key.Down, "Back"), (Platform.Input.Key.Left, "Hunters"),
            (Platform.Input.Key.Right, "Back"), (Platform.Input.Key.Up, "Darker Toggle"), (Platform.Input.Key.Left, "Stopwatch Toggle"),
            (Platform.Input.Key.Down, "Hunters"),
        ];
        // Each step starts where the one before ended, so the order of the list matters: Right to
        // Darker Toggle, Down to Back, Left to Hunters, and so on round the block.
        foreach (var (key, then) in walk)
        {
            Key(key);
            Assert.Equal(then, Focused?.SceneObject.Name);
        }
    }
}
