/*
 * Checks that GameOverPick leaves exactly one of three variants visible and picks them about
 * evenly, by building a fresh level for each seed and reading which object is active after one
 * frame.
 */
using Nightlock.Game.Script;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Script;

public class GameOverPickTests
{
    private static int ShownVariant(int seed)
    {
        var variants = new SceneObject[3];
        var level = TestLevel.Start(s =>
        {
            for (int i = 0; i < 3; i++) variants[i] = s.CreateObject($"Variant {i + 1}");
            // One starts hidden, so the pick must also switch a variant on.
            variants[1].SetActive(false);
            var pick = s.CreateObject("Pick").AddComponent<GameOverPick>();
            (pick.object1, pick.object2, pick.object3) = (variants[0], variants[1], variants[2]);
        });
        // The seed must be set before the first frame, because the pick is made while that frame
        // runs.
        level.Loop.Random.Seed(seed);
        level.Frames(1);
        var shown = Enumerable.Range(0, 3).Where(i => variants[i].ActiveSelf).ToList();
        Assert.Single(shown);
        return shown[0];
    }

    [Fact]
    public void Exactly_one_variant_shows_and_over_many_seeds_each_about_a_third_of_the_time()
    {
        var counts = new int[3];
        for (int seed = 0; seed < 300; seed++) counts[ShownVariant(seed)]++;
        // An even pick gives about 100 each out of 300, and the fixed seeds keep the counts
        // repeatable.
        Assert.All(counts, c => Assert.InRange(c, 70, 130));
    }
}
