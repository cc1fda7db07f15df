using System.Numerics;
using Nightlock.Platform.Animation;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Content.Figures;

/// <summary>
/// Builds a humanoid out of primitives, dressed by its build's style, with an animator whose states are
/// "Idle", "Walk", "Sprint" and "Catch", entered from any state by the triggers "idle", "walk", "sprint" and
/// "Caught". The catch (a crouch, then a lunge with the arms thrown up over the victim) plays to its end
/// before another trigger takes over. The figure's root stands with its feet at its origin, facing +Z.
/// </summary>
public static class HumanoidFigure
{
    public const string IdleState = "Idle";
    public const string WalkState = "Walk";
    public const string SprintState = "Sprint";
    public const string CatchState = "Catch";
    public const string IdleTrigger = "idle";
    public const string WalkTrigger = "walk";
    public const string SprintTrigger = "sprint";
    public const string CaughtTrigger = "Caught";

    private const string Body = FigureRig.PelvisName;
    private const string Torso = "Body/Torso";
    private const string Head = "Body/Torso/Head";
    private const string ArmLeft = "Body/Torso/ArmL";
    private const string ArmRight = "Body/Torso/ArmR";
    private const string ForearmLeft = "Body/Torso/ArmL/ForearmL";
    private const string ForearmRight = "Body/Torso/ArmR/ForearmR";
    private const string HandLeft = "Body/Torso/ArmL/ForearmL/HandL";
    private const string HandRight = "Body/Torso/ArmR/ForearmR/HandR";
    private const string LegLeft = "Body/LegL";
    private const string LegRight = "Body/LegR";
    private const string ShinLeft = "Body/LegL/ShinL";
    private const string ShinRight = "Body/LegR/ShinR";

    /// <summary>Paths of the animated limbs below the root, pelvis first (for ragdolls and debug views).</summary>
    public static IReadOnlyList<string> LimbPaths { get; } =
        [Body, Torso, Head, ArmLeft, ForearmLeft, HandLeft, ArmRight, ForearmRight, HandRight, LegLeft, ShinLeft, LegRight, ShinRight];

    /// <summary>Creates the figure under <paramref name="parent"/> (or at the scene root) and returns its root, which holds the animator.</summary>
    public static SceneObject Build(Scene scene, string name, FigureBuild build, SceneObject? parent = null)
    {
        var root = scene.CreateObject(name, parent);
        Dress(scene, root, build, FaceLook.Resting);
        root.AddComponent<Animator>().Controller = CreateController(build);
        return root;
    }

    /// <summary>The figure's state machine and clips; the clips depend on the build's proportions.</summary>
    public static AnimatorController CreateController(FigureBuild build)
    {
        var b = new FigureBody(build);
        var controller = new AnimatorController("humanoid");
        controller.AddState(IdleState, Clip("idle", 3.2f, true, b, build, IdlePoses()));
        controller.AddState(WalkState, Clip("walk", 1.2f, true, b, build, Stride(WalkReach, WalkPassing)));
        controller.AddState(SprintState, Clip("sprint", 0.62f, true, b, build, Stride(SprintReach, SprintPassing)));
        controller.AddState(CatchState, Clip("catch", 0.9f, false, b, build, CatchPoses())).PlaysToEnd = true;
        controller.AddAnyStateTransition(IdleState, Condition.Trigger(IdleTrigger)).WithFade(0.25f);
        controller.AddAnyStateTransition(WalkState, Condition.Trigger(WalkTrigger)).WithFade(0.2f);
        controller.AddAnyStateTransition(SprintState, Condition.Trigger(SprintTrigger)).WithFade(0.15f);
        controller.AddAnyStateTransition(CatchState, Condition.Trigger(CaughtTrigger)).WithFade(0.08f);
        return controller;
    }

