using System.Numerics;
using Nightlock.Platform.Animation;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Content.Figures;

/// <summary>
/// Builds a humanoid out of primitive limbs with an animator whose states are "Idle", "Walk", "Sprint"
/// and "Catch", entered from any state by the triggers "idle", "walk", "sprint" and "Caught". The catch
/// (arms reaching forward in a lunge) plays to its end before another trigger takes over. The figure's
/// root stands with its feet at its origin, facing +Z.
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

    private const string Body = "Body";
    private const string Torso = "Body/Torso";
    private const string Head = "Body/Torso/Head";
    private const string ArmLeft = "Body/Torso/ArmL";
    private const string ArmRight = "Body/Torso/ArmR";
    private const string ForearmLeft = "Body/Torso/ArmL/ForearmL";
    private const string ForearmRight = "Body/Torso/ArmR/ForearmR";
    private const string LegLeft = "Body/LegL";
    private const string LegRight = "Body/LegR";
    private const string ShinLeft = "Body/LegL/ShinL";
    private const string ShinRight = "Body/LegR/ShinR";

    /// <summary>Paths of the animated limbs below the root, pelvis first (for ragdolls and debug views).</summary>
    public static IReadOnlyList<string> LimbPaths { get; } =
        [Body, Torso, Head, ArmLeft, ForearmLeft, ArmRight, ForearmRight, LegLeft, ShinLeft, LegRight, ShinRight];

    /// <summary>Creates the figure under <paramref name="parent"/> (or at the scene root) and returns its root, which holds the animator.</summary>
    public static SceneObject Build(Scene scene, string name, FigureBuild build, SceneObject? parent = null)
    {
        var b = new FigureBody(build);
        var root = scene.CreateObject(name, parent);

        var pelvis = Limb(scene, root, "Body", b.Pelvis, Shape.Cube, build.Trousers,
            Vector3.Zero, new Vector3(2f * b.HipHalfWidth + b.LegThickness, 0.1f * b.Height, b.TorsoDepth * 0.9f));
        // The chest on the torso's pivot, a narrower waist below it.
        var torso = Limb(scene, pelvis, "Torso", Vector3.Zero, Shape.Cube, build.Clothes,
            new Vector3(0f, 0.68f * b.TorsoLength, 0f), new Vector3(2f * b.ShoulderHalfWidth, 0.64f * b.TorsoLength, b.TorsoDepth));
        Limb(scene, torso, "Waist", Vector3.Zero, Shape.Cube, Color.Lerp(build.Clothes, build.Trousers, 0.5f),
            new Vector3(0f, 0.2f * b.TorsoLength, 0f), new Vector3(2f * b.HipHalfWidth + b.LegThickness, 0.42f * b.TorsoLength, 0.85f * b.TorsoDepth));
        var head = Limb(scene, torso, "Head", b.Neck, Shape.Sphere, build.Skin,
            new Vector3(0f, b.HeadSize / 2f, 0f), new Vector3(0.85f, 1f, 0.9f) * b.HeadSize);
        for (int side = -1; side <= 1; side += 2)
        {
            string s = side < 0 ? "L" : "R";
            var eye = Limb(scene, head, "Eye" + s, new Vector3(0.2f * side, 0.58f, 0.4f) * b.HeadSize, Shape.Sphere, build.Eyes,
                Vector3.Zero, new Vector3(0.13f * b.HeadSize));
            eye.GetComponent<ShapeRenderer>()!.Emissive = true;

            var arm = Limb(scene, torso, "Arm" + s, b.Shoulder(side), Shape.Capsule, build.Clothes,
                new Vector3(0f, -b.UpperArm / 2f, 0f), new Vector3(b.ArmThickness, b.UpperArm, b.ArmThickness));
            Limb(scene, arm, "Forearm" + s, b.Elbow, Shape.Capsule, build.Skin,
                new Vector3(0f, -b.Forearm / 2f, 0f), new Vector3(b.ArmThickness * 0.85f, b.Forearm, b.ArmThickness * 0.85f));

            var leg = Limb(scene, pelvis, "Leg" + s, b.Hip(side), Shape.Capsule, build.Trousers,
                new Vector3(0f, -b.UpperLeg / 2f, 0f), new Vector3(b.LegThickness, b.UpperLeg, b.LegThickness));
            var shin = Limb(scene, leg, "Shin" + s, b.Knee, Shape.Capsule, build.Trousers,
                new Vector3(0f, -b.LowerLeg / 2f, 0f), new Vector3(b.LegThickness * 0.85f, b.LowerLeg, b.LegThickness * 0.85f));
            Limb(scene, shin, "Foot" + s, new Vector3(0f, -b.LowerLeg, 0f), Shape.Cube, Color.Lerp(build.Trousers, Color.Black, 0.5f),
                new Vector3(0f, 0.02f * b.Height, 0.04f * b.Height), new Vector3(b.LegThickness, 0.04f * b.Height, 0.14f * b.Height));
        }

        root.AddComponent<Animator>().Controller = CreateController(build);
        return root;
    }

    /// <summary>The figure's state machine and clips; the clips depend on the build's proportions.</summary>
    public static AnimatorController CreateController(FigureBuild build)
    {
        var b = new FigureBody(build);
        var controller = new AnimatorController("humanoid");
        controller.AddState(IdleState, Clip("idle", 3f, true, b, build.Stoop, IdlePoses()));
        controller.AddState(WalkState, Clip("walk", 1.1f, true, b, build.Stoop, Stride(WalkReach, WalkPassing)));
        controller.AddState(SprintState, Clip("sprint", 0.6f, true, b, build.Stoop, Stride(SprintReach, SprintPassing)));
        controller.AddState(CatchState, Clip("catch", 0.9f, false, b, build.Stoop, CatchPoses())).PlaysToEnd = true;
        controller.AddAnyStateTransition(IdleState, Condition.Trigger(IdleTrigger)).WithFade(0.25f);
        controller.AddAnyStateTransition(WalkState, Condition.Trigger(WalkTrigger)).WithFade(0.2f);
        controller.AddAnyStateTransition(SprintState, Condition.Trigger(SprintTrigger)).WithFade(0.15f);
        controller.AddAnyStateTransition(CatchState, Condition.Trigger(CaughtTrigger)).WithFade(0.08f);
        return controller;
    }

    private static SceneObject Limb(Scene scene, SceneObject parent, string name, Vector3 joint, Shape shape, Color color, Vector3 offset, Vector3 size)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = joint;
        var renderer = obj.AddComponent<ShapeRenderer>();
        renderer.Shape = shape;
        renderer.Color = color;
        renderer.Offset = offset;
        renderer.Scale = size;
        return obj;
    }

    private static AnimationClip Clip(string name, float duration, bool loop, FigureBody b, float stoop, (float Phase, FigurePose Pose)[] keys)
    {
        var clip = new AnimationClip(name, duration, loop);
        foreach (var (phase, p) in keys)
        {
            float t = phase * duration;
            clip.AddPositionKey(Body, t, b.Pelvis + new Vector3(0f, p.Lift, p.Forward) * b.Height);
            clip.AddRotationKey(Torso, t, Rotation.Euler(stoop + p.TorsoPitch, p.TorsoTwist, p.TorsoRoll));
            // The head takes back most of the stoop, so the figure looks ahead rather than at the floor.
            clip.AddRotationKey(Head, t, Rotation.Euler(p.HeadPitch - 0.7f * stoop, 0f, 0f));
            clip.AddRotationKey(ArmLeft, t, Rotation.Euler(p.ArmLeft, 0f, -p.ArmSpread));
            clip.AddRotationKey(ArmRight, t, Rotation.Euler(p.ArmRight, 0f, p.ArmSpread));
            clip.AddRotationKey(ForearmLeft, t, Rotation.Euler(p.ForearmLeft, 0f, 0f));
            clip.AddRotationKey(ForearmRight, t, Rotation.Euler(p.ForearmRight, 0f, 0f));
            clip.AddRotationKey(LegLeft, t, Rotation.Euler(p.LegLeft, 0f, 0f));
            clip.AddRotationKey(LegRight, t, Rotation.Euler(p.LegRight, 0f, 0f));
            clip.AddRotationKey(ShinLeft, t, Rotation.Euler(p.ShinLeft, 0f, 0f));
            clip.AddRotationKey(ShinRight, t, Rotation.Euler(p.ShinRight, 0f, 0f));
        }
        return clip;
    }

    /// <summary>Slow breathing: the chest rises and the body sways a little from side to side.</summary>
    private static (float, FigurePose)[] IdlePoses()
    {
        var rest = new FigurePose { ArmLeft = 2f, ArmRight = 2f, ArmSpread = 4f, ForearmLeft = -8f, ForearmRight = -8f };
        return
        [
            (0f, rest),
            (0.25f, rest with { Lift = 0.002f, TorsoRoll = 1.2f, ArmLeft = 3f }),
            (0.5f, rest with { Lift = 0.004f, TorsoPitch = -1.5f, HeadPitch = -2f, ArmLeft = 4f, ArmRight = 0f }),
            (0.75f, rest with { Lift = 0.002f, TorsoRoll = -1.2f, ArmRight = 3f }),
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

    private static readonly FigurePose WalkReach = new()
    {
        Lift = -0.008f, TorsoPitch = 3f, TorsoTwist = 4f, ArmSpread = 4f,
        LegLeft = -25f, LegRight = 20f, ShinLeft = 5f, ShinRight = 15f,
        ArmLeft = 18f, ArmRight = -18f, ForearmLeft = -10f, ForearmRight = -25f,
    };

    private static readonly FigurePose WalkPassing = new()
    {
        Lift = 0.01f, TorsoPitch = 3f, ArmSpread = 4f,
        LegLeft = 0f, LegRight = -5f, ShinLeft = 3f, ShinRight = 45f,
        ForearmLeft = -15f, ForearmRight = -15f,
    };

    private static readonly FigurePose SprintReach = new()
    {
        Lift = -0.015f, TorsoPitch = 18f, TorsoTwist = 8f, HeadPitch = -12f, ArmSpread = 6f,
        LegLeft = -45f, LegRight = 30f, ShinLeft = 20f, ShinRight = 40f,
        ArmLeft = 45f, ArmRight = -55f, ForearmLeft = -60f, ForearmRight = -80f,
    };

    private static readonly FigurePose SprintPassing = new()
    {
        Lift = 0.025f, TorsoPitch = 18f, HeadPitch = -12f, ArmSpread = 6f,
        LegLeft = 5f, LegRight = -20f, ShinLeft = 10f, ShinRight = 95f,
        ForearmLeft = -70f, ForearmRight = -70f,
    };

    /// <summary>Crouch, then lunge forward with both arms thrust out at the victim, and hold.</summary>
    private static (float, FigurePose)[] CatchPoses()
    {
        var lunge = new FigurePose
        {
            Forward = 0.12f, Lift = -0.02f, TorsoPitch = 25f, HeadPitch = -25f, ArmSpread = 12f,
            ArmLeft = -95f, ArmRight = -95f, ForearmLeft = -5f, ForearmRight = -5f,
            LegLeft = -35f, LegRight = 25f, ShinLeft = 10f, ShinRight = 30f,
        };
        return
        [
            (0f, new FigurePose { Lift = -0.01f, TorsoPitch = 5f, ArmSpread = 10f, ArmLeft = -20f, ArmRight = -20f, ForearmLeft = -30f, ForearmRight = -30f }),
            (0.33f, lunge),
            (1f, lunge with { Forward = 0.15f, Lift = -0.03f, TorsoPitch = 28f, HeadPitch = -28f, ArmLeft = -90f, ArmRight = -85f, ArmSpread = 6f, ForearmLeft = -15f, ForearmRight = -10f }),
        ];
    }
}
