/*
 * Checks moving the focus and working widgets by keyboard and gamepad. Input goes into the rig's
 * feed, a frame step lets the event system act on it, and the tests then read the focused widget,
 * the widgets' values or the shared click list. The constructor lays out the same four buttons for
 * each test and makes the canvas navigable. Focus starts out empty, so a test's first arrow key
 * only reveals it on Top, and later ones move it.
 */
using System.Numerics;
using Nightlock.Platform.Input;
using Nightlock.Platform.UI;

namespace Nightlock.Platform.Tests.UI;

public class KeyboardNavigationTests
{
    private readonly UiRig rig = new();
    private readonly List<string> clicks = new();
    private readonly Button top, middle, bottom, side;

    // A column of three buttons and one to the right of the middle one.
    public KeyboardNavigationTests()
    {
        rig.Canvas.Navigable = true;
        top = Button("Top", 100, 100);
        middle = Button("Middle", 100, 200);
        bottom = Button("Bottom", 100, 300);
        side = Button("Side", 400, 210);
    }

    private Button Button(string name, float x, float y)
    {
        var button = rig.AddWidget<Button>(name, x, y, 200, 60);
        button.OnClick.AddListener(() => clicks.Add(name));
        return button;
    }

    private UiEventSystem Events => UiEventSystem.Of(rig.Scene);

    /// <summary>
    /// Takes two frames, one with the key down and one with it up. Without the release, a second
    /// call for the same key would be a hold and not a new press.
    /// </summary>
    private void Press(Key key)
    {
        rig.Feed.SetKey(key, true);
        rig.Loop.Step(UiRig.Frame);
        rig.Feed.SetKey(key, false);
        rig.Loop.Step(UiRig.Frame);
    }

    /// <summary>
    /// Reports the gamepad as connected with both vectors at zero, so that only the button can
    /// cause a move or a click.
    /// </summary>
    private void Pad(GamepadButton button)
    {
        rig.Feed.SetGamepad(true, Vector2.Zero, Vector2.Zero);
        rig.Feed.SetGamepadButton(button, true);
        rig.Loop.Step(UiRig.Frame);
        rig.Feed.SetGamepadButton(button, false);
        rig.Loop.Step(UiRig.Frame);
    }

    [Fact]
    public void TheFirstKeyShowsTheFocusOnTheTopWidgetAndTheArrowsMoveItToTheNearestAhead()
    {
        rig.Loop.Step(UiRig.Frame);
        Assert.Null(Events.FocusedWidget);

        Press(Key.Down);
        Assert.Same(top, Events.FocusedWidget);
        Assert.True(top.ShowsFocus);
        Assert.Equal(WidgetLook.Hover, top.Look);

        Press(Key.Down);
        Assert.Same(middle, Events.FocusedWidget);
        Assert.False(top.ShowsFocus);
        Press(Key.Right);
        Assert.Same(side, Events.FocusedWidget);
        // Nothing lies further right, so the focus stays on Side and does not wrap round.
        Press(Key.Right);
        Assert.Same(side, Events.FocusedWidget);
        Press(Key.Left);
        Press(Key.Down);
        Assert.Same(bottom, Events.FocusedWidget);
        Assert.Empty(clicks);
    }

    [Fact]
    public void EnterAndTheSouthButtonClickTheFocusedButtonAndTheDPadMoves()
    {
        Press(Key.Down);
        Press(Key.Enter);
        Pad(GamepadButton.DPadDown);
        Pad(GamepadButton.South);
        Assert.Equal(["Top", "Middle"], clicks);
    }

    [Fact]
    public void HoldingAnArrowRepeatsAfterAPause()
    {
        // The first press only shows the focus on Top. The held key then moves it to Middle in its
        // first frame, and a repeat must reach Bottom within 25 more. No button lies below Bottom,
        // so further repeats cannot spoil the result.
        Press(Key.Down);
        rig.Feed.SetKey(Key.Down, true);
        rig.Loop.Step(UiRig.Frame);
        Assert.Same(middle, Events.FocusedWidget);
        for (int i = 0; i < 25; i++) rig.Loop.Step(UiRig.Frame);
        Assert.Same(bottom, Events.FocusedWidget);
    }

