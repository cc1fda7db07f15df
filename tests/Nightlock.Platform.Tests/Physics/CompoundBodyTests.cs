/*
 * Checks physics bodies that move several colliders as one. A body takes in the enabled colliders
 * on its object and below it: one drives the body, and the others point to that one through
 * CarriedBy. The tests look at resting heights, at which collider is in charge as parts are
 * switched on and off, and at a body that shares its object with a character mover. Scenes are
 * built in the start callback, then run for a while so that things can fall and settle.
 */
using System.Numerics;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Tests.Scenes;

namespace Nightlock.Platform.Tests.Physics;

public class CompoundBodyTests
{
    /// <summary>
    /// Position and radius are in the parent's local space, so a scaled parent shrinks or grows
    /// both in the world.
    /// </summary>
    private static SphereCollider Sphere(Scene s, SceneObject parent, string name, Vector3 local, float radius)
    {
        var obj = s.CreateObject(name, parent);
        obj.Transform.LocalPosition = local;
        var sphere = obj.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        return sphere;
    }

    [Fact]
    public void A_body_carries_the_colliders_below_its_object_and_rests_on_them()
    {
        PhysicsBody body = null!;
        BoxCollider foot = null!;
        var loop = TestLoop.Start(s =>
        {
            s.Floor();
            var box = s.Box("crate", new Vector3(0f, 3f, 0f), new Vector3(0.4f, 0.4f, 0.4f));
            // A wide slab a metre under the crate: the crate stops in the air, standing on it.
            var slab = s.CreateObject("foot", box.SceneObject);
            slab.Transform.LocalPosition = new Vector3(0f, -1f, 0f);
            foot = slab.AddComponent<BoxCollider>();
            foot.Size = new Vector3(2f, 0.2f, 2f);
            body = box.SceneObject.AddComponent<PhysicsBody>();
        });
        loop.Run(3f);
        // The slab's underside is 1 + 0.1 below the crate's centre, so the crate comes to rest at
        // 1.1 and the slab at 0.1.
        Assert.InRange(body.Transform.Position.Y, 1.07f, 1.13f);
        Assert.InRange(foot.Transform.Position.Y, 0.07f, 0.13f);
        Assert.Same(foot.Binding!.CarriedBy, body.SceneObject.GetComponent<BoxCollider>()!.Binding);

        // Queries name the carried collider, not the one whose body carries it.
        var world = PhysicsWorld.Of(loop.ActiveScene!);
        // At height 0.1 the ray meets the slab, whose side is at x = -1, and passes well below the
        // crate.
        Assert.True(world.Raycast(new Ray(new Vector3(-2f, 0.1f, 0f), Vector3.UnitX), 5f, out var hit));
        Assert.Same(foot, hit.Collider);
    }

    [Fact]
    public void Without_a_collider_of_its_own_a_body_moves_its_object_by_the_collider_below_it()
    {
        PhysicsBody body = null!;
        SphereCollider head = null!;
        var loop = TestLoop.Start(s =>
        {
            s.Floor();
            var person = s.CreateObject("person");
            person.Transform.Position = new Vector3(1f, 0.5f, 0f);
            person.Transform.LocalScale = new Vector3(0.5f);
            head = Sphere(s, person, "head", new Vector3(0f, 3f, 0f), 0.4f);
            body = person.AddComponent<PhysicsBody>();
        });
        loop.Run(3f);
        // The head, 1.5 above the object in the world, lies on the floor: its radius is 0.2 there.
        Assert.InRange(head.Transform.Position.Y, 0.17f, 0.23f);
        // The object ends up below the floor, at about 0.2 - 1.5 = -1.3, since it has no collider
        // of its own to hold it up.
        Assert.InRange(body.Transform.Position.Y, -1.35f, -1.25f);
        // The offset is turned by the body's rotation, so the check also holds if the head has
        // rolled while settling.
        Assert.Equal(head.Transform.Position - body.Transform.Position, 1.5f * Vector3.Transform(Vector3.UnitY, body.Transform.Rotation),
            new Vector3Comparer(0.01f));
    }

