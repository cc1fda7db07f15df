using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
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
        if (scene.FindFirst<CharacterControl>() is { } control)
            return Of(control.Transform, control.playerCamera, control.MoveDirection, control.IsCrouched, control.walkingSpeed);
        if (scene.FindFirst<PlayerMovement>() is { } walker)
            return Of(walker.Transform, walker.playerCamera, walker.MoveDirection, walker.IsCrouching, walker.walkSpeed);
        return null;
    }

    private static PlayerStatus Of(Transform body, Camera eyes, Vector3 velocity, bool crouched, float walkingSpeed)
    {
        float yaw = Rotation.ToEuler(body.Rotation).Y;
        float pitch = Rotation.ToEuler(eyes.Transform.LocalRotation).X;
        if (pitch > 180f) pitch -= 360f;
        float speed = new Vector2(velocity.X, velocity.Z).Length();
        return new PlayerStatus(body.Position, yaw, pitch, crouched, speed, walkingSpeed);
    }
}