    /// <summary>The rig under <paramref name="root"/>, dressed by the build's style with the given face.</summary>
    internal static FigureRig Dress(Scene scene, SceneObject root, FigureBuild build, FaceLook face)
    {
        var parts = new FigureParts(scene, build);
        var rig = FigureRig.Create(scene, root, parts.Body);
        build.Style.Dress(parts, rig, face);
        // Dozens of small parts on a dozen moving limbs: drawn as a few merged meshes, not a draw each.
        root.AddComponent<ShapeGroup>();
        return rig;
    }

    /// <summary>Holds a rig still in one pose, for a figure without an animator.</summary>
    internal static void Hold(FigureRig rig, FigureBuild build, FigurePose pose)
    {
        foreach (var (path, position, rotation) in Joints(new FigureBody(build), build, pose))
        {
            var joint = rig.Root.Transform;
            foreach (var name in path.Split('/')) joint = joint.Find(name)!;
            if (position is { } p) joint.LocalPosition = p;
            joint.LocalRotation = rotation;
        }
    }

    private static AnimationClip Clip(string name, float duration, bool loop, FigureBody b, FigureBuild build, (float Phase, FigurePose Pose)[] keys)
    {
        var clip = new AnimationClip(name, duration, loop);
        foreach (var (phase, pose) in keys)
        {
            float t = phase * duration;
            foreach (var (path, position, rotation) in Joints(b, build, pose))
            {
                if (position is { } p) clip.AddPositionKey(path, t, p);
                clip.AddRotationKey(path, t, rotation);
            }
        }
        return clip;
    }

    /// <summary>Where a pose puts each joint: the pelvis moves, every joint turns.</summary>
    private static IEnumerable<(string Path, Vector3? Position, Quaternion Rotation)> Joints(FigureBody b, FigureBuild build, FigurePose p)
    {
        float stoop = build.Stoop;
        yield return (Body, b.Pelvis + new Vector3(0f, p.Lift, p.Forward) * b.Height, Quaternion.Identity);
        yield return (Torso, null, Rotation.Euler(stoop + p.TorsoPitch, p.TorsoTwist, p.TorsoRoll));
        // The head takes back most of the stoop, so the figure looks ahead rather than at the floor.
        yield return (Head, null, Rotation.Euler(p.HeadPitch - 0.7f * stoop, p.HeadTwist, build.HeadTilt));
        yield return (ArmLeft, null, Rotation.Euler(p.ArmLeft, 0f, -p.ArmSpread));
        yield return (ArmRight, null, Rotation.Euler(p.ArmRight, 0f, p.ArmSpread));
        yield return (ForearmLeft, null, Rotation.Euler(p.ForearmLeft, 0f, 0f));
        yield return (ForearmRight, null, Rotation.Euler(p.ForearmRight, 0f, 0f));
        yield return (HandLeft, null, Rotation.Euler(p.Wrist, 0f, 0f));
        yield return (HandRight, null, Rotation.Euler(p.Wrist, 0f, 0f));
        yield return (LegLeft, null, Rotation.Euler(p.LegLeft, 0f, 0f));
        yield return (LegRight, null, Rotation.Euler(p.LegRight, 0f, 0f));
        yield return (ShinLeft, null, Rotation.Euler(p.ShinLeft, 0f, 0f));
        yield return (ShinRight, null, Rotation.Euler(p.ShinRight, 0f, 0f));
    }

    /// <summary>Slow breathing, a sway from side to side, and the head turning to look about.</summary>
    private static (float, FigurePose)[] IdlePoses()
    {
        var rest = new FigurePose { ArmLeft = 3f, ArmRight = 2f, ArmSpread = 5f, ForearmLeft = -10f, ForearmRight = -6f, Wrist = -8f };
        return
        [
            (0f, rest),
            (0.25f, rest with { Lift = 0.003f, TorsoRoll = 1.5f, HeadTwist = 18f, HeadPitch = 3f, ArmLeft = 5f }),
            (0.5f, rest with { Lift = 0.005f, TorsoPitch = -2f, HeadTwist = 4f, HeadPitch = -4f, ArmLeft = 6f, ArmRight = 0f }),
            (0.75f, rest with { Lift = 0.003f, TorsoRoll = -1.5f, HeadTwist = -16f, HeadPitch = 2f, ArmRight = 5f }),
            (1f, rest),
        ];
    }

