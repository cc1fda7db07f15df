using System.Numerics;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Keeps the classic walker's camera at eye height for its posture: between the standing and the crouched
/// height by how tall the capsule is, eased so a crouch sinks the view instead of dropping it, low enough
/// crouched to look out from under a bed.
/// </summary>
public sealed class WalkerEyeHeight : Component
{
    private const float EaseRate = 14f;

    public CharacterMover mover = null!;
    public Transform eyes = null!;
    public float standHeight = 6f, crouchHeight = 2f;
    public float standEyeY, crouchEyeY;

    protected override void OnFrame()
    {
        float t = Math.Clamp((mover.Height - crouchHeight) / (standHeight - crouchHeight), 0f, 1f);
        float target = crouchEyeY + (standEyeY - crouchEyeY) * t;
        var at = eyes.LocalPosition;
        float y = at.Y + (target - at.Y) * Math.Min(1f, EaseRate * Time.DeltaTime);
        eyes.LocalPosition = new Vector3(at.X, y, at.Z);
    }
}
