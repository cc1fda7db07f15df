/*
 * Runs a stalker through its states in a small level: it waits at a waypoint, appears behind the
 * player, and attacks while the camera points at it. Level builds the player, camera, health bar
 * and stalker and leaves them in the fields, so it must be called before a test uses any of those.
 * The tests then turn the camera with Look, step the level, and read the state, timers, sounds and
 * position. Many checks sit one frame on either side of a change, so the number of frames run
 * before each of them matters.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Animation;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Navigation;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Script;

/// <summary>
/// The player's pivot, his camera and the stalker's root all ride at eye height, as in the house, so the
/// view test's angles are the camera's yaw alone. The player stands at the origin facing +Z.
/// </summary>
public class VeylaAITests
{
    private const float Eye = 1.6f;
    private const float Lag = 1.5f;
    private static readonly Vector3 Waypoint = new(12f, Eye, 12f);
    /// <summary>
    /// The player faces +Z from the origin, so the spot behind him lies at z = -1.5, at eye height.
    /// </summary>
    private static readonly Vector3 Behind = new(0f, Eye, -Lag);

    private VeylaAI stalker = null!;
    private Transform player = null!;
    private Camera camera = null!;
    private Slider health = null!;
    private SceneObject canvas = null!;
    private CharacterMover mover = null!;
    private Animator playerAnimator = null!;

    /// <summary>
    /// With the default values the cooldown is already over in the first frame and attacks cost
    /// nothing, so a test meets waiting, damage or death only if it asks for them.
    /// </summary>
    private TestLevel Level(int cooldown = 0, int least = 0, int most = 0, float maxHealth = 100f, bool wallBehind = false) => TestLevel.Start(s =>
    {
        LevelParts.Floor(s);
        // The wall fills z from -0.8 to -0.6 and reaches up to 2, so it cuts the line at height
        // 1.6 between the player at 0 and the stalker at -1.5.
        if (wallBehind) LevelParts.Wall(s, new Vector3(0f, 1f, -0.7f), new Vector3(4f, 2f, 0.2f));
        mover = LevelParts.Player(s, new Vector3(0f, Eye, 0f));
        // The pivot is at eye height, so the body's centre has to be lowered by 0.7, to 0.9 above
        // the ground.
        mover.Center = new Vector3(0f, -0.7f, 0f);
        player = mover.Transform;
        var controller = new AnimatorController("player");
        controller.AddState("Alive");
        controller.AddState("Dead");
        // The transition starts from any state, so the trigger alone is enough to reach "Dead",
        // which the death test reads back by name.
        controller.AddAnyStateTransition("Dead", Condition.Trigger("death"));
        playerAnimator = player.SceneObject.AddComponent<Animator>();
        playerAnimator.Controller = controller;
        camera = s.CreateObject("Camera", player.SceneObject).AddComponent<Camera>();

        canvas = s.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var bar = s.CreateObject("Health", canvas);
        bar.AddComponent<UiRect>();
        health = bar.AddComponent<Slider>();
        health.MaxValue = maxHealth;
        health.Value = maxHealth;

        var root = s.CreateObject("Stalker");
        root.Transform.Position = Waypoint;
        var agent = root.AddComponent<NavigationAgent>();
        // The agent has to carry the root at eye height. Otherwise the view angle would gain a
        // vertical part and the 45-degree cases would shift.
        agent.BaseOffset = Eye;
        stalker = root.AddComponent<VeylaAI>();
        stalker.playerHealth = health;
        stalker.playerCamera = camera;
        stalker.player = player;
        stalker.cooldownWaypoint = LevelParts.Point(s, Waypoint, "Waypoint");
        stalker.navAgent = agent;
        stalker.damaging = Source(s, root, "damage");
        stalker.spotSFX = Source(s, root, "spot");
        stalker.lookAwaySFX = Source(s, root, "look away");
        stalker.canvas = canvas;
        stalker.characterController = mover;
        stalker.playerAnimator = playerAnimator;
        stalker.deathSceneName = SceneNames.GameOver;
        stalker.cooldownTime = cooldown;
        stalker.damageTimeLeast = least;
        stalker.damageTimeMost = most;
        stalker.lagDistance = Lag;
    });

    private static AudioSource Source(Scene s, SceneObject root, string name)
    {
        var source = s.CreateObject(name, root).AddComponent<AudioSource>();
        source.Clip = Sounds.Silence(name, 0.3f);
        return source;
    }

    /// <summary>
    /// The player himself is not turned in these tests, so the camera's local yaw is also its yaw
    /// in the world: 0 looks along +Z and 180 looks straight at the spot behind.
    /// </summary>
    private void Look(float yaw) => camera.Transform.LocalRotation = Rotation.Euler(0f, yaw);

    /// <summary>
    /// Allows 0.02 units for movement that is still closing in. It serves for directions as well as
    /// positions.
    /// </summary>
    private static void AssertAt(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"{actual} is not at {expected}");

    [Fact]
    public void With_no_cooldown_it_stands_behind_the_player_in_its_first_frame()
    {
        var level = Level();
        level.Frames(1);
        Assert.Equal(VeylaAI.State.Follow, stalker.currentState);
        AssertAt(Behind, stalker.Transform.Position);
        AssertAt(Behind, stalker.delayedBehindSpot);
    }

    [Fact]
    public void It_waits_out_its_cooldown_at_the_waypoint_and_a_deactivated_stalker_only_pauses()
    {
        var level = Level(cooldown: 3);
        level.Seconds(1f);
        // The timer stands at 2 after one second of the 3. Ten seconds of being inactive must
        // neither run it down nor start it again.
        stalker.SceneObject.SetActive(false);
        level.Seconds(10f);
        stalker.SceneObject.SetActive(true);
        Assert.Equal(VeylaAI.State.Cooldown, stalker.currentState);
        Assert.Equal(2f, stalker.cooldownTimer, 3);
        // Stopping one frame short shows that the wait is not cut early; the single frame after it
        // must both end the cooldown and place the stalker.
        level.Seconds(2f - TestLevel.FrameTime);
        Assert.Equal(VeylaAI.State.Cooldown, stalker.currentState);
        AssertAt(Waypoint, stalker.Transform.Position);
        level.Frames(1);
        Assert.Equal(VeylaAI.State.Follow, stalker.currentState);
        AssertAt(Behind, stalker.Transform.Position);
    }

    /// <param name="yaw">The camera's turn; the stalker stands straight behind, at 180.</param>
    [Theory]
    [InlineData(180f, false, true)]
    [InlineData(136f, false, true)]
    [InlineData(134f, false, false)]
    [InlineData(224f, false, true)]
    [InlineData(0f, false, false)]
    // No ray is cast: a wall between them does not hide it.
    [InlineData(180f, true, true)]
    [InlineData(90f, true, false)]
    public void It_attacks_when_the_camera_points_within_45_degrees_of_it(float yaw, bool wallBetween, bool expectAttack)
    {
        var level = Level(wallBehind: wallBetween);
        // This frame takes the stalker from the waypoint to its place behind the player; only then
        // do the yaws below describe its direction.
        level.Frames(1);
        Look(yaw);
        level.Frames(1);
        // The stalker lies at 180, so 136 and 224 are 44 degrees off and count as seen, while 134
        // is 46 off and does not.
        Assert.Equal(expectAttack ? VeylaAI.State.Attack : VeylaAI.State.Follow, stalker.currentState);
    }

    [Fact]
    public void The_view_test_is_the_angle_between_the_camera_and_the_stalker()
    {
        var level = Level();
        level.Frames(1);
        foreach (var (yaw, seen) in new[] { (180f, true), (180f - 44.9f, true), (180f - 45.1f, false), (180f + 44.9f, true), (90f, false), (0f, false) })
        {
            // The test asks for the view result directly after each turn, with no frame in
            // between, so no change of state or position can disturb the next angle.
            Look(yaw);
            Assert.Equal(seen, stalker.IsLookedAt());
        }
    }

    [Fact]
    public void Two_and_a_half_seconds_of_looking_cost_three_ticks_of_damage()
    {
        var level = Level(least: 5, most: 5);
        level.Frames(1);
        Look(180f);
        // The frame that sees it starts the attack; the attack's first frame costs the first tick.
        level.Frames(1);
        Assert.Equal(100f, health.Value);
        level.Frames(1);
        Assert.Equal(95f, health.Value);
        Assert.True(stalker.spotSFX.IsPlaying);
        Assert.True(stalker.damaging.IsPlaying);
        // One frame of the attack has already run, so this completes 2.5 seconds. Ticks fall at 0,
        // 1 and 2 seconds, and 3 times 5 leaves 85 of 100.
        level.Seconds(2.5f - TestLevel.FrameTime);
        Assert.Equal(85f, health.Value);
    }

    [Theory]
    [InlineData(3, 7)]
    [InlineData(0, 0)]
    public void Each_tick_costs_a_whole_number_of_points_from_the_least_to_the_most(int least, int most)
    {
        // Sixty ticks of at most 7 cost 420, so with 1000 points the player cannot die before the
        // loop ends.
        var level = Level(least: least, most: most, maxHealth: 1000f);
        level.Frames(1);
        Look(180f);
        var seen = new HashSet<int>();
        float before = health.Value;
        for (int tick = 0; tick < 60; tick++)
        {
            // The first round needs one frame to notice the look and one for the first tick. Each
            // later round must hold exactly one tick: none would record a false 0, and two would
            // record their sum.
            level.Frames(tick == 0 ? 2 : 64);
            seen.Add((int)MathF.Round(before - health.Value));
            before = health.Value;
        }
        // Comparing whole sets checks both directions: no loss falls outside the range, and each
        // value in it, including both ends, turns up within the 60 ticks.
        Assert.Equal(Enumerable.Range(least, most - least + 1).ToHashSet(), seen);
    }

    [Fact]
    public void A_single_frame_of_looking_away_sends_it_back_to_the_waypoint_for_a_full_cooldown()
    {
        var level = Level(cooldown: 2, least: 1, most: 1);
        level.Seconds(2f);
        Look(180f);
        level.Frames(1);
        Assert.Equal(VeylaAI.State.Attack, stalker.currentState);
        level.Seconds(0.5f);
        // Stopped by hand so that the sound heard at the end can only come from the second
        // sighting.
        stalker.spotSFX.Stop();

        Look(0f);
        level.Frames(1);
        Assert.Equal(VeylaAI.State.Cooldown, stalker.currentState);
        Assert.True(stalker.lookAwaySFX.IsPlaying);
        Assert.False(stalker.damaging.IsPlaying);
        Assert.False(stalker.hasSpotted);
        AssertAt(Waypoint, stalker.Transform.Position);

        // The camera turns back while the stalker is still waiting, so that it is already in view
        // when it arrives.
        Look(180f);
        level.Seconds(2f - TestLevel.FrameTime);
        Assert.Equal(VeylaAI.State.Cooldown, stalker.currentState);
        level.Frames(1);
        Assert.Equal(VeylaAI.State.Follow, stalker.currentState);
        // Looked at as it arrives: it attacks in its next frame, and the spot sound plays again.
        level.Frames(1);
        Assert.Equal(VeylaAI.State.Attack, stalker.currentState);
        Assert.False(stalker.spotSFX.IsPlaying);
        level.Frames(1);
        Assert.True(stalker.spotSFX.IsPlaying);
    }

    [Fact]
    public void Off_its_spot_by_more_than_half_a_unit_it_jumps_there_after_two_seconds_and_walks_only_the_last_half_unit()
    {
        var level = Level();
        level.Frames(1);
        // At 0.6 it is beyond the half unit within which it walks, so it must stand still without
        // a path until the two-second timer moves it in one step.
        var aside = Behind + new Vector3(0.6f, 0f, 0f);
        stalker.Transform.Position = aside;
        level.Seconds(2f - TestLevel.FrameTime);
        AssertAt(aside, stalker.Transform.Position);
        Assert.False(stalker.navAgent.HasPath || stalker.navAgent.PathPending);
        level.Frames(1);
        AssertAt(Behind, stalker.Transform.Position);
        Assert.Equal(0f, stalker.teleportTimer);

        // At 0.45 it is within the half unit, so its agent gets the spot as destination and covers
        // the rest on foot.
        stalker.Transform.Position = Behind + new Vector3(0.45f, 0f, 0f);
        level.Frames(1);
        AssertAt(Behind, stalker.navAgent.Destination);
        level.Seconds(1f);
        AssertAt(Behind, stalker.Transform.Position);
    }

    [Fact]
    public void Watched_it_stands_where_it_was_even_with_a_walk_under_way()
    {
        var level = Level();
        level.Frames(1);
        // The player steps ahead: the spot behind him moves off, and the stalker sets out after it.
        player.Position += new Vector3(0f, 0f, 0.45f);
        level.Frames(3);
        Assert.True(stalker.navAgent.HasPath || stalker.navAgent.PathPending);
        Look(180f);
        // The first frame sees the look and the second runs the attack, which must end the walk
        // before the standing place is noted.
        level.Frames(2);
        Assert.Equal(VeylaAI.State.Attack, stalker.currentState);
        var standing = stalker.Transform.Position;
        level.Seconds(1f);
        AssertAt(standing, stalker.Transform.Position);
    }

    [Fact]
    public void Its_spot_trails_the_walking_player_and_closes_in_when_he_stops()
    {
        var level = Level();
        level.Frames(1);
        for (int frame = 0; frame < 30; frame++)
        {
            player.Position += new Vector3(0f, 0f, 0.05f);
            level.Frames(1);
            float target = player.Position.Z - Lag;
            // The spot must lag at least 0.01 behind its target in every frame, yet never fall
            // back past where it began. Over 30 frames the player covers 1.5 units.
            Assert.InRange(stalker.delayedBehindSpot.Z, Behind.Z, target - 0.01f);
        }
        level.Seconds(2f);
        AssertAt(player.Position - new Vector3(0f, 0f, Lag), stalker.delayedBehindSpot);
    }

    [Fact]
    public void It_turns_about_the_vertical_axis_to_face_the_camera()
    {
        var level = Level();
        level.Seconds(2f);
        var facing = stalker.Transform.Forward;
        // The stalker is at z = -1.5 and the camera at the origin, at equal height, so facing the
        // camera means looking along +Z.
        AssertAt(Vector3.UnitZ, facing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Empty_health_in_any_state_sets_the_death_trigger_and_loads_the_death_scene_five_seconds_later(bool duringCooldown)
    {
        // A cooldown of 30 seconds outlasts the whole test, so that case dies while waiting; the
        // other one has no cooldown and dies during an attack.
        var level = Level(cooldown: duringCooldown ? 30 : 0);
        level.Frames(1);
        if (!duringCooldown) Look(180f);
        level.Frames(1);
        // Damage is zero in this level, so the test empties the bar itself, and the next frame has
        // to notice it.
        health.Value = 0f;
        level.Frames(1);
        Assert.True(stalker.isDead);
        Assert.Equal("Dead", playerAnimator.CurrentStateName);
        Assert.False(canvas.ActiveSelf);
        Assert.False(mover.Enabled);
        var stateAtDeath = stalker.currentState;
        // One frame before the five seconds are over, the test scene must still be loaded and the
        // state must not have moved since death.
        level.Seconds(5f - TestLevel.FrameTime);
        Assert.Equal("T", level.SceneName);
        Assert.Equal(stateAtDeath, stalker.currentState);
        level.Frames(1);
        Assert.Equal(SceneNames.GameOver, level.SceneName);
    }
}
