/*
 * Tests ray queries against boxes placed along the Z axis. Corridor builds three walls whose first
 * one varies in layer and trigger flag, so the name of the object hit tells what the ray skipped.
 * Other tests start their own scene to cover cameras, moved or disabled colliders and recorded
 * debug rays. Trigger handling and debug capture are static settings, so the tests that change
 * them have to put them back.
 */
using System.Numerics;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Tests.Scenes;

namespace Nightlock.Platform.Tests.Physics;

public sealed class RaycastTests : IDisposable
{
    private static readonly Ray AlongZ = new(Vector3.Zero, Vector3.UnitZ);

    /// <summary>
    /// The setting is shared by all worlds. xUnit disposes the instance after each test, failed
    /// ones included, so a changed value does not reach the next.
    /// </summary>
    public void Dispose() => PhysicsWorld.QueriesHitTriggers = true;

    /// <summary>Thin walls across the Z axis at z = 2 (layer "near"), 4 and 6, each 0.2 thick.</summary>
    private static PhysicsWorld Corridor(int nearLayer, bool nearIsTrigger = false)
    {
        var loop = TestLoop.Start(s =>
        {
            // Centred at 2.1 and 0.2 thick, the wall has its near face at exactly 2. The middle
            // wall is on the Door layer and the far one on Default, so masking out one layer still
            // leaves something to hit.
            s.Box("near", new Vector3(0f, 0f, 2.1f), new Vector3(2f, 2f, 0.2f), nearLayer, nearIsTrigger);
            s.Box("middle", new Vector3(0f, 0f, 4.1f), new Vector3(2f, 2f, 0.2f), TestLayers.Door);
            s.Box("far", new Vector3(0f, 0f, 6.1f), new Vector3(2f, 2f, 0.2f), Layers.Default);
        });
        return PhysicsWorld.Of(loop.ActiveScene!);
    }

    [Fact]
    public void First_hit_reports_point_distance_normal_and_collider()
    {
        var world = Corridor(Layers.Default);
        Assert.True(world.Raycast(AlongZ, 100f, LayerMask.All, out var hit));
        Assert.Equal("near", hit.SceneObject.Name);
        Assert.Equal(2f, hit.Distance, 3);
        Assert.Equal(new Vector3(0f, 0f, 2f), hit.Point, new Vector3Comparer(1e-3f));
        // The normal faces back toward the ray's start.
        Assert.Equal(-Vector3.UnitZ, hit.Normal, new Vector3Comparer(1e-3f));
        Assert.Same(hit.Collider.Transform, hit.Transform);
    }

    /// <summary>
    /// Leaving out Default removes both near and far, so only the middle wall remains; leaving out
    /// Door as well leaves nothing. A reach of 3 still gets to the near wall at 2, while 1.5 falls
    /// short.
    /// </summary>
    [Theory]
    [InlineData(Layers.Default, "", 100f, "near")]
    [InlineData(Layers.IgnoreRays, "", 100f, "middle")]
    [InlineData(Layers.Default, "Default", 100f, "middle")]
    [InlineData(Layers.Default, "Default Door", 100f, "")]
    [InlineData(Layers.Default, "", 3f, "near")]
    [InlineData(Layers.Default, "", 1.5f, "")]
    public void Mask_and_layer_two_skip_colliders_and_the_ray_goes_on(int nearLayer, string excluded, float distance, string expected)
    {
        var world = Corridor(nearLayer);
        var mask = LayerMask.All;
        // Names are looked up after Corridor has run, because the static Layers reads the loop
        // running on this thread. An empty list leaves the mask at All.
        foreach (var name in excluded.Split(' ', StringSplitOptions.RemoveEmptyEntries)) mask = mask.Without(Layers.NameToLayer(name));
        bool found = world.Raycast(AlongZ, distance, mask, out var hit);
        Assert.Equal(expected, found ? hit.SceneObject.Name : "");
    }

    [Fact]
    public void Layer_two_is_skipped_even_when_the_mask_asks_for_it()
    {
        var world = Corridor(Layers.IgnoreRays);
        // The mask names layer two outright, yet the near wall on it is passed over.
        Assert.True(world.Raycast(AlongZ, 100f, LayerMask.Of(Layers.IgnoreRays, TestLayers.Door), out var hit));
        Assert.Equal("middle", hit.SceneObject.Name);
    }

    /// <summary>
    /// UseGlobal follows the static setting; Collide and Ignore override it, and the last two rows
    /// set it the opposite way to show that.
    /// </summary>
    [Theory]
    [InlineData(true, TriggerQuery.UseGlobal, "near")]
    [InlineData(false, TriggerQuery.UseGlobal, "middle")]
    [InlineData(false, TriggerQuery.Collide, "near")]
    [InlineData(true, TriggerQuery.Ignore, "middle")]
    public void Triggers_stop_rays_as_the_global_setting_or_the_query_says(bool global, TriggerQuery query, string expected)
    {
        var world = Corridor(Layers.Default, nearIsTrigger: true);
        PhysicsWorld.QueriesHitTriggers = global;
        Assert.True(world.Raycast(AlongZ, 100f, LayerMask.All, out var hit, query));
        Assert.Equal(expected, hit.SceneObject.Name);
    }

