/*
 * Checks the knockout cycle: enabling Knockout hides the enemy, moves it to its wake-up point and
 * shows the ragdoll, whose UnconTimer counts down by difficulty and then swaps the two back. Level
 * builds the enemy, ragdoll, timer and indicators and stores them in fields. The tests stand in
 * for a hit by setting knockout.Enabled, which acts at once, so they can assert without stepping a
 * frame. RagdollReset restores the standing pose when the ragdoll is shown again.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Script;

/// <summary>
/// An enemy whose root carries its trigger capsule (tagged "Enemy") and a disabled <see cref="Knockout"/>,
/// beside a hidden two-bone ragdoll with the timer and the pose reset, as the house wires them.
/// </summary>
public class KnockoutTests
{
    private static readonly Vector3 HitAt = new(3f, 0f, 3f);
    private static readonly Vector3 WakeAt = new(-2f, 0f, 5f);
    /// <summary>
    /// The order follows the difficulty numbers 0 to 4, so an indicator's index equals its level.
    /// </summary>
    private static readonly string[] Levels = ["Practice", "Easy", "Normal", "Hard", "Extreme"];

    private EnemyAI enemy = null!;
    private Knockout knockout = null!;
    private SceneObject ragdoll = null!;
    private Transform shin = null!;
    private UnconTimer timer = null!;
    private SceneObject[] indicators = [];

    private TestLevel Level(int? difficulty, bool withWakeUpPos = true) => TestLevel.Start(s =>
    {
        LevelParts.Floor(s);
        var player = LevelParts.Player(s, new Vector3(-15f, 0f, -15f));
        // Stands across the straight line from the player to HitAt, which it meets at (-10, -10),
        // and likewise cuts the lines to the wake-up point and both patrol points.
        LevelParts.Wall(s, new Vector3(-10f, 1f, -10f), new Vector3(0.2f, 2f, 8f));
        enemy = LevelParts.Enemy(s, player.Transform, HitAt);
        enemy.SceneObject.Tag = "Enemy";
        enemy.destinations = [LevelParts.Point(s, new Vector3(6f, 0f, 0f)), LevelParts.Point(s, new Vector3(0f, 0f, 6f))];
        // A turn other than zero, so the check that a hit keeps the rotation can fail.
        enemy.Transform.Rotation = Rotation.Euler(0f, 30f);
        var hitVolume = enemy.SceneObject.AddComponent<CapsuleCollider>();
        hitVolume.IsTrigger = true;
        hitVolume.Center = new Vector3(0f, 1f, 0f);
        knockout = enemy.SceneObject.AddComponent<Knockout>();
        // Must start disabled, since enabling it is the hit.
        knockout.Enabled = false;

        ragdoll = s.CreateObject("Ragdoll");
        ragdoll.Transform.Position = HitAt;
        var thigh = Bone(s, ragdoll, "Thigh", new Vector3(0f, 1f, 0f));
        // A little bent, as a figure stands: the knee gives and the body folds.
        thigh.LocalRotation = Rotation.Euler(-15f, 0f, 0f);
        shin = Bone(s, thigh.SceneObject, "Shin", new Vector3(0f, -0.45f, 0f));
        shin.LocalRotation = Rotation.Euler(30f, 0f, 0f);
        ragdoll.AddComponent<Ragdoll>();
        var reset = ragdoll.AddComponent<RagdollReset>();
        reset.ragdollRoot = ragdoll.Transform;
        timer = ragdoll.AddComponent<UnconTimer>();
        indicators = Levels.Select(name => Hidden(s, name)).ToArray();
        (timer.PracticeIndicatorText, timer.EasyIndicatorText, timer.NormalIndicatorText, timer.HardIndicatorText, timer.ExtremeIndicatorText) =
            (indicators[0], indicators[1], indicators[2], indicators[3], indicators[4]);
        timer.EnemyRespawn = enemy.SceneObject;
        timer.EnemyRagdoll = ragdoll;
        // The ragdoll carries the timer, so it has to wait hidden: showing it is what starts the
        // countdown.
        ragdoll.SetActive(false);

        knockout.ragdoll = ragdoll;
        if (withWakeUpPos) knockout.wakeUpPos = LevelParts.Point(s, WakeAt, "Wake up here").SceneObject;
    }, difficulty);

    private static Transform Bone(Scene s, SceneObject parent, string name, Vector3 local)
    {
        var bone = s.CreateObject(name, parent);
        bone.Transform.LocalPosition = local;
        var capsule = bone.AddComponent<CapsuleCollider>();
        // The capsule hangs from the bone's pivot, reaching from about 0 down to -0.445. The shin,
        // set at -0.45 under the thigh, therefore pivots at the thigh's lower end.
        capsule.Center = new Vector3(0f, -0.22f, 0f);
        capsule.Height = 0.45f;
        capsule.Radius = 0.08f;
        bone.AddComponent<RagdollBone>().SwingLimit = 60f;
        return bone.Transform;
    }

    private static SceneObject Hidden(Scene s, string name)
    {
        var obj = s.CreateObject(name);
        obj.SetActive(false);
        return obj;
    }

    private static void AssertAt(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"{actual} is not at {expected}");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hit_swaps_the_enemy_for_its_ragdoll_and_moves_it_to_where_it_will_wake(bool withWakeUpPos)
    {
        var level = Level(2, withWakeUpPos);
        level.Seconds(1f);
        // The enemy has patrolled for a second, so it is put back to give the case without a
        // wake-up point a known place to stay.
        enemy.Transform.Position = HitAt;
        var rotation = enemy.Transform.Rotation;
        knockout.Enabled = true;
        Assert.True(ragdoll.ActiveSelf);
        Assert.False(enemy.SceneObject.ActiveSelf);
        // It switches itself off again, which lets the next hit enable it once more.
        Assert.False(knockout.Enabled);
        Assert.Same(enemy.SceneObject, knockout.primaryObject);
        AssertAt(withWakeUpPos ? WakeAt : HitAt, enemy.Transform.Position);
        Assert.Equal(rotation, enemy.Transform.Rotation);
    }

    /// <summary>
    /// No stored level counts as 0. Levels outside 0 to 4 get 60 seconds and no indicator; the -1
    /// matches no index, so the loop expects them all hidden.
    /// </summary>
    [Theory]
    [InlineData(null, 60f, 0)]
    [InlineData(0, 60f, 0)]
    [InlineData(1, 120f, 1)]
    [InlineData(2, 60f, 2)]
    [InlineData(3, 30f, 3)]
    [InlineData(4, 20f, 4)]
    [InlineData(9, 60f, -1)]
    [InlineData(-1, 60f, -1)]
    public void The_enemy_stays_down_for_its_difficulty_and_the_level_indicator_shows_for_five_seconds(int? difficulty, float seconds, int indicator)
    {
        var level = Level(difficulty);
        level.Frames(2);
        knockout.Enabled = true;
        Assert.Equal(seconds, timer.timerValue);
        Assert.True(timer.isTimerRunning);
        for (int i = 0; i < indicators.Length; i++) Assert.Equal(i == indicator, indicators[i].ActiveSelf);

        level.Seconds(4.9f);
        if (indicator >= 0) Assert.True(indicators[indicator].ActiveSelf);
        level.Seconds(0.2f);
        Assert.All(indicators, i => Assert.False(i.ActiveSelf));

        // The time since the hit is now the full duration less 0.1 s, and the next step takes it
        // 0.1 s past. For level 4 that means checks at 19.9 and 20.1 s.
        level.Seconds(seconds - 5.2f);
        Assert.False(enemy.SceneObject.ActiveSelf);
        Assert.True(ragdoll.ActiveSelf);
        level.Seconds(0.2f);
        Assert.True(enemy.SceneObject.ActiveSelf);
        Assert.False(ragdoll.ActiveSelf);
        Assert.False(timer.isTimerRunning);
        Assert.Equal(0f, timer.timerValue);
        Assert.Contains(level.Loop.Log.Recent, e => e.Level == LogLevel.Information && e.Message == "Timer Finished!");
    }

    [Fact]
    public void The_ragdoll_falls_as_a_body_and_the_enemy_wakes_at_its_wake_up_point_and_patrols_again()
    {
        var level = Level(4);
        level.Seconds(1f);
        knockout.Enabled = true;
        // Read right after the swap, before a frame lets the body fall.
        float standingShin = shin.Position.Y;
        level.Seconds(2f);
        Assert.True(shin.Position.Y < standingShin - 0.2f, $"the shin stayed at {shin.Position.Y}");

        // Together with the 2 s above this makes 20.1 s, just past the 20 s of level 4.
        level.Seconds(18.1f);
        Assert.True(enemy.SceneObject.ActiveSelf);
        AssertAt(WakeAt, enemy.Transform.Position with { Y = 0f });
        level.Frames(2);
        Assert.True(enemy.walking);
        level.Seconds(1f);
        // The walking flag alone could be set on an enemy that is stuck, so the distance is
        // checked too.
        Assert.True(Vector3.Distance(WakeAt, enemy.Transform.Position with { Y = 0f }) > 0.3f);
    }

    [Fact]
    public void A_second_knockout_starts_the_ragdoll_from_its_standing_pose()
    {
        var level = Level(4);
        level.Frames(2);
        var standing = (shin.LocalPosition, shin.LocalRotation);
        knockout.Enabled = true;
        level.Seconds(20.1f);
        Assert.False(ragdoll.ActiveSelf);
        // The hidden ragdoll still holds its fallen pose. This proves that the pose is restored on
        // the next showing, not when the ragdoll is put away.
        Assert.NotEqual(standing, (shin.LocalPosition, shin.LocalRotation));

        knockout.Enabled = true;
        Assert.True(ragdoll.ActiveSelf);
        Assert.Equal(standing.LocalPosition, shin.LocalPosition);
        Assert.Equal(standing.LocalRotation, shin.LocalRotation);
        Assert.Equal(20f, timer.timerValue);
    }

    /// <summary>
    /// With ragdollRoot unset, the reset must neither throw nor record any transforms.
    /// </summary>
    [Fact]
    public void A_pose_reset_without_a_root_does_nothing()
    {
        RagdollReset reset = null!;
        var level = TestLevel.Start(s => reset = s.CreateObject("Loose").AddComponent<RagdollReset>());
        level.Frames(1);
        reset.DebugResetRagdoll();
        Assert.Empty(reset.initialTransformData);
    }
}
