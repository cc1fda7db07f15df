/*
 * Feeds key, mouse and gamepad states into the level's input and checks what they do to the
 * player's control: movement, look, posture, running and mouse capture. Each test case gets a new
 * level with a floor and a PlayerRig that has the desktop input switched on. A test sets a state
 * on Feed, runs frames so that it is read, and then looks at the rig; a key or button set directly
 * stays down until it is set to false.
 */
using System.Numerics;
using Nightlock.Platform.Input;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Script;

public class DesktopInputTests
{
    private PlayerRig rig = null!;
    private readonly TestLevel level;

    public DesktopInputTests()
    {
        level = TestLevel.Start(s =>
        {
            LevelParts.Floor(s);
            rig = new PlayerRig(s, new Vector3(0f, 4.2f, 0f), withDesktop: true);
        });
        level.Frames(1);
    }

    private InputFeed Feed => level.Loop.Input.Feed;

    /// <summary>
    /// Keys and stick are summed, and a sum longer than 1 is cut back to length 1. D with the stick
    /// at (0, 0.5) gives (1, 0.5), whose length is 1.118, hence (0.8944, 0.4472). The stick alone
    /// at (0.3, 0.4) has length 0.5 and passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.W }, 0f, 0f, 0f, 1f)]
    [InlineData(new[] { Key.A }, 0f, 0f, -1f, 0f)]
    [InlineData(new[] { Key.Right, Key.Up }, 0f, 0f, 0.7071f, 0.7071f)]
    [InlineData(new[] { Key.D }, 0f, 0.5f, 0.8944f, 0.4472f)]
    [InlineData(new Key[0], 0.3f, 0.4f, 0.3f, 0.4f)]
    public void Keys_move_as_the_stick_does_and_add_to_it(Key[] keys, float stickX, float stickY, float x, float y)
    {
        rig.Stick.InputDirection = new Vector3(stickX, stickY, 0f);
        foreach (var key in keys) Feed.SetKey(key, true);
        level.Frames(2);
        Assert.Equal(x, rig.Control.RunAxis.X, 3);
        Assert.Equal(y, rig.Control.RunAxis.Y, 3);
    }

    [Fact]
    public void Gamepad_left_stick_moves_and_right_stick_looks()
    {
        Feed.SetGamepad(true, new Vector2(0f, 1f), new Vector2(1f, 0f));
        level.Frames(2);
        Assert.Equal(new Vector2(0f, 1f), rig.Control.RunAxis);
        Assert.True(rig.Control.LookAxis.X > 0f);
        Assert.Equal(0f, rig.Control.LookAxis.Y);
    }

    /// <summary>
    /// Press and release fall in separate frames, so that both states are seen. A releaseAt moves
    /// the pointer before the button goes up, which turns the click into a drag.
    /// </summary>
    private void Click(Vector2 at, Vector2? releaseAt = null)
    {
        Feed.SetMousePosition(at);
        Feed.SetMouseButton(0, true);
        level.Frames(1);
        Feed.SetMousePosition(releaseAt ?? at);
        Feed.SetMouseButton(0, false);
        level.Frames(1);
    }

    [Fact]
    public void A_click_on_the_view_captures_the_mouse_which_then_looks_until_escape()
    {
        // Before the capture, mouse movement must not reach the look axis at all.
        Feed.AddMouseDelta(new Vector2(50f, 0f));
        level.Frames(2);
        Assert.Equal(Vector2.Zero, rig.Control.LookAxis);

        Click(new Vector2(900f, 300f));
        Assert.True(level.Loop.Input.CursorLocked);
        Feed.AddMouseDelta(new Vector2(20f, 10f));
        level.Frames(1);
        // The delta of (20, 10) arrives scaled by 0.1 and with its vertical part negated.
        Assert.Equal(new Vector2(2f, -1f), rig.Control.LookAxis);

        level.Tap(Key.Escape);
        Assert.False(level.Loop.Input.CursorLocked);
    }

    /// <summary>
    /// The first two cases press and release on one spot. The third starts at (900, 300), where a
    /// still click does capture the mouse, but lets go 60 units to the right, so the movement alone
    /// makes the difference.
    /// </summary>
    [Theory]
    [InlineData(1100f, 620f, 1100f, 620f)]
    [InlineData(200f, 520f, 200f, 520f)]
    [InlineData(900f, 300f, 960f, 300f)]
    public void Clicks_on_buttons_or_the_stick_and_drags_on_the_look_area_keep_the_mouse_free(float x, float y, float toX, float toY)
    {
        Click(new Vector2(x, y), new Vector2(toX, toY));
        Assert.False(level.Loop.Input.CursorLocked);
    }

