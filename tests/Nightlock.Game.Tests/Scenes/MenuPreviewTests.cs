/*
 * Projects the preview figures through the menu camera into pixel boxes and checks that they can
 * be seen beside the widest panel, do not cover one another's faces, and look toward the camera.
 * Menu builds a run with the choices stored, Picture turns one figure into a Seen box by way of
 * Below, and the tests compare those boxes with the panel, the screen edges and each other.
 */
using System.Numerics;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>The figures that preview the menu's choices, as the menu camera shows them beside the screens' panel.</summary>
public class MenuPreviewTests
{
    private static readonly string[] Figures = ["Morva", "Odrin", "Ilse", "Hesper", "Tallow", "Bram", "Rook", "Pim", "Lodger"];

    /// <summary>Every choice on: all nine stand in the room at once.</summary>
    private static HouseRun Menu()
    {
        var run = new HouseRun(SceneNames.Menu, stored: [.. SettingsKeys.OnOff.Select(key => (key, 1)), (SettingsKeys.MorvaOdrinSet, 0)]);
        run.Seconds(0.1f);
        return run;
    }

    /// <summary>
    /// The sides are in pixels with Y growing downward, so Top is the smaller number; Depth is how
    /// far the figure's root stands in front of the camera.
    /// </summary>
    private sealed record Seen(string Name, float Left, float Right, float Top, float Bottom, float Depth);

    /// <summary>The figure's picture on screen: the box round the corners of all its shapes, projected through the menu camera.</summary>
    private static Seen Picture(HouseRun run, Camera camera, string name)
    {
        var root = run.Find($"{name} Preview").Transform;
        float width = run.Loop.App.ScreenWidth, height = run.Loop.App.ScreenHeight;
        // The field of view is in degrees, and dividing by 360 halves the angle and converts it to
        // radians at once: 60 degrees gives tan 30, about 0.577.
        float tanHalf = MathF.Tan(camera.FieldOfView * MathF.PI / 360f), aspect = width / height;
        // Starts inside out, so the first corner replaces both ends.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        int shapes = 0;
        foreach (var t in Below(root))
        {
            if (t.SceneObject.GetComponent<ShapeRenderer>() is not { } shape) continue;
            shapes++;
            for (int i = 0; i < 8; i++)
            {
                // The three low bits of i pick a side on X, Y and Z: i = 5 is binary 101 and gives
                // (0.5, -0.5, 0.5), then scaled and offset.
                var corner = shape.Offset + new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f) * shape.Scale;
                var eye = camera.Transform.InverseTransformPoint(t.TransformPoint(corner));
                // Dividing by eye.Z makes far things smaller. A point straight ahead lands at half
                // the width and height, and one with eye.X equal to eye.Z * tanHalf * aspect lands
                // on the right edge. Y is subtracted because the screen counts downward.
                var at = new Vector2(width / 2f * (1f + eye.X / (eye.Z * tanHalf * aspect)), height / 2f * (1f - eye.Y / (eye.Z * tanHalf)));
                (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
            }
        }
        // Without a shape the box would keep its inside-out start values, and those would pass the
        // panel and screen edge checks.
        Assert.True(shapes > 0, $"{name} has no shapes to see");
        return new Seen(name, min.X, max.X, min.Y, max.Y, camera.Transform.InverseTransformPoint(root.Position).Z);
    }

    /// <summary>
    /// Walks depth first and leaves out the root itself.
    /// </summary>
    private static IEnumerable<Transform> Below(Transform root) => root.Children.SelectMany(child => Below(child).Prepend(child));

    [Fact]
    public void Every_figure_stands_in_the_view_beside_the_widest_panel_and_none_hides_another()
    {
        var run = Menu();
        var camera = run.Find("Menu Camera").GetComponent<Camera>()!;
        var panel = run.Find("Characters Screen").Transform.Find("Panel")!.SceneObject.GetComponent<UiRect>()!.ScreenRect;
        var seen = Figures.Select(name => Picture(run, camera, name)).ToList();
        // Picture measures inactive figures too, so being shown needs its own check.
        Assert.All(Figures, name => Assert.True(run.Find($"{name} Preview").ActiveInHierarchy, $"{name} is not shown"));

        foreach (var figure in seen)
        {
            Assert.True(figure.Left > panel.Right, $"{figure.Name} reaches behind the panel: {figure.Left:0} < {panel.Right:0}");
            Assert.True(figure.Right < run.Loop.App.ScreenWidth && figure.Top > 0f && figure.Bottom < run.Loop.App.ScreenHeight,
                $"{figure.Name} leaves the picture: {figure}");
        }
        // Neighbours may touch at the corners of their boxes; where one stands across another, the nearer one is
        // a child, lower in the picture than the other's middle, so every face and body shows.
        foreach (var near in seen)
            foreach (var far in seen.Where(other => other.Depth > near.Depth))
            {
                // Width shared by the two boxes: 100 to 200 against 180 to 300 gives 20, and boxes
                // that stand apart give a negative number.
                float across = MathF.Min(near.Right, far.Right) - MathF.Max(near.Left, far.Left);
                if (across <= 6f) continue;
                Assert.True(near.Top > (far.Top + far.Bottom) / 2f, $"{near.Name} stands across {far.Name}'s face: {near} before {far}");
            }
    }

    [Fact]
    public void Every_figure_faces_the_player()
    {
        var run = Menu();
        var camera = run.Find("Menu Camera").Transform;
        foreach (var name in Figures)
        {
            var figure = run.Find($"{name} Preview").Transform;
            // Height is dropped on both directions, so only the turn about the vertical counts and
            // a camera above the figure makes no difference.
            var toward = Vector3.Normalize((camera.Position - figure.Position) with { Y = 0f });
            var facing = Vector3.Normalize(figure.Forward with { Y = 0f });
            // For unit vectors the dot product is the cosine of the angle between them, so the
            // figure may be at most 5 degrees off, a dot above about 0.996.
            Assert.True(Vector3.Dot(toward, facing) > MathF.Cos(5f * MathF.PI / 180f), $"{name} faces {facing}, the player is toward {toward}");
        }
    }
}
