/*
 * Checks the game-over scene, which shows one of three variants depending on the run's seed. One
 * test sweeps the seeds to see that each variant turns up with its own camera; the other uses
 * ShowingVariant to find a run for a given variant and then samples the title's colour frame by
 * frame to judge its pulse.
 */
using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

public class GameOverSceneTests
{
    private static readonly string[] Variants = ["Game Over Hunters", "Game Over Hallway", "Game Over Road"];

    /// <summary>A run of the game-over scene on the first seed that shows the variant, after its first frame.</summary>
    private static HouseRun ShowingVariant(string variant)
    {
        // The search has no upper bound: it relies on each variant being shown by some seed, which
        // the sweep over 30 seeds below confirms.
        for (int seed = 0; ; seed++)
        {
            var run = new HouseRun(SceneNames.GameOver, seed: seed);
            run.Seconds(HouseRun.FrameTime);
            if (run.Find(variant).ActiveSelf) return run;
        }
    }

    [Fact]
    public void Over_seeds_every_variant_shows_and_each_time_exactly_one_with_its_own_camera()
    {
        var shown = new HashSet<string>();
        for (int seed = 0; seed < 30; seed++)
        {
            var run = new HouseRun(SceneNames.GameOver, seed: seed);
            run.Seconds(HouseRun.FrameTime);
            var active = Variants.Where(v => run.Find(v).ActiveSelf).ToList();
            Assert.Single(active);
            shown.Add(active[0]);
            // The main camera must be a direct child of the variant on show, so a camera left on
            // in a hidden variant would be caught.
            Assert.Same(run.Find(active[0]).Transform, Camera.Main(run.Scene)!.Transform.Parent);
        }
        Assert.Equal(Variants.Length, shown.Count);
    }

    [Theory]
    [InlineData("Game Over Hunters")]
    [InlineData("Game Over Hallway")]
    [InlineData("Game Over Road")]
    public void TheRedTitleSwellsAndFadesToASlowBeatWithItsHeartbeatPlaying(string variant)
    {
        var run = ShowingVariant(variant);
        var title = run.Find(variant).GetComponentInChildren<DreadPulse>()!.title!;
        Assert.Equal("GAME OVER", title.Text);
        var colors = new List<Color>();
        for (int i = 0; i < 192; i++)
        {
            run.Seconds(HouseRun.FrameTime);
            colors.Add(title.Color);
        }
        // With green at 0.1, for example, red has to be above 0.4.
        Assert.All(colors, c => Assert.True(c.R > 4f * c.G && c.R > 4f * c.B, $"The title is not red: {c}."));
        var reds = colors.Select(c => c.R).ToList();
        Assert.True(reds.Max() - reds.Min() > 0.3f, $"The title hardly pulses: {reds.Min()}..{reds.Max()}.");
        // Slow: over three seconds the red turns from rising to falling only a few times.
        int turns = Enumerable.Range(1, reds.Count - 2).Count(i => (reds[i] - reds[i - 1]) * (reds[i + 1] - reds[i]) < 0f);
        // A turn is a sample where the step before and the step after have opposite signs, so
        // their product is negative; a flat stretch gives 0 and is not counted. A flicker would
        // turn far more often than four times.
        Assert.InRange(turns, 1, 4);
        Assert.True(run.Find(variant).GetComponentInChildren<DreadPulse>()!.SceneObject.GetComponent<Platform.Audio.AudioSource>()!.IsPlaying);
        // Warnings fail the test too, not just errors.
        Assert.DoesNotContain(run.Loop.Log.Recent, e => e.Level != LogLevel.Information);
    }
}
