/*
 * Drives the built house frame by frame and checks what a player's moves and key presses change in
 * it. A HouseRun holds the scene and its loop, and a HouseHand wraps that run to place the player,
 * aim his view and tap keys; the tests then read flags, labels and cameras from the same scene.
 * The practice class shares one run and hand among its helpers, while the MainGame class builds a
 * run inside each test. Many checks depend on elapsed game time, so the waits between steps are
 * part of what is tested.
 */
using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Scenes;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Scenes.Parts;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>The house played as a player would, through the real frame loop (see <see cref="HouseHand"/>).</summary>
public class HouseInteractionTests
{
    private readonly HouseRun run;
    private readonly HouseHand hand;

    /// <summary>
    /// xUnit constructs the class anew for each fact and each InlineData row, so doors opened, keys
    /// taken or objects moved in one case do not carry into the next. The run has to exist before
    /// the hand that acts on it.
    /// </summary>
    public HouseInteractionTests()
    {
        run = new HouseRun(SceneNames.GamePractice, difficulty: 0);
        hand = new HouseHand(run);
    }

    private Transform Body => hand.Body;
    private Transform Eye => hand.Eye;
    /// <summary>
    /// Rows grow southward and columns eastward; yaw 0 looks north along +Z, 90 looks east and 180
    /// south. StandAt(26.5f, 25.5f, 180f) therefore faces a door to the south.
    /// </summary>
    private void StandAt(float row, float column, float yaw) => hand.StandAt(row, column, yaw);
    private void LookAt(Vector3 target) => hand.LookAt(target);
    private void Tap(Key key) => hand.Tap(key);
    private PickKey Pickup(string item) => hand.Pickup(item);
    private void TakeKey(string item, float row, float column, float yaw) => hand.TakeKey(item, row, column, yaw);
    private T LookAtLock<T>(string name, float row, float column, float yaw) where T : LockedDoor => hand.LookAtLock<T>(name, row, column, yaw);

    [Fact]
    public void In_practice_the_keys_open_their_locks_the_points_open_the_front_door_and_the_exit_ends_the_game_well()
    {
        run.Seconds(0.5f);
        var master = run.Scene.FindFirst<DoorLockMaster>()!;

        // The front door first: bolts and no key.
        var front = LookAtLock<DoorLockMaster>("Master Door", 26.5f, 25.5f, 180f);
        Tap(Key.E);
        Assert.True(front.doorPointText.ActiveSelf);

        TakeKey("brass key", 6.5f, 10f, 0f);
        var study = LookAtLock<DoorLock>("Locked Door 1", 5.5f, 30f, 90f);
        Tap(Key.E);
        Assert.True(study.doorIsOpen);
        // The first lock is worth 3 points on the front door. The total is 7 once the pantry
        // opens, so the second and third locks bring 4 between them.
        Assert.Equal(3, master.currentPoints);
        // The brass key leaves the inventory with its lock, unlike the storage key below, which
        // has a second use.
        Assert.False(Pickup("brass key").keyInventory.ActiveSelf);

        TakeKey("study key", 5.5f, 41f, 0f);
        Tap(Key.E);
        var storage = LookAtLock<DoorLock>("Locked Door 2", 5.5f, 42f, 90f);
        Tap(Key.E);
        Assert.True(storage.doorIsOpen);

        TakeKey("storage key", 7.5f, 50f, 0f);
        var pantry = LookAtLock<DoorLock>("Locked Door 3", 21f, 51.5f, 180f);
        Tap(Key.E);
        Assert.True(pantry.doorIsOpen);
        Assert.Equal(7, master.currentPoints);
        Assert.True(Pickup("storage key").keyInventory.ActiveSelf, "the strongbox still wants the storage key");

        // The exchange takes the storage key and gives the front door key in one press, so this
        // step depends on the pantry having left the storage key in the inventory.
        var strongbox = LookAtLock<DoorLockSwap>("Exchange Lock", 24.6f, 51f, 180f);
        Tap(Key.E);
        Assert.False(Pickup("storage key").keyInventory.ActiveSelf);
        Assert.True(Pickup("front door key").keyInventory.ActiveSelf);
        Assert.False(strongbox.buttonOpenDoor.ActiveSelf, "the strongbox exchanges once");
        Assert.True(strongbox.givenText!.ActiveInHierarchy);
        Assert.Equal("From the strongbox: Front door key", strongbox.givenText.GetComponent<TextLabel>()!.Text);
        // Four seconds outlast the line's time on screen; the check above has already proved that
        // it was showing.
        run.Seconds(4f);
        Assert.False(strongbox.givenText.ActiveSelf, "the line says it once and goes");

        front = LookAtLock<DoorLockMaster>("Master Door", 26.5f, 25.5f, 180f);
        Tap(Key.E);
        Assert.True(front.doorIsOpen);

        // Aims at a point ahead at eye height, which levels the view after looking at the lock.
        LookAt(Eye.Position + Body.Forward);
        run.Loop.Input.Feed.SetKey(Key.W, true);
        // W stays held while the loop steps, and stepping stops as soon as the good ending is
        // loaded. After 400 frames without it the loop gives up, and the assert below reports the
        // scene he is still in.
        for (int i = 0; i < 400 && run.Scene.Name != SceneNames.EndingGood; i++) run.Loop.Step(HouseRun.FrameTime);
        Assert.Equal(SceneNames.EndingGood, run.Scene.Name);
    }

