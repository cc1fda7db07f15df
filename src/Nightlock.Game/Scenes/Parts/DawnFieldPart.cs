/*
 * Builds a still outdoor backdrop from primitive shapes: camera, ground, glowing sky, house,
 * fence, trees and one light. Everything is placed by fixed coordinates, with the ground's top at
 * height 0 and the scenery stretching away from the camera along positive z. Depth therefore
 * decides what covers what: fence at 6, trees from 14 to 20, house at 26, sky at 42.
 */
using System.Numerics;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// Outside at last: a grey dawn over a wet field, a fence and bare trees, and far behind the dark house with
/// one window still lit. The camera looks back at it from the road.
/// </summary>
public sealed class DawnFieldPart : IScenePart
{
    private static readonly Color Silhouette = new(0.05f, 0.05f, 0.07f);

    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var camera = scene.CreateObject("Dawn Camera");
        camera.Transform.Position = new Vector3(0f, 1.6f, -2f);
        camera.Transform.Rotation = Rotation.Euler(-3f, 0f, 0f);
        var lens = camera.AddComponent<Camera>();
        lens.Background = new Color(0.32f, 0.34f, 0.4f);
        lens.FieldOfView = 60f;

        // Centred at -0.05 and 0.1 thick, so its top lies exactly at 0, where posts and trunks
        // stand. In depth it runs from -5 to 45, which takes in both the camera and the sky.
        var field = Primitives.Box(scene, null, "Field", new Vector3(0f, -0.05f, 20f), new Vector3(60f, 0.1f, 50f), new Color(0.16f, 0.18f, 0.12f), Surfaces.Stone);
        field.GetComponent<ShapeRenderer>()!.SurfaceTile = 6f;
        Primitives.Glow(scene, null, "Dawn Sky", Shape.Cube, new Vector3(0f, 6f, 42f), new Vector3(90f, 16f, 0.2f), new Color(0.42f, 0.4f, 0.44f));
        // Sits 0.2 nearer than the sky, whose slab is 0.2 thick, so the warm strip shows in front
        // of it along the horizon.
        Primitives.Glow(scene, null, "Dawn Band", Shape.Cube, new Vector3(0f, 0.9f, 41.8f), new Vector3(90f, 1.6f, 0.2f), new Color(0.75f, 0.56f, 0.42f));

        var house = Primitives.Box(scene, null, "House", new Vector3(-3f, 3f, 26f), new Vector3(12f, 6f, 7f), Silhouette);
        Primitives.Shape(scene, house, "Roof", Shape.Cone, new Vector3(0f, 4.6f, 0f), new Vector3(13f, 3.4f, 8f), Silhouette);
        // Placed relative to the house, whose near face is at -3.5; -3.55 keeps the pane just in
        // front of that wall.
        Primitives.Glow(scene, house, "Lit Window", Shape.Cube, new Vector3(2.5f, -0.6f, -3.55f), new Vector3(0.9f, 1.1f, 0.05f), new Color(0.85f, 0.6f, 0.3f));
        for (int i = 0; i < 9; i++)
            Primitives.Box(scene, null, "Fence Post", new Vector3(-8f + i * 2f, 0.5f, 6f), new Vector3(0.1f, 1f, 0.1f), Silhouette, Surfaces.Wood);
        // Posts run from x = -8 to 8 in steps of 2; the 16.5 length carries the rail slightly past
        // both ends.
        Primitives.Box(scene, null, "Fence Rail", new Vector3(0f, 0.8f, 6f), new Vector3(16.5f, 0.08f, 0.06f), Silhouette, Surfaces.Wood);
        foreach (var (x, z, h) in new[] { (7f, 14f, 6f), (10f, 20f, 7.5f), (-12f, 17f, 5.5f) })
        {
            var tree = Primitives.Shape(scene, null, "Bare Tree", Shape.Cylinder, new Vector3(x, h / 2f, z), new Vector3(0.25f, h, 0.25f), Silhouette);
            for (int b = 0; b < 3; b++)
            {
                // Branches climb and lean further with b: for a tree 6 high they sit 0.6, 1.32 and
                // 2.04 above the trunk's centre, tilted -25, 10 and 45 degrees.
                var branch = Primitives.Box(scene, tree, "Branch", new Vector3((b - 1) * 0.6f, h * (0.1f + 0.12f * b), 0f), new Vector3(0.08f, h * 0.35f, 0.08f), Silhouette);
                branch.Transform.LocalRotation = Rotation.Euler(0f, 0f, (b - 1) * 35f + 10f);
            }
        }
        Primitives.PointLight(scene, null, "Dawn Light", new Vector3(0f, 8f, 10f), new Color(0.7f, 0.68f, 0.72f), 0.9f, 40f);
    }
}
