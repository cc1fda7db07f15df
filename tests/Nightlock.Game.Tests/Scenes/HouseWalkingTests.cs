using System.Numerics;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Input;
using Nightlock.Platform.Physics;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>Walking into the practice house's walls, corners and furniture with the keys, as a player does.</summary>
public class HouseWalkingTests
{
    // Where he starts (plan row and column) and the compass way he walks: at 45 degrees into the south-west corner
    // of the corridor's chimney breast, past the end of the bedroom's door jamb, into the corner of the study desk's
    // drawers, into the study chair's back by its corner; straight into the corridor's south wall and the middle of
    // a breast.
    [Theory]
    [InlineData(14.5f, 35.5f, 45f, true)]
    [InlineData(14.5f, 11.5f, 315f, true)]
    [InlineData(6f, 34f, 45f, true)]
    [InlineData(7f, 35.1f, 45f, true)]
    [InlineData(14.5f, 10f, 180f, false)]
    [InlineData(12.5f, 30f, 180f, false)]
    public void He_glides_along_what_he_walks_into_at_an_angle_and_stops_at_a_wall_walked_into_straight(
        float row, float column, float yaw, bool glides)
    {
        var run = new HouseRun(SceneNames.GamePractice, difficulty: 0);
        var hand = new HouseHand(run);
        run.Seconds(0.5f);
        hand.StandAt(row, column, yaw);
        var physics = PhysicsWorld.Of(run.Scene);
        var solid = LayerMask.All.Without(GameLayers.Player);
        run.Loop.Input.Feed.SetKey(Key.W, true);
        var last = hand.Body.Position;
        var atContact = last;
        for (int frame = 1; frame <= 192; frame++)
        {
            run.Loop.Step(HouseRun.FrameTime);
            var now = hand.Body.Position;
            // His middle never crosses a surface: at the knees and at the chest.
            foreach (float height in new[] { -0.9f, -0.3f })
            {
                var from = last + new Vector3(0f, height, 0f);
                var step = now - last;
                if (step.LengthSquared() < 1e-8f) continue;
                bool crossed = physics.Raycast(new Ray(from, Vector3.Normalize(step)), step.Length(), solid, out var hit, TriggerQuery.Ignore);
                Assert.False(crossed, crossed ? $"went through {hit.SceneObject.Name} from {last} to {now}" : "");
            }
            last = now;
            if (frame == 96) atContact = now;
        }
        float moved = Vector3.Distance(atContact, hand.Body.Position);
        if (glides) Assert.True(moved > 1f, $"moved only {moved:0.00} m in the last 1.5 s, to {hand.Body.Position}");
        else Assert.True(moved < 0.02f, $"slid {moved:0.00} m in the last 1.5 s, to {hand.Body.Position}");
    }
}
