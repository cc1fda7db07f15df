/*
 * Checks how animator parameters drive transitions, and that a wrong name, a wrong type, a missing
 * controller or a missing target state leaves the animator where it was and logs one warning.
 * Tests set parameters, run a few frames of an AnimationRig, then read the state and count the
 * warnings that contain a given fragment.
 */
using Nightlock.Platform.Animation;

namespace Nightlock.Platform.Tests.Animation;

public class AnimatorParameterTests
{
    [Theory]
    [InlineData("Run")]      // not a parameter of the controller
    [InlineData("Open")]     // a boolean, set as a trigger
    public void A_parameter_that_does_not_fit_is_ignored_with_one_warning(string name)
    {
        var rig = new AnimationRig(AnimationRig.Door());

        rig.Animator.SetTrigger(name);
        // Set a second time to show that the repeat adds no warning.
        rig.Animator.SetTrigger(name);
        rig.Run(0.2f);

        Assert.True(rig.Animator.IsInState("Closed"));
        Assert.Equal(1, rig.Warnings($"'{name}'"));
    }

    [Fact]
    public void Without_a_controller_parameters_are_ignored()
    {
        var rig = new AnimationRig(null);

        rig.Animator.SetBool("Open", true);
        rig.Run(0.2f);

        // The value set above was dropped, not kept, so it reads back as false.
        Assert.False(rig.Animator.GetBool("Open"));
        Assert.Equal("", rig.Animator.CurrentStateName);
        Assert.Equal(1, rig.Warnings("no controller"));
    }

    [Fact]
    public void Floats_drive_transitions_by_threshold()
    {
        var controller = new AnimatorController();
        controller.AddState("Still");
        controller.AddState("Moving");
        controller.AddTransition("Still", "Moving", Condition.FloatAbove("speed", 0.1f));
        controller.AddTransition("Moving", "Still", Condition.FloatBelow("speed", 0.1f));
        var rig = new AnimationRig(controller);

        // Above the 0.1 threshold, so it moves; the 0 set later is below it and leads back.
        rig.Animator.SetFloat("speed", 2f);
        rig.Run(0.1f);
        Assert.True(rig.Animator.IsInState("Moving"));
        Assert.Equal(2f, rig.Animator.GetFloat("speed"));

        rig.Animator.SetFloat("speed", 0f);
        rig.Run(0.1f);
        Assert.True(rig.Animator.IsInState("Still"));
    }

    [Fact]
    public void A_transition_to_a_missing_state_is_skipped_with_one_warning()
    {
        var controller = AnimationRig.Door();
        controller.AddTransition("Closed", "Ajar", Condition.Bool("Close", true));
        var rig = new AnimationRig(controller);

        rig.Animator.SetBool("Close", true);
        // The condition stays true for all four frames, yet the missing target is reported once.
        rig.Run(0.2f);

        Assert.True(rig.Animator.IsInState("Closed"));
        Assert.Equal(1, rig.Warnings("'Ajar'"));
    }
}
