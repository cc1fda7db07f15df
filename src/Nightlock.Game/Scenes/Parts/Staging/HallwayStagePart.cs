/*
 * Builds a hallway stage for the game-over scene: a tilted camera near the floor, a corridor of
 * boxes, a lit doorway at its far end and a figure standing before it. All but the camera hangs
 * under one set object left at the origin, so the positions here read as scene positions, with the
 * floor's top at y = 0. The red light is shared last; DreadPulsePart looks it up, so that part has
 * to be built after this one.
 */
using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Scenes.Staging;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The view of someone lying on the hall floor: the corridor tilts away under a swinging bulb, and at its far
/// end, against the light of a half-open door, Odrin stands with his back turned. A dark pool spreads by the
/// camera under a faint red light, which is shared as <see cref="GameOverGlow"/>.
/// </summary>
public sealed class HallwayStagePart : IScenePart
{
    /// <summary>
    /// Floor, walls and ceiling are centred at z = Length / 2 - 1 = 6 and run from z = -1 to 13, so
    /// the camera at z = -0.4 is just inside the near end, which has no wall.
    /// </summary>
    private const float Length = 14f;
    private const float HalfWidth = 1.2f;
    private const float Height = 2.6f;

    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var camera = scene.CreateObject("Hallway Camera");
        camera.Transform.LocalPosition = new Vector3(0.35f, 0.22f, -0.4f);
        camera.Transform.LocalRotation = Rotation.Euler(2f, -3f, 14f);
        var lens = camera.AddComponent<Camera>();
        (lens.Background, lens.FieldOfView) = (HousePalette.Silhouette, 60f);

        var set = scene.CreateObject("Hallway");
        var floor = Primitives.Box(scene, set, "Hall Floor", new Vector3(0f, -0.05f, Length / 2f - 1f), new Vector3(2f * HalfWidth, 0.1f, Length), HousePalette.MidWood, Surfaces.Wood);
        floor.GetComponent<ShapeRenderer>()!.SurfaceTile = 0.6f;
        // Each wall is 0.1 thick and centred 0.05 beyond HalfWidth, so its inner face meets the
        // floor's edge at x = -1.2 or 1.2.
        foreach (float side in new[] { -1f, 1f })
            Primitives.Box(scene, set, "Hall Wall", new Vector3(side * (HalfWidth + 0.05f), Height / 2f, Length / 2f - 1f), new Vector3(0.1f, Height, Length),
                HousePalette.Fabrics[1], Surfaces.Wallpaper);
        Primitives.Box(scene, set, "Hall Ceiling", new Vector3(0f, Height + 0.05f, Length / 2f - 1f), new Vector3(2f * HalfWidth, 0.1f, Length), HousePalette.Ceiling, Surfaces.Plaster);
        // The three end pieces leave a doorway 0.6 wide and 2.1 high; their literal sizes need
        // refitting if HalfWidth or Height changes.
        float end = Length - 1f;
        Primitives.Box(scene, set, "End Wall Left", new Vector3(-0.75f, Height / 2f, end), new Vector3(0.9f, Height, 0.1f), HousePalette.Fabrics[1], Surfaces.Wallpaper);
        Primitives.Box(scene, set, "End Wall Right", new Vector3(0.75f, Height / 2f, end), new Vector3(0.9f, Height, 0.1f), HousePalette.Fabrics[1], Surfaces.Wallpaper);
        Primitives.Box(scene, set, "End Wall Top", new Vector3(0f, 2.35f, end), new Vector3(0.6f, 0.5f, 0.1f), HousePalette.Fabrics[1], Surfaces.Wallpaper);
        Primitives.Box(scene, set, "Door Ajar", new Vector3(0.45f, 1.05f, end + 0.35f), new Vector3(0.06f, 2.1f, 0.8f), HousePalette.DoorWood, Surfaces.Wood, yaw: -25f);
        Primitives.PointLight(scene, set, "Room Beyond", new Vector3(0f, 1.6f, end + 1.2f), HousePalette.Lamplight, 1.4f, 6f, flicker: 0.2f);
        Primitives.Box(scene, set, "Room Beyond Wall", new Vector3(0f, Height / 2f, end + 2.2f), new Vector3(3f, Height, 0.1f), HousePalette.Fabrics[3], Surfaces.Wallpaper);

        var odrin = HumanoidFigure.Build(scene, "Odrin", FigureBuild.Hulking, set);
        // At z = 8.5 he is still within the range of 6 of the light behind him at z = 14.2.
        odrin.Transform.LocalPosition = new Vector3(-0.15f, 0f, end - 4.5f);
        odrin.Transform.LocalRotation = Rotation.Euler(0f, 12f, 0f);

        SwingingBulb.Hang(scene, set, new Vector3(0f, Height, 6.5f), cordLength: 0.6f, intensity: 0.8f, range: 5f, flicker: 0.6f);

        // Centred at half its 0.01 height, the disc rests on the floor's top.
        Primitives.Shape(scene, set, "Dark Pool", Shape.Cylinder, new Vector3(0.25f, 0.005f, 1.1f), new Vector3(0.6f, 0.01f, 0.45f), new Color(0.2f, 0.015f, 0.01f));
        var glow = Primitives.PointLight(scene, set, "Red Glow", new Vector3(0.5f, 0.3f, 1.1f), new Color(0.9f, 0.08f, 0.04f), 0.5f, 2.6f);
        context.Share(new GameOverGlow(glow.GetComponent<LightSource>()!));
    }
}
