/*
 * Builds tiny scenes from inline parts to pin down what scene parts may expect of each other:
 * their order, what they share through the context, and how a build breaks off. Run lists the
 * parts as the only scene of a catalog and loads it, so a part's effects are visible, and its
 * exceptions thrown, by the time Run ends.
 */
using Nightlock.Game.Scenes;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Scenes;

public class SceneRecipeTests
{
    private sealed record Note(string Text);

    private sealed class Part(Action<SceneContext> build) : IScenePart
    {
        public void Build(SceneContext context) => build(context);
    }

    private static FrameLoop Run(params IScenePart[] parts)
    {
        var loop = new FrameLoop(new SceneCatalog().Add("Parts", SceneRecipe.Builder(parts)), seed: 1);
        loop.LoadSceneNow("Parts");
        return loop;
    }

    [Fact]
    public void Parts_build_in_list_order_and_later_parts_take_what_earlier_ones_shared()
    {
        var built = new List<string>();
        // The third part asks for a type that was not shared: Find answers null, so the text falls
        // back to "context".
        var loop = Run(
            new Part(c => { built.Add("first"); c.Share(new Note("from the first")); c.Screen = c.Scene.CreateObject("Screen"); }),
            new Part(c => built.Add($"second reads '{c.Get<Note>().Text}' and finds {c.Screen.Name}")),
            new Part(c => built.Add($"third finds no {c.Find<SceneContext>()?.ToString() ?? "context"}")));

        Assert.Equal(["first", "second reads 'from the first' and finds Screen", "third finds no context"], built);
        Assert.Equal("Parts", loop.ActiveScene!.Name);
    }

    [Fact]
    public void A_part_that_needs_what_no_earlier_part_made_fails_with_the_piece_named()
    {
        var error = Assert.Throws<InvalidOperationException>(() => Run(new Part(c => _ = c.Player)));

        Assert.Contains("PlayerParts", error.Message);
        Assert.Contains("earlier in the list", error.Message);
    }

    [Fact]
    public void A_stopped_build_skips_the_later_parts_and_says_why()
    {
        bool laterBuilt = false;
        // Unlike a missing piece, Stop does not throw out of Run; its reason ends up in the log as
        // an error.
        var loop = Run(new Part(c => c.Stop("the plan did not load.")), new Part(_ => laterBuilt = true));

        Assert.False(laterBuilt);
        Assert.Contains(loop.Log.Recent, e => e.Level == LogLevel.Error && e.Message.Contains("the plan did not load."));
    }
}
