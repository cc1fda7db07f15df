/*
 * Tests the character mover against simple boxes: standing, stopping, sliding, stepping up, and
 * getting out of overlaps. Room supplies a loop with a floor, a wall and a mover, while tests that
 * need other shapes start their own loop. Walk steps the loop and then moves the character, frame
 * by frame, with a constant downward speed added. The tests then read position, flags, grounding
 * or velocity, with margins that allow for a small gap to the surface.
 */
using System.Numerics;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Tests.Scenes;

namespace Nightlock.Platform.Tests.Physics;

public class CharacterMoverTests
{
    /// <summary>
    /// Used as a constant fall speed, not an acceleration: Walk adds it to the velocity afresh each
    /// frame and nothing accumulates. It presses the mover to the floor so that grounding can be
    /// found.
    /// </summary>
    private const float Gravity = -9.81f;

    /// <summary>A floor, a wall across +Z whose near face is at z = 3, and the mover standing at the origin.</summary>
    private static (FrameLoop Loop, CharacterMover Mover) Room(Action<Scene>? more = null)
    {
        // Filled in by the scene callback, which has to run before Start returns for the value
        // handed back to be non-null.
        CharacterMover? mover = null;
        var loop = TestLoop.Start(s =>
        {
            s.Floor();
            s.Box("wall", new Vector3(0f, 1.5f, 3.25f), new Vector3(20f, 3f, 0.5f));
            mover = s.Mover(Vector3.Zero);
            more?.Invoke(s);
        });
        loop.Step(TestLoop.Frame);
        return (loop, mover!);
    }