    [Fact]
    public void C_presses_whichever_posture_button_is_shown()
    {
        level.Tap(Key.C);
        // The first press crouches, which brings up the stand button; the second press goes to
        // that button and restores the normal speed.
        Assert.Equal(rig.Control.crouchSpeed, rig.Control.walkingSpeed);
        Assert.True(rig.Control.stand_button.ActiveSelf);
        level.Tap(Key.C);
        Assert.Equal(rig.Control.normalSpeed, rig.Control.walkingSpeed);
        Assert.True(rig.Control.crouch_Button.ActiveSelf);
    }

    [Fact]
    public void C_cannot_stand_up_while_the_stand_button_is_hidden()
    {
        level.Tap(Key.C);
        // The key works through the button that is shown, so hiding the stand button also takes
        // standing up away from the keyboard. The height is taken after crouching, and the body
        // may sink further but not rise.
        rig.Control.stand_button.SetActive(false);
        float height = rig.Body.Position.Y;
        level.Tap(Key.C);
        Assert.Equal(rig.Control.crouchSpeed, rig.Control.walkingSpeed);
        Assert.True(rig.Body.Position.Y <= height);
    }

    [Fact]
    public void Gamepad_buttons_press_run_walk_and_the_posture_buttons()
    {
        Feed.SetGamepad(true, Vector2.Zero, Vector2.Zero);
        Feed.SetGamepadButton(GamepadButton.West, true);
        level.Frames(1);
        Assert.True(rig.Control.walk_Btn.ActiveSelf);
        // West has to be released before it can count as a new press further down, where it
        // presses walk instead of run.
        Feed.SetGamepadButton(GamepadButton.West, false);
        Feed.SetGamepadButton(GamepadButton.East, true);
        level.Frames(1);
        Assert.True(rig.Control.stand_button.ActiveSelf);
        Feed.SetGamepadButton(GamepadButton.East, false);
        Feed.SetGamepadButton(GamepadButton.West, true);
        level.Frames(1);
        Assert.False(rig.Control.walk_Btn.ActiveSelf);
    }

    [Fact]
    public void R_presses_run_then_walk()
    {
        level.Tap(Key.R);
        // The walk button is shown while the player runs, so its being active stands for the
        // running state.
        Assert.True(rig.Control.walk_Btn.ActiveSelf);
        Assert.Equal(rig.Control.runningSpeed, rig.Control.walkingSpeed);
        level.Tap(Key.R);
        Assert.False(rig.Control.walk_Btn.ActiveSelf);
        Assert.Equal(rig.Control.normalSpeed, rig.Control.walkingSpeed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shift_runs_while_held_and_leaves_the_buttons_and_the_walking_speed(bool running)
    {
        // Set before Run is called, so that the running case works with the same speed of 6 that
        // Shift should give.
        rig.Control.runningSpeed = 6f;
        if (running) rig.Control.Run();
        // Read after the optional Run, so each case compares with its own speed from before Shift
        // was held.
        float walking = rig.Control.walkingSpeed;
        Feed.SetKey(Key.W, true);
        Feed.SetKey(Key.LeftShift, true);
        level.Frames(10);
        // Only X and Z are measured, which keeps vertical motion out of the speed.
        Assert.Equal(6f, new Vector2(rig.Control.MoveDirection.X, rig.Control.MoveDirection.Z).Length(), 3);
        Feed.SetKey(Key.LeftShift, false);
        level.Frames(1);
        Assert.Equal(walking, rig.Control.walkingSpeed);
        Assert.Equal(running, rig.Control.walk_Btn.ActiveSelf);
    }

    [Fact]
    public void Each_on_screen_button_shows_its_key()
    {
        string? Hint(Nightlock.Platform.Scenes.SceneObject button) => button.GetComponent<Button>()!.KeyHint;
        // Run and walk share R, and crouch and stand share C, because one key serves whichever
        // button of the pair is shown.
        Assert.Equal("R", rig.Desktop!.runButton!.KeyHint);
        Assert.Equal("R", Hint(rig.Control.walk_Btn));
        Assert.Equal("C", Hint(rig.Control.crouch_Button));
        Assert.Equal("C", Hint(rig.Control.stand_button));
    }
}
