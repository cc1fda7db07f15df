/*
 * Checks which shapes StaticBatch accepts and how it groups them into chunks. Begin ties the batch
 * to a scene, then Takes is asked about one shape at a time: true means the batch has it, false
 * leaves it to the caller. The Shape helper creates the test shapes with defaults that the batch
 * accepts, so each test changes only the property it is about.
 */
using System.Numerics;
using Nightlock.Desktop.Rendering;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Tests.Rendering;

public class StaticBatchTests
{
    /// <param name="at">Where, in grid squares.</param>
    private static ShapeRenderer Shape(Scene scene, Vector3 at, string? surface = Surfaces.Wood, bool isStatic = true, float alpha = 1f, bool glow = false,
        Shape kind = Platform.Rendering.Shape.Cube)
    {
        var obj = scene.CreateObject("Shape");
        // Scaling by the cell size keeps the tests right if that size changes: 1.2 lies in square
        // 1 whatever the size.
        obj.Transform.Position = at * StaticChunkKey.CellSize;
        var shape = obj.AddComponent<ShapeRenderer>();
        shape.Shape = kind;
        shape.Static = isStatic;
        shape.Surface = surface;
        shape.Color = new Color(0.5f, 0.4f, 0.3f, alpha);
        shape.Emissive = glow;
        return shape;
    }

    [Fact]
    public void Solid_static_shapes_join_chunks_by_square_surface_glow_and_roundness()
    {
        var scene = RenderTestScene.Start(_ => { });
        using var batch = new StaticBatch();
        batch.Begin(scene);
        var inFirst = new Vector3(0.2f, 0f, 0.2f);
        Assert.True(batch.Takes(Shape(scene, inFirst)));
        Assert.True(batch.Takes(Shape(scene, new Vector3(0.8f, 0.5f, 0.8f))));
        Assert.True(batch.Takes(Shape(scene, new Vector3(1.2f, 0f, 0.2f))));
        Assert.True(batch.Takes(Shape(scene, inFirst, surface: Surfaces.Plaster)));
        Assert.True(batch.Takes(Shape(scene, inFirst, glow: true)));
        // The enum is written with its namespace because plain Shape in an expression here means
        // the helper method.
        Assert.True(batch.Takes(Shape(scene, inFirst, kind: Platform.Rendering.Shape.Sphere)));

        // Six shapes give five keys, because the second shares square (0, 0) and every other trait
        // with the first. The chunks come in the order their first shape was taken. The last flag
        // is true for the flat-faced cubes and false for the sphere.
        Assert.Equal(
            new[]
            {
                new StaticChunkKey(0, 0, Surfaces.Wood, false, true), new(1, 0, Surfaces.Wood, false, true), new(0, 0, Surfaces.Plaster, false, true),
                new(0, 0, Surfaces.Wood, true, true), new(0, 0, Surfaces.Wood, false, false),
            },
            batch.Chunks.Select(c => c.Key));
    }

    [Fact]
    public void Moving_and_see_through_shapes_are_left_to_the_caller()
    {
        var scene = RenderTestScene.Start(_ => { });
        using var batch = new StaticBatch();
        batch.Begin(scene);
        Assert.False(batch.Takes(Shape(scene, Vector3.Zero, isStatic: false)));
        // The shape is static, so its alpha below 1 is the only reason to refuse it.
        Assert.False(batch.Takes(Shape(scene, Vector3.Zero, alpha: 0.16f)));
        // A refusal must not leave an empty chunk behind.
        Assert.Empty(batch.Chunks);
    }

    [Fact]
    public void A_shape_joins_once_and_a_new_scene_starts_empty()
    {
        var scene = RenderTestScene.Start(_ => { });
        using var batch = new StaticBatch();
        batch.Begin(scene);
        var shape = Shape(scene, Vector3.Zero);
        batch.Takes(shape);
        // Asking again about a shape already taken must still answer true, or the caller would
        // take it as its own to draw.
        Assert.True(batch.Takes(shape));
        Assert.Single(batch.Chunks);

        // Beginning with another scene must drop the old scene's chunks, even before any new shape
        // is offered.
        batch.Begin(RenderTestScene.Start(_ => { }));
        Assert.Empty(batch.Chunks);
    }
}
