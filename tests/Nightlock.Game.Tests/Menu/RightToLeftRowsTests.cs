/*
 * Checks on which side of its caption a menu control stands, and that Arabic swaps the sides.
 * MenuIn starts the menu and picks a language through its button, Show opens the screen under
 * test, and Row reads the screen rectangles of a control and its caption so that the tests can
 * compare them. A frame is stepped after a screen is switched on and before its rectangles are
 * read. The pause warning in the house is tested apart from this path, by setting the LSelect
 * flags directly.
 */
using Nightlock.Game.Script;
using Nightlock.Game.Tests.Scenes;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Menu;

public class RightToLeftRowsTests
{
    /// <summary>
    /// The side of the caption on which the control is expected. In the English and Spanish rows a
    /// switch's box or a trophy's cup stands left and the other controls stand right; the Arabic
    /// rows have it the other way round.
    /// </summary>
    private const string Left = "left", Right = "right";

    // A row by its control's object; its caption is the row's own label, or the switch's caption inside it.
    public static TheoryData<string, string, string, string> Rows => new()
    {
        { "English", "Settings Screen", "Look Sensitivity", Right },
        { "English", "Settings Screen", "Textures", Right },
        { "English", "Settings Screen", "Automatic Render Scale", Left },
        { "English", "Settings Screen", "Large Text", Left },
        { "English", "Characters Screen", "Ilse Toggle", Left },
        { "English", "Characters Screen", "Darker Toggle", Left },
        { "English", "Controls Screen", "Invert Look", Left },
        { "English", "Controls Screen", "Run Key", Right },
        { "English", "Trophies Screen", "Cup 1", Left },
        { "English", "Game Mode Screen", "Difficulty", Right },
        { "Spanish", "Settings Screen", "Large Text", Left },
        { "Spanish", "Settings Screen", "Volume", Right },
        { "Arabic", "Settings Screen", "Look Sensitivity", Left },
        { "Arabic", "Settings Screen", "Textures", Left },
        { "Arabic", "Settings Screen", "Automatic Render Scale", Right },
        { "Arabic", "Settings Screen", "Large Text", Right },
        { "Arabic", "Settings Screen", "Sound Captions", Right },
        { "Arabic", "Characters Screen", "Ilse Toggle", Right },
        { "Arabic", "Characters Screen", "Darker Toggle", Right },
        { "Arabic", "Characters Screen", "Hunters", Left },
        { "Arabic", "Controls Screen", "Invert Look", Right },
        { "Arabic", "Controls Screen", "Classic Walker", Right },
        { "Arabic", "Controls Screen", "Run Key", Left },
        { "Arabic", "Trophies Screen", "Cup 1", Right },
        { "Arabic", "Game Mode Screen", "Difficulty", Left },
    };

    /// <summary>
    /// Goes through the button named after the language, so "Arabic" invokes "Arabic Button". One
    /// frame runs before the screens are touched and another after the click.
    /// </summary>
    private static HouseRun MenuIn(string language)
    {
        var run = new HouseRun(SceneNames.Menu);
        run.Seconds(HouseRun.FrameTime);
        run.Find("Main Screen").SetActive(false);
        run.Find("Language Screen").SetActive(true);
        run.Find(language + " Button").GetComponent<Button>()!.OnClick.Invoke();
        run.Seconds(HouseRun.FrameTime);
        return run;
    }

    /// <summary>
    /// Searches direct children only and gives null when none has the name, which is what lets Row
    /// try "Text" first and then "Name".
    /// </summary>
    private static SceneObject? Child(SceneObject parent, string name) =>
        parent.Transform.Children.Select(c => c.SceneObject).FirstOrDefault(o => o.Name == name);

