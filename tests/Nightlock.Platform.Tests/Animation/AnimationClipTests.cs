/*
 * Checks what a playing clip does to the objects it names by path: interpolation between keys,
 * looping, cross-fades, missing paths and the empty path. Each test builds a controller, puts it
 * on an AnimationRig, runs it in steps of 0.05 seconds and reads the local pose of Figure, Arm or
 * Hand.
 */
using System.Numerics;
using Nightlock.Platform.Animation;
using Nightlock.Platform.Core;

namespace Nightlock.Platform.Tests.Animation;

public class AnimationClipTests
{
    [Theory]
    [InlineData(0.5f, 0.5f, 50f)]
    [InlineData(1.0f, 1.0f, 100f)]
    [InlineData(3.0f, 1.0f, 100f)] // held at the end
    public void A_clip_moves_and_turns_a_child_by_its_path_between_keys(float seconds, float height, float yaw)
    {
        var rig = new AnimationRig(AnimationRig.Door());
        rig.Animator.SetBool("Open", true);

        rig.Run(seconds);

        // The opening clip raises the arm by 1 and turns it by 100 degrees in one second, so half
        // a second gives 0.5 and 50.
        Assert.Equal(height, rig.Arm.LocalPosition.Y, 3);
        Assert.Equal(yaw, rig.Arm.LocalEulerAngles.Y, 1);
        Assert.Equal(Vector3.Zero, rig.Hand.LocalPosition);
    }

    [Fact]
    public void A_looping_clip_wraps_around()
    {
        var controller = new AnimatorController();
        controller.AddState("Sway", AnimationRig.Raise("sway", 1f, loop: true));
        var rig = new AnimationRig(controller);

        rig.Run(1.25f);

        // 1.25 seconds into a one-second loop is 0.25 into its second pass.
        Assert.Equal(0.25f, rig.Arm.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_cross_fade_blends_from_the_pose_at_the_transition()
    {
        var controller = AnimationRig.Walker();
        controller.AddState("Reach", new AnimationClip("reach", 1f, loop: true).AddPositionKey("Arm/Hand", 0f, new Vector3(0, 0, 2)));
        controller.AddAnyStateTransition("Reach", Condition.Trigger("reach")).WithFade(0.2f);
        var rig = new AnimationRig(controller);

        rig.Animator.SetTrigger("reach");
        // Half of the 0.2-second fade, so the hand is midway between its old Z of 0 and the clip's
        // 2.
        rig.Run(0.1f);
        Assert.Equal(1f, rig.Hand.LocalPosition.Z, 3);

        rig.Run(0.2f);
        Assert.Equal(2f, rig.Hand.LocalPosition.Z, 3);
    }

    [Fact]
    public void A_path_that_is_not_there_is_skipped_with_one_warning()
    {
        var controller = new AnimatorController();
        controller.AddState("Wave", new AnimationClip("wave", 1f, loop: true)
            .AddRotationKey("Arm/Finger", 0f, Rotation.Euler(0f, 30f))
            .AddPositionKey("Arm", 0f, Vector3.One));
        var rig = new AnimationRig(controller);

        // Ten frames meet the missing path, yet one warning is logged, and the arm's own key still
        // applies.
        rig.Run(0.5f);

        Assert.Equal(Vector3.One, rig.Arm.LocalPosition);
        Assert.Equal(1, rig.Warnings("'Arm/Finger'"));
    }

    [Fact]
    public void The_empty_path_animates_the_animator_object_itself()
    {
        var controller = new AnimatorController();
        controller.AddState("Bob", new AnimationClip("bob", 1f, loop: true)
            .AddPositionKey("", 0f, Vector3.Zero).AddPositionKey("", 1f, new Vector3(0, 0.2f, 0)));
        var rig = new AnimationRig(controller);

        rig.Run(0.5f);

        Assert.Equal(0.1f, rig.Figure.Transform.LocalPosition.Y, 3);
    }
}
