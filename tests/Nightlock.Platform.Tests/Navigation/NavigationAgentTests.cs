/*
 * Checks how a navigation agent finds its path, walks, turns, stops, warps and keeps clear of a
 * point. Each test lays out a floor and obstacles, bakes the walkable mesh, adds an agent and
 * advances it with room.Step. SetDestination only files a request, and the path appears in the
 * next step, whereas Warp moves the agent at once. An agent's position includes its BaseOffset
 * above the floor, while destinations and warp targets are given as points on the ground.
 */
using System.Numerics;
using Nightlock.Platform.Core;

namespace Nightlock.Platform.Tests.Navigation;

public class NavigationAgentTests
{
    /// <summary>A 10 x 10 room with a block in the middle, so paths bend.</summary>
    private static NavigationRoom Room()
    {
        var room = new NavigationRoom().Floor(0, 0, 10, 10);
        // The block spans x 4 to 6 and z 2 to 8, so it cuts the straight line from Start to Goal
        // but leaves a way round at both ends. It has to be placed before baking to count as an
        // obstacle.
        room.Block(new Vector3(4, 0, 2), new Vector3(6, 1, 8));
        room.Bake();
        return room;
    }

    private static readonly Vector3 Start = new(2, 0, 5);
    private static readonly Vector3 Goal = new(8, 0, 5);

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void An_agent_walks_round_to_its_destination_and_stops_within_the_stopping_distance(float stopping)
    {
        var room = Room();
        var agent = room.AddAgent(Start);
        agent.StoppingDistance = stopping;
        agent.SetDestination(Goal);

        room.Step();
        float previous = agent.RemainingDistance;
        // The way round passes near (3.7, 1.7) and (6.3, 1.7): about 3.7 + 2.6 + 3.7 = 10, against
        // 6 in a straight line through the block.
        Assert.InRange(previous, 10f, 10.5f);
        for (int i = 0; i < 200 && agent.Velocity != Vector3.Zero; i++)
        {
            room.Step();
            bool moving = agent.Velocity != Vector3.Zero;
            // The frame in which the velocity drops to zero must leave the remaining distance as
            // it was; in other frames it has to shrink strictly.
            Assert.True(moving ? agent.RemainingDistance < previous : agent.RemainingDistance == previous, "the remaining distance shrinks while walking");
            // These limits are the block's sides widened by 0.3 all round.
            Assert.False(agent.Transform.Position.X is > 3.7f and < 6.3f && agent.Transform.Position.Z is > 1.7f and < 8.3f, "walks round the block");
            previous = agent.RemainingDistance;
        }

        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.InRange(agent.RemainingDistance, stopping - 0.01f, stopping + 0.01f);
        // The last stretch, from the block's corner to the goal, is straight and longer than 1.5,
        // so path distance and direct distance agree at the stopping point.
        Assert.InRange(Vector3.Distance(agent.Transform.Position, Goal), stopping - 0.01f, stopping + 0.01f);
        // Arriving does not discard the path; ResetPath and Warp do.
        Assert.True(agent.HasPath);
    }

    [Fact]
    public void The_path_is_pending_until_the_navigation_step_of_the_same_frame()
    {
        var room = Room();
        var agent = room.AddAgent(Start);

        Assert.True(agent.SetDestination(Goal));
        Assert.True(agent.PathPending);
        Assert.False(agent.HasPath);
        // While the path is pending, the remaining distance is the straight line of 6, ignoring
        // the block.
        Assert.Equal(Vector3.Distance(Start, Goal), agent.RemainingDistance, 3);

        room.Step();

        Assert.False(agent.PathPending);
        Assert.True(agent.HasPath);
        Assert.Equal(Goal, agent.Destination);
    }

    [Fact]
    public void Speed_builds_up_with_the_acceleration_and_the_agent_turns_toward_its_motion()
    {
        var room = new NavigationRoom().Floor(0, 0, 20, 4);
        room.Bake();
        var agent = room.AddAgent(new Vector3(1, 0, 2));
        agent.Acceleration = 6f;
        agent.AngularSpeed = 90f;
        agent.SetDestination(new Vector3(19, 0, 2));

        room.Step();
        // Starting from rest, one frame of acceleration gives exactly acceleration times frame
        // time.
        Assert.Equal(6f * NavigationRoom.Frame, agent.Velocity.Length(), 3);
        float yawAfterOneFrame = agent.Transform.EulerAngles.Y;
        // The agent starts at yaw 0 and turns toward +X, which is yaw 90, at no more than
        // AngularSpeed degrees per second.
        Assert.Equal(90f * NavigationRoom.Frame, yawAfterOneFrame, 1);

        room.Step(30);
        // After 30 more frames the speed has levelled off at the agent's limit, and the turn has
        // stopped at 90 without overshooting.
        Assert.Equal(agent.Speed, agent.Velocity.Length(), 3);
        Assert.Equal(90f, agent.Transform.EulerAngles.Y, 1);
    }