    [Fact]
    public void AScreenLaidOverTheButtonsKeepsTheFocusOnItselfAndGivesItBackWhereItWas()
    {
        Press(Key.Down);
        Press(Key.Down);
        // The cover fills the 1280x720 screen, so the buttons beneath it can no longer take the
        // focus.
        var cover = rig.AddImage("Cover", 0, 0, 1280, 720);
        var yes = rig.Place("Yes", 500, 400, 200, 60, cover.SceneObject).SceneObject;
        yes.AddComponent<Image>();
        var yesButton = yes.AddComponent<Button>();

        rig.Loop.Step(UiRig.Frame);
        Assert.Same(yesButton, Events.FocusedWidget);
        // The covered buttons lie above Yes on the screen, yet Up must not reach them.
        Press(Key.Up);
        Assert.Same(yesButton, Events.FocusedWidget);

        Press(Key.Down);
        // Hiding the cover returns the focus to Middle, where it was before, and not to Top.
        cover.SceneObject.SetActive(false);
        rig.Loop.Step(UiRig.Frame);
        Assert.Same(middle, Events.FocusedWidget);
    }

    [Fact]
    public void EscAndStartPressTheTopmostCancelButtonAndEastOnlyOnANavigableScreen()
    {
        top.IsCancelButton = true;
        bottom.IsCancelButton = true;
        // Both Top and Bottom are cancel buttons, and only Bottom, the later sibling, is clicked.
        Press(Key.Escape);
        Assert.Equal(["Bottom"], clicks);

        bottom.SceneObject.SetActive(false);
        Pad(GamepadButton.Start);
        Pad(GamepadButton.East);
        Assert.Equal(["Bottom", "Top", "Top"], clicks);

        // On a canvas that is not navigable East does nothing, while Escape still presses the
        // cancel button. That adds one more "Top", not two.
        rig.Canvas.Navigable = false;
        Pad(GamepadButton.East);
        Press(Key.Escape);
        Assert.Equal(["Bottom", "Top", "Top", "Top"], clicks);
    }

    [Fact]
    public void TogglesFlipSlidersSlideAndTheMouseHidesTheFocus()
    {
        var toggle = rig.AddWidget<Toggle>("Toggle", 100, 500, 200, 60);
        var slider = rig.AddWidget<Slider>("Slider", 400, 500, 200, 60);
        slider.MaxValue = 10f;
        Press(Key.Down);
        // After the press that shows the focus on Top, three more go through Middle and Bottom to
        // the toggle.
        for (int i = 0; i < 3; i++) Press(Key.Down);
        Assert.Same(toggle, Events.FocusedWidget);
        Press(Key.Enter);
        Assert.True(toggle.IsOn);

        Press(Key.Right);
        Assert.Same(slider, Events.FocusedWidget);
        // On a focused slider Left and Right change the value and do not move the focus. Each
        // press is worth 0.5 on this range of 10, so two to the right and one back leave 0.5.
        Press(Key.Right);
        Press(Key.Right);
        Assert.Equal(1f, slider.Value, 3);
        Press(Key.Left);
        Assert.Equal(0.5f, slider.Value, 3);

        // The click lands on empty canvas and hides the focus without forgetting it. The next key
        // shows it on the slider again and does not move on.
        rig.Click(1000, 700);
        Assert.False(slider.ShowsFocus);
        Press(Key.Up);
        Assert.True(slider.ShowsFocus);
    }

    [Fact]
    public void AnOpenDropdownTakesUpDownEnterAndEsc()
    {
        var dropdown = rig.AddWidget<Dropdown>("Dropdown", 100, 500, 200, 40);
        dropdown.AddOptions(["Practice", "Easy", "Normal"]);
        var picked = new List<int>();
        dropdown.OnValueChanged.AddListener(picked.Add);
        Press(Key.Down);
        for (int i = 0; i < 3; i++) Press(Key.Down);
        Assert.Same(dropdown, Events.FocusedWidget);

        Press(Key.Enter);
        Assert.True(dropdown.IsOpen);
        // While the list is open, Down moves through its items and not between widgets. Three
        // presses end on index 2, the last of three items.
        Press(Key.Down);
        Press(Key.Down);
        Press(Key.Down);
        Assert.Equal(2, dropdown.HoveredItem);
        Press(Key.Enter);
        Assert.False(dropdown.IsOpen);
        Assert.Equal([2], picked);

        // South opens the list again and the D-pad moves within it. East then closes it without
        // picking, so the value stays 2 and the focus stays on the dropdown.
        Pad(GamepadButton.South);
        Pad(GamepadButton.DPadUp);
        Pad(GamepadButton.East);
        Assert.False(dropdown.IsOpen);
        Assert.Equal(2, dropdown.Value);
        Assert.Same(dropdown, Events.FocusedWidget);
    }
}