    [Fact]
    public void The_front_door_shows_its_bolts_open_and_a_line_tells_when_a_locked_door_draws_some_back()
    {
        run.Seconds(0.5f);
        // Joins the texts of the active labels whose names start with the prefix. With none active
        // the result is empty, and two at once would be joined by a bar, so an equality check also
        // proves that just one line is showing.
        string Shown(string prefix) => string.Join("|", run.Scene.FindAll<TextLabel>()
            .Where(l => l.SceneObject.ActiveInHierarchy && l.Name.StartsWith(prefix, StringComparison.Ordinal)).Select(l => l.Text));

        var front = LookAtLock<DoorLockMaster>("Master Door", 26.5f, 25.5f, 180f);
        Assert.Equal("Bolts open: 0 / 7", Shown("Front Door Tally "));
        // Trying the door replaces the tally with the door's own message, so the two are checked
        // as a pair.
        Tap(Key.E);
        Assert.True(front.doorPointText.ActiveSelf);
        Assert.Equal("", Shown("Front Door Tally "));

        // A locked door tried without its key says so.
        var study = LookAtLock<DoorLock>("Locked Door 1", 5.5f, 30f, 90f);
        Tap(Key.E);
        Assert.Equal(InteractionTexts.LockedMessage.English, study.doorLockText.GetComponentInChildren<TextLabel>()!.Text);
        Assert.True(study.doorLockText.ActiveSelf);
        // A failed try draws no bolts back, so the line about them must stay away until the key is
        // used.
        Assert.Equal("", Shown("Bolts Drawn Back "));

        TakeKey("brass key", 6.5f, 10f, 0f);
        LookAtLock<DoorLock>("Locked Door 1", 5.5f, 30f, 90f);
        Tap(Key.E);
        Assert.Equal("Bolts slide back on the front door: 3 / 7", Shown("Bolts Drawn Back "));
        run.Seconds(4.5f);
        Assert.Equal("", Shown("Bolts Drawn Back "));

        LookAtLock<DoorLockMaster>("Master Door", 26.5f, 25.5f, 180f);
        Assert.Equal("Bolts open: 3 / 7", Shown("Front Door Tally "));
        // Steps back from row 26.5 to row 20 and turns north: the tally belongs to looking at the
        // door and must go with the view.
        StandAt(20f, 25.5f, 0f);
        Assert.Equal("", Shown("Front Door Tally "));
    }

