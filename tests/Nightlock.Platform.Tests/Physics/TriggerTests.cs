/*
 * Checks when trigger volumes report enter and exit, and to whom, by reading the journals on
 * either side. Hall builds the scene for the mover tests, and WalkTo moves the mover in small
 * steps, with the loop stepped after each so that contacts are noticed on the way. Two ways of
 * switching off differ: disabling a collider ends its contact, while deactivating its object keeps
 * the contact until the object is destroyed or comes back elsewhere. The last tests use colliders
 * and bodies without the mover.
 */
using System.Numerics;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Tests.Scenes;

namespace Nightlock.Platform.Tests.Physics;

public class TriggerTests
{
    /// <summary>A floor, a 2 x 2 x 2 trigger volume just above it centred at z = 3, and the mover at the origin.</summary>
    private static (FrameLoop Loop, ContactJournal Volume, CharacterMover Mover) Hall()
    {
        ContactJournal? volume = null;
        CharacterMover? mover = null;
        var loop = TestLoop.Start(s =>
        {
            s.Floor();
            // The volume spans y from 0.05 to 2.05, clear of the floor's top at 0, so the floor
            // does not enter it. In z it spans 2 to 4.
            volume = s.Box("volume", new Vector3(0f, 1.05f, 3f), new Vector3(2f, 2f, 2f), trigger: true).Record<ContactJournal>();
            mover = s.Mover(Vector3.Zero);
        });
        loop.Step(TestLoop.Frame);
        return (loop, volume!, mover!);
    }

    /// <summary>
    /// Walks toward z by at most 0.3 a step, so 3 units take about ten moves. The small downward
    /// part keeps the mover on the floor. The cap of 50 ends the walk if something blocks the
    /// mover; arrival is not checked here.
    /// </summary>
    private static void WalkTo(FrameLoop loop, CharacterMover mover, float z)
    {
        for (int i = 0; i < 50 && MathF.Abs(mover.Transform.Position.Z - z) > 0.01f; i++)
        {
            float step = Math.Clamp(z - mover.Transform.Position.Z, -0.3f, 0.3f);
            mover.Move(new Vector3(0f, -0.1f, step));
            loop.Step(TestLoop.Frame);
        }
    }

