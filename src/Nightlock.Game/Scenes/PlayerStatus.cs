using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>
/// What a host can tell about the player of a running scene without knowing the game: where he stands and
/// looks (yaw and pitch in degrees, as the look turns them), his posture, and how fast he goes.
/// </summary>
public sealed record PlayerStatus(Vector3 Position, float Yaw, float Pitch, bool Crouched, float Speed, float WalkingSpeed)
{
    /// <summary>The scene's player, or null in a scene without one (the menu).</summary>
    public static PlayerStatus? Of(Scene scene)
    {
        var control = scene.FindFirst<CharacterControl>();
        if (control is null) return null;
        var body = control.Transform;
        float yaw = Rotation.ToEuler(body.Rotation).Y;
        float pitch = Rotation.ToEuler(control.playerCamera.Transform.LocalRotation).X;
        if (pitch > 180f) pitch -= 360f;
        var velocity = control.MoveDirection;
        float speed = new Vector2(velocity.X, velocity.Z).Length();
        return new PlayerStatus(body.Position, yaw, pitch, control.IsCrouched, speed, control.walkingSpeed);
    }
}