    [Fact]
    public void R_swaps_run_and_walk_in_their_place_one_caption_at_a_time()
    {
        run.Seconds(0.5f);
        // Lists whichever of the two captions is active. Both at once would read "Run Button Walk
        // Button" and fail, so each check covers the shown caption and the hidden one.
        string Shown() => string.Join(" ", new[] { "Run Button", "Walk Button" }.Where(name => run.Find(name).ActiveInHierarchy));
        Assert.Equal("Run Button", Shown());
        Tap(Key.R);
        Assert.Equal("Walk Button", Shown());
        Tap(Key.R);
        Assert.Equal("Run Button", Shown());
    }

    [Fact]
    public void Hiding_with_E_hands_the_view_and_the_ears_to_the_spots_camera_and_E_gives_them_back()
    {
        run.Seconds(0.5f);
        var spot = run.Find("Hiding Spot 2"); // the bedroom wardrobe: spots count in reading order
        StandAt(8f, 3f, 90f);
        // Lets frames pass after the move so that the spot can register him before E is pressed.
        run.Seconds(0.2f);
        // Kept from before he hides, so that the checks at the end can ask for this very camera
        // and its listener back.
        var playerCamera = run.Scene.FindFirst<CharacterControl>()!.playerCamera;
        Tap(Key.E);
        var hidingCamera = spot.GetComponentInChildren<Camera>()!;
        // The view and the listener are checked separately, and by identity, because a switch of
        // camera could leave the sound at the player's own ears.
        Assert.Same(hidingCamera, Camera.Main(run.Scene));
        Assert.Same(hidingCamera.SceneObject.GetComponent<AudioListener>(), run.Loop.Audio.Listener);
        run.Seconds(1f);
        Tap(Key.E);
        Assert.Same(playerCamera, Camera.Main(run.Scene));
        Assert.Same(playerCamera.SceneObject.GetComponent<AudioListener>(), run.Loop.Audio.Listener);
        Assert.True(run.Find("Hide Button").ActiveSelf, "still in the spot, the hide button is back");
    }

    [Fact]
    public void Beside_the_wardrobe_looking_at_a_bottle_Hide_and_Pick_up_stand_apart_and_E_does_the_one_wearing_its_cap()
    {
        run.Seconds(0.5f);
        // In the bedroom wardrobe's spot, the bottle on the floor behind the start in view (on the nights it lies there).
        StandAt(8f, 3.64f, 160f);
        var bottle = run.Scene.FindAll<PickKey>().Single(p => p.keyObject.Name == $"{CarriedItemsPart.BottlePrefix}1");
        // Puts the bottle out whatever the night has chosen, so the test does not hang on where
        // the items were laid.
        bottle.keyObject.SetActive(true);
        // Height is dropped so that the offset gives a compass direction here and, through its
        // length, the ground distance for the pitch below.
        var toward = (bottle.keyObject.Transform.Position - Body.Position) with { Y = 0f };
        // Yaw 0 faces +Z, hence X before Z in Atan2; dividing by Deg2Rad turns radians into
        // degrees. An offset of (1, 0, 1) gives 45.
        hand.StandAt(Body.Position, MathF.Atan2(toward.X, toward.Z) / Rotation.Deg2Rad);
        // The angle down comes from the eye's height above the bottle over the ground distance:
        // equal lengths give 45 degrees. It is computed after the turn, from the eye's position at
        // that moment.
        hand.LookDown(MathF.Atan2(Eye.Position.Y - bottle.keyObject.Transform.Position.Y, toward.Length()) / Rotation.Deg2Rad);
        var shown = run.Scene.FindAll<AtActionPlace>().Select(p => p.SceneObject.GetComponent<Button>()!).ToList();
        Assert.True(bottle.isKeyInReach, $"{bottle.keyObject.Name} at {bottle.keyObject.Transform.Position} is not offered to {Eye.Position} looking {Eye.Forward}");
        // Sorted and then reversed, the names compare the same in whatever order the scene yields
        // the buttons.
        Assert.Equal(["Hide Button", "Button"], shown.Select(b => b.Name).Order().Reverse());
        var (a, b) = (shown[0].Rect!.ScreenRect, shown[1].Rect!.ScreenRect);
        // Two rectangles overlap only if their spans cross on both axes, so one failed comparison
        // is enough to keep them apart. Edges that merely touch pass, as the comparisons are
        // strict.
        Assert.False(a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom, $"{shown[0].Name} at {a} over {shown[1].Name} at {b}");
        // Only one button may wear the E cap. Which one is left open, so the check after the tap
        // follows the cap and not a fixed choice.
        var capped = Assert.Single(shown, button => button.KeyHint == "E");

        Tap(Key.E);
        if (capped.Name == "Hide Button") Assert.True(run.Find("Come Out Button").ActiveSelf, "E hid him");
        else Assert.True(bottle.keyInventory.ActiveSelf, "E took the bottle");
        // Whichever action was done, its button is gone and the remaining one must wear the cap.
        Assert.Equal("E", Assert.Single(run.Scene.FindAll<AtActionPlace>()).SceneObject.GetComponent<Button>()!.KeyHint);
    }

