using System.Numerics;
using Nightlock.Game.Scenes;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>
/// A hand playing the house: standing the player where a hand would put him, turning and looking with the
/// gamepad's right stick, pressing keys, through the real frame loop.
/// </summary>
internal sealed class HouseHand(HouseRun run)
{
    public static readonly FloorPlan Plan = FloorPlanParser.Parse(LevelData.Read(MainGameScene.FloorPlan)!, MainGameScene.FloorPlan);

    public Transform Body => run.Scene.FindFirst<CharacterControl>()!.Transform;
    public Transform Eye => run.Scene.FindFirst<CharacterControl>()!.playerCamera.Transform;

    /// <summary>Puts the player on a cell of the plan, turned to a compass yaw (0 north, 90 east).</summary>
    public void StandAt(float row, float column, float yaw) =>
        StandAt(Plan.CellCenter(0, 0) + new Vector3(column * Plan.CellSize, 0f, -row * Plan.CellSize), yaw);

    /// <summary>Puts the player over a point of the floor, turned to a compass yaw.</summary>
    public void StandAt(Vector3 floor, float yaw)
    {
        Body.Position = floor with { Y = Body.Position.Y };
        Body.Rotation = Rotation.Euler(0f, yaw, 0f);
        run.Seconds(0.1f);
    }

    /// <summary>Tilts the view with the right stick to <paramref name="degrees"/> below the horizon, or as far as it goes.</summary>
    public void LookDown(float degrees)
    {
        var feed = run.Loop.Input.Feed;
        float last = float.NaN;
        for (int i = 0; i < 400; i++)
        {
            float now = Pitch;
            if (MathF.Abs(degrees - now) < 0.5f || now == last) break;
            last = now;
            float tilt = Math.Clamp((now - degrees) * 0.05f, -0.6f, 0.6f);
            feed.SetGamepad(true, Vector2.Zero, new Vector2(0f, MathF.Abs(tilt) < 0.25f ? MathF.CopySign(0.25f, tilt) : tilt));
            run.Loop.Step(HouseRun.FrameTime);
        }
        feed.SetGamepad(true, Vector2.Zero, Vector2.Zero);
        run.Seconds(0.05f);
    }

    /// <summary>How far below the horizon the view looks, in degrees.</summary>
    public float Pitch => MathF.Asin(-Eye.Forward.Y) / Rotation.Deg2Rad;

    /// <summary>Tilts the view with the right stick until it points at <paramref name="target"/>'s height.</summary>
    public void LookAt(Vector3 target)
    {
        var feed = run.Loop.Input.Feed;
        for (int i = 0; i < 400; i++)
        {
            var eye = Eye.Position;
            float wanted = Vector3.Normalize(target - eye).Y, now = Eye.Forward.Y;
            if (MathF.Abs(wanted - now) < 0.015f) break;
            float tilt = Math.Clamp((wanted - now) * 3f, -0.6f, 0.6f);
            feed.SetGamepad(true, Vector2.Zero, new Vector2(0f, MathF.Abs(tilt) < 0.3f ? MathF.CopySign(0.3f, tilt) : tilt));
            run.Loop.Step(HouseRun.FrameTime);
        }
        feed.SetGamepad(true, Vector2.Zero, Vector2.Zero);
        run.Seconds(0.05f);
    }

    public void Tap(Key key)
    {
        run.Loop.Input.Feed.SetKey(key, true);
        run.Loop.Step(HouseRun.FrameTime);
        run.Loop.Input.Feed.SetKey(key, false);
        run.Seconds(0.05f);
    }

    public PickKey Pickup(string item) => run.Find($"{item} Pickup").GetComponent<PickKey>()!;

    public void TakeKey(string item, float row, float column, float yaw)
    {
        StandAt(row, column, yaw);
        var pickup = Pickup(item);
        LookAt(pickup.keyObject.Transform.Position);
        Assert.True(pickup.isKeyInReach, $"the {item} at {pickup.keyObject.Transform.Position} is not in reach from {Eye.Position} looking {Eye.Forward}: {RaycastManager.Instance!.GetLookedAtObject()?.Name}");
        Tap(Key.E);
        Assert.True(pickup.keyInventory.ActiveSelf, $"the {item} is not in the hand");
    }

    public T LookAtLock<T>(string name, float row, float column, float yaw) where T : LockedDoor
    {
        StandAt(row, column, yaw);
        var lockDoor = run.Find(name).GetComponentInChildren<T>()!;
        LookAt(lockDoor.Transform.Position);
        Assert.True(lockDoor.isInReach, $"{name} is not in reach");
        return lockDoor;
    }
}
