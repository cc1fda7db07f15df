using Nightlock.Game.Scenes;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

public class GameOverSceneTests
{
    [Fact]
    public void TheRedTitleSwellsAndFadesToASlowBeatWithItsHeartbeatPlaying()
    {
        var run = new HouseRun(SceneNames.GameOver);
        var title = run.Find("Game Over Text").GetComponent<TextLabel>()!;
        Assert.Equal("GAME OVER", title.Text);
        var colors = new List<Color>();
        for (int i = 0; i < 192; i++)
        {
            run.Seconds(HouseRun.FrameTime);
            colors.Add(title.Color);
        }
        Assert.All(colors, c => Assert.True(c.R > 4f * c.G && c.R > 4f * c.B, $"The title is not red: {c}."));
        var reds = colors.Select(c => c.R).ToList();
        Assert.True(reds.Max() - reds.Min() > 0.3f, $"The title hardly pulses: {reds.Min()}..{reds.Max()}.");
        // Slow: over three seconds the red turns from rising to falling only a few times.
        int turns = Enumerable.Range(1, reds.Count - 2).Count(i => (reds[i] - reds[i - 1]) * (reds[i + 1] - reds[i]) < 0f);
        Assert.InRange(turns, 1, 4);
        Assert.True(run.Find("Dread Pulse").GetComponent<Platform.Audio.AudioSource>()!.IsPlaying);
        Assert.DoesNotContain(run.Loop.Log.Recent, e => e.Level != LogLevel.Information);
    }
}
