/*
 * Plays the locked doors through in a small level: the hinged lock, the master door that also
 * wants points, and the lock that exchanges one item for another. Build makes the eye, two carried
 * items and one door, lets the test adjust the door, and runs a frame. Tests then pick up or drop
 * the key, call the door's press methods directly, and compare what Shown reports as visible. A
 * press changes state and sound at once, but most checks of the interface run a frame first, since
 * the door refreshes it while the level runs. Build fills the shared fields, so it comes before
 * any other helper.
 */
using System.Numerics;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Script;
using Nightlock.Game.Tests.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Interaction;

public class LockedDoorTests
{
    private Camera eye = null!;
    /// <summary>
    /// Replaced by each Build, together with the eye and level; a test that builds twice must not
    /// keep using the earlier items.
    /// </summary>
    private CarriedItem key = null!, spare = null!;
    private TestLevel level = null!;

    /// <summary>The lock 1.2 ahead of the eye; its key and a spare item lie behind the eye, out of the look.</summary>
    private T Build<T>(Action<T>? configure = null, bool withMaster = false, bool withSource = true) where T : LockedDoor, new()
    {
        T? door = null;
        level = TestLevel.Start(s =>
        {
            eye = InteractionRig.Eye(s);
            key = InteractionRig.Item(s, "Key", 1f, eye.Transform);
            spare = InteractionRig.Item(s, "Spare", 1f, eye.Transform);
            key.World.Transform.Position = new Vector3(0f, 1f, -3f);
            spare.World.Transform.Position = new Vector3(0.5f, 1f, -3f);
            door = Lock<T>(s, "Door", 1.2f, withSource);
            // The door reads the key from the held object: while that is active, the player has
            // the key.
            door.keyInventory = key.Held;
            door.dropButton = key.DropButton;
            // Stands at 9, behind the tested door and beyond the look's reach, so it only collects
            // points.
            if (withMaster) Lock<DoorLockMaster>(s, "Master", 9f);
            // Runs after the wiring and before the first frame, so a test can replace or clear
            // anything set above.
            configure?.Invoke(door);
        });
        level.Frames(1);
        return door!;
    }

    private static T Lock<T>(Scene s, string name, float distance, bool withSource = true) where T : LockedDoor, new()
    {
        var leaf = InteractionRig.Plate(s, name, distance, GameLayers.Door);
        if (withSource) leaf.AddComponent<AudioSource>();
        var door = leaf.AddComponent<T>();
        door.doorText = InteractionRig.Thing(s, $"{name} Prompt");
        door.doorLockText = InteractionRig.Thing(s, $"{name} Locked Text");
        door.buttonOpenDoor = InteractionRig.Thing(s, $"{name} Open");
        door.buttonLockDoor = InteractionRig.Thing(s, $"{name} Locked");
        door.doorOpenSound = InteractionRig.Clip("open");
        door.doorLockedSound = InteractionRig.Clip("locked");
        if (door is HingedLockedDoor hinged)
        {
            // With an open angle of 0 the leaf stays in front of the eye, so an open door can
            // still be looked at and show its close button.
            hinged.door = DoorSwing.AddTo(s.CreateObject($"{name} Hinge"), openAngle: 0f);
            hinged.buttonCloseDoor = InteractionRig.Thing(s, $"{name} Close");
            hinged.doorCloseSound = InteractionRig.Clip("close");
        }
        if (door is DoorLockMaster master) master.doorPointText = InteractionRig.Thing(s, $"{name} Points Text");
        return door;
    }

    /// <summary>
    /// Lists the visible parts in a fixed order, or gives an empty string when there are none.
    /// Comparing the whole string also catches a part that shows when it should not. Parts that a
    /// door type lacks come through as null and count as hidden.
    /// </summary>
    private static string Shown(LockedDoor door)
    {
        var shown = new List<string>();
        void Add(SceneObject? o, string what) { if (o is { ActiveSelf: true }) shown.Add(what); }
        Add(door.doorText, "prompt");
        Add(door.doorLockText, "locked text");
        Add((door as DoorLockMaster)?.doorPointText, "points text");
        Add(door.buttonOpenDoor, "open");
        Add((door as HingedLockedDoor)?.buttonCloseDoor, "close");
        Add(door.buttonLockDoor, "locked");
        return string.Join(", ", shown);
    }

    /// <summary>
    /// The frame after the turn lets the door notice that it has left reach; without it the old
    /// interface would still be read.
    /// </summary>
    private void LookAway() { InteractionRig.LookToward(eye, 90f); level.Frames(1); }
    private void LookBack() { InteractionRig.LookToward(eye, 0f); level.Frames(1); }
    /// <summary>
    /// Calls the pickup directly, so the item can lie behind the eye and the look stays on the
    /// door.
    /// </summary>
    private void Hold(CarriedItem item) { item.Pick.PickTheKey(); level.Frames(1); }

