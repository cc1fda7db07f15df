using System.Numerics;
using Nightlock.Desktop.Rendering;

namespace Nightlock.Desktop.Tests.Rendering;

public class ViewFrustumTests
{
    // From (0, 1, 0) looking along +Z, 90 degrees up and down, twice as wide, clipped at 0.1 and 50.
    private static readonly ViewFrustum View = new(new Vector3(0f, 1f, 0f), Vector3.UnitZ, Vector3.UnitY, 90f, 2f, 0.1f, 50f);

    [Theory]
    [InlineData(0f, 1f, 10f, 0.1f, true)]     // straight ahead
    [InlineData(0f, 1f, -3f, 1f, false)]      // behind
    [InlineData(0f, 1f, -3f, 3.2f, true)]     // behind, but large enough to reach past the eye
    [InlineData(0f, 1f, 60f, 5f, false)]      // beyond the far clip
    [InlineData(0f, 1f, 52f, 5f, true)]       // reaching back over the far clip
    [InlineData(19f, 1f, 10f, 0.5f, true)]    // near the right edge: twice as wide as tall
    [InlineData(-22f, 1f, 10f, 0.5f, false)]  // past the left edge
    [InlineData(-22f, 1f, 10f, 1f, true)]     // past the left edge, overlapping it
    [InlineData(0f, 12f, 10f, 0.5f, false)]   // above the top edge
    [InlineData(0f, -9.5f, 10f, 0.5f, true)]  // just below the bottom edge, overlapping it
    public void Sees_spheres_that_reach_into_the_view(float x, float y, float z, float radius, bool seen) =>
        Assert.Equal(seen, View.Sees(new Vector3(x, y, z), radius));

    [Fact]
    public void A_camera_turned_away_sees_what_was_behind_it()
    {
        var turned = new ViewFrustum(Vector3.Zero, -Vector3.UnitX, Vector3.UnitY, 60f, 1.5f, 0.05f, 100f);
        Assert.True(turned.Sees(new Vector3(-10f, 0f, 0f), 0.1f));
        Assert.False(turned.Sees(new Vector3(10f, 0f, 0f), 0.1f));
    }
}
