using System.Numerics;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>
/// A line of the intro that speaks of something is read over a shot that shows it, clear of the captions: from
/// when it has faded half in until it has faded half out.
/// </summary>
public class IntroShotsTests
{
    [Theory]
    [InlineData("Line Teddy", "Teddy On The Step")]
    public void While_the_line_is_on_screen_what_it_speaks_of_is_in_view_above_the_captions(string line, string subject)
    {
        var run = new HouseRun(SceneNames.Intro);
        var caption = run.Find(line);
        var label = caption.GetComponent<TextLabel>()!;
        var thing = run.Find(subject).Transform;
        var camera = Camera.Main(run.Scene)!;
        var failures = new List<string>();
        int shown = 0;
        for (float t = 0f; t < 30f; t += 0.1f)
        {
            run.Seconds(0.1f);
            if (!caption.ActiveInHierarchy || label.Color.A < 0.5f) continue;
            shown++;
            var at = camera.WorldToScreenPoint(thing.Position + new Vector3(0f, 0.1f, 0f));
            var screen = new Vector2(run.Loop.App.ScreenWidth, run.Loop.App.ScreenHeight);
            if (at is not { } p || p.X < 0.05f * screen.X || p.X > 0.95f * screen.X || p.Y < 0.05f * screen.Y || p.Y > 0.7f * screen.Y)
                failures.Add($"at {t:F1} s the {subject} shows at {at?.ToString() ?? "behind the view"} on {screen}");
        }
        Assert.True(shown > 20, $"{line} was on screen for only {shown} tenths of a second");
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }
}