    [Fact]
    public void The_mover_walking_through_a_volume_enters_once_and_exits_once_on_both_sides()
    {
        var (loop, volume, mover) = Hall();
        // CharacterMover is itself a Collider, so it can carry a journal and hear the same contact
        // from the other side.
        var occupant = mover.Record<ContactJournal>();
        WalkTo(loop, mover, 3f);
        Assert.Equal(["enter player"], volume.Entries);
        WalkTo(loop, mover, 6f);
        Assert.Equal(["enter player", "exit player"], volume.Entries);
        Assert.Equal(["enter volume", "exit volume"], occupant.Entries);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    public void A_disabled_or_destroyed_occupant_leaves_the_volume_at_once(string how)
    {
        var (loop, volume, mover) = Hall();
        WalkTo(loop, mover, 3f);
        // Either way the volume's exit must still name the occupant, even after its object was
        // destroyed.
        if (how == "disabled") mover.Enabled = false;
        else mover.SceneObject.Destroy();
        loop.Step(TestLoop.Frame);
        loop.Step(TestLoop.Frame);
        Assert.Equal(["enter player", "exit player"], volume.Entries);
    }

    [Fact]
    public void A_reenabled_occupant_enters_again()
    {
        var (loop, volume, mover) = Hall();
        WalkTo(loop, mover, 3f);
        mover.Enabled = false;
        // The step lets the world see the mover gone, which puts the exit between the two enters.
        loop.Step(TestLoop.Frame);
        mover.Enabled = true;
        loop.Step(TestLoop.Frame);
        Assert.Equal(["enter player", "exit player", "enter player"], volume.Entries);
    }

    // Deactivating an object is not a move: a player who hides by switching himself off is still in the
    // spot when he comes back, and one moved away while off leaves as he returns.
    [Theory]
    [InlineData(false, new[] { "enter player" })]
    [InlineData(true, new[] { "enter player", "exit player" })]
    public void An_occupant_deactivated_and_activated_again_stays_inside_unless_it_was_moved_away(bool movedAway, string[] expected)
    {
        var (loop, volume, mover) = Hall();
        WalkTo(loop, mover, 3f);
        mover.SceneObject.SetActive(false);
        loop.Run(0.5f);
        // Half a second switched off brings no exit, so whatever follows comes from the
        // reactivation.
        Assert.Equal(["enter player"], volume.Entries);
        // A z of 8 is well beyond the volume's end at 4.
        if (movedAway) mover.Transform.Position = new Vector3(0f, mover.Transform.Position.Y, 8f);
        mover.SceneObject.SetActive(true);
        loop.Run(0.3f);
        Assert.Equal(expected, volume.Entries);
    }

    [Fact]
    public void An_occupant_destroyed_while_deactivated_leaves_the_volume()
    {
        var (loop, volume, mover) = Hall();
        WalkTo(loop, mover, 3f);
        mover.SceneObject.SetActive(false);
        loop.Step(TestLoop.Frame);
        mover.SceneObject.Destroy();
        // Deactivation alone keeps the contact, so the exit expected here comes from the
        // destruction.
        loop.Run(0.3f);
        Assert.Equal(["enter player", "exit player"], volume.Entries);
    }

    [Fact]
    public void A_volume_switched_off_releases_its_occupants()
    {
        var (loop, volume, mover) = Hall();
        var occupant = mover.Record<ContactJournal>();
        WalkTo(loop, mover, 3f);
        // This disables the collider rather than deactivating its object, so the occupant is
        // released.
        volume.SceneObject.GetComponent<BoxCollider>()!.Enabled = false;
        loop.Step(TestLoop.Frame);
        Assert.Equal(["enter volume", "exit volume"], occupant.Entries);
    }

    [Fact]
    public void A_volume_deactivated_keeps_its_occupants_and_releases_them_when_destroyed()
    {
        var (loop, volume, mover) = Hall();
        var occupant = mover.Record<ContactJournal>();
        WalkTo(loop, mover, 3f);
        volume.SceneObject.SetActive(false);
        loop.Step(TestLoop.Frame);
        volume.SceneObject.SetActive(true);
        loop.Step(TestLoop.Frame);
        // Still one enter: the contact outlived the pause and was not begun again.
        Assert.Equal(["enter volume"], occupant.Entries);
        volume.SceneObject.Destroy();
        loop.Step(TestLoop.Frame);
        Assert.Equal(["enter volume", "exit volume"], occupant.Entries);
    }

    [Fact]
    public void Volumes_see_static_colliders_and_other_volumes_moved_into_them()
    {
        ContactJournal? volume = null;
        BoxCollider? crate = null, sensor = null;
        var loop = TestLoop.Start(s =>
        {
            volume = s.Box("volume", new Vector3(0f, 0f, 0f), new Vector3(2f, 2f, 2f), trigger: true).Record<ContactJournal>();
            crate = s.Box("crate", new Vector3(5f, 0f, 0f), Vector3.One);
            sensor = s.Box("sensor", new Vector3(-5f, 0f, 0f), Vector3.One, trigger: true);
        });
        // Stepping while both are outside makes the entries below come from the moves.
        loop.Step(TestLoop.Frame);
        crate!.Transform.Position = new Vector3(0.5f, 0f, 0f);
        sensor!.Transform.Position = new Vector3(-0.5f, 0f, 0f);
        loop.Step(TestLoop.Frame);
        // Sorted, so the test does not depend on which of the two enters is reported first.
        // Neither crate nor sensor has a body, and the sensor is itself a trigger.
        Assert.Equal(["enter crate", "enter sensor"], volume!.Entries.Order());
    }

    // A small crate resting in the rim of a round volume, both static, until one of them changes. Shrunk,
    // their bounds still overlap: only the shapes tell that they have come apart.
    [Theory]
    [InlineData("crate shrunk")]
    [InlineData("volume shrunk")]
    [InlineData("crate moved")]
    [InlineData("volume moved")]
    public void A_static_collider_leaves_a_static_volume_it_rested_in_once_either_is_resized_or_moved(string change)
    {
        SphereCollider? volume = null;
        BoxCollider? crate = null;
        var loop = TestLoop.Start(s =>
        {
            var round = s.CreateObject("volume");
            volume = round.AddComponent<SphereCollider>();
            volume.Radius = 1f;
            volume.IsTrigger = true;
            // The crate's nearest corner is at (0.7, 0.7), 0.99 from the centre and so just inside
            // radius 1. At size 0.3 that corner moves to (0.75, 0.75), which is 1.06 away. A
            // radius of 0.9 also falls short of 0.99.
            crate = s.Box("crate", new Vector3(0.9f, 0.9f, 0f), new Vector3(0.4f));
        });
        var journal = volume!.Record<ContactJournal>();
        loop.Run(0.5f);
        switch (change)
        {
            case "crate shrunk": crate!.Size = new Vector3(0.3f); break;
            case "volume shrunk": volume!.Radius = 0.9f; break;
            case "crate moved": crate!.Transform.Position = new Vector3(5f, 0f, 0f); break;
            case "volume moved": volume!.Transform.Position = new Vector3(-5f, 0f, 0f); break;
        }
        loop.Run(0.5f);
        Assert.Equal(["enter crate", "exit crate"], journal.Entries);
    }

    [Fact]
    public void A_falling_body_passes_through_a_volume_without_being_stopped()
    {
        PhysicsBody? body = null;
        ContactJournal? volume = null;
        var loop = TestLoop.Start(s =>
        {
            volume = s.Box("volume", new Vector3(0f, 3f, 0f), new Vector3(4f, 1f, 4f), trigger: true).Record<ContactJournal>();
            var ball = s.CreateObject("ball");
            ball.Transform.LocalPosition = new Vector3(0f, 5f, 0f);
            ball.AddComponent<SphereCollider>().Radius = 0.2f;
            body = ball.AddComponent<PhysicsBody>();
        });
        // There is no floor here: the ball falls from 5 through the slab between 2.5 and 3.5 and
        // must be below 0 after two seconds.
        loop.Run(2f);
        Assert.True(body!.Transform.Position.Y < 0f);
        Assert.Equal(["enter ball", "exit ball"], volume!.Entries);
    }
}
