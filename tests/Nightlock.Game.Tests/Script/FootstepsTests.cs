/*
 * Checks when the player's footstep sounds start by walking a rig over a bare floor. The
 * constructor builds the level and runs half a second, then each test calls Walk, which steps the
 * frames and fills stepTimes for the test to judge. The clock, the list and the last playing state
 * carry over from one Walk to the next within a test.
 */
using System.Numerics;
using Nightlock.Platform.Audio;

namespace Nightlock.Game.Tests.Script;

public class FootstepsTests
{
    private const float Frame = TestLevel.FrameTime;
    private PlayerRig rig = null!;
    private readonly TestLevel level;
    private readonly List<float> stepTimes = new();
    private bool wasPlaying;
    private float now;

    public FootstepsTests()
    {
        level = TestLevel.Start(s =>
        {
            LevelParts.Floor(s, 200f);
            rig = new PlayerRig(s, new Vector3(0f, 4.2f, -80f), withTouch: false);
        });
        level.Seconds(0.5f);
    }

    private AudioSource Source => rig.Footsteps.SceneObject.GetComponent<AudioSource>()!;

    /// <summary>Steps frames and notes when a footstep starts (the step clips last 0.2 s).</summary>
    private void Walk(float seconds, float speed)
    {
        rig.Control.walkingSpeed = speed;
        rig.Control.RunAxis = speed == 0f ? Vector2.Zero : new Vector2(0f, 1f);
        for (int i = 0; i < (int)MathF.Round(seconds / Frame); i++)
        {
            level.Frames(1);
            now += Frame;
            bool playing = Source.IsPlaying;
            // Only the change from silent to playing counts, so a clip that sounds over many
            // frames is noted once.
            if (playing && !wasPlaying) stepTimes.Add(now);
            wasPlaying = playing;
        }
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(4f)]
    public void Steps_come_every_interval_when_the_step_distance_is_covered_sooner(float speed)
    {
        Walk(3f, speed);
        var gaps = stepTimes.Zip(stepTimes.Skip(1), (a, b) => b - a).ToList();
        Assert.True(gaps.Count >= 4);
        Assert.All(gaps, gap => Assert.InRange(gap, 0.5f, 0.5f + 2 * Frame));
        Assert.InRange(Source.Volume, 0.12f, 0.36f);
    }

    [Fact]
    public void A_slow_walk_sounds_a_step_per_step_distance()
    {
        Walk(4f, 0.25f);
        var gaps = stepTimes.Zip(stepTimes.Skip(1), (a, b) => b - a).ToList();
        Assert.NotEmpty(gaps);
        // At speed 0.25, 1.6 s covers 0.4 units, the step distance; at speed 2 that takes only 0.2
        // s, so there the 0.5 s interval decides.
        Assert.All(gaps, gap => Assert.InRange(gap, 1.6f - 2 * Frame, 1.6f + 2 * Frame));
    }

    [Fact]
    public void Standing_still_clears_the_distance_walked()
    {
        // This covers about 0.3 units and the 0.7 s walk below about 0.35, each short of 0.4.
        // Added up they would sound a step, so the second empty list proves the standing frame
        // reset the sum.
        Walk(0.6f, 0.5f);
        Assert.Empty(stepTimes);
        Walk(Frame, 0f);
        Walk(0.7f, 0.5f);
        Assert.Empty(stepTimes);
        Walk(0.2f, 0.5f);
        Assert.Single(stepTimes);
    }

    [Fact]
    public void Steps_go_on_after_the_player_was_switched_off_during_the_silence()
    {
        Walk(0.3f, 4f);
        Assert.Single(stepTimes);
        rig.Body.SceneObject.SetActive(false);
        level.Seconds(1f);
        rig.Body.SceneObject.SetActive(true);
        Walk(1f, 4f);
        Assert.True(stepTimes.Count >= 2);
    }
}
