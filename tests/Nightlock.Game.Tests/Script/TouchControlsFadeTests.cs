/*
 * Checks how the on-screen touch controls fade to an outline while another device is in use, and
 * how the pointer or a touch brings them back. xUnit builds the class anew for each test case, so
 * the constructor gives each one its own level, controls and first frame. Tests put raw input into
 * Feed, step the level, and read the result from the UiFade above the stick.
 */
using System.Numerics;
using Nightlock.Game.Scenes;
using Nightlock.Platform.Input;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Script;

public class TouchControlsFadeTests
{
    private TouchControls controls = null!;
    private readonly TestLevel level;

    public TouchControlsFadeTests()
    {
        level = TestLevel.Start(s => controls = TouchControlsBuilder.Build(s, UiKit.Canvas(s, "Screen")));
        level.Frames(1);
    }

    private InputFeed Feed => level.Loop.Input.Feed;
    /// <summary>
    /// Runs from 0, fully shown, to 1, faded to the outline.
    /// </summary>
    private float Amount => controls.Stick.SceneObject.GetComponentInParent<UiFade>()!.Amount;
    private Vector2 RunButtonCentre => controls.Run.SceneObject.GetComponent<UiRect>()!.ScreenRect.Center;

    [Theory]
    [InlineData("key")]
    [InlineData("captured mouse")]
    [InlineData("gamepad stick")]
    [InlineData("gamepad button")]
    public void Keyboard_mouse_and_gamepad_fade_the_controls_to_an_outline(string device)
    {
        Assert.Equal(0f, Amount);
        // Parked away from the controls, because a pointer resting on them would bring them back.
        Feed.SetMousePosition(new Vector2(900f, 300f));
        switch (device)
        {
            case "key": level.Tap(Key.W); break;
            case "captured mouse": level.Loop.Input.CursorLocked = true; break;
            case "gamepad stick": Feed.SetGamepad(true, new Vector2(0f, 1f), Vector2.Zero); break;
            case "gamepad button":
                // Connected with both sticks at rest, so only the button can cause the fade.
                Feed.SetGamepad(true, Vector2.Zero, Vector2.Zero);
                Feed.SetGamepadButton(GamepadButton.North, true);
                break;
        }
        level.Seconds(0.1f);
        // The fade takes time: it is part way after 0.1 seconds and complete by 0.6.
        Assert.InRange(Amount, 0.1f, 0.9f);
        level.Seconds(0.5f);
        Assert.Equal(1f, Amount);
    }

    [Theory]
    [InlineData("pointer on a button")]
    [InlineData("touch")]
    public void The_pointer_on_them_or_a_touch_brings_them_back(string hand)
    {
        Feed.SetMousePosition(new Vector2(900f, 300f));
        level.Tap(Key.W);
        level.Seconds(0.5f);
        Assert.Equal(1f, Amount);

        if (hand == "touch") Feed.SetTouches([new Touch(3, new Vector2(900f, 300f))]);
        else Feed.SetMousePosition(RunButtonCentre);
        level.Seconds(0.5f);
        Assert.Equal(0f, Amount);
    }

    [Fact]
    public void Faded_controls_still_take_their_presses()
    {
        Feed.SetMousePosition(new Vector2(900f, 300f));
        level.Tap(Key.W);
        level.Seconds(0.5f);
        Assert.Equal(1f, Amount);
        bool clicked = false;
        controls.Run.OnClick.AddListener(() => clicked = true);
        Feed.SetMousePosition(RunButtonCentre);
        Feed.SetMouseButton(0, true);
        level.Frames(1);
        Feed.SetMouseButton(0, false);
        level.Frames(1);
        Assert.True(clicked);
        // Not exactly 1, since the pointer on the button has already begun to bring the controls
        // back.
        Assert.True(Amount > 0.9f);
    }
}
