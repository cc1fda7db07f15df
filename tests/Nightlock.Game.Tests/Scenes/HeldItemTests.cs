using System.Numerics;
using Nightlock.Game.Scenes.Parts;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>What the player holds stands in the lower right of his view, as the shotgun does, until he throws it.</summary>
public class HeldItemTests
{
    [Theory]
    [InlineData("study key")]
    [InlineData(CarriedItemsPart.Teddy)]
    [InlineData(CarriedItemsPart.BottlePrefix + "1")]
    public void A_picked_up_item_shows_in_the_view_with_its_name_until_it_is_thrown(string item)
    {
        var run = new HouseRun(SceneNames.GamePractice);
        run.Seconds(0.1f);
        var pick = run.Scene.FindAll<PickKey>().Single(p => p.keyObject.Name == item);
        var camera = run.Find("Player Camera").GetComponent<Camera>()!;
        var held = pick.keyInventory;
        Assert.False(held.ActiveSelf);
        Assert.False(run.Find($"{item} In Hand").ActiveSelf);

        pick.PickTheKey();
        run.Seconds(0.1f);
        Assert.True(held.ActiveInHierarchy);
        Assert.True(run.Find($"{item} In Hand").ActiveInHierarchy);
        Assert.Same(camera.Transform, held.Transform.Parent);
        var shapes = Below(held.Transform).Select(t => t.SceneObject.GetComponent<ShapeRenderer>()).OfType<ShapeRenderer>().ToList();
        Assert.NotEmpty(shapes);
        foreach (var shape in shapes)
        {
            // In front of the eye, low on the right, within the picture.
            var seen = camera.Transform.InverseTransformPoint(shape.Transform.Position) * Game.Scenes.PlayerBuilder.BodyScale;
            Assert.InRange(seen.Z, 0.15f, 0.8f);
            Assert.True(seen.X > 0f && seen.Y < 0f, $"{shape.Name} of the {item} stands at {seen} before the eye");
            float half = MathF.Tan(camera.FieldOfView * MathF.PI / 360f) * seen.Z;
            Assert.True(MathF.Abs(seen.Y) < half, $"{shape.Name} of the {item} is below the picture at {seen}");
        }

        run.Find($"{item} Throw").GetComponent<Button>()!.OnClick.Invoke();
        run.Seconds(0.1f);
        Assert.False(held.ActiveSelf);
        Assert.False(run.Find($"{item} In Hand").ActiveInHierarchy);
        Assert.True(pick.keyObject.ActiveSelf);
    }

    private static IEnumerable<Platform.Scenes.Transform> Below(Platform.Scenes.Transform root) =>
        root.Children.SelectMany(child => Below(child).Prepend(child));
}
