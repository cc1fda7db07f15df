using Nightlock.Desktop.Rendering;

namespace Nightlock.Desktop.Tests.Rendering;

public class LitProgramTests
{
    // A spot fades from nothing at its edge to full halfway to straight ahead, and stays full inside that.
    [Theory]
    [InlineData(0.5f, 0.5f, 0f)]
    [InlineData(0.5f, 0.75f, 1f)]
    [InlineData(0.5f, 0.625f, 0.5f)]
    [InlineData(0.9f, 0.95f, 1f)]
    [InlineData(-0.2f, 0.4f, 1f)]
    public void The_cone_fade_maps_its_edge_to_zero_and_halfway_inside_to_one(float edgeCos, float cos, float expected)
    {
        var fade = LitProgram.ConeFade(edgeCos);
        Assert.Equal(expected, cos * fade.X + fade.Y, 3);
    }

    [Fact]
    public void A_cone_with_no_width_gets_a_finite_fade()
    {
        var fade = LitProgram.ConeFade(1f);
        Assert.True(float.IsFinite(fade.X) && float.IsFinite(fade.Y));
        Assert.Equal(0f, 1f * fade.X + fade.Y, 3);
    }
}
