/*
 * Checks how a list of scene parts becomes a scene: the order they build in, what they hand on
 * through the context, and the errors for a wrong list or a broken promise. SceneRecipe.Builder
 * compares the parts' declarations and throws before anything is built, while faults in the
 * building itself appear when the scene is loaded. Run does both steps for small made-up parts,
 * and some tests call Builder alone to see only the list check.
 */
using Nightlock.Game.Scenes;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Scenes;

public class SceneRecipeTests
{
    private sealed record Note(string Text);

    /// <summary>
    /// Wraps a delegate as a part and declares nothing about order or pieces, so the list check has
    /// nothing to refuse and only the build is tested.
    /// </summary>
    private sealed class Part(Action<SceneContext> build) : IScenePart
    {
        public void Build(SceneContext context) => build(context);
    }

    /// <summary>
    /// Loads at once, so an exception from the list check or from a part's build reaches the
    /// calling test. The fixed seed keeps runs alike.
    /// </summary>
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
        // The third part asks for a type nobody shared: Find gives null there and the text falls
        // back to "context", whereas Get and Screen return what the first part left.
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
        // The discard is there to read the property; the read itself throws, as no part has set a
        // player.
        var error = Assert.Throws<InvalidOperationException>(() => Run(new Part(c => _ = c.Player)));

        Assert.Contains("PlayerParts", error.Message);
        Assert.Contains("earlier in the list", error.Message);
    }

    [Fact]
    public void A_stopped_build_skips_the_later_parts_and_says_why()
    {
        bool laterBuilt = false;
        // Stop does not throw: Run returns normally and the reason is found in the log.
        var loop = Run(new Part(c => c.Stop("the plan did not load.")), new Part(_ => laterBuilt = true));

        Assert.False(laterBuilt);
        Assert.Contains(loop.Log.Recent, e => e.Level == LogLevel.Error && e.Message.Contains("the plan did not load."));
    }

    private sealed record Piece;

    /// <summary>
    /// Declarations left out become empty lists and a missing build does nothing, so a test can
    /// declare something without doing it.
    /// </summary>
    private sealed class Declared(Type[]? after = null, Type[]? needs = null, Type[]? shares = null, Action<SceneContext>? build = null) : IScenePart
    {
        public void Build(SceneContext context) => build?.Invoke(context);
        public IReadOnlyList<Type> After => after ?? [];
        public IReadOnlyList<Type> Needs => needs ?? [];
        public IReadOnlyList<Type> Shares => shares ?? [];
    }

    /// <summary>
    /// Keeps its promise, so it serves both as a part to stand after and as a source of the Piece.
    /// </summary>
    private sealed class Sharer : IScenePart
    {
        public void Build(SceneContext context) => context.Share(new Piece());
        public IReadOnlyList<Type> Shares => [typeof(Piece)];
    }

    [Fact]
    public void The_house_list_with_its_difficulty_above_its_enemies_is_refused_naming_both()
    {
        // A copy, so moving parts about leaves the game's own list alone.
        var parts = MainGameScene.Parts.ToList();
        var difficulty = parts.OfType<Nightlock.Game.Scenes.Parts.DifficultyPart>().Single();
        parts.Remove(difficulty);
        // The index is looked up after the removal, so it is right for the shortened list;
        // inserting there puts the difficulty directly above the enemies.
        parts.Insert(parts.FindIndex(p => p is Nightlock.Game.Scenes.Parts.EnemiesPart), difficulty);

        var error = Assert.Throws<InvalidOperationException>(() => SceneRecipe.Builder(parts));

        Assert.Equal("DifficultyPart must come after EnemiesPart, but stands before it in the list.", error.Message);
    }

    /// <summary>
    /// A null error means the list is accepted. After only orders parts that are both present, so a
    /// missing one is fine; Needs demands that a part type stands earlier, or that an earlier part
    /// shares the piece type.
    /// </summary>
    public static TheoryData<string, IScenePart[], string?> Lists() => new()
    {
        { "a part after another that is not in the list", [new Declared(after: [typeof(Sharer)])], null },
        { "a needed part missing", [new Declared(needs: [typeof(Sharer)])], "Declared needs Sharer before it in the list." },
        { "a needed part after it", [new Declared(needs: [typeof(Sharer)]), new Sharer()], "Declared needs Sharer before it in the list." },
        { "a needed piece that an earlier part shares", [new Sharer(), new Declared(needs: [typeof(Piece)])], null },
        { "a needed piece nobody shares", [new Declared(needs: [typeof(Piece)])], "Declared needs the Piece, which no part before it shares." },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_list_is_checked_against_what_its_parts_declare(string what, IScenePart[] parts, string? error)
    {
        // Gives null when nothing is thrown, so accepted and refused lists go through one
        // comparison of messages.
        var thrown = Record.Exception(() => SceneRecipe.Builder(parts));

        Assert.True(error == thrown?.Message, $"{what}: expected {error ?? "no error"}, got {thrown?.Message ?? "none"}");
    }

    [Fact]
    public void A_part_that_promises_a_piece_and_does_not_share_it_fails_its_build()
    {
        // The list alone is in order; the promise can only be found broken once the part has built
        // without sharing.
        var error = Assert.Throws<InvalidOperationException>(() => Run(new Declared(shares: [typeof(Piece)])));

        Assert.Equal("Declared says it shares the Piece but did not.", error.Message);
    }

    [Fact]
    public void A_reference_left_unset_is_logged_with_its_scene_object_and_field()
    {
        var loop = Run(new Part(c => c.Scene.CreateObject("Holder").AddComponent<NeedsATarget>()));

        Assert.Contains(loop.Log.Recent, e => e.Level == LogLevel.Error && e.Message == "A reference was left unset: Parts / Holder / NeedsATarget.target.");
    }

    private sealed class NeedsATarget : Component
    {
        /// <summary>
        /// Declared as never null but left null at run time, which is what makes it a required
        /// reference that is unset.
        /// </summary>
        public SceneObject target = null!;
#pragma warning disable CS0649 // never set: it shows that a field which may be empty is let be
        public SceneObject? optional;
#pragma warning restore CS0649
    }
}
