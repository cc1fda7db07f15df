/*
 * Checks that the physics world keeps up with the scene: transforms, parents, sizes, activity and
 * scene loads. Tests build a scene through TestLoop.Start, and most then change it and step the
 * loop so that the world takes the change in before a raycast or a body's position is read.
 * PhysicsWorld.Of is given the active scene at the time of the query, which matters once a load
 * has replaced that scene.
 */
using System.Numerics;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Tests.Scenes;

namespace Nightlock.Platform.Tests.Physics;

public class PhysicsWorldTests
{
    [Fact]
    public void A_door_leaf_turned_by_its_transform_pushes_a_resting_box_aside()
    {
        BoxCollider? leaf = null;
        PhysicsBody? box = null;
        var loop = TestLoop.Start(s =>
        {
            s.Floor();
            var hinge = s.CreateObject("hinge");
            leaf = s.Box("leaf", new Vector3(0.5f, 1f, 0f), new Vector3(1f, 2f, 0.05f), TestLayers.Door);
            // The hinge is at the origin and the leaf spans x from 0 to 1, so turning the hinge
            // swings the leaf about its edge.
            leaf.Transform.SetParent(hinge.Transform);
            var crate = s.Box("crate", new Vector3(0.7f, 0.15f, 0.4f), new Vector3(0.3f, 0.3f, 0.3f));
            box = crate.SceneObject.AddComponent<PhysicsBody>();
        });
        loop.Run(1f);
        var hingeTransform = leaf!.Transform.Parent!;
        for (int i = 1; i <= 20; i++)
        {
            // Twenty turns of 4.5 degrees make 90, and the negative sign takes the leaf from +X
            // toward +Z, where the crate rests. Small turns with a step after each let the leaf
            // push the crate rather than jump past it.
            hingeTransform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -i * 4.5f * Core.Rotation.Deg2Rad);
            loop.Step(TestLoop.Frame);
        }
        loop.Run(1f);
        // After the turn the leaf's local +Z is world -X. A crate left at x = 0.7 would read about
        // -0.7 here, whereas one pushed ahead of the leaf reads positive.
        var swept = leaf.Transform.InverseTransformPoint(box!.Transform.Position);
        Assert.True(swept.Z > 0.1f, $"the box is on the wrong side of the leaf at local z = {swept.Z}");
    }

    // A box at z = 3 (grandparent at z = 4, box 1 behind it) stands still for a second, then one change.
    [Theory]
    [InlineData("moved itself", 4.5f)]
    [InlineData("parent moved", 4.5f)]
    [InlineData("grandparent turned", 4.5f)]
    [InlineData("parent scaled", 1f)]
    [InlineData("put under another parent", 4.5f)]
    [InlineData("resized in place", 1.5f)]
    public void A_collider_that_stood_still_follows_a_change_to_itself_or_anything_above_it(string change, float hitDistance)
    {
        BoxCollider? box = null;
        var loop = TestLoop.Start(s =>
        {
            s.CreateObject("elsewhere").Transform.LocalPosition = new Vector3(0f, 0f, 6f);
            var grandparent = s.CreateObject("grandparent");
            grandparent.Transform.LocalPosition = new Vector3(0f, 0f, 4f);
            var parent = s.CreateObject("parent", grandparent);
            box = s.Box("box", new Vector3(0f, 0f, -1f), Vector3.One);
            // The local position is kept, so the box lands at 4 - 1 = 3 with its near face at 2.5.
            box.Transform.SetParent(parent.Transform, keepWorldPlacement: false);
        });
        loop.Run(1f);
        var parentTransform = box!.Transform.Parent!;
        switch (change)
        {
            case "moved itself": box.Transform.LocalPosition = new Vector3(0f, 0f, 1f); break;
            case "parent moved": parentTransform.LocalPosition = new Vector3(0f, 0f, 2f); break;
            // Half a turn flips the local offset of -1 to +1, so the centre goes to 5 and the face
            // to 4.5.
            case "grandparent turned": parentTransform.Parent!.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI); break;
            // Scale doubles both the offset and the depth: centre 4 - 2 = 2, half depth 1, face at
            // 1.
            case "parent scaled": parentTransform.LocalScale = new Vector3(1f, 1f, 2f); break;
            case "put under another parent": box.Transform.SetParent(loop.ActiveScene!.FindObject("elsewhere")!.Transform, keepWorldPlacement: false); break;
            // Depth 3 around z = 3 brings the face to 1.5.
            case "resized in place": box.Size = new Vector3(1f, 1f, 3f); break;
        }
        loop.Step(TestLoop.Frame);

        Assert.True(PhysicsWorld.Of(loop.ActiveScene!).Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), 100f, out var hit));
        Assert.Equal(hitDistance, hit.Distance, 3);
    }

    [Fact]
    public void Shapes_lists_every_collider_in_the_world_with_its_world_size()
    {
        var loop = TestLoop.Start(s =>
        {
            var big = s.Box("big", new Vector3(1f, 2f, 3f), new Vector3(2f, 2f, 2f));
            big.Transform.LocalScale = new Vector3(2f, 1f, 1f);
            s.Box("volume", Vector3.Zero, Vector3.One, trigger: true);
            s.Box("hidden", Vector3.Zero, Vector3.One).SceneObject.SetActive(false);
        });
        var shapes = new List<ColliderShape>();
        PhysicsWorld.Of(loop.ActiveScene!).GetShapes(shapes);
        Assert.Equal(["big", "volume"], shapes.Select(s => s.Collider.Name));
        // The x scale of 2 doubles the half width of 1, so the minimum in x is 1 - 2 = -1. The
        // deactivated box is not listed.
        Assert.Equal(new Vector3(2f, 1f, 1f), shapes[0].HalfExtents);
        Assert.Equal(new Vector3(-1f, 1f, 2f), shapes[0].BoundsMin);
        Assert.Equal([false, true], shapes.Select(s => s.IsTrigger));
    }

    [Fact]
    public void A_collider_kept_across_a_scene_load_joins_the_next_scene_and_the_old_world_ends_quietly()
    {
        BoxCollider? kept = null;
        var loop = TestLoop.Start(
            s =>
            {
                kept = s.Box("kept", new Vector3(0f, 0f, 3f), Vector3.One);
                s.Box("left behind", new Vector3(0f, 0f, 6f), Vector3.One);
            },
            ("Next", s => s.Box("other", new Vector3(0f, 0f, 9f), Vector3.One)));
        loop.KeepAcrossLoads(kept!.SceneObject);
        loop.LoadScene("Next");
        loop.Step(TestLoop.Frame);
        loop.Step(TestLoop.Frame);
        var hits = new List<RaycastHit>();
        PhysicsWorld.Of(loop.ActiveScene!).RaycastAll(new Ray(Vector3.Zero, Vector3.UnitZ), 100f, LayerMask.All, hits);
        // Faces at 2.5 and 8.5 give this order; the box left behind would have shown up between
        // them at 5.5.
        Assert.Equal(["kept", "other"], hits.Select(h => h.SceneObject.Name));
        kept.Enabled = false;
        // Disabling the collider takes effect on the next query, without a step.
        Assert.Equal(1, PhysicsWorld.Of(loop.ActiveScene!).RaycastAll(new Ray(Vector3.Zero, Vector3.UnitZ), 100f, LayerMask.All, hits));
    }
}
