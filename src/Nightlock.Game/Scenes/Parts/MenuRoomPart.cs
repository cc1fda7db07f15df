/*
 * Builds a still set of boxes and lights, and the camera that looks at it. The camera is an object
 * of its own, while the room's pieces hang under one backdrop object, which is marked static last,
 * once they are all in it. No wall closes the front, behind the camera.
 */
using System.Numerics;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The dim room behind the menu, with a chair, a night window and a bare bulb, and the camera that looks into it.</summary>
public sealed class MenuRoomPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var camera = scene.CreateObject("Menu Camera");
        // At z -3.5 the camera stands between the side walls, which run from z -4 to 4, so their
        // front ends stay behind it.
        camera.Transform.LocalPosition = new Vector3(0f, 1.6f, -3.5f);
        camera.Transform.LocalRotation = Rotation.Euler(4f, 0f, 0f);
        camera.AddComponent<Camera>().FieldOfView = 55f;

        var backdrop = scene.CreateObject("Backdrop");
        var wallpaper = new Color(0.35f, 0.28f, 0.24f);
        Primitives.Box(scene, backdrop, "Floor", new Vector3(0f, -0.05f, 0f), new Vector3(8f, 0.1f, 8f), new Color(0.4f, 0.28f, 0.18f), Surfaces.Wood);
        Primitives.Box(scene, backdrop, "Back Wall", new Vector3(0f, 1.4f, 3f), new Vector3(8f, 2.8f, 0.1f), wallpaper, Surfaces.Wallpaper);
        Primitives.Box(scene, backdrop, "Left Wall", new Vector3(-3f, 1.4f, 0f), new Vector3(0.1f, 2.8f, 8f), wallpaper, Surfaces.Wallpaper);
        Primitives.Box(scene, backdrop, "Right Wall", new Vector3(3f, 1.4f, 0f), new Vector3(0.1f, 2.8f, 8f), wallpaper, Surfaces.Wallpaper);
        // The underside, 2.85 - 0.05 = 2.8, meets the top of the walls, 1.4 + 1.4 = 2.8, so no gap
        // shows.
        Primitives.Box(scene, backdrop, "Ceiling", new Vector3(0f, 2.85f, 0f), new Vector3(8f, 0.1f, 8f), new Color(0.45f, 0.42f, 0.37f), Surfaces.Plaster);
        var chair = scene.CreateObject("Chair", backdrop);
        chair.Transform.LocalPosition = new Vector3(-1.7f, 0f, 1.6f);
        chair.Transform.LocalRotation = Rotation.Euler(0f, 200f, 0f);
        FurnitureShapes.Build(PlanSymbol.Chair, new PieceKit(scene, chair, 5), 0.55f, 0.55f, bookish: false);
        // The back wall's inner face is at 3 - 0.05 = 2.95 and the pane spans 2.93 to 2.95, so it
        // stands just proud of the wallpaper; further back it would sink into the wall.
        Primitives.Glow(scene, backdrop, "Window", Shape.Cube, new Vector3(1.6f, 1.6f, 2.94f), new Vector3(0.9f, 1.1f, 0.02f), new Color(0.07f, 0.09f, 0.16f));
        Primitives.SpotLight(scene, backdrop, "Moonlight", new Vector3(1.6f, 2.6f, 3.6f), new Vector3(0.8f, 0f, 0.5f), new Color(0.55f, 0.66f, 0.95f), 1f, 7f, 60f);
        Primitives.PointLight(scene, backdrop, "Bare Bulb", new Vector3(0.3f, 2.4f, 1.2f), new Color(1f, 0.7f, 0.4f), 1.2f, 5f, 0.5f);
        // The room never moves: merged, and its depth laid down before anything is lit.
        LevelSite.MarkStatic(backdrop);
    }
}
