using System.Numerics;
using Nightlock.Game.Scenes;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Navigation;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>
/// What is readied of the house while it is built behind the loading screen must still hold once it runs:
/// the merged static shapes are placed before its first frame, and the walking grid is baked from it then.
/// </summary>
public class HousePreparationTests
{
    [Theory]
    [InlineData(SceneNames.MainGame)]
    [InlineData(SceneNames.GamePractice)]
    public void TheHouseBuiltAheadKeepsItsStaticShapesInPlaceAndItsBakedGridThroughItsFirstSecond(string level)
    {
        var run = new HouseRun(SceneNames.Menu);
        run.Loop.PrepareScene(level);
        while (run.Loop.PreparedScene is null) run.Seconds(HouseRun.FrameTime);
        var house = run.Loop.PreparedScene;
        var placed = StaticShapes(house).ToDictionary(s => s, s => s.Transform.LocalToWorld);
        var cells = new List<Vector3>();
        NavigationMesh.Of(house).GetWalkableCells(cells);

        run.Loop.LoadScene(level);
        run.Seconds(1f);

        Assert.Same(house, run.Scene);
        Assert.NotEmpty(cells);
        Assert.All(StaticShapes(house), shape => Assert.True(placed.TryGetValue(shape, out var at) && at == shape.Transform.LocalToWorld,
            $"static shape '{shape.SceneObject.Name}' moved or appeared after the build"));
        var rebaked = new List<Vector3>();
        NavigationMesh.Of(house).Bake();
        NavigationMesh.Of(house).GetWalkableCells(rebaked);
        Assert.Equal(rebaked, cells);
    }

    private static IEnumerable<ShapeRenderer> StaticShapes(Scene scene) =>
        scene.FindAll<ShapeRenderer>().Where(s => s.Static && s.Enabled);
}
