/*
 * Presses keys, pad buttons and the mouse in a small test level and counts which on-screen button
 * each one clicks. The constructor builds three buttons whose listeners add to clicks, together
 * with the ActionKeys and ShootControls components that turn input into presses. Press translates
 * a readable name into input and steps the frames that deliver it, after which the tests compare
 * the counts.
 */
using Nightlock.Game.Script;
using Nightlock.Platform.Input;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Script;

/// <summary>The default keys and buttons of the house's actions, pressed as a player presses them.</summary>
public class ActionKeysTests
{
    private readonly Dictionary<string, int> clicks = new() { ["act"] = 0, ["throw"] = 0, ["shoot"] = 0 };
    private readonly TestLevel level;

    public ActionKeysTests()
    {
        level = TestLevel.Start(s =>
        {
            s.CreateObject("Canvas").AddComponent<Canvas>();
            Button Shown(string name, string cap)
            {
                // The name doubles as the key into clicks, so it must be one of the three entries
                // there.
                var button = s.CreateObject(name).AddComponent<Button>();
                button.KeyHint = cap;
                button.OnClick.AddListener(() => clicks[name]++);
                return button;
            }
            Shown("act", "E");
            Shown("throw", "Q");
            s.CreateObject("Keys").AddComponent<ActionKeys>();
            s.CreateObject("Shooting").AddComponent<ShootControls>().shootButton = Shown("shoot", "");
        });
        // One frame lets the new components start before the first press.
        level.Frames(1);
    }

    private InputFeed Feed => level.Loop.Input.Feed;

    private void Press(string how)
    {
        switch (how)
        {
            case "E": level.Tap(Key.E); return;
            case "Q": level.Tap(Key.Q); return;
            case "F": level.Tap(Key.F); return;
            case "left mouse, cursor captured": Click(captured: true); return;
            case "left mouse, cursor free": Click(captured: false); return;
        }
        // What is left is a pad button: "pad South" is cut to "South" and parsed, and a name the
        // enum lacks throws, so a mistyped case fails loudly.
        var button = Enum.Parse<GamepadButton>(how["pad ".Length..]);
        Feed.SetGamepad(true, default, default);
        Feed.SetGamepadButton(button, true);
        level.Frames(1);
        Feed.SetGamepadButton(button, false);
        level.Frames(1);
    }

    private void Click(bool captured)
    {
        // Set before the button goes down, because the same click must shoot with the cursor
        // captured and do nothing with it free.
        level.Loop.Input.CursorLocked = captured;
        Feed.SetMouseButton(0, true);
        level.Frames(1);
        Feed.SetMouseButton(0, false);
        level.Frames(1);
    }

    [Theory]
    [InlineData("E", "act")]
    [InlineData("pad South", "act")]
    [InlineData("Q", "throw")]
    [InlineData("pad North", "throw")]
    [InlineData("F", "shoot")]
    [InlineData("pad RightTrigger", "shoot")]
    [InlineData("left mouse, cursor captured", "shoot")]
    [InlineData("left mouse, cursor free", "")]
    [InlineData("pad West", "")]
    public void Each_default_binding_presses_its_own_button_once(string how, string pressed)
    {
        Press(how);
        // Builds the expected counts in the dictionary's own order: "throw" gives 0, 1, 0, and a
        // name that matches no button gives all zeros. A double press would show as 2.
        Assert.Equal(clicks.Keys.Select(k => k == pressed ? 1 : 0), clicks.Values);
    }

    [Fact]
    public void A_hidden_or_greyed_out_button_takes_no_press()
    {
        var shoot = level.Scene.FindFirst<ShootControls>()!.shootButton;
        // Hidden first, then shown again but greyed out, so each of the two conditions has to
        // block the press by itself.
        shoot.SceneObject.SetActive(false);
        Press("F");
        shoot.SceneObject.SetActive(true);
        shoot.Interactable = false;
        Press("F");
        var act = level.Scene.FindAll<Button>().First(b => b.KeyHint == "E");
        act.Interactable = false;
        Press("E");
        Assert.All(clicks.Values, count => Assert.Equal(0, count));
    }
}
