/*
 * Scales a build's proportions into lengths once, in the constructor, then derives joint offsets
 * from those stored lengths on each read. Pelvis is measured from the ground, while the limb
 * offsets run down -Y from the joint above, so they chain from hip to knee to ankle.
 */
using System.Numerics;

namespace Nightlock.Game.Content.Figures;

/// <summary>Joint positions and limb sizes of a figure, worked out from its build.</summary>
internal sealed class FigureBody
{
    public FigureBody(FigureBuild build)
    {
        float h = build.Height;
        Height = h;
        HipHeight = 0.5f * h;
        TorsoLength = 0.3f * h;
        NeckLength = build.NeckLength * h;
        HeadSize = 0.13f * h * build.HeadSize;
        ShoulderHalfWidth = 0.11f * h * build.Bulk;
        HipHalfWidth = 0.055f * h * build.Bulk;
        TorsoDepth = 0.11f * h * build.Bulk;
        UpperArm = 0.19f * h * build.ArmLength;
        Forearm = 0.18f * h * build.ArmLength;
        HandLength = 0.1f * h * build.ArmLength;
        // The leg shares add up to HipHeight (0.26 + 0.24 = 0.5), so straight legs put the ankles
        // at height zero; changing one alone lifts or sinks the feet.
        UpperLeg = 0.26f * h;
        LowerLeg = 0.24f * h;
        // The square root makes limbs thicken more slowly than the torso widens: Bulk 1.65 gives
        // about 1.28 times the thickness.
        ArmThickness = 0.05f * h * MathF.Sqrt(build.Bulk);
        LegThickness = 0.065f * h * MathF.Sqrt(build.Bulk);
    }

    public float Height { get; }
    public float HipHeight { get; }
    public float TorsoLength { get; }
    public float NeckLength { get; }
    public float HeadSize { get; }
    public float ShoulderHalfWidth { get; }
    public float HipHalfWidth { get; }
    public float TorsoDepth { get; }
    public float UpperArm { get; }
    public float Forearm { get; }

    /// <summary>Wrist to fingertip.</summary>
    public float HandLength { get; }
    public float UpperLeg { get; }
    public float LowerLeg { get; }
    public float ArmThickness { get; }
    public float LegThickness { get; }

    public Vector3 Pelvis => new(0f, HipHeight, 0f);
    public Vector3 Neck => new(0f, TorsoLength + NeckLength, 0f);
    /// <summary>
    /// Sits half an arm's thickness below the torso top: 0.54 - 0.045 = 0.495 at height 1.8 and
    /// Bulk 1.
    /// </summary>
    public Vector3 Shoulder(float side) => new(side * ShoulderHalfWidth, TorsoLength - ArmThickness * 0.5f, 0f);
    public Vector3 Elbow => new(0f, -UpperArm, 0f);
    public Vector3 Wrist => new(0f, -Forearm, 0f);
    public Vector3 Hip(float side) => new(side * HipHalfWidth, 0f, 0f);
    public Vector3 Knee => new(0f, -UpperLeg, 0f);
    public Vector3 Ankle => new(0f, -LowerLeg, 0f);
}
