/*
 * Exercises the stored choice between two ways of driving the player: PlayerMovement, the classic
 * walker, and CharacterControl, the touch controller. The choice is read while the player is
 * built, so House stores it before the run starts. The tests then feed keys and mouse movement
 * through the input feed, step frames, and look at the player's body, camera and components. They
 * also cover what switches the walker off and on again: empty health, and a pause made by setting
 * the clock's time scale to 0.
 */
using System.Numerics;
using Nightlock.Game.Scenes;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Input;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

public class ClassicWalkerTests
{
    /// <summary>
    /// Without the choice the key is left out altogether rather than stored as 0, so this also
    /// tests the default.
    /// </summary>
    private static HouseRun House(bool classic) =>
        new(SceneNames.MainGame, stored: classic ? [(DesktopSettingsKeys.ClassicWalker, 1)] : []);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_settings_screen_shows_the_stored_choice_and_keeps_a_change_at_once(bool stored)
    {
        var run = new HouseRun(SceneNames.Menu, stored: [(DesktopSettingsKeys.ClassicWalker, stored ? 1 : 0)]);
        var toggle = run.Find("Classic Walker").GetComponent<Toggle>()!;
        // Open the settings screen the toggle sits on.
        for (var t = toggle.Transform; t is not null; t = t.Parent) t.SceneObject.SetActive(true);
        run.Seconds(HouseRun.FrameTime);
        Assert.Equal(stored, toggle.IsOn);
        toggle.IsOn = !stored;
        // The fallback of -1 makes a missing key fail; a fallback of 0 would pass for a choice
        // switched off.
        Assert.Equal(stored ? 0 : 1, run.Loop.Settings.GetInt(DesktopSettingsKeys.ClassicWalker, -1));
        Assert.False(run.Loop.Settings.HasUnflushedChanges);
    }

    [Fact]
    public void Without_the_choice_the_touch_controller_drives_the_player()
    {
        var run = House(classic: false);
        run.Seconds(0.5f);
        var body = run.Find("Player");
        Assert.Null(body.GetComponent<PlayerMovement>());
        Assert.True(body.GetComponent<CharacterControl>()!.Enabled);
    }

    [Fact]
    public void With_the_choice_the_walker_drives_the_player_in_place_of_the_controller()
    {
        var run = House(classic: true);
        run.Seconds(0.5f);
        var body = run.Find("Player");
        var walker = body.GetComponent<PlayerMovement>()!;
        Assert.True(walker.IsActiveAndEnabled);
        // Chosen when the player is built: the touch controller, its inputs and its footsteps are never made.
        Assert.Null(body.GetComponent<CharacterControl>());
        Assert.Null(body.GetComponent<DesktopInput>());
        Assert.Null(body.GetComponentInChildren<Footsteps>());
        Assert.Equal(body.Transform.Position, PlayerStatus.Of(run.Scene)!.Position);
        Assert.False(run.Find("Stick").ActiveSelf);
        Assert.False(run.Find("Run Button").ActiveSelf);
        Assert.True(run.Loop.Input.CursorLocked);

        var start = body.Transform.Position;
        run.Loop.Input.Feed.SetKey(Key.W, true);
        run.Seconds(0.6f);
        run.Loop.Input.Feed.SetKey(Key.W, false);
        // Height is left out of the distance. Covering 1.2 to 2.3 in 0.6 s means an average speed
        // of about 2 to 3.8 per second.
        Assert.InRange(Vector2.Distance(new Vector2(start.X, start.Z), new Vector2(body.Transform.Position.X, body.Transform.Position.Z)), 1.2f, 2.3f);
    }

    [Fact]
    public void The_walker_crouches_with_its_feet_on_the_floor_and_its_eyes_low()
    {
        var run = House(classic: true);
        run.Seconds(0.5f);
        var body = run.Find("Player").Transform;
        var camera = run.Find("Player Camera").Transform;
        // Both heights are taken before C goes down, and C stays held to the end of the test.
        float standing = body.Position.Y, eyes = camera.Position.Y;
        run.Loop.Input.Feed.SetKey(Key.C, true);
        run.Seconds(0.5f);
        Assert.Equal(standing - 0.6f, body.Position.Y, 0.05f);
        // The camera's height is in world space. From a standing 1.5 to 1.8 it has to come down by
        // at least 0.85, further than the 0.6 the body drops.
        Assert.InRange(camera.Position.Y, 0.35f, 0.65f);
        Assert.InRange(eyes, 1.5f, 1.8f);
    }