    /// <summary>A stride cycle: left foot forward, passing, right foot forward, passing, back to the start.</summary>
    private static (float, FigurePose)[] Stride(FigurePose reach, FigurePose passing) =>
    [
        (0f, reach),
        (0.25f, passing),
        (0.5f, reach.Mirrored()),
        (0.75f, passing.Mirrored()),
        (1f, reach),
    ];

    // A slow, heavy walk: long steps, the arms hanging and swinging loosely.
    private static readonly FigurePose WalkReach = new()
    {
        Lift = -0.01f, TorsoPitch = 4f, TorsoTwist = 5f, TorsoRoll = 2f, HeadTwist = -3f, ArmSpread = 5f,
        LegLeft = -30f, LegRight = 22f, ShinLeft = 6f, ShinRight = 18f,
        ArmLeft = 16f, ArmRight = -14f, ForearmLeft = -6f, ForearmRight = -18f, Wrist = -10f,
    };

    private static readonly FigurePose WalkPassing = new()
    {
        Lift = 0.012f, TorsoPitch = 4f, ArmSpread = 5f,
        LegLeft = 0f, LegRight = -6f, ShinLeft = 4f, ShinRight = 50f,
        ForearmLeft = -12f, ForearmRight = -12f, Wrist = -10f,
    };

    // The sprint throws the body forward with long bounding strides and the arms clawing ahead.
    private static readonly FigurePose SprintReach = new()
    {
        Lift = -0.02f, Forward = 0.02f, TorsoPitch = 28f, TorsoTwist = 10f, HeadPitch = -20f, ArmSpread = 10f,
        LegLeft = -58f, LegRight = 38f, ShinLeft = 22f, ShinRight = 48f,
        ArmLeft = 40f, ArmRight = -75f, ForearmLeft = -45f, ForearmRight = -35f, Wrist = -25f,
    };

    private static readonly FigurePose SprintPassing = new()
    {
        Lift = 0.035f, Forward = 0.02f, TorsoPitch = 26f, HeadPitch = -20f, ArmSpread = 12f,
        LegLeft = 8f, LegRight = -28f, ShinLeft = 12f, ShinRight = 105f,
        ArmLeft = -15f, ArmRight = -20f, ForearmLeft = -55f, ForearmRight = -55f, Wrist = -25f,
    };

    /// <summary>Coil down, then lunge with both arms thrown up and forward over the victim, fingers reaching, and hold.</summary>
    private static (float, FigurePose)[] CatchPoses()
    {
        var coil = new FigurePose
        {
            Lift = -0.04f, TorsoPitch = 18f, HeadPitch = -18f, ArmSpread = 20f,
            ArmLeft = -30f, ArmRight = -30f, ForearmLeft = -50f, ForearmRight = -50f, Wrist = 10f,
            LegLeft = -20f, LegRight = 10f, ShinLeft = 40f, ShinRight = 45f,
        };
        var lunge = new FigurePose
        {
            Forward = 0.14f, Lift = -0.01f, TorsoPitch = 22f, HeadPitch = -30f, ArmSpread = 28f,
            ArmLeft = -150f, ArmRight = -145f, ForearmLeft = -30f, ForearmRight = -35f, Wrist = -40f,
            LegLeft = -40f, LegRight = 30f, ShinLeft = 12f, ShinRight = 35f,
        };
        return
        [
            (0f, coil with { Lift = -0.01f, TorsoPitch = 8f }),
            (0.22f, coil),
            (0.45f, lunge),
            (1f, lunge with { Forward = 0.17f, Lift = -0.03f, TorsoPitch = 30f, ArmLeft = -125f, ArmRight = -120f, ForearmLeft = -45f, ForearmRight = -50f }),
        ];
    }
}