    /// <summary>Walks at <paramref name="velocity"/> with gravity for <paramref name="frames"/> frames.</summary>
    private static void Walk(FrameLoop loop, CharacterMover mover, Vector3 velocity, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            loop.Step(TestLoop.Frame);
            // Move takes a displacement for the frame, so the velocity is multiplied by the frame
            // time here.
            mover.Move((velocity + new Vector3(0f, Gravity, 0f)) * TestLoop.Frame);
        }
    }

    [Fact]
    public void Stands_grounded_on_the_floor_and_is_not_grounded_in_the_air()
    {
        var (loop, mover) = Room();
        Walk(loop, mover, Vector3.Zero, 3);
        Assert.True(mover.IsGrounded);
        Assert.Equal(0f, mover.Transform.Position.Y, 1);

        // Lifted clear of the floor and moved down 0.1, it must end at 4.9 and lose its grounding,
        // with no snap back to the ground.
        mover.Transform.Position = new Vector3(0f, 5f, 0f);
        mover.Move(new Vector3(0f, -0.1f, 0f));
        Assert.False(mover.IsGrounded);
        Assert.Equal(4.9f, mover.Transform.Position.Y, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void Stops_at_a_wall_without_passing_through_at_ten_units_a_second(int frames)
    {
        var (loop, mover) = Room();
        // Ten units a second times 3 / frames covers the same distance for either row: 30 frame
        // times, in one large step or in ten. The single step checks that a fast move does not
        // tunnel through the wall.
        Walk(loop, mover, new Vector3(0f, 0f, 10f) * 3f / frames, frames);
        Walk(loop, mover, new Vector3(0f, 0f, 10f), 10);
        float front = mover.Transform.Position.Z + mover.Radius;
        Assert.InRange(front, 2.9f, 3f);
        Assert.True((mover.LastFlags & CollisionFlags.Sides) != 0);
    }

    [Fact]
    public void Slides_along_a_wall_it_walks_into_at_an_angle()
    {
        var (loop, mover) = Room();
        Walk(loop, mover, new Vector3(3f, 0f, 3f), 20);
        var p = mover.Transform.Position;
        Assert.InRange(p.Z + mover.Radius, 2.9f, 3f);
        // The wall may take only the part of the motion that points into it; the sideways part has
        // to carry on.
        Assert.True(p.X > 4f, $"only slid to x = {p.X}");
        Assert.True(mover.IsGrounded);
    }

    // A 2 m high crate standing north of the origin, its south face on z = 0 from x = `west` to `west` + `width`:
    // a wall (20 wide, the origin in the middle of it), a crate whose south-west corner is the origin, or one whose
    // south face the origin halves. The mover walks at 2 m/s toward the origin from 2 m away at a compass `yaw`
    // (0 straight in), on a line `offset` to the right of it.
    [Theory]
    [InlineData(-10f, 20f, 0f, 0f, false)]
    [InlineData(-10f, 20f, 30f, 0f, true)]
    [InlineData(-10f, 20f, 45f, 0f, true)]
    [InlineData(-10f, 20f, 60f, 0f, true)]
    [InlineData(-10f, 20f, -45f, 0f, true)]
    [InlineData(0f, 1f, 45f, 0f, true)]
    [InlineData(0f, 1f, 45f, 0.02f, true)]
    [InlineData(0f, 1f, 45f, -0.1f, true)]
    [InlineData(0f, 1f, 30f, 0f, true)]
    [InlineData(0f, 1f, 60f, 0f, true)]
    [InlineData(0f, 1f, 0f, 0f, true)]
    [InlineData(-0.5f, 1f, 0f, 0f, false)]
    [InlineData(-0.5f, 1f, 0f, 0.2f, false)]
    [InlineData(-0.5f, 1f, 40f, 0f, true)]
    public void Glides_along_a_wall_or_round_a_corner_met_at_an_angle_and_stops_at_a_wall_met_straight(
        float west, float width, float yaw, float offset, bool glides)
    {
        CharacterMover? mover = null;
        float turn = yaw * Core.Rotation.Deg2Rad;
        var ahead = new Vector3(MathF.Sin(turn), 0f, MathF.Cos(turn));
        // A quarter turn clockwise seen from above: at yaw 0, ahead is +Z and this is +X.
        var right = new Vector3(ahead.Z, 0f, -ahead.X);
        var loop = TestLoop.Start(s =>
        {
            s.Floor();
            s.Box("crate", new Vector3(west + width / 2f, 1f, 0.5f), new Vector3(width, 2f, 1f));
            mover = s.Mover(-ahead * 2f + right * offset);
        });
        // At the window's frame rate: a corner met squarely held a mover whose steps are that small.
        const float frameTime = 1f / 60f;
        // The centre would reach the origin after 1 s, frame 60, so by frame 120 the mover has
        // long met the crate. The position kept then is compared with the one at frame 240, two
        // seconds later.
        var atContact = Vector3.Zero;
        for (int frame = 1; frame <= 240; frame++)
        {
            loop.Step(frameTime);
            mover!.Move((ahead * 2f + new Vector3(0f, Gravity, 0f)) * frameTime);
            var p = mover.Transform.Position;
            // Distances from the mover's centre to the crate's footprint along x and z, zero while
            // within its span. With west 0, a centre at (-0.3, -0.4) gives 0.3 and 0.4, so it is
            // 0.5 from the corner. That distance may fall short of the radius by less than 0.02.
            float outX = MathF.Max(MathF.Max(west - p.X, p.X - west - width), 0f), outZ = MathF.Max(MathF.Max(-p.Z, p.Z - 1f), 0f);
            Assert.True(MathF.Sqrt(outX * outX + outZ * outZ) > mover.Radius - 0.02f, $"into the crate at {p} in frame {frame}");
            if (frame == 120) atContact = p;
        }
        float moved = Vector3.Distance(atContact, mover!.Transform.Position);
        // Unhindered it would cover 4 m in those two seconds. Against the long wall at 30 degrees
        // the sideways share is 2 * sin 30 = 1 m/s, about 2 m, so 1 m leaves room for loss.
        if (glides) Assert.True(moved > 1f, $"moved only {moved} in the last 2 s, to {mover.Transform.Position}");
        else Assert.True(moved < 0.02f, $"slid {moved} in the last 2 s, to {mover.Transform.Position}");
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.6f, false)]
    public void Climbs_a_step_up_to_its_step_offset_and_no_higher(float stepHeight, bool climbs)
    {
        // The step's box rests on the floor and spans z 1 to 2, so its front face is at z = 1.
        var (loop, mover) = Room(s => s.Box("step", new Vector3(0f, stepHeight / 2f, 1.5f), new Vector3(4f, stepHeight, 1f)));
        Walk(loop, mover, new Vector3(0f, 0f, 2f), 10);
        var p = mover.Transform.Position;
        if (climbs)
        {
            Assert.Equal(stepHeight, p.Y, 1);
            // Past 1.2 the centre is over the step, so the height comes from standing on it.
            Assert.True(p.Z > 1.2f);
        }
        else
        {
            Assert.Equal(0f, p.Y, 1);
            // Blocked, the mover's front may pass the face at z = 1 by less than a centimetre.
            Assert.True(p.Z + mover.Radius < 1.01f);
        }
        Assert.True(mover.IsGrounded);
    }

    [Fact]
    public void Velocity_is_the_distance_actually_moved_per_second()
    {
        var (loop, mover) = Room();
        Walk(loop, mover, new Vector3(2f, 0f, 0f), 3);
        // Walk also asks for a fall of 9.81 a second, but the floor stops it, so the reported
        // velocity has no downward part.
        Assert.Equal(new Vector3(2f, 0f, 0f), mover.Velocity, new Vector3Comparer(0.05f));
    }

    [Fact]
    public void Disabled_it_neither_moves_nor_blocks_rays_or_other_movers()
    {
        var (loop, mover) = Room();
        mover.Enabled = false;
        var start = mover.Transform.Position;
        Assert.Equal(CollisionFlags.None, mover.Move(new Vector3(0f, 0f, 1f)));
        Assert.Equal(start, mover.Transform.Position);
        var world = PhysicsWorld.Of(loop.ActiveScene!);
        // The ray runs at height 1 through the spot where the mover stands and on to the wall
        // behind, so the name of the hit tells whether the mover blocks.
        var ray = new Ray(new Vector3(0f, 1f, -2f), Vector3.UnitZ);
        Assert.True(world.Raycast(ray, 10f, LayerMask.All, out var hit));
        Assert.Equal("wall", hit.SceneObject.Name);

        mover.Enabled = true;
        // No step lies between enabling and this cast, so the change has to reach queries at once.
        Assert.True(world.Raycast(ray, 10f, LayerMask.All, out hit));
        Assert.Equal("player", hit.SceneObject.Name);
    }

    [Theory]
    [InlineData(0f, 1f, true)]
    [InlineData(1f, 0f, false)]
    public void Wedged_in_a_slot_narrower_than_itself_it_walks_out_but_not_through_a_side(float x, float z, bool escapes)
    {
        CharacterMover? mover = null;
        var loop = TestLoop.Start(s =>
        {
            s.Floor();
            // The inner faces are at x = -0.3 and 0.3, so the slot is 0.6 wide and the mover
            // starts overlapping both boxes. Walking along Z must free it although it is already
            // in contact.
            s.Box("left", new Vector3(-0.8f, 1f, 0f), new Vector3(1f, 2f, 1f));
            s.Box("right", new Vector3(0.8f, 1f, 0f), new Vector3(1f, 2f, 1f));
            mover = s.Mover(Vector3.Zero);
        });
        Walk(loop, mover!, new Vector3(x, 0f, z), 20);
        var p = mover!.Transform.Position;
        // The boxes end at z = 0.5, so 1 is well clear of the slot.
        if (escapes) Assert.True(p.Z > 1f, $"stuck at z = {p.Z}");
        else Assert.True(p.X < 0.3f, $"went through to x = {p.X}");
    }

    [Fact]
    public void Is_pushed_out_of_a_collider_that_appeared_around_it()
    {
        var (loop, mover) = Room();
        Walk(loop, mover, Vector3.Zero, 2);
        // The crate spans x 0 to 1, so the mover's centre is on its west face and the shortest way
        // out is toward -X, by one radius. The moves that follow ask for no sideways motion; the
        // push alone has to do it.
        var crate = loop.ActiveScene!.Box("crate", new Vector3(0.5f, 0.5f, 0f), new Vector3(1f, 1f, 1f));
        Walk(loop, mover, Vector3.Zero, 2);
        Assert.True(mover.Transform.Position.X < 0f - mover.Radius + 0.01f, $"still inside at x = {mover.Transform.Position.X}");
        Assert.NotNull(crate);
    }
}