    [Fact]
    public void Empty_health_switches_the_walker_off_for_good()
    {
        var run = House(classic: true);
        run.Seconds(0.5f);
        var walker = run.Find("Player").GetComponent<PlayerMovement>()!;
        var health = run.Scene.FindFirst<HealthBar>()!;
        Assert.Same(walker, health.PlayerMovement);
        health.healthSlider.Value = 0f;
        run.Seconds(1f);
        Assert.False(walker.Enabled);
        // The end of a pause switches a held walker back on, so a pause and resume here shows that
        // one stopped by empty health stays off.
        run.Loop.Clock.TimeScale = 0f;
        run.Seconds(0.1f);
        run.Loop.Clock.TimeScale = 1f;
        run.Seconds(0.1f);
        Assert.False(walker.Enabled);
    }

    [Fact]
    public void The_pause_holds_the_walker_so_the_mouse_on_the_menu_does_not_turn_the_view()
    {
        var run = House(classic: true);
        run.Seconds(0.5f);
        var body = run.Find("Player").Transform;
        var walker = body.SceneObject.GetComponent<PlayerMovement>()!;
        run.Loop.Clock.TimeScale = 0f;
        // The pause needs a frame to take hold before the facing is recorded and the mouse moves.
        run.Seconds(HouseRun.FrameTime);
        var facing = body.Rotation;
        run.Loop.Input.Feed.AddMouseDelta(new Vector2(300f, 0f));
        run.Seconds(2 * HouseRun.FrameTime);
        Assert.False(walker.Enabled);
        Assert.Equal(facing, body.Rotation);

        // Frees the cursor, as a menu would, so that the resume has to lock it again as well as
        // enable the walker.
        run.Loop.Input.CursorLocked = false;
        run.Loop.Clock.TimeScale = 1f;
        run.Seconds(2 * HouseRun.FrameTime);
        Assert.True(walker.Enabled);
        Assert.True(run.Loop.Input.CursorLocked);
    }

    [Theory]
    [InlineData(null, 2f)]
    [InlineData(0.6f, 0.6f)]
    [InlineData(3.5f, 3.5f)]
    public void The_walker_looks_at_the_stored_sensitivity_and_the_pause_slider_changes_it_at_once(float? stored, float expected)
    {
        var run = House(classic: true);
        // The house already exists when the value is stored, so the scene is loaded again for a
        // new walker to start from it. With null nothing is stored and the default of 2 is
        // expected.
        if (stored is float value)
        {
            run.Loop.Settings.SetFloat(SettingsKeys.LookSensitivity, value);
            run.Loop.LoadSceneNow(SceneNames.MainGame);
        }
        run.Seconds(0.5f);
        var body = run.Find("Player").Transform;
        var walker = body.SceneObject.GetComponent<PlayerMovement>()!;
        Assert.Equal(expected, walker.lookSpeed);

        var slider = run.Find("Look Sensitivity").GetComponent<Slider>()!;
        slider.Value = 1.5f;
        // No frame runs between moving the slider and these checks, so the walker and the settings
        // must both change within the assignment.
        Assert.Equal(1.5f, walker.lookSpeed);
        Assert.Equal(1.5f, run.Loop.Settings.GetFloat(SettingsKeys.LookSensitivity, 0f));
        // Heading in degrees from the forward vector, between -180 and 180; subtracting two of
        // them gives the turn only while it does not cross that limit.
        float Yaw() => MathF.Atan2(body.Forward.X, body.Forward.Z) * 180f / MathF.PI;
        float before = Yaw();
        run.Loop.Input.Feed.AddMouseDelta(new Vector2(10f, 0f));
        run.Seconds(HouseRun.FrameTime);
        float turned = Yaw() - before;
        slider.Value = 3f;
        before = Yaw();
        run.Loop.Input.Feed.AddMouseDelta(new Vector2(10f, 0f));
        run.Seconds(HouseRun.FrameTime);
        // The same mouse movement at sensitivity 3 must turn twice as far as at 1.5.
        Assert.Equal(2f * turned, Yaw() - before, 0.01f);
    }
}
