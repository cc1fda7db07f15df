using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The dim room behind the menu, with a chair, a night window and a bare bulb, and the camera that looks into it.
/// The camera stands high by the front wall and turns left, so the part of the view that the screens' panel
/// leaves free looks down the room's length, where the chosen figures line up.
/// </summary>
public sealed class MenuRoomPart : IScenePart
{
    /// <summary>Where the camera stands; the previews face it.</summary>
    public static readonly Vector3 CameraAt = new(0f, 2.1f, -3.5f);

    public const float CameraPitch = 8f, CameraYaw = -28f, CameraFieldOfView = 60f;

    /// <summary>The back wall's inner face: the room runs from the camera to here.</summary>
    public const float BackWallZ = 9.45f;

    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var camera = scene.CreateObject("Menu Camera");
        camera.Transform.LocalPosition = CameraAt;
        camera.Transform.LocalRotation = Rotation.Euler(CameraPitch, CameraYaw, 0f);
        camera.AddComponent<Camera>().FieldOfView = CameraFieldOfView;

        var backdrop = scene.CreateObject("Backdrop");
        var wallpaper = new Color(0.35f, 0.28f, 0.24f);
        const float length = 14f, middle = 2.5f;
        Primitives.Box(scene, backdrop, "Floor", new Vector3(0f, -0.05f, middle), new Vector3(9f, 0.1f, length), new Color(0.4f, 0.28f, 0.18f), Surfaces.Wood);
        Primitives.Box(scene, backdrop, "Back Wall", new Vector3(0f, 1.5f, BackWallZ + 0.05f), new Vector3(9f, 3f, 0.1f), wallpaper, Surfaces.Wallpaper);
        Primitives.Box(scene, backdrop, "Left Wall", new Vector3(-4.5f, 1.5f, middle), new Vector3(0.1f, 3f, length), wallpaper, Surfaces.Wallpaper);
        Primitives.Box(scene, backdrop, "Right Wall", new Vector3(4.5f, 1.5f, middle), new Vector3(0.1f, 3f, length), wallpaper, Surfaces.Wallpaper);
        Primitives.Box(scene, backdrop, "Ceiling", new Vector3(0f, 3.05f, middle), new Vector3(9f, 0.1f, length), new Color(0.45f, 0.42f, 0.37f), Surfaces.Plaster);
        var chair = scene.CreateObject("Chair", backdrop);
        chair.Transform.LocalPosition = new Vector3(-1.7f, 0f, 1.6f);
        chair.Transform.LocalRotation = Rotation.Euler(0f, 200f, 0f);
        FurnitureShapes.Build(PlanSymbol.Chair, new PieceKit(scene, chair, 5), 0.55f, 0.55f, bookish: false);
        Primitives.Glow(scene, backdrop, "Window", Shape.Cube, new Vector3(0.9f, 1.7f, BackWallZ - 0.01f), new Vector3(1f, 1.2f, 0.02f), new Color(0.07f, 0.09f, 0.16f));
        Primitives.SpotLight(scene, backdrop, "Moonlight", new Vector3(0.9f, 2.7f, BackWallZ + 0.6f), new Vector3(0.3f, 0f, 6.5f), new Color(0.55f, 0.66f, 0.95f), 1f, 9f, 60f);
        Primitives.PointLight(scene, backdrop, "Bare Bulb", new Vector3(0.8f, 2.7f, 4.6f), new Color(1f, 0.7f, 0.4f), 1.5f, 7.5f, 0.5f);
        // The room never moves: merged, and its depth laid down before anything is lit.
        LevelSite.MarkStatic(backdrop);
    }
}
