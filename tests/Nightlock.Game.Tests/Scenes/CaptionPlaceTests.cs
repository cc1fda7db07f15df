/*
 * Compares screen rectangles in a running house: the caption lines on one side, the on-screen
 * buttons and the "In Hand" objects on the other. Text size and captions are stored before the run
 * starts, the window size is set next, and the layout gets 0.1 s to settle before Rect reads it.
 */
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>The sound captions in the house keep clear of the buttons and the hand slot at either text size.</summary>
public class CaptionPlaceTests
{
    [Theory]
    [InlineData(0, 1280, 720)]
    [InlineData(1, 1280, 720)]
    [InlineData(0, 1920, 1080)]
    [InlineData(1, 1920, 1080)]
    [InlineData(1, 1366, 768)]
    public void No_caption_line_lies_over_a_button_or_the_hand_slot(int largeText, int width, int height)
    {
        var run = new HouseRun(stored: [(SettingsKeys.LargeText, largeText), (SettingsKeys.SoundCaptions, 1)]);
        (run.Loop.App.ScreenWidth, run.Loop.App.ScreenHeight) = (width, height);
        run.Seconds(0.1f);
        var captions = run.Scene.FindFirst<SoundCaptions>()!;
        // Without rows the loop below would check nothing and pass.
        Assert.InRange(captions.rows.Count, 2, 3);

        var controls = run.Find("On-screen Controls");
        // Hidden ones too: each shows in its place when its moment comes.
        var widgets = run.Scene.Objects.Where(o => o.GetComponent<Button>() is not null && Under(o, controls)).Select(o => (o.Name, Rect(o)))
            .Concat(run.Scene.Objects.Where(o => o.Name.EndsWith(" In Hand", StringComparison.Ordinal)).Select(o => (o.Name, Rect(o))))
            .ToList();
        // Guards the name and parent filters above: a list that missed the throw buttons would
        // prove little.
        Assert.Contains(widgets, w => w.Name.EndsWith(" Throw", StringComparison.Ordinal));
        foreach (var row in captions.rows)
        {
            var line = Rect(row.Root);
            // Two rectangles overlap only if they do so on both axes. The comparisons are strict,
            // so edges that merely touch count as clear.
            foreach (var (name, widget) in widgets)
                Assert.False(line.X < widget.Right && widget.X < line.Right && line.Y < widget.Bottom && widget.Y < line.Bottom,
                    $"{row.Root.Name} at {line} lies over {name} at {widget}");
        }
    }

    private static PixelRect Rect(SceneObject widget) => widget.GetComponent<UiRect>()!.ScreenRect;

    /// <summary>
    /// Climbs the parents starting from the object itself, so root counts as under root.
    /// </summary>
    private static bool Under(SceneObject obj, SceneObject root)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
            if (t.SceneObject == root) return true;
        return false;
    }
}