    private static (PixelRect Control, PixelRect Caption) Row(HouseRun run, string control)
    {
        var row = run.Find(control);
        bool isSwitch = row.GetComponent<Toggle>() is not null;
        // A switch's row also holds its caption, so the box inside it is measured in place of the
        // whole row.
        var box = isSwitch ? Child(row, "Box")! : row;
        // Outside a switch, the scene is searched for the control's name plus " Label". If that
        // finds nothing the name is rewritten: "Run Key" becomes "Run Label" and "Cup 1" becomes
        // "Trophy 1".
        var caption = (isSwitch ? Child(row, "Text") ?? Child(row, "Name") : run.Scene.FindObject(control + " Label"))
            ?? run.Find(control.Replace(" Key", " Label", StringComparison.Ordinal).Replace("Cup", "Trophy", StringComparison.Ordinal));
        return (box.GetComponent<UiRect>()!.ScreenRect, caption.GetComponent<UiRect>()!.ScreenRect);
    }

    private static void Show(HouseRun run, string screen)
    {
        run.Find("Main Screen").SetActive(false);
        run.Find(screen).SetActive(true);
        run.Seconds(HouseRun.FrameTime);
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_rows_control_stands_after_its_caption_in_the_reading_order(string language, string screen, string control, string side)
    {
        var run = MenuIn(language);
        Show(run, screen);
        var (box, caption) = Row(run, control);
        // Centres are compared, so the widths do not matter: a box centred at 40 with a caption
        // centred at 200 counts as left.
        Assert.Equal(side, box.X + box.Width / 2f > caption.X + caption.Width / 2f ? Right : Left);
        // A switch's box, a trophy's cup: right beside its caption's edge, not across the row.
        if (run.Find(control).GetComponent<Toggle>() is not null || control.StartsWith("Cup", StringComparison.Ordinal))
        {
            // The gap lies between the two facing edges. It turns negative when box and caption
            // overlap, so the range below starts at zero.
            float gap = side == Right ? box.X - caption.Right : caption.X - box.Right;
            Assert.InRange(gap, 0f, 30f);
        }
        // The label stays null for a row that is no switch, and for a switch captioned by a "Name"
        // child; those rows skip the alignment check. Where it is checked, the text must be
        // aligned toward the box.
        var label = run.Find(control).GetComponent<Toggle>() is null ? null : Child(run.Find(control), "Text")?.GetComponent<TextLabel>();
        if (label is not null) Assert.Equal(side == Right ? TextAlign.Right : TextAlign.Left, label.Align);
    }

    [Fact]
    public void The_rows_follow_a_change_of_language_without_a_restart()
    {
        var run = MenuIn("English");
        Show(run, "Settings Screen");
        // Kept to compare after the round trip through Arabic. The match is exact, so mirroring
        // there and back may not leave the row shifted.
        var built = Row(run, "Large Text");

        ChooseFromSettings(run, "Arabic");
        var mirrored = Row(run, "Large Text");
        Assert.True(mirrored.Control.X > mirrored.Caption.X);

        ChooseFromSettings(run, "English");
        Assert.Equal(built, Row(run, "Large Text"));
    }

    // Over to the language screen and back, as the player goes: the settings stay built the whole time.
    private static void ChooseFromSettings(HouseRun run, string language)
    {
        run.Find("Settings Screen").SetActive(false);
        run.Find("Language Screen").SetActive(true);
        run.Find(language + " Button").GetComponent<Button>()!.OnClick.Invoke();
        Show(run, "Settings Screen");
    }

    [Theory]
    [InlineData(0, "Stay Button", "Leave Button")]
    [InlineData(1, "Leave Button", "Stay Button")]
    public void The_pause_warnings_buttons_read_in_the_languages_order(int arabic, string leftButton, string rightButton)
    {
        var run = new HouseRun(SceneNames.MainGame, difficulty: 2);
        run.Seconds(HouseRun.FrameTime);
        // The flags are set before the warning is shown, and a frame runs before the left edges
        // are compared. Arabic puts the leave button first from the left.
        LSelect.Arabic = arabic;
        if (arabic == 0) LSelect.English = 1;
        run.Find("Warning Screen").SetActive(true);
        run.Seconds(HouseRun.FrameTime);
        float X(string name) => run.Find(name).GetComponent<UiRect>()!.ScreenRect.X;
        Assert.True(X(leftButton) < X(rightButton));
    }
}