    // Where the player stands south of the brass key (rows), how far his view is turned aside, and how far
    // short of the key (+) or beyond it (-) his view meets the floor.
    [Theory]
    [InlineData(6.5f, 0f, 0.2f)]
    [InlineData(6.5f, 0f, -0.2f)]
    [InlineData(5.8f, 14f, 0f)]
    [InlineData(7f, -10f, 0.12f)]
    public void A_key_on_the_floor_is_found_by_a_glance_a_hands_width_off_it(float row, float yaw, float short_)
    {
        run.Seconds(0.5f);
        StandAt(row, 10f, yaw);
        var brass = Pickup("brass key");
        // He looks north from the south, so subtracting from Z brings the aim nearer to him: 0.2
        // meets the floor 0.2 m short of the key, -0.2 the same distance past it.
        LookAt(brass.keyObject.Transform.Position + new Vector3(0f, 0f, -short_));
        // On failure the message names what the view ray did find, which tells a miss from
        // something standing in the way.
        Assert.True(brass.isKeyInReach, $"looking {Eye.Forward} from {Eye.Position} finds {RaycastManager.Instance!.GetLookedAtObject()?.Name}");
    }

    // The brass key at his feet: how far ahead of him it lies (cells), how far aside, and how far beyond it his
    // view meets the floor (metres) as he looks down toward it, well clear of the key's own pick volume.
    [Theory]
    [InlineData(1f, 0f, 0.45f)]
    [InlineData(1f, 0.4f, 0.4f)]
    [InlineData(0.6f, -0.3f, 0.35f)]
    [InlineData(2f, 0.3f, 0.5f)]
    public void A_key_at_his_feet_is_offered_when_he_looks_down_toward_it(float ahead, float aside, float beyond)
    {
        run.Seconds(0.5f);
        // The key lies at row 5, column 10. With ahead 1 and aside 0.4 he stands at row 6, column
        // 9.6, which leaves the key north of him and a little to his right.
        StandAt(5f + ahead, 10f - aside, 0f);
        var brass = Pickup("brass key");
        LookAt(brass.keyObject.Transform.Position + new Vector3(0f, 0f, beyond));
        Assert.True(brass.isKeyInReach, $"looking {Eye.Forward} from {Eye.Position} finds {RaycastManager.Instance!.GetLookedAtObject()?.Name}");
        Tap(Key.E);
        Assert.True(brass.keyInventory.ActiveSelf);
    }

