using System.Numerics;
using Nightlock.Game.Scenes;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>
/// The house played as a player would: standing where a hand would put him, turning and looking with the
/// gamepad's right stick, pressing E and walking with W, through the real frame loop.
/// </summary>
public class HouseInteractionTests
{
    private static readonly FloorPlan Plan = FloorPlanParser.Parse(LevelData.Read(MainGameScene.FloorPlan)!, MainGameScene.FloorPlan);

    private readonly HouseRun run;

    public HouseInteractionTests() => run = new HouseRun(SceneNames.GamePractice, difficulty: 0);

    private Transform Body => run.Scene.FindFirst<CharacterControl>()!.Transform;
    private Transform Eye => run.Scene.FindFirst<CharacterControl>()!.playerCamera.Transform;

    /// <summary>Puts the player on a cell of the plan, turned to a compass yaw (0 north, 90 east).</summary>
    private void StandAt(float row, float column, float yaw)
    {
        var floor = Plan.CellCenter(0, 0) + new Vector3(column * Plan.CellSize, 0f, -row * Plan.CellSize);
        Body.Position = floor with { Y = Body.Position.Y };
        Body.Rotation = Rotation.Euler(0f, yaw, 0f);
        run.Seconds(0.1f);
    }

    /// <summary>Tilts the view with the right stick until it points at <paramref name="target"/>'s height.</summary>
    private void LookAt(Vector3 target)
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

    private void Tap(Key key)
    {
        run.Loop.Input.Feed.SetKey(key, true);
        run.Loop.Step(HouseRun.FrameTime);
        run.Loop.Input.Feed.SetKey(key, false);
        run.Seconds(0.05f);
    }

    private PickKey Pickup(string item) => run.Find($"{item} Pickup").GetComponent<PickKey>()!;

    private void TakeKey(string item, float row, float column, float yaw)
    {
        StandAt(row, column, yaw);
        var pickup = Pickup(item);
        LookAt(pickup.keyObject.Transform.Position);
        Assert.True(pickup.isKeyInReach, $"the {item} at {pickup.keyObject.Transform.Position} is not in reach from {Eye.Position} looking {Eye.Forward}: {RaycastManager.Instance!.GetLookedAtObject()?.Name}");
        Tap(Key.E);
        Assert.True(pickup.keyInventory.ActiveSelf, $"the {item} is not in the hand");
    }

    private T LookAtLock<T>(string name, float row, float column, float yaw) where T : LockedDoor
    {
        StandAt(row, column, yaw);
        var lockDoor = run.Find(name).GetComponentInChildren<T>()!;
        LookAt(lockDoor.Transform.Position);
        Assert.True(lockDoor.isInReach, $"{name} is not in reach");
        return lockDoor;
    }

    [Fact]
    public void In_practice_the_keys_open_their_locks_the_points_open_the_front_door_and_the_exit_ends_the_game_well()
    {
        run.Seconds(0.5f);
        var master = run.Scene.FindFirst<DoorLockMaster>()!;

        // The front door first: bolts and no key.
        var front = LookAtLock<DoorLockMaster>("Master Door", 25.5f, 25.5f, 180f);
        Tap(Key.E);
        Assert.True(front.doorPointText.ActiveSelf);

        TakeKey("brass key", 6.5f, 10f, 0f);
        var study = LookAtLock<DoorLock>("Locked Door 1", 13f, 37.5f, 0f);
        Tap(Key.E);
        Assert.True(study.doorIsOpen);
        Assert.Equal(3, master.currentPoints);
        Assert.False(Pickup("brass key").keyInventory.ActiveSelf);

        TakeKey("study key", 5.5f, 41f, 0f);
        Tap(Key.E);
        var storage = LookAtLock<DoorLock>("Locked Door 2", 13f, 48.5f, 0f);
        Tap(Key.E);
        Assert.True(storage.doorIsOpen);

        TakeKey("storage key", 7.5f, 50f, 0f);
        var pantry = LookAtLock<DoorLock>("Locked Door 3", 20f, 51.5f, 180f);
        Tap(Key.E);
        Assert.True(pantry.doorIsOpen);
        Assert.Equal(7, master.currentPoints);
        Assert.True(Pickup("storage key").keyInventory.ActiveSelf, "the strongbox still wants the storage key");

        var strongbox = LookAtLock<DoorLockSwap>("Exchange Lock", 23.6f, 51f, 180f);
        Tap(Key.E);
        Assert.False(Pickup("storage key").keyInventory.ActiveSelf);
        Assert.True(Pickup("front door key").keyInventory.ActiveSelf);
        Assert.False(strongbox.buttonOpenDoor.ActiveSelf, "the strongbox exchanges once");

        front = LookAtLock<DoorLockMaster>("Master Door", 25.5f, 25.5f, 180f);
        Tap(Key.E);
        Assert.True(front.doorIsOpen);

        LookAt(Eye.Position + Body.Forward);
        run.Loop.Input.Feed.SetKey(Key.W, true);
        for (int i = 0; i < 400 && run.Scene.Name != SceneNames.EndingGood; i++) run.Loop.Step(HouseRun.FrameTime);
        Assert.Equal(SceneNames.EndingGood, run.Scene.Name);
    }

    [Fact]
    public void A_door_opened_with_E_rests_then_closes_with_E()
    {
        run.Seconds(0.5f);
        StandAt(9f, 9.5f, 180f);
        var door = run.Find("Door 1").GetComponentInChildren<Doors>()!;
        LookAt(door.Transform.Position);
        Assert.True(door.isInReach && door.DoorButton.SceneObject.ActiveSelf);
        Tap(Key.E);
        Assert.True(door.isDoorOpen);
        Tap(Key.E);
        Assert.True(door.isDoorOpen, "the button rests while the door swings");
        run.Seconds(2f);
        // The leaf has swung aside: turn to it to close it again.
        var toLeaf = door.Transform.Position - Body.Position;
        Body.Rotation = Rotation.Euler(0f, MathF.Atan2(toLeaf.X, toLeaf.Z) * Rotation.Rad2Deg, 0f);
        LookAt(door.Transform.Position);
        Assert.True(door.DoorButton.SceneObject.ActiveSelf);
        Tap(Key.E);
        Assert.False(door.isDoorOpen);
    }
}

public class HouseOnNormalTests
{
    [Fact]
    public void On_their_rounds_the_enemies_push_shut_plain_doors_open_but_no_locked_door_and_leave_the_sleeper_alone()
    {
        var run = new HouseRun(SceneNames.MainGame, difficulty: 2);
        var plain = run.Scene.FindAll<Doors>();
        var locks = run.Scene.FindAll<HingedLockedDoor>();
        run.Seconds(40f);
        Assert.Contains(plain, d => d.isDoorOpen);
        Assert.All(locks, l => Assert.False(l.doorIsOpen || l.door.GetBool("Open")));
        Assert.Equal(0, GameManager.Instance!.day);
        Assert.DoesNotContain(run.Scene.FindAll<EnemyAI>(), e => e.playerInSight);
    }
}
