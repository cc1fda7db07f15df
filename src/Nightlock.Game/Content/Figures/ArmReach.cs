using System.Numerics;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Content.Figures;

/// <summary>
/// Turns a two-bone limb (upper arm, forearm, hand hanging down each joint's -Y) so the hand lands on a
/// point, the elbow bending toward a pole, and then turns the hand so its fingers point along a direction.
/// </summary>
internal static class ArmReach
{
    public static void Place(SceneObject arm, SceneObject forearm, SceneObject hand, Vector3 target, Vector3 pole, Vector3 fingers, Vector3 across)
    {
        var shoulder = arm.Transform.Position;
        float upper = forearm.Transform.LocalPosition.Length() * arm.Transform.LossyScale.Y;
        float lower = hand.Transform.LocalPosition.Length() * forearm.Transform.LossyScale.Y;
        var toTarget = target - shoulder;
        float reach = Math.Clamp(toTarget.Length(), MathF.Abs(upper - lower) + 0.001f, 0.999f * (upper + lower));
        var along = Vector3.Normalize(toTarget);
        // Law of cosines: how far along the line the elbow sits and how far off it toward the pole.
        float a = (upper * upper + reach * reach - lower * lower) / (2f * reach);
        float h = MathF.Sqrt(MathF.Max(0f, upper * upper - a * a));
        var bend = Vector3.Normalize(pole - Vector3.Dot(pole, along) * along);
        var elbow = shoulder + along * a + bend * h;
        var wrist = shoulder + along * reach;

        Hang(arm.Transform, elbow - shoulder, bend);
        Hang(forearm.Transform, wrist - elbow, bend);
        Hang(hand.Transform, fingers, across);
    }

    /// <summary>Turns a joint so its -Y runs along <paramref name="down"/>, its +Z leaning toward <paramref name="front"/>.</summary>
    private static void Hang(Transform joint, Vector3 down, Vector3 front)
    {
        var up = -Vector3.Normalize(down);
        var forward = front - Vector3.Dot(front, up) * up;
        joint.Rotation = Rotation.LookRotation(Vector3.Normalize(forward), up);
    }
}
