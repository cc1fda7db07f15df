/*
 * Checks the axis-aligned bounds that BoxBounds computes for a transformed box, and its union,
 * centre and radius.
 */
using System.Numerics;
using Nightlock.Desktop.Rendering;

namespace Nightlock.Desktop.Tests.Rendering;

public class BoxBoundsTests
{
    [Fact]
    public void A_turned_and_scaled_box_is_bounded_by_its_turned_extents()
    {
        // Two long along X, turned a quarter about Y: it now runs along Z.
        var world = Matrix4x4.CreateScale(2f, 1f, 0.5f) * Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateTranslation(10f, 1f, -3f);
        // The second argument is half the box's size. Scaling gives half sizes (1, 0.5, 0.25), the
        // quarter turn swaps X and Z to (0.25, 0.5, 1), and these are laid around (10, 1, -3).
        var bounds = BoxBounds.Of(world, new Vector3(0.5f));
        AssertNear(new Vector3(9.75f, 0.5f, -4f), bounds.Min);
        AssertNear(new Vector3(10.25f, 1.5f, -2f), bounds.Max);
    }

    [Fact]
    public void A_box_turned_off_the_axes_grows_to_hold_its_corners()
    {
        var world = Matrix4x4.CreateRotationY(MathF.PI / 4f);
        var bounds = BoxBounds.Of(world, new Vector3(0.5f));
        // A corner at (0.5, 0.5) in X and Z lies sqrt(0.5), about 0.707, from the Y axis, and an
        // eighth turn brings it onto X or Z.
        float reach = MathF.Sqrt(0.5f);
        AssertNear(new Vector3(-reach, -0.5f, -reach), bounds.Min);
        AssertNear(new Vector3(reach, 0.5f, reach), bounds.Max);
    }

    [Fact]
    public void The_empty_box_adds_nothing_to_a_union_and_has_no_radius()
    {
        var box = new BoxBounds(new Vector3(-1f, 0f, 2f), new Vector3(1f, 2f, 4f));
        Assert.Equal(box, BoxBounds.Empty.Union(box));
        Assert.True(BoxBounds.Empty.IsEmpty);
        Assert.Equal(0f, BoxBounds.Empty.Radius);
        Assert.Equal(new Vector3(0f, 1f, 3f), box.Center);
        // The box is 2 on each side, so its diagonal is sqrt(12) and the radius is half of that,
        // about 1.73.
        Assert.Equal(MathF.Sqrt(12f) / 2f, box.Radius, 5);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"expected {expected}, got {actual}");
}
