/*
 * Drives the main menu by calling its button methods and reading which screen is active, whether
 * the click plays and which scene is loaded. The constructor builds a new run for each test case,
 * with the menu screen alone active. Some methods are called by name through reflection, so
 * renaming one in MainMenu breaks the test data at run time and not at compile time.
 */
using Nightlock.Game.Menu;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Menu;

public class MainMenuTests
{
    /// <summary>
    /// The order matters: the constructor hands the screens to the menu by index, and the first is
    /// the one left active. Shown finds them again by name.
    /// </summary>
    private static readonly string[] ScreenNames = ["Menu", "Gamemode", "Credit", "Help", "Trophy", "Loading", "Quit"];
    private MainMenu menu = null!;
    private AudioSource click = null!;
    private readonly MenuRun run;

    public MainMenuTests() => run = new MenuRun(scene =>
    {
        menu = scene.CreateObject("Main Menu").AddComponent<MainMenu>();
        click = menu.SceneObject.AddComponent<AudioSource>();
        click.Clip = new AudioClip("click", new float[4410], 44100);
        var screens = ScreenNames.Select(n => scene.CreateObject(n + " Screen")).ToArray();
        foreach (var screen in screens[1..]) screen.SetActive(false);
        menu.buttonClickSound = click;
        (menu.MenuScreen, menu.GamemodeScreen, menu.CreditScreen, menu.HelpScreen, menu.TrophyScreen, menu.LoadingScreen, menu.QuitScreen) =
            (screens[0], screens[1], screens[2], screens[3], screens[4], screens[5], screens[6]);
    });

    private string Shown() => string.Join(" ", ScreenNames.Where(n => run.Scene.FindObject(n + " Screen")!.ActiveSelf));

    /// <summary>
    /// Each row holds the button under test, the presses that lead up to and include it, and the
    /// one screen left showing. A "back" button needs its screen opened first.
    /// </summary>
    public static TheoryData<string, string[], string> Journeys => new()
    {
        { "DifficultySelect", ["DifficultySelect"], "Gamemode" },
        { "BackToMenuGamemode", ["DifficultySelect", "BackToMenuGamemode"], "Menu" },
        { "CreditSelect", ["CreditSelect"], "Credit" },
        { "BackToMenuCredits", ["CreditSelect", "BackToMenuCredits"], "Menu" },
        { "HelpSelect", ["HelpSelect"], "Help" },
        { "BackToMenuHelp", ["HelpSelect", "BackToMenuHelp"], "Menu" },
        { "TrophySelect", ["TrophySelect"], "Trophy" },
        { "BackToMenuTrophy", ["TrophySelect", "BackToMenuTrophy"], "Menu" },
        { "QuitGameMaybe", ["QuitGameMaybe"], "Quit" },
        { "QuitGameNo", ["QuitGameMaybe", "QuitGameNo"], "Menu" },
    };

    [Theory]
    [MemberData(nameof(Journeys))]
    public void Each_button_shows_its_screen_hides_the_other_and_clicks(string last, string[] presses, string shown)
    {
        run.Frames(1);
        foreach (var press in presses) typeof(MainMenu).GetMethod(press)!.Invoke(menu, null);
        Assert.Equal(shown, Shown());
        // The name of the last button is there just to label a failure.
        Assert.True(click.IsPlaying, last);
        Assert.Equal("T", run.Scene.Name);
    }

    [Theory]
    [InlineData("PlayGamePractice", SceneNames.GamePractice)]
    [InlineData("PlayGamewithIntro", SceneNames.Intro)]
    [InlineData("PlayGamewithoutIntro", SceneNames.MainGame)]
    public void A_start_button_shows_the_loading_screen_for_five_seconds_then_loads_its_level(string press, string level)
    {
        run.Frames(1);
        menu.DifficultySelect();
        typeof(MainMenu).GetMethod(press)!.Invoke(menu, null);
        Assert.Equal("Loading", Shown());

        // At 64 frames a second 4.9 s rounds to 314 frames, short of the 320 that make five
        // seconds. The next 0.15 s adds 10, for 324, so the load falls between the two checks.
        run.Seconds(4.9f);
        Assert.Equal("T", run.Scene.Name);
        Assert.True(run.Scene.FindObject("Loading Screen")!.ActiveSelf);
        run.Seconds(0.15f);
        Assert.Equal(level, run.Scene.Name);
    }

    [Fact]
    public void Two_start_presses_each_wait_their_own_delay_and_the_first_loads()
    {
        run.Frames(1);
        menu.PlayGamePractice();
        run.Seconds(2f);
        menu.PlayGamewithoutIntro();
        // Now 5 s have passed since the first press but 3 s since the second. The practice level
        // loads, so the second press neither cancelled nor restarted the first wait.
        run.Seconds(3f);
        Assert.Equal(SceneNames.GamePractice, run.Scene.Name);
    }

    [Fact]
    public void Quitting_writes_scary_and_asks_the_application_to_quit_even_without_a_click_sound()
    {
        var log = new List<string>();
        // Listens before the first frame, so any other message, such as one about the missing
        // click sound, would break the exact match below.
        run.Loop.Log.Written += e => log.Add(e.Message);
        menu.buttonClickSound = null;
        run.Frames(1);
        menu.QuitGameMaybe();
        // The first button just asks; the request to quit comes with the confirmation.
        Assert.False(run.Loop.App.QuitRequested);
        menu.QuitGameYes();
        Assert.Equal(["scary"], log);
        Assert.True(run.Loop.App.QuitRequested);
    }
}
