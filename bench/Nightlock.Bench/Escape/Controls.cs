using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;

namespace Nightlock.Bench.Escape;

/// <summary>
/// His hands on the keyboard and mouse: the input feed, filled before every frame as the window's would be.
/// He turns the view by moving the captured mouse, at most <see cref="TurnPerFrame"/> degrees a frame, walks
/// with W (Shift to run; running, with whichever of W, A, S and D points his way) and presses E, Q and C on the
/// frames he means to.
/// </summary>
internal sealed class Controls(FrameLoop loop)
{
    private const float TurnPerFrame = 4f;
    private const float PitchPerFrame = 3f;
    private readonly HashSet<Key> tapped = new();

    private InputFeed Feed => loop.Input.Feed;
    public CharacterControl Body => GameManager.Instance!.player.SceneObject.GetComponent<CharacterControl>()!;
    public Transform Eye => Body.playerCamera.Transform;

    /// <summary>Degrees of view per pixel of mouse travel, with the look speed the settings give.</summary>
    private float DegreesPerPixel => InputState.MouseAxisPerPixel * Body.lookSpeed;

    public float Yaw => MathF.Atan2(Eye.Forward.X, Eye.Forward.Z) * 180f / MathF.PI;
    public float Pitch => -MathF.Asin(Math.Clamp(Eye.Forward.Y, -1f, 1f)) * 180f / MathF.PI;

    /// <summary>Clicks the middle of the view, which captures the mouse for looking.</summary>
    public void CaptureMouse(Vector2 screenCentre)
    {
        Feed.SetMousePosition(screenCentre);
        Feed.SetMouseButton(0, true);
        loop.Step(1f / 60f);
        Feed.SetMouseButton(0, false);
    }

    /// <summary>Releases every held key; taps last one frame.</summary>
    public void ReleaseTaps()
    {
        foreach (var key in tapped) Feed.SetKey(key, false);
        tapped.Clear();
    }

    public void Tap(Key key)
    {
        Feed.SetKey(key, true);
        tapped.Add(key);
    }

    public void Hold(Key key, bool held) => Feed.SetKey(key, held);

    public void Stop()
    {
        Hold(Key.W, false);
        Hold(Key.S, false);
        Hold(Key.A, false);
        Hold(Key.D, false);
        Hold(Key.LeftShift, false);
    }

    /// <summary>Turns this frame toward a compass yaw and a pitch (positive looks down); true once within a degree of both.</summary>
    public bool TurnToward(float yaw, float pitch)
    {
        float dy = Delta(yaw, Yaw), dp = pitch - Pitch;
        float turn = Math.Clamp(dy, -TurnPerFrame, TurnPerFrame), tilt = Math.Clamp(dp, -PitchPerFrame, PitchPerFrame);
        Feed.AddMouseDelta(new Vector2(turn, tilt) / DegreesPerPixel);
        return MathF.Abs(dy) < 1f && MathF.Abs(dp) < 1.5f;
    }

    /// <summary>Turns toward a point in the world (its height included); true once it is in the middle of the view.</summary>
    public bool LookAt(Vector3 point)
    {
        var to = point - Eye.Position;
        float flat = new Vector2(to.X, to.Z).Length();
        return TurnToward(YawOf(to), -MathF.Atan2(to.Y, flat) * 180f / MathF.PI);
    }

    /// <summary>Walks this frame toward a point on the floor, looking level; true once he stands within <paramref name="near"/> of it.</summary>
    public bool WalkToward(Vector3 point, bool run, float near = 0.25f)
    {
        var to = point - Body.Transform.Position;
        to.Y = 0f;
        if (to.Length() <= near)
        {
            Hold(Key.W, false);
            return true;
        }
        float yaw = YawOf(to);
        TurnToward(yaw, 0f);
        float off = Delta(yaw, Yaw);
        if (!run)
        {
            Stop();
            Hold(Key.W, MathF.Abs(off) < 35f);
            return false;
        }
        // Running, he does not wait to face the way: the keys nearest the bearing carry him there while he turns
        // (back and aside from a hunter behind him at once, as anyone on a keyboard would).
        int sector = (int)MathF.Round(off / 45f);
        Hold(Key.W, Math.Abs(sector) <= 1);
        Hold(Key.S, Math.Abs(sector) >= 3);
        Hold(Key.D, sector is >= 1 and <= 3);
        Hold(Key.A, sector is <= -1 and >= -3);
        Hold(Key.LeftShift, true);
        return false;
    }

    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI;

    public static float Delta(float to, float from)
    {
        float d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }
}
