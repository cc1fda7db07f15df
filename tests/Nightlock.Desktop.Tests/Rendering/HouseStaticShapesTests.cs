/*
 * Builds the real house level and checks that its moving shapes, and no others, lack the Static
 * flag.
 */
using Nightlock.Game.Scenes;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Tests.Rendering;

public class HouseStaticShapesTests
{
    /// <summary>
    /// Collects from the object itself and then all its descendants, so a leaf that carries its own
    /// shape counts too.
    /// </summary>
    private static List<ShapeRenderer> ShapesUnder(SceneObject obj)
    {
        var found = new List<ShapeRenderer>();
        void Walk(SceneObject o)
        {
            if (o.GetComponent<ShapeRenderer>() is { } shape) found.Add(shape);
            foreach (var child in o.Transform.Children) Walk(child.SceneObject);
        }
        Walk(obj);
        return found;
    }

    [Fact]
    public void Only_the_swinging_door_leaves_and_the_hiding_views_stay_moving()
    {
        BuiltLevel? level = null;
        // The level is built inside the scene's build callback, which runs during Start, so the
        // variable is set once Start returns.
        RenderTestScene.Start(s => level = LevelBuilder.BuildFromData(s, MainGameScene.FloorPlan));
        Assert.NotNull(level);
        var moving = level.Doors.SelectMany(d => ShapesUnder(d.Leaf))
            .Concat(level.HidingSpots.SelectMany(h => ShapesUnder(h.Camera)))
            .ToHashSet();
        // With an empty set the check below would only prove that everything is static.
        Assert.NotEmpty(moving);

        var all = ShapesUnder(level.Root);
        // Checks both directions: a moving shape marked static fails, and so does a fixed shape
        // left moving.
        Assert.All(all, shape => Assert.Equal(!moving.Contains(shape), shape.Static));
        Assert.True(all.Count(s => s.Static) > 1000, "the shell and the furniture are static");
    }
}
