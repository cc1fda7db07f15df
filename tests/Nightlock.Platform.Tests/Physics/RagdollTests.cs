/*
 * Checks a ragdoll's life: shown, it falls; disabled, it holds still; and a recorded pose can be
 * put back. Figure builds a tree of hips, torso and legs with Bone and leaves it inactive, so a
 * test can record the standing pose before SetActive(true) starts the fall. Torso position is the
 * main measure: its joint starts at a height of 1 + 0.1 = 1.1.
 */
using System.Numerics;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Tests.Scenes;

namespace Nightlock.Platform.Tests.Physics;

public class RagdollTests
{
    /// <summary>
    /// A standing figure over a floor: a hips box at 1 m, a torso capsule above it and two legs hanging
    /// below, each bone's origin at its joint. The figure object starts hidden.
    /// </summary>
    private static (FrameLoop Loop, Ragdoll Ragdoll, Transform Torso) Figure()
    {
        Ragdoll? ragdoll = null;
        Transform? torso = null;
        var loop = TestLoop.Start(s =>
        {
            s.Floor();
            var figure = s.CreateObject("figure");
            ragdoll = figure.AddComponent<Ragdoll>();
            var hips = Bone(s, "hips", figure, new Vector3(0f, 1f, 0f), Vector3.Zero);
            hips.SceneObject.AddComponent<BoxCollider>().Size = new Vector3(0.4f, 0.2f, 0.2f);
            torso = Bone(s, "torso", hips.SceneObject, new Vector3(0f, 0.1f, 0f), new Vector3(0f, 0.35f, 0f));
            foreach (float x in new[] { -0.12f, 0.12f })
                Bone(s, x < 0 ? "left leg" : "right leg", hips.SceneObject, new Vector3(x, -0.1f, 0f), new Vector3(0f, -0.4f, 0f));
            figure.SetActive(false);
        });
        return (loop, ragdoll!, torso!);
    }

    /// <summary>
    /// Makes one bone with its origin at the joint and a capsule offset by center, so the limb
    /// extends away from the joint. A zero center means no capsule, which lets the hips take a box
    /// instead.
    /// </summary>
    private static Transform Bone(Scene s, string name, SceneObject parent, Vector3 joint, Vector3 center)
    {
        var obj = s.CreateObject(name, parent);
        obj.Transform.LocalPosition = joint;
        obj.AddComponent<RagdollBone>().SwingLimit = 60f;
        if (center != Vector3.Zero)
        {
            var capsule = obj.AddComponent<CapsuleCollider>();
            capsule.Radius = 0.08f;
            capsule.Height = 0.7f;
            capsule.Center = center;
        }
        return obj.Transform;
    }

    [Fact]
    public void Shown_it_collapses_onto_the_floor_with_its_bones_still_joined()
    {
        var (loop, ragdoll, torso) = Figure();
        ragdoll.SceneObject.SetActive(true);
        loop.Run(4f);
        Assert.True(ragdoll.IsSimulating);
        var hips = torso.Parent!;
        Assert.InRange(hips.Position.Y, 0f, 0.4f);
        Assert.InRange(torso.Position.Y, 0f, 0.4f);
        // The torso's joint is 0.1 above the hips origin in hips space, so transforming that point
        // tells where the torso belongs however the figure lies.
        Assert.True(Vector3.Distance(torso.Position, hips.TransformPoint(new Vector3(0f, 0.1f, 0f))) < 0.05f, "the torso came off its joint");
    }

    [Fact]
    public void Restoring_a_recorded_pose_puts_every_bone_back()
    {
        var (loop, ragdoll, torso) = Figure();
        ragdoll.RecordPose();
        ragdoll.SceneObject.SetActive(true);
        loop.Run(3f);
        ragdoll.SceneObject.SetActive(false);
        ragdoll.RestorePose();
        // Hips and torso must both be back for this, 1 from the hips plus 0.1 from the joint.
        Assert.Equal(new Vector3(0f, 1.1f, 0f), torso.Position, new Vector3Comparer(1e-4f));
        Assert.Equal(Quaternion.Identity, torso.LocalRotation);
    }

    [Fact]
    public void Disabled_it_goes_inert_where_it_lies()
    {
        var (loop, ragdoll, torso) = Figure();
        ragdoll.SceneObject.SetActive(true);
        loop.Run(0.3f);
        ragdoll.Enabled = false;
        // Read after disabling, so the second run is measured against the pose in which the fall
        // stopped.
        var held = torso.Position;
        loop.Run(1f);
        Assert.False(ragdoll.IsSimulating);
        Assert.Equal(held, torso.Position, new Vector3Comparer(1e-4f));
        // Guards against a figure already at rest on the floor, where holding still would prove
        // nothing.
        Assert.True(held.Y > 0.5f, "it should have been caught in mid-fall");
    }
}
