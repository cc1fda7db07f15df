/*
 * Plays the practice scene headless and checks where a picked-up item appears, first in the
 * camera's own space and then in screen pixels. Each test builds its own HouseRun and steps it
 * briefly before looking objects up, because pickups, prompts and widgets are read only after
 * frames have run. Two tests call PickTheKey directly, while the prompt test walks and looks
 * through HouseHand. Screen checks reduce an item to one box around its shape corners and compare
 * it with widget boxes by a strict overlap test, so boxes that merely touch pass.
 */
using System.Numerics;
using Nightlock.Game.Scenes;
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
        // PickKey is matched by the name of the object lying in the world; Single throws if two
        // pickups share it or none has it.
        var pick = run.Scene.FindAll<PickKey>().Single(p => p.keyObject.Name == item);
        var camera = run.Find("Player Camera").GetComponent<Camera>()!;
        var held = pick.keyInventory;
        Assert.False(held.ActiveSelf);
        Assert.False(run.Find($"{item} In Hand").ActiveSelf);

        pick.PickTheKey();
        run.Seconds(0.1f);
        Assert.True(held.ActiveInHierarchy);
        Assert.True(run.Find($"{item} In Hand").ActiveInHierarchy);
        // The held item hangs two levels below the camera, so it follows the view without being
        // moved itself.
        Assert.Same(camera.Transform, held.Transform.Parent!.Parent);
        var shapes = Below(held.Transform).Select(t => t.SceneObject.GetComponent<ShapeRenderer>()).OfType<ShapeRenderer>().ToList();
        // Without this check an item that has no shapes would pass the loop below untested.
        Assert.NotEmpty(shapes);
        foreach (var shape in shapes)
        {
            // In front of the eye, low on the right, within the picture.
            var seen = camera.Transform.InverseTransformPoint(shape.Transform.Position) * Game.Scenes.PlayerBuilder.BodyScale;
            Assert.InRange(seen.Z, 0.15f, 0.8f);
            Assert.True(seen.X > 0f && seen.Y < 0f, $"{shape.Name} of the {item} stands at {seen} before the eye");
            // Half the picture's height at the shape's depth: the field of view is the full
            // vertical angle in degrees, so PI / 360 gives half of it in radians. At 60° and depth
            // 0.5 this is tan 30° * 0.5, about 0.29.
            float half = MathF.Tan(camera.FieldOfView * MathF.PI / 360f) * seen.Z;
            Assert.True(MathF.Abs(seen.Y) < half, $"{shape.Name} of the {item} is below the picture at {seen}");
        }

        run.Find($"{item} Throw").GetComponent<Button>()!.OnClick.Invoke();
        run.Seconds(0.1f);
        Assert.False(held.ActiveSelf);
        Assert.False(run.Find($"{item} In Hand").ActiveInHierarchy);
        Assert.True(pick.keyObject.ActiveSelf);
    }

    [Theory]
    [InlineData("study key")]
    [InlineData(CarriedItemsPart.Teddy)]
    [InlineData(CarriedItemsPart.BottlePrefix + "1")]
    public void A_held_item_keeps_its_place_on_the_screen_at_every_field_of_view_clear_of_the_buttons(string item)
    {
        var run = new HouseRun(SceneNames.GamePractice);
        run.Seconds(0.1f);
        var pick = run.Scene.FindAll<PickKey>().Single(p => p.keyObject.Name == item);
        pick.PickTheKey();
        run.Seconds(0.1f);
        var camera = run.Find("Player Camera").GetComponent<Camera>()!;
        // The throw and action buttons, and the hand slot with the item's name.
        PixelRect[] buttons = [ScreenRect(run.Find($"{item} Throw")), ScreenRect(run.Find($"{item} Pick Up").Transform.Children[^1].SceneObject),
            ScreenRect(run.Find($"{item} In Hand"))];

        // The first pass, at the default field of view, fills this in, and the later angles are
        // measured against it.
        PixelRect? placed = null;
        foreach (float fieldOfView in new[] { PlayerBuilder.FieldOfView, SettingsRanges.MinFieldOfView, 80f, SettingsRanges.MaxFieldOfView })
        {
            camera.FieldOfView = fieldOfView;
            // One frame has to run after the change so that the item's placement can answer to the
            // new angle.
            run.Seconds(HouseRun.FrameTime);
            var seen = OnScreen(camera, pick.keyInventory.Transform);
            placed ??= seen;
            // Adds up how far the four edges moved. A shift of 1 right and 1 down gives 4 and
            // passes; 2 right and 1 down gives 6 and fails.
            float moved = MathF.Abs(seen.X - placed.Value.X) + MathF.Abs(seen.Y - placed.Value.Y) + MathF.Abs(seen.Right - placed.Value.Right)
                + MathF.Abs(seen.Bottom - placed.Value.Bottom);
            Assert.True(moved < 6f, $"the {item} moves from {placed} to {seen} at {fieldOfView}°");
            foreach (var button in buttons)
                Assert.False(seen.X < button.Right && button.X < seen.Right && seen.Y < button.Bottom && button.Y < seen.Bottom,
                    $"the {item} at {seen} runs under the button at {button} at {fieldOfView}°");
        }
    }

    [Theory]
    [InlineData("brass key", 6.5f, 10f, 0f)]
    [InlineData("study key", 5.5f, 41f, 0f)]
    public void The_prompt_leaves_the_item_it_names_in_sight(string item, float row, float column, float yaw)
    {
        var run = new HouseRun(SceneNames.GamePractice);
        run.Seconds(0.1f);
        var hand = new HouseHand(run);
        hand.StandAt(row, column, yaw);
        var pick = hand.Pickup(item);
        // LookAt only tilts the view, so the yaw given to StandAt must already face the item.
        hand.LookAt(pick.keyObject.Transform.Position);
        Assert.True(pick.isKeyInReach);
        var prompt = run.Find($"{item} Pick Up").Transform.Children.Single(c => c.SceneObject.Name == "Prompt").SceneObject;
        Assert.True(prompt.ActiveInHierarchy);

        var seen = OnScreen(run.Find("Player Camera").GetComponent<Camera>()!, pick.keyObject.Transform);
        var label = ScreenRect(prompt);
        Assert.False(seen.X < label.Right && label.X < seen.Right && seen.Y < label.Bottom && label.Y < seen.Bottom,
            $"the prompt at {label} covers the {item} at {seen}");
    }

    private static PixelRect ScreenRect(Platform.Scenes.SceneObject widget) => widget.GetComponent<UiRect>()!.ScreenRect;

    /// <summary>The screen box around every corner of the item's shapes.</summary>
    private static PixelRect OnScreen(Camera camera, Platform.Scenes.Transform held)
    {
        var points = new List<Vector2>();
        foreach (var shape in Below(held).Select(t => t.SceneObject.GetComponent<ShapeRenderer>()).OfType<ShapeRenderer>())
            for (int corner = 0; corner < 8; corner++)
            {
                // The three low bits of the corner number choose the sides: corner 5 (binary 101)
                // is +x, -y, +z, half a unit out before scaling.
                var local = new Vector3((corner & 1) == 0 ? -0.5f : 0.5f, (corner & 2) == 0 ? -0.5f : 0.5f, (corner & 4) == 0 ? -0.5f : 0.5f) * shape.Scale;
                points.Add(camera.WorldToScreenPoint(shape.Transform.TransformPoint(local))!.Value);
            }
        // Min throws on an empty list, so an item without shapes fails here instead of yielding an
        // empty box.
        float left = points.Min(p => p.X), top = points.Min(p => p.Y);
        return new PixelRect(left, top, points.Max(p => p.X) - left, points.Max(p => p.Y) - top);
    }

    /// <summary>
    /// Walks the tree depth first, a child before its own children; the root itself is left out.
    /// </summary>
    private static IEnumerable<Platform.Scenes.Transform> Below(Platform.Scenes.Transform root) =>
        root.Children.SelectMany(child => Below(child).Prepend(child));
}
