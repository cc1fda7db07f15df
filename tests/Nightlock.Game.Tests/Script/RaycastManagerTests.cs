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

    /// <summary>
    /// An eye 1.6 above a floor, looking north and <paramref name="pitch"/> degrees down, and things on the floor
    /// named by where they stand: "I0.1,0.9" is an item 0.1 east and 0.9 north, W a knee-high wall there, D a
    /// door standing there across the look.
    /// </summary>
    private TestLevel FloorLevel(float pitch, string layout)
    {
        return TestLevel.Start(s =>
        {
            LevelParts.Floor(s);
            var eye = s.CreateObject("Eye");
            eye.Transform.Position = new Vector3(0f, 1.6f, 0f);
            eye.Transform.Rotation = Nightlock.Platform.Core.Rotation.Euler(pitch, 0f, 0f);
            var camera = eye.AddComponent<Camera>();
            looker = s.CreateObject("Look").AddComponent<RaycastManager>();
            looker.playerCamera = camera;
            looker.groundLayers = LayerMask.Of(GameLayers.Floor);
            foreach (var item in layout.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var xz = item[1..].Split(',').Select(v => float.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
                var at = new Vector3(xz[0], 0f, xz[1]);
                placed[item] = item[0] switch
                {
                    'W' => LevelParts.Wall(s, at + new Vector3(0f, 0.5f, 0f), new Vector3(1f, 1f, 0.1f)),
                    'D' => LevelParts.Wall(s, at + new Vector3(0f, 1f, 0f), new Vector3(1f, 2f, 0.05f), GameLayers.Door),
                    _ => LevelParts.Wall(s, at + new Vector3(0f, 0.02f, 0f), new Vector3(0.1f, 0.04f, 0.1f), GameLayers.Item),
                };
                placed[item].Name = item;
                if (item[0] == 'I') looker.AddFloorItem(placed[item]);
            }
        });
    }

    // The view meets the floor about 0.9 north at 60 degrees down, 0.6 north at 70.
    [Theory]
    [InlineData(60f, "I0,0.9", "I0,0.9")]
    [InlineData(60f, "I0.15,0.75", "I0.15,0.75")]
    [InlineData(70f, "I-0.12,0.75", "I-0.12,0.75")]
    [InlineData(55f, "I0.1,1.0", "I0.1,1.0")]
    [InlineData(60f, "I0.6,0.9", "Floor")]
    [InlineData(60f, "I0,0.3", "Floor")]
    [InlineData(10f, "I0,0.9", null)]
    [InlineData(60f, "I0.1,1.0 I-0.05,0.8", "I-0.05,0.8")]
    [InlineData(60f, "W0,0.5 I0,0.9", "W0,0.5")]
    [InlineData(60f, "I0,0.9 W0,1.1", "I0,0.9")]
    [InlineData(30f, "D0,0.6 I0.1,1.1", "D0,0.6")]
    public void An_item_on_the_floor_is_found_in_a_narrow_cone_around_the_look_nearest_first_and_never_through_a_wall(
        float pitch, string layout, string? expected)
    {
        var level = FloorLevel(pitch, layout);
        level.Frames(1);
        Assert.Equal(expected, looker.GetLookedAtObject()?.Name);
    }

    // The view stops 75 degrees down: a thing lower than that counts as lying where the look stops, while it is on
    // the screen, so one under the eye is offered looking nearly as far down as the view goes.
    [Theory]
    [InlineData(70f, "I0,0.05", "I0,0.05")]
    [InlineData(75f, "I0,0", "I0,0")]
    [InlineData(72f, "I0.15,0.1", "I0.15,0.1")]
    [InlineData(64f, "I0,0.2", "I0,0.2")]
    [InlineData(55f, "I0,0.05", "Floor")]
    [InlineData(70f, "I0,-0.25", "Floor")]
    [InlineData(70f, "I0.7,0.05", "Floor")]
    [InlineData(70f, "W0,0.1 I0,0.2", "Floor")]
    public void An_item_under_the_eye_is_found_when_the_view_looks_as_far_down_as_it_goes(float pitch, string layout, string? expected)
    {
        var level = FloorLevel(pitch, layout);
        looker.lowestLook = 75f;
        level.Frames(1);
        Assert.Equal(expected, looker.GetLookedAtObject()?.Name);
    }

    [Fact]
    public void An_item_picked_up_is_no_longer_found_and_the_floor_is_the_answer_again()
    {
        var level = FloorLevel(60f, "I0,0.8");
        level.Frames(1);
        Assert.Same(placed["I0,0.8"], looker.GetLookedAtObject());
        placed["I0,0.8"].SetActive(false);
        Assert.Equal("Floor", looker.GetLookedAtObject()?.Name);
    }
}
