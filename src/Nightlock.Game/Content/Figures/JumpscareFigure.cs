using System.Numerics;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Content.Figures;

/// <summary>
/// The figure as it looms at the player in a catch: dressed by its own style with the mouth gaping and the
/// eyes burning, leaning in with both hands raised beside its face, and lit from below by its own light.
/// The root is the point between its eyes; the figure inside faces back along the root's -Z, so a root
/// held in front of a camera (its +Z along the view) puts the face straight at the lens.
/// </summary>
public static class JumpscareFigure
{
    /// <summary>Where the light under the face sits, from the eyes: below the chin and a little toward the viewer.</summary>
    private static readonly Vector3 UnderLight = new(0f, -0.24f, -0.12f);

    /// <summary>Where each hand reaches, from the eyes (+X toward the figure's left as the viewer sees it, -Z toward the viewer).</summary>
    private static readonly Vector3 HandReach = new(0.19f, -0.12f, -0.06f);

    private static readonly FigurePose Looming = new() { TorsoPitch = 24f, HeadPitch = -10f };

    public static SceneObject Build(Scene scene, string name, FigureBuild build, SceneObject? parent = null)
    {
        var root = scene.CreateObject(name, parent);
        var figure = scene.CreateObject($"{name} Figure", root);
        figure.Transform.LocalRotation = Rotation.Euler(0f, 180f, 0f);
        var rig = HumanoidFigure.Dress(scene, figure, build, FaceLook.Screaming);
        HumanoidFigure.Hold(rig, build, Looming);
        var eyes = root.Transform.InverseTransformPoint(rig.Head.Transform.TransformPoint(rig.Eyes));
        figure.Transform.LocalPosition = -eyes;
        Reach(rig, root.Transform);

        var light = scene.CreateObject($"{name} Light", root);
        light.Transform.LocalPosition = UnderLight;
        var source = light.AddComponent<LightSource>();
        source.Kind = LightKind.Point;
        source.Color = build.Style.ScareLight;
        source.Intensity = 2.6f;
        source.Range = 0.75f;
        source.Flicker = 0.35f;
        return root;
    }

    // Both hands come up beside the face, elbows out and down, long fingers clawing up and in toward the lens.
    private static void Reach(FigureRig rig, Transform root)
    {
        for (int i = 0; i < 2; i++)
        {
            // The figure faces the viewer, so its left hand is on the viewer's right (+X of the root).
            float side = -FigureRig.Side(i);
            var point = (Vector3 v) => root.TransformDirection(v);
            ArmReach.Place(rig.Arms[i], rig.Forearms[i], rig.Hands[i], root.TransformPoint(HandReach with { X = HandReach.X * side }),
                pole: point(new Vector3(side, -1f, 0.3f)), fingers: point(new Vector3(-0.35f * side, 0.85f, -0.4f)), across: point(-Vector3.UnitX * side));
        }
    }
}
