/*
 * Exercises the hunting enemy: sight, chase, capture, patrol, footsteps, noises and its share in
 * the chase music count. Level builds a floor, a player, the enemy under test at the origin, a
 * second enemy far off, the music and, unless told otherwise, a game manager. The player's
 * distance picks the situation: 30 is out of sight, 5 to 8 starts a chase, and 1 leads to a
 * capture. Tests step frames and read the enemy's public state, and some set its fields by hand
 * first to make timing exact.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Platform.Animation;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Script;

public class EnemyAITests
{
    private const float Frame = TestLevel.FrameTime;

    private CharacterMover player = null!;
    private EnemyAI enemy = null!;
    private EnemyAI other = null!;
    private ChaseMusicManager music = null!;
    private GameManager manager = null!;

    /// <summary>An enemy at the origin and a player at <paramref name="playerAt"/>, with the level's chase music and day cycle.</summary>
    private TestLevel Level(Vector3 playerAt, int? difficulty = 1, int patrolPoints = 0, Action<Scene>? extra = null, bool withManager = true)
    {
        return TestLevel.Start(s =>
        {
            LevelParts.Floor(s);
            player = LevelParts.Player(s, playerAt);
            enemy = LevelParts.Enemy(s, player.Transform, Vector3.Zero);
            // Points lie 3 apart along z = -12, starting at x = -12. With a count of zero the list
            // stays empty and the enemy has nowhere to walk.
            for (int i = 0; i < patrolPoints; i++)
                enemy.destinations.Add(LevelParts.Point(s, new Vector3(-12f + 3f * i, 0f, -12f), $"Patrol {i}"));
            enemy.loseSource = enemy.SceneObject.AddComponent<AudioSource>();
            enemy.loseSounds = [Sounds.Silence("lost", 1f)];
            // About 21 from the origin and out of sight of the players used here, so it does not
            // chase. It has a reset point, which the enemy under test lacks unless a test gives it
            // one.
            other = LevelParts.Enemy(s, player.Transform, new Vector3(15f, 0f, -15f), "Other");
            other.resetPoint = LevelParts.Point(s, new Vector3(15f, 0f, -15f), "Other home");
            // Runs once both enemies exist, so it can change their fields, but before the music
            // and the manager are created.
            extra?.Invoke(s);

            var musicObject = s.CreateObject("Chase music");
            var source = musicObject.AddComponent<AudioSource>();
            source.Clip = Sounds.Silence("chase");
            music = musicObject.AddComponent<ChaseMusicManager>();
            music.chaseMusic = source;

            // Leaves the level without a day cycle, so a catch finds nobody to handle it.
            if (!withManager) return;
            manager = s.CreateObject("Game manager").AddComponent<GameManager>();
            manager.player = player.Transform;
            manager.playerController = player;
            manager.playerStartPos = LevelParts.Point(s, new Vector3(0f, 0f, 18f), "Start");
            manager.enemy1 = enemy;
            manager.enemy2 = other;
        }, difficulty);
    }

    /// <summary>
    /// Covers front, back and side, so sight is no forward cone. It reaches 7 and fails at 10.5;
    /// the wall at 2.5 stands between the enemy and a player at 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, false, true)]
    [InlineData(0f, -5f, false, true)]
    [InlineData(7f, 0f, false, true)]
    [InlineData(0f, 10.5f, false, false)]
    [InlineData(0f, 5f, true, false)]
    public void Sight_reaches_in_every_direction_until_a_wall_or_its_length(float x, float z, bool wall, bool seen)
    {
        var level = Level(new Vector3(x, 0f, z), extra: s =>
        {
            if (wall) LevelParts.Wall(s, new Vector3(0f, 1.5f, 2.5f), new Vector3(4f, 3f, 0.2f));
        });
        level.Frames(2);
        Assert.Equal(seen, enemy.playerInSight);
        Assert.Equal(seen, enemy.chasing);
    }

    [Fact]
    public void A_chase_ends_when_the_time_without_sight_reaches_its_limit()
    {
        var level = Level(new Vector3(0f, 0f, 8f), patrolPoints: 2);
        level.Frames(2);
        Assert.True(enemy.chasing);
        Assert.Equal(1, music.GetChaseCount());
        // An inactive player cannot be seen, which starts the time without sight without moving
        // anyone.
        player.SceneObject.SetActive(false);
        // The house's hunters give up after 5 s out of sight.
        level.Seconds(5f - Frame);
        Assert.True(enemy.chasing);
        level.Frames(1);
        Assert.False(enemy.chasing);
        Assert.True(enemy.walking);
        Assert.True(enemy.loseSource!.IsPlaying);
        // Losing the player sends the enemy straight back to patrol with a destination from its
        // list.
        Assert.Contains(enemy.currentDest, enemy.destinations);
        Assert.Equal(0, music.GetChaseCount());
    }

    [Fact]
    public void Seeing_the_player_again_starts_the_time_without_sight_afresh()
    {
        var level = Level(new Vector3(0f, 0f, 8f), patrolPoints: 2);
        level.Frames(2);
        Assert.True(enemy.chasing);
        player.SceneObject.SetActive(false);
        level.Seconds(4f);
        player.SceneObject.SetActive(true);
        level.Frames(2);
        Assert.True(enemy.playerInSight);
        player.SceneObject.SetActive(false);
        level.Seconds(4f);
        // Eight seconds out of sight in total, but only four since the last sighting, so the
        // five-second limit is not reached. The 1.1 seconds below bring it to 5.1.
        Assert.True(enemy.chasing);
        level.Seconds(1.1f);
        Assert.False(enemy.chasing);
    }

    [Fact]
    public void After_a_capture_the_catcher_stands_at_its_start_visible_again_and_patrols()
    {
        Transform home = null!;
        var level = Level(new Vector3(0f, 0f, 1f), patrolPoints: 2, extra: s =>
        {
            enemy.enemyObject = s.CreateObject("Body");
            enemy.jumpscareObject = s.CreateObject("Jumpscare");
            enemy.jumpscareObject.SetActive(false);
            enemy.resetPoint = home = LevelParts.Point(s, new Vector3(-6f, 0f, -6f), "Home");
        });
        // At a distance of 1 the player is already within the catch distance of 1.5, so the
        // capture follows at once.
        level.Frames(2);
        Assert.False(enemy.enemyObject!.ActiveSelf);
        Assert.True(enemy.jumpscareObject!.ActiveSelf);

        // Outlasts the five-second capture, after which the day advances and the enemies are
        // reset.
        level.Seconds(5.1f);
        Assert.Equal(1, manager.day);
        Assert.True(enemy.enemyObject.ActiveSelf);
        Assert.False(enemy.jumpscareObject.ActiveSelf);
        // The tolerance is half a unit because the enemy is patrolling again and may have left its
        // start by a few steps.
        Assert.True(Vector3.Distance(home.Position, enemy.Transform.Position) < 0.5f);
        Assert.True(enemy.walking);
        Assert.False(enemy.chasing);
    }

    // The house's hunters step every half second on patrol and every 0.3 s in a chase.
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.3f)]
    public void Footsteps_keep_the_pace_of_a_walk_or_a_chase(bool chase, float interval)
    {
        // At 8 the player is seen and at 30 not, which chooses between chase and patrol.
        var level = Level(new Vector3(0f, 0f, chase ? 8f : 30f), patrolPoints: 2);
        enemy.footstepSource = enemy.SceneObject.AddComponent<AudioSource>();
        enemy.footstepSounds = [Sounds.Silence("step", 0.1f)];
        enemy.chaseSpeed = 0f;
        level.Frames(2);
        Assert.Equal(chase, enemy.chasing);
        var steps = new List<float>();
        float last = enemy.footstepTimer;
        for (int frame = 0; frame < 128; frame++)
        {
            level.Frames(1);
            // The timer runs down and is wound up again by a step, so a rise between two frames
            // marks one.
            if (enemy.footstepTimer > last) steps.Add(frame * Frame);
            last = enemy.footstepTimer;
        }
        Assert.True(steps.Count >= 3);
        // Steps fall on whole frames, so a gap may run up to 1.5 frames over the interval, but
        // hardly under it.
        Assert.All(steps.Zip(steps.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, interval - Frame / 2, interval + 1.5f * Frame));
    }

    [Fact]
    public void The_body_walks_on_patrol_idles_at_a_patrol_point_sprints_in_a_chase_and_walks_after_it()
    {
        var level = Level(new Vector3(0f, 0f, 30f), patrolPoints: 2, extra: s =>
        {
            var body = new AnimatorController("hunter");
            foreach (var (state, trigger) in new[] { ("Idle", "idle"), ("Walk", "walk"), ("Sprint", "sprint") })
            {
                body.AddState(state);
                // A trigger leads to its state from any other, so the current state's name tells
                // which trigger the enemy fired last.
                body.AddAnyStateTransition(state, Condition.Trigger(trigger));
            }
            enemy.aiAnim.Controller = body;
        });
        // Equal bounds fix the pause at 30 seconds, so the enemy is still idling when it is
        // checked 20.5 seconds in.
        enemy.minIdleTime = enemy.maxIdleTime = 30f;
        level.Seconds(0.5f);
        Assert.True(enemy.walking);
        Assert.Equal("Walk", enemy.aiAnim.CurrentStateName);
        level.Seconds(20f);
        Assert.False(enemy.walking || enemy.chasing);
        Assert.Equal("Idle", enemy.aiAnim.CurrentStateName);

        // Six away is within sight but beyond the catch distance, so this gives a chase and not a
        // capture.
        player.Transform.Position = enemy.Transform.Position + new Vector3(0f, 0f, 6f);
        level.Frames(3);
        Assert.True(enemy.chasing);
        Assert.Equal("Sprint", enemy.aiAnim.CurrentStateName);

        player.SceneObject.SetActive(false);
        // Longer than the five-second limit. The enemy then walks at once and does not first serve
        // another 30-second pause.
        level.Seconds(5.5f);
        Assert.True(enemy.walking);
        Assert.Equal("Walk", enemy.aiAnim.CurrentStateName);
    }

    /// <summary>
    /// The limit itself counts as caught: 1.5 catches and 1.52 does not. A catch shows in the
    /// disabled player, the hidden body and the visible jumpscare.
    /// </summary>
    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(1.52f, false)]
    public void A_chase_catches_at_the_catch_distance(float distance, bool caught)
    {
        var level = Level(new Vector3(0f, 0f, distance), extra: s =>
        {
            enemy.enemyObject = s.CreateObject("Body");
            enemy.jumpscareObject = s.CreateObject("Jumpscare");
            enemy.jumpscareObject.SetActive(false);
        });
        level.Frames(1);
        // Keeps the enemy from closing the last 0.02 by walking, which would turn the second case
        // into a catch.
        enemy.chaseSpeed = 0f;
        level.Frames(2);
        Assert.True(enemy.chasing);
        Assert.Equal(caught, !player.Enabled);
        Assert.Equal(caught, !enemy.enemyObject!.ActiveSelf);
        Assert.Equal(caught, enemy.jumpscareObject!.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void Patrol_never_picks_the_same_point_twice_in_a_row(int count)
    {
        var level = Level(new Vector3(0f, 0f, 30f), patrolPoints: count);
        level.Frames(1);
        var picked = new List<Transform>();
        for (int i = 0; i < 60; i++)
        {
            // Picks a new destination even when no chase is on, which makes it a quick way to draw
            // many points without walking to them.
            enemy.StopChasing();
            picked.Add(enemy.currentDest!);
        }
        // Sixty draws are plenty for up to four points, so one that never turns up would mean it
        // cannot be picked.
        Assert.Equal(count, picked.Distinct().Count());
        // With a single point a repeat cannot be avoided, so the rule starts at two.
        if (count > 1) Assert.DoesNotContain(picked.Zip(picked.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void Without_patrol_points_the_enemy_gets_no_destination()
    {
        var level = Level(new Vector3(0f, 0f, 30f));
        level.Seconds(1f);
        enemy.StopChasing();
        Assert.Null(enemy.currentDest);
    }

    /// <summary>
    /// No stored value acts like 1, and values outside 0 to 4, such as 7 and -2, act like 2. Zero
    /// is the case that switches the whole enemy group off.
    /// </summary>
    [Theory]
    [InlineData(null, 1f, true)]
    [InlineData(0, 5f, false)]
    [InlineData(1, 1f, true)]
    [InlineData(2, 1.5f, true)]
    [InlineData(3, 2f, true)]
    [InlineData(4, 3f, true)]
    [InlineData(7, 1.5f, true)]
    [InlineData(-2, 1.5f, true)]
    public void Stored_difficulty_gives_the_enemys_own_chase_speed(int? difficulty, float chaseSpeed, bool groupActive)
    {
        SceneObject group = null!;
        var level = Level(new Vector3(0f, 0f, 30f), difficulty, extra: s => enemy.enemiesObject = group = s.CreateObject("Enemies"));
        level.Frames(1);
        Assert.Equal(chaseSpeed, enemy.chaseSpeed);
        Assert.Equal(groupActive, group.ActiveSelf);
    }

    [Fact]
    public void Resetting_an_enemy_that_does_not_chase_lowers_the_count_and_can_end_another_enemys_music()
    {
        var level = Level(new Vector3(0f, 0f, 5f));
        level.Frames(2);
        Assert.True(enemy.chasing);
        Assert.Equal(1, music.GetChaseCount());
        // This enemy never joined the chase, yet its reset takes one off the shared count: 1
        // becomes 0 and the music fades while the first enemy is still chasing.
        other.ResetToStartPoint();
        Assert.Equal(0, music.GetChaseCount());
        Assert.NotNull(music.fadeOutCoroutine);
        Assert.True(enemy.chasing);
    }

    [Fact]
    public void A_disable_lowers_the_count_by_two_and_an_enable_by_one()
    {
        var level = Level(new Vector3(0f, 0f, 30f));
        level.Frames(2);
        // Set by hand so that there is room to fall: 5 becomes 3 on the disable and 2 on the
        // enable, although this enemy is not chasing.
        music.chaseCount = 5;
        other.SceneObject.SetActive(false);
        Assert.Equal(3, music.GetChaseCount());
        other.SceneObject.SetActive(true);
        Assert.Equal(2, music.GetChaseCount());
    }

    /// <summary>
    /// The catcher added one to the count when it started to chase. By the time the day has
    /// advanced that one is gone again, and the fade has begun.
    /// </summary>
    [Fact]
    public void A_capture_takes_back_the_chase_of_the_catcher_and_fades_the_music()
    {
        var level = Level(new Vector3(0f, 0f, 1f));
        level.Frames(2);
        Assert.False(player.Enabled);
        level.Seconds(5f);
        Assert.Equal(1, manager.day);
        Assert.Equal(0, music.GetChaseCount());
        Assert.NotNull(music.fadeOutCoroutine);
    }

    [Fact]
    public void Noises_draw_a_listening_enemy_that_is_not_chasing()
    {
        var level = Level(new Vector3(0f, 0f, 30f));
        level.Seconds(1f);
        var noise = new Vector3(6f, 0f, -4f);
        // The enemy does not listen yet, so this call must leave its destination alone; the same
        // call after the switch takes the noise as destination.
        enemy.InvestigateSound(noise);
        Assert.NotEqual(noise, enemy.ai.Destination);
        enemy.reactsToSound = true;
        enemy.InvestigateSound(noise);
        Assert.True(enemy.walking);
        Assert.Equal(noise, enemy.ai.Destination);
    }

    /// <summary>
    /// Listening is switched on here, so the running chase is the one reason left to ignore the
    /// noise.
    /// </summary>
    [Fact]
    public void A_chasing_enemy_ignores_noises()
    {
        var level = Level(new Vector3(0f, 0f, 6f));
        level.Frames(2);
        enemy.reactsToSound = true;
        var noise = new Vector3(-6f, 0f, -4f);
        enemy.InvestigateSound(noise);
        Assert.NotEqual(noise, enemy.ai.Destination);
        Assert.True(enemy.chasing);
    }

    /// <summary>
    /// Without a reset point the call changes nothing, not even the music count, unlike the reset
    /// of the second enemy above. No frame passes in between, so the positions can be compared
    /// exactly.
    /// </summary>
    [Fact]
    public void Reset_without_a_start_point_leaves_a_chase_as_it_was()
    {
        var level = Level(new Vector3(0f, 0f, 6f));
        level.Frames(2);
        var position = enemy.Transform.Position;
        enemy.ResetToStartPoint();
        Assert.True(enemy.chasing);
        Assert.Equal(position, enemy.Transform.Position);
        Assert.Equal(1, music.GetChaseCount());
    }

    [Fact]
    public void Teleport_leaves_the_enemy_standing_at_the_target()
    {
        Transform target = null!;
        var level = Level(new Vector3(0f, 0f, 30f), patrolPoints: 2, extra: s => target = LevelParts.Point(s, new Vector3(5f, 0f, 5f), "Target"));
        level.Seconds(1f);
        enemy.TeleportToPosition(target);
        // A second in which a patrolling enemy would have walked off; a distance below 0.01 shows
        // that the teleport ended the patrol.
        level.Seconds(1f);
        Assert.False(enemy.walking);
        Assert.False(enemy.chasing);
        Assert.True(Vector3.Distance(target.Position, enemy.Transform.Position) < 0.01f);
    }

    [Fact]
    public void Without_footstep_clips_nothing_plays_and_the_timer_stays_run_down()
    {
        var level = Level(new Vector3(0f, 0f, 30f), patrolPoints: 2);
        enemy.footstepSource = enemy.SceneObject.AddComponent<AudioSource>();
        level.Seconds(1f);
        Assert.True(enemy.walking);
        Assert.False(enemy.footstepSource.IsPlaying);
        // Only a step winds the timer up again, and with no clips there is none, so it stays at or
        // below zero.
        Assert.True(enemy.footstepTimer <= 0f);
    }

    [Fact]
    public void Patrol_walks_to_a_point_pauses_there_and_walks_on_to_another()
    {
        var level = Level(new Vector3(0f, 0f, 30f), patrolPoints: 3);
        // A fixed pause of one second lets departures be predicted from arrivals.
        enemy.minIdleTime = enemy.maxIdleTime = 1f;
        var arrivals = new List<(float Time, Transform Point)>();
        var departures = new List<float>();
        bool wasWalking = false;
        for (int frame = 0; frame < 64 * 30; frame++)
        {
            level.Frames(1);
            float now = frame * Frame;
            // Arrivals and departures are the frames in which walking changes. The flag starts as
            // false, so the first start of the patrol counts as a departure without an arrival
            // before it.
            if (wasWalking && !enemy.walking) arrivals.Add((now, enemy.currentDest!));
            if (!wasWalking && enemy.walking) departures.Add(now);
            wasWalking = enemy.walking;
            if (arrivals.Count > 0 && !enemy.walking)
                Assert.True(Vector3.Distance(enemy.currentDest!.Position, enemy.Transform.Position) < 0.6f);
        }
        Assert.True(arrivals.Count >= 3);
        // Each arrival needs a departure one second later, give or take two frames. Arrivals from
        // 28 seconds on are left out, since the run may end before their departure is recorded.
        Assert.All(arrivals.Where(a => a.Time < 28f), arrival => Assert.Contains(departures, d => MathF.Abs(d - arrival.Time - 1f) <= 2 * Frame));
        Assert.DoesNotContain(arrivals.Zip(arrivals.Skip(1)), pair => pair.First.Point == pair.Second.Point);
    }

    /// <summary>
    /// The player stays within reach for the whole second, so the catch could be tried in many
    /// frames, but the error appears once. Dropping it leaves the player in control and the chase
    /// on.
    /// </summary>
    [Fact]
    public void A_catch_in_a_level_without_a_day_cycle_is_reported_once_and_dropped()
    {
        var level = Level(new Vector3(0f, 0f, 1f), withManager: false);
        level.Seconds(1f);
        Assert.True(enemy.chasing);
        Assert.True(player.Enabled);
        Assert.Single(level.Loop.Log.Recent, e => e.Level == LogLevel.Error && e.Message.Contains("no GameManager"));
    }
}
