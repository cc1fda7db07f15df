/*
 * Covers layer names and masks, in particular which loop the static name lookups answer for.
 * NamedLoop gives a loop the test game's names and loads a scene, which makes it the loop the
 * static calls read on this thread. The mask tests then build on those names, and the last test
 * sets two loops side by side.
 */
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Tests.Physics;

public class LayerTests
{
    private static FrameLoop NamedLoop()
    {
        var loop = new FrameLoop(new SceneCatalog().Add("Test", _ => { }), seed: 1);
        TestLayers.Define(loop.Layers);
        // The static names read the loop that runs on this thread: this one, once it has loaded.
        loop.LoadSceneNow("Test");
        return loop;
    }

    [Theory]
    [InlineData("Default", 0)]
    [InlineData("IgnoreRays", 2)]
    [InlineData("Floor", 8)]
    [InlineData("Player", 9)]
    [InlineData("Item", 13)]
    [InlineData("Nowhere", -1)]
    [InlineData("", -1)]
    public void Names_map_to_their_layers(string name, int layer)
    {
        NamedLoop();
        Assert.Equal(layer, Layers.NameToLayer(name));
    }

    [Theory]
    [InlineData(12, "Door")]
    [InlineData(31, "")]
    [InlineData(32, "")]
    [InlineData(-1, "")]
    public void Layers_map_to_their_names(int layer, string name)
    {
        NamedLoop();
        Assert.Equal(name, Layers.LayerToName(layer));
    }

    [Fact]
    public void Masks_combine_layers_by_number_and_name_and_wrap_at_32()
    {
        NamedLoop();
        var mask = LayerMask.FromNames("Floor", "Door", "Nowhere");
        Assert.Equal(LayerMask.Of(8, 12), mask);
        // The unknown "Nowhere" added no bit to the mask. Layer 40 wraps to 40 - 32 = 8, which the
        // mask holds.
        Assert.True(mask.Contains(8 + 32));
        Assert.False(mask.Without(8).Contains(8));
        Assert.True(LayerMask.All.Contains(31));
        Assert.False(LayerMask.None.Contains(0));
    }

    [Fact]
    public void A_defined_layer_is_found_by_its_new_name()
    {
        var loop = NamedLoop();
        loop.Layers.Define(20, "Hiding");

        Assert.Equal(20, Layers.NameToLayer("Hiding"));
    }

    // The platform names only its own layers; each loop has the names its game gave it.
    [Fact]
    public void Each_loop_keeps_its_own_names_and_the_platform_names_only_its_own()
    {
        var named = NamedLoop();
        var bare = new FrameLoop(new SceneCatalog(), seed: 1);
        // Stepping makes this loop the one the static calls read, so the other loop's names are
        // then found only through its own Layers.
        bare.Step(0f);

        Assert.Equal(-1, Layers.NameToLayer("Floor"));
        Assert.Equal(2, Layers.NameToLayer("IgnoreRays"));
        Assert.Equal(8, named.Layers.NameToLayer("Floor"));
        Assert.Equal(-1, bare.Layers.NameToLayer("Floor"));
    }
}
