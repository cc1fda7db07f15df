/*
 * Checks how UnitSolids cuts generated solids into parts: a cylinder's side as a single stack, its
 * caps, and the halves of a sphere. The Cylinder and Sphere helpers build plain corner lists in
 * which every three corners are a triangle and nothing is shared. Facing and Area then measure the
 * results, so the tests can tell that the surface and its winding survived without fixing the
 * order of the triangles.
 */
using System.Numerics;
using Nightlock.Desktop.Rendering;
using Corner = Nightlock.Desktop.Rendering.UnitSolids.Corner;

namespace Nightlock.Desktop.Tests.Rendering;

public class UnitSolidsTests
{
    // An upright cylinder of radius 0.5 from y 0 to 1 as a generator lists it: each triangle's corners apart,
    // the seam's corner twice, the side in stacks, caps as fans; wound clockwise or not seen from outside.
    private static List<Corner> Cylinder(int slices, int stacks, bool clockwise)
    {
        var corners = new List<Corner>();
        // The last slice ends at a full turn, not at slice 0, so the two positions at the seam may
        // differ by a rounding error. Code that matches corners by place needs a tolerance.
        Vector3 At(int slice, float y) => new(0.5f * MathF.Cos(slice * 2f * MathF.PI / slices), y, 0.5f * MathF.Sin(slice * 2f * MathF.PI / slices));
        Vector3 Out(int slice) => Vector3.Normalize(At(slice, 0f));
        void Triangle(Corner a, Corner b, Corner c)
        {
            corners.Add(a);
            // Swapping two corners turns the triangle over while its normals stay.
            if (clockwise) (b, c) = (c, b);
            corners.Add(b);
            corners.Add(c);
        }
        for (int k = 0; k < slices; k++)
        {
            for (int j = 0; j < stacks; j++)
            {
                float y0 = (float)j / stacks, y1 = (float)(j + 1) / stacks;
                Corner c00 = new(At(k, y0), Out(k)), c10 = new(At(k + 1, y0), Out(k + 1)), c01 = new(At(k, y1), Out(k)), c11 = new(At(k + 1, y1), Out(k + 1));
                // The two triangles share the diagonal from c00 to c11. In this order their cross
                // product points outward; the caps below are listed to do the same.
                Triangle(c00, c01, c11);
                Triangle(c00, c11, c10);
            }
            Triangle(new(new Vector3(0f, 1f, 0f), Vector3.UnitY), new(At(k + 1, 1f), Vector3.UnitY), new(At(k, 1f), Vector3.UnitY));
            Triangle(new(Vector3.Zero, -Vector3.UnitY), new(At(k, 0f), -Vector3.UnitY), new(At(k + 1, 0f), -Vector3.UnitY));
        }
        return corners;
    }

    // A sphere of radius 0.5 in rings about the Y axis.
    private static List<Corner> Sphere(int rings, int slices)
    {
        var corners = new List<Corner>();
        Vector3 At(int ring, int slice)
        {
            // Ring 0 is the top pole and the last ring the bottom one. There a slice's corners
            // fall together, so one of its two triangles has next to no area but still counts in
            // the list.
            float polar = ring * MathF.PI / rings, around = slice * 2f * MathF.PI / slices;
            return 0.5f * new Vector3(MathF.Sin(polar) * MathF.Cos(around), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(around));
        }
        Corner C(int ring, int slice) => new(At(ring, slice), Vector3.Normalize(At(ring, slice)));
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < slices; s++)
            {
                corners.AddRange([C(r, s), C(r + 1, s), C(r + 1, s + 1)]);
                corners.AddRange([C(r, s), C(r + 1, s + 1), C(r, s + 1)]);
            }
        return corners;
    }

    /// <summary>
    /// Positive when the triangle's cross product points the same way as its normals, negative when
    /// it is wound the other way. Only the sign is of use, as the size grows with the area.
    /// </summary>
    private static float Facing(List<Corner> c, int i) =>
        Vector3.Dot(Vector3.Cross(c[i + 1].Position - c[i].Position, c[i + 2].Position - c[i].Position), c[i].Normal + c[i + 1].Normal + c[i + 2].Normal);

    private static float Area(IEnumerable<Corner> corners)
    {
        var c = corners.ToList();
        float area = 0f;
        for (int i = 0; i < c.Count; i += 3) area += Vector3.Cross(c[i + 1].Position - c[i].Position, c[i + 2].Position - c[i].Position).Length() / 2f;
        return area;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stacked_side_becomes_one_stack_over_the_same_surface_wound_as_it_was(bool clockwise)
    {
        var cylinder = Cylinder(slices: 6, stacks: 8, clockwise);
        // Side normals are level, so their Y is exactly 0, while those of the caps are 1 or -1.
        var sourceSide = cylinder.Where(c => c.Normal.Y == 0f).ToList();

        var side = UnitSolids.OneStackSide(cylinder);

        // Two triangles for each of 6 slices make 36 corners, where the source side had 8 times as
        // many.
        Assert.Equal(2 * 6 * 3, side.Count);
        Assert.All(side, c => Assert.True(c.Position.Y is 0f or 1f, $"a corner at {c.Position.Y}"));
        Assert.Equal(Area(sourceSide), Area(side), 4);
        // The list starts with a side triangle, so its first three corners give the winding to
        // expect.
        float sourceSign = MathF.Sign(Facing(cylinder, 0));
        for (int i = 0; i < side.Count; i += 3) Assert.Equal(sourceSign, MathF.Sign(Facing(side, i)));
        // Each corner keeps the normal the source gave that place.
        Assert.All(side, c => Assert.Contains(sourceSide, s => Vector3.Distance(s.Position, c.Position) < 1e-5f && s.Normal == c.Normal));
    }

    [Fact]
    public void Caps_are_the_triangles_facing_up_and_down()
    {
        var caps = UnitSolids.Caps(Cylinder(slices: 6, stacks: 3, clockwise: false));

        // Two fans of 6 triangles, whatever the number of stacks.
        Assert.Equal(2 * 6 * 3, caps.Count);
        Assert.All(caps, c => Assert.Equal(1f, MathF.Abs(c.Normal.Y)));
    }

    [Fact]
    public void The_halves_of_a_sphere_split_it_at_its_middle_without_a_gap()
    {
        // An even number of rings puts ring 5 on the equator, so no triangle crosses it and the
        // halves are equal in count. That ring's Y is only nearly 0 in floats, hence the small
        // margin below.
        var sphere = Sphere(rings: 10, slices: 12);

        var upper = UnitSolids.Half(sphere, upper: true);
        var lower = UnitSolids.Half(sphere, upper: false);

        Assert.Equal(sphere.Count / 2, upper.Count);
        Assert.Equal(sphere.Count / 2, lower.Count);
        Assert.All(upper, c => Assert.True(c.Position.Y > -1e-4f));
        Assert.All(lower, c => Assert.True(c.Position.Y < 1e-4f));
        Assert.Equal(Area(sphere), Area(upper) + Area(lower), 4);
    }
}
