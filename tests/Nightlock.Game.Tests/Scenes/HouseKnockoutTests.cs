/*
 * Warps the hunter to three patrol points in turn, enables its Knockout at each and checks that
 * the ragdoll's body comes down within 1.2 m of where it stood. One run serves all rounds, so the
 * hunter must be awake again before the next warp.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Platform.Navigation;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>The knockout of a hunter in the house, again and again, as the shotgun starts it.</summary>
public class HouseKnockoutTests
{
    [Fact]
    public void Every_knockout_drops_the_body_where_the_hunter_stood_at_that_moment()
    {
        var run = new HouseRun(difficulty: 4);
        run.Seconds(0.5f);
        var morva = run.Find("Morva");
        var agent = morva.GetComponent<NavigationAgent>()!;
        var pelvis = run.Find("Morva Ragdoll").Transform.Find("Body")!;
        var places = morva.GetComponent<EnemyAI>()!.destinations.Take(3).Select(point => point!.Position).ToArray();
        Assert.True(places.Length == 3 && Vector3.Distance(places[0], places[1]) > 3f, "the hunter's patrol points lie apart");

        foreach (var place in places)
        {
            agent.Warp(place);
            run.Loop.Step(HouseRun.FrameTime);
            // Read after the warp and one frame, just before the knockout starts.
            var stood = morva.Transform.Position;
            morva.GetComponent<Knockout>()!.Enabled = true;
            run.Seconds(1.5f);
            // Levels the heights, so only distance along the floor counts.
            var fell = pelvis.Position with { Y = stood.Y };
            Assert.True(Vector3.Distance(stood, fell) < 1.2f, $"the body lies at {fell}, the hunter stood at {stood}");
            run.Seconds(20f);
            Assert.True(morva.ActiveSelf, "the hunter woke up");
        }
    }
}