    [Fact]
    public void A_locked_press_shows_the_message_instead_of_the_prompt_until_the_door_leaves_reach()
    {
        var door = Build<DoorLock>();
        Assert.Equal("prompt, locked", Shown(door));
        door.DoorLocked();
        Assert.True(level.Loop.Audio.IsPlaying(door.doorLockedSound!));
        // The sound starts within the press, but the message is checked after a frame has
        // refreshed the interface.
        level.Frames(1);
        Assert.Equal("locked text, locked", Shown(door));
        LookAway();
        Assert.Equal("", Shown(door));
        LookBack();
        Assert.Equal("prompt, locked", Shown(door));
    }

    [Fact]
    public void The_button_follows_the_held_key_every_frame_while_in_reach()
    {
        var door = Build<DoorLock>();
        Hold(key);
        Assert.Equal("prompt, open", Shown(door));
        key.Drop.OnButtonPressed();
        level.Frames(1);
        Assert.Equal("prompt, locked", Shown(door));
    }

    [Fact]
    public void An_opened_door_stays_unlocked_and_adds_its_points_at_every_opening()
    {
        var door = Build<DoorLock>(d => d.masterPointsToAdd = 2, withMaster: true);
        var master = level.Scene.FindFirst<DoorLockMaster>()!;
        Hold(key);
        door.OpenDoor();
        Assert.True(door.doorIsOpen && door.doorIsUnlocked);
        Assert.True(door.door.GetBool("Open"));
        Assert.True(level.Loop.Audio.IsPlaying(door.doorOpenSound!));
        level.Frames(1);
        Assert.Equal("prompt, close", Shown(door));

        // The key goes before the door is closed, so the open button that shows next can only come
        // from the door staying unlocked.
        key.Drop.OnButtonPressed();
        door.CloseDoor();
        Assert.True(door.door.GetBool("Close"));
        level.Frames(1);
        Assert.Equal("prompt, open", Shown(door));
        door.OpenDoor();
        // Two openings at 2 points each; counting only the first would leave 2.
        Assert.Equal(4, master.currentPoints);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_locked_door_once_open_closes_shut_stays_shut_and_opens_again(bool master)
    {
        // The master gets 7 points because it refuses at 6; the plain lock needs just the key.
        HingedLockedDoor door = master ? Build<DoorLockMaster>(d => d.currentPoints = 7) : Build<DoorLock>();
        Hold(key);
        door.OpenDoor();
        level.Seconds(2f);
        door.CloseDoor();
        Assert.True(level.Loop.Audio.IsPlaying(door.doorCloseSound!));
        // If closing left this flag set, the leaf could open again during the three seconds that
        // follow.
        Assert.False(door.door.GetBool("Open"));
        level.Seconds(3f);
        Assert.True(door.door.IsInState(DoorSwing.ClosedState));
        Assert.Equal("prompt, open", Shown(door));

        door.OpenDoor();
        Assert.False(door.door.GetBool("Close"));
        level.Seconds(3f);
        Assert.True(door.door.IsInState(DoorSwing.OpenState));
        Assert.Equal("prompt, close", Shown(door));
    }

    [Fact]
    public void Without_a_master_door_an_opening_gives_no_points_and_nothing_fails()
    {
        // No master is built here, so the 3 points have nowhere to go, and the press must still
        // unlock the door.
        var door = Build<DoorLock>(d => d.masterPointsToAdd = 3);
        Hold(key);
        door.OpenDoor();
        Assert.True(door.doorIsUnlocked);
    }

    [Fact]
    public void A_door_that_uses_up_its_key_hides_the_held_key_and_its_drop_button_in_the_opening_press()
    {
        var door = Build<DoorLock>(d => d.destroyAfterUnlock = true);
        Hold(key);
        door.OpenDoor();
        // No frame runs after the press, so all of this has to happen inside OpenDoor. The key in
        // the world stays hidden too: it is used up, not dropped.
        Assert.False(key.IsHeld || key.DropButton.ActiveSelf || key.World.ActiveSelf);
    }

    [Fact]
    public void A_door_that_ends_its_interaction_shows_nothing_again_and_turns_its_collider_off()
    {
        // The leaf now has a second box beside the plate's own; the check below is on the one the
        // door holds in doorCollider.
        var door = Build<DoorLock>(d => { d.disableAfterUnlock = true; d.SceneObject.AddComponent<BoxCollider>().Size = Vector3.One; });
        Hold(key);
        door.OpenDoor();
        Assert.False(door.doorCollider!.Enabled);
        Assert.False(door.isInReach);
        level.Frames(1);
        // Leaving and re-entering reach is what normally brings the prompt back, as in the locked
        // press test, so a finished door must stay blank through it.
        LookAway();
        LookBack();
        Assert.Equal("", Shown(door));
        // A finished door ignores the close call and stays open.
        door.CloseDoor();
        Assert.True(door.doorIsOpen);
    }

    [Fact]
    public void A_look_that_hits_a_child_of_the_door_does_not_count()
    {
        var door = Build<DoorLock>(d =>
        {
            // The knob shares the door's layer and is hit first. Halved in scale about its centre
            // at 1.125, its front lies at 1.1125, still ahead of the leaf at 1.2.
            var child = InteractionRig.Plate(d.SceneObject.Scene, "Knob", 1.1f, GameLayers.Door, d.SceneObject);
            child.Transform.LocalScale = new Vector3(0.5f);
        });
        Assert.Equal("", Shown(door));
    }

    [Fact]
    public void A_missing_animator_is_logged_and_the_door_goes_on()
    {
        // Clears the animator that Lock assigned. The door has to log an error naming the field
        // and still answer the look.
        var door = Build<DoorLock>(d => d.door = null!);
        Assert.Contains(level.Loop.Log.Recent, e => e.Level == LogLevel.Error && e.Message.Contains("'door' is not assigned"));
        Assert.Equal("prompt, locked", Shown(door));
    }

    /// <summary>
    /// An empty afterPress means the door opens. At 6 points the points text comes up with or
    /// without the key, so points are tested first; at 7 only a missing key refuses, with the plain
    /// locked text.
    /// </summary>
    [Theory]
    [InlineData(6, true, "prompt, locked", "points text, locked")]
    [InlineData(6, false, "prompt, locked", "points text, locked")]
    [InlineData(7, false, "prompt, locked", "locked text, locked")]
    [InlineData(7, true, "prompt, open", "")]
    public void The_master_door_wants_its_key_and_the_points_and_tells_the_points_first(int points, bool holding, string shown, string afterPress)
    {
        var master = Build<DoorLockMaster>(d => d.currentPoints = points);
        if (holding) Hold(key);
        Assert.Equal(shown, Shown(master));
        // Called even where only the locked button shows, so OpenDoor has to check key and points
        // itself.
        master.OpenDoor();
        // The locked sound must play on each refusal and stay silent on success.
        Assert.Equal(afterPress != "", level.Loop.Audio.IsPlaying(master.doorLockedSound!));
        level.Frames(1);
        if (afterPress == "") Assert.True(master.doorIsOpen);
        else Assert.Equal(afterPress, Shown(master));
    }

    [Fact]
    public void The_master_door_opened_once_opens_again_without_its_key()
    {
        var master = Build<DoorLockMaster>(d => { d.currentPoints = 7; d.destroyAfterUnlock = true; });
        Hold(key);
        master.OpenDoor();
        // The key is used up here, so the later opening rests on the unlocked state alone.
        Assert.False(key.IsHeld);
        master.CloseDoor();
        level.Frames(1);
        Assert.Equal("prompt, open", Shown(master));
        master.OpenDoor();
        Assert.True(master.doorIsOpen);
    }

    [Fact]
    public void An_exchange_lock_swaps_the_held_key_for_the_second_item_in_one_press()
    {
        var swap = Build<DoorLockSwap>(d => { d.secondInventory = spare.Held; d.secondDrop = spare.DropButton; });
        // Hidden before the press, so finding it held afterwards proves that the exchange gave it.
        spare.Held.SetActive(false);
        Hold(key);
        Assert.Equal("prompt, open", Shown(swap));
        swap.OpenDoor();
        Assert.False(key.IsHeld || key.DropButton.ActiveSelf);
        Assert.True(spare.IsHeld && spare.DropButton.ActiveSelf);
        // Read straight after the press, with no frame between: the prompt is already gone while
        // the open button still shows.
        Assert.Equal("open", Shown(swap));
        Assert.True(level.Loop.Audio.IsPlaying(swap.doorOpenSound!));
    }

    [Fact]
    public void Without_its_item_an_exchange_lock_refuses_with_its_message_and_sound_and_gives_nothing()
    {
        var swap = Build<DoorLockSwap>(d => { d.secondInventory = spare.Held; d.secondDrop = spare.DropButton; });
        spare.Held.SetActive(false);
        // Both parts of the second item start hidden, so the check after the refusal would notice
        // if either were given.
        spare.DropButton.SetActive(false);
        Assert.Equal("prompt, locked", Shown(swap));
        swap.DoorLocked();
        Assert.True(level.Loop.Audio.IsPlaying(swap.doorLockedSound!));
        level.Frames(1);
        Assert.Equal("locked text, locked", Shown(swap));
        Assert.False(spare.IsHeld || spare.DropButton.ActiveSelf);
        Assert.False(swap.doorIsUnlocked);
    }

    [Fact]
    public void Without_a_sound_source_an_exchange_lock_stays_silent_without_a_word_and_a_door_lock_says_so()
    {
        var swap = Build<DoorLockSwap>(withSource: false);
        Hold(key);
        swap.OpenDoor();
        swap.DoorLocked();
        // Anything logged above or below information level fails, so the exchange lock may not
        // even warn about the missing source.
        Assert.DoesNotContain(level.Loop.Log.Recent, e => e.Level != LogLevel.Information);

        // Builds a fresh level, so the log read below is that of the new one.
        var door = Build<DoorLock>(withSource: false);
        Hold(key);
        door.OpenDoor();
        Assert.True(door.doorIsOpen);
        // The whole message is compared, so a change of its wording, or of the type or object name
        // in it, has to be made here too.
        Assert.Contains(level.Loop.Log.Recent, e => e.Message == "DoorLock on 'Door' has no audio source; it stays silent.");
    }
}
