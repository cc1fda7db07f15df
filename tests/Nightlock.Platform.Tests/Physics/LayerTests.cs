using Nightlock.Platform.Physics;

namespace Nightlock.Platform.Tests.Physics;

public class LayerTests
{
    [Theory]
    [InlineData("Default", 0)]
    [InlineData("IgnoreRays", 2)]
    [InlineData("Floor", 8)]
    [InlineData("Player", 9)]
    [InlineData("Item", 13)]
    [InlineData("Nowhere", -1)]
    [InlineData("", -1)]
    public void Names_map_to_their_layers(string name, int layer) => Assert.Equal(layer, Layers.NameToLayer(name));

    [Theory]
    [InlineData(12, "Door")]
    [InlineData(31, "")]
    [InlineData(32, "")]
    [InlineData(-1, "")]
    public void Layers_map_to_their_names(int layer, string name) => Assert.Equal(name, Layers.LayerToName(layer));

    [Fact]
    public void Masks_combine_layers_by_number_and_name_and_wrap_at_32()
    {
        var mask = LayerMask.FromNames("Floor", "Door", "Nowhere");
        Assert.Equal(LayerMask.Of(8, 12), mask);
        Assert.True(mask.Contains(8 + 32));
        Assert.False(mask.Without(8).Contains(8));
        Assert.True(LayerMask.All.Contains(31));
        Assert.False(LayerMask.None.Contains(0));
    }

    [Fact]
    public void A_defined_layer_is_found_by_its_new_name()
    {
        Layers.Define(20, "Hiding");
        try
        {
            Assert.Equal(20, Layers.NameToLayer("Hiding"));
        }
        finally
        {
            Layers.Define(20, "");
        }
    }
}