    // The brass key on the bedroom floor, the player beside it or standing on it: how far his middle is from the key
    // (metres), on which side of it he stands (compass), and how far down he looks as he faces it; the view goes
    // no lower than 75 degrees.
    [Theory]
    [InlineData(0f, 0f, 70f)]
    [InlineData(0f, 90f, 65f)]
    [InlineData(0.05f, 270f, 68f)]
    [InlineData(0.1f, 90f, 70f)]
    [InlineData(0.2f, 180f, 66f)]
    [InlineData(0.3f, 270f, 70f)]
    [InlineData(0.3f, 45f, 75f)]
    [InlineData(0.45f, 135f, 62f)]
    [InlineData(0.7f, 225f, 58f)]
    [InlineData(1f, 45f, 50f)]
    public void A_key_at_his_feet_is_offered_as_he_looks_down_toward_it_from_any_side(float away, float side, float down)
    {
        run.Seconds(0.5f);
        var brass = Pickup("brass key");
        var key = brass.keyObject.Transform.Position;
        float bearing = side * Rotation.Deg2Rad;
        // Sine and cosine turn the compass side into a direction on the floor, and adding 180
        // faces him back at the key. Side 90 puts him east of it looking west (270); with away 0
        // he stands on the key and the side only sets his facing.
        hand.StandAt(key + new Vector3(MathF.Sin(bearing), 0f, MathF.Cos(bearing)) * away, side + 180f);
        hand.LookDown(down);
        Assert.True(brass.isKeyInReach, $"{hand.Pitch:0.0} degrees down from {Eye.Position} finds {RaycastManager.Instance!.GetLookedAtObject()?.Name}, the key at {key}");
        Tap(Key.E);
        Assert.True(brass.keyInventory.ActiveSelf);
    }

    [Theory]
    [InlineData(45f)]
    [InlineData(55f)]
    [InlineData(65f)]
    [InlineData(75f)]
    public void A_key_just_beyond_a_wall_is_never_offered_however_far_down_he_looks(float down)
    {
        run.Seconds(0.5f);
        var brass = Pickup("brass key");
        // On the bedroom side of its south wall; he stands against the corridor side of it, the key within reach.
        brass.keyObject.Transform.Position = HouseHand.Plan.CellCenter(10, 5) + new Vector3(0f, 0.035f, 0f);
        StandAt(12.1f, 5f, 0f);
        hand.LookDown(down);
        // Guards the setup: the key must be 1.5 to 2 m from the eye, so that the refusal below is
        // owed to the wall and not to distance.
        Assert.InRange(Vector3.Distance(Eye.Position, brass.keyObject.Transform.Position), 1.5f, 2f);
        Assert.False(brass.isKeyInReach, $"found through the wall at {hand.Pitch:0.0} degrees down");
    }

    [Fact]
    public void A_key_by_a_wall_is_not_found_from_the_far_side_of_it()
    {
        run.Seconds(0.5f);
        var brass = Pickup("brass key");
        // Thrown against the bedroom's south wall, looked at from the corridor behind it.
        brass.keyObject.Transform.Position = HouseHand.Plan.CellCenter(10, 5) + new Vector3(0f, 0.035f, 0f);
        StandAt(12.5f, 5f, 0f);
        LookAt(brass.keyObject.Transform.Position);
        Assert.False(brass.isKeyInReach);
        // The counter-check from inside the bedroom: the same key in the same place is found, so
        // the refusal above comes from the wall.
        StandAt(8.5f, 5f, 180f);
        LookAt(brass.keyObject.Transform.Position);
        Assert.True(brass.isKeyInReach);
    }

