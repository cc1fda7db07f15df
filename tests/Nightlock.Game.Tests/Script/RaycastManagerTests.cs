/*
 * Checks which object RaycastManager reports as looked at. Level turns a short layout text into
 * plates standing one behind the other in front of a camera, and a test runs one frame before it
 * asks for the answer. Plates are named after their text, so an expected result is simply the text
 * of a plate, or null for nothing.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Script;

public class RaycastManagerTests
{
    private const int GlassLayer = 14;
    /// <summary>
    /// Keyed by the layout text, so two equal entries in one layout would leave only the later
    /// plate here.
    /// </summary>
    private readonly Dictionary<string, SceneObject> placed = new();
    private RaycastManager looker = null!;

    /// <param name="layout">Thin 1 x 1 plates ahead of the camera, e.g. "P1.0 K1.8": P pane (ignored layer),
    /// K key, W wall, I a plate on the layer that rays skip; the number is the distance from the camera.</param>
    private TestLevel Level(string layout, bool ignoreGlass = true)
    {
        return TestLevel.Start(s =>
        {
            var eye = s.CreateObject("Eye");
            eye.Transform.Position = new Vector3(0f, 1f, 0f);
            var camera = eye.AddComponent<Camera>();
            foreach (var item in layout.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                char kind = item[0];
                // The invariant culture keeps "1.5" readable on machines whose decimal separator
                // is a comma.
                float distance = float.Parse(item[1..], System.Globalization.CultureInfo.InvariantCulture);
                int layer = kind switch { 'P' => GlassLayer, 'I' => Layers.IgnoreRays, 'K' => GameLayers.Item, _ => Layers.Default };
                // The plate is 0.002 thick and centred 0.001 further away, so its near face is
                // exactly at the given distance.
                placed[item] = LevelParts.Wall(s, new Vector3(0f, 1f, distance + 0.001f), new Vector3(1f, 1f, 0.002f), layer);
                placed[item].Name = item;
            }
            looker = s.CreateObject("Look").AddComponent<RaycastManager>();
            looker.playerCamera = camera;
            looker.ignoreLayerMask = ignoreGlass ? LayerMask.Of(GlassLayer) : LayerMask.None;
        });
    }

    /// <summary>
    /// A wall in front of a key is itself the answer, while panes are looked through. The last two
    /// rows fix an edge: a key at 2.055 is out of reach alone but is found behind a pane.
    /// </summary>
    [Theory]
    [InlineData("K1.5", "K1.5")]
    [InlineData("K2.1", null)]
    [InlineData("P1.0 K1.8", "K1.8")]
    [InlineData("W1.0 K1.8", "W1.0")]
    [InlineData("P0.6 P1.0 K1.6", "K1.6")]
    [InlineData("P1.0", null)]
    [InlineData("I1.0 K1.5", "K1.5")]
    [InlineData("I1.0", null)]
    [InlineData("K2.055", null)]
    [InlineData("P1.0 K2.055", "K2.055")]
    public void Look_finds_the_first_object_within_reach_that_is_not_on_an_ignored_layer(string layout, string? expected)
    {
        var level = Level(layout);
        level.Frames(1);
        var seen = looker.GetLookedAtObject();
        Assert.Equal(expected, seen?.Name);
    }

    [Fact]
    public void With_nothing_ignored_the_first_plate_is_the_answer()
    {
        var level = Level("P1.0 K1.8", ignoreGlass: false);
        level.Frames(1);
        Assert.Same(placed["P1.0"], looker.GetLookedAtObject());
    }

    [Fact]
    public void A_second_look_manager_removes_itself()
    {
        var level = Level("K1.5");
        level.Frames(1);
        var second = level.Scene.CreateObject("Second look").AddComponent<RaycastManager>();
        // No frame has run since the component was added, so it must give way during AddComponent
        // itself.
        Assert.True(second.IsDestroyed);
        Assert.Same(looker, RaycastManager.Instance);
    }
}
