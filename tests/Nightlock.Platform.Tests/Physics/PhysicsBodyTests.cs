/*
 * Drives physics bodies through a running frame loop and checks where they end up and which
 * contacts are reported. ThrownBox builds the shared scene, a 0.3 box centred 1.5 above a floor
 * whose journal records hits; a test then changes the body and runs the loop before it checks. The
 * wall and missing-collider tests build their own scenes.
 */
using System.Numerics;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Tests.Scenes;

namespace Nightlock.Platform.Tests.Physics;

public class PhysicsBodyTests
{
    private static (FrameLoop Loop, PhysicsBody Box, ContactJournal Floor) ThrownBox(Vector3 velocity)
    {
        PhysicsBody? box = null;
        ContactJournal? floor = null;
        var loop = TestLoop.Start(s =>
        {
            floor = s.Floor().Record<ContactJournal>();
            var obj = s.CreateObject("box");
            obj.Transform.LocalPosition = new Vector3(0f, 1.5f, 0f);
            obj.AddComponent<BoxCollider>().Size = new Vector3(0.3f, 0.3f, 0.3f);
            box = obj.AddComponent<PhysicsBody>();
            box.Velocity = velocity;
        });
        return (loop, box!, floor!);
    }

    [Fact]
    public void A_thrown_box_lands_on_the_floor_and_both_sides_hear_of_it_once()
    {
        var (loop, box, floor) = ThrownBox(new Vector3(2f, 3f, 0f));
        var journal = box.SceneObject.AddComponent<ContactJournal>();
        loop.Run(3f);
        Assert.Equal(["hit floor"], journal.Entries);
        Assert.Equal(["hit box"], floor.Entries);
        var landing = journal.Collisions[0];
        // The box's copy of the normal points up, away from the floor it struck.
        Assert.Equal(Vector3.UnitY, landing.Normal, new Vector3Comparer(0.1f));
        Assert.InRange(landing.Point.Y, -0.05f, 0.2f);
        // Launched upward at 3, the box comes back past its starting height at about 3 and gains
        // more before it lands.
        Assert.True(landing.RelativeSpeed > 3f);
        // Half of the 0.3 box is 0.15, which is where its centre rests above a floor top at 0.
        Assert.InRange(box.Transform.Position.Y, 0.13f, 0.16f);
        Assert.True(box.Transform.Position.X > 1f);
    }

    [Fact]
    public void Each_landing_of_a_box_thrown_again_is_one_new_contact()
    {
        var (loop, box, floor) = ThrownBox(Vector3.Zero);
        loop.Run(2f);
        for (int i = 0; i < 2; i++)
        {
            box.AddImpulse(new Vector3(0f, 5f, 0f));
            // Three seconds let the box land before the next impulse; the first drop plus two
            // throws make three hits.
            loop.Run(3f);
        }
        Assert.Equal(["hit box", "hit box", "hit box"], floor.Entries);
    }

    [Fact]
    public void A_kinematic_body_follows_its_transform_and_stays_where_it_is_put()
    {
        var (loop, box, _) = ThrownBox(Vector3.Zero);
        box.IsKinematic = true;
        box.Transform.Position = new Vector3(1f, 3f, 0f);
        loop.Run(1f);
        Assert.Equal(new Vector3(1f, 3f, 0f), box.Transform.Position, new Vector3Comparer(1e-4f));
        // The box top is at 3.15, so the ray from 6 meets it after 2.85, well before the floor.
        // This shows that the collider moved along with the transform.
        Assert.True(PhysicsWorld.Of(loop.ActiveScene!).Raycast(new Ray(new Vector3(1f, 6f, 0f), -Vector3.UnitY), 10f, out var hit));
        Assert.Equal("box", hit.SceneObject.Name);

        box.IsKinematic = false;
        loop.Run(2f);
        Assert.InRange(box.Transform.Position.Y, 0.13f, 0.16f);
    }

    [Fact]
    public void Without_gravity_a_body_keeps_its_speed()
    {
        var (loop, box, _) = ThrownBox(Vector3.Zero);
        box.UseGravity = false;
        box.Velocity = new Vector3(1f, 0f, 0f);
        loop.Run(1f);
        // One unit per second for one second takes x from 0 to 1, and a y still at 1.5 shows there
        // was no fall.
        Assert.Equal(new Vector3(1f, 1.5f, 0f), box.Transform.Position, new Vector3Comparer(0.05f));
    }

    [Fact]
    public void A_fast_body_with_continuous_collision_does_not_pass_through_a_thin_wall()
    {
        PhysicsBody? bullet = null;
        var loop = TestLoop.Start(s =>
        {
            s.Box("wall", new Vector3(0f, 0f, 5f), new Vector3(4f, 4f, 0.05f));
            var obj = s.CreateObject("bullet");
            obj.AddComponent<SphereCollider>().Radius = 0.05f;
            bullet = obj.AddComponent<PhysicsBody>();
            bullet.UseGravity = false;
            bullet.ContinuousCollision = true;
            // Wall and sphere together are 0.15 deep, which takes under 2 ms at this speed, so a
            // longer step could jump from one side to the other.
            bullet.Velocity = new Vector3(0f, 0f, 80f);
        });
        loop.Run(0.5f);
        Assert.True(bullet!.Transform.Position.Z < 5f, $"passed to z = {bullet.Transform.Position.Z}");
    }

    [Fact]
    public void A_body_without_a_collider_is_reported()
    {
        var loop = TestLoop.Start(s => s.CreateObject("lonely").AddComponent<PhysicsBody>());
        Assert.Contains(loop.Log.Recent, e => e.Level == Core.LogLevel.Warning && e.Message.Contains("lonely"));
    }
}