    [Fact]
    public void A_stopped_agent_holds_its_place_and_path_and_then_walks_on()
    {
        var room = Room();
        var agent = room.AddAgent(Start);
        agent.SetDestination(Goal);
        room.Step(10);
        var held = agent.Transform.Position;
        float remaining = agent.RemainingDistance;

        // Unlike ResetPath, this flag keeps the path and the remaining distance, so clearing it
        // resumes the walk without a new SetDestination.
        agent.IsStopped = true;
        room.Step(10);

        Assert.Equal(held, agent.Transform.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.True(agent.HasPath);
        Assert.Equal(remaining, agent.RemainingDistance, 3);

        agent.IsStopped = false;
        room.Step(5);
        Assert.True(agent.RemainingDistance < remaining);
    }

    /// <param name="target">Inside the block (its nearest walkable ground is by its face at x 4), or far off the floor.</param>
    [Theory]
    [InlineData(4.3f, 1.2f, 5f, true)]
    [InlineData(30f, 1.2f, 5f, false)]
    public void Warping_over_ground_that_is_not_walkable_lands_on_the_nearest_walkable_point_within_reach(float x, float y, float z, bool lands)
    {
        var room = Room();
        var agent = room.AddAgent(Start);
        // The offset lifts the agent's origin above the ground it stands on. Landing on the floor
        // at height 0 thus gives y 1.2, and when no ground is in reach the offset is still added
        // to the raw target, giving 2.4.
        agent.BaseOffset = 1.2f;
        var target = new Vector3(x, y, z);
        agent.Warp(target);
        var at = agent.Transform.Position;
        if (lands)
        {
            Assert.Equal(1.2f, at.Y, 3);
            Assert.InRange(at.X, 3f, 4f);
            Assert.Equal(5f, at.Z, 0);
        }
        else Assert.Equal(target + new Vector3(0f, 1.2f, 0f), at);
    }

    /// <param name="target">Where the agent is sent: inside the block next to the kept-clear point at (3.5, 5), on
    /// it, or well away from it.</param>
    [Theory]
    [InlineData(4.3f, 5f, false)]
    [InlineData(3.5f, 5f, false)]
    [InlineData(2.9f, 5.2f, false)]
    [InlineData(1f, 8f, true)]
    public void An_agent_never_stands_within_the_kept_clear_distance_whether_warped_or_walking(float x, float z, bool staysWhereSent)
    {
        var room = Room();
        var eye = room.Scene.CreateObject("Eye");
        eye.Transform.Position = new Vector3(3.5f, 1.6f, 5f);
        var agent = room.AddAgent(Start);
        agent.KeepClearOf = eye.Transform;
        agent.KeepClearRadius = 0.75f;
        // Distance is measured on the floor plane, so the eye's height of 1.6 does not count. The
        // centre is fixed at (3.5, 5), so this helper only holds until the eye starts to move.
        float Clearance() => Vector2.Distance(new(agent.Transform.Position.X, agent.Transform.Position.Z), new(3.5f, 5f));

        var target = new Vector3(x, 0f, z);
        // The target (2.9, 5.2) is 0.63 from the point and must be pushed out to 0.75. The target
        // on the point itself offers no direction to be pushed in, yet must still end up clear and
        // on walkable ground. Only (1, 8), about 3.9 away, is left alone.
        agent.Warp(target);
        Assert.True(Clearance() >= 0.75f - 1e-4f, $"warped to {agent.Transform.Position}");
        Assert.True(room.Mesh.SamplePosition(agent.Transform.Position, 0.01f, out _), "on walkable ground");
        if (staysWhereSent) Assert.Equal(target, agent.Transform.Position);

        // Asked to walk through the point, it keeps round it; the point walking onto it shoves it aside.
        agent.Warp(new Vector3(1.5f, 0f, 5f));
        // This destination lies 0.1 from the point, so the agent can't reach it and has to stay
        // outside the radius in all 90 frames.
        agent.SetDestination(new Vector3(3.4f, 0f, 5f));
        for (int i = 0; i < 90; i++)
        {
            room.Step();
            Assert.True(Clearance() >= 0.75f - 1e-4f, $"walked to {agent.Transform.Position}");
        }
        // Thirty moves of 0.05 carry the point from x 3.5 to 2, toward the agent, so the distance
        // is now taken from the eye's current position. The 1e-4 allows for rounding.
        for (int i = 0; i < 30; i++)
        {
            eye.Transform.Position += new Vector3(-0.05f, 0f, 0f);
            room.Step();
            Assert.True(Vector2.Distance(new(agent.Transform.Position.X, agent.Transform.Position.Z),
                new(eye.Transform.Position.X, eye.Transform.Position.Z)) >= 0.75f - 1e-4f, "pushed ahead of the point");
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.9f)]
    public void Warping_jumps_onto_the_floor_and_drops_the_path(float baseOffset)
    {
        var room = Room();
        var agent = room.AddAgent(Start);
        agent.BaseOffset = baseOffset;
        agent.SetDestination(Goal);
        room.Step(5);

        // The target is 0.4 above the floor; the agent lands on the floor itself, plus its base
        // offset.
        agent.Warp(new Vector3(1, 0.4f, 9));

        var landed = new Vector3(1, baseOffset, 9);
        Assert.Equal(landed, agent.Transform.Position);
        Assert.False(agent.HasPath);
        Assert.False(agent.PathPending);
        Assert.Equal(0f, agent.RemainingDistance);
        // Warping drops the path but leaves the last destination readable, so Destination alone
        // doesn't show that the agent is under way.
        Assert.Equal(Goal, agent.Destination);
        // Further steps prove that no leftover request sets the agent walking again.
        room.Step(5);
        Assert.Equal(landed, agent.Transform.Position);

        // Walking on, the origin keeps its height above the floor.
        agent.SetDestination(new Vector3(1, 0, 5));
        room.Step(10);
        Assert.Equal(baseOffset, agent.Transform.Position.Y, 4);
        Assert.True(agent.Transform.Position.Z < 9f);
    }

    [Fact]
    public void Resetting_the_path_stands_the_agent_still()
    {
        var room = Room();
        var agent = room.AddAgent(Start);
        agent.SetDestination(Goal);
        room.Step(5);
        var position = agent.Transform.Position;

        // Five frames of walking come first, so the reset has both a path and a motion to end.
        agent.ResetPath();
        room.Step(5);

        Assert.False(agent.HasPath);
        Assert.Equal(0f, agent.RemainingDistance);
        Assert.Equal(position, agent.Transform.Position);
    }

    [Fact]
    public void An_unreachable_destination_leads_to_the_nearest_reachable_point_without_error()
    {
        var room = new NavigationRoom().Floor(0, 0, 10, 10);
        // The four walls form a closed ring from 6 to 9 on both axes, which leaves walkable floor
        // inside that can't be reached from outside.
        room.Wall(6, 6, 9, 6.2f).Wall(6, 8.8f, 9, 9).Wall(6, 6, 6.2f, 9).Wall(8.8f, 6, 9, 9);
        room.Bake();
        var agent = room.AddAgent(new Vector3(1, 0, 1));

        // The request is accepted although no way leads there; a refusal is for an agent that is
        // itself off the walkable area, as in the last test.
        Assert.True(agent.SetDestination(new Vector3(7.5f, 0, 7.5f)));
        room.Step(200);

        Assert.Equal(Vector3.Zero, agent.Velocity);
        // The distance counts to the end of the path actually found, so it reaches 0 even though
        // the requested point is still nearly 2 away.
        Assert.Equal(0f, agent.RemainingDistance, 3);
        var p = agent.Transform.Position;
        // From the ring's centre to a wall's outer face is 1.5, and the agent stops 0.3 to 0.5
        // short of that face.
        Assert.InRange(Vector2.Distance(new(p.X, p.Z), new(7.5f, 7.5f)), 1.8f, 2.0f);
        Assert.DoesNotContain(room.Loop.Log.Recent, e => e.Level != LogLevel.Information);
    }

    [Fact]
    public void An_agent_far_from_the_walkable_area_refuses_a_destination()
    {
        var room = Room();
        // The floor ends at 10 on both axes, so there is no walkable ground near the agent for a
        // path to start from.
        var agent = room.AddAgent(new Vector3(30, 0, 30));

        Assert.False(agent.SetDestination(Goal));
        Assert.False(agent.PathPending);
    }
}