    // The study lies east of the nursery and the storage room east of the study, the pantry south of the kitchen,
    // the porch south of the hall: each lock's leaf swings into the room it guards, away from the player before it.
    [Theory]
    [InlineData("Locked Door 1", 1f, 0f)]
    [InlineData("Locked Door 2", 1f, 0f)]
    [InlineData("Locked Door 3", 0f, -1f)]
    [InlineData("Master Door", 0f, -1f)]
    public void A_locked_leaf_swings_into_the_room_it_guards(string name, float east, float north)
    {
        run.Seconds(0.2f);
        var doorway = run.Find(name).Transform;
        var lockDoor = doorway.SceneObject.GetComponentInChildren<HingedLockedDoor>()!;
        // Sets the animation flags directly, without key or points, since only the direction of
        // the swing is under test.
        lockDoor.door.SetBool("Open", true);
        lockDoor.door.SetBool("Close", false);
        run.Seconds(2f);
        // The leaf's own origin in world space, measured from the doorway, shows where the swing
        // has carried it after two seconds.
        var leaf = lockDoor.Transform.TransformPoint(Vector3.Zero) - doorway.Position;
        // Projects the offset on the direction of the guarded room, X being east and Z north. For
        // a room to the south (0, -1) a leaf 0.5 m south of the doorway has Z -0.5 and gives +0.5;
        // a leaf swung toward the player gives a negative number.
        float into = leaf.X * east + leaf.Z * north;
        Assert.True(into > 0.2f, $"{name}'s open leaf stands {into:0.00} into the room it guards");
    }

    [Fact]
    public void A_door_opened_with_E_rests_then_closes_with_E()
    {
        run.Seconds(0.5f);
        StandAt(9f, 9.5f, 180f);
        var door = run.Find("Door 3").GetComponentInChildren<Doors>()!;
        LookAt(door.Transform.Position);
        Assert.True(door.isInReach && door.DoorButton.SceneObject.ActiveSelf);
        Tap(Key.E);
        Assert.True(door.isDoorOpen);
        Tap(Key.E);
        Assert.True(door.isDoorOpen, "the button rests while the door swings");
        // Waits out the swing, after which the button answers again.
        run.Seconds(2f);
        // The leaf has swung aside: turn to it to close it again.
        var toLeaf = door.Transform.Position - Body.Position;
        // Turns only about the vertical axis toward the leaf's new place; a leaf due east of him
        // gives 90 degrees.
        Body.Rotation = Rotation.Euler(0f, MathF.Atan2(toLeaf.X, toLeaf.Z) * Rotation.Rad2Deg, 0f);
        LookAt(door.Transform.Position);
        Assert.True(door.DoorButton.SceneObject.ActiveSelf);
        Tap(Key.E);
        Assert.False(door.isDoorOpen);
    }
}