    [Fact]
    public void A_body_beside_a_mover_lets_the_mover_walk_then_falls_on_its_head_when_the_mover_is_switched_off()
    {
        PhysicsBody body = null!;
        CharacterMover mover = null!;
        SphereCollider head = null!;
        var loop = TestLoop.Start(s =>
        {
            s.Floor();
            mover = s.Mover(new Vector3(0f, 0.01f, 0f));
            head = Sphere(s, mover.SceneObject, "head", new Vector3(0f, 1.6f, 0f), 0.15f);
            head.Enabled = false;
            body = mover.SceneObject.AddComponent<PhysicsBody>();
            // While kinematic, the body leaves the motion to the mover. The head stays disabled
            // until the body takes over.
            body.IsKinematic = true;
        });
        for (int i = 0; i < 20; i++)
        {
            mover.Move(new Vector3(0.05f, -0.01f, 0f));
            loop.Step(TestLoop.Frame);
        }
        // Twenty moves of 0.05 add up to 1, so the body beside the mover has neither held it back
        // nor pushed it on.
        Assert.Equal(new Vector3(1f, 0f, 0f), mover.Transform.Position with { Y = 0f }, new Vector3Comparer(0.02f));
        Assert.InRange(mover.Transform.Position.Y, -0.001f, 0.02f);

        // Game over: the body is simulated, the head joins it, the mover steps aside.
        body.IsKinematic = false;
        head.Enabled = true;
        mover.Enabled = false;
        // A sideways push tips the upright figure, which might otherwise stay balanced.
        body.AddImpulse(new Vector3(0.3f, 0f, 0f));
        loop.Run(3f);
        Assert.InRange(head.Transform.Position.Y, 0.1f, 0.2f);
        // The head keeps its distance of 1.6 from the object's origin, so the two fell as one
        // rigid piece.
        Assert.Equal(1.6f, Vector3.Distance(head.Transform.Position, mover.Transform.Position), 2);

        // Back on its feet: kinematic again, the mover walks once more and the body follows it.
        mover.Transform.Position = new Vector3(0f, 0.01f, 0f);
        // The fall left the object tilted, so it is set upright and moved back before the mover is
        // enabled again.
        mover.Transform.Rotation = Quaternion.Identity;
        head.Enabled = false;
        body.IsKinematic = true;
        mover.Enabled = true;
        loop.Step(TestLoop.Frame);
        mover.Move(new Vector3(0.5f, -0.01f, 0f));
        // A second without moves shows that the body does not drag the mover away from where it
        // walked.
        loop.Run(1f);
        Assert.Equal(new Vector3(0.5f, 0f, 0f), mover.Transform.Position, new Vector3Comparer(0.02f));
    }

    [Fact]
    public void A_mover_left_on_beside_a_simulated_body_does_not_push_it()
    {
        PhysicsBody body = null!;
        CharacterMover mover = null!;
        var loop = TestLoop.Start(s =>
        {
            s.Floor();
            mover = s.Mover(new Vector3(0f, 2f, 0f));
            // The head's centre is inside the mover's capsule on purpose: if the two collided,
            // they would be pushed apart.
            Sphere(s, mover.SceneObject, "head", new Vector3(0f, 0.9f, 0f), 0.3f);
            body = mover.SceneObject.AddComponent<PhysicsBody>();
        });
        loop.Run(0.2f);
        // Inside its own capsule the head would be shoved out at once; instead the two fall together.
        Assert.True(body.Velocity.Y < -1f);
        // Sideways speed near zero is the real check, as a push out of the capsule would show up
        // here.
        Assert.InRange(MathF.Abs(body.Velocity.X) + MathF.Abs(body.Velocity.Z), 0f, 0.01f);
    }

    [Fact]
    public void Switching_the_first_collider_off_hands_the_body_to_the_next_one()
    {
        PhysicsBody body = null!;
        BoxCollider own = null!;
        SphereCollider wheel = null!;
        var loop = TestLoop.Start(s =>
        {
            s.Floor();
            own = s.Box("cart", new Vector3(0f, 2f, 0f), new Vector3(0.4f, 0.4f, 0.4f));
            wheel = Sphere(s, own.SceneObject, "wheel", new Vector3(0f, -0.6f, 0f), 0.2f);
            body = own.SceneObject.AddComponent<PhysicsBody>();
        });
        // After 0.1 seconds the cart is still in the air, so the change of collider happens in
        // mid-fall.
        loop.Run(0.1f);
        own.Enabled = false;
        // The binding is compared without a frame in between, so the hand-over must happen as soon
        // as the collider is disabled.
        Assert.Same(wheel.Binding, body.Binding);
        loop.Run(3f);
        // The wheel now bears the body alone and rests at its own radius, 0.2.
        Assert.InRange(wheel.Transform.Position.Y, 0.15f, 0.25f);

        own.Enabled = true;
        // Once enabled again, the body's own collider takes the lead back and the wheel returns to
        // being carried.
        Assert.Same(own.Binding, body.Binding);
        Assert.Same(own.Binding, wheel.Binding!.CarriedBy);
        body.Enabled = false;
        // Disabling the body releases both colliders: the wheel keeps its binding but is no longer
        // carried by anything.
        Assert.Null(wheel.Binding!.CarriedBy);
        Assert.Null(body.Binding);
    }
}
