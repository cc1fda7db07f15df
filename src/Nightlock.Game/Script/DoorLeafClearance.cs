using System.Numerics;
using Nightlock.Game.Content.Figures;
using Nightlock.Platform.Animation;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Keeps a swinging door leaf from shutting the player in. The leaf is kinematic and the player's capsule is
/// pushed out of whatever overlaps it along the nearest face, so a leaf that swept into him from close by could
/// leave him on its far side, or shove him ahead of it into the corner it closes with the wall. Before the
/// leaf moves each frame, a leaf swinging toward the player moves him ahead of itself, clear of this frame's
/// step, and outward from the hinge, so he leaves its reach past its far edge on the open side; when a wall
/// or furniture keeps him where he is, the leaf waits until he steps aside. While it has him to move the
/// leaf swings at half pace, as a door opened onto someone is, so he is eased aside rather than shoved. A leaf
/// swinging away from him does nothing. Sits on the swing, the hinge's turning object, whose animator <see cref="swing"/> turns it.
/// </summary>
public sealed class DoorLeafClearance : Component
{
    private const float Skin = 0.03f;
    /// <summary>How fast he is carried outward from the hinge: out of reach of the far edge before the leaf is open.</summary>
    private const float OutwardSpeed = 2f;
    /// <summary>The leaf's pace while it has him to move; he is still carried outward at full speed, so he leaves its reach with less of a push ahead of it.</summary>
    private const float SweepPace = 0.5f;

    public Animator swing = null!;
    public Transform leaf = null!;
    /// <summary>The leaf's width along its local X and thickness along its local Z.</summary>
    public Vector2 leafSize;
    public CharacterMover player = null!;
    /// <summary>Signed degrees the swing turns to open (positive turns clockwise seen from above).</summary>
    public float openAngle;
    /// <summary>The fastest the swing turns, in degrees per second.</summary>
    public float peakDegreesPerSecond;

    /// <summary>The leaf is stopped for the player this frame.</summary>
    public bool isHeld { get; private set; }

    private float pace = 1f;

    protected override void OnFrame()
    {
        float turn = Turn();
        var ahead = turn != 0f ? Ahead(turn) : null;
        pace = 1f;
        if (ahead is not null && Shortfall() > 0f) pace = SweepPace;
        isHeld = ahead is { } away && Shortfall() > 0f && !MoveAside(away);
        swing.Speed = isHeld ? 0f : pace;
    }

    // +1 or -1 while the leaf turns toward larger or smaller yaw, 0 at rest or with no player to mind.
    private float Turn()
    {
        if (!player.IsPresent() || !player.IsActiveAndEnabled) return 0f;
        return swing.CurrentStateName switch
        {
            DoorSwing.OpeningState => MathF.Sign(openAngle),
            DoorSwing.ClosingState => -MathF.Sign(openAngle),
            _ => 0f,
        };
    }

    /// <summary>The leaf's face normal toward the player when he stands on the side it swings toward; otherwise none.</summary>
    private Vector3? Ahead(float turn)
    {
        // A positive yaw carries a point at (x, z) from the hinge along (z, -x).
        var arm = leaf.Position - Transform.Position;
        var normal = Flat(leaf.Forward);
        var leading = Vector3.Dot(turn * new Vector3(arm.Z, 0f, -arm.X), normal) > 0f ? normal : -normal;
        return Vector3.Dot(Flat(PlayerCenter - leaf.Position), leading) > 0f ? leading : null;
    }

    /// <summary>How much nearer than safe he stands to the leaf, given how far it may move this frame; 0 or less is clear.</summary>
    private float Shortfall()
    {
        var offset = Flat(PlayerCenter - leaf.Position);
        float along = MathF.Max(MathF.Abs(Vector3.Dot(offset, Flat(leaf.Right))) - leafSize.X / 2f, 0f);
        float across = MathF.Max(MathF.Abs(Vector3.Dot(offset, Flat(leaf.Forward))) - leafSize.Y / 2f, 0f);
        float reach = MathF.Min(Flat(PlayerCenter - Transform.Position).Length(), leafSize.X);
        float step = peakDegreesPerSecond * pace * Rotation.Deg2Rad * reach * Time.DeltaTime;
        return player.WorldShape.Radius + step + Skin - MathF.Sqrt(along * along + across * across);
    }

    /// <summary>Carries him ahead of the leaf and outward; true when that left him clear of its step.</summary>
    private bool MoveAside(Vector3 ahead)
    {
        var away = Flat(PlayerCenter - Transform.Position);
        var outward = away.LengthSquared() > 1e-4f ? Vector3.Normalize(away) : ahead;
        player.Move(ahead * Shortfall() + outward * OutwardSpeed * Time.DeltaTime);
        return Shortfall() <= 0f;
    }

    private Vector3 PlayerCenter => player.WorldShape.Position;

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
