using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The portrait on the hall's west wall is never quite the same: a pale woman looking out, then the same
/// frame with her eyes shut, then with the face gone dark but for two points of light, each for 20 seconds.
/// Hung by the plan cell it faces; a plan without that cell in the hall leaves it out.
/// </summary>
public sealed class HallPortraitPart : IScenePart
{
    private const string Room = "Hall";
    private const int Row = 18, WallColumn = 21;

    private static readonly Color Canvas = new(0.2f, 0.16f, 0.12f);
    private static readonly Color Skin = new(0.7f, 0.64f, 0.56f);
    private static readonly Color Dress = new(0.1f, 0.1f, 0.14f);

    public void Build(SceneContext context)
    {
        var plan = context.Level.Plan;
        if (plan.RoomAt(Row, WallColumn + 1)?.Name != Room) return;
        var scene = context.Scene;
        var wallFace = plan.CellCenter(Row, WallColumn) + new Vector3(plan.CellSize / 2f + 0.02f, 1.6f, 0f);
        var frame = scene.CreateObject("Hall Portrait");
        frame.Transform.Position = wallFace;
        frame.Transform.Rotation = Rotation.Euler(0f, 90f, 0f);
        Primitives.Box(scene, frame, "Portrait Frame", Vector3.Zero, new Vector3(0.62f, 0.8f, 0.04f), HousePalette.Brass, Surfaces.Wood);
        Primitives.Box(scene, frame, "Portrait Canvas", new Vector3(0f, 0f, 0.022f), new Vector3(0.52f, 0.7f, 0.01f), Canvas, Surfaces.Fabric);

        var watching = Face(scene, frame, "Portrait Watching", Skin, eyes: new Color(0.05f, 0.04f, 0.04f), glowingEyes: false);
        var sleeping = Face(scene, frame, "Portrait Eyes Shut", Skin, eyes: new Color(0.56f, 0.5f, 0.44f), glowingEyes: false);
        var gone = Face(scene, frame, "Portrait Gone", new Color(0.03f, 0.03f, 0.03f), eyes: new Color(0.9f, 0.85f, 0.6f), glowingEyes: true);
        var switching = frame.AddComponent<ObjectSwitching>();
        (switching.object1, switching.object2, switching.object3) = (watching, sleeping, gone);
    }

    private static SceneObject Face(Scene scene, SceneObject frame, string name, Color skin, Color eyes, bool glowingEyes)
    {
        var face = scene.CreateObject(name, frame);
        Primitives.Shape(scene, face, "Shoulders", Shape.Sphere, new Vector3(0f, -0.27f, 0.03f), new Vector3(0.42f, 0.2f, 0.02f), Dress);
        Primitives.Shape(scene, face, "Head", Shape.Sphere, new Vector3(0f, 0.04f, 0.03f), new Vector3(0.17f, 0.23f, 0.02f), skin);
        Primitives.Shape(scene, face, "Hair", Shape.Sphere, new Vector3(0f, 0.1f, 0.028f), new Vector3(0.21f, 0.2f, 0.015f), HousePalette.Soot);
        foreach (float x in new[] { -0.035f, 0.035f })
        {
            var eye = glowingEyes
                ? Primitives.Glow(scene, face, "Eye", Shape.Sphere, new Vector3(x, 0.05f, 0.042f), new Vector3(0.018f, 0.012f, 0.005f), eyes)
                : Primitives.Shape(scene, face, "Eye", Shape.Sphere, new Vector3(x, 0.05f, 0.042f), new Vector3(0.024f, 0.012f, 0.005f), eyes);
            eye.Name = "Eye";
        }
        return face;
    }
}
