/*
 * Checks when an animator changes state and what its normalised time reads afterwards. Tests run
 * the Walker controller, driven by triggers, or the Door controller, driven by booleans, on an
 * AnimationRig whose frames last 0.05 seconds. Normalised time is time in the state divided by the
 * clip's length, so the expected numbers follow from the frames run.
 */
namespace Nightlock.Platform.Tests.Animation;

public class AnimatorTransitionTests
{
    [Fact]
    public void An_animator_starts_in_the_default_state()
    {
        var rig = new AnimationRig(AnimationRig.Walker());

        // Holds before any frame has run.
        Assert.Equal("Idle", rig.Animator.CurrentStateName);
        Assert.Equal(0f, rig.Animator.NormalizedTime);
    }

    [Fact]
    public void A_trigger_moves_to_its_state_in_the_same_frame_and_is_used_up()
    {
        var rig = new AnimationRig(AnimationRig.Walker());
        rig.Run(0.5f);

        rig.Animator.SetTrigger("jump");
        rig.Run(AnimationRig.Frame);

        Assert.True(rig.Animator.IsInState("Jump"));
        // The frame that takes the trigger already counts towards the new state: 0.05 of a
        // one-second jump.
        Assert.Equal(AnimationRig.Frame, rig.Animator.NormalizedTime, 4);
        rig.Run(1.2f);
        // Back to Idle after the jump played; the used trigger does not jump again.
        Assert.True(rig.Animator.IsInState("Idle"));
    }

    [Fact]
    public void A_trigger_for_the_state_already_playing_is_used_up_without_a_restart()
    {
        var rig = new AnimationRig(AnimationRig.Walker());
        rig.Animator.SetTrigger("walk");
        rig.Run(0.5f);

        rig.Animator.SetTrigger("walk");
        rig.Run(AnimationRig.Frame);
        // 0.5 + 0.05 seconds of a one-second walk; a restart would have given 0.05.
        Assert.Equal(0.55f, rig.Animator.NormalizedTime, 3);

        rig.Animator.SetTrigger("sprint");
        rig.Run(0.5f);
        Assert.True(rig.Animator.IsInState("Sprint"), "a left-over \"walk\" would have pulled it back to Walk");
    }

    [Fact]
    public void A_reset_trigger_does_not_fire()
    {
        var rig = new AnimationRig(AnimationRig.Walker());

        rig.Animator.SetTrigger("sprint");
        rig.Animator.ResetTrigger("sprint");
        rig.Run(0.2f);

        Assert.True(rig.Animator.IsInState("Idle"));
    }

    [Fact]
    public void Booleans_open_and_close_the_door_through_its_moving_states()
    {
        var rig = new AnimationRig(AnimationRig.Door());
        rig.Run(0.5f);
        Assert.True(rig.Animator.IsInState("Closed"));

        rig.Animator.SetBool("Open", true);
        rig.Run(0.9f);
        Assert.True(rig.Animator.IsInState("Opening"));
        Assert.Equal(0.9f, rig.Animator.NormalizedTime, 3);

        // Played through: the normalised time stops at 1 and the exit-time transition follows a frame later.
        rig.Run(0.1f);
        Assert.True(rig.Animator.IsInState("Opening"));
        Assert.Equal(1f, rig.Animator.NormalizedTime, 3);
        rig.Run(AnimationRig.Frame);
        Assert.True(rig.Animator.IsInState("Open"));

        // Lowered before the door closes, because an Open that is still true would turn Closing
        // back into Opening.
        rig.Animator.SetBool("Open", false);
        rig.Animator.SetBool("Close", true);
        // Twenty frames play the closing clip and one more takes the exit-time transition, which
        // leaves one to spare.
        rig.Run(1.1f);
        Assert.True(rig.Animator.IsInState("Closed"));
        // Unlike a trigger, a boolean is not used up by the transition it causes.
        Assert.True(rig.Animator.GetBool("Close"));
    }

    [Fact]
    public void A_reversing_transition_starts_as_far_in_as_the_old_state_had_left()
    {
        var rig = new AnimationRig(AnimationRig.Door());
        rig.Animator.SetBool("Open", true);
        // Long enough to play the opening through and reach Open, from where Close can act.
        rig.Run(1.1f);
        rig.Animator.SetBool("Open", false);
        rig.Animator.SetBool("Close", true);
        rig.Run(0.3f);

        rig.Animator.SetBool("Open", true);
        rig.Run(AnimationRig.Frame);

        Assert.True(rig.Animator.IsInState("Opening"));
        // Closing was 0.3 through, so Opening starts at 1 - 0.3 = 0.7, and the frame just run adds
        // 0.05.
        Assert.Equal(0.75f, rig.Animator.NormalizedTime, 3);
    }

    [Fact]
    public void A_looping_state_counts_its_passes_in_the_normalised_time()
    {
        var rig = new AnimationRig(AnimationRig.Walker());

        rig.Run(3f);

        // Three seconds of a two-second clip: one whole pass and half of the next.
        Assert.Equal(1.5f, rig.Animator.NormalizedTime, 3);
    }

    [Theory]
    [InlineData(2f, 0.5f, 0.5f)]
    [InlineData(0f, 1f, 0f)]
    public void The_animator_speed_scales_time(float speed, float seconds, float expected)
    {
        var rig = new AnimationRig(AnimationRig.Walker());
        // At speed 2, half a second plays one second of the two-second idle clip, hence 0.5; at
        // speed 0 time stands still.
        rig.Animator.Speed = speed;

        rig.Run(seconds);

        Assert.Equal(expected, rig.Animator.NormalizedTime, 3);
    }

    [Fact]
    public void A_state_that_plays_to_its_end_holds_off_any_state_transitions_until_then()
    {
        var controller = AnimationRig.Walker();
        controller.GetState("Jump")!.PlaysToEnd = true;
        var rig = new AnimationRig(controller);
        rig.Animator.SetTrigger("jump");
        rig.Run(0.5f);

        // Set half way through the jump. The trigger has to stay pending until the jump ends,
        // since it is not set again.
        rig.Animator.SetTrigger("sprint");
        rig.Run(0.4f);
        Assert.True(rig.Animator.IsInState("Jump"));

        rig.Run(0.2f);
        Assert.True(rig.Animator.IsInState("Sprint"));
    }

    [Fact]
    public void Switching_the_animator_off_returns_it_to_the_default_state_and_misses_triggers_meanwhile()
    {
        var rig = new AnimationRig(AnimationRig.Walker());
        rig.Animator.SetTrigger("walk");
        rig.Run(0.5f);
        rig.Animator.SetTrigger("sprint");
        // No frame has run since "sprint" was set, so that trigger is still pending here; it must
        // be lost as well as the "jump" set while the object is off.
        rig.Figure.SetActive(false);
        rig.Animator.SetTrigger("jump");

        rig.Figure.SetActive(true);
        // Back in the default state as soon as it is switched on, before a frame runs.
        Assert.True(rig.Animator.IsInState("Idle"));
        rig.Run(0.2f);

        Assert.True(rig.Animator.IsInState("Idle"));
    }
}
