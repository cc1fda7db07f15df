/*
 * Checks the player's health bar, where the slider's value is the health itself: it regenerates,
 * colours the fill, and starts the game over at zero. Level wires a HealthBar to a full player
 * rig, and the tests write slider.Value directly and step frames to see the reaction. The first
 * frame must run before a test sets its health, because it fills the bar to 100. Later tests
 * follow the timed game over sequence up to the scene change.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Script;

public class HealthBarTests
{
    private HealthBar bar = null!;
    private Slider slider = null!;
    private PlayerRig player = null!;
    private PhysicsBody body = null!;
    private SphereCollider head = null!;
    private SceneObject mainUi = null!, blood = null!, gameOver = null!, slash = null!;

    private TestLevel Level() => TestLevel.Start(s =>
    {
        LevelParts.Floor(s);
        player = new PlayerRig(s, new Vector3(0f, 1.3f, 0f));
        body = player.Body.SceneObject.AddComponent<PhysicsBody>();
        // The body starts kinematic and the head collider disabled, so the game over test can see
        // both being switched over.
        body.IsKinematic = true;
        head = player.Camera.SceneObject.AddComponent<SphereCollider>();
        head.Radius = 0.2f;
        head.Enabled = false;
        var ui = s.CreateObject("Main UI");
        ui.AddComponent<Canvas>();
        mainUi = ui;
        var sliderObject = s.CreateObject("Health", ui);
        sliderObject.AddComponent<UiRect>();
        slider = sliderObject.AddComponent<Slider>();
        var fill = s.CreateObject("Fill", sliderObject);
        fill.AddComponent<UiRect>();
        slider.Fill = fill.AddComponent<Image>();
        blood = Hidden(s, "Blood");
        // Starts visible, unlike the blood, so that hiding it on the first frame is a real change.
        gameOver = s.CreateObject("Game over screen");
        slash = s.CreateObject("Slash sound");
        bar = s.CreateObject("Health bar").AddComponent<HealthBar>();
        bar.healthSlider = slider;
        bar.playerRigidbody = body;
        bar.CamCollider = head;
        bar.playerCharacterController = player.Mover;
        bar.MainUI = mainUi;
        bar.Blood = blood;
        bar.GameOverScreen = gameOver;
        bar.StopSlashSound = slash;
        bar.PlayerMovement = player.Control;
    });

    private static SceneObject Hidden(Scene s, string name)
    {
        var obj = s.CreateObject(name);
        obj.SetActive(false);
        return obj;
    }

    [Fact]
    public void Start_fills_the_bar_and_hides_the_game_over_screen()
    {
        var level = Level();
        level.Frames(1);
        Assert.Equal(100f, slider.MaxValue);
        Assert.Equal(100f, slider.Value);
        Assert.False(gameOver.ActiveSelf);
    }

    /// <summary>
    /// From 99.5 the bar needs half a second. After 31 frames it may sit a rounding error below
    /// 100, and two more frames must bring it to exactly 100. Ten seconds from 40 then give 50.
    /// </summary>
    [Fact]
    public void Health_regenerates_a_point_a_second_up_to_full_and_stays_there()
    {
        var level = Level();
        level.Frames(1);
        slider.Value = 99.5f;
        level.Frames(31);
        Assert.InRange(slider.Value, 99.98f, 100f);
        level.Frames(2);
        Assert.Equal(100f, slider.Value);
        level.Seconds(2f);
        Assert.Equal(100f, slider.Value);

        slider.Value = 40f;
        level.Seconds(10f);
        Assert.Equal(50f, slider.Value, 2);
    }

    /// <summary>
    /// Any health above zero, even 0.1, still regenerates and climbs past 1 within the second. Zero
    /// is final: the value stays there and the sequence starts.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.1f, false)]
    public void Empty_health_is_exactly_zero_and_does_not_regenerate(float health, bool gameOverStarts)
    {
        var level = Level();
        level.Frames(1);
        slider.Value = health;
        level.Frames(1);
        Assert.Equal(gameOverStarts, bar.isDying);
        Assert.Equal(gameOverStarts, gameOver.ActiveSelf);
        if (gameOverStarts) Assert.Equal(0f, slider.Value);
        else Assert.True(slider.Value > health);
        level.Seconds(1f);
        Assert.Equal(gameOverStarts, slider.Value == 0f);
    }

    /// <summary>
    /// 100 - 250 would be -150, yet the slider must read 0 after the frame, since the game over
    /// hangs on exactly zero.
    /// </summary>
    [Fact]
    public void Damage_past_zero_ends_at_zero_and_starts_the_game_over_in_that_frame()
    {
        var level = Level();
        level.Frames(1);
        slider.Value -= 250f;
        level.Frames(1);
        Assert.Equal(0f, slider.Value);
        Assert.True(bar.isDying);
    }

    /// <summary>
    /// Health, then the expected red, green and blue as bytes. At 25 the green is midway between 22
    /// and 249: 135.5, rounded to 136. From 50 to 60 the colour stays yellow. Just above 60 the red
    /// is 255 - 0.2 * (255 - 149) = 233.8, rounded to 234.
    /// </summary>
    public static TheoryData<float, byte, byte, byte> BarColours => new()
    {
        { 100f, 149, 255, 0 },
        { 60f, 255, 249, 0 },
        { 25f, 255, 136, 0 },
        { 0f, 255, 22, 0 },
        { 50f, 255, 249, 0 },
        // Just above 60 the bar is already a fifth of the way to green.
        { 60.001f, 234, 250, 0 },
    };

    [Theory]
    [MemberData(nameof(BarColours))]
    public void The_bar_runs_from_red_through_yellow_to_green(float health, byte r, byte g, byte b)
    {
        var level = Level();
        // Without this the frame after setting the health would add to it, and 60 would slip over
        // the edge into the next colour band.
        bar.regenRate = 0f;
        level.Frames(1);
        slider.Value = health;
        level.Frames(1);
        var colour = slider.Fill!.Color;
        Assert.Equal(r, (byte)MathF.Round(colour.R * 255f));
        Assert.Equal(g, (byte)MathF.Round(colour.G * 255f));
        Assert.Equal(b, (byte)MathF.Round(colour.B * 255f));
        Assert.Equal(1f, colour.A);
    }

    /// <summary>
    /// The frame that finds health at zero counts as time zero. The slash sound object goes off at
    /// 2 s and the scene changes at 5 s, each checked one frame before and on the frame itself.
    /// </summary>
    [Fact]
    public void The_game_over_lets_the_body_fall_and_loads_the_game_over_scene_five_seconds_after_health_ran_out()
    {
        var level = Level();
        level.Frames(1);
        // Taken before the fall, as the later check needs a drop of at least one unit from it.
        float cameraHeight = player.Camera.Transform.Position.Y;
        slider.Value = 0f;
        level.Frames(1);
        Assert.False(body.IsKinematic);
        Assert.True(head.Enabled);
        Assert.False(player.Mover.Enabled);
        Assert.False(mainUi.ActiveSelf);
        Assert.True(blood.ActiveSelf);
        Assert.True(gameOver.ActiveSelf);
        Assert.False(player.Control.Enabled);
        Assert.True(slash.ActiveSelf);

        level.Seconds(2f - TestLevel.FrameTime);
        Assert.True(slash.ActiveSelf);
        level.Frames(1);
        Assert.False(slash.ActiveSelf);
        // The camera's sphere carries the fallen body down to the floor.
        Assert.InRange(player.Camera.Transform.Position.Y, 0f, cameraHeight - 1f);

        level.Seconds(3f - TestLevel.FrameTime);
        Assert.Equal("T", level.SceneName);
        level.Frames(1);
        Assert.Equal(SceneNames.GameOver, level.SceneName);
    }

    [Fact]
    public void The_pause_holds_the_game_over_sequence()
    {
        var level = Level();
        level.Frames(1);
        slider.Value = 0f;
        level.Frames(1);
        level.Loop.Clock.TimeScale = 0f;
        // Ten seconds are twice the length of the sequence, so a timer that ignored the time scale
        // would have changed the scene by now.
        level.Seconds(10f);
        Assert.Equal("T", level.SceneName);
        Assert.True(slash.ActiveSelf);
        level.Loop.Clock.TimeScale = 1f;
        // The extra tenth of a second keeps rounding in the summed frame times from mattering.
        level.Seconds(5.1f);
        Assert.Equal(SceneNames.GameOver, level.SceneName);
    }

    /// <summary>
    /// Only the slider is wired, and it has no fill image. The sequence must still reach the scene
    /// change on time, with the missing references gathered into a single warning.
    /// </summary>
    [Fact]
    public void Unset_references_are_reported_once_and_their_steps_skipped()
    {
        var level = TestLevel.Start(s =>
        {
            var sliderObject = s.CreateObject("Health");
            sliderObject.AddComponent<UiRect>();
            slider = sliderObject.AddComponent<Slider>();
            bar = s.CreateObject("Health bar").AddComponent<HealthBar>();
            bar.healthSlider = slider;
        });
        level.Frames(1);
        slider.Value = 0f;
        level.Seconds(5.1f);
        Assert.Equal(SceneNames.GameOver, level.SceneName);
        Assert.Single(level.Loop.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.StartsWith("HealthBar on 'Health bar': playerRigidbody, CamCollider"));
    }
}