/// <summary>
/// The same hand in the main game at difficulty 2, where enemies walk and a capture carries the
/// player back to his start. Captures are set off by calling TriggerCaught, so these tests need not
/// wait for an enemy to find him.
/// </summary>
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
        // Checks the lock's own state and the animation flag, because either could show a door
        // opened by an enemy.
        Assert.All(locks, l => Assert.False(l.doorIsOpen || l.door.GetBool("Open")));
        // A capture moves the day on by one, so day 0 after forty seconds means nobody caught him.
        Assert.Equal(0, GameManager.Instance!.day);
        Assert.DoesNotContain(run.Scene.FindAll<EnemyAI>(), e => e.playerInSight);
    }

    [Fact]
    public void A_capture_shuts_the_door_of_the_room_the_player_wakes_in_once_he_is_back_and_leaves_the_other_doors_be()
    {
        var run = new HouseRun(SceneNames.MainGame, difficulty: 2);
        var hand = new HouseHand(run);
        run.Seconds(0.5f);
        // Stands him first and then takes the door nearest to his body, so the column alone
        // chooses the door.
        Doors OpenDoorBelow(float column)
        {
            hand.StandAt(9f, column, 180f);
            var door = run.Scene.FindAll<Doors>().MinBy(d => Vector3.Distance(d.Transform.Position, hand.Body.Position))!;
            hand.LookAt(door.Transform.Position);
            hand.Tap(Key.E);
            return door;
        }
        var bedroom = OpenDoorBelow(9.5f);
        // Opened last, so he is caught by the bathroom door. It is the bedroom's that must shut,
        // which shows that the room he wakes in counts and not the one he was taken from.
        var bathroom = OpenDoorBelow(16.5f);
        Assert.True(bedroom.isDoorOpen && bathroom.isDoorOpen);

        GameManager.Instance!.TriggerCaught(null);
        // The two waits bracket his return: at 4.9 s the door is still open and by 5.2 s it must
        // be shut.
        run.Seconds(4.9f);
        Assert.True(bedroom.isDoorOpen, "still open while the player is carried back");
        run.Seconds(0.3f);
        Assert.False(bedroom.isDoorOpen);
        Assert.True(bathroom.isDoorOpen);
        Assert.Equal(1, GameManager.Instance.day);
    }

    [Fact]
    public void A_player_caught_while_hidden_wakes_at_the_start_out_of_hiding()
    {
        var run = new HouseRun(SceneNames.MainGame, difficulty: 2);
        var hand = new HouseHand(run);
        run.Seconds(0.5f);
        // Taken before he hides, since hiding switches the body off; both are compared with the
        // state after the capture.
        var (body, eye) = (hand.Body, hand.Eye.SceneObject.GetComponent<Camera>()!);
        var spot = run.Find("Hiding Spot 2").Transform.Position;
        // Moves him into the middle of the spot but keeps his own height, as the spot's origin
        // need not match the body's.
        body.Position = spot with { Y = body.Position.Y };
        run.Seconds(0.2f);
        hand.Tap(Key.E);
        Assert.False(body.SceneObject.ActiveSelf, "hidden");

        GameManager.Instance!.TriggerCaught(null);
        run.Seconds(5.2f);
        Assert.True(body.SceneObject.ActiveSelf, "out of hiding");
        Assert.False(run.Find("Come Out Button").ActiveSelf);
        // Coming out must also switch off the spot's camera, so no active camera but his own may
        // remain.
        Assert.DoesNotContain(run.Scene.FindAll<Camera>(), c => c.IsActiveAndEnabled && c != eye);
        var start = GameManager.Instance.playerStartPos.Position;
        // Compares X and Z only, so a difference in height between the body and the start marker
        // does not count.
        Assert.True(Vector2.Distance(new(body.Position.X, body.Position.Z), new(start.X, start.Z)) < 0.3f);
    }

    [Fact]
    public void After_a_capture_the_player_wakes_looking_straight_ahead_in_the_start_direction()
    {
        var run = new HouseRun(SceneNames.MainGame, difficulty: 2);
        var hand = new HouseHand(run);
        run.Seconds(0.5f);
        hand.StandAt(6f, 5f, 120f);
        // One down for one across tilts the view about 45 degrees, a forward Y near -0.71. The
        // check below makes sure there is a tilt for the waking to undo.
        hand.LookAt(hand.Eye.Position + new Vector3(1f, -1f, 0f));
        Assert.True(hand.Eye.Forward.Y < -0.5f);

        GameManager.Instance!.TriggerCaught(null);
        run.Seconds(5.2f);
        var facing = GameManager.Instance.playerStartPos.Forward;
        // Both are unit directions, so a dot product above 0.999 allows less than 3 degrees
        // between them, pitch included.
        Assert.True(Vector3.Dot(hand.Eye.Forward, facing) > 0.999f, $"looks {hand.Eye.Forward}, the start faces {facing}");
    }

    [Fact]
    public void A_player_caught_in_a_hiding_spot_is_out_of_it_while_he_is_carried_back()
    {
        var run = new HouseRun(SceneNames.MainGame, difficulty: 2);
        run.Seconds(0.5f);
        var body = run.Scene.FindFirst<CharacterControl>()!.Transform;
        var spot = run.Find("Hiding Spot 2").Transform.Position;
        body.Position = spot with { Y = body.Position.Y };
        run.Seconds(0.2f);
        Assert.True(run.Find("Hide Button").ActiveSelf);
        GameManager.Instance!.TriggerCaught(run.Scene.FindFirst<EnemyAI>()!);
        // Checked early, long before the five seconds of the return are over: the button must go
        // at the capture and not only when he wakes.
        run.Seconds(0.2f);
        Assert.False(run.Find("Hide Button").ActiveSelf);
    }
}