    [Fact]
    public void A_ray_starting_inside_a_collider_reports_what_lies_beyond()
    {
        var world = Corridor(Layers.Default);
        // The ray starts at the middle of the near wall, which spans 2 to 2.2, so that wall must
        // not be reported.
        Assert.True(world.Raycast(new Ray(new Vector3(0f, 0f, 2.1f), Vector3.UnitZ), 100f, LayerMask.All, out var hit));
        Assert.Equal("middle", hit.SceneObject.Name);
    }

    [Fact]
    public void Raycast_all_lists_every_hit_nearest_first_without_layer_two()
    {
        var world = Corridor(Layers.IgnoreRays);
        var hits = new List<RaycastHit>();
        // The returned count matches the hits put in the list; of three walls, the near one is on
        // layer two and is left out.
        Assert.Equal(2, world.RaycastAll(AlongZ, 100f, LayerMask.All, hits));
        Assert.Equal(["middle", "far"], hits.Select(h => h.SceneObject.Name));
        Assert.Equal(4f, hits[0].Distance, 3);
    }

    /// <summary>
    /// The centre of the view looks straight along +Z at the box, at the camera's own height. At
    /// 0.95 the ray leaves near the edge of the view and passes beside it.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, "ahead")]
    [InlineData(0.95f, 0.5f, "")]
    public void A_camera_casts_through_its_view_point(float x, float y, string expected)
    {
        var loop = TestLoop.Start(s =>
        {
            s.Box("ahead", new Vector3(0f, 1.5f, 5f), new Vector3(1f, 1f, 1f));
            var eye = s.CreateObject("eye");
            eye.Transform.LocalPosition = new Vector3(0f, 1.5f, 0f);
            eye.AddComponent<Camera>();
        });
        var camera = Camera.Main(loop.ActiveScene!)!;
        bool found = PhysicsWorld.Of(loop.ActiveScene!).Raycast(camera.ViewportPointToRay(new Vector2(x, y)), 10f, LayerMask.All, out var hit);
        Assert.Equal(expected, found ? hit.SceneObject.Name : "");
    }

    [Fact]
    public void A_moved_or_resized_collider_is_hit_where_it_is_after_the_next_step()
    {
        BoxCollider? box = null;
        var loop = TestLoop.Start(s => box = s.Box("door", new Vector3(0f, 0f, 2f), Vector3.One));
        var world = PhysicsWorld.Of(loop.ActiveScene!);
        box!.Transform.LocalPosition = new Vector3(0f, 0f, 8f);
        box.Size = new Vector3(1f, 1f, 3f);
        // The step lets the world take in the new position and size. The near face is then at 8 -
        // 3 / 2 = 6.5; a world that missed the resize would report 7.5.
        loop.Step(TestLoop.Frame);
        Assert.True(world.Raycast(AlongZ, 100f, LayerMask.All, out var hit));
        Assert.Equal(6.5f, hit.Distance, 2);
    }

    [Fact]
    public void Disabled_and_inactive_colliders_are_not_hit()
    {
        BoxCollider? a = null, b = null;
        var loop = TestLoop.Start(s =>
        {
            a = s.Box("a", new Vector3(0f, 0f, 2f), Vector3.One);
            b = s.Box("b", new Vector3(0f, 0f, 4f), Vector3.One);
        });
        var world = PhysicsWorld.Of(loop.ActiveScene!);
        // Unlike a move or a resize, switching a collider or its object off or on is expected to
        // count without a step in between.
        a!.Enabled = false;
        b!.SceneObject.SetActive(false);
        Assert.False(world.Raycast(AlongZ, 100f, out _));
        b.SceneObject.SetActive(true);
        Assert.True(world.Raycast(AlongZ, 100f, out var hit));
        Assert.Equal("b", hit.SceneObject.Name);
    }

    [Fact]
    public void Debug_rays_are_kept_only_while_capture_is_on_and_only_for_this_frame()
    {
        var loop = TestLoop.Start(s => s.Box("wall", new Vector3(0f, 0f, 3f), Vector3.One));
        var world = PhysicsWorld.Of(loop.ActiveScene!);
        world.Raycast(AlongZ, 10f, out _);
        Assert.Empty(world.DebugRays);
        try
        {
            // Capture is static, so the finally block turns it off even when an assertion fails;
            // otherwise later tests would go on recording rays.
            PhysicsWorld.DebugCapture = true;
            world.Raycast(AlongZ, 10f, out _);
            world.Raycast(new Ray(Vector3.Zero, Vector3.UnitX), 10f, out _);
            // The first ray meets the wall and ends at its face, 3 - 0.5 = 2.5; the second goes
            // along X and misses, and it is recorded too.
            Assert.Equal([true, false], world.DebugRays.Select(r => r.Hit));
            Assert.Equal(new Vector3(0f, 0f, 2.5f), world.DebugRays[0].End, new Vector3Comparer(1e-3f));
            // Capture is still on here, so it is the new frame that empties the list.
            loop.Step(TestLoop.Frame);
            Assert.Empty(world.DebugRays);
        }
        finally
        {
            PhysicsWorld.DebugCapture = false;
        }
    }
}
