/*
 * Checks navigation across two storeys that overlap in plan. House lays out both floors, adds the
 * requested kind of stairs and bakes, so its callers get a room ready for queries. The tests then
 * ask whether a route climbs, whether the ground below the upper floor stays usable and which
 * storey a sample lands on. SearchOptimalityTests also uses House and bakes its boxes into a grid
 * of its own.
 */
using System.Numerics;
using Nightlock.Platform.Navigation;

namespace Nightlock.Platform.Tests.Navigation;

/// <summary>A ground floor and, over its back half, an upper floor 3 high, joined by stairs at x 2..3.</summary>
public class StoreyTests
{
    private const float Upper = 3f;

    internal static NavigationRoom House(string stairs)
    {
        var room = new NavigationRoom().Floor(0, 0, 10, 10).Floor(0, 5, 10, 10, top: Upper);
        // Any other name, such as "none", adds no stairs and leaves the storeys unconnected.
        switch (stairs)
        {
            case "ramp":
                // A slab from (z 0.5, ground) up to (z 5, upper floor), tilted about X.
                float run = 4.5f, length = MathF.Sqrt(run * run + Upper * Upper), angle = MathF.Atan2(Upper, run);
                // A negative turn about X lifts the +Z end, here by atan2(3, 4.5), about 34
                // degrees.
                var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -angle);
                var topMiddle = new Vector3(2.5f, Upper / 2f, 0.5f + run / 2f);
                // The centre lies half the thickness below the surface, measured along the tilted
                // normal, so the top face runs exactly through topMiddle.
                room.AddFloor(new NavigationBox(topMiddle - Vector3.Transform(Vector3.UnitY, tilt) * 0.1f, new Vector3(0.5f, 0.1f, length / 2f), tilt));
                break;
            case "steps":
            case "steep steps":
                float rise = stairs == "steps" ? 0.2f : 0.5f;
                // Rounding keeps a quotient just under a whole number from losing a step. Rise 0.2
                // gives 15 steps 0.3 deep, and 0.5 gives 6 steps 0.75 deep.
                int count = (int)MathF.Round(Upper / rise);
                float depth = 4.5f / count;
                for (int i = 0; i < count; i++)
                    room.AddFloor(new Vector3(2, 0, 0.5f + depth * i), new Vector3(3, rise * (i + 1), 0.5f + depth * (i + 1)));
                break;
        }
        room.Bake();
        return room;
    }

    [Theory]
    [InlineData("ramp", true)]
    [InlineData("steps", true)]
    [InlineData("steep steps", false)]
    [InlineData("none", false)]
    public void A_path_upstairs_takes_the_stairs_when_they_can_be_climbed(string stairs, bool reachable)
    {
        var room = House(stairs);

        var path = room.Path(new Vector3(8, 0, 2), new Vector3(8, Upper, 8), out bool reached);

        Assert.Equal(reachable, reached);
        if (!reachable)
        {
            // Without usable stairs the path must end on the ground, not jump to the storey above.
            Assert.Equal(0f, path[^1].Y, 2);
            return;
        }
        Assert.Equal(new Vector3(8, Upper, 8), path[^1]);
        Assert.Contains(path, p => p.X is > 1.9f and < 3.1f && p.Y < 0.5f);
        Assert.Contains(path, p => p.X is > 1.9f and < 3.1f && p.Y > Upper - 0.5f);
        // About 5.6 to the foot of the stairs, 5.4 up them and 6.1 across the upper floor make
        // roughly 17.
        Assert.InRange(NavigationRoom.Length(path), 15f, 20f);
    }

    [Fact]
    public void The_ground_floor_under_the_upper_floor_stays_walkable()
    {
        var room = House("ramp");

        var path = room.Path(new Vector3(8, 0, 2), new Vector3(8, 0, 8), out bool reached);

        Assert.True(reached);
        Assert.All(path, p => Assert.Equal(0f, p.Y, 3));
        Assert.Equal(6f, NavigationRoom.Length(path), 0.01f);
    }

    /// <summary>
    /// With a range of 1 just one storey is within reach: from 0.5 the upper floor is 2.5 away, and
    /// from 3.5 the ground is 3.5 away.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(Upper + 0.5f, Upper)]
    public void Sampling_picks_the_storey_below_the_point(float y, float expected)
    {
        var room = House("ramp");

        Assert.True(room.Mesh.SamplePosition(new Vector3(8, y, 8), 1f, out var onMesh));
        Assert.Equal(expected, onMesh.Y, 3);
    }
}
